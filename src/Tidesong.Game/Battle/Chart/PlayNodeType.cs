namespace Tidesong.Game.Battle.Chart;

/// <summary>The kinds of playable node.</summary>
public enum PlayNodeType : byte
{
    UnDefine,

    /// <summary>The tap-to-start tile, which the battle adds and no chart holds.</summary>
    Start,

    /// <summary>One tile of at most a row.</summary>
    Single,

    /// <summary>Two tiles side by side on one row, played as two taps.</summary>
    Double,

    /// <summary>One held tile, longer than a row.</summary>
    Long,

    Crazy,
    Slope,

    /// <summary>A held tile with added tiles beside it.</summary>
    Accompany,
}
