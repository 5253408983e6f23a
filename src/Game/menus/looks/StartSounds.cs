/*
 * Holds the start screen's audio as properties that synthesise a clip on the first read and return
 * the same clip afterwards. All of them go through Get, which pairs a name with a function that
 * makes the clip. The music is written as text, one string of bars per track, and rendered by a
 * Sequencer as a loop; the other sounds are one or two voices mixed by Synth.Clip. Where a second
 * voice has a Delay, it enters later: the ship's second beep starts at 0.09 s, after the first
 * one's length of 0.06 s.
 */
using Platform;

namespace Game;

/// <summary>The start screen's music and sounds, synthesised once on first use.</summary>
public static class StartSounds
{
    /// <summary>
    /// Keyed by the name given to Get. Two sounds under one name would share whichever clip was
    /// made first, so a new sound needs a name of its own.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> cache = new();

    /// <summary>
    /// Takes a function instead of a finished clip, so that the costly synthesis runs only when the
    /// name is missing. The lambda in each property is created on every read, but make is called
    /// just for the first.
    /// </summary>
    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        // Stores the new clip and sets c in one step, so both paths return the same object that
        // later reads will find. If make throws, nothing is stored and the next read tries again.
        if (!cache.TryGetValue(name, out var c)) cache[name] = c = make();
        return c;
    }

    /// <summary>
    /// Joins the bars of one track with the bar sign. In Music each bar has 16 entries, four beats
    /// at 4 steps per beat, and each track has four bars, about 12.3 seconds at 78 beats per
    /// minute. Keep these counts equal when editing, so that the tracks stay in step and meet again
    /// at the loop point.
    /// </summary>
    private static string Bars(params string[] bars) => string.Join(" | ", bars);
    /// <summary>
    /// Writes the same bar n times with the same separator as Bars. The noise track passes 4 to
    /// match the four bars of the others; a longer tune needs a higher count here as well.
    /// </summary>
    private static string Repeat(string bar, int n) => string.Join(" | ", Enumerable.Repeat(bar, n));

    /// <summary>A wide, slow loop in D minor for the view of the earth: pads, a bell arpeggio and a pulse of bass.</summary>
    public static AudioClip Music => Get("musicStart", () => new Sequencer(bpm: 78, stepsPerBeat: 4)
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = Envelope.Pad, Volume = 0.16f, LowPass = 1400 },
            Bars("D3 - - - - - - - - - - - - - - -", "A#2 - - - - - - - - - - - - - - -", "F3 - - - - - - - - - - - - - - -", "C3 - - - - - - - - - - - - - - -"))
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = Envelope.Pad, Volume = 0.12f, LowPass = 1600 },
            Bars("F3 - - - - - - - - - - - - - - -", "D3 - - - - - - - - - - - - - - -", "A3 - - - - - - - - - - - - - - -", "E3 - - - - - - - - - - - - - - -"))
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = Envelope.Pad, Volume = 0.1f, LowPass = 1800 },
            Bars("A3 - - - - - - - - - - - - - - -", "F3 - - - - - - - - - - - - - - -", "C4 - - - - - - - - - - - - - - -", "G3 - - - - - - - - - - - - - - -"))
        .Track(new Voice { Wave = Waveform.Sine, Envelope = Envelope.Pluck, Volume = 0.12f },
            Bars("D5 . A4 . F5 . A4 . E5 . A4 . F5 . D5 .", "D5 . A#4 . F5 . A#4 . D5 . F5 . A5 . F5 .", "C5 . A4 . F5 . A4 . C6 . A5 . F5 . C5 .", "E5 . G4 . C5 . E5 . G5 . E5 . C5 . G4 ."))
        .Track(new Voice { Wave = Waveform.Triangle, Envelope = new Envelope(0.01f, 0.3f, 0.4f, 0.2f), Volume = 0.3f, LowPass = 700 },
            Bars("D2 - . . D2 - . . D2 - . . D2 - A1 -", "A#1 - . . A#1 - . . A#1 - . . A#1 - F1 -", "F2 - . . F2 - . . F2 - . . F2 - C2 -", "C2 - . . C2 - . . C2 - . . E2 - G2 -"))
        .Track(new Voice { Wave = Waveform.Noise, Frequency = 0, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.03f), Volume = 0.04f, Seed = 21 },
            Repeat(". . x . . . x . . . x . . . x .", 4))
        .ToClip("musicStart", loop: true));

    /// <summary>A soft blip for the menu buttons.</summary>
    public static AudioClip Click => Get("startClick", () => Synth.Clip("startClick",
        new Voice { Wave = Waveform.Sine, Frequency = 880, SlideTo = 1320, Length = 0.05f, Envelope = new Envelope(0.002f, 0.06f, 0f, 0.04f), Volume = 0.35f }));

    /// <summary>The earth answers a press: a rising shimmer.</summary>
    public static AudioClip EarthClick => Get("earthClick", () => Synth.Clip("earthClick",
        new Voice { Wave = Waveform.Sine, Frequency = 330, SlideTo = 990, Length = 0.6f, Envelope = new Envelope(0.01f, 0.3f, 0.3f, 0.3f), Volume = 0.35f },
        new Voice { Wave = Waveform.Triangle, Frequency = 660, SlideTo = 1980, Length = 0.5f, Envelope = new Envelope(0.01f, 0.3f, 0.2f, 0.3f), Volume = 0.15f, Delay = 0.08f }));

    /// <summary>The background ship answers a press: two quick beeps.</summary>
    public static AudioClip ShipClick => Get("shipClick", () => Synth.Clip("shipClick",
        new Voice { Wave = Waveform.Square, Duty = 0.3f, Frequency = 1040, Length = 0.06f, Envelope = Envelope.Hit, Volume = 0.2f, LowPass = 3000 },
        new Voice { Wave = Waveform.Square, Duty = 0.3f, Frequency = 1560, Length = 0.06f, Envelope = Envelope.Hit, Volume = 0.2f, LowPass = 3000, Delay = 0.09f }));

    /// <summary>The big ship's engines: a deep hum swelling up and away.</summary>
    public static AudioClip ShipEngine => Get("shipEngine", () => Synth.Clip("shipEngine",
        new Voice { Wave = Waveform.Saw, Frequency = 55, SlideTo = 70, Length = 5f, Envelope = new Envelope(1.5f, 1f, 0.7f, 2f), Volume = 0.22f, LowPass = 320 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 5f, Envelope = new Envelope(1.5f, 1f, 0.6f, 2f), Volume = 0.1f, LowPass = 500, Seed = 31 }));

    /// <summary>The turret sweeping about: a slow electric whir.</summary>
    public static AudioClip TurretWhir => Get("turretWhir", () => Synth.Clip("turretWhir",
        new Voice { Wave = Waveform.Square, Duty = 0.2f, Frequency = 140, SlideTo = 180, Length = 3f, Envelope = new Envelope(0.3f, 0.5f, 0.6f, 0.8f), Volume = 0.08f, LowPass = 900 }));
}
