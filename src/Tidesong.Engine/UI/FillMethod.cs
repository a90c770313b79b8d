namespace Tidesong.Engine.UI;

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
