/*
 * Builds each piece of music from text: a property hands a Sequencer one pattern string per voice,
 * and ToClip turns the layered tracks into a single clip. A pattern has sixteen tokens to the bar,
 * which at four steps a beat makes four beats. Voices that play note names leave Frequency unset,
 * while the ones triggered by x carry their own. The work happens inside the getter the first time
 * a piece is read, and later reads return the stored clip, so the first read is the slow one. The
 * pieces share no notes or voices, so one can be edited without touching the others.
 */
using Platform;

namespace Game;

/// <summary>The three music pieces, sequenced once on first use: the game loop, the won fanfare and the test-mode loop.</summary>
public static class GameMusic
{
    /// <summary>
    /// Each field stays null until its property is first read, when ??= stores the finished clip;
    /// after that the right-hand side is not evaluated again. If building throws, the field is
    /// still null and the next read starts over. Callers receive the same clip object, not a copy,
    /// so a change made to it reaches everyone who plays that piece. To avoid a pause in the middle
    /// of play, read the property earlier, for instance while a scene is being set up.
    /// </summary>
    private static AudioClip? game, won, testMode;

    /// <summary>
    /// Joins bars with a separator between them and none after the last, so one bar comes back
    /// unchanged. Tracks in a piece must cover the same number of bars to end together: eight in
    /// Game, five in Won and four in TestMode. At 96 beats a minute a beat lasts 0.625 s and a bar
    /// 2.5 s, so Game runs for 20 s; Won has 2 s bars and runs for 10 s, its last bar holding only
    /// rests after the final chord. A bar added to one track must be added to the others, and each
    /// must keep its sixteen tokens.
    /// </summary>
    private static string Bars(params string[] bars) => string.Join(" | ", bars);
    /// <summary>
    /// Writes one bar n times in the same form as Bars, for drum parts that do not change. The
    /// count has to match the bars of the melodic tracks, so it is 8 in Game and 4 in TestMode;
    /// lengthening a piece means raising it in each drum line too. Won spells its drums out with
    /// Bars because they differ from bar to bar. With n = 1 no separator appears, with 0 the result
    /// is an empty string, and a negative n throws.
    /// </summary>
    private static string Repeat(string bar, int n) => string.Join(" | ", Enumerable.Repeat(bar, n));

