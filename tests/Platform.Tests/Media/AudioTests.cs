/*
 * Checks audio sources, the mixer and clip storage without a sound device. Setup installs a
 * RecordingAudioBackend, whose Plays keeps the history of started sounds while Sounding lists the
 * voices still active. Tests start clips, advance the host and compare the source's own state with
 * what the backend saw. Audio and AudioMixer are static, so their state is shared between tests.
 */
namespace Platform.Tests.Media;

public class AudioTests
{
    /// <summary>
    /// Reset comes before the new backend is installed, so that the recorder is the one in place
    /// when the test plays its first clip.
    /// </summary>
    private static (HeadlessHost host, RecordingAudioBackend rec, AudioSource source) Setup()
    {
        var host = new HeadlessHost();
        Audio.Reset();
        var rec = new RecordingAudioBackend();
        Audio.Backend = rec;
        var cam = new SceneObject("camera");
        return (host, rec, cam.AddComponent<AudioSource>());
    }

    /// <summary>
    /// Makes a silent clip at 1000 samples a second, so 0.2 s is 200 samples; the tests need its
    /// length and name, not its sound.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) => new(name, new float[(int)(seconds * 1000)], 1000);

    [Fact]
    public void A_new_play_cuts_the_one_before_and_the_backend_lists_both()
    {
        var (host, rec, source) = Setup();
        source.Play(Tone("dying", 1));
        host.Step();
        source.Play(Tone("placing", 1));
        host.Step();

        Assert.True(source.IsPlaying);
        Assert.Equal("placing", source.Clip!.Name);
        Assert.Equal(new[] { "dying", "placing" }, rec.Plays.Select(p => p.Clip));
        Assert.Equal(new[] { "placing" }, rec.Sounding);
        Assert.Single(Audio.Playing);
    }

    [Fact]
    public void A_one_shot_ends_with_its_clip_and_a_loop_goes_on_until_stopped()
    {
        var (host, rec, shot) = Setup();
        var music = new SceneObject("music").AddComponent<AudioSource>();
        music.Clip = Tone("theme", 0.5f);
        music.Loop = true;
        music.Group = AudioMixer.Music;
        music.Play();
        shot.Play(Tone("click", 0.2f));

        // At 0.3 s the click of 0.2 s is over, while the theme of 0.5 s is still in its first
        // pass.
        host.RunSeconds(0.3f);
        Assert.False(shot.IsPlaying);
        Assert.True(music.IsPlaying);
        Assert.Equal(new[] { "theme" }, rec.Sounding);

        host.RunSeconds(1f);
        Assert.True(music.IsPlaying);
        // After 1.3 s in total the loop is in its third pass, so Time must have wrapped instead of
        // growing past the clip's length.
        Assert.InRange(music.Time, 0f, 0.5f);
        music.Stop();
        Assert.False(music.IsPlaying);
        Assert.Empty(rec.Sounding);
        Assert.True(rec.Plays.Single(p => p.Clip == "theme").Loop);
    }

    /// <summary>
    /// Decibels are 20 times log10 of the volume: 0.5 gives -6.0206 and the gain returns to 0.5.
    /// Zero gives minus infinity, which must come back as gain 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, -6.0206f, 0.5f)]
    [InlineData(0f, float.NegativeInfinity, 0f)]
    public void The_stored_volume_becomes_decibels_and_back_to_a_gain(float volume, float expectedDb, float expectedGain)
    {
        var (host, rec, source) = Setup();
        Assert.True(AudioMixer.SetFloat("SoundVolume", AudioMixerGroup.ToDecibels(volume)));
        Assert.True(AudioMixer.GetFloat("SoundVolume", out float db));
        if (float.IsNegativeInfinity(expectedDb)) Assert.True(float.IsNegativeInfinity(db));
        else Assert.Equal(expectedDb, db, 3);
        Assert.Equal(expectedGain, AudioMixer.Sound.Gain, 4);

        source.Group = AudioMixer.Sound;
        source.Play(Tone("hit", 1));
        host.Step();
        Assert.Equal(expectedGain, rec.GainOf(source)!.Value, 4);
        // Arithmetic with infinity easily yields NaN, so the silent row must reach the backend as
        // a true number.
        Assert.False(float.IsNaN(rec.Plays[0].Gain));
    }

    [Fact]
    public void A_mixer_change_reaches_a_voice_already_playing_and_an_unknown_parameter_is_refused()
    {
        var (host, rec, source) = Setup();
        source.Group = AudioMixer.Music;
        source.Loop = true;
        source.Play(Tone("theme", 1));
        // Set after Play, so the new gain has to reach a running voice during the next step rather
        // than at the start of a sound.
        AudioMixer.SetFloat("MusicVolume", float.NegativeInfinity);
        host.Step();
        Assert.Equal(0f, rec.GainOf(source));
        // Muted is not stopped: the voice plays on at gain 0 and can be turned up again.
        Assert.True(source.IsPlaying);
        Assert.False(AudioMixer.SetFloat("MasterVolume", 0));
    }

    [Fact]
    public void A_destroyed_source_stops_its_voice_and_the_silent_backend_accepts_everything()
    {
        var (host, rec, source) = Setup();
        source.Play(Tone("fly", 5));
        host.Step();
        SceneObject.Destroy(source.Object);
        host.Step();
        Assert.Empty(rec.Sounding);

        Audio.Backend = new SilentAudioBackend();
        var quiet = new SceneObject("quiet").AddComponent<AudioSource>();
        quiet.Play(Tone("drop", 1));
        host.Step();
        // The source counts as playing even though this backend makes no sound.
        Assert.True(quiet.IsPlaying);
    }

    [Fact]
    public void A_clip_keeps_its_samples_as_16_bit_pcm_clipped_and_whole_frames_only()
    {
        var clip = new AudioClip("stereo", new[] { 0f, 0.5f, -0.5f, 1f, -1f, 1.5f, -2f, 0.25f, 0.9f }, 22050, channels: 2);
        // Samples are scaled by 32767 and rounded, so 0.5 gives 16383.5 and then 16384. Values
        // beyond the 16-bit range stop at its ends: 1.5 at 32767 and -2 at -32768.
        Assert.Equal(new short[] { 0, 16384, -16384, 32767, -32767, 32767, -32768, 8192 }, clip.Pcm.ToArray());
        Assert.Equal(4, clip.FrameCount); // the ninth sample was half a frame
        var back = clip.Samples;
        Assert.Equal(0.5f, back[1], 1e-4f);
        Assert.Equal(1f, back[5]); // louder than full scale is clipped
    }
}
