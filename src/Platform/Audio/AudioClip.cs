namespace Platform;

/// <summary>
/// Sound as 16-bit PCM, interleaved when stereo: what the device plays, in half the memory of the synthesiser's
/// floats (a level holds about twenty clips and three pieces of music). The game makes its clips in code, so
/// they never change.
/// </summary>
public sealed class AudioClip
{
    private readonly short[] pcm;

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Interleaved samples, frame after frame, as 16-bit PCM.</summary>
    public ReadOnlySpan<short> Pcm => pcm;

    /// <summary>The samples in -1..1, frame after frame (a new copy at every call: for looking at a clip, not for playing it).</summary>
    public float[] Samples
    {
        get
        {
            var s = new float[pcm.Length];
            for (int i = 0; i < s.Length; i++) s[i] = pcm[i] / 32767f;
            return s;
        }
    }

    /// <summary>A clip of samples in -1..1, which it keeps as 16-bit PCM (louder ones are clipped).</summary>
    public AudioClip(string name, float[] samples, int sampleRate, int channels = 1)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        // A ragged stereo array loses its last half frame rather than reading past the end.
        pcm = new short[samples.Length - samples.Length % channels];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = ToPcm(samples[i]);
    }

    public int FrameCount => pcm.Length / Channels;
    /// <summary>Length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    /// <summary>Backend data (a device buffer made on first play); the backend owns it.</summary>
    public object? DeviceData { get; set; }

    /// <summary>A sample in -1..1 as 16-bit PCM, rounded to the nearest step.</summary>
    public static short ToPcm(float s) => (short)Math.Clamp((int)MathF.Round(s * 32767f), short.MinValue, short.MaxValue);

    public override string ToString() => Name;
}
