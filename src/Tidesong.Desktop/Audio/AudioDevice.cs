/*
 * Joins the mixer to SDL's playback through one audio stream. Open builds the device, starts SDL
 * audio and registers Pull as the stream's callback; SDL then calls Pull whenever it needs data,
 * and the pump renders blocks that Put queues on the same stream. A failed start still returns a
 * device, one whose stream stays null.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using static SDL.SDL3;

namespace Tidesong.Desktop.Audio;

/// <summary>
/// The sound card, pulling the mixer's stereo floats on SDL's audio thread, and asking for buffers of 256 frames.
/// Where there is no sound card the game plays on in silence: the mixer keeps its own time, so sounds still end when
/// they should.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private readonly SoundPump pump;
    private readonly SoundPump.Sink put;
    private SDL_AudioStream* stream;
    private GCHandle self;

    private AudioDevice(Mixer mixer)
    {
        pump = new SoundPump(mixer.Render);
        // Kept as one delegate so that the audio callback allocates none per call.
        put = Put;
    }

    public static AudioDevice Open(Mixer mixer)
    {
        var device = new AudioDevice(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{SoundPump.BufferFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return device;
        }

        // Native code can't hold a managed reference; this handle keeps the device alive and lets
        // Pull find it.
        device.self = GCHandle.Alloc(device);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = SoundPump.Channels, freq = Mixer.SampleRate };
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Pull, GCHandle.ToIntPtr(device.self));
        if (device.stream is null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            device.self.Free();
            return device;
        }

        // The stream opens paused, so its field is already set when Pull first runs and Put needs
        // it.
        SDL_ResumeAudioStreamDevice(device.stream);
        SDL_AudioSpec played;
        int frames;
        if (SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(device.stream), &played, &frames))
        {
            Log.Info($"Sound through {SDL_GetCurrentAudioDriver()} at {played.freq} Hz, {frames} frames a buffer.");
        }

        return device;
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            // The stream goes first, because its callback resolves the handle freed next.
            SDL_DestroyAudioStream(stream);
            self.Free();
            stream = null;
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (GCHandle.FromIntPtr(userdata).Target is AudioDevice device)
        {
            // Only the shortfall beyond what the stream already holds is rendered.
            device.pump.Fill(additionalBytes, device.put);
        }
    }

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* data = samples)
        {
            // SDL counts bytes: a full block of 512 floats is 2048.
            SDL_PutAudioStreamData(stream, (nint)data, samples.Length * sizeof(float));
        }
    }
}
