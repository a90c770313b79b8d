using Tidesong.Engine.Input;

namespace Tidesong.Desktop.Input;

/// <summary>The game's keys and the mouse's left button that are down at one moment, wherever they were pressed.</summary>
public readonly record struct HeldInput(IReadOnlyCollection<Key> Keys, bool LeftButton)
{
    public static HeldInput None { get; } = new([], false);
}
