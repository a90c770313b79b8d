using System.Collections.Concurrent;

namespace Tidesong.Engine.Audio;

/// <summary>Sound files decoded once and kept for good, for a process that boots many worlds.</summary>
public sealed class WaveformCache
{
    private readonly ConcurrentDictionary<string, Task<Waveform>> files = [];

    internal Task<Waveform> Read(string file) => files.GetOrAdd(file, AudioFile.ReadAsync);
}
