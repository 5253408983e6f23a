namespace Platform;

/// <summary>
/// The sound output of the program. The desktop host sets <see cref="Backend"/> once at start-up;
/// until then (and in tests) sound is silent. Playing sources are looked after at the end of every frame.
/// </summary>
public static class Audio
{
    private static IAudioBackend backend = new SilentAudioBackend();
    private static readonly List<AudioSource> playing = new();
    private static Engine? hooked;

    public static IAudioBackend Backend
    {
        get => backend;
        set
        {
            foreach (var s in playing.ToArray()) s.Stop();
            backend = value ?? new SilentAudioBackend();
        }
    }

    /// <summary>Sources playing now, in the order they started.</summary>
    public static IReadOnlyList<AudioSource> Playing => playing;

    /// <summary>Silent backend, nothing playing, mixer at 0 dB (tests).</summary>
    public static void Reset()
    {
        playing.Clear();
        backend = new SilentAudioBackend();
        AudioMixer.Reset();
    }

    internal static void Started(AudioSource source)
    {
        if (!playing.Contains(source)) playing.Add(source);
        var engine = Engine.Current;
        if (hooked != engine)
        {
            // A fresh engine (a test, a restart) leaves the old one's sources behind.
            if (hooked != null) hooked.FrameEnded -= EndFrame;
            playing.RemoveAll(s => s != source);
            hooked = engine;
            engine.FrameEnded += EndFrame;
        }
    }

    internal static void Stopped(AudioSource source) => playing.Remove(source);

    private static void EndFrame()
    {
        foreach (var s in playing.ToArray())
        {
            if (s.Object.IsDestroyed || !s.Object.ActiveInHierarchy || !s.Enabled) { s.Stop(); continue; }
            if (!s.IsPlaying) { s.Stop(); continue; }
            try { backend.Update(s, s.EffectiveGain, s.Pitch); }
            catch (Exception e) { Log.Error($"Audio update failed: {e.Message}"); }
        }
        try { backend.EndFrame(); }
        catch (Exception e) { Log.Error($"Audio frame failed: {e.Message}"); }
    }
}
