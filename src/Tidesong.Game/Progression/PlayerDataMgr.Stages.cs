/*
 * Follows one play of a stage from entry to result and keeps the totals in the saved record.
 * EnterStage must succeed first: it sets EnterStageID and resets the in-memory state of the play,
 * which ReliveStage and FinishStage then use. FinishStage counts the result; a win goes on to
 * RecordWin, which opens functions and moves the highest stage on a first clear, while a loss may
 * lead to a free no-miss through AddFailedCount. Changes go into DB and are marked with
 * NotifySaveData, not written here.
 */
using System.Numerics;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save;

namespace Tidesong.Game.Progression;

/// <summary>The record of each play, and what a first clear opens.</summary>
public sealed partial class PlayerDataMgr
{
    public int EnterStageID { get; private set; }

    /// <summary>
    /// Starts at 1, not 0, so the number of revives already made is this value minus one.
    /// </summary>
    public int reliveCount = 1;

    public bool IsFirstFinish { get; private set; }

    public bool IsHaveNoMiss { get; private set; }

    /// <summary>The tutorial chain that the home window starts when it opens next; 0 or less for none.</summary>
    public int NewGuideID { get; set; }

    /// <summary>Checks that a play can begin. The power is taken by the battle, not here.</summary>
    public bool EnterStage(int id)
    {
        if (TableMgr.singleton.LevelTable.GetItemByID(id) is null || Power < 1)
        {
            return false;
        }

        (reliveCount, EnterStageID, IsFirstFinish) = (1, id, false);
        // Taken once at entry, so spending the item during the play does not change how
        // FinishStage treats a loss.
        IsHaveNoMiss = GetCurrency(CurrencyType.NOTMISS) > 0;
        StageData stage = FindOrAddStage(id);
        stage.enterTimes = SafeAdd(stage.enterTimes, 1, 0);
        NotifySaveData();
        return true;
    }

    /// <summary>
    /// Call it once per play: EnterStageID stays set afterwards, so a second call would count the
    /// same play again.
    /// </summary>
    public void FinishStage(bool win, BigInteger score)
    {
        if (EnterStageID < 1)
        {
            return;
        }

        StageData stage = FindOrAddStage(EnterStageID);
        stage.finishTimes = SafeAdd(stage.finishTimes, 1, 0);
        if (score > stage.maxScore)
        {
            stage.maxScore = score;
        }

        if (win)
        {
            if (TableMgr.singleton.LevelTable.GetItemByID(EnterStageID) is null)
            {
                return;
            }

            RecordWin(stage);
        }
        else
        {
            // A loss counts towards the free no-miss only when the play began without a no-miss
            // item.
            if (!IsHaveNoMiss)
            {
                AddFailedCount();
            }

            AddOpenFunction(GameFunction.NotMiss);
        }

        AddGameData(GameDatas.TotalPlayStage, 1);
        DB.testBgSkinId = -1;
        NotifySaveData();
    }

    public bool ReliveStage()
    {
        reliveCount = SafeAdd(reliveCount, 1, 0);
        NotifySaveData();
        return true;
    }

    /// <summary>Each further free no-miss reward needs one more failure than the last.</summary>
    public void AddFailedCount()
    {
        DB.isBattleFailed = true;
        if (GetCurrency(CurrencyType.NOTMISS) > 0 || GetCurrency(CurrencyType.FREENOMISS) > 0)
        {
            return;
        }

        DB.failedCount = SafeAdd(DB.failedCount, 1, 0);
        // With a counter of 0 the second failure grants the reward, as 2 > 1; with a counter of 1
        // it takes a third. The count itself goes back to 0 only on a win, in RecordWin.
        if (DB.failedCount > GetGameData(GameDatas.GetFreeNoMiss) + 1)
        {
            AddCurrency(CurrencyType.FREENOMISS, 1, force: false, broadcast: true);
        }

        NotifySaveData();
    }

    public StageData? GetStageData(int id) => DB.stageDatas.GetValueOrDefault(id);

    public int GetMaxStageID() => GetGameData(GameDatas.MaxStage);

