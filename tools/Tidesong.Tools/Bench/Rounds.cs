using Tidesong.Game.Battle.Run;
using Tidesong.Harness;

namespace Tidesong.Tools.Bench;

/// <summary>
/// Rounds of home, battle and settlement in one game, as a player goes round them, with the live managed memory
/// after a full collection.
/// </summary>
public static class Rounds
{
    private const float BattleSeconds = 8;
    private const float SettlementSeconds = 2;
    private const float HomeSeconds = 2;

    /// <returns>Live bytes after <paramref name="early"/> rounds and after <paramref name="late"/>.</returns>
    public static (long Early, long Late) LiveBytes(int level, int early, int late)
    {
        using var game = new BattleGame(level, auto: true, before: RichestBackground.Use);
        long earlyBytes = 0;
        for (int round = 1; round <= late; round++)
        {
            if (round > 1)
            {
                game.Enter(level);
            }

            PlayRound(game);
            if (round == early)
            {
                earlyBytes = Live();
            }
        }

        return (earlyBytes, Live());
    }

    private static void PlayRound(BattleGame game)
    {
        game.Lives = 0;
        game.TapStartTile();
        game.RunUntil(() => game.State == BattleState.Run, 10, "the run to start");
        game.Game.Run(BattleSeconds);
        game.Game.Scenes.CreateBattleSettlement(game.State == BattleState.End);
        game.Game.Run(SettlementSeconds);
        game.Game.GoHome(isFirstLogin: false);
        game.Game.Run(HomeSeconds);
    }

    private static long Live()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
