/*
 * Checks that sound and music codes start the right clips, and that the built-in music pieces are
 * sound in themselves. The constructor builds a main camera carrying both players and steps once,
 * which already starts the game music. The recording backend notes each start with clip, loop flag
 * and source, so the tests compare that list instead of listening. The last two tests read the raw
 * samples and need no playback.
 */
using Platform;

namespace Game.Tests.BoardPlay;

public class SoundAndMusicTests
{
    private readonly HeadlessHost host;
    private readonly RecordingAudioBackend audio = new();
    private readonly CameraSound sound;
    private readonly CameraMusic music;

    public SoundAndMusicTests()
    {
        host = new HeadlessHost();
        GameState.Reset();
        Audio.Reset();
        // The backend is swapped in before the components exist, so that the music started by the
        // first step is recorded too.
        Audio.Backend = audio;
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        o.AddComponent<Camera>();
        sound = o.AddComponent<CameraSound>();
        sound.UseGameSounds();
        // The music plays through a source on this child object, whose name marks its entries in
        // the recorded list.
        var m = new SceneObject("Music", o);
        m.AddComponent<AudioSource>();
        music = o.AddComponent<CameraMusic>();
        music.UseGameMusic();
        host.Step();
    }

    public static TheoryData<int, string> Codes => new()
    {
        { 0, "fighterDying" }, { 1, "fighterPlacing" }, { 2, "fighterUpgrading" },
        { 10, "buildingDemolish" }, { 11, "buildingPlacing" }, { 12, "denyingPlace" },
        { 50, "menuOn" }, { 51, "menuOff" }, { 52, "buttonClick" },
        { 53, "hoverUp" }, { 54, "hoverDown" }, { 60, "applaus" },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_code_plays_its_clip_from_the_start(int code, string clip)
    {
        // Drops the start of the game music, so that exactly one play is left for the code under
        // test.
        audio.Clear();
        MainCamera.playSound(code);
        var play = Assert.Single(audio.Plays);
        Assert.Equal(clip, play.Clip);
        Assert.False(play.Loop);
        Assert.Same(AudioMixer.Sound, sound.audioQuelle.Group);
        Assert.True(sound.audioQuelle.Clip!.Length > 0.005f);
    }

    [Fact]
    public void A_new_sound_cuts_the_old_and_an_unknown_code_replays_the_present_one()
    {
        audio.Clear();
        sound.playNow(CameraSound.APPLAUS);
        sound.playNow(CameraSound.MENU_ON);
        // The music sounds on in the background and is filtered out; only the two effects are
        // compared, and the later one must have replaced the earlier.
        Assert.Equal(new[] { "menuOn" }, audio.Sounding.Where(c => c == "menuOn" || c == "applaus"));
        sound.playNow(77);
        Assert.Equal("menuOn", audio.Plays.Last().Clip);
        // Applause, menu sound and the replay for the unknown code 77 make three starts.
        Assert.Equal(3, audio.Plays.Count);
    }

    [Fact]
    public void The_game_music_starts_with_the_scene_and_switches_by_code()
    {
        var first = audio.Plays.First(p => p.Source == "Music");
        Assert.Equal("musicGame", first.Clip);
        Assert.True(first.Loop);
        Assert.Same(AudioMixer.Music, music.audioQuelle.Group);

        music.playNow(CameraMusic.MUSIC_GAMEWON);
        Assert.Equal(("musicGameWon", false), (audio.Plays.Last().Clip, audio.Plays.Last().Loop));
        music.playNow(CameraMusic.MUSIC_GAMETESTMODE);
        Assert.Equal(("musicGameTestmode", true), (audio.Plays.Last().Clip, audio.Plays.Last().Loop));
        // An unknown code must not switch to another piece.
        music.playNow(9);
        Assert.Equal("musicGameTestmode", audio.Plays.Last().Clip);
    }

    [Theory]
    [InlineData("game")]
    [InlineData("test")]
    public void The_music_loops_join_without_a_click(string piece)
    {
        var clip = piece == "game" ? GameMusic.Game : GameMusic.TestMode;
        var s = clip.Samples;
        Assert.True(clip.Length > 8, $"{clip.Length} s");
        // The jump at the seam is no larger than the largest jump inside the piece.
        float seam = MathF.Abs(s[0] - s[^1]);
        float inside = 0;
        for (int i = 1; i < s.Length; i++) inside = MathF.Max(inside, MathF.Abs(s[i] - s[i - 1]));
        Assert.True(seam <= inside, $"seam {seam}, largest step {inside}");
        Assert.True(s.Max(MathF.Abs) <= 1f);
    }

    [Fact]
    public void The_fanfare_rings_out_and_ends()
    {
        var clip = GameMusic.Won;
        Assert.InRange(clip.Length, 4f, 12f);
        // The piece is played without looping, so it has to fade almost to silence; stopping at a
        // loud sample would click.
        Assert.True(MathF.Abs(clip.Samples[^1]) < 0.01f);
    }
}
