namespace Tidesong.Game.Audio.Battle;

/// <summary>A right press as the node sound players receive it.</summary>
/// <param name="beatDiv">The finger's chart position in rows, which holds follow.</param>
/// <param name="hitBlockIndex">The node's tile that was hit, which picks the added tile of an accompaniment.</param>
public readonly record struct BattleAudioInputData(float beatDiv, int hitBlockIndex);
