/*
 * Checks when each kind of play object sounds its chords and when it leaves the factory's
 * playList. Make builds an object through the factory, its Play sounds the first chord at once,
 * and Advance then moves the recording engine's clock and the factory together, frame by frame.
 * The voices write into the engine's Sounded and Stopped lists, which AssertHeard and the tests
 * compare with the expected clips. Objects must be made after the constructor has put the
 * recording engine into the manager, since their voices come from it.
 */
using Tidesong.Game.Audio;
using Tidesong.Game.Audio.PlayObjects;
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Tests.Game.Audio.PlayObjects;

public sealed class PlayObjectTests : IDisposable
{
    /// <summary>A hundredth of a beat division a frame: fine enough to see every step land where it should.</summary>
    private const float Step = 0.01f;

    private readonly SoundBench bench = new SoundBench().WithManager();
    private readonly RecordingEngine engine = new();

    /// <summary>
    /// The field initializers have run by now, so the manager exists and its own engine can be
    /// replaced before a test makes an object.
    /// </summary>
    public PlayObjectTests() => bench.Manager.AudioEngine = engine;

    private static AudioPlayObjectFactory Factory => AudioPlayObjectFactory.Instance;

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Default sounds its first chord alone. Legato and echo divide the duration by the number of
    /// chords, so two chords over 1 fall at 0 and 0.5, and a chord without a clip still takes up
    /// its share. A trill alternates its first two chords every 0.08 for as many whole steps as
    /// fit: 0.5 / 0.08 gives six notes. At a duration of 0.07 no step fits, and a wave of one chord
    /// has nothing to alternate with, so both stay silent.
    /// </summary>
    public static TheoryData<VQMscNotePlayType, string, float, string> Spreads => new()
    {
        // type, chords (space between chords, "+" within one), duration, expected "beat:clip" list
        { VQMscNotePlayType.Default, "c4+e4 g4", 2, "0:c4 0:e4" },
        { VQMscNotePlayType.Arpeggio, "c4 e4 g4 c5", 3, "0:c4 0.1:e4 0.2:g4 0.3:c5" },
        { VQMscNotePlayType.Legato, "c4 d4", 1, "0:c4 0.5:d4" },
        { VQMscNotePlayType.Echo, "c4 c4 c4", 3, "0:c4 1:c4 2:c4" },
        { VQMscNotePlayType.Lappoggiatura, "d4 c4+e4", 2, "0:d4 0.6:c4 0.6:e4" },
        { VQMscNotePlayType.Sappoggiatura, "d4 e4 c4", 2, "0:d4 0.15:e4 0.3:c4" },
        { VQMscNotePlayType.Trill, "c4 d4 e4", 0.5f, "0:c4 0.08:d4 0.16:c4 0.24:d4 0.32:c4 0.4:d4" },
        { VQMscNotePlayType.Wave, "c4 e4", 0.07f, "" },
        { VQMscNotePlayType.Wave, "c4", 2, "" },
        { VQMscNotePlayType.Legato, "c4 - e4", 3, "0:c4 2:e4" },
    };

    [Theory]
    [MemberData(nameof(Spreads))]
    public void Each_play_type_spreads_its_chords_over_the_event(VQMscNotePlayType type, string chords, float duration, string expected)
    {
        IAudioPlayObject played = Make(type, chords, duration);

        // One beat beyond the duration, so that a surplus late note would be recorded and the
        // object has time to leave the list.
        Play(played, beats: duration + 1);

        AssertHeard(expected);
        Assert.Empty(Factory.playList);
    }

    [Fact]
    public void An_object_leaves_the_list_one_interval_after_its_last_chord()
    {
        IAudioPlayObject arpeggio = Make(VQMscNotePlayType.Arpeggio, "c4 e4 g4 c5", 3);
        arpeggio.Play();

        // The last chord falls at 0.3 and the spacing is 0.1, so the object is due out at 0.4:
        // still listed after 38 frames, gone after 42.
        Advance(0.38f);
        Assert.Contains(arpeggio, Factory.playList);
        Advance(0.04f);
        Assert.DoesNotContain(arpeggio, Factory.playList);
    }

    [Fact]
    public void A_single_chord_never_enters_the_list()
    {
        IAudioPlayObject legato = Make(VQMscNotePlayType.Legato, "c4+e4+g4", 4);
        legato.Play();

        // No frame has been advanced, so the whole chord must have sounded inside Play itself.
        Assert.Empty(Factory.playList);
        AssertHeard("0:c4 0:e4 0:g4");
    }

    [Fact]
    public void Played_again_the_chords_keep_their_spacing_and_the_object_is_listed_once()
    {
        IAudioPlayObject legato = Make(VQMscNotePlayType.Legato, "c4 d4 e4", 3);
        Play(legato, beats: 1.5f);
        engine.Sounded.Clear();
        // The clock starts again from zero so that the expected times count from the replay and
        // not from the first run.
        engine.Now = 0;

        legato.StopImmediate();
        legato.Play();
        // Each call to Play sounds the first chord at once, hence two c4 at 0, but the single list
        // entry means d4 and e4 follow only once.
        legato.Play();
        Assert.Single(Factory.playList);
        Play(legato, beats: 4, start: false);

        AssertHeard("0:c4 0:c4 1:d4 2:e4");
    }

