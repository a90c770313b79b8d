/*
 * Reads size, border and tiling from the root tag of an SVG by plain text search, and keeps the
 * whole source for drawing. Parse finds the tag, and Numbers and Attribute pick values out of it.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Tidesong.Engine.Graphics;

/// <summary>
/// An SVG drawing. Its root element's viewBox gives the natural size; data-border ("all" or "left bottom right top")
/// marks it for nine-slicing, and data-repeat="true" for tiling.
/// </summary>
public sealed partial class VectorTexture(string name, Vector2 size, string svg) : Texture(name, size)
{
    public string Svg { get; } = svg;

    public static VectorTexture Parse(string name, string svg)
    {
        string root = RootElement().Match(svg).Value;
        // The origin is ignored: "0 0 64 32" gives 64 by 32. A missing root tag also ends here, as
        // an empty string has no viewBox.
        if (Numbers(root, "viewBox") is not [_, _, float width, float height])
        {
            throw new FormatException($"{name} has no viewBox.");
        }

        return new VectorTexture(name, new Vector2(width, height), svg)
        {
            Border = Numbers(root, "data-border") switch
            {
                [float all] => new Vector4(all),
                [float left, float bottom, float right, float top] => new Vector4(left, bottom, right, top),
                _ => Vector4.Zero,
            },
            Repeats = Attribute(root, "data-repeat") == "true",
        };
    }

    /// <summary>
    /// An absent attribute gives an empty array. The invariant culture keeps the decimal point
    /// independent of the system's locale.
    /// </summary>
    private static float[] Numbers(string element, string attribute) =>
    [
        .. Attribute(element, attribute).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>
    /// The leading space stops a match inside a longer, hyphenated name.
    /// </summary>
    private static string Attribute(string element, string name) =>
        element.Split($" {name}=\"") is [_, string rest] ? rest[..rest.IndexOf('"')] : "";

    [GeneratedRegex("<svg [^>]*>")]
    private static partial Regex RootElement();
}
