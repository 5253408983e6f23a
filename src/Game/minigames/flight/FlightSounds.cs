/*
 * Describes each flight sound as a list of synthesiser voices and turns it into a clip. Reading a
 * property passes a key and a recipe to Get, which runs the recipe only when the static cache has
 * no clip under that key. Voices differ in waveform, pitch, envelope and delay, and Synth.Clip
 * combines them into one clip.
 */
using Platform;

namespace Game;

/// <summary>The flight's three sounds, synthesised once on first use.</summary>
public static class FlightSounds
{
    /// <summary>
    /// Keyed by the name each property passes to Get; entries are never removed here, so a clip
    /// stays for the life of the process.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> cache = new();

    /// <summary>
    /// Names must differ between sounds: two properties sharing one would both return whichever
    /// clip was made first.
    /// </summary>
    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        // The entry is stored only after make returns, so a recipe that throws leaves nothing
        // behind and the next read tries again.
        if (!cache.TryGetValue(name, out var c)) cache[name] = c = make();
        return c;
    }

    /// <summary>The plane roaring past as play begins: a buzzing engine that falls in pitch, with the rush of air.</summary>
    public static AudioClip FlyBy => Get("flyBy", () => Synth.Clip("flyBy",
        new Voice { Wave = Waveform.Saw, Frequency = 150, SlideTo = 92, Length = 2.6f, Envelope = new Envelope(0.6f, 0.4f, 0.7f, 0.9f), Volume = 0.26f, LowPass = 900 },
        new Voice { Wave = Waveform.Square, Frequency = 75, SlideTo = 46, Length = 2.6f, Duty = 0.3f, Envelope = new Envelope(0.6f, 0.4f, 0.7f, 0.9f), Volume = 0.18f, LowPass = 500 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 2.4f, Envelope = new Envelope(0.9f, 0.5f, 0.5f, 1.0f), Volume = 0.16f, LowPass = 1400, Seed = 31 }));

    /// <summary>A crash into a hill: a blast, a deep boom and falling earth.</summary>
    public static AudioClip Explosion => Get("flightExplosion", () => Synth.Clip("flightExplosion",
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.25f, Envelope = new Envelope(0.001f, 0.2f, 0.45f, 0.5f), Volume = 0.7f, LowPass = 3500, Seed = 32 },
        new Voice { Wave = Waveform.Sine, Frequency = 80, SlideTo = 26, Length = 0.7f, Envelope = new Envelope(0.002f, 0.5f, 0.3f, 0.5f), Volume = 0.9f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.9f, Envelope = new Envelope(0.08f, 0.5f, 0.3f, 0.6f), Volume = 0.35f, LowPass = 600, Delay = 0.15f, Seed = 33 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.05f, Envelope = Envelope.Hit, Volume = 0.25f, LowPass = 2500, Delay = 0.5f, Seed = 34 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.05f, Envelope = Envelope.Hit, Volume = 0.2f, LowPass = 2000, Delay = 0.72f, Seed = 35 }));

    /// <summary>A star collected: a quick bright chime going up.</summary>
    public static AudioClip CollectStar => Get("collectStar", () =>
    {
        // Order matters, because the index sets the start time: E6 at 0 s, G6 at 0.06 s, C7 at
        // 0.12 s.
        var notes = new[] { "E6", "G6", "C7" };
        var voices = new List<Voice>();
        for (int i = 0; i < notes.Length; i++)
            voices.Add(new Voice { Wave = Waveform.Triangle, Frequency = Note.Frequency(notes[i]), Length = 0.05f, Envelope = new Envelope(0.002f, 0.12f, 0.3f, 0.18f), Volume = 0.32f, Delay = i * 0.06f });
        // Doubling the frequency puts this quieter sine an octave above C7; it enters at 0.14 s,
        // just after the last note starts.
        voices.Add(new Voice { Wave = Waveform.Sine, Frequency = Note.Frequency("C7") * 2, Length = 0.08f, Envelope = new Envelope(0.002f, 0.2f, 0.1f, 0.25f), Volume = 0.12f, Delay = 0.14f });
        return Synth.Clip("collectStar", voices.ToArray());
    });
}
