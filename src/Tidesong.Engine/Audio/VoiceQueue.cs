namespace Tidesong.Engine.Audio;

/// <summary>
/// Carries new voices from the main thread to the device's thread without a lock. When nobody takes them the newest
/// overwrite the oldest, so nothing piles up on a machine without a sound card.
/// </summary>
internal sealed class VoiceQueue
{
    private const int Capacity = 256;

    private readonly Voice[] ring = new Voice[Capacity];
    private long written;
    private long taken;

    public void Add(in Voice voice)
    {
        ring[written % Capacity] = voice;
        Interlocked.Increment(ref written);
    }

    public bool TryTake(out Voice voice)
    {
        while (taken < Volatile.Read(ref written))
        {
            taken = Math.Max(taken, Volatile.Read(ref written) - Capacity + 1);
            voice = ring[taken % Capacity];

            // The copy is whole only if the writer has not come round to that slot meanwhile.
            Interlocked.MemoryBarrier();
            if (Volatile.Read(ref written) - taken++ < Capacity)
            {
                return true;
            }
        }

        voice = default;
        return false;
    }
}
