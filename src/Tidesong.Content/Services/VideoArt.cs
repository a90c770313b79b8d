/*
 * Holds the ads' drawings as SVG source and puts them into a world's resources as vector textures.
 * Register pairs each public path with its private source, and Add parses the source and stores
 * the result under that path. Parsing happens during registration, so a malformed drawing shows up
 * there and not when an ad opens. Code that shows a drawing needs only the path constant, provided
 * Register has run on that world.
 */
using Tidesong.Engine;
using Tidesong.Engine.Graphics;

namespace Tidesong.Content.Services;

/// <summary>The drawings of the local ads: a dusk sky over the sea, the boat under sail, a countdown badge and a close button.</summary>
public static class VideoArt
{
    public const string Sky = "UIArt/Video/sky";
    public const string Sea = "UIArt/Video/sea";
    public const string Swell = "UIArt/Video/swell";
    public const string Sun = "UIArt/Video/sun";
    public const string Boat = "UIArt/Video/boat";
    public const string Badge = "UIArt/Video/badge";
    public const string Close = "UIArt/Video/close";

    /// <summary>
    /// The gradient ends at 0.6 of the height, 768 of 1280 units, and the last colour fills the
    /// rest. The stars stay in the top 300 units, over the darker part.
    /// </summary>
    private const string SkySvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 720 1280">
          <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#27306E"/><stop offset="0.3" stop-color="#6A55B0"/>
            <stop offset="0.48" stop-color="#F08F8A"/><stop offset="0.6" stop-color="#FFD79A"/>
          </linearGradient></defs>
          <rect width="720" height="1280" fill="url(#g)"/>
          <g fill="#FFF6E5">
            <circle cx="120" cy="100" r="4"/><circle cx="520" cy="180" r="3"/><circle cx="300" cy="60" r="2.5"/>
            <circle cx="640" cy="80" r="3.5"/><circle cx="60" cy="260" r="2.5"/><circle cx="420" cy="300" r="2"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// The four gold glints shrink from 120 to 28 units as they go down, all centred on x = 360,
    /// the middle of the picture; keep x plus half the width at 360 when changing one.
    /// </summary>
    private const string SeaSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 720 540">
          <defs><linearGradient id="s" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#6A55B0"/><stop offset="0.35" stop-color="#3B3F8C"/><stop offset="1" stop-color="#12203F"/>
          </linearGradient></defs>
          <rect width="720" height="540" fill="url(#s)"/>
          <g fill="#FFC44D" opacity="0.55">
            <rect x="300" y="24" width="120" height="6" rx="3"/><rect x="320" y="52" width="80" height="5" rx="2.5"/>
            <rect x="334" y="84" width="52" height="4" rx="2"/><rect x="346" y="120" width="28" height="4" rx="2"/>
          </g>
          <g fill="#4FE0D0" opacity="0.18">
            <rect x="60" y="200" width="140" height="5" rx="2.5"/><rect x="520" y="260" width="120" height="5" rx="2.5"/>
            <rect x="180" y="360" width="160" height="5" rx="2.5"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Each T mirrors the control point before it, so crest and trough alternate and one wave is
    /// 240 units long. The width of 960 holds four whole waves, so both ends meet at the same
    /// height and slope and copies can stand side by side without a seam. A width that is no
    /// multiple of 240 would break that.
    /// </summary>
    private const string SwellSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 960 60">
          <path d="M0 30 Q60 6 120 30 T240 30 T360 30 T480 30 T600 30 T720 30 T840 30 T960 30 V60 H0 Z" fill="#6A55B0"/>
          <path d="M0 40 Q60 22 120 40 T240 40 T360 40 T480 40 T600 40 T720 40 T840 40 T960 40 V60 H0 Z" fill="#4A4599"/>
        </svg>
        """;

    private const string SunSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200">
          <circle cx="100" cy="100" r="96" fill="#FFD79A" opacity="0.45"/>
          <circle cx="100" cy="100" r="70" fill="#FFC44D"/>
        </svg>
        """;

    /// <summary>
    /// Painted back to front: the hull starts at y = 190 and covers the mast's foot, which reaches
    /// down to 202, and the coral stripe and portholes lie over the hull.
    /// </summary>
    private const string BoatSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 260 260">
          <rect x="126" y="26" width="8" height="176" rx="3" fill="#12203F"/>
          <path d="M138 34 L138 182 L232 182 Z" fill="#FFF6E5"/>
          <path d="M138 34 L138 182 L176 182 Z" fill="#F3E6CC"/>
          <path d="M122 56 L122 182 L44 182 Z" fill="#FFF6E5"/>
          <path d="M134 26 L168 36 L134 46 Z" fill="#FFC44D"/>
          <path d="M18 190 L242 190 Q226 232 196 236 L66 236 Q34 232 18 190 Z" fill="#12203F"/>
          <path d="M24 198 L236 198 L230 210 L30 210 Z" fill="#FF6B5E"/>
          <circle cx="92" cy="220" r="5" fill="#4FE0D0"/><circle cx="130" cy="220" r="5" fill="#4FE0D0"/>
          <circle cx="168" cy="220" r="5" fill="#4FE0D0"/>
        </svg>
        """;

    /// <summary>
    /// The dark disc of radius 41 over the gold one of 48 leaves a gold ring 7 units wide.
    /// </summary>
    private const string BadgeSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="48" fill="#FFC44D"/><circle cx="50" cy="50" r="41" fill="#12203F"/>
        </svg>
        """;

    /// <summary>
    /// The cross is centred on (44, 42), the middle of the light disc, not of the view box; the
    /// darker disc sits 4 units lower and shows as a rim beneath.
    /// </summary>
    private const string CloseSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 88 88">
          <circle cx="44" cy="46" r="40" fill="#D9CBB0"/><circle cx="44" cy="42" r="40" fill="#FFF6E5"/>
          <path d="M29 27 L59 57 M59 27 L29 57" stroke="#12203F" stroke-width="9" stroke-linecap="round"/>
        </svg>
        """;

    public static void Register(World world)
    {
        Add(world, Sky, SkySvg);
        Add(world, Sea, SeaSvg);
        Add(world, Swell, SwellSvg);
        Add(world, Sun, SunSvg);
        Add(world, Boat, BoatSvg);
        Add(world, Badge, BadgeSvg);
        Add(world, Close, CloseSvg);
    }

    /// <summary>
    /// The path serves twice, as the resource key and as the name handed to the parser.
    /// </summary>
    private static void Add(World world, string path, string svg) => world.Resources.Add(path, VectorTexture.Parse(path, svg));
}