    [Theory]
    [InlineData(nameof(AudioPlayObjectFactory.ClearPlayList))]
    [InlineData(nameof(IAudioPlayObject.BreakOff))]
    [InlineData(nameof(IAudioPlayObject.StopImmediate))]
    public void Leaving_the_run_mid_arpeggio_drops_the_chords_not_yet_sounded(string how)
    {
        IAudioPlayObject arpeggio = Make(VQMscNotePlayType.Arpeggio, "c4 e4 g4 c5", 3);
        arpeggio.Play();
        // Lands between the second chord at 0.1 and the third at 0.2, so two chords have sounded
        // and two are pending.
        Advance(0.15f);

        Action leave = how switch
        {
            nameof(AudioPlayObjectFactory.ClearPlayList) => Factory.ClearPlayList,
            nameof(IAudioPlayObject.BreakOff) => arpeggio.BreakOff,
            _ => arpeggio.StopImmediate,
        };
        leave();
        Advance(1);

        AssertHeard("0:c4 0.1:e4");
        // StopImmediate stops every voice, even those that have not sounded yet; the other two
        // ways only drop what is pending and leave sounding notes alone.
        Assert.Equal(how == nameof(IAudioPlayObject.StopImmediate) ? ["c4", "e4", "g4", "c5"] : [], engine.Stopped);
    }

    /// <summary>
    /// Several play types share a class, such as echo with legato and trill with wave. The value 99
    /// matches no type, and the factory answers it with null.
    /// </summary>
    [Theory]
    [InlineData(VQMscNotePlayType.Default, typeof(AudioPlayObject_Simple))]
    [InlineData(VQMscNotePlayType.Echo, typeof(AudioPlayObject_Legato))]
    [InlineData(VQMscNotePlayType.Trill, typeof(AudioPlayObject_Wave))]
    [InlineData((VQMscNotePlayType)99, null)]
    public void The_factory_makes_one_kind_per_play_type(VQMscNotePlayType type, Type? kind) =>
        Assert.Equal(kind, Factory.GetAudioPlayObject(type, new("Piano", Chords("c4 e4"), 1))?.GetType());

    [Fact]
    public void Voices_take_their_volume_from_each_note_intensity()
    {
        // The recording voices carry no volume, so this test needs the real engine's players.
        bench.Manager.AudioEngine = new AudioAndroidEngine();
        VQMscNoteData[][] chord = [[new() { clip = "c4", intensity = 117 }, new() { clip = "e4", intensity = 20 }, new() { clip = "" }]];

        var simple = (AudioPlayObject_Simple)Factory.GetAudioPlayObject(VQMscNotePlayType.Default, new("Piano", chord, 1))!;

        // A note with an empty clip keeps its place in the array as null, which OfType skips
        // below. Both volumes fit ((intensity + 10) / 127) to the power 1.5: 117 gives 127 / 127,
        // so 1, and 20 gives 30 / 127, so about 0.115.
        Assert.Null(simple.players[2]);
        Assert.Equal([1f, MathF.Pow(30 / 127f, 1.5f)], simple.players.OfType<AudioAndroidPlayer>().Select(voice => voice.volume));
    }

    /// <summary>Chords apart by spaces, notes within one by "+"; "-" is a chord whose note has no clip.</summary>
    private static VQMscNoteData[][] Chords(string text) =>
        [.. text.Split(' ').Select(chord => chord.Split('+').Select(clip => new VQMscNoteData { clip = clip == "-" ? "" : clip }).ToArray())];

    private static IAudioPlayObject Make(VQMscNotePlayType type, string chords, float duration) =>
        Factory.GetAudioPlayObject(type, new("Piano", Chords(chords), duration))!;

    /// <summary>
    /// Pass start as false to go on with an object that is already playing, without sounding its
    /// first chord again.
    /// </summary>
    private void Play(IAudioPlayObject played, float beats, bool start = true)
    {
        if (start)
        {
            played.Play();
        }

        Advance(beats);
    }

    private void Advance(float beats)
    {
        // Rounding keeps a quotient such as 0.38 / 0.01, which may come out just under 38 in
        // floats, from gaining or losing a frame.
        for (int frame = 0; frame < MathF.Round(beats / Step); frame++)
        {
            // The clock moves before the update, so a chord sounded in this frame is stamped with
            // this frame's time.
            engine.Now += Step;
            Factory.Update(Step);
        }
    }

    /// <summary>
    /// Compares what sounded with "beat:clip" entries in order. A chord lands on the first frame at or past its time,
    /// so it may come up to one frame late, never early.
    /// </summary>
    private void AssertHeard(string expected)
    {
        (float At, string Clip)[] wanted = [.. expected.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(':'))
            .Select(entry => (float.Parse(entry[0], System.Globalization.CultureInfo.InvariantCulture), entry[1]))];

        // Comes first because Zip stops at the shorter list: a missing or surplus sound shows up
        // only here.
        Assert.Equal(wanted.Select(sound => sound.Clip), engine.Sounded.Select(sound => sound.Clip));
        // The extra 1e-4 absorbs the rounding error that builds up from adding Step over and over.
        Assert.All(wanted.Zip(engine.Sounded), pair => Assert.InRange(pair.Second.At, pair.First.At - 1e-4f, pair.First.At + Step + 1e-4f));
    }
}
