using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The level picker of one land on the world map: fifteen level markers in three rows of five with their row
/// signs, the minigame button with its play slots and sign, the land's name sign and the exit marker. It opens
/// by itself when the map enters the land view and closes when the map returns to the region view.
/// </summary>
public class LevelMarkerController : Behaviour
{
    public const string GAME_SCENE = GameScene.NAME;
    public const int LEVELS = 15;

    public float fadeSpeed = 0.4f;
    public float scaleFactor = 0.5f, scaleAkt = 0.5f;
    public Sprite? btnLockedSprite;
    public Sprite?[] buttonStarsSprite = new Sprite?[4];
    public SceneObject?[] levelMarker = new SceneObject?[LEVELS];
    public SceneObject?[] interButtons = new SceneObject?[3];
    public SceneObject? interButtonMiniGame;
    public SceneObject?[] miniGameStars = new SceneObject?[4];
    public SceneObject? countrySign;
    public TextLabel? titleTextTMPro;
    public SceneObject? exitButton;
    public SceneObject? miniGameButton;
    public SceneObject? spaceShip;
    public bool isLevelMarkerShowen;
    /// <summary>Sets the map's last clicked country back to none; wired to the map component by the scene.</summary>
    public Action? clearMapClickedCountry;

    /// <summary>The shown land's region of the live record; false while none is shown (−1 after an exit) or no record exists.</summary>
    public static bool TryShownBundle(out Bundle bundle)
    {
        bundle = null!;
        var status = MenuG.gameStatus;
        int b = GameStatus.SHOWN_BUNDLE_NR_AKT, land = GameStatus.SHOWN_LAND_NR_AKT;
        if (status == null || b < 0 || b >= status.bundles.Count || land < 0 || land >= Bundle.LANDS) return false;
        bundle = status.bundles[b];
        return true;
    }

    public override void OnStart()
    {
        foreach (var marker in levelMarker)
        {
            var child = marker?.GetComponent<LevelMarkerChildController>();
            child?.SetSprite(false);
            if (child?.pressArea != null) child.pressArea.Enabled = false;
        }
        SetShown(false);
    }

    public override void OnFrame()
    {
        if (MenuG.inputModus == MenuG.INPUT_LEVEL && !isLevelMarkerShowen) showAndUpdateLevelMarker();
        if (MenuG.inputModus == MenuG.INPUT_BUNDLE_OR_LAND && isLevelMarkerShowen) hideLevelMarker();
        scaleFactor = scaleAkt = Screen.Width > Screen.Height ? 0.5f : 0.25f;
        // The map's own units are wider than high (longitude over latitude); the panel keeps its proportions.
        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        float even = MathF.Min(MathF.Abs(parentScale.X), MathF.Abs(parentScale.Y));
        Transform.LocalScale = parentScale.X == 0 || parentScale.Y == 0
            ? new Vector3(scaleAkt)
            : new Vector3(scaleAkt * even / parentScale.X, scaleAkt * even / parentScale.Y, scaleAkt);
    }

