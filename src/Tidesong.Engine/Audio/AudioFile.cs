/*
 * Decodes a sound file into a Waveform. Read opens the file and picks a decoder by extension;
 * ReadAsync does the same work on the thread pool. Both decoders gather interleaved 16-bit samples
 * and leave checking the channels and rate, and any resampling, to Waveform's constructor.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using NLayer;

namespace Tidesong.Engine.Audio;

/// <summary>Decodes MP3 files and 16-bit WAV files. A file that holds no sound is an <see cref="InvalidDataException"/>.</summary>
public static class AudioFile
{
    private const int ChunkSamples = 4608;
    private const int IntegerPcm = 1;

    public static Waveform Read(string path)
    {
        using FileStream stream = File.OpenRead(path);
        // The file is opened before the try, so a failure to open keeps its own exception type,
        // while later failures become an InvalidDataException that names the path.
        try
        {
            Waveform waveform = Path.GetExtension(path) == ".wav" ? ReadWav(stream) : ReadMp3(stream);
            return waveform.Frames > 0 ? waveform : throw new InvalidDataException("It holds no samples.");
        }
        catch (Exception fault)
        {
            // The MP3 decoder answers damage with whatever exception it runs into.
            throw new InvalidDataException($"{path} is not a sound file. {fault.Message}", fault);
        }
    }

    public static Task<Waveform> ReadAsync(string path) => Task.Run(() => Read(path));

    private static Waveform ReadMp3(Stream stream)
    {
        using var mp3 = new MpegFile(stream);
        var chunk = new float[ChunkSamples];
        // The length counts bytes of decoded floats, so 352,800 bytes reserve 88,200 samples plus
        // one chunk. It is only a first guess: the clamp bounds what an odd length can claim, and
        // the writer grows when needed.
        var samples = new ArrayBufferWriter<short>((int)Math.Clamp(mp3.Length / sizeof(float), 0, 1 << 22) + ChunkSamples);
        for (int count; (count = mp3.ReadSamples(chunk, 0, chunk.Length)) > 0;)
        {
            Pcm.FromFloats(chunk.AsSpan(0, count), samples.GetSpan(count));
            samples.Advance(count);
        }

        return new Waveform(samples.WrittenSpan.ToArray(), mp3.Channels, mp3.SampleRate);
    }

    private static Waveform ReadWav(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        stream.Position = "RIFF....WAVE".Length;

        int formatSize = FindChunk(reader, "fmt "u8);
        long formatEnd = stream.Position + formatSize;
        int encoding = reader.ReadInt16();
        int channels = reader.ReadInt16();
        int sampleRate = reader.ReadInt32();
        stream.Position += sizeof(int) + sizeof(short);
        if (encoding != IntegerPcm || reader.ReadInt16() != 16)
        {
            throw new InvalidDataException("Its samples are not 16-bit integers.");
        }

        // The format chunk may be longer than the fields read above, so the search resumes from
        // its stated end.
        stream.Position = formatEnd;
        // FindChunk runs first and moves the stream, so the subtraction sees what is left of the
        // file from the body on. A claimed 10 bytes with 7 left give 3 samples.
        var samples = new short[Math.Min(FindChunk(reader, "data"u8), stream.Length - stream.Position) / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new Waveform(samples, channels, sampleRate);
    }

    /// <summary>Moves to the body of the next chunk of that name and answers its size.</summary>
    private static int FindChunk(BinaryReader reader, ReadOnlySpan<byte> name)
    {
        while (true)
        {
            bool found = name.SequenceEqual(reader.ReadBytes(name.Length));
            uint size = reader.ReadUInt32();
            if (found)
            {
                return checked((int)size);
            }

            // Chunks are padded to an even length, so a size of 5 skips 6 bytes. Without a match,
            // ReadUInt32 throws at the end of the stream, which ends the loop.
            reader.BaseStream.Position += size + size % 2L;
        }
    }
}
