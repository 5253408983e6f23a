/*
 * Plays the world map with taps, clicks and keys, then reads the outcome from static game state,
 * scene components, the captured log and the save file. Enter loads the scene and lets it settle.
 * A test that needs certain progress puts a record into MenuG.gameStatus first; with none there,
 * the scene reads the save file or creates a new record. The map answers some input a frame later
 * and some after a pause, so the number of steps between an action and its assertion is part of
 * what is tested.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Menus;

/// <summary>The world-map scene driven headless at 1600 × 1000 (landscape), 1/60 s a frame, with a save folder of its own.</summary>
public class WorldMapTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-worldmap-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// These statics outlive a scene, so a region, a won game or a half-finished animation from an
    /// earlier test would otherwise carry over. The captured log is cleared so that a search of
    /// Log.Lines finds only lines of this test.
    /// </summary>
    public WorldMapTests()
    {
        host = new HeadlessHost(1600, 1000) { FrameTime = 1f / 60f };
        GameState.Reset();
        MenuMain.ResetStatics();
        MenuMainGUIEvents.statusFadeInBundlePickerPnl = 0;
        StarTransferController.isGameWonAnimation = false;
        GameText.language = GameText.ENGLISH;
        Paths.SetRoot(root);
        Log.Capture = true;
        Log.ClearCaptured();
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    /// <summary>
    /// Returns to the default root before deleting the folder. A test that saved nothing has no
    /// folder, and the exception for that is an IOException, so it is swallowed.
    /// </summary>
    public void Dispose()
    {
        Paths.SetRoot(null);
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    /// <summary>
    /// Worked out at each read, because the data folder follows the root that the constructor sets.
    /// </summary>
    private string SavePath => Path.Combine(Paths.PersistentData, "SavedGameStatus.dat");
    /// <summary>
    /// This and the next two look their object up at each use. A scene load builds new objects, so
    /// a reference kept across Enter would point at the old scene.
    /// </summary>
    private static WorldMap2D Map => SceneObject.FindComponent<WorldMap2D>()!;
    private static MenuMain Driver => SceneObject.FindComponent<MenuMain>()!;
    /// <summary>
    /// Holds only the latest sound, so it has to be read before a later step plays another.
    /// </summary>
    private static int LastSound => Camera.Main!.Object.GetComponent<CameraSoundMenu>()!.lastPlayed;

    /// <summary>Enters the map and lets the region's flight and the picker's fade-in finish.</summary>
    private void Enter(float settleSeconds = 1.5f)
    {
        // The default 1.5 seconds outlasts the pause in which the map takes no presses. Tests that
        // look at the moment of entry pass a shorter time or load the scene themselves.
        host.LoadScene(WorldMapScene.NAME);
        host.RunSeconds(settleSeconds);
    }

    /// <summary>A record of the game with every region open and the given lands of region 0 finished.</summary>
    private static GameStatus RecordWithFinishedLands(params int[] lands)
    {
        MenuG.map = WorldMapData.Shared;
        var status = new GameStatus();
        for (int b = 0; b < 6; b++) status.openBundle(b);
        // Only the levels are set; the state of the lands follows from them. With land 0 given,
        // its status reads FINISHED and land 1 opens; with 0 and 1 given, land 2 opens. With no
        // lands given, just the regions are opened.
        foreach (var land in lands)
            for (int level = 0; level < 15; level++) status.bundles[0].setLevelStatus(land, level, Bundle.FINISHED);
        return status;
    }

    private void Tap(string country, float below = 0.005f)
    {
        // A little below the centre, off the land's knob, so the country itself is tapped.
        var c = Map.getCountryCentre(Map.getCountryIndex(country));
        // The offset is in map units, so it is applied before the point is converted to world
        // space.
        host.ClickWorld(Map.MapToWorld(c - new Vector2(0, below)));
    }

    private void ClickUi(UiElement e)
    {
        // ScreenRect counts y from the top and a click from the bottom. In a window 1000 high, a
        // button at Y = 100 with H = 40 has its centre at 120 and is clicked at 880.
        var r = e.ScreenRect;
        host.Click(new Vector2(r.X + r.W / 2, Platform.Screen.Height - (r.Y + r.H / 2)));
    }

    // ---- the live progress record ----

    [Fact]
    public void Without_a_file_the_first_entry_creates_saves_and_opens_every_region()
    {
        Enter();
        var status = MenuG.gameStatus!;
        Assert.True(File.Exists(SavePath));
        Assert.Contains("Neues Spiel, auch kein GameStatus geladen", Log.Lines);
        Assert.Equal(0, GameStatus.SHOWN_BUNDLE_NR_AKT);
        Assert.Equal(MenuG.INPUT_BUNDLE_OR_LAND, MenuG.inputModus);
        // For each region: the region is open, its first land is open, that land's first level is
        // open, and the second land is still locked.
        foreach (var b in status.bundles)
            Assert.Equal((Bundle.OPENED, Bundle.OPENED, Bundle.OPENED, Bundle.LOCKED),
                (b.bundleStatus, b.landStatus[0], b.getLevelStatus(0, 0), b.landStatus[1]));
        // Reads the file back, so the record is known to be complete on disk and not only in
        // memory.
        Assert.Equal(6, GameStatusLoaderIO.Load()!.bundles.Count);
        Assert.Equal("Western Europe", Driver.textBundleTitle!.Text);
        Assert.True(MenuG.isMapAndBundlepickerClickable);
    }

    [Fact]
    public void A_saved_record_is_loaded_untouched_and_the_map_moves_to_its_last_region()
    {
        // Save writes whatever MenuG.gameStatus holds, so the record goes there first. It is then
        // cleared, which forces the entry to read the file, and the shown region is set to 0 so
        // that the move to 3 can be seen.
        var saved = RecordWithFinishedLands(0);
        saved.lastChangedBundleNr = 3;
        MenuG.gameStatus = saved;
        Assert.True(GameStatusLoaderIO.Save());
        var bytes = File.ReadAllBytes(SavePath);
        MenuG.gameStatus = null;
        GameStatus.SHOWN_BUNDLE_NR_AKT = 0;

        host.LoadScene(WorldMapScene.NAME);
        // Just one frame: the sound and the blocked picker belong to the start of the flight, and
        // the block is gone 1.1 seconds later.
        host.Step();
        Assert.Contains("GameStatus von HDD geladen", Log.Lines);
        Assert.Equal(3, GameStatus.SHOWN_BUNDLE_NR_AKT);
        Assert.Equal(CameraSoundMenu.CHANGE_BUNDLE_SOUND, LastSound);
        Assert.False(MenuG.isMapAndBundlepickerClickable);
        Assert.Equal(Bundle.FINISHED, MenuG.gameStatus!.bundles[0].landStatus[0]);
        host.RunSeconds(1.1f);
        Assert.True(MenuG.isMapAndBundlepickerClickable);
        // Equal bytes show that loading a good file does not alter it.
        Assert.Equal(bytes, File.ReadAllBytes(SavePath));
    }

    [Theory]
    [InlineData(GameText.ENGLISH, "could not be read")]
    [InlineData(GameText.GERMAN, "konnte nicht gelesen werden")]
    public void A_damaged_file_is_kept_aside_with_a_message_and_a_new_record_is_saved(int language, string said)
    {
        GameText.language = language;
        // No scene has run yet in this test, so the folder for the damaged file has to be made
        // here.
        Directory.CreateDirectory(Paths.PersistentData);
        File.WriteAllBytes(SavePath, "not a progress file"u8.ToArray());
        Enter();
        // The kept copy has a suffix after "damaged-", hence the wildcard. There must be exactly
        // one, with the bytes unchanged.
        var kept = Directory.GetFiles(Paths.PersistentData, "SavedGameStatus.dat.damaged-*");
        Assert.Single(kept);
        Assert.Equal("not a progress file"u8.ToArray(), File.ReadAllBytes(kept[0]));
        // The normal name now holds a file that can be read, so the new record has taken the
        // damaged one's place.
        Assert.NotNull(GameStatusLoaderIO.Load());
        var message = Driver.textProgressProblem!;
        Assert.True(message.IsShown);
        // The player reads a sentence of their own language; the decoder's words stay in the log.
        Assert.Equal(GameText.progressFileDamaged(), message.Text);
        // Comparing with GameText alone would also pass if both languages returned the same
        // sentence. The fragment shows that the chosen language was used.
        Assert.Contains(said, message.Text);
        Assert.Contains(Log.Lines, l => l.Contains("cannot be read"));
        // Enter has already used up part of the display time, so waiting the full time once more
        // is enough for the message to go.
        host.RunSeconds(MenuMain.PROBLEM_SHOWN_SECONDS);
        Assert.False(message.IsShown);
    }

    [Fact]
    public void A_save_that_fails_is_told_once_on_the_map_and_tried_again_at_the_next_save()
    {
        // The data folder is a file: nothing can be saved there.
        Directory.CreateDirectory(root);
        // A file named like the data folder stops the folder from being created, which makes
        // saving fail without touching access rights.
        File.WriteAllText(Path.Combine(root, "data"), "in the way");
        GameText.language = GameText.GERMAN;
        Enter();
        var message = Driver.textProgressProblem!;
        Assert.True(message.IsShown);
        Assert.Equal(GameText.progressNotSaved(), message.Text);
        Assert.True(GameStatusLoaderIO.LastSaveFailed);
        // The count after the first failure is kept, so that the later failing save can be shown
        // to add no further error.
        int errors = Log.ErrorCount;
        Assert.InRange(errors, 1, 3);

        // Play goes on; a later save fails quietly, and one after the folder is free succeeds.
        host.RunSeconds(MenuMain.PROBLEM_SHOWN_SECONDS + 1);
        Assert.False(message.IsShown);
        Assert.False(GameStatusLoaderIO.Save());
        host.RunSeconds(1);
        Assert.False(message.IsShown);
        Assert.Equal(errors, Log.ErrorCount);

        // With the obstacle gone the next save succeeds and clears LastSaveFailed, without a
        // reload of the scene.
        File.Delete(Path.Combine(root, "data"));
        Assert.True(GameStatusLoaderIO.Save());
        Assert.False(GameStatusLoaderIO.LastSaveFailed);
        Assert.True(File.Exists(SavePath));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_later_entry_saves_the_record_and_starts_the_stars_only_after_a_win(bool won)
    {
        // A record already in memory is neither loaded nor replaced on entry; it is written to
        // disk.
        MenuG.gameStatus = RecordWithFinishedLands();
        G.isGameWon = won;
        Enter(0.1f);
        Assert.Contains("GameStatus bereits vorhanden, Saved To Disk", Log.Lines);
        Assert.True(File.Exists(SavePath));
        // The entry uses up the win: the flag is false afterwards in both cases, and only the star
        // animation's flag tells them apart.
        Assert.False(G.isGameWon);
        Assert.Equal(won, StarTransferController.isGameWonAnimation);
    }

    // ---- regions ----

    [Fact]
    public void A_region_button_switches_the_region_and_presses_during_the_pause_only_click()
    {
        Enter();
        var buttons = Driver.BundlePickerVerticalButton;
        // The click records the choice only, so the shown region is still 0 on the next line and
        // changes with the following frame.
        ClickUi(buttons[4]!);
        Assert.Equal(0, GameStatus.SHOWN_BUNDLE_NR_AKT);
        host.Step(); // the driver takes the choice in its next frame
        Assert.Equal(4, GameStatus.SHOWN_BUNDLE_NR_AKT);
        Assert.Equal(CameraSoundMenu.CHANGE_BUNDLE_SOUND, LastSound);
        Assert.False(MenuG.isMapAndBundlepickerClickable);

        // Falls within the pause after the first change. The button still clicks, but the region
        // stays at 4 and the press is not kept for later.
        ClickUi(buttons[2]!);
        host.Step();
        Assert.Equal(CameraSoundMenu.BUTTON_CLICK, LastSound);
        Assert.Equal(4, GameStatus.SHOWN_BUNDLE_NR_AKT);

        // Long enough for the flight to end, so the map centre and the field of view can be
        // compared with the region's own values to three decimals.
        host.RunSeconds(1.2f);
        var oceania = MenuG.gameStatus!.bundles[4];
        Assert.Equal(oceania.getFlyDestX(), Map.CentrePoint.X, 3);
        Assert.Equal(oceania.getFlyDestY(), Map.CentrePoint.Y, 3);
        Assert.Equal(oceania.getFieldOfView(), Camera.Main!.FieldOfView, 3);
        Assert.Equal("Oceania", Driver.textBundleTitle!.Text);
        // The next-item bar belongs to the first region only.
        Assert.False(Driver.nextItemBarPanel!.IsShown);
    }

    [Fact]
    public void In_portrait_the_picker_is_a_row_and_the_map_flies_to_the_portrait_point()
    {
        (Platform.Screen.Width, Platform.Screen.Height) = (1000, 1600);
        // The constructor opened a landscape window, so the size is swapped before the scene loads
        // and it starts in portrait.
        Enter();
        Assert.False(MenuG.isLandscapeModus);
        Assert.True(Driver.panelHorizontal!.IsShown);
        Assert.False(Driver.panelVertical!.IsShown);
        var europe = MenuG.gameStatus!.bundles[0];
        Assert.Equal((0.01f, 0.23f), (europe.getFlyDestX(), europe.getFlyDestY()));
        Assert.Equal(0.01f, Map.CentrePoint.X, 3);
        Assert.Equal(0.23f, Map.CentrePoint.Y, 3);
        Assert.Equal(5f, Camera.Main!.FieldOfView, 3);
    }

    // ---- lands ----

    [Theory]
    [InlineData("Portugal", true, 0)]   // land 0, opened
    [InlineData("France", true, 2)]     // land 2, opened after 0 and 1
    [InlineData("Spain", false, -1)]    // land 1, locked while land 0 is open
    [InlineData("Belgium", false, -1)]  // in no region
    public void A_tap_on_an_open_land_enters_its_land_view(string country, bool enters, int land)
    {
        // Lands open in order, so France, land 2, needs lands 0 and 1 finished. The other
        // countries are tried with nothing finished, where only land 0 is open.
        MenuG.gameStatus = country == "France" ? RecordWithFinishedLands(0, 1) : RecordWithFinishedLands();
        Enter();
        Tap(country);
        // A tap takes effect after a short pause: nothing has changed after 0.2 seconds, and after
        // 0.4 the land view is on. Both sides are checked, so a changed pause shows up here.
        host.RunSeconds(0.2f);
        Assert.Equal(MenuG.INPUT_BUNDLE_OR_LAND, MenuG.inputModus);
        host.RunSeconds(0.2f);
        Assert.Equal(enters ? MenuG.INPUT_LEVEL : MenuG.INPUT_BUNDLE_OR_LAND, MenuG.inputModus);
        if (!enters) return;
        Assert.Equal(land, GameStatus.SHOWN_LAND_NR_AKT);
        Assert.Equal(CameraSoundMenu.ZOOM_TO_LAND, LastSound);
        host.RunSeconds(1.1f);
        Assert.Equal(1.5f, Camera.Main!.FieldOfView, 3);
        // The picker may be switched off or merely faded to nothing; either counts as gone.
        Assert.False(Driver.panelVertical!.IsShown && Driver.panelVertical.Alpha > 0);
        Assert.All(SceneObject.FindComponent<CountrySignsController>()!.countrySigns, s => Assert.False(s!.Visible));
    }

    [Fact]
    public void A_press_on_a_knob_wobbles_it_and_opens_its_land_and_a_second_tap_is_dropped()
    {
        // Finishing land 0 opens land 1, so the knob to press is the opened one at index 1.
        MenuG.gameStatus = RecordWithFinishedLands(0);
        Enter();
        var markers = Driver.mapMarker!;
        var knob = markers.mapMarkerOpened[1]!;
        Assert.True(knob.isShown);
        // Kept to show that the wobble gives the knob back its exact size.
        var scale = knob.Transform.LocalScale;
        host.ClickWorld(knob.look!.Transform.Position);
        Assert.True(knob.isClickButtonAnimation);
        Tap("Portugal"); // a finished land, tapped within the pause
        host.RunSeconds(0.35f);
        // Land 1 won: the tap on Portugal, land 0, came second and did not replace the choice.
        Assert.Equal((MenuG.INPUT_LEVEL, 1), (MenuG.inputModus, GameStatus.SHOWN_LAND_NR_AKT));
        Assert.False(knob.isClickButtonAnimation);
        Assert.Equal(scale, knob.Transform.LocalScale);
        // The knob is hidden one frame after the land view begins, so it takes a further step
        // before this can be checked.
        host.Step();
        Assert.False(knob.isShown);
    }

    [Fact]
    public void Escape_leaves_the_land_view_and_in_the_region_view_goes_back_to_the_start()
    {
        Enter();
        Tap("Portugal");
        host.RunSeconds(1.5f);
        Assert.Equal(MenuG.INPUT_LEVEL, MenuG.inputModus);

        // The key is held for a single step by hand, so that the state in the frame of the press
        // can be read.
        host.Input.SetKey(Key.Escape, true);
        host.Step();
        host.Input.SetKey(Key.Escape, false);
        Assert.Equal(MenuG.INPUT_BUNDLE_OR_LAND, MenuG.inputModus);
        // Leaving a land view sets the region to -1 for one frame. In the next frame the driver
        // moves to region 0, which also replaces the zoom sound with the region sound.
        Assert.Equal(-1, GameStatus.SHOWN_BUNDLE_NR_AKT);
        Assert.Equal(CameraSoundMenu.ZOOM_TO_MAP, LastSound);
        host.Step();
        Assert.Equal(0, GameStatus.SHOWN_BUNDLE_NR_AKT);
        Assert.Equal(CameraSoundMenu.CHANGE_BUNDLE_SOUND, LastSound);
        Assert.Equal(WorldMapScene.NAME, Scenes.ActiveName);

        // Waits until the flight back is over, then presses Escape again, now in the region view.
        host.RunSeconds(1.2f);
        host.TapKey(Key.Escape);
        // The fade may be requested or already running by the time the tap returns, so either is
        // accepted. The start scene is active only after it.
        Assert.True(FadeInOutPanelController.startFadeOut || SceneObject.FindComponent<FadeInOutPanelController>()!.isFading);
        host.RunSeconds(1.1f);
        Assert.Equal(StartScene.NAME, Scenes.ActiveName);
    }

    [Fact]
    public void A_land_view_opens_its_level_picker_on_the_land_and_an_open_level_starts_the_game()
    {
        Enter();
        Tap("Portugal");
        host.RunSeconds(1.5f);
        var picker = SceneObject.FindComponent<LevelMarkerController>()!;
        Assert.True(picker.isLevelMarkerShowen);
        // The panel keeps its proportions on the map, whose units are wider than high.
        var scale = picker.Transform.LossyScale;
        Assert.Equal(scale.X, scale.Y, 3);

        // Marker 0 of land 0 must give package 0 and level 0, and the game scene follows after a
        // delay.
        host.ClickWorld(picker.levelMarker[0]!.Transform.Position);
        host.RunSeconds(1.2f);
        Assert.Equal((0, 0), (G.levelPackageNr, G.levelNrAkt));
        Assert.Equal(GameScene.NAME, Scenes.ActiveName);
    }

    // ---- colours and knobs ----

    [Theory]
    [InlineData("Portugal", "finished")]
    [InlineData("Spain", "finished")]
    [InlineData("France", "selectable")]
    [InlineData("Germany", "bundle")]
    [InlineData("Colombia", "selectableDark")]
    [InlineData("Brazil", "bundleDark")]
    [InlineData("Belgium", "background")]
    public void Countries_take_the_colour_of_their_region_and_state(string country, string expected)
    {
        // Region 0 is on show with lands 0 and 1 finished, so it supplies the finished, selectable
        // and still locked cases. The dark shades belong to countries of regions that are not on
        // show, and a country in no region keeps the background colour.
        MenuG.gameStatus = RecordWithFinishedLands(0, 1);
        Enter();
        var colour = expected switch
        {
            "finished" => MenuConf.finishedColor,
            "selectable" => MenuConf.selectableColor,
            "bundle" => MenuConf.bundleColor,
            "selectableDark" => MenuConf.selectableColorDark,
            "bundleDark" => MenuConf.bundleColorDark,
            _ => MenuConf.BackgroundColor,
        };
        Assert.Equal(colour, Map.getCountryColour(country));
    }

    [Fact]
    public void The_knobs_show_the_finished_and_opened_lands_and_every_land_has_its_sign()
    {
        MenuG.gameStatus = RecordWithFinishedLands(0, 1);
        Enter();
        var m = Driver.mapMarker!;
        // Writes each land's three knobs as letters, so two knobs shown at once would read "FO"
        // and fail. The empty strings from land 3 on show that a land that is not open yet has no
        // knob at all.
        var shown = Enumerable.Range(0, 10).Select(i =>
            (m.mapMarkerFinished[i]!.isShown ? "F" : "") + (m.mapMarkerOpened[i]!.isShown ? "O" : "") + (m.mapMarkerLocked[i]!.isShown ? "L" : ""));
        Assert.Equal(new[] { "F", "F", "O", "", "", "", "", "", "", "" }, shown);
        var signs = SceneObject.FindComponent<CountrySignsController>()!.countrySigns;
        // Compared as sequences, so each sign must carry the name at its own index.
        Assert.Equal(MenuG.gameStatus.bundles[0].countriesShownNames, signs.Select(s => s!.Text));
        Assert.All(signs, s => Assert.True(s!.Visible));
    }

    // ---- difficulty and the ship ----

    [Theory]
    [InlineData(GameText.ENGLISH, "MEDIUM", "EASY", "HARD")]
    [InlineData(GameText.GERMAN, "MITTEL", "LEICHT", "SCHWER")]
    public void The_difficulty_button_cycles_hard_medium_easy(int language, string first, string second, string third)
    {
        GameText.language = language;
        // Hard is 0, so three presses give 1, 2 and 0 again, and the third result shows the wrap
        // back to the start.
        G.difficulty = G.DIFFICULTY_HARD;
        Enter(1.2f);
        var button = SceneObject.Find("Difficulty")!.GetComponent<Button>()!;
        var seen = new List<(int, string)>();
        for (int i = 0; i < 3; i++)
        {
            ClickUi(button);
            seen.Add((G.difficulty, button.Text));
        }
        Assert.Equal(new[] { (1, first), (2, second), (0, third) }, seen);
    }

    [Theory]
    [InlineData(0, true, 1, 0.6f, 0f)]
    [InlineData(1, true, 1, 1.025f, 0.28f)]
    [InlineData(1, false, 1, -0.06f, 0.05f)]
    [InlineData(5, true, 2, 0.4f, -0.1f)]
    [InlineData(3, false, 2, 0.4f, 0.1f)]
    public void The_ship_rests_at_the_point_of_the_region_orientation_and_view(int region, bool landscape, int mode, float x, float y)
    {
        // Calls the lookup directly, without a scene. Region 1 appears twice to show that
        // orientation alone moves the point.
        Assert.Equal(new Vector2(x, y), EnemySpaceshipMenuController.DestinationFor(region, landscape, mode));
        // Region -1 stands for the frame after a land view is left, when there is no point to
        // steer for.
        Assert.Null(EnemySpaceshipMenuController.DestinationFor(-1, landscape, 1));
    }

    [Fact]
    public void The_ship_drifts_to_its_point_leaves_a_land_view_when_pressed_and_speeds_off_at_a_level_start()
    {
        // Four seconds give the ship time to reach its point. For region 0 in landscape that is
        // (0.6, 0) in viewport units, checked with a margin of 0.12 each way.
        Enter(4f);
        var ship = SceneObject.FindComponent<EnemySpaceshipMenuController>()!;
        var at = ship.objectCamera!.WorldToViewportPoint(ship.Transform.Position);
        Assert.InRange(at.X, 0.6f - 0.12f, 0.6f + 0.12f);
        Assert.InRange(at.Y, -0.12f, 0.12f);

        // In the region view a press on the ship changes neither the mode nor the region.
        ship.OnShipPressed();
        Assert.Equal((MenuG.INPUT_BUNDLE_OR_LAND, 0), (MenuG.inputModus, GameStatus.SHOWN_BUNDLE_NR_AKT));
        Tap("Portugal");
        host.RunSeconds(1.5f);
        // In a land view the press acts like Escape. The -1 is read before another frame runs,
        // since the driver would replace it.
        ship.OnShipPressed();
        Assert.Equal((MenuG.INPUT_BUNDLE_OR_LAND, -1), (MenuG.inputModus, GameStatus.SHOWN_BUNDLE_NR_AKT));

        // The flight goes along +Z, so the distance is measured from the depth just before it
        // starts.
        float z = ship.Transform.Position.Z;
        EnemySpaceshipMenuController.FlyToEarth(null);
        host.RunSeconds(1f);
        Assert.True(ship.Transform.Position.Z > z + 50);

        // The flight ends with the scene: the next entry's ship rests again.
        Enter();
        // Entering again has built a new ship, so it is looked up afresh and must not have
        // inherited the flight.
        var next = SceneObject.FindComponent<EnemySpaceshipMenuController>()!;
        Assert.False(next.isFlyingToEarth);
        Assert.InRange(next.Transform.Position.Z, 200f, 400f);
    }
}
