using System.Buffers;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Tasks;
using Tidesong.Game.Audio.Native;

namespace Tidesong.Game.Audio;

public sealed partial class AudioAndroidEngine
{
    public const string ClipUnreadable = "读取clip数据错误";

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

            clipDic[config.instrument] = [];
            foreach (string name in config.clipNames)
            {
                if (IsMixing)
                {
                    string path = Assets.StreamingFolder + "/" + config.instrument + "/" + name + ".mp3";
                    Log.Info("AudioAndroidEnginePreload:" + path);
                    ClipRequest request = ClipRequest.Send(path);
                    yield return Wait.For(request);
                    Keep(config.instrument, name, request);
                }
                else
                {
                    javaInterface?.Call("PreLoadSound", config.instrument, name);
                }

                yield return Wait.NextFrame;
            }

            Log.Info("LoadInstrument:" + config.instrument);
            onFinish(config.instrument, true);
        }
        finally
        {
            // Also when a step throws, so that the battle never waits on a load that has ended.
            PreloadFinish = --runningPreloads == 0;
        }
    }

    /// <summary>
    /// Float samples as 16-bit PCM, two bytes each, low byte first. Truncates toward zero: 1 becomes 7FFF and -1
    /// becomes 8001.
    /// </summary>
    public static byte[] ToPcm16(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[samples.Length * sizeof(short)];
        ToPcm16(samples, bytes);
        return bytes;
    }

    /// <summary>The same into a buffer of at least two bytes a sample.</summary>
    public static void ToPcm16(ReadOnlySpan<float> samples, Span<byte> bytes)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            int v = (int)(samples[i] * 32767f);
            bytes[2 * i] = (byte)v;
            bytes[2 * i + 1] = (byte)(v >> 8);
        }
    }

    /// <summary>A sample that failed to arrive or to read is logged and skipped; its notes stay silent.</summary>
    private void Keep(string instrument, string name, ClipRequest request)
    {
        if (request.Error is { } error)
        {
            Log.Error("加载Clip失败：" + error);
            return;
        }

        if (request.Clip is not { } clip)
        {
            return;
        }

        try
        {
            HandToMixer(instrument, name, clip);
            clipDic[instrument][name] = clip;
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"{fault.Message}: {instrument}/{name}");
        }
    }

    // The floats and the PCM are passing steps: their buffers are borrowed, so that loading an instrument's notes
    // leaves no large arrays behind for the collector.
    private static void HandToMixer(string instrument, string name, AudioClip clip)
    {
        int count = clip.Frames * clip.Channels;
        float[] floats = ArrayPool<float>.Shared.Rent(count);
        byte[] pcm = ArrayPool<byte>.Shared.Rent(count * sizeof(short));
        try
        {
            Span<float> samples = floats.AsSpan(0, count);
            if (!clip.TryRead(samples))
            {
                throw new InvalidDataException(ClipUnreadable);
            }

            ToPcm16(samples, pcm);
            NativeLib.PreloadSfx(instrument, name, pcm.AsSpan(0, count * sizeof(short)), clip.SampleRate, 0, (int)(clip.Seconds * clip.SampleRate), 0);
        }
        finally
        {
            ArrayPool<float>.Shared.Return(floats);
            ArrayPool<byte>.Shared.Return(pcm);
        }
    }
}
