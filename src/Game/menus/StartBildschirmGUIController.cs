/*
 * Turns button presses and the back key into changes of the StartBildschirmG flags and into camera
 * tweens, and lets the menus follow from both. OnStart settles language and volumes from Settings
 * before anything is labelled. After that each OnFrame handles input, pulses the title and calls
 * UpdateMenus, which derives every menu's visibility anew from the flags and the running tweens.
 * Handlers therefore set flags at once and leave the waiting for the camera to UpdateMenus.
 * Leaving for another scene goes through one latch, shared by all the buttons that do so.
 */
using System.Collections;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The start screen's menu layer: the stored settings (language, music and sound volume), the menus at the
/// camera's places, the back key and the pulsing title.
/// </summary>
public class StartBildschirmGUIController : Behaviour
{
    public const string KEY_LANGUAGE = "Language";
    public const string KEY_MUSIC = "MusicVol";
    public const string KEY_SOUND = "SoundVol";
    public const string SCENE_WORLD_MAP = WorldMapScene.NAME;
    public const string SCENE_TUTORIAL = TutorialLevelScene.NAME;
    public const string SCENE_MANUAL = ManualScene.NAME;
    /// <summary>Where the video button leads; a fixed address, never taken from outside.</summary>
    public const string TUTORIAL_VIDEO_URL = "https://robot-realms.example/tutorial-video";
    /// <summary>The fade-out runs its second, then the scene waits one more before it goes.</summary>
    public const float LEAVE_SECONDS = 2f;

    public UiElement? titelTransform;
    public float titelAnimTimer;
    /// <summary>The title's pulsing scale.</summary>
    public Vector2 titelScale = Vector2.One;
    public Label? StartText, OptionenMenuText, HowToPlayText;
    public Label? flagButtonTMPro;
    public Image? FlagImage;
    public Sprite? GermanyFlagSprite, USAFlagSprite;
    public Slider? volumeMusicSlider, volumeSoundSlider;
    public UiElement? logoPanel;
    public UiElement? modalDialogExitGame;

    // The menus at the camera's places and the captions that follow the language.
    public UiElement? startMenu, tutorialMenu, optionsMenu, gameInfoMenu;
    /// <summary>
    /// The text is a function, not a string, so that each SetMenuLabels call reads it again in the
    /// current language.
    /// </summary>
    public readonly List<(Label label, Func<string> text)> captions = new();
    public Canvas? canvas;
    public Transform? foregroundShip, backgroundShip;
    public AudioSource? clickSound;

    /// <summary>
    /// Set by the first button that leaves the screen and not cleared in this class, so a second
    /// press cannot start another load.
    /// </summary>
    private bool leaving;

    public static float ToDecibels(float volume) => AudioMixerGroup.ToDecibels(volume);

    public override void OnStart()
    {
        ApplyStoredLanguage();
        ApplyStoredVolume(KEY_MUSIC, AudioMixer.MusicVolume, volumeMusicSlider);
        ApplyStoredVolume(KEY_SOUND, AudioMixer.SoundVolume, volumeSoundSlider);
        SetMenuLabels();
        showLanguageTextAndFlag(GameText.language);
        // Has to come before UpdateMenus, which takes a visible logo for a running intro and would
        // keep the start menu hidden.
        if (!StartBildschirmG.isIntro) logoPanel?.Hide();
        UpdateMenus();
    }

    /// <summary>
    /// For a run that starts past this screen (a scene or level asked for on the command line): a stored
    /// language holds there too. Reads only; the start screen itself settles a missing or foreign value.
    /// </summary>
    public static void UseStoredLanguage()
    {
        int stored = Settings.HasKey(KEY_LANGUAGE) ? Settings.GetInt(KEY_LANGUAGE, -1) : -1;
        if (stored is GameText.ENGLISH or GameText.GERMAN) GameText.language = stored;
    }

    /// <summary>
    /// Unlike UseStoredLanguage this also writes: a missing or unknown value is replaced by the
    /// device's choice, German on a German device and English on all others, so the next start
    /// finds a valid setting.
    /// </summary>
    private static void ApplyStoredLanguage()
    {
        int stored = Settings.HasKey(KEY_LANGUAGE) ? Settings.GetInt(KEY_LANGUAGE, -1) : -1;
        if (stored is GameText.ENGLISH or GameText.GERMAN)
        {
            GameText.language = stored;
            return;
        }
        // Absent, or something else wrote a language we do not have: the device decides, as on a first start.
        if (Settings.HasKey(KEY_LANGUAGE)) Log.Write($"Gespeicherte Sprache unbrauchbar ({Settings.GetString(KEY_LANGUAGE, "?")}); nehme die Gerätesprache");
        GameText.language = Device.Language == "German" ? GameText.GERMAN : GameText.ENGLISH;
        Settings.SetInt(KEY_LANGUAGE, GameText.language);
    }

