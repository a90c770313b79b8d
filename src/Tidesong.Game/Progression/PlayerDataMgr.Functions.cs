/*
 * Records unlocked functions, the current tutorial id and the play counters in the saved record,
 * asking for a save after each change. Unlocking a function a second time returns false and leaves
 * NewGuideID as it is.
 */
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression;

/// <summary>Unlocked game functions, the tutorial each leaves behind, and the play counters.</summary>
public sealed partial class PlayerDataMgr
{
    public bool AddOpenFunction(GameFunction type)
    {
        if (IsFunctionOpen(type))
        {
            return false;
        }

        DB.openFunctionList.Add(type);
        NotifySaveData();
        // A function without an arm here keeps the previous id.
        NewGuideID = type switch
        {
            GameFunction.LevelUp => 1,
            GameFunction.SkinBg => 10,
            GameFunction.Box => 20,
            GameFunction.NotMiss => 30,
            GameFunction.Achievement => 40,
            _ => NewGuideID,
        };
        return true;
    }

    public bool IsFunctionOpen(GameFunction type) => DB.openFunctionList.Contains(type);

    public void SetCurGuideID(int id)
    {
        DB.curGuideID = id;
        NotifySaveData();
    }

    public void AddGameData(GameDatas type, int count)
    {
        // An absent counter starts from 0, and the sum stops at the int limits.
        DB.gameDatas[type] = SafeAdd(GetGameData(type), count, 0);
        NotifySaveData();
    }

    public int GetGameData(GameDatas type) => DB.gameDatas.GetValueOrDefault(type);
}
