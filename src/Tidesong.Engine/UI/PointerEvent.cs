using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>One finger's story from its press to its release, as the UI hears it. One object a finger, reused.</summary>
public sealed class PointerEvent
{
    public int FingerId { get; internal set; }

    /// <summary>In screen units, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The move since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object whose graphic the press landed on.</summary>
    public SceneObject? PressedObject { get; internal set; }

    /// <summary>What the finger lies over now; null over the scene.</summary>
    public Graphic? Over { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Whether a release over the pressed control is still a click; a drag taken by something else ends that.</summary>
    public bool CanClick { get; internal set; }

    internal Component? PressTarget { get; set; }

    internal Component? DragTarget { get; set; }
}
