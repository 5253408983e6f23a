/*
 * Turns presses on the world map's controls into requests and fades its panels. The button methods
 * do little themselves: they write static state in MenuG, GameStatus, G and
 * FadeInOutPanelController, and scene changes are scheduled behind the fade-out. OnFrame reads the
 * back key, shows the picker panel that fits the orientation and then advances both fades. Each
 * fade is a countdown held in an int: 3 start, 2 running, 1 finish, 0 idle.
 */
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The world map's controls: region picker, back key, difficulty and the fifteen-button level panel.</summary>
public class MenuMainGUIEvents : Behaviour
{
    /// <summary>Fade state of the region picker panel; 3 asks for its fade-in.</summary>
    public static int statusFadeInBundlePickerPnl;

    public UiElement? panelHorizontal, panelVertical;
    public Button?[] btnBundlePickerHoriz = new Button?[6];
    public Button?[] btnBundlePickerVertic = new Button?[6];
    public UiElement? panelLevelPicker;
    public Label? difficultyChooserButtonText;
    public LevelMarkerController? levelmarkerController;
    private IWorldMap? map;

    /// <summary>
    /// Seconds since the fade-in began, used directly as the panels' alpha, so the fade lasts one
    /// second.
    /// </summary>
    private float fIBPCounter;
    /// <summary>
    /// Same countdown as statusFadeInBundlePickerPnl, but started only by
    /// LevelPickExitButtonClicked.
    /// </summary>
    private int statusFadeOutLevelPickerPnl;
    private float fOLPCounter;

    /// <summary>Seconds from a press that leaves the scene to the scene change (the fade-out runs meanwhile).</summary>
    public const float SCENE_CHANGE_DELAY = 1f;

    public override void OnStart()
    {
        map = MenuG.map;
        statusFadeInBundlePickerPnl = 3;
    }

    public override void OnFrame()
    {
        // One key, two meanings: the input mode decides between leaving the map for the start
        // scene and leaving the land for the map.
        if (Input.GetKeyDown(Keys.Back) && MenuG.inputModus == MenuG.INPUT_BUNDLE_OR_LAND) BackToStartButtonClicked();
        else if (Input.GetKeyDown(Keys.Back) && MenuG.inputModus == MenuG.INPUT_LEVEL) ExitLandView();

        // Set every frame, so a change of orientation shows at once. Landscape uses the vertical
        // panel, portrait the horizontal one.
        if (MenuG.isLandscapeModus)
        {
            panelHorizontal?.Hide();
            panelVertical?.Show();
        }
        else
        {
            panelHorizontal?.Show();
            panelVertical?.Hide();
        }
        fadeOutLevelPickerPnl();
        fadeInBundlePickerPnl();
    }

    /// <summary>The level picker's exit; without a level picker in the scene the driver's own way back.</summary>
    private void ExitLandView()
    {
        var picker = levelmarkerController ?? SceneObject.FindComponent<LevelMarkerController>();
        if (picker != null) picker.exitButtonClicked();
        else MenuMain.leaveLandView();
    }

    public void BackToStartButtonClicked()
    {
        CameraSoundMenu.Play(CameraSoundMenu.BUTTON_CLICK);
        FadeInOutPanelController.startFadeOut = true;
        Schedule(SCENE_CHANGE_DELAY, () => Scenes.Load(StartScene.NAME));
    }

    public void BundlePickerButtonClicked(int n)
    {
        CameraSoundMenu.Play(CameraSoundMenu.BUTTON_CLICK);
        // The click has already sounded, so a refused press is still heard. An accepted one only
        // leaves the wanted region in MenuG.
        if (!MenuG.isMapAndBundlepickerClickable || n < 0 || n >= MenuG.BUNDLE_ANZAHL) return;
        MenuG.changeToNewBundleNr = n;
    }

    public void DifficultyChooserButtonClicked()
    {
        CameraSoundMenu.Play(CameraSoundMenu.BUTTON_CLICK);
        G.difficulty++;
        // Cycles 0, 1, 2 and back to 0.
        if (G.difficulty > 2) G.difficulty = 0;
        if (difficultyChooserButtonText != null) difficultyChooserButtonText.Text = DifficultyText(G.difficulty);
    }

