/*
 * Exercises a whole turn from level start to win or loss: loading, banks, computer moves,
 * settlement, undo, snapshots, statistics and bonuses. StartLevel hands a package to
 * LevelPackageIO, points G at it and steps one frame so that Game_AI loads it; PlayComputerTurn
 * then confirms the player's turn and steps frames until the input returns. Boards are written as
 * text, one number per field, and F(x, y) reads them with coordinates counted from 1. The game
 * state is static, so a test that swaps a strategy delegate or the Paths root puts it back in a
 * finally block.
 */
using Platform;

namespace Game.Tests.Core;

public class TurnEngineTests : CoreFixture
{
    /// <summary>
    /// The package and both numbers must be in place before the first frame, in which the level is
    /// loaded. levelNr counts from 0, so a package with a single level is started with 0.
    /// </summary>
    private Game_AI StartLevel(MetaPackage package, int levelNr = 0, int packageNr = 3)
    {
        LevelPackageIO.Provide(packageNr, package);
        G.levelPackageNr = packageNr;
        G.levelNrAkt = levelNr;
        var driver = new SceneObject("Game_AI").AddComponent<Game_AI>();
        new SceneObject("GameMovie").AddComponent<GameMovie>();
        Host.Step();
        return driver;
    }

    /// <summary>Frames from the end of the player's turn until it is the player's turn again.</summary>
    private int PlayComputerTurn(Game_AI driver)
    {
        NewGUIGameEvents.ReadyYesButtonPressed();
        int frames = 0;
        // At least one frame is stepped before the input mode is looked at. The cap ends the loop
        // if the input never comes back, so a hanging turn shows up as a failed assertion instead
        // of a test that runs forever.
        do
        {
            Host.Step();
            frames++;
        } while (G.inputModus != G.INPUT_PLAYERS_TURN && frames < 10000);
        Assert.False(driver.IsComputerTurnRunning);
        return frames;
    }

    [Fact]
    public void A_computer_turn_takes_two_frames_per_land_and_none_for_colours_without_land()
    {
        // colours 1, 2 and 4 with two, one and three lands; 3, 5 and 6 have none
        var driver = StartLevel(PackageFixtures.Package("P", PackageFixtures.Level(
            "1 1 0 2 2 0 4 4",
            "0 0 0 0 0 0 0 0",
            "1 1 0 4 4 0 4 4")));
        // Confirms the premise of the frame count: 2 + 1 + 3 lands, with the human's two included.
        Assert.Equal(6, G.playerLandsList.Sum(l => l.Count));
        int movieBefore = GameMovie.gameSnapshots.Count;
        int frames = PlayComputerTurn(driver);
        // the routine starts in the frame after the confirmation and ends in the frame after its last wait
        Assert.Equal(2 * 6 + 1, frames);
        // One snapshot per land and one more for the turn end, here 7.
        Assert.Equal(movieBefore + 6 + 1, GameMovie.gameSnapshots.Count);
        Assert.Equal(2, GameStatisics.getRundenAnzahl());
        AssertInvariants(atTurnEnd: true);
    }

    /// <summary>
    /// Banks start with five per field and earn one per field at the settlement. Red goes from 15
    /// to 15 + 3 = 18 and green from 10 to 10 + 2 = 12; settling red twice would show as 21.
    /// </summary>
    [Fact]
    public void The_human_is_settled_once_after_the_moves()
    {
        var driver = StartLevel(PackageFixtures.Package("P", PackageFixtures.Level("1 1 1 0 3 3")));
        var redBank = G.playerLandsList[1][0].Single(f => f.factory);
        var greenBank = G.playerLandsList[3][0].Single(f => f.factory);
        Assert.Equal((15, 10), (redBank.factoryPoints, greenBank.factoryPoints));
        PlayComputerTurn(driver);
        Assert.Equal((18, 12), (redBank.factoryPoints, greenBank.factoryPoints));
    }

