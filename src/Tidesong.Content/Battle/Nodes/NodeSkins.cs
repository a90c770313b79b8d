/*
 * Holds the look of each tile skin as plain data: colours, SVG pieces and the motion of the
 * shards. NodesContent walks All and builds every skin's templates from these records, using Name
 * as the folder in the resource path, so a changed Name moves all of that skin's resources. The
 * records are filled by position and many neighbouring arguments share a type, so two swapped
 * colours or SVG strings would still compile. Outlines and motifs share a box of 180 by 320, dots
 * and shards one of 32 by 32.
 */
namespace Tidesong.Content.Battle.Nodes;

/// <summary>The six tile skins, in the order of the skin table.</summary>
public static class NodeSkins
{
    /// <summary>
    /// The held tile's radius of 30 repeats the 30 given to Rounded, so single and held tiles have
    /// matching corners. With a fall of 900, a shard thrown straight up at 300 turns after a third
    /// of a second, and one at 620 after about 0.7.
    /// </summary>
    public static readonly NodeSkinLook Shell = new(
        "Shell",
        ("#FFFBF2", "#F6D9A8"),
        "#D9AE6C",
        Rounded(30),
        """
        <path d="M90 250 L40 120 Q90 80 140 120 Z" fill="#F8E3BC"/>
        <path d="M90 250 L52 126 M90 250 L72 108 M90 250 L90 102 M90 250 L108 108 M90 250 L128 126" stroke="#E2B877" stroke-width="6" stroke-linecap="round"/>
        <path d="M40 120 Q90 80 140 120" stroke="#E2B877" stroke-width="6" fill="none" stroke-linecap="round"/>
        <rect x="64" y="244" width="52" height="20" rx="10" fill="#E2B877"/>
        """,
        ("#B9AEFF", "#7D68F0"),
        ("#FFE7A6", "#FFC44D"),
        "#FFE7A6",
        """<circle cx="16" cy="16" r="11" fill="#FFF6E5"/><circle cx="12" cy="12" r="4" fill="#FFFFFF"/>""",
        """<path d="M16 2 Q26 16 16 30 Q6 16 16 2 Z" fill="#FFFFFF"/>""",
        30,
        900,
        (300, 620));

    public static readonly NodeSkinLook Coral = new(
        "Coral",
        ("#FF9C8F", "#FF5C4D"),
        "#C23A30",
        "M14 4 H166 L176 14 V306 L166 316 H14 L4 306 V14 Z",
        """
        <path d="M90 290 V190 M90 214 L52 150 M90 200 L132 126 M52 150 L40 104 M52 150 L24 132 M132 126 L150 82 M132 126 L158 140 M90 190 L104 150" stroke="#FFE0D6" stroke-width="12" stroke-linecap="round" fill="none"/>
        <circle cx="40" cy="100" r="9" fill="#FFE0D6"/><circle cx="150" cy="78" r="9" fill="#FFE0D6"/><circle cx="104" cy="146" r="8" fill="#FFE0D6"/>
        """,
        ("#FF9AB0", "#C0508A"),
        ("#FFF1C9", "#FFC44D"),
        "#FFB3A6",
        """<path d="M16 3 L29 16 L16 29 L3 16 Z" fill="#FFE0D6"/>""",
        """<path d="M16 1 L20 12 L31 16 L20 20 L16 31 L12 20 L1 16 L12 12 Z" fill="#FFFFFF"/>""",
        10,
        1400,
        (380, 760));

    /// <summary>
    /// A radius of 80 leaves only 12 units of straight edge at the top, from x 84 to 96, so the
    /// tile is almost a capsule. The fall is negative: shards drift upwards, and one thrown down at
    /// 380 turns back after about 0.54 seconds.
    /// </summary>
    public static readonly NodeSkinLook Pearl = new(
        "Pearl",
        ("#FFFFFF", "#D8D0F6"),
        "#A79FD0",
        Rounded(80),
        """
        <circle cx="90" cy="160" r="50" fill="#FFFFFF"/><circle cx="90" cy="160" r="50" fill="none" stroke="#C9BFF2" stroke-width="6"/>
        <ellipse cx="72" cy="140" rx="16" ry="11" fill="#F1EDFF"/>
        <path d="M30 250 Q90 282 150 250" stroke="#8F7BFF" stroke-width="8" fill="none" stroke-linecap="round"/>
        <path d="M30 70 Q90 38 150 70" stroke="#8F7BFF" stroke-width="8" fill="none" stroke-linecap="round"/>
        """,
        ("#E3DDFF", "#A89CF2"),
        ("#FFF3C4", "#FFC44D"),
        "#F4EEFF",
        """<circle cx="16" cy="16" r="12" fill="none" stroke="#FFFFFF" stroke-width="5"/>""",
        """<circle cx="16" cy="16" r="13" fill="#FFFFFF"/>""",
        60,
        -700,
        (160, 380));

