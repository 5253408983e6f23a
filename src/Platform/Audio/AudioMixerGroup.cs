namespace Platform;

/// <summary>One volume of the mixer, set in decibels; sources that feed it are scaled by its gain.</summary>
public sealed class AudioMixerGroup
{
    /// <summary>Below this the group is silent, as a fader at its bottom.</summary>
    public const float SilenceDecibels = -80f;
    /// <summary>Highest boost accepted.</summary>
    public const float MaxDecibels = 20f;

    public string Name { get; }
    /// <summary>The exposed parameter that sets it ("MusicVolume", "SoundVolume").</summary>
    public string Parameter { get; }
    public float Decibels { get; private set; }
    /// <summary>Linear gain 0..10 from the decibels; 0 for silence.</summary>
    public float Gain { get; private set; } = 1f;

    internal AudioMixerGroup(string name, string parameter)
    {
        Name = name;
        Parameter = parameter;
    }

    /// <summary>Sets the volume. Minus infinity (20·log10 of a volume 0) and NaN are silence, not errors.</summary>
    public void SetDecibels(float db)
    {
        if (float.IsNaN(db)) db = float.NegativeInfinity;
        Decibels = MathF.Min(db, MaxDecibels);
        Gain = Decibels <= SilenceDecibels ? 0f : MathF.Pow(10f, Decibels / 20f);
    }

    /// <summary>20 · log10 of a linear volume, the way the stored settings are turned into decibels.</summary>
    public static float ToDecibels(float volume) => volume <= 0 || float.IsNaN(volume) ? float.NegativeInfinity : 20f * MathF.Log10(volume);

    public override string ToString() => $"{Name} {Decibels:0.#} dB";
}
