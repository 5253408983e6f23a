using System.Numerics;
using Game;
using Platform;
using Platform.UI;

namespace Game.Tests.Menus;

/// <summary>The start screen and the manual, built headless and driven as a player would, at 1/60 s a frame.</summary>
public sealed class StartScreenTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-start-tests-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;
    private readonly string deviceLanguage = Device.Language;

    public StartScreenTests()
    {
        Paths.SetRoot(root);
        Settings.Reset();
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        Audio.Reset();
        StartBildschirmG.ResetStatics();
        FadeInOutPanelController.ResetStatics();
        GameText.language = GameText.ENGLISH;
        Log.Capture = true;
        Log.ClearCaptured();
        Registry.Discover(typeof(GameInfo).Assembly);
        // The world map is another scene's work; a stand-in lets the start screen's way there be seen.
        if (!Scenes.Exists(StartBildschirmGUIController.SCENE_WORLD_MAP)) Scenes.Register(StartBildschirmGUIController.SCENE_WORLD_MAP, () => { });
    }

    public void Dispose()
    {
        Device.Language = deviceLanguage;
        Settings.Reset();
        Paths.SetRoot(null);
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    private string SettingsFile => Path.Combine(root, "config", Settings.FileName);

    private StartBildschirmGUIController Start(string? settingsJson = null, string device = "English")
    {
        Device.Language = device;
        if (settingsJson != null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SettingsFile)!);
            File.WriteAllText(SettingsFile, settingsJson);
            Settings.Reset();
        }
        host.LoadScene(StartScene.NAME);
        host.Step();
        return SceneObject.FindComponent<StartBildschirmGUIController>()!;
    }

    /// <summary>A key ends the intro; half a second later the start menu is there, and the camera rests.</summary>
    private void EndIntro()
    {
        host.TapKey(Key.Space);
        host.RunSeconds(1.5f);
    }

    private void Click(UiElement e)
    {
        var r = e.ScreenRect;
        host.Click(new Vector2(r.X + r.W / 2, Platform.Screen.Height - (r.Y + r.H / 2)));
    }

    private static float Decibels(string parameter) { AudioMixer.GetFloat(parameter, out var db); return db; }

    [Theory]
    [InlineData("German", GameText.GERMAN, "Optionen")]
    [InlineData("English", GameText.ENGLISH, "Options")]
    public void A_first_start_stores_the_device_language_and_full_volumes(string device, int language, string optionsText)
    {
        AudioMixer.SetFloat(AudioMixer.MusicVolume, -12f);
        var gui = Start(device: device);
        Assert.Equal(language, GameText.language);
        Assert.Equal(language, Settings.GetInt("Language", -1));
        Assert.Equal(1f, Settings.GetFloat("MusicVol"));
        Assert.Equal(1f, Settings.GetFloat("SoundVol"));
        Assert.Equal(0f, Decibels(AudioMixer.MusicVolume));
        Assert.Equal(0f, Decibels(AudioMixer.SoundVolume));
        Assert.Equal(optionsText, gui.OptionenMenuText!.Text);
        Assert.Equal(1f, gui.volumeMusicSlider!.Value);
    }

    [Theory]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(1f, 0f)]
    [InlineData(0.1f, -20f)]
    public void A_stored_volume_reaches_the_mixer_in_decibels_and_the_slider(float stored, float decibels)
    {
        var gui = Start($"{{\"Language\": 1, \"MusicVol\": {stored.ToString(System.Globalization.CultureInfo.InvariantCulture)}, \"SoundVol\": 1}}");
        Assert.Equal(decibels, Decibels(AudioMixer.MusicVolume), 3);
        Assert.Equal(0f, Decibels(AudioMixer.SoundVolume));
        Assert.Equal(stored, gui.volumeMusicSlider!.Value, 4);
        Assert.Equal(GameText.GERMAN, GameText.language);
        Assert.Equal("Anleitung", gui.HowToPlayText!.Text);
    }
}