    /// <summary>
    /// The corners are cut by 36 units, from 140 to 176, which the held tile repeats as its radius.
    /// This skin has the strongest fall and the fastest shards of the six, so its hits look the
    /// heaviest.
    /// </summary>
    public static readonly NodeSkinLook Lantern = new(
        "Lantern",
        ("#FFE7A6", "#FFB02E"),
        "#B86F10",
        "M40 4 H140 L176 40 V280 L140 316 H40 L4 280 V40 Z",
        """
        <rect x="46" y="70" width="88" height="170" rx="20" fill="#FF6B5E"/>
        <rect x="58" y="84" width="64" height="142" rx="14" fill="#FFE7A6"/>
        <path d="M90 110 Q112 150 90 190 Q68 150 90 110 Z" fill="#FF8A3D"/>
        <path d="M46 112 H134 M46 198 H134" stroke="#12203F" stroke-width="6"/>
        <rect x="78" y="40" width="24" height="30" fill="#12203F"/><rect x="66" y="240" width="48" height="16" rx="6" fill="#12203F"/>
        """,
        ("#FF9A6B", "#D6453A"),
        ("#FFFFFF", "#FFE066"),
        "#FFD24D",
        """<rect x="8" y="6" width="16" height="20" rx="5" fill="#FFD24D"/><rect x="12" y="2" width="8" height="4" fill="#12203F"/>""",
        """<path d="M16 0 L19 13 L32 16 L19 19 L16 32 L13 19 L0 16 L13 13 Z" fill="#FFFFFF"/>""",
        36,
        1800,
        (620, 1050));

    /// <summary>
    /// The wavy edge is made of quadratic curves whose control points lie 10 units inside the edge.
    /// Such a curve reaches half as far as its control point, so the top edge dips from y 4 to y 9
    /// and the outline never leaves the 4 unit margin.
    /// </summary>
    public static readonly NodeSkinLook Kelp = new(
        "Kelp",
        ("#A5FFF4", "#3CCFBE"),
        "#1E8F82",
        "M30 4 Q60 14 90 4 Q120 14 150 4 Q176 6 176 34 Q166 90 176 160 Q166 230 176 286 Q176 314 150 316 Q120 306 90 316 Q60 306 30 316 Q4 314 4 286 Q14 230 4 160 Q14 90 4 34 Q4 6 30 4 Z",
        """
        <path d="M62 300 Q34 230 66 170 Q96 112 62 40" stroke="#1E7F74" stroke-width="14" fill="none" stroke-linecap="round"/>
        <path d="M118 300 Q146 236 112 180 Q84 128 118 56" stroke="#1E7F74" stroke-width="14" fill="none" stroke-linecap="round"/>
        <ellipse cx="82" cy="120" rx="16" ry="8" fill="#2AAFA1" transform="rotate(-30 82 120)"/><ellipse cx="98" cy="222" rx="16" ry="8" fill="#2AAFA1" transform="rotate(30 98 222)"/>
        <circle cx="140" cy="110" r="8" fill="#E6FFFB"/><circle cx="150" cy="84" r="5" fill="#E6FFFB"/>
        """,
        ("#53C6D9", "#1E6F8C"),
        ("#E6FFB0", "#7DE07A"),
        "#B8FFE9",
        """<ellipse cx="16" cy="16" rx="13" ry="7" fill="#E6FFFB" transform="rotate(-35 16 16)"/>""",
        """<ellipse cx="16" cy="16" rx="15" ry="7" fill="#FFFFFF" transform="rotate(-35 16 16)"/>""",
        26,
        260,
        (200, 420));

    /// <summary>
    /// The two bands run from x -10 to 190, past both sides of the 180 wide box, so their ends do
    /// not show on the face. There is no fall and the speeds differ by only 40, so shards spread
    /// evenly: half a second covers 260 to 280 units.
    /// </summary>
    public static readonly NodeSkinLook Aurora = new(
        "Aurora",
        ("#C3B8FF", "#5B43D6"),
        "#2E2280",
        Rounded(22),
        """
        <path d="M-10 210 Q40 120 90 170 Q140 220 190 110 L190 160 Q140 270 90 220 Q40 170 -10 260 Z" fill="#4FE0D0" opacity="0.85"/>
        <path d="M-10 150 Q50 80 100 120 Q150 160 190 60 L190 86 Q150 190 100 150 Q50 110 -10 176 Z" fill="#FFD79A" opacity="0.7"/>
        <circle cx="40" cy="50" r="5" fill="#FFFFFF"/><circle cx="140" cy="270" r="5" fill="#FFFFFF"/><circle cx="120" cy="40" r="3" fill="#FFFFFF"/><circle cx="52" cy="286" r="3" fill="#FFFFFF"/>
        """,
        ("#4FE0D0", "#6A55B0"),
        ("#FFFFFF", "#FFC44D"),
        "#9CFFF2",
        """<path d="M16 2 L19 13 L30 16 L19 19 L16 30 L13 19 L2 16 L13 13 Z" fill="#DFFFFB"/>""",
        """<path d="M16 2 L19 13 L30 16 L19 19 L16 30 L13 19 L2 16 L13 13 Z" fill="#FFFFFF"/>""",
        22,
        0,
        (520, 560));

    /// <summary>
    /// Static fields are initialised in the order they are written, so this list has to stay below
    /// the six skins; above them it would be filled with nulls.
    /// </summary>
    public static readonly IReadOnlyList<NodeSkinLook> All = [Shell, Coral, Pearl, Lantern, Kelp, Aurora];

    /// <summary>
    /// Draws a rounded rectangle inset by 4 units, from 4 to 176 across and 4 to 316 down. With r =
    /// 30 the top edge runs from x 34 to 146 and the right edge from y 34 to 286. Above r = 86 the
    /// ends of the top edge would cross. Invariant formatting keeps a decimal point in a fractional
    /// radius, since a comma would split the number in an SVG path.
    /// </summary>
    private static string Rounded(float r) =>
        FormattableString.Invariant($"M{4 + r} 4 H{176 - r} Q176 4 176 {4 + r} V{316 - r} Q176 316 {176 - r} 316 H{4 + r} Q4 316 4 {316 - r} V{4 + r} Q4 4 {4 + r} 4 Z");
}
