using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Settlement;

/// <summary>The two ways a player asks for a level: the sea at home, or the settlement's replay after a lost battle.</summary>
public enum PlayWay
{
    TheSeaAtHome,
    ReplayInTheSettlement,
}

public static class PlayWays
{
    /// <summary>
    /// Brings a player at home to where the way starts: for a replay, level 2 lost and given up on a disk that takes the
    /// save, at a settlement whose buttons are ready.
    /// </summary>
    public static void StandAt(this BattleGame battle, PlayWay way)
    {
        if (way == PlayWay.TheSeaAtHome)
        {
            return;
        }

        TestGame game = battle.Game;
        battle.Enter(2);
        battle.TapStartTile();
        game.RunUntilOpen("BattleReliveUI");
        battle.GiveUp();
        game.RunUntilOpen("SettlementUI_A");
        game.RunUntil(() => game.IsShown("ReplayBtn") && !game.IsShown("InputMask") && !game.IsOpen("RewardCurrencyUI"), limitSeconds: 10);
    }

    /// <summary>The tap that asks for the level.</summary>
    public static void AskToPlay(this TestGame game, PlayWay way)
    {
        if (way == PlayWay.TheSeaAtHome)
        {
            game.Tap(TestGame.Sea);
        }
        else
        {
            game.Click("ReplayBtn");
        }
    }
}
