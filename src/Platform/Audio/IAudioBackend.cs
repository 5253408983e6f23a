namespace Platform;

/// <summary>
/// Where sound goes. Each source has at most one voice; a new play on a source replaces its voice.
/// Gains are final (source volume times its mixer group), 0 is silence.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the clip from its beginning on the source's voice, cutting what it played.</summary>
    void Play(AudioSource source, AudioClip clip, bool loop, float gain, float pitch);
    /// <summary>Stops and releases the source's voice; a source without one is ignored.</summary>
    void Stop(AudioSource source);
    /// <summary>Once a frame for every playing source: its gain and pitch may have changed.</summary>
    void Update(AudioSource source, float gain, float pitch);
    /// <summary>Once a frame after the sources (streams are refilled here).</summary>
    void EndFrame();
}
