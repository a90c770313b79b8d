namespace Tidesong.Engine.Input;

/// <summary>The keys that the game knows, by their place on the keyboard.</summary>
public enum Key
{
    Back,
    D,
    F,
    J,
    K,
}
