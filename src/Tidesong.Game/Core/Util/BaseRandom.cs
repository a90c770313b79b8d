using Tidesong.Engine;

namespace Tidesong.Game.Core.Util;

/// <summary>The generator of the lucky boxes and the home decorations. Every range excludes its upper end.</summary>
public static class BaseRandom
{
    private static Random? random;

    static BaseRandom() => World.ClearOnDispose(() => random = null);

    // The world's seed is the tick count unless a test fixes it. Inverting it keeps this sequence apart from the engine's.
    private static Random Generator => random ??= new Random(~World.Current.Setup.Seed);

    public static int Next() => Generator.Next();

    public static int Next(int max) => Generator.Next(max);

    public static int Next(int min, int max) => Generator.Next(min, max);

    public static float Next(float max) => (float)(NextDouble() * max);

    public static float Next(float min, float max) => Next(max - min) + min;

    public static double NextDouble() => Generator.NextDouble();

    /// <summary>From 0 to 1; narrowing can round up to 1 itself.</summary>
    public static float NextFloat() => (float)NextDouble();
}
