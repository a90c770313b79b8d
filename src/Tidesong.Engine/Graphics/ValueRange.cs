using Tidesong.Engine.Platform;

namespace Tidesong.Engine.Graphics;

/// <summary>A value drawn anew for each particle, evenly between two ends.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public float Pick() => Min == Max ? Min : Dice.Range(Min, Max);
}
