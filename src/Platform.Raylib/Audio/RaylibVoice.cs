using Raylib_cs;

namespace Platform.Raylib.Audio;

/// <summary>What one source sounds on the device: an alias of its clip's sound, or a stream for a loop.</summary>
internal sealed class RaylibVoice
{
    public AudioClip Clip = null!;
    public bool Loop;
    public Sound Alias;
    public bool HasAlias;
    public AudioStream Stream;
    public bool HasStream;
    /// <summary>Next frame of the clip to feed into the stream.</summary>
    public int Cursor;
    public float Gain = -1, Pitch = -1;
}