    /// <summary>
    /// DefaultIfEmpty makes the result 0 before any stage is entered, where Max alone would throw.
    /// Stages that were only shown have enterTimes 0 and are left out.
    /// </summary>
    public int GetMaxEnterStageId() =>
        DB.stageDatas.Values.Where(stage => stage.enterTimes > 0).Select(stage => stage.stageID).DefaultIfEmpty(0).Max();

    /// <summary>
    /// Summed as long because an int Sum throws on overflow.
    /// </summary>
    public int GetTotalEnterCount() => Saturate(DB.stageDatas.Values.Sum(stage => (long)stage.enterTimes));

    public int GetCurStageID() => DB.curStageID;

    public int GetEnterCount(int id) => GetStageData(id)?.enterTimes ?? 0;

    public bool IsFinishStage(int id) => GetStageData(id)?.finish ?? false;

    public int GetFinishStageCount() => DB.stageDatas.Values.Count(stage => stage.stageID != 1 && stage.finish);

    public bool IsNewStage(int id) => !DB.stageDatas.ContainsKey(id);

    /// <summary>
    /// Looks at stages 2 up to the highest one: a maximum of 4 gives the range 2, 3, 4. A maximum
    /// of 1 or less gives an empty range and false.
    /// </summary>
    public bool HasNewStage() => Enumerable.Range(2, Math.Max(0, GetMaxStageID() - 1)).Any(IsNewStage);

    public void NewStageShowed(int id)
    {
        if (IsNewStage(id))
        {
            // The entry itself is the mark that a stage was seen, so entering a stage through
            // FindOrAddStage also ends its being new.
            DB.stageDatas[id] = new StageData { stageID = id };
            NotifySaveData();
        }
    }

    public int GetReliveCost()
    {
        int cost = TableMgr.singleton.ValueTable.relive_base_cost;
        BigInteger revives = reliveCount - 1;
        // The price grows with the square of the revives made: for a base of 10 the counts 1, 2,
        // 3, 4 give 10, 10, 40, 90. Count 1 needs its own case, since the formula would give 0.
        // BigInteger keeps the product from overflowing before the clamp.
        return reliveCount == 1 ? cost : (int)BigInteger.Clamp(cost * revives * revives, int.MinValue, int.MaxValue);
    }

    private void RecordWin(StageData stage)
    {
        // Must be tested before finish is set below, or no win would count as the first.
        if (!stage.finish)
        {
            IsFirstFinish = true;
            OpenFunctionsOfStage(EnterStageID);
            int maxStage = GetMaxStageID();
            // Only clearing the highest stage moves the maximum, and never past the number of
            // levels: with 10 levels, clearing 5 at maximum 5 gives 6, and clearing 10 leaves 10.
            if (maxStage == EnterStageID && maxStage < TableMgr.singleton.LevelTable.ItemCount)
            {
                AddGameData(GameDatas.MaxStage, 1);
            }
        }

        stage.finish = true;
        DB.curStageID = EnterStageID;
        DB.failedCount = 0;
        DB.isBattleFailed = false;
    }

    private void OpenFunctionsOfStage(int stage)
    {
        Value_Table values = TableMgr.singleton.ValueTable;
        (GameFunction Function, int Level)[] unlocks =
        [
            (GameFunction.LevelUp, values.open_lvup_level),
            (GameFunction.SkinBg, values.open_skin_level),
            (GameFunction.Box, values.open_box_level),
            (GameFunction.FreeDiamond, values.open_free_diamond_level),
            (GameFunction.Achievement, values.open_achievement_level),
        ];
        foreach ((GameFunction function, int level) in unlocks)
        {
            // Compared with >=, so a first clear of a later stage also opens functions whose level
            // was passed earlier.
            if (stage >= level)
            {
                AddOpenFunction(function);
            }
        }
    }

    private StageData FindOrAddStage(int id)
    {
        if (!DB.stageDatas.TryGetValue(id, out StageData? stage))
        {
            stage = DB.stageDatas[id] = new StageData { stageID = id };
        }

        return stage;
    }
}
