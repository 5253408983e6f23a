/*
 * Runs the map screen as two views told apart by MenuG.inputModus: the region view and the land
 * view. OnStart sets up the record, the regions and the colours; after that OnFrame compares the
 * static state with what is on screen and reacts to differences. A tap or knob press goes through
 * openCountryAfterTime to openCountry, which switches to the land view, and leaveLandView leads
 * back by making the shown region differ from the wanted one. Waits run through Schedule, and
 * requests to block input are collected during a frame and started at its end.
 */
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The world map's driver: puts the live progress record in place when the scene starts, opens the regions,
/// flies the map to the shown region, switches regions, turns a tap on a land into its land view, and keeps
/// the region picker, the title, the country colours and the next-item bar up to date.
/// </summary>
public partial class MenuMain : Behaviour
{
    // ---- scene references ----
    public WorldMap2D? worldMap;
    public MenuCameraController? menuCamera;
    public Label? textBundleTitle;
    public UiElement? panelHorizontal, panelVertical;
    public Button?[] BundlePickerHorizontalButton = new Button?[6];
    public Label?[] textBundlePickerHoriz = new Label?[6];
    public Button?[] BundlePickerVerticalButton = new Button?[6];
    public Label?[] textBundlePickerVertic = new Label?[6];
    public Button? backToStartButton;
    public MapMarkerController? mapMarker;
    public Sprite? btnFreeSprite;
    /// <summary>Tells the player when the saved progress could not be read (the file is kept beside it).</summary>
    public Label? textProgressProblem;

    // ---- own state, fresh at each entry ----
    private bool oldViewModus;
    private float nextItemCounter;
    /// <summary>
    /// Step of the picker's fade-out: 3 requested, 2 running, 1 hiding the panels, 0 idle.
    /// </summary>
    private int statusFadeOutBundlePickerPnl;
    private float fOBPCounter;

    // ---- the pending unclickable period ----
    private static bool isTimeUnclickableRequested;
    /// <summary>
    /// Length in seconds of the requested period. There is one slot, so a later request in the same
    /// frame replaces an earlier one.
    /// </summary>
    private static float timeUnclickable;

    /// <summary>Seconds the progress problem stays on screen.</summary>
    public const float PROBLEM_SHOWN_SECONDS = 8f;

    public static void ResetStatics()
    {
        isTimeUnclickableRequested = false;
        timeUnclickable = 0;
    }

    public override void OnStart()
    {
        // 1: the fader, the map, the record.
        FadeInOutPanelController.startFadeIn = true;
        worldMap ??= SceneObject.FindComponent<WorldMap2D>();
        // Must come before PutProgressInPlace, because a new record reads its country centres
        // through this field.
        MenuG.map = worldMap;
        menuCamera ??= Camera.Main?.Object.GetComponent<MenuCameraController>();
        // The flag is static and may still be false from an earlier visit to the map, which would
        // leave the map deaf to taps.
        MenuG.isMapAndBundlepickerClickable = true;
        PutProgressInPlace();
        // Cannot be null here: each path through PutProgressInPlace ends with a record in place.
        var status = MenuG.gameStatus!;

        status.updateBundleLanguage();
        for (int n = 0; n < MenuG.BUNDLE_ANZAHL; n++) status.openBundle(n);
        setBundlePickerNames();
        updateBundlePickerView();
        MenuG.isLandscapeModus = Screen.Width >= Screen.Height;
        ColorEarth();
        if (worldMap != null) worldMap.navigationTime = 0.9f;
        FlyToShownBundle();
        MenuG.inputModus = MenuG.INPUT_BUNDLE_OR_LAND;
        isTimeUnclickableRequested = false;
    }

