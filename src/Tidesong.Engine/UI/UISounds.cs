namespace Tidesong.Engine.UI;

/// <summary>What the controls sound like. The game sets these, since the engine knows none of its sounds.</summary>
public static class UISounds
{
    static UISounds() => World.ClearOnDispose(static () => Click = null);

    /// <summary>Played when a button or a toggle is clicked.</summary>
    public static Action? Click { get; set; }
}
