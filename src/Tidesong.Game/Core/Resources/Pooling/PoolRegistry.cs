using Tidesong.Engine;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>The pools of the game by name. Pools enter it themselves when they are created.</summary>
public static class PoolRegistry
{
    private static SpawnPoolsDict? pools;

    static PoolRegistry() => World.ClearOnDispose(() => pools = null);

    public static SpawnPoolsDict Pools => pools ??= new SpawnPoolsDict();
}