    /// <summary>
    /// Takes the first record it can get: the one still in memory, as when coming back from a
    /// level, then the saved one, then a new one. The first and the last case also save.
    /// </summary>
    private void PutProgressInPlace()
    {
        if (MenuG.gameStatus != null)
        {
            Log.Write("GameStatus bereits vorhanden, Saved To Disk");
            if (G.isGameWon)
            {
                // Clearing the flag makes the win count once; otherwise the next entry to the map
                // would start the star animation again.
                G.isGameWon = false;
                StarTransferController.isGameWonAnimation = true;
            }
            GameStatusLoaderIO.Save();
            return;
        }
        Log.Write("Neues Spiel, kein GameStatus vorhanden");
        var loaded = GameStatusLoaderIO.Load();
        if (loaded != null)
        {
            Log.Write("GameStatus von HDD geladen");
            MenuG.gameStatus = loaded;
            // Brings the saved region into 0 to 5. OnFrame then sees that it differs from the
            // shown region and does the switch.
            MenuG.changeToNewBundleNr = Math.Clamp(loaded.lastChangedBundleNr, 0, MenuG.BUNDLE_ANZAHL - 1);
            return;
        }
        Log.Write("Neues Spiel, auch kein GameStatus geladen");
        MenuG.gameStatus = new GameStatus();
        MenuG.changeToNewBundleNr = 0;
        // A damaged file has been moved aside by the loader, so this save cannot destroy it.
        GameStatusLoaderIO.Save();
        if (GameStatusLoaderIO.LastProblem.Length > 0) ShowProgressProblem(GameStatusLoaderIO.LastProblem);
    }

    /// <summary>A save that failed here or in a level is told once, until a save succeeds again.</summary>
    private void ShowSaveFailure()
    {
        // Without a label the failure is not marked as shown, so it stays pending.
        if (!GameStatusLoaderIO.SaveFailureToShow || textProgressProblem == null) return;
        GameStatusLoaderIO.SaveFailureShown();
        var text = GameText.progressNotSaved();
        // The old text counts only while its panel is visible. A message still on screen, such as
        // one about a damaged file, is kept above the new one, whereas a hidden one is not brought
        // back, and the same text is not put there twice.
        var shown = textProgressProblem.ParentElement?.IsShown == true ? textProgressProblem.Text : "";
        ShowProgressProblem(shown.Length > 0 && shown != text ? shown + "\n" + text : text);
    }

    private void ShowProgressProblem(string text)
    {
        if (textProgressProblem == null) return;
        textProgressProblem.Text = text;
        textProgressProblem.ParentElement?.Show();
        Schedule(PROBLEM_SHOWN_SECONDS, () => textProgressProblem.ParentElement?.Hide());
    }

    public override void OnFrame()
    {
        var status = MenuG.gameStatus;
        if (status == null) return;
        ShowSaveFailure();
        updateNextItemBar();

        // 2: orientation.
        MenuG.isLandscapeModus = Screen.Width >= Screen.Height;
        // Turning the screen flies again to the region. oldViewModus starts false, so in landscape
        // the first frame comes through here too if a region is already shown.
        if (MenuG.isLandscapeModus != oldViewModus && MenuG.inputModus == MenuG.INPUT_BUNDLE_OR_LAND && ShownBundle != null)
        {
            FlyToShownBundle();
            updateBundlePickerView();
        }
        // Updated in the land view as well, so a turn made there is not replayed later; coming
        // back to the region flies anyway.
        oldViewModus = MenuG.isLandscapeModus;

        // 3: region switches, in the region view only.
        if (MenuG.inputModus == MenuG.INPUT_BUNDLE_OR_LAND)
        {
            if (status.isBundleStatusChanged)
            {
                status.isBundleStatusChanged = false;
                updateBundlePickerView();
            }
            // This one comparison serves both a newly picked region and the return from a land. If
            // region 2 is wanted and leaveLandView has set the shown one to -1, the difference
            // makes region 2 be coloured, flown to and locked for a second, just like a fresh
            // choice.
            if (GameStatus.SHOWN_BUNDLE_NR_AKT != MenuG.changeToNewBundleNr)
            {
                CameraSoundMenu.Play(CameraSoundMenu.CHANGE_BUNDLE_SOUND);
                GameStatus.SHOWN_BUNDLE_NR_AKT = MenuG.changeToNewBundleNr;
                ColorEarth();
                if (worldMap != null) worldMap.navigationTime = 0.9f;
                FlyToShownBundle();
                updateBundlePickerView();
                setUnclickableforTime(1f);
            }
        }

        // 4: a country tap, and the way back to the start screen.
        if (MenuG.inputModus == MenuG.INPUT_BUNDLE_OR_LAND)
        {
            checkIfPossibleCountryClicked();
            backToStartButton?.Show();
        }
        else if (MenuG.inputModus == MenuG.INPUT_LEVEL) backToStartButton?.Hide();

        // 5 to 7.
        showBundleTitle();
        fadeInLevelPickerPnl();
        fadeOutBundlePickerPnl();
        // Stands last so that requests made earlier in this frame, by a region switch, a tap or
        // the panel fade, take effect at once and lead to a single period.
        if (isTimeUnclickableRequested)
        {
            isTimeUnclickableRequested = false;
            StartUnclickablePeriod(timeUnclickable);
        }
    }

