namespace Platform;

/// <summary>The game's mixer: a music and a sound group whose volumes are exposed parameters in decibels.</summary>
public static class AudioMixer
{
    public const string MusicVolume = "MusicVolume";
    public const string SoundVolume = "SoundVolume";

    public static AudioMixerGroup Music { get; } = new("Music", MusicVolume);
    public static AudioMixerGroup Sound { get; } = new("Sound", SoundVolume);

    /// <summary>Sets an exposed parameter; false (and a log line) for a name the mixer does not have.</summary>
    public static bool SetFloat(string parameter, float decibels)
    {
        var group = Find(parameter);
        if (group == null)
        {
            Log.Write($"AudioMixer: unknown parameter \"{parameter}\"");
            return false;
        }
        group.SetDecibels(decibels);
        return true;
    }

    public static bool GetFloat(string parameter, out float decibels)
    {
        var group = Find(parameter);
        decibels = group?.Decibels ?? 0f;
        return group != null;
    }

    public static AudioMixerGroup? Find(string parameter) =>
        parameter == MusicVolume ? Music : parameter == SoundVolume ? Sound : null;

    /// <summary>Both groups back to 0 dB (tests).</summary>
    public static void Reset()
    {
        Music.SetDecibels(0);
        Sound.SetDecibels(0);
    }
}
