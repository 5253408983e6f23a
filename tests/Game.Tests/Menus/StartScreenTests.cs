/*
 * Checks the start screen and the manual by loading their scenes into a headless host, stepping
 * frames and sending keys and presses. The program keeps its state in statics (settings, flags,
 * language, mixer, log), so the constructor resets them and points the settings at a folder of its
 * own, and Dispose undoes this. Most start screen tests call Start, which may write a settings
 * file before it loads the scene, then EndIntro or ToOptions to reach a menu. Timed behaviour is
 * checked just before and just after its moment, so changing a duration in the game means changing
 * the seconds here.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Menus;

/// <summary>The start screen and the manual, built headless and driven as a player would, at 1/60 s a frame.</summary>
public sealed class StartScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives every case its own empty
    /// folder and no stored settings leak from one to the next.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-start-tests-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;
    /// <summary>
    /// Read by the field initializer, before the constructor body and before Start overwrites
    /// Device.Language, so that Dispose can put the real value back.
    /// </summary>
    private readonly string deviceLanguage = Device.Language;

    public StartScreenTests()
    {
        // The root must be set before the settings are reset, so that the next read looks in this
        // test's folder.
        Paths.SetRoot(root);
        Settings.Reset();
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        Audio.Reset();
        // These flags outlive a scene load, which the second-visit test relies on, so they would
        // also outlive a test. Without the reset, a later test would begin with the intro already
        // over.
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
        // A test that wrote nothing may have no folder to delete. DirectoryNotFoundException is an
        // IOException, so that case passes quietly, while an UnauthorizedAccessException would
        // still surface.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    private string SettingsFile => Path.Combine(root, "config", Settings.FileName);

    /// <summary>
    /// Null for settingsJson means no file, as on a first start. The device language must be set
    /// before the scene loads, because it is the fallback when no usable language is stored. One
    /// frame is stepped so that the returned controller has had its first update.
    /// </summary>
    private StartBildschirmGUIController Start(string? settingsJson = null, string device = "English")
    {
        Device.Language = device;
        if (settingsJson != null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SettingsFile)!);
            File.WriteAllText(SettingsFile, settingsJson);
            // Drops the values held in memory, so the scene reads the file just written.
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

    /// <summary>
    /// ScreenRect and host.Click measure Y from opposite edges, so the centre is flipped. With a
    /// height of 800, a rect at Y 100 and 40 high has its centre at 120 and is pressed at 680.
    /// </summary>
    private void Click(UiElement e)
    {
        var r = e.ScreenRect;
        host.Click(new Vector2(r.X + r.W / 2, Platform.Screen.Height - (r.Y + r.H / 2)));
    }

    /// <summary>
    /// The mixer works in decibels: 0 is full volume and negative infinity is silence.
    /// </summary>
    private static float Decibels(string parameter) { AudioMixer.GetFloat(parameter, out var db); return db; }

    [Theory]
    [InlineData("German", GameText.GERMAN, "Optionen")]
    [InlineData("English", GameText.ENGLISH, "Options")]
    public void A_first_start_stores_the_device_language_and_full_volumes(string device, int language, string optionsText)
    {
        // Set away from 0 dB first, so the later check proves that the scene itself raised the
        // music to full and did not just find it there.
        AudioMixer.SetFloat(AudioMixer.MusicVolume, -12f);
        var gui = Start(device: device);
        Assert.Equal(language, GameText.language);
        // The default of -1 is no language, so a key that was never stored fails here and cannot
        // pass as English, which is 0.
        Assert.Equal(language, Settings.GetInt("Language", -1));
        Assert.Equal(1f, Settings.GetFloat("MusicVol"));
        Assert.Equal(1f, Settings.GetFloat("SoundVol"));
        Assert.Equal(0f, Decibels(AudioMixer.MusicVolume));
        Assert.Equal(0f, Decibels(AudioMixer.SoundVolume));
        Assert.Equal(optionsText, gui.OptionenMenuText!.Text);
        Assert.Equal(1f, gui.volumeMusicSlider!.Value);
    }

    /// <summary>
    /// The expected values follow 20 * log10(volume): 0.5 gives -6.0206, 1 gives 0 and 0.1 gives
    /// -20.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(1f, 0f)]
    [InlineData(0.1f, -20f)]
    public void A_stored_volume_reaches_the_mixer_in_decibels_and_the_slider(float stored, float decibels)
    {
        // The invariant culture keeps the decimal point. On a machine set to German, 0.5 would
        // otherwise be written as 0,5 and break the JSON.
        var gui = Start($"{{\"Language\": 1, \"MusicVol\": {stored.ToString(System.Globalization.CultureInfo.InvariantCulture)}, \"SoundVol\": 1}}");
        Assert.Equal(decibels, Decibels(AudioMixer.MusicVolume), 3);
        Assert.Equal(0f, Decibels(AudioMixer.SoundVolume));
        Assert.Equal(stored, gui.volumeMusicSlider!.Value, 4);
        Assert.Equal(GameText.GERMAN, GameText.language);
        Assert.Equal("Anleitung", gui.HowToPlayText!.Text);
    }

    private Transform Ship(string name) => SceneObject.FindComponents<Transform>().First(t => t.Object.Name == name);

    /// <summary>
    /// Needs a freshly started scene with the intro still running. The flag changes with the press
    /// itself, and the three seconds let the camera arrive before anything in the menu is pressed.
    /// </summary>
    private void ToOptions()
    {
        EndIntro();
        host.ClickWorld(SceneObject.FindComponent<SpaceShipBackgroundController>()!.Transform.Position);
        Assert.True(StartBildschirmG.isOptionsMenuShowing);
        host.RunSeconds(3f);
    }

    /// <summary>A run started straight in a level keeps the stored language; a foreign value changes nothing and nothing is written.</summary>
    [Theory]
    [InlineData("{\"Language\": 1}", GameText.GERMAN)]
    [InlineData("{\"Language\": 7}", GameText.ENGLISH)]
    [InlineData(null, GameText.ENGLISH)]
    public void A_run_past_the_start_screen_uses_the_stored_language(string? settingsJson, int language)
    {
        if (settingsJson != null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SettingsFile)!);
            File.WriteAllText(SettingsFile, settingsJson);
        }
        Settings.Reset();
        // No scene is loaded here. The constructor has set English, so the foreign 7 must leave
        // English in place.
        StartBildschirmGUIController.UseStoredLanguage();
        Assert.Equal(language, GameText.language);
        // Compares the file's exact text, so even a rewrite with equal values would fail. With
        // null the file must not exist.
        Assert.Equal(settingsJson, File.Exists(SettingsFile) ? File.ReadAllText(SettingsFile) : null);
    }

    [Fact]
    public void The_flag_button_alternates_the_language_and_every_caption_follows()
    {
        var gui = Start();
        ToOptions();
        Assert.True(gui.optionsMenu!.IsShown);
        var flag = gui.optionsMenu.Find<Button>("FlagButton")!;
        // Start leaves the language at English, so the first press gives German. The third press
        // shows that the button keeps alternating and does not stop after one round trip.
        var expected = new[] { (GameText.GERMAN, "deutsch", "Anleitung", "Musik"), (GameText.ENGLISH, "english", "How to play", "Music"), (GameText.GERMAN, "deutsch", "Anleitung", "Musik") };
        foreach (var (language, name, howTo, music) in expected)
        {
            Click(flag);
            Assert.Equal(language, GameText.language);
            Assert.Equal(language, Settings.GetInt("Language", -1));
            Assert.Equal(name, gui.flagButtonTMPro!.Text);
            Assert.Same(language == GameText.GERMAN ? gui.GermanyFlagSprite : gui.USAFlagSprite, gui.FlagImage!.Sprite);
            Assert.Equal(howTo, gui.HowToPlayText!.Text);
            Assert.Equal(music, gui.optionsMenu.Find<Label>("MusicLabel")!.Text);
        }
    }

    [Fact]
    public void The_volume_sliders_store_their_value_and_set_the_mixer()
    {
        var gui = Start();
        ToOptions();
        // The handle is as wide as the bar is high, so its centre travels W - H, starting H / 2
        // from the left. With X 100, W 220 and H 20, a quarter is 100 + 10 + 200 * 0.25 = 160.
        var r = gui.volumeMusicSlider!.ScreenRect;
        // A press a quarter of the way along the bar, past half the handle.
        float x = r.X + r.H / 2 + (r.W - r.H) * 0.25f;
        host.Click(new Vector2(x, Platform.Screen.Height - (r.Y + r.H / 2)));
        float v = gui.volumeMusicSlider.Value;
        // Only two decimals are compared here. The later checks use the value v actually reached,
        // so they can be tighter.
        Assert.Equal(0.25f, v, 2);
        Assert.Equal(v, Settings.GetFloat("MusicVol"), 4);
        Assert.Equal(20f * MathF.Log10(v), Decibels(AudioMixer.MusicVolume), 3);
        Assert.Equal(0f, Decibels(AudioMixer.SoundVolume));

        // Zero has no finite decibel value, so the gain is checked instead. The default of -1
        // tells a stored 0 from a missing key.
        gui.volumeSoundSlider!.Value = 0f;
        Assert.Equal(0f, Settings.GetFloat("SoundVol", -1f));
        Assert.Equal(0f, AudioMixer.Sound.Gain);
    }

    [Fact]
    public void Start_loads_the_world_map_at_once_and_the_earth_two_seconds_after_its_press()
    {
        var gui = Start();
        EndIntro();
        Click(gui.startMenu!.Find<Button>("StartButton")!);
        Assert.Equal(StartBildschirmGUIController.SCENE_WORLD_MAP, Scenes.ActiveName);

        // The button changed the scene, so the start screen is loaded again to try the other way.
        // The intro flag stays down from the first visit, so the earth can be pressed without
        // ending an intro.
        host.LoadScene(StartScene.NAME);
        host.Step();
        Assert.False(StartBildschirmG.isIntro);
        var earth = SceneObject.FindComponent<EarthController>()!.Transform.Position;
        host.ClickWorld(earth);
        Assert.True(StartBildschirmG.isCameraMoving);
        // The scene must still be the start screen at 1.7 s and must have changed by 2.1 s, which
        // brackets the two seconds.
        host.RunSeconds(1.7f);
        Assert.Equal(StartScene.NAME, Scenes.ActiveName);
        host.RunSeconds(0.4f);
        Assert.Equal(StartBildschirmGUIController.SCENE_WORLD_MAP, Scenes.ActiveName);
    }

    [Fact]
    public void A_second_visit_skips_the_intro_and_the_earth_waits_for_the_camera()
    {
        Start();
        EndIntro();
        // A second load without resetting the statics is what makes this a second visit. The
        // controller has to be looked up again afterwards, as the first one belonged to the scene
        // that was replaced.
        host.LoadScene(StartScene.NAME);
        host.Step();
        Assert.False(StartBildschirmG.isIntro);
        Assert.True(StartBildschirmG.isStartMenuShowing && StartBildschirmG.isEarthClickable && StartBildschirmG.isSpaceShipForeGroundClickable);
        Assert.False(SceneObject.FindComponent<StartBildschirmGUIController>()!.logoPanel!.IsShown);

        // Back from the options, the earth takes no press until the camera is home again.
        var gui = SceneObject.FindComponent<StartBildschirmGUIController>()!;
        host.ClickWorld(SceneObject.FindComponent<SpaceShipBackgroundController>()!.Transform.Position);
        host.RunSeconds(3f);
        gui.OptionMenuBackButtonClicked();
        host.Step();
        var earth = SceneObject.FindComponent<EarthController>()!.Transform.Position;
        // Pressed one frame after leaving the options, while the camera is still on its way, so no
        // flight may begin. The same press three seconds later must start it.
        host.ClickWorld(earth);
        Assert.False(Tweens.IsRunning(StartBildschirmAnimations.GO_TO_EARTH));
        host.RunSeconds(3f);
        host.ClickWorld(earth);
        Assert.True(Tweens.IsPlaying(StartBildschirmAnimations.GO_TO_EARTH));
    }

    [Fact]
    public void The_back_key_walks_back_one_place_at_a_time_to_the_exit_dialog()
    {
        var gui = Start();
        ToOptions();
        Click(gui.optionsMenu!.Find<Button>("GameInfoButton")!);
        host.RunSeconds(2f);
        Assert.True(gui.gameInfoMenu!.IsShown);

        host.TapKey(Key.Escape);
        Assert.True(StartBildschirmG.isOptionsMenuShowing && !StartBildschirmG.isGameInfoMenuShowing);
        // Back in the options the earth must still refuse presses, since only the start menu
        // offers it.
        Assert.False(StartBildschirmG.isEarthClickable);
        host.RunSeconds(2f);
        host.TapKey(Key.Escape);
        Assert.True(StartBildschirmG.isStartMenuShowing && !StartBildschirmG.isOptionsMenuShowing);
        host.RunSeconds(3f);
        host.TapKey(Key.Escape);
        Assert.True(gui.modalDialogExitGame!.IsShown);
        // While the exit dialog is open none of these menus counts as showing. Cancel has to raise
        // the start menu's flag again.
        Assert.False(StartBildschirmG.isStartMenuShowing || StartBildschirmG.isOptionsMenuShowing || StartBildschirmG.isTutorialMenuShowing);

        // A further back key neither closes the dialog nor quits; the test leaves it through its
        // buttons.
        host.TapKey(Key.Escape);
        Assert.True(gui.modalDialogExitGame.IsShown);
        Assert.False(Scenes.QuitRequested);
        Click(gui.modalDialogExitGame.Find<Button>("CancelButton")!);
        Assert.False(gui.modalDialogExitGame.IsShown);
        Assert.True(StartBildschirmG.isStartMenuShowing);
        host.TapKey(Key.Escape);
        Click(gui.modalDialogExitGame.Find<Button>("OkButton")!);
        Assert.True(Scenes.QuitRequested);
    }

    [Fact]
    public void An_idle_start_menu_starts_the_attract_mode_after_twenty_seconds_and_a_held_key_keeps_it_off()
    {
        Start();
        EndIntro();
        var ai = SceneObject.FindComponent<StartBildschirmAI>()!;
        // Holding the key for 25 s, longer than the 20 s limit, shows that the timer is held at 0
        // and not merely delayed. It counts from the release, so 19.9 s is too early and 20.1 s is
        // enough.
        host.Input.SetKey(Key.A, true);
        host.RunSeconds(25f);
        Assert.Equal(0f, ai.introStartTimer);
        Assert.False(StartBildschirmG.isIntro);
        host.Input.SetKey(Key.A, false);
        host.RunSeconds(19.9f);
        Assert.False(StartBildschirmG.isIntro);
        host.RunSeconds(0.2f);
        Assert.True(StartBildschirmG.isIntro);
        Assert.False(StartBildschirmG.isEarthClickable || StartBildschirmG.isSpaceShipForeGroundClickable);
        // Any press ends it; half a second later the earth and the ships take presses again.
        host.TapKey(Key.Space);
        Assert.False(StartBildschirmG.isIntro);
        host.RunSeconds(0.6f);
        Assert.True(StartBildschirmG.isEarthClickable && StartBildschirmG.isSpaceShipForeGroundClickable);
    }

    [Fact]
    public void The_tutorial_menu_leads_to_the_manual_and_a_missing_tutorial_keeps_the_screen()
    {
        var gui = Start();
        EndIntro();
        // The turret is part of the big ship: a press on it opens the tutorial menu too.
        host.ClickWorld(SceneObject.FindComponent<SpaceshipTurretController>()!.Transform.Position);
        Assert.True(StartBildschirmG.isTutorialMenuShowing);
        Assert.True(Tweens.IsPlaying(StartBildschirmAnimations.GO_TO_TUTORIAL));
        host.RunSeconds(2.5f);
        Assert.True(gui.tutorialMenu!.IsShown);

        // Runs only when no tutorial scene is registered. The failed change must lower the fade
        // flag, name the scene in the log and leave the menu usable, because the manual button is
        // pressed next.
        if (!Scenes.Exists(StartBildschirmGUIController.SCENE_TUTORIAL))
        {
            Click(gui.tutorialMenu.Find<Button>("TutorialButton")!);
            host.RunSeconds(2.5f);
            Assert.Equal(StartScene.NAME, Scenes.ActiveName);
            Assert.False(FadeInOutPanelController.startFadeOut);
            Assert.Contains(Log.Lines, l => l.Contains(StartBildschirmGUIController.SCENE_TUTORIAL));
        }

        Click(gui.tutorialMenu.Find<Button>("ManualButton")!);
        var fader = SceneObject.FindComponent<FadeInOutPanelController>()!;
        // At 1.8 s the panel is fully opaque but the old scene is still active. The change follows
        // by 2.1 s, hidden behind the panel.
        host.RunSeconds(1.8f);
        Assert.Equal(1f, fader.alpha, 2);
        Assert.Equal(StartScene.NAME, Scenes.ActiveName);
        host.RunSeconds(0.3f);
        Assert.Equal(ManualScene.NAME, Scenes.ActiveName);
    }

    [Fact]
    public void A_damaged_settings_file_starts_with_defaults_and_is_kept_aside()
    {
        // The closing brace is missing. The volume shows that nothing was taken from the file: the
        // 0.5 in it would give about -6 dB, while the default gives 0.
        const string damaged = "{\"Language\": 1, \"MusicVol\": 0.5";
        var gui = Start(damaged, device: "German");
        host.Step(10);
        Assert.Equal(GameText.GERMAN, GameText.language);
        Assert.Equal(0f, Decibels(AudioMixer.MusicVolume));
        Assert.Equal(damaged, File.ReadAllText(SettingsFile + ".damaged"));
        Assert.Contains(Log.Lines, l => l.Contains("damaged"));
        Assert.NotNull(gui.HowToPlayText);
    }

    /// <summary>
    /// An unknown or non-numeric language falls back to the device's German, while a stored 0 wins
    /// over it. A volume that is no number becomes 1, 3 is cut to 1, and -2 is raised to 0, which
    /// is negative infinity in decibels.
    /// </summary>
    [Theory]
    [InlineData("{\"Language\": 7, \"MusicVol\": 1, \"SoundVol\": 1}", GameText.GERMAN, 0f, 1f)]
    [InlineData("{\"Language\": \"en\", \"MusicVol\": \"loud\", \"SoundVol\": 1}", GameText.GERMAN, 0f, 1f)]
    [InlineData("{\"Language\": 0, \"MusicVol\": 3, \"SoundVol\": 1}", GameText.ENGLISH, 0f, 1f)]
    [InlineData("{\"Language\": 0, \"MusicVol\": -2, \"SoundVol\": 1}", GameText.ENGLISH, float.NegativeInfinity, 0f)]
    public void Foreign_values_are_read_safely(string json, int language, float musicDb, float storedAfter)
    {
        Start(json, device: "German");
        Assert.Equal(language, GameText.language);
        Assert.Equal(language, Settings.GetInt("Language", -1));
        Assert.Equal(musicDb, Decibels(AudioMixer.MusicVolume));
        Assert.Equal(storedAfter, Settings.GetFloat("MusicVol"));
        // What is used is what the file holds afterwards.
        Settings.Reset();
        Assert.Equal(storedAfter, Settings.GetFloat("MusicVol"));
    }

    // ---- scenery and animations ----

    [Fact]
    public void The_scenery_moves_by_its_own_clocks()
    {
        Start();
        var cloud = SceneObject.FindComponent<WolkeController>()!;
        Assert.InRange(cloud.DeltaV3.X, 0.2f, 1.8f);
        // Placed one frame's travel short of 110.2, so the next step carries the cloud over the
        // edge. It must restart at exactly -110, without the 0.2 overshoot, and keep its Y and Z.
        cloud.Transform.LocalPosition = new Vector3(110.2f - cloud.DeltaV3.X / 60f, 5, 7);
        host.Step();
        Assert.Equal(new Vector3(-110, 5, 7), cloud.Transform.LocalPosition);

        var glide = SceneObject.FindComponent<StartBildschirmCameraController>()!;
        // By now the camera has finished turning but is still gliding. A dot product near 1 means
        // an unchanged rotation, while the distance to endpos must go on shrinking.
        host.RunSeconds(8.4f);
        var turned = glide.Transform.Rotation;
        var at = glide.Transform.Position;
        host.RunSeconds(1f);
        Assert.True(Quaternion.Dot(turned, glide.Transform.Rotation) > 0.99999f);
        Assert.NotEqual(at, glide.Transform.Position);
        Assert.True(Vector3.Distance(glide.Transform.Position, glide.endpos) < Vector3.Distance(at, glide.endpos));

        var hint = SceneObject.FindComponents<StartBildschirmTextFader>().Single();
        // The hint's alpha is the absolute sine of its counter, so it pulses between 0 and 1 and
        // never goes negative.
        Assert.Equal(MathF.Abs(MathF.Sin(hint.counter)), hint.myself!.Alpha, 4);
    }

    /// <summary>
    /// The sound starts at 28 s, stops at 28 + 24 = 52 and starts again at 28 + 43 = 71. Each edge
    /// is tested 0.1 s to either side, which leaves room for the extra frame that Start steps.
    /// </summary>
    [Theory]
    [InlineData(27.9f, false)]
    [InlineData(28.1f, true)]
    [InlineData(51.9f, true)]
    [InlineData(52.1f, false)]
    [InlineData(70.9f, false)]
    [InlineData(71.1f, true)]
    public void The_turret_whirs_for_24_seconds_every_43(float seconds, bool playing)
    {
        Start();
        var turret = SceneObject.FindComponent<SpaceshipTurretController>()!;
        host.RunSeconds(seconds);
        Assert.Equal(playing, turret.audio!.IsPlaying);
    }

    [Fact]
    public void The_sky_title_waits_ten_seconds_then_shows()
    {
        Start();
        var title = SceneObject.FindComponent<TitleTextController>()!;
        // The title goes from invisible at 9.9 s to fully opaque by 10.1 s, so it appears at once
        // or nearly so.
        host.RunSeconds(9.9f);
        Assert.Equal(0f, title.titleText!.Color.A);
        host.RunSeconds(0.2f);
        Assert.Equal(1f, title.titleText.Color.A);
    }

    // ---- the manual ----

    [Fact]
    public void The_manual_pages_forward_and_back_within_0_to_12_and_leaves_for_the_start_screen()
    {
        host.LoadScene(ManualScene.NAME);
        host.RunSeconds(1.2f);
        var m = SceneObject.FindComponent<ManualGUIController>()!;
        Assert.Equal(0, m.shownPageNr);
        // Leaving out the first letter matches both "Error" and "error".
        Assert.DoesNotContain(Log.Lines, l => l.Contains("rror"));
        Assert.Equal("0/12", m.pageNrText!.Text);
        Assert.False(m.backBtn!.IsShown);
        Assert.True(m.fwdBtn!.IsShown);
        Assert.StartsWith("<size=+3><b>Table of Contents</b>", m.shownText!.Text);

        // Page numbers also index the picture list, so the text, the picture and the counter must
        // move together.
        for (int page = 1; page <= 12; page++)
        {
            Click(m.fwdBtn);
            Assert.Equal(page, m.shownPageNr);
            Assert.Equal(page + "/12", m.pageNrText.Text);
            Assert.Equal(HelpText.ManualText(page), m.shownText.Text);
            Assert.Same(m.pictureImgList[page], m.shownPicture!.Texture);
        }
        host.Step();
        Assert.False(m.fwdBtn.IsShown);
        Assert.True(m.backBtn.IsShown);
        // Calls the handler directly, since the hidden button can't be pressed. The page must stay
        // at 12 even so.
        m.fwdButtonPressed();
        Assert.Equal(12, m.shownPageNr);
        Click(m.backBtn);
        Assert.Equal(11, m.shownPageNr);
        // The language changes while a page is open, and the next turn, from 11 to 10, must
        // already show German text.
        GameText.language = GameText.GERMAN;
        m.bckButtonPressed();
        Assert.Contains("Angriff und Verteidigung", m.shownText.Text);
        // Forces the first page to test the lower end in the same way: going back from 0 stays at
        // 0.
        m.shownPageNr = 0;
        m.bckButtonPressed();
        Assert.Equal("0/12", m.pageNrText.Text);

        // The back key does not leave the manual. Only the exit button's press is followed by the
        // start screen, between 0.9 and 1.1 s later.
        host.TapKey(Key.Escape);
        host.RunSeconds(1.5f);
        Assert.Equal(ManualScene.NAME, Scenes.ActiveName);
        Click(SceneObject.FindComponents<Button>().First(b => b.Name == "ExitButton"));
        host.RunSeconds(0.9f);
        Assert.Equal(ManualScene.NAME, Scenes.ActiveName);
        host.RunSeconds(0.2f);
        Assert.Equal(StartScene.NAME, Scenes.ActiveName);
    }

    /// <summary>
    /// Covers one below the first page, one above the last and the largest int. Each gives the
    /// fixed text and throws nothing.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(13)]
    [InlineData(int.MaxValue)]
    public void A_page_number_outside_0_to_12_has_no_text(int page) => Assert.Equal("No such TextNr", HelpText.ManualText(page));
}
