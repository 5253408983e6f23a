namespace Platform;

/// <summary>A sound and a music loop made with the synthesiser, as patterns for the game's own.</summary>
public static class SynthExamples
{
    /// <summary>A falling laser zap over a short noise burst.</summary>
    public static AudioClip Zap() => Synth.Clip("zap",
        new Voice { Wave = Waveform.Square, Frequency = 1400, SlideTo = 180, Length = 0.16f, Envelope = new Envelope(0.002f, 0.08f, 0.5f, 0.08f), Volume = 0.45f, Duty = 0.3f, LowPass = 5000 },
        new Voice { Wave = Waveform.Noise, Frequency = 0, Length = 0.05f, Envelope = Envelope.Hit, Volume = 0.25f, LowPass = 3000 });

    /// <summary>Two bars at 124 beats a minute: bass, a plucked arpeggio, kick and hi-hat.</summary>
    public static AudioClip Groove() => new Sequencer(bpm: 124, stepsPerBeat: 4)
        .Track(new Voice { Wave = Waveform.Saw, Envelope = new Envelope(0.005f, 0.12f, 0.5f, 0.05f), Volume = 0.35f, LowPass = 700, Resonance = 1.2f },
            "A1 - . A1 . . A2 . | A1 - . A1 . . G2 . | F1 - . F1 . . F2 . | G1 - . G1 . . G2 .")
        .Track(new Voice { Wave = Waveform.Square, Envelope = Envelope.Pluck, Volume = 0.18f, Duty = 0.25f, LowPass = 3500 },
            "A4 C5 E5 A5 E5 C5 A4 C5 | G4 B4 D5 G5 D5 B4 G4 B4 | F4 A4 C5 F5 C5 A4 F4 A4 | G4 B4 D5 G5 D5 B4 G4 D5")
        .Track(new Voice { Wave = Waveform.Sine, Frequency = 110, SlideTo = 40, Envelope = new Envelope(0.001f, 0.12f, 0f, 0.03f), Volume = 0.8f },
            "x . . . x . . . | x . . . x . . x")
        .Track(new Voice { Wave = Waveform.Noise, Frequency = 0, Envelope = new Envelope(0.001f, 0.03f, 0f, 0.01f), Volume = 0.12f },
            ". . x . . . x . | . . x . . . x x")
        .ToClip("groove", loop: true);
}
