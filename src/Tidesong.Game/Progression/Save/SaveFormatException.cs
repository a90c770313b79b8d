namespace Tidesong.Game.Progression.Save;

/// <summary>A member of a save file that has another JSON type than the one written for it.</summary>
public sealed class SaveFormatException(string key) : Exception($"The save member \"{key}\" has the wrong type.");