    private static void ApplyStoredVolume(string key, string parameter, Slider? slider)
    {
        // NaN stands for "no usable value". It comes from a missing key and is also the fallback
        // given to GetFloat, so the one IsFinite test below covers both, and a stored infinity as
        // well.
        float v = Settings.HasKey(key) ? Settings.GetFloat(key, float.NaN) : float.NaN;
        if (float.IsFinite(v))
        {
            // A value outside the slider's range (written by hand) is used at the nearest end, and stored so.
            float clamped = Math.Clamp(v, 0f, 1f);
            // For example 1.4 becomes 1 and -0.2 becomes 0; a value already inside the range is
            // not written again.
            if (clamped != v)
            {
                Log.Write($"Gespeicherte Lautstärke {key} = {v} außerhalb 0..1; nehme {clamped}");
                Settings.SetFloat(key, clamped);
            }
            v = clamped;
            AudioMixer.SetFloat(parameter, ToDecibels(v));
            // Set without notifying, so that restoring the slider does not count as the player
            // moving it.
            slider?.SetValueWithoutNotify(v);
            return;
        }
        if (Settings.HasKey(key)) Log.Write($"Gespeicherte Lautstärke {key} unbrauchbar; nehme volle Lautstärke");
        // This 0 is in decibels, the unattenuated level, while the setting keeps the linear
        // volume, where full is 1.
        AudioMixer.SetFloat(parameter, 0f);
        Settings.SetFloat(key, 1f);
    }

    private void SetMenuLabels()
    {
        if (StartText != null) StartText.Text = GameText.getStartbildStartText();
        if (OptionenMenuText != null) OptionenMenuText.Text = GameText.getStartbildOptionenMenuText();
        if (HowToPlayText != null) HowToPlayText.Text = GameText.getStartbildHowtoMenuText();
        foreach (var (label, text) in captions) label.Text = text();
    }

    public override void OnFrame()
    {
        // The order of these tests makes one press go back one step only. From the game info,
        // GameInfoBackButton raises the options flag after the options test has passed; the other
        // way round, the same press would run on to the start menu. The start menu is tested first
        // for the same reason, so that coming back to it does not open the exit dialog. While that
        // dialog is up all menu flags are off and the key does nothing here.
        if (Input.GetKeyDown(Keys.Back))
        {
            if (StartBildschirmG.isStartMenuShowing && !StartBildschirmG.isIntro)
            {
                StartBildschirmG.setMenuState(false, false, false);
                modalDialogExitGame?.Show();
            }
            if (StartBildschirmG.isOptionsMenuShowing) OptionMenuBackButtonClicked();
            if (StartBildschirmG.isTutorialMenuShowing) TutorialBackButtonklicked();
            if (StartBildschirmG.isGameInfoMenuShowing) GameInfoBackButton();
        }

        // Clearing isIntro at once makes this run a single time, even if the key stays held for
        // many frames. A logo still on screen keeps the start menu back until the scheduled step
        // hides it.
        if (StartBildschirmG.isIntro && StartBildschirmAI.AnyInputHeld())
        {
            FadeInOutPanelController.startInSceneFadeIn = true;
            StartBildschirmG.isIntro = false;
            showStartMenuInSeconds(0.5f);
        }

        titelAnimTimer += Clock.FrameTime;
        if (titelTransform != null)
        {
            // One pulse takes 2π / 0.3, about 21 seconds. The width swings between 0.83 and 1.13,
            // the height between 0.68 and 1.28.
            float s = MathF.Sin(0.3f * titelAnimTimer);
            titelScale = new Vector2(0.98f + 0.15f * s, 0.98f + 0.3f * s);
            titelTransform.Scale = titelScale;
        }

        // Play and Rewind are called only when the state has to change. The rewind returns the
        // labels to the start of the blink, full alpha, so none stays half faded in the intro.
        bool blinking = Tweens.IsRunning(StartBildschirmAnimations.TEXT_BLINKING);
        if (!StartBildschirmG.isIntro && !blinking) Tweens.Play(StartBildschirmAnimations.TEXT_BLINKING);
        else if (StartBildschirmG.isIntro && blinking) Tweens.Rewind(StartBildschirmAnimations.TEXT_BLINKING, includeDelay: true);

        SetMenuLabels();
        UpdateMenus();
    }

