namespace Platform;

/// <summary>Attack, decay and release in seconds, sustain as a level 0..1 held while the note is held.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Straight on, straight off (a few milliseconds so that it does not click).</summary>
    public static readonly Envelope Gate = new(0.003f, 0f, 1f, 0.01f);
    /// <summary>A struck note that fades while held.</summary>
    public static readonly Envelope Pluck = new(0.002f, 0.15f, 0.2f, 0.08f);
    /// <summary>A slow swell.</summary>
    public static readonly Envelope Pad = new(0.25f, 0.2f, 0.7f, 0.4f);
    /// <summary>A short hit for drums and clicks.</summary>
    public static readonly Envelope Hit = new(0.001f, 0.06f, 0f, 0.02f);

    /// <summary>Level at a time after the note began, for a note held for the given seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0) return 0;
        if (t < held) return Held(t);
        float r = Release <= 0 ? 0 : 1 - (t - held) / Release;
        return r <= 0 ? 0 : Held(held) * r;
    }

    private float Held(float t)
    {
        if (t < Attack) return Attack <= 0 ? 1 : t / Attack;
        t -= Attack;
        if (t < Decay) return 1 + (Sustain - 1) * (t / Decay);
        return Sustain;
    }
}
