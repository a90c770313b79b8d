namespace Tidesong.Engine.UI;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageKind
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners kept, edges and middle stretched, by the texture's border.</summary>
    Sliced,

    /// <summary>Only a share of the picture, by <see cref="Image.FillAmount"/> and <see cref="Image.Fill"/>.</summary>
    Filled,
}

/// <summary>Which way a filled image grows as its amount rises.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Clockwise from the top, as a clock's hand sweeps.</summary>
    Radial,
}