    /// <summary>
    /// The game music: a calm, thoughtful loop in A minor (Am F C G, then Am F G E) at 96 beats a minute,
    /// with bass, a soft pad, a plucked arpeggio and light drums. Rendered as a loop, so it joins without a click.
    /// </summary>
    public static AudioClip Game => game ??= new Sequencer(bpm: 96, stepsPerBeat: 4)
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = new Envelope(0.01f, 0.2f, 0.6f, 0.08f), Volume = 0.42f, LowPass = 900 },
            Bars("A2 - - - . . A2 . E2 - - - . . G2 .", "F2 - - - . . F2 . C2 - - - . . E2 .", "C2 - - - . . C3 . G2 - - - . . E2 .", "G2 - - - . . G2 . D2 - - - . . B1 .",
                 "A2 - - - . . A2 . E2 - - - . . G2 .", "F2 - - - . . F2 . C2 - - - . . A2 .", "G2 - - - . . G2 . D2 - - - . . G2 .", "E2 - - - . . E2 . G#2 - - - B2 - - -"))
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = Envelope.Pad, Volume = 0.12f, LowPass = 1800 },
            Bars("A3 - - - - - - - - - - - - - - -", "F3 - - - - - - - - - - - - - - -", "E3 - - - - - - - - - - - - - - -", "D3 - - - - - - - - - - - - - - -",
                 "A3 - - - - - - - - - - - - - - -", "F3 - - - - - - - - - - - - - - -", "D3 - - - - - - - - - - - - - - -", "E3 - - - - - - - - - - - - - - -"))
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = Envelope.Pad, Volume = 0.1f, LowPass = 1800 },
            Bars("C4 - - - - - - - - - - - - - - -", "A3 - - - - - - - - - - - - - - -", "G3 - - - - - - - - - - - - - - -", "G3 - - - - - - - - - - - - - - -",
                 "C4 - - - - - - - - - - - - - - -", "A3 - - - - - - - - - - - - - - -", "G3 - - - - - - - - - - - - - - -", "G#3 - - - - - - - - - - - - - - -"))
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = Envelope.Pad, Volume = 0.1f, LowPass = 1800 },
            Bars("E4 - - - - - - - - - - - - - - -", "C4 - - - - - - - - - - - - - - -", "C4 - - - - - - - - - - - - - - -", "B3 - - - - - - - - - - - - - - -",
                 "E4 - - - - - - - - - - - - - - -", "C4 - - - - - - - - - - - - - - -", "B3 - - - - - - - - - - - - - - -", "B3 - - - - - - - - - - - - - - -"))
        .Track(new Voice { Wave = Waveform.Square, Duty = 0.25f, Envelope = Envelope.Pluck, Volume = 0.09f, LowPass = 2600 },
            Bars("A4 . C5 . E5 . C5 . A4 . C5 . E5 . A5 .", "F4 . A4 . C5 . A4 . F4 . A4 . C5 . F5 .", "E4 . G4 . C5 . G4 . E4 . G4 . C5 . E5 .", "D4 . G4 . B4 . G4 . D4 . G4 . B4 . D5 .",
                 "A4 . C5 . E5 . C5 . A4 . C5 . E5 . A5 .", "F4 . A4 . C5 . A4 . F4 . A4 . C5 . F5 .", "D4 . G4 . B4 . G4 . D4 . G4 . B4 . D5 .", "E4 . G#4 . B4 . G#4 . E4 . G#4 . B4 . E5 ."))
        .Track(new Voice { Wave = Waveform.Sine, Frequency = 100, SlideTo = 42, Envelope = new Envelope(0.001f, 0.12f, 0f, 0.03f), Volume = 0.55f },
            Repeat("x . . . . . . . x . . x . . . .", 8))
        .Track(new Voice { Wave = Waveform.Noise, Frequency = 0, Envelope = new Envelope(0.001f, 0.08f, 0f, 0.04f), Volume = 0.12f, LowPass = 3500, Seed = 5 },
            Repeat(". . . . x . . . . . . . x . . .", 8))
        .Track(new Voice { Wave = Waveform.Noise, Frequency = 0, Envelope = new Envelope(0.001f, 0.025f, 0f, 0.01f), Volume = 0.05f, Seed = 9 },
            Repeat(". . x . . . x . . . x . . . x x", 8))
        .ToClip("musicGame", loop: true);

    /// <summary>The won fanfare: brass calls rising to a held C major chord over a timpani roll. Plays once.</summary>
    public static AudioClip Won => won ??= new Sequencer(bpm: 120, stepsPerBeat: 4)
        .Track(new Voice { Wave = Waveform.Saw, Envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.25f), Volume = 0.3f, LowPass = 2800, Resonance = 1.1f },
            Bars("G4 - . G4 C5 - . C5 E5 - . E5 G5 - - -", "E5 - . C5 G5 - - - - - - - . . . .", "A5 - . A5 G5 - . F5 E5 - . D5 C5 - D5 -", "C6 - - - - - - - - - - - - - - -", ". . . . . . . . . . . . . . . ."))
        .Track(new Voice { Wave = Waveform.Saw, Envelope = new Envelope(0.03f, 0.1f, 0.8f, 0.25f), Volume = 0.2f, LowPass = 2200 },
            Bars("E4 - . E4 G4 - . G4 C5 - . C5 E5 - - -", "C5 - . G4 E5 - - - - - - - . . . .", "F5 - . F5 E5 - . D5 C5 - . B4 G4 - B4 -", "G5 - - - - - - - - - - - - - - -", ". . . . . . . . . . . . . . . ."))
        .Track(new Voice { Wave = Waveform.Square, Duty = 0.4f, Envelope = new Envelope(0.02f, 0.2f, 0.7f, 0.3f), Volume = 0.14f, LowPass = 1500 },
            Bars("C3 - - - - - - - C3 - - - - - - -", "C3 - - - G2 - - - - - - - . . . .", "F2 - - - - - - - G2 - - - - - - -", "C3 - - - - - - - - - - - - - - -", ". . . . . . . . . . . . . . . ."))
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = new Envelope(0.05f, 0.3f, 0.7f, 0.8f), Volume = 0.16f, LowPass = 2000 },
            Bars(". . . . . . . . . . . . . . . .", ". . . . . . . . . . . . . . . .", ". . . . . . . . . . . . . . . .", "E5 - - - - - - - - - - - - - - -", ". . . . . . . . . . . . . . . ."))
        .Track(new Voice { Wave = Waveform.Sine, Frequency = 82, SlideTo = 70, Envelope = new Envelope(0.001f, 0.15f, 0.1f, 0.1f), Volume = 0.45f },
            Bars("x . . . x . . . x . . . x x x x", "x . . . x . . . x . . . . . . .", "x . . . x . . . x . x . x x x x", "x x x x x x x x x x x x x . . .", ". . . . . . . . . . . . . . . ."))
        .Track(new Voice { Wave = Waveform.Noise, Frequency = 0, Envelope = new Envelope(0.001f, 0.3f, 0f, 0.4f), Volume = 0.14f, LowPass = 6000, Seed = 77 },
            Bars(". . . . . . . . . . . . . . . .", ". . . . . . . . . . . . . . . .", ". . . . . . . . . . . . . . . .", "x . . . . . . . . . . . . . . .", ". . . . . . . . . . . . . . . ."))
        .ToClip("musicGameWon", loop: false);

    /// <summary>The test-mode music: a light, curious loop of marimba-like notes over a bouncing bass, free play in the lab.</summary>
    public static AudioClip TestMode => testMode ??= new Sequencer(bpm: 112, stepsPerBeat: 4)
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = new Envelope(0.001f, 0.12f, 0.1f, 0.12f), Volume = 0.3f, LowPass = 4000 },
            Bars("C5 . E5 G5 . E5 A5 . G5 . E5 . D5 . C5 .", "D5 . F5 A5 . F5 C6 . A5 . G5 . F5 . D5 .", "E5 . G5 C6 . G5 D6 . C6 . A5 . G5 . E5 .", "F5 . A5 G5 . E5 D5 . E5 . C5 . D5 . G4 ."))
        .Track(new Voice { Wave = Waveform.Sine, Envelope = new Envelope(0.001f, 0.18f, 0.2f, 0.15f), Volume = 0.16f },
            Bars(". . C6 . . . . . . . G5 . . . . .", ". . D6 . . . . . . . A5 . . . . .", ". . E6 . . . . . . . C6 . . . . .", ". . F6 . . . . . . . D6 . . . . ."))
        .Track(new Voice { Wave = Waveform.Square, Duty = 0.5f, Envelope = new Envelope(0.002f, 0.1f, 0.3f, 0.05f), Volume = 0.16f, LowPass = 700 },
            Bars("C3 . . C3 . . G2 . C3 . . C3 . G2 . .", "D3 . . D3 . . A2 . D3 . . D3 . A2 . .", "C3 . . C3 . . G2 . C3 . . C3 . E3 . .", "F2 . . F2 . . C3 . G2 . . G2 . B2 . ."))
        .Track(new Voice { Wave = Waveform.Noise, Frequency = 0, Envelope = new Envelope(0.001f, 0.02f, 0f, 0.01f), Volume = 0.06f, Seed = 13 },
            Repeat("x . x . x . x . x . x . x . x x", 4))
        .Track(new Voice { Wave = Waveform.Triangle, Frequency = 900, SlideTo = 300, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.02f), Volume = 0.18f },
            Repeat(". . . . x . . . . . . . x . . x", 4))
        .ToClip("musicGameTestmode", loop: true);
}
