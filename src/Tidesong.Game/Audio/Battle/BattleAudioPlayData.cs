using Tidesong.Game.Audio.PlayObjects;

namespace Tidesong.Game.Audio.Battle;

/// <summary>A queued sound: due at <paramref name="beatDiv"/> of its player's clock, lasting <paramref name="duration"/> rows.</summary>
public readonly record struct BattleAudioPlayData(float beatDiv, IAudioPlayObject playeObject, float duration);
