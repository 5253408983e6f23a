/*
 * Checks the synthesizer, the note names and the step sequencer by measuring the samples they
 * produce, without playing anything. Pitch is judged by counting upward zero crossings and
 * loudness by the root mean square, through the two helpers RisingZeroCrossings and Rms. Sample
 * positions in the tests are times multiplied by the sample rate, so changing a rate or a length
 * means moving the measured windows too.
 */
namespace Platform.Tests.Media;

public class SynthTests
{
    /// <summary>
    /// Counts the steps from a negative sample to one at or above zero, so -0.1, 0, 0.1 counts
    /// once. The loop starts at 1 at the earliest because it reads the sample before, and "to" is
    /// exclusive.
    /// </summary>
    private static int RisingZeroCrossings(float[] s, int from, int to)
    {
        int n = 0;
        for (int i = Math.Max(1, from); i < to; i++)
            if (s[i - 1] < 0 && s[i] >= 0) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 440f)]
    [InlineData(Waveform.Square, 220f)]
    [InlineData(Waveform.Saw, 330f)]
    [InlineData(Waveform.Triangle, 523.25f)]
    public void A_held_note_has_its_length_and_its_pitch(Waveform wave, float hz)
    {
        var v = new Voice { Wave = wave, Frequency = hz, Length = 0.5f, Envelope = Envelope.Gate, Volume = 0.8f };
        var s = Synth.Render(v, 22050);

        // The release follows the held half second, so it adds to the length, and a fraction of a
        // sample rounds up.
        Assert.Equal((int)MathF.Ceiling((0.5f + Envelope.Gate.Release) * 22050), s.Length);
        Assert.All(s, x => Assert.InRange(x, -1f, 1f));
        // Over the middle 0.4 s the waveform crosses zero upwards once per period.
        int crossings = RisingZeroCrossings(s, 2205, 2205 + 8820);
        // At 440 Hz, 0.4 s holds 176 periods, so 174 to 178 crossings pass. The margin covers
        // periods cut at the window's edges.
        Assert.InRange(crossings, hz * 0.4f - 2, hz * 0.4f + 2);
    }

    [Fact]
    public void Note_names_give_their_frequencies()
    {
        Assert.Equal(440f, Note.Frequency("A4"), 2);
        Assert.Equal(261.63f, Note.Frequency("C4"), 1);
        Assert.Equal(Note.Frequency("C#4"), Note.Frequency("Db4"), 3);
        Assert.Null(Note.Number("H2"));
    }

    [Fact]
    public void A_slide_and_a_filter_change_the_sound_and_mixing_never_clips()
    {
        var flat = Synth.Render(new Voice { Wave = Waveform.Saw, Frequency = 200, Length = 0.4f });
        var slide = Synth.Render(new Voice { Wave = Waveform.Saw, Frequency = 200, SlideTo = 800, Length = 0.4f });
        // The two voices differ only in SlideTo, so extra crossings in the same window come from
        // the rising pitch.
        Assert.True(RisingZeroCrossings(slide, 4000, 8000) > RisingZeroCrossings(flat, 4000, 8000) * 1.5);

        var open = Synth.Render(new Voice { Wave = Waveform.Square, Frequency = 1000, Length = 0.3f });
        var muffled = Synth.Render(new Voice { Wave = Waveform.Square, Frequency = 1000, Length = 0.3f, LowPass = 300 });
        // The cutoff of 300 Hz lies below the 1000 Hz fundamental, so the whole tone loses level
        // and not just its overtones.
        Assert.True(Rms(muffled) < Rms(open) * 0.6f);

        // Six square waves at full volume would add up to as much as 6 if they were simply summed.
        var loud = Synth.Mix(22050, Enumerable.Range(0, 6).Select(i => new Voice { Wave = Waveform.Square, Frequency = 100 + i, Volume = 1 }).ToArray());
        Assert.All(loud, x => Assert.InRange(x, -1f, 1f));
    }

    [Fact]
    public void The_demo_sound_and_loop_are_audible_bounded_and_the_loop_is_two_bars_long()
    {
        var zap = SynthExamples.Zap();
        Assert.InRange(zap.Length, 0.2f, 0.3f);
        Assert.True(Rms(zap.Samples) > 0.05f);

        var groove = SynthExamples.Groove();
        // 32 sixteenths at 124 beats a minute.
        Assert.Equal(32 * 60f / 124 / 4, groove.Length, 2);
        Assert.All(groove.Samples, x => Assert.InRange(x, -1f, 1f));
        Assert.True(Rms(groove.Samples) > 0.05f);
        // Noise is seeded: the same sound every time it is made.
        Assert.Equal(groove.Samples, SynthExamples.Groove().Samples);
    }

    [Fact]
    public void A_sequence_places_notes_on_their_steps_and_holds_them()
    {
        // "A4" starts on step 0 and "-" holds it through step 1, "." is a rest, and "C5" takes
        // step 3 alone. That gives the hits (0, 2) and (3, 1).
        var seq = new Sequencer(bpm: 120, stepsPerBeat: 2, sampleRate: 8000)
            .Track(new Voice { Wave = Waveform.Sine, Envelope = Envelope.Gate }, "A4 - . C5");
        var track = seq.Tracks[0];
        Assert.Equal(4, seq.Steps);
        Assert.Equal(new[] { (0, 2), (3, 1) }, track.Hits.Select(h => (h.Step, h.Steps)));

        var s = seq.Render(loop: false);
        int step = 2000;   // a quarter second at 8000 Hz
        // The windows keep clear of the places where notes start and stop, so attack and release
        // do not blur the readings: 500 to 3800 is the held A4, 4200 to 6000 the rest and 6100 to
        // 7900 the C5.
        Assert.True(Rms(s[(step / 4)..(2 * step - 200)]) > 0.1f);
        Assert.True(Rms(s[(2 * step + 200)..(3 * step)]) < 0.01f);
        Assert.True(Rms(s[(3 * step + 100)..(4 * step - 100)]) > 0.1f);
        Assert.Throws<ArgumentException>(() => new Sequencer().Track(new Voice(), "A4 Q9"));
    }

    /// <summary>
    /// An empty array gives 0, since dividing by its length would give NaN.
    /// </summary>
    private static float Rms(float[] s) => s.Length == 0 ? 0 : MathF.Sqrt(s.Sum(x => x * x) / s.Length);
}
