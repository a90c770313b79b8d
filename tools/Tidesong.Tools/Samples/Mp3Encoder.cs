using System.Diagnostics;

namespace Tidesong.Tools.Samples;

/// <summary>Encodes through the system's "lame" command: mono, constant bit rate, no replay gain, so that equal input gives equal files.</summary>
public static class Mp3Encoder
{
    /// <summary>Frames by which any MP3 decoder's synthesis filter bank lags its input, on top of the encoder's lead-in.</summary>
    public const int DecoderDelay = 529;

    private const string InfoTag = "LAME";

    // Offsets in the encoder's info tag: the 12-bit lead-in and 12-bit padding, then the tag's own checksum.
    private const int DelayOffset = 21;
    private const int ChecksumOffset = 34;

    public static void Encode(ReadOnlySpan<float> samples, string mp3Path, int kilobitsPerSecond)
    {
        string wav = Path.ChangeExtension(Path.GetTempFileName(), ".wav");
        try
        {
            WavFile.Write(wav, samples);
            Run("--quiet", "--noreplaygain", "-m", "m", "-q", "2", "--cbr", "-b", kilobitsPerSecond.ToString(), wav, mp3Path);
            CountDecoderDelay(mp3Path);
        }
        finally
        {
            File.Delete(wav);
        }
    }

    /// <summary>
    /// The game's decoder skips exactly the lead-in that the tag declares, which leaves the filter bank's lag in front
    /// of every note: 12 ms, enough to hear a tap late. So the tag declares that lag as lead-in too, and takes it off
    /// the padding at the end; the decoded clip then starts on its first sample and keeps its length.
    /// </summary>
    public static void CountDecoderDelay(string mp3Path)
    {
        byte[] file = File.ReadAllBytes(mp3Path);
        int tag = System.Text.Encoding.ASCII.GetString(file, 0, Math.Min(file.Length, 512)).IndexOf(InfoTag, StringComparison.Ordinal);
        if (tag < 0)
        {
            throw new InvalidDataException($"{mp3Path} has no encoder tag.");
        }

        int at = tag + DelayOffset;
        int delay = (file[at] << 4) | (file[at + 1] >> 4);
        int padding = ((file[at + 1] & 0xF) << 8) | file[at + 2];
        (delay, padding) = (delay + DecoderDelay, Math.Max(0, padding - DecoderDelay));
        file[at] = (byte)(delay >> 4);
        file[at + 1] = (byte)(((delay & 0xF) << 4) | (padding >> 8));
        file[at + 2] = (byte)padding;

        ushort checksum = Crc16(file.AsSpan(0, tag + ChecksumOffset));
        file[tag + ChecksumOffset] = (byte)(checksum >> 8);
        file[tag + ChecksumOffset + 1] = (byte)checksum;
        File.WriteAllBytes(mp3Path, file);
    }

    /// <summary>The tag's checksum: CRC-16 with the reflected polynomial 0xA001, starting from 0.</summary>
    private static ushort Crc16(ReadOnlySpan<byte> bytes)
    {
        int crc = 0;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xA001 : crc >> 1;
            }
        }

        return (ushort)crc;
    }

    private static void Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("lame", arguments) { RedirectStandardError = true };
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("The MP3 encoder \"lame\" could not be started.");
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"lame failed: {errors}");
        }
    }
}
