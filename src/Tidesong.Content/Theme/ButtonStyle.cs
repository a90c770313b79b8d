namespace Tidesong.Content.Theme;

/// <summary>The ranks of buttons. A screen has at most one <see cref="Main"/>.</summary>
public enum ButtonStyle
{
    /// <summary>Coral: the way forward.</summary>
    Main,

    /// <summary>Gold: paying with money.</summary>
    Money,

    /// <summary>Sea glass: a reward for watching a video.</summary>
    Video,

    /// <summary>Navy: the other ways, such as home or replay.</summary>
    Secondary,

    /// <summary>Pale: what cannot be afforded yet.</summary>
    Plain,
}
