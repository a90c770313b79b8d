namespace Tidesong.Game.Core.Util;

/// <summary>The chance of a draw and the range of its value.</summary>
public sealed class LuckRateInfo
{
    public int rate { get; set; }

    public int maxval { get; set; }

    public int minval { get; set; }
}
