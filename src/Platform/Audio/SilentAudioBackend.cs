namespace Platform;

/// <summary>No sound device: everything is accepted and nothing is heard.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public void Play(AudioSource source, AudioClip clip, bool loop, float gain, float pitch) { }
    public void Stop(AudioSource source) { }
    public void Update(AudioSource source, float gain, float pitch) { }
    public void EndFrame() { }
}
