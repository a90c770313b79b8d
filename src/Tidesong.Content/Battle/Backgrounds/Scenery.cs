using System.Globalization;
using System.Text;

namespace Tidesong.Content.Battle.Backgrounds;

/// <summary>
/// The backgrounds' drawings, written as SVG: full-width strips 720 units across, so that a picture spans the screen
/// at one hundred units a unit of the world.
/// </summary>
public static class Scenery
{
    public const int Width = 720;

    /// <summary>A vertical gradient from the top colour down, 2 by 256: the sky's controller stretches it over the screen.</summary>
    public static string Gradient(params string[] stops)
    {
        var svg = new StringBuilder("""<svg xmlns="http://www.w3.org/2000/svg" width="2" height="256" viewBox="0 0 2 256"><defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1">""");
        for (int i = 0; i < stops.Length; i++)
        {
            svg.Append(CultureInfo.InvariantCulture, $"""<stop offset="{i / (float)(stops.Length - 1):0.###}" stop-color="{stops[i]}"/>""");
        }

        return svg.Append("""</linearGradient></defs><rect width="2" height="256" fill="url(#g)"/></svg>""").ToString();
    }

    /// <summary>
    /// The sky's lower part, 2 by 154: clear at the top, so that the camera's colour above it shows through, then the
    /// colours down to the horizon. The sky's controller stretches it across the screen and 7.7 units up.
    /// </summary>
    public static string LowerGradient(params string[] stops) =>
        Gradient(stops).Replace("""height="256" viewBox="0 0 2 256">""", """height="154" viewBox="0 0 2 154">""")
            .Replace("""<rect width="2" height="256" """, """<rect width="2" height="154" """)
            .Replace("""<stop offset="0" """, """<stop offset="0" stop-opacity="0" """);

    /// <summary>The same over the lower 60 % of the screen, 720 by 768: above it the camera's colour is the sky.</summary>
    public static string Strip(params string[] stops) =>
        Screen(stops).Replace("""height="1280" viewBox="0 0 720 1280" """, """height="768" viewBox="0 0 720 768" """)
            .Replace("""<rect width="720" height="1280" """, """<rect width="720" height="768" """)
            .Replace("""<stop offset="0" """, """<stop offset="0" stop-opacity="0" """);

    /// <summary>A full-screen vertical gradient, 720 by 1280.</summary>
    public static string Screen(params string[] stops) =>
        Gradient(stops).Replace("""width="2" height="256" viewBox="0 0 2 256">""", """width="720" height="1280" viewBox="0 0 720 1280" preserveAspectRatio="none">""")
            .Replace("""<rect width="2" height="256" """, """<rect width="720" height="1280" """);

    public static string Moon(string light, string shade) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">
          <circle cx="80" cy="80" r="76" fill="{light}"/>
          <circle cx="58" cy="62" r="14" fill="{shade}"/>
          <circle cx="100" cy="100" r="20" fill="{shade}"/>
          <circle cx="104" cy="50" r="8" fill="{shade}"/>
        </svg>
        """;

    public static string Cloud(string color) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="110" viewBox="0 0 300 110">
          <g fill="{color}">
            <ellipse cx="150" cy="80" rx="140" ry="28"/>
            <circle cx="105" cy="62" r="36"/>
            <circle cx="165" cy="48" r="46"/>
            <circle cx="218" cy="68" r="28"/>
          </g>
        </svg>
        """;

    /// <summary>A mountain range, <paramref name="height"/> tall, each peak split into a lit and a shaded facet.</summary>
    public static string Range(int height, int seed, int peaks, string body, string facet)
    {
        var dice = new Random(seed);
        var points = new List<(float X, float Y)> { (0, height * (0.3f + (0.3f * dice.NextSingle()))) };
        for (int i = 0; i < peaks; i++)
        {
            float x = (i + 0.5f) * Width / peaks + ((dice.NextSingle() - 0.5f) * 50);
            points.Add((x, height * (0.05f + (0.35f * dice.NextSingle()))));
            points.Add(((i + 1f) * Width / peaks, height * (0.45f + (0.25f * dice.NextSingle()))));
        }

        var svg = new StringBuilder().Append(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{height}" viewBox="0 0 {Width} {height}">""");
        svg.Append(CultureInfo.InvariantCulture, $"""<path fill="{body}" d="M0 {height} """);
        foreach ((float x, float y) in points)
        {
            svg.Append(CultureInfo.InvariantCulture, $"L{x:0} {y:0} ");
        }

        svg.Append(CultureInfo.InvariantCulture, $"""L{Width} {height} Z"/>""");
        for (int i = 1; i + 1 < points.Count; i += 2)
        {
            (float px, float py) = points[i];
            (float nx, float ny) = points[i + 1];
            svg.Append(CultureInfo.InvariantCulture, $"""<path fill="{facet}" d="M{px:0} {py:0} L{nx:0} {ny:0} L{(px + nx) / 2:0} {height} L{px - 10:0} {height} Z"/>""");
        }

        return svg.Append("</svg>").ToString();
    }