    public void showAndUpdateLevelMarker()
    {
        if (!TryShownBundle(out var bundle)) return;
        isLevelMarkerShowen = true;
        int region = GameStatus.SHOWN_BUNDLE_NR_AKT, land = GameStatus.SHOWN_LAND_NR_AKT;
        var pos = bundle.mapMarkerPos[land];
        Transform.LocalPosition = new Vector3(pos.x, pos.y, 0);
        foreach (var marker in levelMarker)
            marker?.GetComponent<LevelMarkerChildController>()?.startAppearButtonAnimation(Rng.Cosmetic.Range(0f, fadeSpeed));
        SetShown(true);
        if (titleTextTMPro != null) titleTextTMPro.Text = land < bundle.countriesShownNames.Count ? bundle.countriesShownNames[land] : "";

        var package = LevelPackageIO.LoadViaAsset(land + 10 * region);
        for (int level = 0; level < LEVELS; level++)
        {
            var sprite = levelMarker[level]?.GetComponent<SpriteRenderer>();
            if (sprite == null) continue;
            int status = bundle.getLevelStatus(land, level);
            int stars = Math.Clamp(bundle.getLevelStarAnzahl(land, level), 0, 3);
            sprite.Sprite = status == Bundle.LOCKED ? btnLockedSprite : status == Bundle.OPENED ? buttonStarsSprite[0] : buttonStarsSprite[stars];
            sprite.Color = status == Bundle.OPENED ? new Color(0.5f, 0.5f, 0.5f, 1f)
                : status == Bundle.LOCKED ? new Color(0.5f, 0.5f, 0.5f, 0.5f) : Color.White;
            // A level with bonuses stands out, whatever its state.
            if (package != null && level < package.levels.Count && package.levels[level].bonusList?.anzahl > 0)
                sprite.Color = new Color(1f, 0f, 0f, 1f);
        }
        var buttonSprite = miniGameButton?.GetComponent<SpriteRenderer>();
        if (buttonSprite != null) buttonSprite.Color = Color.White;
    }

    public void hideLevelMarker()
    {
        isLevelMarkerShowen = false;
        foreach (var marker in levelMarker)
            marker?.GetComponent<LevelMarkerChildController>()?.startDisAppearButtonAnimation(Rng.Cosmetic.Range(0f, fadeSpeed));
        SetShown(false);
    }

    private void SetShown(bool shown)
    {
        miniGameButton?.SetActive(shown);
        countrySign?.SetActive(shown);
        exitButton?.SetActive(shown);
        foreach (var sign in interButtons) sign?.SetActive(shown);
        interButtonMiniGame?.SetActive(shown);
        foreach (var slot in miniGameStars) slot?.SetActive(shown);
    }

    /// <summary>Starts the level of the shown land unless it is locked.</summary>
    public void levelClicked(int levelNr)
    {
        if (!TryShownBundle(out var bundle) || levelNr < 0 || levelNr >= LEVELS) return;
        int land = GameStatus.SHOWN_LAND_NR_AKT;
        if (bundle.getLevelStatus(land, levelNr) == Bundle.LOCKED) return;
        G.levelPackageNr = land + 10 * GameStatus.SHOWN_BUNDLE_NR_AKT;
        G.levelNrAkt = levelNr;
        FadeInOutPanelController.startFadeOut = true;
        EnemySpaceshipMenuController.FlyToEarth(spaceShip);
        LoadGameSceneAfterTime(1f);
    }

    public virtual void exitButtonClicked()
    {
        CameraSoundMenu.Play(CameraSoundMenu.ZOOM_TO_MAP);
        MenuMainGUIEvents.statusFadeInBundlePickerPnl = 3;
        GameStatus.SHOWN_BUNDLE_NR_AKT = -1;
        clearMapClickedCountry?.Invoke();
        MenuG.inputModus = MenuG.INPUT_BUNDLE_OR_LAND;
    }

    public void miniGameButtonPressed()
    {
        if (!Scenes.Exists(LevelMarkerChildController.LANDSCAPE_SCENE))
        {
            Log.Write("Minigame scene \"" + LevelMarkerChildController.LANDSCAPE_SCENE + "\" not present, staying on the map");
            return;
        }
        Scenes.Load(LevelMarkerChildController.LANDSCAPE_SCENE);
    }

    public void LoadGameSceneAfterTime(float time) => Schedule(time, () => Scenes.Load(GAME_SCENE));

    public LevelMarkerChildController? Child(int levelNr) => levelMarker[levelNr]?.GetComponent<LevelMarkerChildController>();

    /// <summary>The picker of the world-map scene, hidden until the map enters a land; parent it to the map's marker layer.</summary>
    public static LevelMarkerController Create(SceneObject? parent = null) => PickerLooks.Build(parent);
}
