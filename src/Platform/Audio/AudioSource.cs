namespace Platform;

/// <summary>
/// Plays one clip at a time: a new play cuts the old one. Whether it is playing follows the clip's
/// length in real time, with or without a sound device, so game code sees the same thing everywhere.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private bool playing;
    private float pitch = 1f;
    private float volume = 1f;
    private double position;
    private double since;

    /// <summary>The clip to play; changing it stops the one playing.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip) return;
            Stop();
            clip = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    /// <summary>0..1.</summary>
    public float Volume { get => volume; set => volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f); }
    /// <summary>Playback speed, which also shifts the pitch; kept within 0.05..4.</summary>
    public float Pitch
    {
        get => pitch;
        set { Rebase(); pitch = float.IsNaN(value) ? 1 : Math.Clamp(value, 0.05f, 4f); }
    }
    /// <summary>The mixer group whose volume scales this source; none plays at full gain.</summary>
    public AudioMixerGroup? Group { get; set; }

    public bool IsPlaying
    {
        get
        {
            if (!playing || clip == null) return false;
            return Loop || Elapsed() < clip.Length;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get
        {
            if (!playing || clip == null || clip.Length <= 0) return 0;
            double t = Elapsed();
            return (float)(Loop ? t % clip.Length : Math.Min(t, clip.Length));
        }
    }

    internal float EffectiveGain => Mute ? 0f : volume * (Group?.Gain ?? 1f);

    /// <summary>Plays the clip from its start, cutting whatever this source played. No clip: just stops.</summary>
    public void Play()
    {
        if (clip == null) { Stop(); return; }
        playing = true;
        position = 0;
        since = Now;
        Audio.Started(this);
        try { Audio.Backend.Play(this, clip, Loop, EffectiveGain, pitch); }
        catch (Exception e) { Log.Error($"Audio play of \"{clip.Name}\" failed: {e.Message}"); }
    }

    /// <summary>Sets the clip and plays it from its start.</summary>
    public void Play(AudioClip newClip)
    {
        clip = newClip;
        Play();
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        Audio.Stopped(this);
        try { Audio.Backend.Stop(this); }
        catch (Exception e) { Log.Error($"Audio stop failed: {e.Message}"); }
    }

    internal override void Detached() => Stop();

    private static double Now => Engine.Current.Clock.RealTime;
    private double Elapsed() => position + (Now - since) * pitch;

    private void Rebase()
    {
        position = Elapsed();
        since = Now;
    }
}