    [Fact]
    public void The_turn_routine_cannot_start_twice()
    {
        var driver = StartLevel(PackageFixtures.Package("P", PackageFixtures.Level("1 1 0 2 2")));
        // The mode is set directly instead of through the button, so that the test can stop after
        // the first frame while the routine is still running.
        G.inputModus = G.INPUT_COMPUTER_TURN;
        Host.Step();
        Assert.True(driver.IsComputerTurnRunning);
        int snapshots = GameMovie.gameSnapshots.Count;
        driver.OnFrame(); // a second check while the turn runs
        Host.Step(10);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        // Two lands and the turn end give three snapshots. A second routine started by the extra
        // OnFrame would add its own.
        Assert.Equal(snapshots + 2 + 1, GameMovie.gameSnapshots.Count);
    }

    [Fact]
    public void Level_start_places_one_bank_per_land_with_five_per_field()
    {
        // Leaves something in the static queue so that the check for an empty BarrierBonusNr
        // further down proves that the level start clears it.
        BonusExecPlayersTurnEnd.addTurnEndBarrierBonus(0, false); // queued in a level the player left
        StartLevel(PackageFixtures.Package("P", PackageFixtures.Level(
            "2 2 2 0 5",
            "2 2 2 0 5",
            "0 0 0 0 0",
            "3 0 1 1 0",
            "0 0 0 0 0")));
        // Colour 3 is left out because its only field stands alone and so forms no land. The
        // expected banks are 10 for red, 30 for the six fields of colour 2 and 10 for colour 5.
        foreach (var c in new[] { 1, 2, 5 })
            foreach (var land in G.playerLandsList[c])
            {
                var bank = Assert.Single(land, f => f.factory);
                Assert.Equal(5 * land.Count, bank.factoryPoints);
                Assert.True(bank.factoryRising);
            }
        Assert.False(F(1, 4).factory); // a lone field gets no bank
        Assert.Contains("Boni initialisieren", Log.Lines);
        Assert.Contains("Temp", Log.Lines);
        Assert.Equal(1, GameStatisics.getRundenAnzahl());
        Assert.True(FadeInOutPanelController.startFadeIn);
        Assert.Equal(new System.Numerics.Vector3(0, 0, 9.81f), Physics.Gravity);
        // Colour 0 stands for no selected land.
        Assert.Equal(0, G.getSelectedLand().farbe);
        Assert.Empty(BonusExecPlayersTurnEnd.BarrierBonusNr);
        AssertInvariants();
    }

    [Fact]
    public void The_loader_builds_views_frame_labels_and_coast_walls()
    {
        StartLevel(PackageFixtures.Package("P", PackageFixtures.Level(
            "0 0 0 0 0",
            "0 4 0 0 0",
            "0 0 0 3 3",
            "0 7 0 0 0",
            "0 0 0 0 0")));
        var views = SceneObject.FindComponents<BoxControllerNew>();
        // The 5 by 5 board gets a frame one field wide on all sides: 7 * 7 = 49 views, of which 49
        // - 25 = 24 are frame fields marked X.
        Assert.Equal(49, views.Count);
        Assert.Equal(24, views.Count(v => v.myFeld!.message == "X"));
        Assert.All(views, v => Assert.Equal(G.worldPosition(v.myFeld!.x, v.myFeld.y), v.Transform.Position));
        var walls = Engine.Current.World.Objects.Where(o => o.Name == BoardTemplates.MAUER_PREFAB).ToList();
        Assert.Equal(4 + 3 + 3 + 4, walls.Count); // the lone field 4, the pair of 3 (none between them) and grey
        // This point lies half a unit from the centre of (4, 3) towards (5, 3), on the edge the
        // two fields of colour 3 share. A wall there would split a land.
        Assert.DoesNotContain(walls, w => w.Transform.Position == G.worldPosition(4, 3, 0.5f) + new System.Numerics.Vector3(0.5f, 0, 0));
        Assert.Contains(walls, w => w.Transform.Position == G.worldPosition(2, 2, 0.5f) + new System.Numerics.Vector3(0, 0.5f, 0));
    }

