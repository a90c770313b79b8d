namespace Tidesong.Game.Battle.Background;

/// <summary>How far a background steps the detail down at one quality level.</summary>
public sealed class BgQualityData
{
    /// <summary>How many steps of engine detail to go down.</summary>
    public int descreaseLevel;

    /// <summary>The share of the screen's width and height that the cameras draw.</summary>
    public float resolutionScale = 1;
}
