using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>What every play object is made from: one sound event's instrument, chords and length in beat divisions.</summary>
public record struct AudioPlayObjectInputData(string instrument, VQMscNoteData[][] notes, float duration);
