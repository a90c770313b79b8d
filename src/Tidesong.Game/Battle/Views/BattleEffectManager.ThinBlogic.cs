// THIN
using System.Numerics;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;

namespace Tidesong.Game.Battle.Views;

public sealed partial class BattleEffectManager
{
    /// <summary>
    /// The methods from here to the end of this block have empty bodies: they read none of their
    /// arguments, look up no view and return at once. A call to one of them therefore leaves the
    /// node list, the missed-tile blinks, the dimmed tiles and the wrong-tap mark just as they
    /// were, whatever id or data it is given.
    /// </summary>
    public void Init(VQBattleData data) { }

    public void Reset(bool removeFirst) { }

    public void SetNodeDisplay(int id) { }

    public void SetNodeDisappear(int id) { }

    public void SetMove(BattleNodeMoveData[] moveNodeDatas) { }

    public void SetPressDownEffect(int id, BattleEffectInputData data) { }

    public void SetPressEffect(int id, BattleEffectInputData data) { }

    public void SetPressUpEffect(int id, BattleEffectInputData data) { }

    public void SetForceUpEffect(int id) { }

    public void OpenStartEffect(int id) { }

    public void CloseStartEffect(int id) { }

    public void SetMissEffect(int id, List<int> blockIndexs) { }

    public void SetMissFixEffect(int id, List<int> blockIndexs) { }

    public void OpenMissEffect(float blingInterval) { }

    public void CloseMissEffect() { }

    public void SetErrorEffectTrans(int id, Vector2 touchPos) { }

    public void OpenErrorEffect(float blingInterval) { }

    public void CloseErrorEffect() { }
}
