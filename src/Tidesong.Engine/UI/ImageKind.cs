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