    public override void OnLateFrame() => FollowShips();

    /// <summary>Each menu shows while the camera rests at its place.</summary>
    private void UpdateMenus()
    {
        // isIntro drops half a second before the logo goes, so the logo is asked too; without a
        // logo panel the flag alone decides.
        bool intro = StartBildschirmG.isIntro || (logoPanel?.IsShown ?? false);
        Fade(startMenu, StartBildschirmG.isStartMenuShowing && !intro && !StartBildschirmG.isCameraMoving);
        Fade(tutorialMenu, StartBildschirmG.isTutorialMenuShowing && !Tweens.IsPlaying(StartBildschirmAnimations.GO_TO_TUTORIAL));
        // The options place is the end of one move and the start of the other, so both must be
        // still. isCameraMoving would not do here, because the game info move is not among the
        // watched ones.
        Fade(optionsMenu, StartBildschirmG.isOptionsMenuShowing && !Tweens.IsPlaying(StartBildschirmAnimations.GO_TO_MENU)
            && !Tweens.IsPlaying(StartBildschirmAnimations.GO_TO_GAME_INFO));
        Fade(gameInfoMenu, StartBildschirmG.isGameInfoMenuShowing && !Tweens.IsPlaying(StartBildschirmAnimations.GO_TO_GAME_INFO));
    }

    /// <summary>
    /// Hiding is immediate, showing takes a quarter of a second: alpha grows by 4 per second, so
    /// frames of 0.05 s add 0.2 each and the fifth after the first reaches 1.
    /// </summary>
    private static void Fade(UiElement? menu, bool shown)
    {
        if (menu == null) return;
        if (!shown) { menu.Alpha = 0f; menu.Hide(); return; }
        // Clear on its first frame, so that the press that called it up does not land on it.
        if (!menu.IsShown) { menu.Alpha = 0f; menu.Show(); return; }
        menu.Alpha = MathF.Min(1f, menu.Alpha + Clock.FrameTime * 4f);
    }

    // The two ship captions hang beside their ships wherever the camera is.
    private void FollowShips()
    {
        var cam = Camera.Main;
        if (cam == null || canvas == null) return;
        Follow(HowToPlayText, foregroundShip, new Vector3(0, 14, 0));
        Follow(OptionenMenuText, backgroundShip, new Vector3(0, 12, 0));

        void Follow(Label? label, Transform? target, Vector3 lift)
        {
            if (label == null || target == null) return;
            var p = canvas.WorldToCanvas(cam, target.Position + lift);
            var parent = label.ParentElement;
            if (parent == null) return;
            // From canvas coordinates to the parent's own, in which the label's position and the
            // limits below are given.
            var at = new Vector2(p.X, p.Y) - parent.CanvasRect.Min;
            // The caption hangs above its ship but stays whole inside the window, also while the ship is half out.
            var room = parent.CanvasRect.Size;
            var size = label.Size;
            // X is the caption's middle: 200 wide in a room of 800, it stays within 100 to 700. A
            // caption wider than the room is centred instead, since Math.Clamp throws when its
            // minimum exceeds its maximum.
            at.X = room.X > size.X ? Math.Clamp(at.X, size.X / 2, room.X - size.X / 2) : room.X / 2;
            at.Y = room.Y > size.Y ? Math.Clamp(at.Y, size.Y, room.Y) : room.Y;
            label.Position = at;
        }
    }

    // ---- handlers of the controls ----

    public void startButtonClicked()
    {
        if (leaving) return;
        leaving = true;
        Scenes.Load(SCENE_WORLD_MAP);
    }

    public void TutorialStartButtonClicked()
    {
        // Asked before LeaveTo, which sets the latch and starts the fade-out; with no scene to
        // load, the player would be left on a dark screen with dead buttons.
        if (!Scenes.Exists(SCENE_TUTORIAL))
        {
            Log.Write($"Szene \"{SCENE_TUTORIAL}\" gibt es noch nicht; der Startbildschirm bleibt");
            return;
        }
        LeaveTo(SCENE_TUTORIAL);
    }

    public void ManualStartButtonClicked() => LeaveTo(SCENE_MANUAL);

    private void LeaveTo(string scene)
    {
        if (leaving) return;
        leaving = true;
        FadeInOutPanelController.startFadeOut = true;
        StartRoutine(LoadAfter(scene));
    }