    /// <summary>
    /// With nine columns the half is 9 / 2 = 4 in integer division. The frame columns 0 and 10
    /// therefore land on -4 and 6, where an exact half would give -4.5 and 5.5.
    /// </summary>
    [Fact]
    public void Integer_halves_place_an_odd_board()
    {
        StartLevel(PackageFixtures.Package("P", PackageFixtures.Level(string.Join(' ', Enumerable.Repeat("1", 9)))));
        var xs = SceneObject.FindComponents<BoxControllerNew>().Select(v => v.Transform.Position.X).Distinct().OrderBy(v => v).ToArray();
        Assert.Equal(-4f, xs[0]);
        Assert.Equal(6f, xs[^1]);
    }

    [Fact]
    public void Difficulty_round_trip_gives_back_the_level()
    {
        var level = PackageFixtures.Level(
            "1 1 0 2 2 2",
            "0 0 0 2 2 2");
        // The listed fields turn red at their difficulty: 2 applies the easy list, 1 the medium
        // list and 0 neither.
        level.difficultyEasyFelder = new() { PackageFixtures.At(4, 1), PackageFixtures.At(6, 2) };
        level.difficultyMediumFelder = new() { PackageFixtures.At(4, 2) };
        StartLevel(PackageFixtures.Package("P", level));
        // Taken before any change, as the state that difficulty 0 must bring back.
        string hard = Colours();
        G.difficulty = 2;
        NewGUIGameEvents.changeDifficulty();
        Assert.Equal((1, 1), (F(4, 1).farbe, F(6, 2).farbe));
        Assert.Equal(CalculateFighters.AI_TYPE_B, CalculateFighters.AI_type);
        Assert.False(F(6, 2).factory); // a lone red field loses any bank
        AssertBanks();
        G.difficulty = 1;
        NewGUIGameEvents.changeDifficulty();
        // Field (4, 1) is purple again although the easy list had turned it red, so each change
        // starts from the level's own colours and not from the previous difficulty.
        Assert.Equal((2, 1), (F(4, 1).farbe, F(4, 2).farbe));
        AssertBanks();
        G.difficulty = 0;
        NewGUIGameEvents.changeDifficulty();
        Assert.Equal(hard, Colours());
        Assert.Equal(CalculateFighters.AI_TYPE_A, CalculateFighters.AI_type);
        AssertBanks();

        // Banks must be rebuilt to fit the new lands. With the easy list, purple shrinks from six
        // fields to four and its bank from 30 to 20. Lone fields are not in playerLandsList and so
        // are not checked here.
        static void AssertBanks()
        {
            for (int c = 1; c <= 6; c++)
                foreach (var land in G.playerLandsList[c])
                    Assert.Equal(5 * land.Count, Assert.Single(land, f => f.factory).factoryPoints);
        }
    }

    /// <summary>
    /// Lists the colours row by row without the frame, so that two whole boards can be compared as
    /// strings.
    /// </summary>
    private static string Colours() => string.Join(",", Enumerable.Range(1, G.y_Max).SelectMany(y => Enumerable.Range(1, G.x_Max).Select(x => G.spielfeld[x, y].farbe)));

    [Fact]
    public void Undo_after_a_purchase_restores_money_and_hand_and_a_turn_end_clears_it()
    {
        var driver = StartLevel(PackageFixtures.Package("P", PackageFixtures.Level("1 1 1 1 0 3 3")));
        G.selectLand(new Land(1, 0));
        var bank = G.getPlaceOfFirstFactoryInLand(G.getSelectedLand())!;
        // Held to show that undo writes into the existing field objects; the views and other
        // holders of a field would otherwise point at a stale one.
        var live = F(2, 1);
        NewGUIGameEvents.FighterButtonPressed();
        // Each press costs 10 and raises the fighter in hand by one: 20 to 10 with type 1, then 10
        // to 0 with type 2. The two undos walk the same steps back.
        NewGUIGameEvents.FighterButtonPressed();
        Assert.Equal((DraggedObject.TYP_FIGHTER, 2, 0), (G.draggedObject.objectTyp, G.draggedObject.fighterTyp, bank.factoryPoints));
        NewGUIGameEvents.UndoButtonPressed();
        Assert.Equal((1, 10), (G.draggedObject.fighterTyp, bank.factoryPoints));
        NewGUIGameEvents.UndoButtonPressed();
        Assert.Equal((DraggedObject.TYP_NULL, 20), (G.draggedObject.objectTyp, bank.factoryPoints));
        Assert.Same(live, F(2, 1));
        Assert.False(UndoList.isUndoStep());
        AssertInvariants();

        NewGUIGameEvents.TowerButtonPressed();
        // Makes sure there is a step to clear, otherwise the check after the turn would prove
        // nothing.
        Assert.True(UndoList.isUndoStep());
        PlayComputerTurn(driver); // the tower is refunded at the end of the turn
        Assert.False(UndoList.isUndoStep());
        AssertInvariants(atTurnEnd: true);
    }

