using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.Battle;

/// <summary>The start tile, and any node of a kind that no chart makes: silent, but it keeps node ids as list indexes.</summary>
public sealed class BattleEmptyPlayer(int id, VQPlayNodeData node) : BattleAudioPlayerBase(id, node)
{
    public override void SetPressDownEffect(BattleAudioInputData data) { }

    public override void SetPressEffect(BattleAudioInputData data) { }

    public override void SetPressUpEffect(BattleAudioInputData data) { }
}
