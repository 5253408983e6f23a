using Platform;

namespace Game;

/// <summary>The world map's own sounds, synthesised once on first use; the rest are the board's.</summary>
public static class MenuSounds
{
    private static readonly Dictionary<string, AudioClip> cache = new();

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(name, out var c)) cache[name] = c = make();
            return c;
        }
    }

    /// <summary>Another region comes up: a soft swoosh with a two-note chime.</summary>
    public static AudioClip ChangeBundle => Get("changeBundle", () => Synth.Clip("changeBundle",
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.35f, Envelope = new Envelope(0.12f, 0.1f, 0.5f, 0.2f), Volume = 0.18f, LowPass = 1400, Seed = 71 },
        new Voice { Wave = Waveform.Sine, Frequency = 660, Length = 0.1f, Envelope = Envelope.Pluck, Volume = 0.3f, Delay = 0.12f },
        new Voice { Wave = Waveform.Sine, Frequency = 990, Length = 0.16f, Envelope = Envelope.Pluck, Volume = 0.25f, Delay = 0.24f }));

    /// <summary>Diving into a land: a rising sweep.</summary>
    public static AudioClip ZoomToLand => Get("zoomToLand", () => Synth.Clip("zoomToLand",
        new Voice { Wave = Waveform.Triangle, Frequency = 240, SlideTo = 960, Length = 0.6f, Envelope = new Envelope(0.05f, 0.2f, 0.6f, 0.25f), Volume = 0.3f, LowPass = 2200 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.6f, Envelope = new Envelope(0.2f, 0.2f, 0.5f, 0.2f), Volume = 0.12f, LowPass = 2000, Seed = 72 }));

    /// <summary>Back out to the map: the sweep falling.</summary>
    public static AudioClip ZoomToMap => Get("zoomToMap", () => Synth.Clip("zoomToMap",
        new Voice { Wave = Waveform.Triangle, Frequency = 900, SlideTo = 220, Length = 0.55f, Envelope = new Envelope(0.03f, 0.2f, 0.6f, 0.25f), Volume = 0.3f, LowPass = 2200 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.55f, Envelope = new Envelope(0.05f, 0.25f, 0.4f, 0.2f), Volume = 0.12f, LowPass = 1600, Seed = 73 }));
}
