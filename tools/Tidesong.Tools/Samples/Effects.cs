/*
 * Builds the game's one-shot sounds by layering rendered instruments and synthetic tones in a Mix,
 * each layer with a start in seconds and often a gain. Every method listed in All ends in Finish,
 * which sets the peak and fades the end. FinishLoop does the level alone and also serves the loops
 * of Ambience and MenuMusic. Both change the buffer they are given and return that same array.
 * Noise is seeded with fixed numbers, so the random touches repeat from one run to the next.
 */
namespace Tidesong.Tools.Samples;

/// <summary>The short sounds of the screens, all in C major so that any two of them may ring together.</summary>
public static class Effects
{
    /// <summary>Effects stay well under the music: soft, whatever their shape.</summary>
    private const double PeakDecibels = -8;

    /// <summary>
    /// Pairs each name with its method, not with samples, so building the list renders nothing.
    /// </summary>
    public static IReadOnlyList<SoundEffect> All { get; } =
    [
        new("button", Button),
        new("gold_cost", GoldCost),
        new("gold_add", GoldAdd),
        new("gold_boom", GoldBoom),
        new("box_open", BoxOpen),
        new("box_card_open", BoxCardOpen),
        new("box_shuffle", BoxShuffle),
        new("win", Win),
        new("fail", Fail),
        new("power_cost", PowerCost),
        new("tiger_start", TigerStart),
        new("tiger_roll", TigerRoll),
        new("tiger_end", TigerEnd),
    ];

    /// <summary>Sets the peak, and brings a one-shot to silence at its end.</summary>
    public static float[] Finish(float[] buffer, double peakDecibels = PeakDecibels)
    {
        // The fade takes 0.05 s, or a third of the sound when that is shorter: a 0.09 s buffer
        // fades over its last 0.03 s. The level is set first, inside the call.
        Synth.FadeOut(FinishLoop(buffer, peakDecibels), Math.Min(0.05, Synth.Seconds(buffer.Length) / 3));
        return buffer;
    }

    /// <summary>Sets the peak only: a loop's end runs on into its start.</summary>
    public static float[] FinishLoop(float[] buffer, double peakDecibels)
    {
        // At -8 dB the wanted peak is 10^(-0.4), about 0.398, so a buffer peaking at 0.8 is scaled
        // by about 0.5. The floor of 1e-9 keeps a silent buffer from dividing by zero.
        Synth.Scale(buffer, Math.Pow(10, peakDecibels / 20) / Math.Max(Synth.Peak(buffer), 1e-9));
        return buffer;
    }

    /// <summary>
    /// The bar would ring for over a second; cut to 0.25 s in a mix of 0.3 s, it is over before the
    /// closing 0.05 s fade.
    /// </summary>
    private static float[] Button() => Finish(new Mix(0.3)
        .Add(Mix.Cut(Marimba.Render("g5"), 0.25), 0)
        .Add(Tones.Flick(1, 2000, 7000), 0, 0.2).Buffer);

    private static float[] GoldCost() => Finish(new Mix(0.7)
        .Add(Tones.Bell("e6", 0.25), 0, 0.8)
        .Add(Tones.Bell("c6", 0.3), 0.08).Buffer);

    private static float[] GoldAdd() => Finish(new Mix(0.9)
        .Add(Tones.Bell("c6", 0.2), 0, 0.7)
        .Add(Tones.Bell("e6", 0.2), 0.05, 0.7)
        .Add(Tones.Bell("g6", 0.3), 0.1, 0.8)
        .Add(Tones.Bell("c7", 0.35), 0.15, 0.5).Buffer);

    private static float[] GoldBoom() => Finish(new Mix(0.9)
        .Add(Tones.Breath(300, 2500, 0.35, 2), 0, 0.8)
        .Add(Mix.Cut(Marimba.Render("c4"), 0.6, 0.2), 0.02, 0.9)
        .Add(Tones.Bell("g5", 0.25), 0.06, 0.4).Buffer);

    private static float[] BoxOpen() => Finish(new Mix(1.6)
        .Add(Tones.Breath(200, 3000, 0.5, 3), 0, 0.7)
        .Add(Harp.Render("c5"), 0.3, 0.5)
        .Add(Harp.Render("e5"), 0.36, 0.5)
        .Add(Harp.Render("g5"), 0.42, 0.5)
        .Add(Tones.Bell("c6", 0.5), 0.48, 0.6).Buffer);