    /// <summary>
    /// Any value other than easy or medium reads as hard.
    /// </summary>
    public static string DifficultyText(int difficulty) =>
        difficulty == G.DIFFICULTY_EASY ? GameText.getDifficultyEasy()
        : difficulty == G.DIFFICULTY_MEDIUM ? GameText.getDifficultyMedium()
        : GameText.getDifficultyHard();

    public void LevelPickButtonClicked(int n)
    {
        CameraSoundMenu.Play(CameraSoundMenu.BUTTON_CLICK);
        var status = MenuG.gameStatus;
        int b = GameStatus.SHOWN_BUNDLE_NR_AKT;
        // The shown bundle is -1 after the picker's exit, so it must be checked before it indexes
        // the bundles. Levels run from 0 to 14.
        if (status == null || b < 0 || b >= status.bundles.Count || n < 0 || n > 14) return;
        if (status.bundles[b].getLevelStatus(GameStatus.SHOWN_LAND_NR_AKT, n) == Bundle.LOCKED) return;
        // Ten package numbers per bundle: bundle 2, land 3 gives package 23.
        G.levelPackageNr = GameStatus.SHOWN_LAND_NR_AKT + b * 10;
        G.levelNrAkt = n;
        EnemySpaceshipMenuController.FlyToEarth(null);
        FadeInOutPanelController.startFadeOut = true;
        Schedule(SCENE_CHANGE_DELAY, () => Scenes.Load(GameScene.NAME));
    }

    public void LevelPickExitButtonClicked()
    {
        CameraSoundMenu.Play(CameraSoundMenu.BUTTON_CLICK);
        CameraSoundMenu.Play(CameraSoundMenu.ZOOM_TO_MAP);
        if (panelHorizontal != null) panelHorizontal.Alpha = 1;
        if (panelVertical != null) panelVertical.Alpha = 1;
        // Both fades start together, so the level panel goes out while the region picker comes in.
        statusFadeOutLevelPickerPnl = 3;
        statusFadeInBundlePickerPnl = 3;
        // -1 means that no bundle is shown; LevelPickButtonClicked refuses presses from here on.
        GameStatus.SHOWN_BUNDLE_NR_AKT = -1;
        MenuG.inputModus = MenuG.INPUT_BUNDLE_OR_LAND;
    }

    public void fadeInBundlePickerPnl()
    {
        // The three tests are separate ifs, not else branches, so one call can start and advance
        // the fade, or end it and fall through to idle without waiting a frame.
        if (statusFadeInBundlePickerPnl == 3)
        {
            fIBPCounter = 0;
            statusFadeInBundlePickerPnl = 2;
            foreach (var p in Panels)
            {
                p.Alpha = 0;
                p.Interactable = true;
            }
            // Both come back; the layout step shows the one that fits the orientation.
        }
        if (statusFadeInBundlePickerPnl == 2)
        {
            fIBPCounter += Clock.FrameTime;
            if (fIBPCounter > 1) statusFadeInBundlePickerPnl = 1;
            else foreach (var p in Panels) p.Alpha = fIBPCounter;
        }
        if (statusFadeInBundlePickerPnl == 1)
        {
            foreach (var p in Panels) p.Alpha = 1;
            statusFadeInBundlePickerPnl = 0;
        }
    }

    public void fadeOutLevelPickerPnl()
    {
        // Without a panel the request is dropped, so it can't start later by surprise.
        if (panelLevelPicker == null) { statusFadeOutLevelPickerPnl = 0; return; }
        if (statusFadeOutLevelPickerPnl == 3)
        {
            statusFadeOutLevelPickerPnl = 2;
            fOLPCounter = 1;
            panelLevelPicker.Alpha = 1;
            panelLevelPicker.Show();
        }
        if (statusFadeOutLevelPickerPnl == 2)
        {
            fOLPCounter -= Clock.FrameTime;
            // Counts from 1 down; the first value below 0 isn't used as alpha but leads to the
            // finish below, which also hides the panel and stops its input.
            if (fOLPCounter < 0) statusFadeOutLevelPickerPnl = 1;
            else panelLevelPicker.Alpha = fOLPCounter;
        }
        if (statusFadeOutLevelPickerPnl == 1)
        {
            panelLevelPicker.Alpha = 0;
            panelLevelPicker.Interactable = false;
            panelLevelPicker.Hide();
            statusFadeOutLevelPickerPnl = 0;
        }
    }

    private IEnumerable<UiElement> Panels => new[] { panelHorizontal, panelVertical }.Where(p => p != null)!;
}
