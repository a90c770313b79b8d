/*
 * Wraps one pooled source, taken from the manager at construction and given back by Destroy.
 * Playing, stopping, fading and releasing pass through Alive, which logs an error and does nothing
 * once the source is gone. A fade runs as a task on the manager, with at most one kept per player.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Audio.Effects;

/// <summary>A held sound effect on its own pooled source, until <see cref="Destroy"/> gives the source back.</summary>
public sealed class SoundEffectPlayer(string name, bool loop, SoundEffectManager manager)
{
    public const string Released = "该播放器已被删除!";

    public readonly SoundEffectManager manager = manager;

    public AudioSource? source { get; private set; } = manager.SpawnSource(name, loop);

    public FrameTask? fadeIEnumerator { get; private set; }

    /// <summary>0 once released; writing then does nothing.</summary>
    public float Volume
    {
        get => source?.Volume ?? 0;
        set => source?.Volume = value;
    }

    /// <summary>
    /// False once released as well as when silent; the manager polls this to release its one-shots.
    /// </summary>
    public bool IsPlaying => source is { IsPlaying: true };

    public void Play() => Alive(source => Start(source, 0));

    public void PlayDelay(float delay) => Alive(source => Start(source, delay));

    public void Stop() => Alive(source =>
    {
        if (source.IsPlaying)
        {
            source.Stop();
        }
    });

    /// <summary>Lowers the volume to 0 over <paramref name="duration"/> seconds of real time, then stops; with <paramref name="stopAutoDestroy"/> it is released a frame later.</summary>
    public void FadeOut(float duration, bool stopAutoDestroy) => Alive(source =>
    {
        // The earlier fade must end first, or two tasks would lower the same volume. The new one
        // starts from the volume reached so far.
        StopIEnumerator();
        fadeIEnumerator = manager.StartTask(Fading(source, duration, stopAutoDestroy));
    });

    public void StopIEnumerator()
    {
        fadeIEnumerator?.Stop();
        fadeIEnumerator = null;
    }

    public void Destroy() => Alive(source =>
    {
        // The fade stops before the source goes back, or it would go on changing a source the pool
        // may have handed out again.
        StopIEnumerator();
        manager.DespawnSource(source);
        this.source = null;
    });

    private static void Start(AudioSource source, float delay)
    {
        // A call while the source is playing is ignored and does not restart the clip.
        if (!source.IsPlaying)
        {
            source.Play(delay);
        }
    }

    private IEnumerator<Wait> Fading(AudioSource source, float duration, bool stopAutoDestroy)
    {
        // The speed is fixed at the start: volume 0.8 over 2 seconds falls by 0.4 a second. The
        // loop also ends if the clip finishes first.
        float speed = source.Volume / duration;
        while (source.IsPlaying && source.Volume > 0)
        {
            source.Volume -= speed * Clock.DeltaTime;
            yield return Wait.NextFrame;
        }

        source.Stop();
        yield return Wait.NextFrame;
        // Cleared before Destroy, which would otherwise stop the very task it is running in.
        fadeIEnumerator = null;
        if (stopAutoDestroy)
        {
            Destroy();
        }
    }

    private void Alive(Action<AudioSource> action)
    {
        if (source is null)
        {
            Log.Error(Released);
            return;
        }

        action(source);
    }
}