    /// <summary>
    /// Null when there is no record or the shown number lies outside the list, as with the -1 of
    /// leaveLandView. Callers rely on this instead of checking the index themselves.
    /// </summary>
    private Bundle? ShownBundle =>
        MenuG.gameStatus is { } s && GameStatus.SHOWN_BUNDLE_NR_AKT >= 0 && GameStatus.SHOWN_BUNDLE_NR_AKT < s.bundles.Count
            ? s.bundles[GameStatus.SHOWN_BUNDLE_NR_AKT] : null;

    private void FlyToShownBundle()
    {
        if (ShownBundle is not { } bundle) return;
        worldMap?.flyToLocation(bundle.getFlyDestX(), bundle.getFlyDestY());
        // Sets only the target; MenuCameraController glides there over its next frames.
        if (menuCamera != null) menuCamera.destFieldOfView = bundle.getFieldOfView();
    }

    // ---- choosing a land ----

    public void checkIfPossibleCountryClicked()
    {
        if (worldMap == null) return;
        // The map leaves the index of the tapped country here; -1 means no tap is waiting.
        int clicked = worldMap.lastClickedCountry;
        if (clicked != -1 && MenuG.isMapAndBundlepickerClickable && ShownBundle is { } bundle)
        {
            foreach (var name in bundle.countriesOpened.ToList())
                if (worldMap.getCountryIndex(name) == clicked)
                {
                    // There are ten knobs per kind, so the land number is held to 0 to 9 before
                    // indexing.
                    mapMarker?.mapMarkerOpened[Math.Clamp(bundle.getlandNrOfCountry(name), 0, 9)]?.startClickButtonAnimation();
                    openCountryAfterTime(0.3f, name);
                }
            foreach (var name in bundle.countriesFinished.ToList())
                if (worldMap.getCountryIndex(name) == clicked)
                {
                    mapMarker?.mapMarkerFinished[Math.Clamp(bundle.getlandNrOfCountry(name), 0, 9)]?.startClickButtonAnimation();
                    openCountryAfterTime(0.3f, name);
                }
        }
        // The tap is used up even when it was refused or hit no playable country. Otherwise a tap
        // made during an unclickable period would open a land as soon as the period ended.
        worldMap.lastClickedCountry = -1;
    }

    /// <summary>A press on a land's knob (after the knob's click sound).</summary>
    public void mapMarkerClicked(int landNr)
    {
        // The range check protects the ten-entry knob arrays as well as the region's land lists.
        if (!MenuG.isMapAndBundlepickerClickable || ShownBundle is not { } bundle || landNr < 0 || landNr > 9) return;
        mapMarker?.markerForStatus(landNr, bundle.landStatus[landNr])?.startClickButtonAnimation();
        openCountryAfterTime(0.3f, bundle.countries[landNr]);
    }

    /// <summary>
    /// Blocks input for the same time as it waits, so that a second tap cannot queue another land.
    /// Both callers pass 0.3 s, about as long as the knob's wobble, which is thus seen before the
    /// map moves.
    /// </summary>
    public void openCountryAfterTime(float t, string countryName)
    {
        setUnclickableforTime(t);
        Schedule(t, () => openCountry(countryName));
    }

