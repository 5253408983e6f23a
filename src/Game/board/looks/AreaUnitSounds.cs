/*
 * Synthesises the sounds of the tower and the big bomb from voices, and keeps each clip under its
 * name. A property asks Get for the clip, and only the first request runs Synth.Clip. The tower's
 * clips are tuned to follow each other: the rising motor ends at 160 and the sinking one starts
 * there. In between, the broadcast puts beeps at 0 and 0.5 s over a carrier of 1 s, so repeating
 * the clip each second keeps the beeps evenly spaced. BombKlonk builds a new array at each read,
 * but the clips inside it are the cached ones.
 */
using Platform;

namespace Game;

/// <summary>The sounds of the area units, synthesised once on first use.</summary>
public static class AreaUnitSounds
{
    /// <summary>
    /// Entries are never removed, so a clip stays in memory once it has been made. The callers
    /// share that one instance, and a change to it would be heard everywhere.
    /// </summary>
    private static readonly Dictionary<string, AudioClip> cache = new();

    /// <summary>
    /// The key must be unique within this class only, as the dictionary is private to it. The
    /// knocks therefore carry a number in their names; with one common name, the second would
    /// return the first one's clip.
    /// </summary>
    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        // Both the dictionary entry and c are set by the one assignment, so the return below works
        // for a hit and a miss alike.
        if (!cache.TryGetValue(name, out var c)) cache[name] = c = make();
        return c;
    }

    /// <summary>The tower grinding up out of the ground: a rising motor hum over rumbling earth.</summary>
    public static AudioClip TowerUp => Get("towerUp", () => Synth.Clip("towerUp",
        new Voice { Wave = Waveform.Saw, Frequency = 70, SlideTo = 160, Length = 2f, Envelope = new Envelope(0.2f, 0.3f, 0.8f, 0.3f), Volume = 0.25f, LowPass = 900 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 2f, Envelope = new Envelope(0.3f, 0.5f, 0.6f, 0.4f), Volume = 0.3f, LowPass = 500, Seed = 201 }));

    /// <summary>The broadcast: a warbling carrier with a slow beep, made to loop.</summary>
    public static AudioClip TowerWorking => Get("towerWorking", () => Synth.Clip("towerWorking",
        new Voice { Wave = Waveform.Square, Frequency = 660, Duty = 0.3f, Length = 0.12f, Envelope = new Envelope(0.005f, 0.05f, 0.6f, 0.05f), Volume = 0.12f, LowPass = 3000 },
        new Voice { Wave = Waveform.Square, Frequency = 880, Duty = 0.3f, Length = 0.12f, Envelope = new Envelope(0.005f, 0.05f, 0.6f, 0.05f), Volume = 0.1f, LowPass = 3000, Delay = 0.5f },
        new Voice { Wave = Waveform.Sine, Frequency = 220, SlideTo = 260, Length = 1f, Envelope = new Envelope(0.05f, 0.2f, 0.7f, 0.05f), Volume = 0.12f }));

    /// <summary>The tower sinking: the motor hum falling away.</summary>
    public static AudioClip TowerDown => Get("towerDown", () => Synth.Clip("towerDown",
        new Voice { Wave = Waveform.Saw, Frequency = 160, SlideTo = 50, Length = 2.6f, Envelope = new Envelope(0.1f, 0.5f, 0.7f, 0.5f), Volume = 0.25f, LowPass = 800 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 2.6f, Envelope = new Envelope(0.2f, 0.5f, 0.5f, 0.6f), Volume = 0.25f, LowPass = 450, Seed = 202 }));

    /// <summary>A heavy bomb whistling down.</summary>
    public static AudioClip BombDrop => Get("bombDrop", () => Synth.Clip("bombDrop",
        new Voice { Wave = Waveform.Sine, Frequency = 1900, SlideTo = 500, Length = 2f, Envelope = new Envelope(0.1f, 0.3f, 0.8f, 0.2f), Volume = 0.22f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 2f, Envelope = new Envelope(0.4f, 0.3f, 0.5f, 0.2f), Volume = 0.08f, LowPass = 3000, Seed = 203 }));

    /// <summary>Two metal knocks of the bomb hitting the board.</summary>
    public static AudioClip[] BombKlonk =>
    [
        Get("bombKlonk0", () => Synth.Clip("bombKlonk0",
            new Voice { Wave = Waveform.Sine, Frequency = 140, SlideTo = 70, Length = 0.15f, Envelope = new Envelope(0.001f, 0.15f, 0f, 0.1f), Volume = 0.8f },
            new Voice { Wave = Waveform.Triangle, Frequency = 620, Length = 0.05f, Envelope = new Envelope(0.001f, 0.25f, 0f, 0.2f), Volume = 0.25f })),
        Get("bombKlonk1", () => Synth.Clip("bombKlonk1",
            new Voice { Wave = Waveform.Sine, Frequency = 120, SlideTo = 60, Length = 0.15f, Envelope = new Envelope(0.001f, 0.15f, 0f, 0.1f), Volume = 0.8f },
            new Voice { Wave = Waveform.Triangle, Frequency = 540, Length = 0.05f, Envelope = new Envelope(0.001f, 0.2f, 0f, 0.2f), Volume = 0.25f },
            new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.04f, Envelope = Envelope.Hit, Volume = 0.3f, LowPass = 3000, Seed = 204 })),
    ];
}