    private static IEnumerator LoadAfter(string scene)
    {
        yield return Wait.Seconds(1f);
        yield return Wait.Seconds(LEAVE_SECONDS - 1f);
        Scenes.Load(scene);
    }

    public void TutorialOpenYoutubeVideoClicked() => Device.OpenUrl(TUTORIAL_VIDEO_URL);

    /// <summary>
    /// The flags change at once, but the start menu appears only after the camera is back, because
    /// this move counts towards isCameraMoving.
    /// </summary>
    public void TutorialBackButtonklicked()
    {
        StartBildschirmG.setMenuState(true, false, false);
        Tweens.PlayBackwards(StartBildschirmAnimations.GO_TO_TUTORIAL);
    }

    public void OptionMenuFlagButtonPressed()
    {
        int next = GameText.language + 1;
        // Wraps round between the two languages: 0 leads to 1, and 1 leads to 0.
        if (next > 1) next = 0;
        showLanguageTextAndFlag(next);
    }

    public void OptionMenuMusicVolumeSlider(float value)
    {
        AudioMixer.SetFloat(AudioMixer.MusicVolume, ToDecibels(value));
        // Stored as the linear slider value, not in decibels, because ApplyStoredVolume converts
        // it again at the next start.
        Settings.SetFloat(KEY_MUSIC, value);
    }

    public void OptionMenuSoundVolumeSlider(float value)
    {
        AudioMixer.SetFloat(AudioMixer.SoundVolume, ToDecibels(value));
        Settings.SetFloat(KEY_SOUND, value);
    }

    public void OptionMenuGameInfoPressed()
    {
        Tweens.PlayForward(StartBildschirmAnimations.GO_TO_GAME_INFO);
        // The flags are set one by one because setMenuState always clears isGameInfoMenuShowing.
        StartBildschirmG.isStartMenuShowing = false;
        StartBildschirmG.isTutorialMenuShowing = false;
        StartBildschirmG.isOptionsMenuShowing = false;
        StartBildschirmG.isGameInfoMenuShowing = true;
    }

    public void OptionMenuBackButtonClicked()
    {
        StartBildschirmG.setMenuState(true, false, false);
        Tweens.PlayBackwards(StartBildschirmAnimations.GO_TO_MENU);
    }

    public void GameInfoBackButton()
    {
        StartBildschirmG.isEarthClickable = false;
        Tweens.PlayBackwards(StartBildschirmAnimations.GO_TO_GAME_INFO);
        StartBildschirmG.isOptionsMenuShowing = true;
        StartBildschirmG.isStartMenuShowing = false;
        StartBildschirmG.isTutorialMenuShowing = false;
        StartBildschirmG.isGameInfoMenuShowing = false;
    }

    /// <summary>
    /// Raises the start menu flags again that the back key cleared when it opened the dialog.
    /// </summary>
    public void modalExitCancelButtonPressed()
    {
        StartBildschirmG.setMenuState(true, false, false);
        modalDialogExitGame?.Hide();
    }

    public void modalExitOkButtonPressed() => Scenes.Quit();

    public void skipIntroButtonClicked() { }

    /// <summary>
    /// Stores the language as well as showing it, so OnStart's call writes the current value once
    /// more. The labels come last, since their texts depend on GameText.language.
    /// </summary>
    public void showLanguageTextAndFlag(int languageNr)
    {
        if (languageNr == GameText.ENGLISH)
        {
            if (flagButtonTMPro != null) flagButtonTMPro.Text = "english";
            if (FlagImage != null) FlagImage.Sprite = USAFlagSprite;
        }
        else if (languageNr == GameText.GERMAN)
        {
            if (flagButtonTMPro != null) flagButtonTMPro.Text = "deutsch";
            if (FlagImage != null) FlagImage.Sprite = GermanyFlagSprite;
        }
        GameText.language = languageNr;
        Settings.SetInt(KEY_LANGUAGE, languageNr);
        SetMenuLabels();
    }

    public void showStartMenuInSeconds(float seconds) => Schedule(seconds, () =>
    {
        logoPanel?.Hide();
        // Puts the camera at its start place. Otherwise the rest of the nine-second intro move
        // would keep isCameraMoving set and the start menu hidden.
        Tweens.Complete(StartBildschirmAnimations.INTRO_MOVE);
        Tweens.Rewind(StartBildschirmAnimations.INTRO_MOVE_LOGO, includeDelay: true);
        // StartBildschirmAI switches both flags off in every intro frame, so they have to be
        // raised again here.
        StartBildschirmG.isEarthClickable = true;
        StartBildschirmG.isSpaceShipForeGroundClickable = true;
    });
}
