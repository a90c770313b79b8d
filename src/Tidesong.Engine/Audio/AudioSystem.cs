namespace Tidesong.Engine.Audio;

/// <summary>A world's sound: its mixer, and the pause that holds all of it.</summary>
public sealed class AudioSystem
{
    public static AudioSystem Current => World.Current.Audio;

    public Mixer Mixer { get; } = new();

    /// <summary>While set, nothing sounds and nothing ends; every sound goes on afterwards from where it was.</summary>
    public bool Paused
    {
        get => Mixer.Paused;
        set => Mixer.Paused = value;
    }

    internal void Step(float deltaTime) => Mixer.Advance(deltaTime);
}
