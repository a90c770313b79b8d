/*
 * Creates a scene object with its own source for one clip, then starts and stops that source on
 * request.
 */
using Tidesong.Engine;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Audio;

/// <summary>A voice with an audio source of its own, on an object named "instrument|clip" under one shared root.</summary>
public sealed class AudioSourcePlayer : IAudioPlayer
{
    public const string RootName = "AudioSourceRoot";
    public const string MissingSample = "音元不存在:";

    /// <summary>
    /// Null when the clip was missing; Play and Stop then do nothing.
    /// </summary>
    public readonly AudioSource? source;

    public AudioSourcePlayer(AudioClip? clip, AudioInputData data)
    {
        if (clip is null)
        {
            Log.Error(MissingSample + data.instrument + "," + data.clipName);
            return;
        }

        var voice = new SceneObject(data.instrument + "|" + data.clipName);
        voice.SetParent(Root());
        source = voice.Add<AudioSource>(source => (source.Clip, source.Volume) = (clip, data.volume));
    }

    public override void Play()
    {
        // Fails on null as well as on a sounding source, so a repeated Play does not restart the
        // sample.
        if (source is { IsPlaying: false })
        {
            source.Play();
        }
    }

    public override void Stop()
    {
        if (source is { IsPlaying: true })
        {
            source.Stop();
        }
    }

    /// <summary>
    /// Made by the first voice that finds none, then found by name.
    /// </summary>
    private static SceneObject Root() => World.Current.Scene.Find(RootName) ?? new SceneObject(RootName);
}
