using Platform;

namespace Game;

/// <summary>The star animation's three sounds, synthesised once on first use.</summary>
public static class PickerSounds
{
    private static readonly Dictionary<string, AudioClip> cache = new();

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        if (!cache.TryGetValue(name, out var c)) cache[name] = c = make();
        return c;
    }

    private static Voice Bell(string note, float delay, float volume) => new()
    {
        Wave = Waveform.Sine, Frequency = Note.Frequency(note), Length = 0.05f,
        Envelope = new Envelope(0.002f, 0.35f, 0.1f, 0.3f), Volume = volume, Delay = delay,
    };

    /// <summary>A star the level did not hold yet: a bright double chime.</summary>
    public static AudioClip StarNew => Get("starNew", () => Synth.Clip("starNew",
        Bell("E6", 0, 0.4f), Bell("B6", 0.07f, 0.35f), Bell("E7", 0.14f, 0.2f),
        new Voice { Wave = Waveform.Triangle, Frequency = 900, SlideTo = 2400, Length = 0.12f, Envelope = new Envelope(0.005f, 0.1f, 0.2f, 0.05f), Volume = 0.12f }));

    /// <summary>A star the level held already: a soft single tick.</summary>
    public static AudioClip StarDouble => Get("starDouble", () => Synth.Clip("starDouble",
        Bell("A5", 0, 0.3f),
        new Voice { Wave = Waveform.Noise, Frequency = 5000, Length = 0.02f, Envelope = Envelope.Hit, Volume = 0.1f, Seed = 31 }));

    /// <summary>A level opened: a rising fanfare of four notes.</summary>
    public static AudioClip NewLevelOpened => Get("newLevelOpened", () =>
    {
        var notes = new[] { "C5", "E5", "G5", "C6" };
        var voices = new List<Voice>();
        for (int i = 0; i < notes.Length; i++)
            voices.Add(new Voice { Wave = Waveform.Square, Duty = 0.3f, Frequency = Note.Frequency(notes[i]), Length = i == 3 ? 0.4f : 0.1f, Envelope = new Envelope(0.004f, 0.1f, 0.5f, 0.2f), Volume = 0.2f, Delay = i * 0.11f, LowPass = 4000 });
        voices.Add(Bell("C7", 0.33f, 0.2f));
        return Synth.Clip("newLevelOpened", voices.ToArray());
    });
}