    /// <summary>Enters the land view of the shown region's land with that country name.</summary>
    public void openCountry(string countryName)
    {
        // From here on OnFrame skips region switches and country taps, and MapMarkerController
        // stops showing knobs.
        MenuG.inputModus = MenuG.INPUT_LEVEL;
        CameraSoundMenu.Play(CameraSoundMenu.ZOOM_TO_LAND);
        ColorEarth();
        worldMap?.flyToCountry(countryName, 1f);
        if (menuCamera != null) menuCamera.destFieldOfView = 1.5f;
        if (panelHorizontal != null) panelHorizontal.Alpha = 0;
        if (panelVertical != null) panelVertical.Alpha = 0;
        setUnclickableforTime(1f);
        if (ShownBundle is { } bundle)
        {
            // Has to be set before updateLevelPickerView below, which reads the land number from
            // this static field.
            GameStatus.SHOWN_LAND_NR_AKT = bundle.getLandNrOfCountryName(countryName);
            if (levelPickerLandTitleLbl != null && GameStatus.SHOWN_LAND_NR_AKT < bundle.countriesShownNames.Count)
                levelPickerLandTitleLbl.Text = bundle.countriesShownNames[GameStatus.SHOWN_LAND_NR_AKT];
        }
        // Starts the picker's fade-out, which fadeOutBundlePickerPnl carries on from OnFrame.
        statusFadeOutBundlePickerPnl = 3;
        updateLevelPickerView();
    }

    /// <summary>
    /// Back from a land view to the region view; the driver's next frame restores the region. The level
    /// picker's exit does the same, and the Escape key and the ship use it when the scene has no level picker.
    /// </summary>
    public static void leaveLandView()
    {
        CameraSoundMenu.Play(CameraSoundMenu.ZOOM_TO_MAP);
        MenuMainGUIEvents.statusFadeInBundlePickerPnl = 3;
        // -1 is no region, so it differs from the wanted number and makes OnFrame run its region
        // switch, which restores colours, position and zoom.
        GameStatus.SHOWN_BUNDLE_NR_AKT = -1;
        // Drops a tap that landed on the map during the land view, which the region view would
        // otherwise take as a choice of land.
        if (MenuG.map is WorldMap2D map) map.lastClickedCountry = -1;
        MenuG.inputModus = MenuG.INPUT_BUNDLE_OR_LAND;
    }

    // ---- colours, picker and title ----

    public void ColorEarth()
    {
        var status = MenuG.gameStatus;
        if (status == null) return;
        // Paints in layers, and the last coat wins. While region 0 is shown, an opened country of
        // region 2 goes from BackgroundColor to bundleColorDark to selectableColorDark. The shown
        // region comes last, so its bright colours are not covered; with -1 shown, all regions
        // stay dark.
        ColorAllCountries(MenuConf.BackgroundColor);
        int shown = GameStatus.SHOWN_BUNDLE_NR_AKT;
        for (int b = 0; b < status.bundles.Count; b++)
        {
            if (b == shown) continue;
            var bundle = status.bundles[b];
            ColorListOfCountries(bundle.countries, MenuConf.bundleColorDark);
            ColorListOfCountries(bundle.countriesFinished, MenuConf.finishedColorDark);
            ColorListOfCountries(bundle.countriesOpened, MenuConf.selectableColorDark);
        }
        if (ShownBundle is { } s)
        {
            ColorListOfCountries(s.countries, MenuConf.bundleColor);
            ColorListOfCountries(s.countriesFinished, MenuConf.finishedColor);
            ColorListOfCountries(s.countriesOpened, MenuConf.selectableColor);
        }
    }

    public void ColorAllCountries(Color colour)
    {
        if (worldMap == null) return;
        for (int i = 0; i < worldMap.getCountryCount(); i++) worldMap.setCountrySurfaceVisible(i, colour);
    }

    public void ColorListOfCountries(IEnumerable<string> countries, Color colour)
    {
        if (worldMap == null) return;
        foreach (var name in countries) worldMap.setCountrySurfaceVisible(name, colour);
    }