    private static float[] BoxCardOpen() => Finish(new Mix(0.6)
        .Add(Tones.Flick(4), 0, 0.5)
        .Add(Tones.Bell("g5", 0.3), 0.03, 0.7).Buffer);

    private static float[] BoxShuffle()
    {
        var mix = new Mix(0.7);
        var noise = new Noise(5);
        for (int card = 0; card < 7; card++)
        {
            // Cards fall 75 ms apart, each up to 15 ms late, so their order holds. Each has its
            // own flick seed, 10 to 16. Delay and gain come from one noise stream in that order,
            // so swapping the draws would change the sound.
            mix.Add(Tones.Flick(10 + (ulong)card), card * 0.075 + 0.015 * noise.Next(), 0.6 + 0.4 * noise.Next());
        }

        return Finish(mix.Buffer);
    }

    /// <summary>
    /// Three marimba notes climb 0.14 s apart, then harp and bell land together at 0.5 s. The peak
    /// of -6 stands 2 dB above the default, as in Fail and TigerEnd.
    /// </summary>
    private static float[] Win() => Finish(new Mix(3)
        .Add(Marimba.Render("c5"), 0, 0.8)
        .Add(Marimba.Render("e5"), 0.14, 0.8)
        .Add(Marimba.Render("g5"), 0.28, 0.8)
        .Add(Harp.Render("c4"), 0.5, 0.5)
        .Add(Harp.Render("e5"), 0.5, 0.5)
        .Add(Harp.Render("g5"), 0.5, 0.5)
        .Add(Tones.Bell("c6", 0.8), 0.5, 0.6).Buffer, -6);

    /// <summary>
    /// Piano takes MIDI numbers: g4, e4, c4 going down, with c3 under the last.
    /// </summary>
    private static float[] Fail() => Finish(new Mix(3)
        .Add(Piano.Render(67, damped: false), 0, 0.6)
        .Add(Piano.Render(64, damped: false), 0.3, 0.6)
        .Add(Piano.Render(60, damped: false), 0.6, 0.6)
        .Add(Piano.Render(48, damped: false), 0.6, 0.4).Buffer, -6);

    private static float[] PowerCost() => Finish(new Mix(0.8)
        .Add(Tones.Breath(2500, 300, 0.4, 6), 0, 0.6)
        .Add(Tones.Bell("e5", 0.25), 0.05, 0.7)
        .Add(Tones.Bell("c5", 0.3), 0.15, 0.7).Buffer);

    /// <summary>
    /// Glide takes hertz: 262 to 784 is c4 up to g5, which keeps the sweep's ends in the chord.
    /// </summary>
    private static float[] TigerStart() => Finish(new Mix(0.6)
        .Add(Tones.Flick(7, 500, 3000), 0, 0.7)
        .Add(Tones.Glide(262, 784, 0.3), 0.03, 0.5).Buffer);

    /// <summary>The reels' ticks: quick at first, then steady, alternating two notes of the chord.</summary>
    private static float[] TigerRoll()
    {
        var mix = new Mix(2);
        float[] low = Mix.Cut(Marimba.Render("c5"), 0.1, 0.04), high = Mix.Cut(Marimba.Render("g5"), 0.1, 0.04);
        int tick = 0;
        // The gap grows with time, from 0.07 s at the start to nearly 0.106 s by 1.8 s. The last
        // tick starts before 1.8 s and is cut to 0.1 s, so it ends within the 2 s mix.
        for (double at = 0; at < 1.8; at += 0.07 + 0.02 * at, tick++)
        {
            mix.Add(tick % 2 == 0 ? low : high, at, 0.5);
        }

        return Finish(mix.Buffer);
    }

    private static float[] TigerEnd() => Finish(new Mix(1.4)
        .Add(Mix.Cut(Marimba.Render("c5"), 0.8, 0.3), 0, 0.6)
        .Add(Tones.Bell("g5", 0.5), 0, 0.6)
        .Add(Tones.Bell("c6", 0.6), 0.08, 0.7).Buffer, -6);
}
