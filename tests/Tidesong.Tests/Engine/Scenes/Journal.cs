/*
 * Turns life-cycle, trigger and visibility callbacks into text entries, so that a test can compare
 * a whole sequence with a list.
 */
using Tidesong.Engine.Scenes;

namespace Tidesong.Tests.Engine.Scenes;

/// <summary>A component that writes down every notification it hears, as "name:notification".</summary>
public class Journal : Component
{
    /// <summary>
    /// A test puts its own list here in the set-up callback of Add, which runs before OnCreate.
    /// Sharing one list between journals shows the order across components.
    /// </summary>
    public List<string> Entries { get; set; } = [];

    public string Label { get; set; } = "";

    protected override void OnCreate() => Write("create");

    protected override void OnEnable() => Write("enable");

    protected override void OnFirstFrame() => Write("first");

    protected override void OnFrame() => Write("frame");

    protected override void OnLateFrame() => Write("late");

    protected override void OnDisable() => Write("disable");

    protected override void OnDestroy() => Write("destroy");

    protected override void OnTriggerEnter() => Write("enter");

    protected override void OnTriggerExit() => Write("exit");

    protected override void OnBecameVisible() => Write("visible");

    protected override void OnBecameInvisible() => Write("invisible");

    /// <summary>
    /// The label "fresh" gives "fresh:frame", while an empty label gives plain "frame".
    /// </summary>
    protected void Write(string what) => Entries.Add(Label.Length > 0 ? $"{Label}:{what}" : what);
}