    /// <summary>A row of pines along the bottom of a strip <paramref name="height"/> tall.</summary>
    public static string Pines(int height, int seed, int count, string body, string shade)
    {
        var dice = new Random(seed);
        var svg = new StringBuilder().Append(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{height}" viewBox="0 0 {Width} {height}">""");
        svg.Append(CultureInfo.InvariantCulture, $"""<rect y="{height - 40}" width="{Width}" height="40" fill="{body}"/>""");
        for (int i = 0; i < count; i++)
        {
            float x = (i + 0.5f) * (Width + 80) / count - 40 + ((dice.NextSingle() - 0.5f) * 30);
            float tall = height * (0.55f + (0.45f * dice.NextSingle()));
            float half = tall * 0.22f;
            float top = height - tall;
            svg.Append(CultureInfo.InvariantCulture, $"""<path fill="{body}" d="M{x:0} {top:0} L{x + half:0} {height - 20} L{x - half:0} {height - 20} Z"/>""");
            svg.Append(CultureInfo.InvariantCulture, $"""<path fill="{shade}" d="M{x:0} {top:0} L{x + half:0} {height - 20} L{x:0} {height - 20} Z"/>""");
        }

        return svg.Append("</svg>").ToString();
    }

    /// <summary>A band of water with a scalloped top, <paramref name="height"/> tall.</summary>
    public static string Wave(int height, int crests, string body, string crest)
    {
        float step = (Width + 120f) / crests;
        var svg = new StringBuilder().Append(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width + 120}" height="{height}" viewBox="0 0 {Width + 120} {height}">""");
        svg.Append(CultureInfo.InvariantCulture, $"""<path fill="{body}" d="M0 {height} L0 18 """);
        for (int i = 0; i < crests; i++)
        {
            svg.Append(CultureInfo.InvariantCulture, $"Q{(i + 0.5f) * step:0} -6 {(i + 1) * step:0} 18 ");
        }

        svg.Append(CultureInfo.InvariantCulture, $"""L{Width + 120} {height} Z"/>""");
        for (int i = 0; i < crests; i++)
        {
            svg.Append(CultureInfo.InvariantCulture, $"""<path fill="none" stroke="{crest}" stroke-width="4" stroke-linecap="round" d="M{(i + 0.2f) * step:0} 14 Q{(i + 0.5f) * step:0} 2 {(i + 0.8f) * step:0} 14"/>""");
        }

        return svg.Append("</svg>").ToString();
    }

    /// <summary>Low-poly hills: a row of triangles in three tones over a base.</summary>
    public static string Hills(int height, int seed, int count, string dark, string mid, string light)
    {
        var dice = new Random(seed);
        var svg = new StringBuilder().Append(CultureInfo.InvariantCulture, $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{height}" viewBox="0 0 {Width} {height}">""");
        float[] ridge = [.. Enumerable.Range(0, count + 1).Select(i => height * (0.2f + (0.45f * dice.NextSingle())))];
        float step = Width / (float)count;
        svg.Append(CultureInfo.InvariantCulture, $"""<path fill="{mid}" d="M0 {height} """);
        for (int i = 0; i <= count; i++)
        {
            svg.Append(CultureInfo.InvariantCulture, $"L{i * step:0} {ridge[i]:0} ");
        }

        svg.Append(CultureInfo.InvariantCulture, $"""L{Width} {height} Z"/>""");
        for (int i = 0; i < count; i++)
        {
            float x0 = i * step;
            float x1 = (i + 1) * step;
            float low = height * (0.7f + (0.3f * dice.NextSingle()));
            float mx = x0 + (step * (0.3f + (0.4f * dice.NextSingle())));
            string tone = ridge[i] < ridge[i + 1] ? light : dark;
            svg.Append(CultureInfo.InvariantCulture, $"""<path fill="{tone}" d="M{x0:0} {ridge[i]:0} L{x1:0} {ridge[i + 1]:0} L{mx:0} {low:0} Z"/>""");
            svg.Append(CultureInfo.InvariantCulture, $"""<path fill="{(tone == light ? dark : light)}" fill-opacity="0.55" d="M{mx:0} {low:0} L{x1:0} {ridge[i + 1]:0} L{x1:0} {height} L{x0:0} {height} Z"/>""");
        }

        return svg.Append("</svg>").ToString();
    }

    /// <summary>A soft band of light, for veils, ribbons and beams: an ellipse fading to its edge.</summary>
    public static string Band(int width, int height, string color, float opacity = 1) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">
          <defs><radialGradient id="b"><stop offset="0" stop-color="{color}" stop-opacity="{opacity.ToString(CultureInfo.InvariantCulture)}"/><stop offset="1" stop-color="{color}" stop-opacity="0"/></radialGradient></defs>
          <ellipse cx="{width / 2}" cy="{height / 2}" rx="{width / 2}" ry="{height / 2}" fill="url(#b)"/>
        </svg>
        """;

    /// <summary>A flat plate of one colour over the whole screen, for veils.</summary>
    public static string Plate(string color) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="720" height="1280" viewBox="0 0 720 1280"><rect width="720" height="1280" fill="{color}"/></svg>""";
}