    /// <summary>Lets the countries blink between two colours for 3 s.</summary>
    public void BlinkColorListOfCountries(IEnumerable<string> countries, Color fore, Color back)
    {
        if (worldMap == null) return;
        foreach (var name in countries) worldMap.blinkCountry(worldMap.getCountryIndex(name), fore, back, 3f, 0.3f);
    }

    public void setBundlePickerNames()
    {
        var names = GameText.getBundleShownNames();
        for (int n = 0; n < 6; n++)
        {
            // A missing or null name gives an empty caption, so a short list of names does not
            // stop the loop.
            string text = n < names.Length ? names[n] ?? "" : "";
            if (textBundlePickerHoriz[n] is { } h) h.Text = text;
            if (textBundlePickerVertic[n] is { } v) v.Text = text;
        }
    }

    public void updateBundlePickerView()
    {
        for (int n = 0; n < 6; n++)
            foreach (var button in new[] { BundlePickerHorizontalButton[n], BundlePickerVerticalButton[n] })
            {
                if (button == null) continue;
                button.OverrideSprite = btnFreeSprite;
                button.NormalTint = MenuConf.selectableColor;
            }
    }

    public void showBundleTitle()
    {
        if (textBundleTitle == null) return;
        var bundle = ShownBundle;
        // The pattern also rejects a null region, so the index used below is not negative. In the
        // land view the title is emptied.
        if (MenuG.inputModus == MenuG.INPUT_BUNDLE_OR_LAND && bundle is { bundleStatus: Bundle.OPENED })
        {
            var names = GameText.getBundleShownNames();
            textBundleTitle.Text = names[GameStatus.SHOWN_BUNDLE_NR_AKT] ?? "";
        }
        else textBundleTitle.Text = "";
    }

    // ---- the region picker's fade-out ----

    public void fadeOutBundlePickerPnl()
    {
        // The steps are separate ifs, not else branches, so one call can pass through several.
        // With frames of 0.25 s the alpha goes 0.75, 0.5, 0.25, 0; the fifth call brings the
        // counter below 0 and hides the panels in that same call.
        if (statusFadeOutBundlePickerPnl == 3)
        {
            SetPickerAlpha(1);
            fOBPCounter = 1;
            statusFadeOutBundlePickerPnl = 2;
        }
        if (statusFadeOutBundlePickerPnl == 2)
        {
            fOBPCounter -= Clock.FrameTime;
            if (fOBPCounter < 0) statusFadeOutBundlePickerPnl = 1;
            else SetPickerAlpha(fOBPCounter);
        }
        if (statusFadeOutBundlePickerPnl == 1)
        {
            SetPickerAlpha(0);
            foreach (var p in new[] { panelHorizontal, panelVertical })
            {
                if (p == null) continue;
                p.Hide();
                // Alpha 0 only makes the panels invisible; hiding them and switching off
                // interaction takes them out of use until they are shown again.
                p.Interactable = false;
            }
            statusFadeOutBundlePickerPnl = 0;
        }
    }

    private void SetPickerAlpha(float a)
    {
        if (panelHorizontal != null) panelHorizontal.Alpha = a;
        if (panelVertical != null) panelVertical.Alpha = a;
    }

    // ---- unclickable periods ----

    /// <summary>Asks for a period in which the map, the knobs and the region picker take no presses.</summary>
    public static void setUnclickableforTime(float seconds)
    {
        // Only notes the wish: the method is static, while Schedule is called on the driver
        // itself, so OnFrame starts the period.
        isTimeUnclickableRequested = true;
        timeUnclickable = seconds;
    }

    private void StartUnclickablePeriod(float seconds)
    {
        // Country taps and knob presses both test this flag and are dropped, not queued, while it
        // is false. The scheduled callback below sets it back.
        MenuG.isMapAndBundlepickerClickable = false;
        Log.Write("Unclickable");
        Schedule(seconds, () =>
        {
            MenuG.isMapAndBundlepickerClickable = true;
            Log.Write("Wieder Clickable");
        });
    }
}
