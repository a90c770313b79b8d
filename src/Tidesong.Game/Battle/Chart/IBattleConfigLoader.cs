using Tidesong.Engine.Platform;

namespace Tidesong.Game.Battle.Chart;

/// <summary>
/// The base of the chart readers, and the lane randomizer that gives a chart a fresh layout. The randomizer remembers
/// the lanes of the node placed last, so that the next one avoids them; one reader serves one parse.
/// </summary>
public abstract class IBattleConfigLoader
{
    private const int Lanes = 4;

    // Lanes of a double, then the two left free, by the lane it must avoid (row) and a coin (column).
    private static readonly int[][][] DoublePatterns =
    [
        [[1, 2, 3, 0], [1, 3, 2, 0]],
        [[0, 3, 2, 1], [0, 2, 3, 1]],
        [[0, 3, 1, 2], [1, 3, 0, 2]],
        [[1, 2, 0, 3], [0, 2, 1, 3]],
    ];

    /// <summary>A permutation of the lanes whose first <see cref="lastRandomCount"/> entries the node placed last holds.</summary>
    public int[] randomList = [0, 1, 2, 3];

    public int lastRandomCount;

    public virtual bool IsLoaded => true;

    public abstract void Load();

    public abstract VQBattleData? GetBattleData();

    public virtual void Dispose() { }

    /// <summary>Lanes for a node of <paramref name="count"/> separate tiles, none of them a lane of the node before.</summary>
    public int[] GetRandom(int count)
    {
        int kept = lastRandomCount;
        if (count + kept > Lanes)
        {
            throw new InvalidOperationException("占位冲突！");
        }

        for (int i = 0; i < count; i++)
        {
            Swap(Dice.Range(kept + i, Lanes), kept + i);
        }

        if (kept >= 1)
        {
            for (int i = 0; i < count; i++)
            {
                Swap(i, kept + i);
            }
        }

        lastRandomCount = count;
        return randomList;
    }

    /// <summary>Lanes for a double: entries 0 and 1, in tap order.</summary>
    public int[] GetDoubleRandom()
    {
        int kept = lastRandomCount;
        if (kept == 2)
        {
            Swap(0, 2);
            Swap(1, 3);
            return randomList;
        }

        if (kept > 2)
        {
            throw new InvalidOperationException("双黑占位冲突：" + kept);
        }

        int anchor = kept == 1 ? randomList[0] : randomList[Dice.Range(0, Lanes)];
        int coin = Dice.Range(0, 2);
        randomList = [.. DoublePatterns[anchor][coin]];
        lastRandomCount = 2;
        return randomList;
    }

    /// <summary>Lanes for an accompaniment node: entry 0 holds the main tile, an edge lane; the added tiles alternate on entries 1 and 2.</summary>
    public int[] GetAccompanyRandom()
    {
        var used = randomList.Take(lastRandomCount).ToHashSet();
        randomList = used.Contains(0) ? [3, 1, 0, 2]
            : used.Contains(3) ? [0, 2, 3, 1]
            : Dice.Range(0, 2) == 0 ? (used.Contains(1) ? [3, 0, 1, 2] : [3, 1, 0, 2])
            : used.Contains(2) ? [0, 3, 2, 1] : [0, 2, 3, 1];
        lastRandomCount = 1;
        return randomList;
    }

    private void Swap(int a, int b) => (randomList[a], randomList[b]) = (randomList[b], randomList[a]);
}