    [Fact]
    public void A_restored_snapshot_writes_into_the_same_fields()
    {
        TextBoard.Build("1b10 1r2 2! 2");
        // Keeps the references from before the snapshot, to be compared with the board after the
        // restore.
        var fields = G.spielfeld.Cast<Feld>().ToArray();
        G.selectLand(new Land(1, 0));
        var snapshot = new GameSnapshot();
        F(3, 1).setFighterType(1); // explodes, the flag is the live field's own
        F(1, 1).factoryPoints = 99;
        F(2, 1).DyingFighter = 4;
        // Moves the selection away so that the restore has to bring back land (1, 0) along with
        // its highlight.
        G.selectLand(new Land(2, 0));
        snapshot.returnSnapshotDataToGame();
        Assert.Equal(fields, G.spielfeld.Cast<Feld>().ToArray());
        Assert.Equal(10, F(1, 1).factoryPoints);
        Assert.True(F(3, 1).presentSurprise && F(3, 1).isSurpriseExplosive);
        Assert.Equal(4, F(2, 1).DyingFighter); // one-shot flags are not part of it
        Assert.Equal((1, 0), (G.getSelectedLand().farbe, G.getSelectedLand().landNr));
        Assert.True(F(1, 1).isHighlighted);
    }

    /// <summary>
    /// Two cases. First the land disappears from the board but returns with the restored colours,
    /// so the selection is valid again. Then the snapshot names a land that doesn't exist, and the
    /// present selection has to stay.
    /// </summary>
    [Fact]
    public void A_snapshot_whose_land_vanished_keeps_the_selection()
    {
        TextBoard.Build("3 3 0 3 3");
        G.selectLand(new Land(3, 1));
        var snapshot = new GameSnapshot();
        F(4, 1).farbe = 0;
        F(5, 1).farbe = 0;
        snapshot.returnSnapshotDataToGame(); // colours come back, the land exists again
        Assert.Equal(1, G.getSelectedLand().landNr);
        G.selectLand(new Land(3, 0));
        var single = new GameSnapshot();
        // Colour 3 has only lands 0 and 1 here, so index 5 can't be found. The field is looked up
        // by name and must stay public for GetField to find it without flags.
        typeof(GameSnapshot).GetField("selectedLand")!.SetValue(single, new Land(3, 5));
        single.returnSnapshotDataToGame();
        Assert.Equal(0, G.getSelectedLand().landNr);
    }

