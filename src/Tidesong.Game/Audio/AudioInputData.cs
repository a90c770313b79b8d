namespace Tidesong.Game.Audio;

/// <summary>A request for one note voice.</summary>
public record struct AudioInputData(string instrument, string clipName, int intensity, float volume = 0);
