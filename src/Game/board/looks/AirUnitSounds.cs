/*
 * Synthesises the flying units' sounds from lists of voices and keeps one clip per name. A
 * property read goes through Get, which runs the property's lambda on the first request and hands
 * back the stored clip on later ones. The lambda describes the voices by pitch, length, delay and
 * envelope, and Synth.Clip turns them into the clip. The dictionary is the only state, and it is
 * filled without a lock, so reads must not overlap on several threads.
 */
using Platform;

namespace Game;

/// <summary>The flying units' own sounds: the UFO's hum, climb and tractor beam, and the helicopter's gun.</summary>
public static class AirUnitSounds
{
    private static readonly Dictionary<string, AudioClip> cache = new();

    /// <summary>
    /// The name is the whole key: two properties using the same name would share whichever clip was
    /// made first.
    /// </summary>
    private static AudioClip Get(string name, Func<AudioClip> make)
    {
        // The clip is stored only after make returns, so a factory that throws leaves no entry and
        // the next read tries again.
        if (!cache.TryGetValue(name, out var c)) cache[name] = c = make();
        return c;
    }

    /// <summary>The UFO cruising: a low hum that wobbles up and down.</summary>
    public static AudioClip UfoFly => Get("ufoFly", () =>
    {
        var voices = new List<Voice>();
        // Six slides of 0.2 s follow one another without a gap, 1.2 s in all. Even steps go from
        // 180 to 240 and odd ones back, so each starts at the pitch where the last one ended, and
        // the sixth ends at the 180 where the first began.
        for (int i = 0; i < 6; i++)
        {
            bool up = i % 2 == 0;
            voices.Add(new Voice
            {
                Wave = Waveform.Sine, Frequency = up ? 180 : 240, SlideTo = up ? 240 : 180, Length = 0.2f, Delay = i * 0.2f,
                Envelope = new Envelope(0.01f, 0f, 1f, 0.02f), Volume = 0.3f
            });
            // The same slide at double the frequency, an octave higher, and quieter.
            voices.Add(new Voice
            {
                Wave = Waveform.Triangle, Frequency = up ? 360 : 480, SlideTo = up ? 480 : 360, Length = 0.2f, Delay = i * 0.2f,
                Envelope = new Envelope(0.01f, 0f, 1f, 0.02f), Volume = 0.1f
            });
        }
        voices.Add(new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 1.2f, Envelope = new Envelope(0.2f, 0.2f, 0.6f, 0.2f), Volume = 0.06f, LowPass = 500, Seed = 201 });
        return Synth.Clip("ufoFly", voices.ToArray());
    });

    /// <summary>The UFO climbing or sinking: a quick bright sweep.</summary>
    public static AudioClip UfoFlyRising => Get("ufoFlyRising", () => Synth.Clip("ufoFlyRising",
        new Voice { Wave = Waveform.Sine, Frequency = 300, SlideTo = 1200, Length = 0.4f, Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.1f), Volume = 0.3f },
        new Voice { Wave = Waveform.Square, Frequency = 150, SlideTo = 600, Length = 0.4f, Duty = 0.2f, Envelope = new Envelope(0.02f, 0.1f, 0.5f, 0.1f), Volume = 0.08f, LowPass = 2000 }));

    /// <summary>The tractor beam: a buzzing, pulsing tone.</summary>
    public static AudioClip UfoLaser => Get("ufoLaser", () =>
    {
        var voices = new List<Voice>();
        // Pulses of 0.08 s start every 0.1 s, which leaves 0.02 s of silence between them. The
        // last one starts at 0.4 s, so the 0.5 s sine below spans them all.
        for (int i = 0; i < 5; i++)
            voices.Add(new Voice
            {
                Wave = Waveform.Saw, Frequency = 620, SlideTo = 540, Length = 0.08f, Delay = i * 0.1f,
                Envelope = new Envelope(0.005f, 0.03f, 0.6f, 0.02f), Volume = 0.18f, LowPass = 3000, Resonance = 3f
            });
        voices.Add(new Voice { Wave = Waveform.Sine, Frequency = 1240, Length = 0.5f, Envelope = new Envelope(0.02f, 0.1f, 0.5f, 0.1f), Volume = 0.1f });
        return Synth.Clip("ufoLaser", voices.ToArray());
    });

    /// <summary>One helicopter gun shot: a hard crack with a short thump.</summary>
    public static AudioClip HeliGun => Get("heliGun", () => Synth.Clip("heliGun",
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.03f, Envelope = Envelope.Hit, Volume = 0.5f, LowPass = 5000, Seed = 211 },
        new Voice { Wave = Waveform.Sine, Frequency = 140, SlideTo = 60, Length = 0.05f, Envelope = new Envelope(0.001f, 0.05f, 0f, 0.03f), Volume = 0.5f }));
}
