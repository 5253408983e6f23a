namespace Platform;

/// <summary>One play as the backend saw it.</summary>
public readonly record struct AudioPlay(string Source, string Clip, bool Loop, float Gain, float Pitch, float Time);

/// <summary>A backend for tests: lists every play and stop, and what each voice plays now.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly List<AudioPlay> plays = new();
    private readonly List<string> stops = new();
    private readonly Dictionary<AudioSource, (AudioClip clip, float gain)> voices = new();

    public IReadOnlyList<AudioPlay> Plays => plays;
    /// <summary>Names of the objects whose voice was stopped, in order.</summary>
    public IReadOnlyList<string> Stops => stops;
    /// <summary>Clip names of the voices sounding now.</summary>
    public IEnumerable<string> Sounding => voices.Values.Select(v => v.clip.Name);
    public int EndFrames { get; private set; }

    public void Play(AudioSource source, AudioClip clip, bool loop, float gain, float pitch)
    {
        plays.Add(new AudioPlay(source.Object.Name, clip.Name, loop, gain, pitch, Engine.Current.Clock.Time));
        voices[source] = (clip, gain);
    }

    public void Stop(AudioSource source)
    {
        if (voices.Remove(source)) stops.Add(source.Object.Name);
    }

    public void Update(AudioSource source, float gain, float pitch)
    {
        if (voices.TryGetValue(source, out var v)) voices[source] = (v.clip, gain);
    }

    /// <summary>The gain the source's voice has now, or null without a voice.</summary>
    public float? GainOf(AudioSource source) => voices.TryGetValue(source, out var v) ? v.gain : null;

    public void EndFrame() => EndFrames++;

    public void Clear()
    {
        plays.Clear();
        stops.Clear();
        voices.Clear();
        EndFrames = 0;
    }
}
