namespace Tidesong.Content.Theme;

/// <summary>The kinds of text of the interface. Sizes are in screen units and never under 20.</summary>
public enum TextStyle
{
    /// <summary>A window's title.</summary>
    Title,

    /// <summary>A row's or a card's name.</summary>
    Heading,

    /// <summary>Counts, prices and levels.</summary>
    Number,

    /// <summary>A score or a prize that the window is about.</summary>
    BigNumber,

    /// <summary>What a button says.</summary>
    Button,

    Body,

    /// <summary>Small print under a heading.</summary>
    Caption,

    /// <summary>A count on a badge or a tag.</summary>
    Badge,

    /// <summary>Text straight over the scene, with a soft shadow.</summary>
    OverScene,
}
