namespace Platform;

/// <summary>
/// One synthesised sound: a waveform at a frequency, held for a length, shaped by an envelope,
/// optionally sliding in pitch and filtered. Several voices mix into one clip.
/// </summary>
public sealed record Voice
{
    public Waveform Wave { get; init; } = Waveform.Square;
    /// <summary>Start frequency in Hz (ignored by noise).</summary>
    public float Frequency { get; init; } = 440f;
    /// <summary>Frequency reached at the end of the note (held length plus release); 0 keeps the pitch.</summary>
    public float SlideTo { get; init; }
    /// <summary>Seconds the note is held; the release follows.</summary>
    public float Length { get; init; } = 0.2f;
    public Envelope Envelope { get; init; } = Envelope.Gate;
    public float Volume { get; init; } = 0.5f;
    /// <summary>Share of a square period spent high, 0.05..0.95.</summary>
    public float Duty { get; init; } = 0.5f;
    /// <summary>Low-pass cut-off in Hz; 0 leaves the sound open.</summary>
    public float LowPass { get; init; }
    /// <summary>Resonance of the filter; 0.707 is flat.</summary>
    public float Resonance { get; init; } = 0.707f;
    /// <summary>Seconds after the clip's start (or the note's step) at which it begins.</summary>
    public float Delay { get; init; }
    /// <summary>Noise seed, so that a sound is the same at every start.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Seconds from its start to the end of its release.</summary>
    public float Duration => MathF.Max(0, Length) + MathF.Max(0, Envelope.Release);

    public Voice At(float frequency) => this with { Frequency = frequency, SlideTo = SlideTo > 0 && Frequency > 0 ? SlideTo * frequency / Frequency : 0 };
}
