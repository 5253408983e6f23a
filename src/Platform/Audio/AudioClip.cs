namespace Platform;

/// <summary>Sound as PCM samples in -1..1, interleaved when stereo. The game makes its clips in code, so they never change.</summary>
public sealed class AudioClip
{
    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    /// <summary>Interleaved samples, frame after frame.</summary>
    public float[] Samples { get; }

    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        // A ragged stereo array loses its last half frame rather than reading past the end.
        Samples = samples.Length % channels == 0 ? samples : samples[..(samples.Length - samples.Length % channels)];
    }

    public int FrameCount => Samples.Length / Channels;
    /// <summary>Length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Backend data (a device buffer made on first play); the backend owns it.</summary>
    public object? DeviceData { get; set; }

    public override string ToString() => Name;
}
