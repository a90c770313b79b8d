using Tidesong.Engine.Platform;
using Tidesong.Engine.Tasks;

namespace Tidesong.Engine.Audio;

/// <summary>A sound file being decoded on another thread. When it is done it has either a clip or an error.</summary>
public sealed class ClipRequest : Operation
{
    private const string FileScheme = "file://";

    private readonly WaveformCache? cache = World.Current.Setup.Waveforms;
    private readonly string name;
    private readonly Task<Waveform> decoding;

    private ClipRequest(string file)
    {
        name = Path.GetFileNameWithoutExtension(file);
        decoding = cache?.Read(file) ?? AudioFile.ReadAsync(file);
    }

    public AudioClip? Clip { get; private set; }

    public string? Error { get; private set; }

    // With a cache the next frame waits for the decoder, so that loading always takes the same number of frames.
    internal override bool IsReady => cache is not null || decoding.IsCompleted;

    /// <param name="path">A file's path, with or without "file://" before it.</param>
    public static ClipRequest Send(string path) =>
        World.Current.Scheduler.Defer(new ClipRequest(path.StartsWith(FileScheme, StringComparison.Ordinal) ? path[FileScheme.Length..] : path));

    private protected override void Finish()
    {
        try
        {
            Clip = new AudioClip(name, decoding.GetAwaiter().GetResult());
        }
        catch (Exception fault) when (fault is InvalidDataException || Disk.IsFailure(fault))
        {
            Error = fault.Message;
        }
    }
}
