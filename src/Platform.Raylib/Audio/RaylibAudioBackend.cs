using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib.Audio;

/// <summary>
/// Sound through raylib. Clips become device sounds on first play (each source plays an alias of its clip,
/// so that several sources can sound the same clip); looping clips are streamed, so that music loops
/// without a gap. Without a sound device it stays silent and accepts everything.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private const int StreamFrames = 4096;
    private readonly Dictionary<AudioSource, RaylibVoice> voices = new();
    private readonly List<Sound> clipSounds = new();
    private short[] streamBuffer = new short[StreamFrames * 2];
    private bool tried, ready, owned;

    /// <summary>Whether a sound device was found (it is looked for at the first play).</summary>
    public bool DeviceReady => ready;

    private bool Ready()
    {
        if (tried) return ready;
        tried = true;
        try
        {
            // The desktop host may have opened the device already; then it also closes it. A device the host
            // looked for and did not find is not looked for again.
            if (!RL.IsAudioDeviceReady() && !AudioDevice.Tried)
            {
                RL.InitAudioDevice();
                owned = true;
            }
            ready = RL.IsAudioDeviceReady();
            if (ready) RL.SetAudioStreamBufferSizeDefault(StreamFrames);
        }
        catch (Exception e)
        {
            Log.Write($"Audio: no sound device ({e.Message})");
            ready = false;
        }
        if (!ready) Log.Write("Audio: no sound device, sound is off");
        return ready;
    }

    public void Play(AudioSource source, AudioClip clip, bool loop, float gain, float pitch)
    {
        if (!Ready() || clip.FrameCount == 0) return;
        if (voices.TryGetValue(source, out var old) && (old.Clip != clip || old.Loop != loop || loop))
        {
            Release(old);
            voices.Remove(source);
            old = null;
        }
        var voice = old ?? new RaylibVoice { Clip = clip, Loop = loop };
        voices[source] = voice;
        if (loop)
        {
            voice.Stream = RL.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
            voice.HasStream = true;
            voice.Cursor = 0;
            Feed(voice);
            Set(voice, gain, pitch);
            RL.PlayAudioStream(voice.Stream);
        }
        else
        {
            if (!voice.HasAlias)
            {
                voice.Alias = RL.LoadSoundAlias(SoundOf(clip));
                voice.HasAlias = true;
            }
            Set(voice, gain, pitch);
            RL.PlaySound(voice.Alias);   // from the start, cutting what it played
        }
    }

    public void Stop(AudioSource source)
    {
        if (!voices.Remove(source, out var voice)) return;
        Release(voice);
    }

    public void Update(AudioSource source, float gain, float pitch)
    {
        if (voices.TryGetValue(source, out var voice)) Set(voice, gain, pitch);
    }

    public void EndFrame()
    {
        foreach (var voice in voices.Values)
            if (voice.HasStream) Feed(voice);
    }

    /// <summary>Releases the device sounds (call before the device closes) and closes the device if it opened it.</summary>
    public void Dispose()
    {
        bool open = ready && RL.IsAudioDeviceReady();
        if (open)
        {
            foreach (var v in voices.Values) Release(v);
            foreach (var s in clipSounds) RL.UnloadSound(s);
            if (owned) RL.CloseAudioDevice();
        }
        voices.Clear();
        clipSounds.Clear();
        ready = false;
    }

    private static void Set(RaylibVoice voice, float gain, float pitch)
    {
        if (voice.Gain == gain && voice.Pitch == pitch) return;
        voice.Gain = gain;
        voice.Pitch = pitch;
        if (voice.HasStream) { RL.SetAudioStreamVolume(voice.Stream, gain); RL.SetAudioStreamPitch(voice.Stream, pitch); }
        else if (voice.HasAlias) { RL.SetSoundVolume(voice.Alias, gain); RL.SetSoundPitch(voice.Alias, pitch); }
    }

    private static void Release(RaylibVoice voice)
    {
        if (voice.HasStream)
        {
            RL.StopAudioStream(voice.Stream);
            RL.UnloadAudioStream(voice.Stream);
            voice.HasStream = false;
        }
        if (voice.HasAlias)
        {
            RL.StopSound(voice.Alias);
            RL.UnloadSoundAlias(voice.Alias);
            voice.HasAlias = false;
        }
    }

    // The clip's device sound, made once from its samples.
    private Sound SoundOf(AudioClip clip)
    {
        if (clip.DeviceData is Sound made && clipSounds.Contains(made)) return made;
        Sound sound;
        fixed (short* data = clip.Pcm)
        {
            var wave = new Wave { SampleCount = (uint)clip.FrameCount, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = (uint)clip.Channels, Data = data };
            sound = RL.LoadSoundFromWave(wave);
        }
        clip.DeviceData = sound;
        clipSounds.Add(sound);
        return sound;
    }

    // Fills the stream's free halves from the clip, wrapping round at its end.
    private void Feed(RaylibVoice voice)
    {
        var clip = voice.Clip;
        int ch = clip.Channels;
        for (int pass = 0; pass < 2 && RL.IsAudioStreamProcessed(voice.Stream); pass++)
        {
            int needed = StreamFrames * ch;
            if (streamBuffer.Length < needed) streamBuffer = new short[needed];
            var samples = clip.Pcm;
            int frames = clip.FrameCount;
            for (int f = 0; f < StreamFrames; f++)
            {
                int src = voice.Cursor * ch;
                for (int c = 0; c < ch; c++) streamBuffer[f * ch + c] = samples[src + c];
                if (++voice.Cursor >= frames) voice.Cursor = 0;
            }
            fixed (short* data = streamBuffer) RL.UpdateAudioStream(voice.Stream, data, StreamFrames);
        }
    }
}