    /// <summary>
    /// The level start and the two added records make three, so each is shown for 6 / 3 = 2
    /// seconds.
    /// </summary>
    [Fact]
    public void The_statistics_replay_shows_each_record_for_its_share_of_six_seconds()
    {
        StartLevel(PackageFixtures.Package("P", PackageFixtures.Level("1 1 0 2 2")));
        GameStatisics.AddTurnEndStatistic();
        GameStatisics.AddTurnEndStatistic();
        var canvas = new SceneObject("Stats");
        var chart = canvas.AddComponent<StatisticCanvasGraphController>();
        var button = new SceneObject("TestModeButton");
        // Hidden at first so that ActiveSelf at the end shows that the finished replay switched it
        // on.
        button.Hide();
        var movie = SceneObject.FindComponent<GameMovie>()!;
        movie.StatisticCanvas = canvas;
        movie.startTestModeButton = button;
        GameMovie.startStatisticMovie = true;
        Host.Step();
        Assert.True(GameMovie.statisticMovieIsPlaying);
        Assert.Equal(0, chart.shownUntilRound);
        // Just past the first two seconds, so the second record, index 1, is showing.
        Host.RunSeconds(2.05f);
        Assert.Equal(1, GameMovie.snapshotNrAkt);
        GameMovie.pauseStatisticMovie = true;
        // Time spent in the pause must not count; five more seconds would otherwise have run
        // through the remaining records.
        Host.RunSeconds(5f);
        Assert.Equal(1, chart.shownUntilRound);
        GameMovie.pauseStatisticMovie = false;
        // 2.05 + 4.1 seconds of running time exceeds six, so the replay is over and the index has
        // reached the record count, 3.
        Host.RunSeconds(4.1f);
        Assert.False(GameMovie.statisticMovieIsPlaying);
        Assert.Equal(3, GameMovie.snapshotNrAkt);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void The_replay_grows_by_the_present_position_on_every_start()
    {
        StartLevel(PackageFixtures.Package("P", PackageFixtures.Level("1 1 0 2 2")));
        GameMovie.addGameSnapshot();
        NewGUIGameEvents.MovieButtonPressed();
        Host.Step();
        // The stored position and the present one make two; the next start adds the present
        // position again.
        Assert.Equal(2, GameMovie.gameSnapshots.Count);
        NewGUIGameEvents.MovieButtonPressed();
        Host.Step(4);
        Assert.Equal(3, GameMovie.gameSnapshots.Count);
    }

    /// <summary>
    /// Colour 1 has one land of three fields, a robot of power 2 and a debt, which is kept as -4.
    /// Colour 2 has two lands of two fields, so its biggest land is 2 while its total is 4.
    /// </summary>
    [Fact]
    public void Statistic_figures_and_their_maxima()
    {
        TextBoard.Build("1b-4 1r2 1 0 2b9 2r3 0 2 2");
        GameStatisics.AddTurnEndStatistic();
        var s = GameStatisics.gameStatistics[0];
        Assert.Equal((3, 3, 2, -4), (s.biggestLandOfFarbNr[1], s.totalLandOfFarbNr[1], s.fighterPowerOfFarbNr[1], s.totalMoneyOfFarbNr[1]));
        Assert.Equal((2, 4, 3, 9), (s.biggestLandOfFarbNr[2], s.totalLandOfFarbNr[2], s.fighterPowerOfFarbNr[2], s.totalMoneyOfFarbNr[2]));
        // The x value is the index of the record and the y value the figure, which is the point a
        // chart draws.
        Assert.Equal(new System.Numerics.Vector2(0, 4), GameStatisics.getSeriesTotalLand(2)[0]);
        Assert.Equal(9, GameStatisics.getMaxValueTotalMoney());
        GameStatisics.clearList();
        // An empty list gives a maximum of 0 instead of failing.
        Assert.Equal(0, GameStatisics.getMaxValueTotalMoney());
    }

    /// <summary>
    /// The stars follow 3 - difficulty: three on hard (0), two on medium (1) and one on easy (2).
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    public void Winning_records_stars_by_difficulty_and_saves(int difficulty, int stars)
    {
        // A win writes the progress file, so the test needs a storage folder of its own.
        var root = Path.Combine(Path.GetTempPath(), "rr-win-" + Guid.NewGuid().ToString("N"));
        Paths.SetRoot(root);
        try
        {
            MenuG.map = ProgressRecordTests.TestMap();
            MenuG.gameStatus = new GameStatus();
            MenuG.gameStatus.openBundle(2);
            var level = PackageFixtures.Level("1 1 1 1 0 2 2");
            level.goal = new MetaGoal(3, 5);
            // The same level five times, only so that level number 4 exists.
            var packageLevels = Enumerable.Range(0, 5).Select(_ => level).ToArray();
            G.difficulty = difficulty;
            // Package 23 with level 4 must come out in the record as region 2, land 3, level 4.
            var driver = StartLevel(PackageFixtures.Package("P", packageLevels), levelNr: 4, packageNr: 23);
            Templates.Register(EndGameLooks.WINNING_ANIMATION, () => new SceneObject("win"));
            PlayComputerTurn(driver);
            Assert.True(G.isGameWon);
            Assert.Equal(G.POPUP_STATUS_GAMEWON, G.popupWinStatus);
            var status = MenuG.gameStatus;
            Assert.Equal((2, 3, 4), (status.lastChangedBundleNr, status.lastChangedLandNr, status.lastChangedLevelNr));
            Assert.Equal(stars, status.bundles[2].getLevelStarAnzahl(3, 4));
            // Reading the record back from disk shows that the win was saved and not just entered
            // in memory.
            Assert.Equal(stars, GameStatusLoaderIO.Load()!.bundles[2].getLevelStarAnzahl(3, 4));
            var win = Engine.Current.World.Objects.Single(o => o.Name == EndGameLooks.WINNING_ANIMATION);
            Assert.Equal(new System.Numerics.Vector3(0, 0, -5), win.Transform.Position);
        }
        finally
        {
            Paths.SetRoot(null);
            try { Directory.Delete(root, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Without a progress record in MenuG there is nowhere to enter the stars. The win must still
    /// be flagged, and the log line is what remains of the missing entry.
    /// </summary>
    [Fact]
    public void A_win_without_a_live_record_is_shown_and_logged()
    {
        var level = PackageFixtures.Level("1 1 0 2 2");
        level.goal = new MetaGoal(3, 0);
        var driver = StartLevel(PackageFixtures.Package("P", level));
        PlayComputerTurn(driver);
        Assert.True(G.isGameWon);
        Assert.Contains(Log.Lines, l => l.StartsWith("Level won without a live progress record", StringComparison.Ordinal));
    }

    /// <summary>
    /// Uses the same board and goal that win at once in normal play, so test mode is the only
    /// difference. The one round counted is the record made at level start.
    /// </summary>
    [Fact]
    public void Test_mode_neither_wins_nor_records()
    {
        var level = PackageFixtures.Level("1 1 0 2 2");
        level.goal = new MetaGoal(3, 0);
        var driver = StartLevel(PackageFixtures.Package("P", level));
        G.isTestMode = true;
        PlayComputerTurn(driver);
        Assert.False(G.isGameWon);
        Assert.Equal(1, GameStatisics.getRundenAnzahl());
        Assert.Equal(0f, G.gameGoalProgress);
    }

    /// <summary>
    /// Red owns two separate fields and therefore no land and no bank. Its robot can't be paid for,
    /// so it dies in the same turn end that declares the level lost.
    /// </summary>
    [Fact]
    public void Only_lone_fields_left_lose_the_level_in_the_same_turn_end()
    {
        var level = PackageFixtures.Level("1 0 1 0 2 2");
        level.goal = new MetaGoal(2, 2); // wipe out purple: not reached
        var driver = StartLevel(PackageFixtures.Package("P", level));
        F(1, 1).setFighterType(1);
        PlayComputerTurn(driver);
        Assert.Equal(G.POPUP_STATUS_GAMELOST, G.popupWinStatus);
        Assert.True(G.isTestMode);
        Assert.True(F(1, 1).bankrott);
        Assert.Equal(1, F(1, 1).DyingFighter);
        // Whether the computer bought a robot for this field is left open; if one stands there, it
        // must be cheering.
        Assert.True(F(5, 1).fighterType == 0 || F(5, 1).isFighterJubelnd);
    }

    /// <summary>
    /// An empty list of goal fields is met at once, while red's single field is no land and so
    /// loses. The registered animation shows that the win was handled too, but the loss has the
    /// last word on the popup and on isGameWon.
    /// </summary>
    [Fact]
    public void A_win_and_a_loss_in_one_turn_end_end_in_the_loss()
    {
        var level = PackageFixtures.Level("1 0 2 2");
        level.goal = new MetaGoal(1, new List<MetaFeld>());
        var driver = StartLevel(PackageFixtures.Package("P", level));
        Templates.Register(EndGameLooks.WINNING_ANIMATION, () => new SceneObject("win"));
        PlayComputerTurn(driver);
        Assert.Equal(G.POPUP_STATUS_GAMELOST, G.popupWinStatus);
        Assert.False(G.isGameWon);
        Assert.True(G.isTestMode);
        Assert.Contains(Engine.Current.World.Objects, o => o.Name == EndGameLooks.WINNING_ANIMATION);
    }

    /// <summary>
    /// Green's land is the only one the strategy may be called for, as red belongs to the human.
    /// The counter runs across both turns, so the final 1 comes from the second turn alone.
    /// </summary>
    [Fact]
    public void A_strategy_that_plays_nothing_leaves_only_the_finances()
    {
        var driver = StartLevel(PackageFixtures.Package("P", PackageFixtures.Level("1 1 0 3 3 3")));
        int moves = 0;
        // The delegate is static; without the restore in the finally block, later tests would play
        // with the counting stub.
        var previous = CalculateFighters.AITypeBForLand;
        CalculateFighters.AITypeBForLand = (_, _) => moves++;
        try
        {
            CalculateFighters.AI_type = CalculateFighters.AI_TYPE_C;
            PlayComputerTurn(driver);
            Assert.Equal(0, moves);
            CalculateFighters.AI_type = CalculateFighters.AI_TYPE_B;
            PlayComputerTurn(driver);
            Assert.Equal(1, moves);
        }
        finally { CalculateFighters.AITypeBForLand = previous; }
    }

    /// <summary>
    /// The exception must be caught per land and logged once with the strategy and the land, and
    /// the turn must still hand the input back to the player.
    /// </summary>
    [Fact]
    public void A_failing_strategy_does_not_stop_the_turn()
    {
        var driver = StartLevel(PackageFixtures.Package("P", PackageFixtures.Level("1 1 0 3 3 3")));
        var previous = CalculateFighters.AITypeBForLand;
        CalculateFighters.AITypeBForLand = (_, _) => throw new InvalidOperationException("boom");
        try { PlayComputerTurn(driver); }
        finally { CalculateFighters.AITypeBForLand = previous; }
        Assert.Single(Log.Lines, l => l.StartsWith("ERROR Strategy 1 failed on Land(3,0)", StringComparison.Ordinal));
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
    }

    /// <summary>
    /// Each entry pairs a part of the expected error text with the change that provokes it. The
    /// first selects index 1 in a package whose only level is 0; the second gives a tank bonus null
    /// in place of its field lists.
    /// </summary>
    public static TheoryData<string, Action<MetaLevel>> Unplayable => new()
    {
        { "has 1 levels", _ => G.levelNrAkt = 1 },
        { "tank bonus in slot 0", l => { l.bonusList = new MetaBonusList(1); l.bonusList.AddAt(0, new MetaBonus(7, null, null, 10)); } },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_level_that_cannot_be_played_is_refused_clearly(string reason, Action<MetaLevel> breakIt)
    {
        var level = PackageFixtures.Level("1 1 0 2 2");
        LevelPackageIO.Provide(3, PackageFixtures.Package("P", level));
        G.levelPackageNr = 3;
        // The change may touch the level or the static level number. StartLevel isn't used here
        // because it would set levelNrAkt back to 0 and undo the first case.
        breakIt(level);
        LevelPackageIO.Provide(3, PackageFixtures.Package("P", level));
        var driver = new SceneObject("Game_AI").AddComponent<Game_AI>();
        Host.Step();
        Assert.True(driver.LevelRefused);
        Assert.Contains(reason, LoadSpielfeld.LastError);
        // The player must see the same reason that the loader recorded.
        Assert.Equal(LoadSpielfeld.LastError, NewGUIController.shortMessage);
        PlayComputerTurn(driver); // the empty board still takes a turn
    }

    /// <summary>
    /// The first level is loaded properly and has an easy field at (1, 1). If its package stayed
    /// active after the refusal, changing the difficulty would paint that field red on the empty
    /// board.
    /// </summary>
    [Fact]
    public void A_refused_level_leaves_no_package_for_the_difficulty_to_apply()
    {
        var played = PackageFixtures.Level("2 2 0 3 3");
        played.difficultyEasyFelder = new() { PackageFixtures.At(1, 1) };
        StartLevel(PackageFixtures.Package("P", played));
        var broken = PackageFixtures.Level("1 1 0 2 2");
        broken.bonusList = new MetaBonusList(1);
        broken.bonusList.AddAt(0, new MetaBonus(7, null, null, 10));
        var driver = StartLevel(PackageFixtures.Package("Q", broken), packageNr: 4);
        Assert.True(driver.LevelRefused);
        G.difficulty = G.DIFFICULTY_EASY;
        NewGUIGameEvents.changeDifficulty();
        Assert.Equal(0, F(1, 1).farbe); // the empty board stays sea, not the last level's easy field
    }

    [Fact]
    public void A_computer_land_in_debt_loses_its_robots_before_it_moves()
    {
        var driver = StartLevel(PackageFixtures.Package("P", PackageFixtures.Level("1 1 0 2 2 2")));
        F(5, 1).setFighterType(4); // upkeep 54 against 15 money and 3 income
        // Starts as true so that the test also fails if the strategy is never called.
        bool robotAtMove = true;
        var previous = CalculateFighters.AITypeBForLand;
        CalculateFighters.AITypeBForLand = (c, n) => robotAtMove = G.playerLandsList[c][n].Any(f => f.fighterType > 0);
        try { PlayComputerTurn(driver); }
        finally { CalculateFighters.AITypeBForLand = previous; }
        // When the strategy runs, the robot is already gone: 15 + 3 = 18 can't cover an upkeep of
        // 54.
        Assert.False(robotAtMove);
        Assert.True(F(5, 1).bankrott);
    }

    /// <summary>
    /// Sets up a tank (7), a turret (8) and a barrier bonus (5), each with its trigger fields first
    /// and its area second, and checks what the loader makes of them.
    /// </summary>
    [Fact]
    public void Bonuses_get_their_units_and_markers()
    {
        var level = PackageFixtures.Level(
            "1 1 0 2 2",
            "0 2 2 2 0");
        level.bonusList = new MetaBonusList(3);
        level.bonusList.AddAt(0, new MetaBonus(7, new() { PackageFixtures.At(1, 1) }, new() { PackageFixtures.At(4, 1) }, 30));
        level.bonusList.AddAt(1, new MetaBonus(8, new() { PackageFixtures.At(4, 2), PackageFixtures.At(2, 2) }, new() { PackageFixtures.At(3, 1), PackageFixtures.At(2, 2), PackageFixtures.At(5, 2) }, 30));
        level.bonusList.AddAt(2, new MetaBonus(5, new() { PackageFixtures.At(5, 1) }, new() { PackageFixtures.At(3, 2) }, 30));
        StartLevel(PackageFixtures.Package("P", level));
        var tank = G.bonusList.bonusList[0].bonusGameObjects![0].GetComponent<BattleTankController2>()!;
        Assert.Same(F(4, 1), tank.standortFeld);
        // The tank starts with its own position as its target, so it has nowhere to go yet.
        Assert.Same(F(4, 1), tank.zielFeld);
        // Of the three area fields, (2, 2) is land and gets no turret.
        var turrets = G.bonusList.bonusList[1].bonusGameObjects!.Select(o => o.GetComponent<MinigunTurretController>()!.standortFeld).ToArray();
        Assert.Equal(new[] { F(3, 1), F(5, 2) }, turrets); // the sea fields of the area
        var markers = G.bonusList.bonusList[1].goalFieldMarkierungsPrefabs.Select(o => o.GetComponent<BoniMarkierungPrefabController>()!).ToArray();
        Assert.Equal(new[] { (8, F(4, 2)), (8, F(2, 2)) }, markers.Select(m => (m.bonusNr, m.myFeld!)));
        // Both trigger fields belong to colour 2 from the start, so the bonus is already active
        // for that colour.
        Assert.Equal(2, G.bonusList.bonusList[1].activatedForColor);
        Assert.True(G.bonusList.bonusList[2].IsBarrier);
        // The barrier turns its area field from colour 2 into sea.
        Assert.Equal(0, F(3, 2).farbe);
        // One trigger field each for tank and barrier plus two for the turret.
        Assert.Equal(4, G.allBoniTriggerFields!.Count);
        Assert.Equal(3, G.bonusList.anzahl);
    }
}
