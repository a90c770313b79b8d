namespace Tidesong.Engine.Animation;

/// <summary>A name sent, at a time of a clip, to the components of the animated object that listen for it.</summary>
public readonly record struct ClipEvent(float Time, string Name, string Argument = "");
