using Platform;

namespace Game;

/// <summary>The sound of the win animation's stars, synthesised once on first use.</summary>
public static class EndGameSounds
{
    private static AudioClip? starChime;

    /// <summary>A star comes or goes: a bright bell with a shimmer above it.</summary>
    public static AudioClip StarChime => starChime ??= Synth.Clip("starChime",
        new Voice { Wave = Waveform.Sine, Frequency = Note.Frequency("E6"), Length = 0.05f, Envelope = new Envelope(0.002f, 0.5f, 0f, 0.4f), Volume = 0.4f },
        new Voice { Wave = Waveform.Sine, Frequency = Note.Frequency("B6"), Length = 0.05f, Envelope = new Envelope(0.002f, 0.35f, 0f, 0.3f), Volume = 0.22f, Delay = 0.04f },
        new Voice { Wave = Waveform.Triangle, Frequency = Note.Frequency("E7"), Length = 0.04f, Envelope = new Envelope(0.002f, 0.25f, 0f, 0.2f), Volume = 0.12f, Delay = 0.08f },
        new Voice { Wave = Waveform.Sine, Frequency = Note.Frequency("E5"), Length = 0.08f, Envelope = new Envelope(0.004f, 0.3f, 0f, 0.3f), Volume = 0.18f });
}
