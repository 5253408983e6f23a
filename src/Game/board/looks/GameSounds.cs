/*
 * Makes the board's effects by layering synthesised voices, with no audio files involved. Each
 * property passes a name and a recipe to Get, which runs the recipe only if that name has no clip
 * yet. Within a recipe Delay places a voice in time, so a breakdown can whine for 0.75 s and thud
 * at 0.85 s. Most recipes are fixed lists of voices; the merge and the applause compute theirs in
 * loops. Noise voices each have their own Seed, which is what sets apart otherwise equal knocks,
 * as in BuildingPlacing.
 */
using Platform;

namespace Game;

/// <summary>The twelve sound effects of the board, synthesised once on first use.</summary>
public static class GameSounds
{
    /// <summary>
    /// Finished clips by effect name. Entries are added by Get and not removed, so a clip stays in
    /// memory once it has been played, and callers share that one object.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> cache = new();

    /// <summary>
    /// Looks the clip up by name and calls make only on a miss, which is why recipes are passed as
    /// lambdas: the voices are not even created on later reads. The name is the whole key, so two
    /// effects given the same name would both play whichever was read first. Each property writes
    /// its name twice, once as the key here and once for the clip itself; keep the two equal when
    /// renaming.
    /// </summary>
    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        // The assignment runs from right to left: make builds the clip, c takes it, then the
        // dictionary stores it. If make throws, nothing is stored and the next read tries again.
        if (!cache.TryGetValue(name, out var c)) cache[name] = c = make();
        return c;
    }

    /// <summary>A robot breaks down: a falling electric whine, sparks crackling and a heavy thud.</summary>
    public static AudioClip FighterDying => Get("fighterDying", () => Synth.Clip("fighterDying",
        new Voice { Wave = Waveform.Square, Frequency = 880, SlideTo = 70, Length = 0.75f, Duty = 0.3f, Envelope = new Envelope(0.005f, 0.2f, 0.6f, 0.15f), Volume = 0.32f, LowPass = 2600 },
        new Voice { Wave = Waveform.Saw, Frequency = 440, SlideTo = 40, Length = 0.7f, Envelope = new Envelope(0.005f, 0.3f, 0.4f, 0.15f), Volume = 0.18f, LowPass = 1200 },
        new Voice { Wave = Waveform.Noise, Frequency = 3000, Length = 0.12f, Envelope = Envelope.Hit, Volume = 0.3f, Delay = 0.05f, Seed = 3 },
        new Voice { Wave = Waveform.Noise, Frequency = 2400, Length = 0.1f, Envelope = Envelope.Hit, Volume = 0.25f, Delay = 0.28f, Seed = 4 },
        new Voice { Wave = Waveform.Noise, Frequency = 1800, Length = 0.1f, Envelope = Envelope.Hit, Volume = 0.22f, Delay = 0.47f, Seed = 5 },
        new Voice { Wave = Waveform.Sine, Frequency = 110, SlideTo = 35, Length = 0.18f, Envelope = new Envelope(0.002f, 0.15f, 0f, 0.1f), Volume = 0.7f, Delay = 0.85f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.2f, Envelope = new Envelope(0.002f, 0.15f, 0f, 0.1f), Volume = 0.3f, LowPass = 600, Delay = 0.85f, Seed = 6 }));

    /// <summary>A robot set down: a metal clank on the board with a short ring.</summary>
    public static AudioClip FighterPlacing => Get("fighterPlacing", () => Synth.Clip("fighterPlacing",
        new Voice { Wave = Waveform.Sine, Frequency = 190, SlideTo = 90, Length = 0.08f, Envelope = new Envelope(0.001f, 0.08f, 0f, 0.05f), Volume = 0.7f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.04f, Envelope = Envelope.Hit, Volume = 0.35f, LowPass = 4000, Seed = 7 },
        new Voice { Wave = Waveform.Triangle, Frequency = 1320, Length = 0.02f, Envelope = new Envelope(0.001f, 0.2f, 0f, 0.15f), Volume = 0.2f },
        new Voice { Wave = Waveform.Triangle, Frequency = 1980, Length = 0.02f, Envelope = new Envelope(0.001f, 0.12f, 0f, 0.1f), Volume = 0.12f }));

    /// <summary>Two robots merge: a quick rising arpeggio with a power-up sweep.</summary>
    public static AudioClip FighterUpgrading => Get("fighterUpgrading", () =>
    {
        // The order is the order of playing, since the index sets each note's delay. The notes
        // climb a C major chord from C5 to E6.
        var notes = new[] { "C5", "E5", "G5", "C6", "E6" };
        // Position in this list has no bearing on timing; a voice starts at its Delay, or at once
        // if it has none.
        var voices = new List<Voice>();
        // The step between notes equals their length, 0.06 s, so each begins as the one before
        // reaches its end and only its release overlaps. The five start at 0, 0.06, 0.12, 0.18 and
        // 0.24 s.
        for (int i = 0; i < notes.Length; i++)
            voices.Add(new Voice { Wave = Waveform.Square, Frequency = Note.Frequency(notes[i]), Duty = 0.25f, Length = 0.06f, Envelope = new Envelope(0.002f, 0.05f, 0.5f, 0.06f), Volume = 0.22f, Delay = i * 0.06f, LowPass = 5000 });
        // Without a Delay the sweep starts together with the first note and, at 0.35 s, lasts just
        // past the end of the arpeggio, tying the notes into one rise.
        voices.Add(new Voice { Wave = Waveform.Saw, Frequency = 300, SlideTo = 1400, Length = 0.35f, Envelope = new Envelope(0.02f, 0.2f, 0.5f, 0.1f), Volume = 0.12f, LowPass = 2500 });
        // The closing C7 enters at 0.3 s, which is five notes times 0.06 s. If the number of notes
        // or their spacing changes, this delay must change with it to stay on the beat.
        voices.Add(new Voice { Wave = Waveform.Sine, Frequency = Note.Frequency("C7"), Length = 0.25f, Envelope = new Envelope(0.005f, 0.2f, 0.2f, 0.2f), Volume = 0.15f, Delay = 0.3f });
        return Synth.Clip("fighterUpgrading", voices.ToArray());
    });

    /// <summary>A bank or tower destroyed: a crash, then rumbling rubble.</summary>
    public static AudioClip BuildingDemolish => Get("buildingDemolish", () => Synth.Clip("buildingDemolish",
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.15f, Envelope = new Envelope(0.001f, 0.12f, 0.4f, 0.2f), Volume = 0.6f, LowPass = 5000, Seed = 11 },
        new Voice { Wave = Waveform.Sine, Frequency = 90, SlideTo = 28, Length = 0.6f, Envelope = new Envelope(0.002f, 0.4f, 0.3f, 0.4f), Volume = 0.8f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.9f, Envelope = new Envelope(0.05f, 0.5f, 0.3f, 0.5f), Volume = 0.45f, LowPass = 700, Delay = 0.1f, Seed = 12 },
        new Voice { Wave = Waveform.Noise, Frequency = 900, Length = 0.06f, Envelope = Envelope.Hit, Volume = 0.3f, Delay = 0.35f, Seed = 13 },
        new Voice { Wave = Waveform.Noise, Frequency = 700, Length = 0.06f, Envelope = Envelope.Hit, Volume = 0.25f, Delay = 0.55f, Seed = 14 },
        new Voice { Wave = Waveform.Noise, Frequency = 500, Length = 0.06f, Envelope = Envelope.Hit, Volume = 0.2f, Delay = 0.8f, Seed = 15 }));

    /// <summary>A tower built: two hammer knocks and a solid thump as it stands.</summary>
    public static AudioClip BuildingPlacing => Get("buildingPlacing", () => Synth.Clip("buildingPlacing",
        new Voice { Wave = Waveform.Triangle, Frequency = 420, SlideTo = 300, Length = 0.03f, Envelope = new Envelope(0.001f, 0.06f, 0f, 0.04f), Volume = 0.5f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.03f, Envelope = Envelope.Hit, Volume = 0.3f, LowPass = 3000, Seed = 21 },
        new Voice { Wave = Waveform.Triangle, Frequency = 440, SlideTo = 310, Length = 0.03f, Envelope = new Envelope(0.001f, 0.06f, 0f, 0.04f), Volume = 0.5f, Delay = 0.16f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.03f, Envelope = Envelope.Hit, Volume = 0.3f, LowPass = 3000, Delay = 0.16f, Seed = 22 },
        new Voice { Wave = Waveform.Sine, Frequency = 120, SlideTo = 55, Length = 0.2f, Envelope = new Envelope(0.002f, 0.2f, 0.1f, 0.15f), Volume = 0.8f, Delay = 0.36f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.12f, Envelope = new Envelope(0.002f, 0.1f, 0f, 0.1f), Volume = 0.3f, LowPass = 900, Delay = 0.36f, Seed = 23 }));

    /// <summary>Not allowed: a low double buzz.</summary>
    public static AudioClip DenyingPlace => Get("denyingPlace", () => Synth.Clip("denyingPlace",
        new Voice { Wave = Waveform.Square, Frequency = 155, Length = 0.14f, Duty = 0.5f, Envelope = new Envelope(0.004f, 0.02f, 0.9f, 0.03f), Volume = 0.35f, LowPass = 1800 },
        new Voice { Wave = Waveform.Saw, Frequency = 148, Length = 0.14f, Envelope = new Envelope(0.004f, 0.02f, 0.9f, 0.03f), Volume = 0.2f, LowPass = 1500 },
        new Voice { Wave = Waveform.Square, Frequency = 155, Length = 0.22f, Duty = 0.5f, Envelope = new Envelope(0.004f, 0.02f, 0.9f, 0.05f), Volume = 0.35f, LowPass = 1800, Delay = 0.2f },
        new Voice { Wave = Waveform.Saw, Frequency = 148, Length = 0.22f, Envelope = new Envelope(0.004f, 0.02f, 0.9f, 0.05f), Volume = 0.2f, LowPass = 1500, Delay = 0.2f }));

    /// <summary>A land selected: a bright rising blip.</summary>
    public static AudioClip MenuOn => Get("menuOn", () => Synth.Clip("menuOn",
        new Voice { Wave = Waveform.Sine, Frequency = 620, SlideTo = 980, Length = 0.07f, Envelope = new Envelope(0.003f, 0.04f, 0.6f, 0.06f), Volume = 0.45f },
        new Voice { Wave = Waveform.Triangle, Frequency = 1240, Length = 0.05f, Envelope = new Envelope(0.002f, 0.05f, 0.3f, 0.08f), Volume = 0.15f, Delay = 0.05f }));

    /// <summary>The selection dropped: the same blip falling.</summary>
    public static AudioClip MenuOff => Get("menuOff", () => Synth.Clip("menuOff",
        new Voice { Wave = Waveform.Sine, Frequency = 900, SlideTo = 520, Length = 0.08f, Envelope = new Envelope(0.003f, 0.04f, 0.6f, 0.06f), Volume = 0.45f },
        new Voice { Wave = Waveform.Triangle, Frequency = 450, Length = 0.04f, Envelope = new Envelope(0.002f, 0.05f, 0.3f, 0.06f), Volume = 0.12f, Delay = 0.05f }));

    /// <summary>A button pressed: a short dry click.</summary>
    public static AudioClip ButtonClick => Get("buttonClick", () => Synth.Clip("buttonClick",
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.006f, Envelope = new Envelope(0.0005f, 0.01f, 0f, 0.01f), Volume = 0.4f, LowPass = 6000, Seed = 31 },
        new Voice { Wave = Waveform.Triangle, Frequency = 1800, Length = 0.012f, Envelope = new Envelope(0.0005f, 0.02f, 0f, 0.015f), Volume = 0.3f }));

    /// <summary>A hover rising over half a second.</summary>
    public static AudioClip HoverUp => Get("hoverUp", () => Synth.Clip("hoverUp",
        new Voice { Wave = Waveform.Saw, Frequency = 220, SlideTo = 880, Length = 0.45f, Envelope = new Envelope(0.05f, 0.1f, 0.8f, 0.05f), Volume = 0.2f, LowPass = 1800, Resonance = 2f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.45f, Envelope = new Envelope(0.15f, 0.1f, 0.7f, 0.05f), Volume = 0.15f, LowPass = 2500, Seed = 41 },
        new Voice { Wave = Waveform.Sine, Frequency = 440, SlideTo = 1760, Length = 0.45f, Envelope = new Envelope(0.05f, 0.1f, 0.8f, 0.05f), Volume = 0.12f }));

    /// <summary>A hover falling over a second.</summary>
    public static AudioClip HoverDown => Get("hoverDown", () => Synth.Clip("hoverDown",
        new Voice { Wave = Waveform.Saw, Frequency = 880, SlideTo = 180, Length = 0.92f, Envelope = new Envelope(0.05f, 0.2f, 0.8f, 0.08f), Volume = 0.2f, LowPass = 1600, Resonance = 2f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.92f, Envelope = new Envelope(0.05f, 0.3f, 0.6f, 0.08f), Volume = 0.15f, LowPass = 1800, Seed = 42 },
        new Voice { Wave = Waveform.Sine, Frequency = 1320, SlideTo = 260, Length = 0.92f, Envelope = new Envelope(0.05f, 0.2f, 0.8f, 0.08f), Volume = 0.1f }));

    /// <summary>A crowd clapping: many short claps, thick at first, thinning out over three seconds.</summary>
    public static AudioClip Applaus => Get("applaus", () =>
    {
        // A fixed seed gives the same applause on each run. Every clap takes three draws in a
        // fixed order: time, volume, then filter. Adding, removing or reordering a draw changes
        // all the claps after it.
        var rnd = Rng.Seeded(60);
        var voices = new List<Voice>();
        // The power of 1.4 pushes the evenly spread draws towards zero. A draw of 0.5 becomes
        // about 0.38 and lands at 1.14 s, so about half of the claps fall in the first 1.14 s of
        // the three.
        for (int i = 0; i < 260; i++)
        {
            // More claps early on, fewer towards the end.
            float t = 3.0f * (float)Math.Pow(rnd.NextDouble(), 1.4);
            // Later claps are quieter as well as rarer. Dividing by 3.2 while t goes no higher
            // than 3 keeps the factor above zero: it is 1 at the start, 0.5 at 1.6 s and about
            // 0.06 at the very end.
            float fade = 1 - t / 3.2f;
            // Volume lies between 0.12 and 0.22 before fading, and the filter between 1800 and
            // 4400, so neighbouring claps sound like different hands. Seeds run from 100 to 359,
            // clear of the 99 used for the background noise below.
            voices.Add(new Voice
            {
                Wave = Waveform.Noise, Frequency = 0, Length = 0.008f, Delay = t,
                Envelope = new Envelope(0.001f, 0.02f, 0f, 0.025f),
                Volume = (0.12f + 0.1f * (float)rnd.NextDouble()) * fade,
                LowPass = 1800 + 2600 * (float)rnd.NextDouble(), Resonance = 1.5f, Seed = 100 + i,
            });
        }
        // A quiet bed of noise under the claps fills the gaps between them. It starts at once and
        // its length of 2.6 s is shorter than the claps' three, so the last few stand alone.
        voices.Add(new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 2.6f, Envelope = new Envelope(0.1f, 1.5f, 0.3f, 0.5f), Volume = 0.08f, LowPass = 2000, Seed = 99 });
        // Mixes 261 voices, far more than any other effect here, so the first read of this one has
        // the most to do.
        return Synth.Clip("applaus", voices.ToArray());
    });
}
