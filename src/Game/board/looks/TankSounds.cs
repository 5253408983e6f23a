using Platform;

namespace Game;

/// <summary>The sounds of the battle tank and the minigun turrets, synthesised once on first use.</summary>
public static class TankSounds
{
    private static readonly Dictionary<string, AudioClip> cache = new();

    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        if (!cache.TryGetValue(name, out var c)) cache[name] = c = make();
        return c;
    }

    /// <summary>One step of the tank: a diesel throb under rattling tracks, about as long as a step.</summary>
    public static AudioClip TankDriving => Get("tankDriving", () =>
    {
        var voices = new List<Voice>
        {
            new() { Wave = Waveform.Square, Frequency = 48, SlideTo = 56, Duty = 0.3f, Length = 0.95f, Envelope = new Envelope(0.05f, 0.2f, 0.8f, 0.1f), Volume = 0.32f, LowPass = 420 },
            new() { Wave = Waveform.Saw, Frequency = 96, SlideTo = 104, Length = 0.95f, Envelope = new Envelope(0.05f, 0.2f, 0.6f, 0.1f), Volume = 0.14f, LowPass = 650 },
            new() { Wave = Waveform.Noise, Frequency = 0, Length = 0.95f, Envelope = new Envelope(0.05f, 0.1f, 0.5f, 0.1f), Volume = 0.12f, LowPass = 900, Seed = 41 },
        };
        // The tracks: a short clank on every link that meets the ground.
        for (int i = 0; i < 9; i++)
            voices.Add(new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.02f, Envelope = Envelope.Hit, Volume = 0.16f, LowPass = 3200, Delay = 0.05f + i * 0.1f, Seed = 42 + i });
        return Synth.Clip("tankDriving", voices.ToArray());
    });

    /// <summary>A turret turning: a servo whine that rises a little, then settles.</summary>
    public static AudioClip TankTurret => Get("tankTurret", () => Synth.Clip("tankTurret",
        new Voice { Wave = Waveform.Saw, Frequency = 210, SlideTo = 260, Length = 0.7f, Envelope = new Envelope(0.06f, 0.2f, 0.7f, 0.2f), Volume = 0.14f, LowPass = 1400 },
        new Voice { Wave = Waveform.Sine, Frequency = 630, SlideTo = 780, Length = 0.7f, Envelope = new Envelope(0.06f, 0.2f, 0.6f, 0.2f), Volume = 0.08f },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.03f, Envelope = Envelope.Hit, Volume = 0.15f, LowPass = 2500, Delay = 0.85f, Seed = 51 }));

    /// <summary>The minigun's beams: a hard electric buzz with a bright hiss on top.</summary>
    public static AudioClip TurretLaser => Get("turretLaser", () =>
    {
        var voices = new List<Voice>
        {
            new() { Wave = Waveform.Saw, Frequency = 118, Length = 0.95f, Envelope = new Envelope(0.01f, 0.1f, 0.8f, 0.1f), Volume = 0.2f, LowPass = 2400 },
            new() { Wave = Waveform.Square, Frequency = 236, Duty = 0.2f, Length = 0.95f, Envelope = new Envelope(0.01f, 0.1f, 0.6f, 0.1f), Volume = 0.1f, LowPass = 3000 },
            new() { Wave = Waveform.Noise, Frequency = 0, Length = 0.95f, Envelope = new Envelope(0.02f, 0.2f, 0.4f, 0.1f), Volume = 0.1f, Seed = 61 },
        };
        // A flutter of short chirps, as the beams pulse.
        for (int i = 0; i < 8; i++)
            voices.Add(new Voice { Wave = Waveform.Sine, Frequency = 1900, SlideTo = 1500, Length = 0.05f, Envelope = Envelope.Pluck, Volume = 0.07f, Delay = i * 0.12f });
        return Synth.Clip("turretLaser", voices.ToArray());
    });
}
