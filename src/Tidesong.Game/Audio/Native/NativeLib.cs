using Tidesong.Engine;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Audio.Native;

/// <summary>
/// The native mixing library's entry points, over the engine's mixer. Samples arrive as 16-bit little-endian mono PCM;
/// a play goes into the mixer's next buffer. State belongs to the running world.
/// </summary>
public static class NativeLib
{
    public const int PlayOk = 0;
    public const int NotLoaded = -1;
    public const int NotStarted = -2;

    private static PhoneConfig config = new();
    private static bool enableMix;
    private static SampleBank bank = new();

    static NativeLib() => World.ClearOnDispose(() => (config, enableMix, bank) = (new(), false, new()));

    public static void LoadPhoneCfg(string data, long datasize) => config = PhoneConfig.Parse(data[..(int)Math.Clamp(datasize, 0, data.Length)]);

    public static void InitEngine(int sdkVer, string strModel, string strDevice, string strBrand, string strDisplay, int CPUDigit)
    {
        enableMix = config.AllowsMixing(sdkVer, strModel);
        Log.Info($"native-lib: {strBrand} {strModel} ({strDevice}, {strDisplay}), sdk {sdkVer}, {CPUDigit}-bit, mixing {enableMix}");
    }

    public static bool IsEnableMix() => enableMix;

    /// <param name="pSoundBuffer">At least <paramref name="norlen"/> samples; only that many are read.</param>
    /// <param name="delaylen">Samples skipped at the start.</param>
    /// <param name="norlen">Samples kept after them.</param>
    /// <param name="fadelen">Of those, the last ones fade to silence.</param>
    public static void PreloadSfx(string instrument, string sfxname, ReadOnlySpan<byte> pSoundBuffer, int frequency, int delaylen, int norlen, int fadelen)
    {
        int available = pSoundBuffer.Length / sizeof(short);
        int start = Math.Clamp(delaylen, 0, available);
        var samples = new short[Math.Clamp(norlen, 0, available - start)];
        for (int i = 0; i < samples.Length; i++)
        {
            int at = 2 * (start + i);
            samples[i] = (short)(pSoundBuffer[at] | (pSoundBuffer[at + 1] << 8));
        }

        FadeTail(samples, Math.Clamp(fadelen, 0, samples.Length));
        if (samples.Length > 0 && frequency > 0)
        {
            bank.Add(instrument, sfxname, new Waveform(samples, channels: 1, sampleRate: frequency));
        }
    }

    /// <returns>0, or below 0 when the sample is not loaded or the mixer would not take it.</returns>
    public static int PlaySfx(string instrument, string sfxname, float volume)
    {
        if (bank.Find(instrument, sfxname) is not { } clip)
        {
            return NotLoaded;
        }

        return AudioSystem.Current.Mixer.Play(clip, volume * config.Gain) ? PlayOk : NotStarted;
    }

    public static int UnLoadAudio(string instrument) => bank.Remove(instrument) ? 0 : -1;

    /// <summary>Answers the number of samples held, to show that the library is there.</summary>
    public static int TestSOPrint() => bank.Count;

    private static void FadeTail(short[] samples, int length)
    {
        for (int i = 0; i < length; i++)
        {
            int at = samples.Length - length + i;
            samples[at] = (short)(samples[at] * (length - i) / (length + 1));
        }
    }
}
