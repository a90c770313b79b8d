/*
 * Loads an instrument's clips one after another into clipDic, keyed by instrument and then clip
 * name, and gives each voice a player for its clip. Preload is a task that advances over frames,
 * so several can overlap; runningPreloads counts them, and PreloadFinish is true only when none
 * runs. Unload takes the instrument out of clipDic and frees its clips.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Audio;

/// <summary>
/// An engine on the engine's own audio sources, one source per voice. It is kept as the way to play samples where
/// neither the native mixer nor the activity is there; the manager does not make it.
/// </summary>
public sealed class AudioSourceEngine : IAudioEngine
{
    public readonly Dictionary<string, Dictionary<string, AudioClip>> clipDic = [];

    private int runningPreloads;

    public override bool PreloadFinish { get; set; } = true;

    public override void Init() { }

    public override IEnumerator<Wait> Preload(AudioConfig config, PreloadFinishCallback onFinish)
    {
        runningPreloads++;
        PreloadFinish = false;
        try
        {
            if (clipDic.ContainsKey(config.instrument))
            {
                onFinish(config.instrument, true);
                yield break;
            }

            // Entered before the first clip arrives, so a second preload of the same instrument
            // reports success at once while this one may still be loading.
            Dictionary<string, AudioClip> clips = clipDic[config.instrument] = [];
            foreach (string name in config.clipNames)
            {
                ClipRequest request = ClipRequest.Send("file://" + Assets.StreamingFolder + "/" + config.instrument + "/" + name + ".mp3");
                yield return Wait.For(request);
                if (request.Error is { } error)
                {
                    // A failed clip is logged and left out; the others still load, and the
                    // instrument counts as loaded.
                    Log.Error("加载Clip失败：" + error);
                }
                else if (request.Clip is { } clip)
                {
                    clips[name] = new AudioClip(config.instrument + "/" + name, clip.Waveform!);
                }

                yield return Wait.NextFrame;
            }

            Log.Info("LoadInstrument:" + config.instrument);
            onFinish(config.instrument, true);
        }
        finally
        {
            // Runs on the early exit and on a throw too. With two preloads running, the first to
            // end leaves 1 and false, the second 0 and true.
            PreloadFinish = --runningPreloads == 0;
        }
    }

    public override void Unload(AudioConfig config, Action? onFinish)
    {
        if (clipDic.Remove(config.instrument, out var clips))
        {
            foreach ((string name, AudioClip clip) in clips)
            {
                // The Free call inside the message does the unloading, so it must stay if the log
                // line goes.
                Log.Info("UnloadClip:" + name + "," + clip.Free());
            }
        }

        Log.Info("UnloadInstrument:" + config.instrument);
    }

    public override IAudioPlayer GetAudioPlayer(AudioInputData data, bool loadAtSame)
    {
        // An unknown instrument or clip gives null, which the player logs and then treats as
        // silence.
        var player = new AudioSourcePlayer(clipDic.GetValueOrDefault(data.instrument)?.GetValueOrDefault(data.clipName), data);
        if (loadAtSame)
        {
            player.Load();
        }

        return player;
    }
}
