namespace Tidesong.Desktop.Host;

/// <summary>What a phone's vibration becomes on a desktop: the picture shakes by a few pixels for a moment.</summary>
public sealed class Shake
{
    private const float Seconds = 0.2f;

    // In screen units, so the shake looks the same at every window size.
    private const float Amplitude = 6;

    // Shakes a second: fast enough to read as a buzz rather than a sway.
    private const float Frequency = 30;

    private float left;

    public void Start() => left = Seconds;

    public void Advance(float seconds) => left = MathF.Max(0, left - seconds);

    /// <summary>How far the picture is moved now, in screen units; it dies down as the shake ends.</summary>
    public (float X, float Y) Offset
    {
        get
        {
            if (left <= 0)
            {
                return (0, 0);
            }

            float phase = (Seconds - left) * Frequency * MathF.Tau;
            float strength = Amplitude * left / Seconds;
            return (strength * MathF.Sin(phase), strength * MathF.Sin(phase * 1.7f) / 2);
        }
    }
}
