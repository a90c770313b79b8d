using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Battle.Run;

/// <summary>The level's goal: its goal factor times the chart's score capacity, tested against the score.</summary>
public sealed class BattleCompleteChecker(BattleScoreCollector scoreController)
{
    private const int ShownDigits = 2;
    private const int FirstSymbolValue = 1_000_000;

    public int capacity;
    public BigInteger goalValue;
    public BigInteger goalShowValue;
    public string goalText = "";

    public BattleScoreCollector ScoreController { get; } = scoreController;

    public BigInteger GoalValue => goalValue;

    public bool ConstPlayText { get; private set; }

    public bool ConstGoalColor { get; private set; }

    /// <param name="completeGoal">The goal as a multiple of the capacity, as the "Level" row writes it.</param>
    public bool Init(string completeGoal)
    {
        try
        {
            capacity = ScoreController.ScoreCapacity;
            goalValue = (BigInteger)(BigDecimal.Parse(completeGoal) * capacity);
            goalShowValue = goalValue;
            goalText = LanguageMgr.GetText("battle_goal_show", WrittenGoal);
            ConstPlayText = true;
            return true;
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or OverflowException)
        {
            Log.Error("过关条件错误:" + failure.Message);
            return false;
        }
    }

    public bool GetBattleResult() => ScoreController.Score >= goalValue;

    public BigInteger GetScore() => ScoreController.Score;

    /// <returns>0 to 1; a goal of 0 is reached from the start.</returns>
    public float GetProgress() =>
        goalValue.IsZero ? 1 : Math.Min(1, (float)((BigDecimal)ScoreController.Score / goalValue));

    public string GetGoalText() => goalText;

    public string GetBattleText() => LanguageMgr.GetText("battle_goal_play", WrittenGoal).Replace(";", "\n");

    private string WrittenGoal => goalShowValue.ToSymbolString(ShownDigits, FirstSymbolValue);
}
