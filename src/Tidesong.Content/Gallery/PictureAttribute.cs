namespace Tidesong.Content.Gallery;

/// <summary>
/// Marks a static method <c>void Name(World world)</c> that sets up one picture of the gallery in a world that has the
/// game installed, stepping it as far as the picture needs. The gallery then draws the world's draw list to NAME.png.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PictureAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The window's size in pixels for this picture, where it matters; the default is 720 × 1280.</summary>
    public int Width { get; init; } = 720;

    public int Height { get; init; } = 1280;
}
