namespace Tidesong.Game.Audio;

/// <summary>One note voice, made by an engine for one sample at one volume.</summary>
public abstract class IAudioPlayer
{
    public virtual void Load() { }

    public virtual void Relese() { }

    public abstract void Play();

    public abstract void Stop();
}
