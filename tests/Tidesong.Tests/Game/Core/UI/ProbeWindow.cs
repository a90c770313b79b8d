using Tidesong.Game.Core.UI;

namespace Tidesong.Tests.Game.Core.UI;

/// <summary>A window that notes what happens to it, in order, in a log that all probes of a test may share.</summary>
public class ProbeWindow : UIObject
{
    public List<string> Log { get; set; } = [];

    public object? Param { get; private set; }

    public int Updates { get; private set; }

    public string Label => Window?.Name ?? "?";

    public override void OnOpen(object? val)
    {
        Param = val;
        Log.Add($"{Label} open");
        OnUIClose += _ => Log.Add($"{Label} OnUIClose");
    }

    public override void Close()
    {
        Log.Add($"{Label} Close");
        base.Close();
    }

    public override void OnClose() => Log.Add($"{Label} OnClose");

    /// <summary>What the window does when it hears a broadcast.</summary>
    public Action? React { get; set; }

    public override void OnEvent(UIEventType sevent, object? obj)
    {
        Log.Add($"{Label} heard {sevent}");
        React?.Invoke();
    }

    public override void OnUpdate() => Updates++;

    public override void OnShow(bool bShow) => Log.Add($"{Label} show {bShow}");
}
