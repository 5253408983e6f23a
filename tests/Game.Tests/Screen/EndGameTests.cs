/*
 * Drives the end of a level without a player: the winning animation, the statistics chart, the
 * turn replay with its test mode, and the way back to the world map. A test builds a text board,
 * records turn-end statistics, creates the camera, the replay and the statistics screen through
 * Scene, and then steps frames to given moments. The recorded turns are the common source: the
 * chart draws them as lines, the replay steps through them, and test mode puts one of them back on
 * the board. Game values live in statics, so the constructor resets them before each test and sets
 * the level afterwards.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Screen;

/// <summary>
/// The end of a level: the win animation's timeline and the statistics screen (chart per data kind, replay,
/// test mode, exit), on a small text board with a few recorded turns, stepped at 60 frames a second.
/// </summary>
public class EndGameTests
{
    private readonly HeadlessHost host;
    /// <summary>
    /// Installed as the audio backend, so sounds started by the code under test land here in play
    /// order.
    /// </summary>
    private readonly RecordingAudioBackend sound = new();

    public EndGameTests()
    {
        // At 60 frames a second one step is about 0.017 s; the times in the tests are sums of such
        // steps.
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        StatisticCanvasGraphController.ResetStatics();
        LaunchOptions.Current = new LaunchOptions();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(7);
        Audio.Reset();
        Audio.Backend = sound;
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
        // Package 23 and level 4 are what the result line later shows as "Peru" and "Level: 4".
        G.levelPackageNr = 23;
        G.levelNrAkt = 4;
    }

    /// <summary>
    /// Builds a new list on each read, so it reflects the sounds up to that moment. The first and
    /// last entries count from the last Clear.
    /// </summary>
    private List<string> Played => sound.Plays.Select(p => p.Clip).ToList();

    /// <summary>The board camera (its opening flight long over), the replay and the statistics screen.</summary>
    private StatisticCanvasGraphController Scene()
    {
        var camera = BoardScene.CreateMainCamera().GetComponent<CameraController>()!;
        // Without the opening wait the camera is ready for the end-of-level moves from the first
        // frame.
        camera.startWait = false;
        new SceneObject("GameMovie").AddComponent<GameMovie>();
        var screen = StatisticCanvasGraphController.Create();
        host.Step();
        // Sounds from setting up the scene are dropped, so the tests can check exact positions in
        // the list.
        sound.Clear();
        return screen;
    }

    /// <summary>Three recorded turns: red grows over the grey and the green, green dies, purple loses a field.</summary>
    private static void ThreeTurns()
    {
        // Six columns by three rows. Red (1) holds four fields in the upper left and a bank at -4,
        // purple (2) the right side, green (3) two fields in the third row.
        TextBoard.Build(
            "1b-4 1r2 7 2b9 2r3 2",
            "1    1   7 2   2   2",
            "3b2  3   0 0   0   0");
        G.gameGoal = new GameGoal(GameGoal.EARN_MONEY, 0);
        // The first record is turn 0, so three records give turns 0, 1 and 2. Changes made after a
        // record show up only in the next one.
        GameStatisics.AddTurnEndStatistic();
        // Red takes the two grey fields and grows from 4 to 6.
        G.spielfeld[3, 1].farbe = 1; G.spielfeld[3, 2].farbe = 1;
        GameStatisics.AddTurnEndStatistic();
        // Green loses both fields and its bank, and (4, 2) passes from purple to red, which brings
        // red from 6 to 9.
        G.spielfeld[1, 3].farbe = 1; G.spielfeld[2, 3].farbe = 1; G.spielfeld[1, 3].factory = false;
        G.spielfeld[4, 2].farbe = 1;
        // Lifts red's bank from -4 to 30 for the last record only, so the money line has values on
        // both sides of zero.
        G.spielfeld[1, 1].factoryPoints = 30;
        GameStatisics.AddTurnEndStatistic();
    }

    private static bool Shown(UiElement? e) => e != null && e.IsShown;

    /// <summary>
    /// The stars earned are 3 - difficulty: difficulty 2 gives the single star at index 1,
    /// difficulty 1 the two at indexes 0 and 2, and difficulty 0 all three.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { false, true, false })]
    [InlineData(1, new[] { true, false, true })]
    [InlineData(0, new[] { true, true, true })]
    public void The_win_animation_shows_the_earned_stars_asks_for_the_chart_and_hands_the_stars_over(int difficulty, bool[] earned)
    {
        TextBoard.Build(
            "1 1r1 0 2 2r2",
            "1r3 1 0 2 2r1");
        var screen = Scene();
        GameStatisics.AddTurnEndStatistic();
        GameStatisics.AddTurnEndStatistic();
        G.difficulty = difficulty;
        G.gameGoal = new GameGoal(GameGoal.EARN_MONEY, 0);
        // With a money goal of 0 nothing has to be played: once the check has started, the winning
        // animation can be found in the scene by name.
        CheckGameGoal.Start();
        var win = SceneObject.Find(EndGameLooks.WINNING_ANIMATION)!;
        var anim = win.GetComponent<WinningAnimationController>()!;
        Assert.Equal(new Vector3(0, 0, -5), win.Transform.Position);

        host.Step();
        // Robots on the last row and column too: red cheers, the others give up.
        Assert.True(G.spielfeld[1, 2].isFighterJubelnd && G.spielfeld[2, 1].isFighterJubelnd);
        Assert.True(G.spielfeld[5, 1].isFighterLoosing && G.spielfeld[5, 2].isFighterLoosing);
        Assert.All(anim.stars, s => Assert.Equal("Foreground", s!.SortingLayer));
        // The list was cleared in Scene, so this is the first sound of the animation itself.
        Assert.Equal("hoverUp", Played[0]);
        host.RunSeconds(0.6f);
        // The view is widened to 120 degrees while the stars are still hidden; it must be back at
        // 60 once the camera has turned.
        Assert.Equal(120f, Camera.Main!.FieldOfView, 3);
        Assert.All(anim.stars, s => Assert.False(s!.Visible));

        host.RunSeconds(1.55f); // t ≈ 2.17: the earned stars are in, the chart not yet asked for
        for (int k = 0; k < 3; k++)
        {
            Assert.Equal(earned[k], anim.isStar[k]);
            Assert.Equal(earned[k], anim.stars[k]!.Visible);
        }
        // Checked just before and again 0.2 s later, which pins the moment the chart is asked for
        // to between about 2.17 and 2.37 s.
        Assert.False(screen.existsGraph);
        Assert.All(StatisticCanvasGraphController.isStarImageVisible, Assert.False);

        host.RunSeconds(0.2f); // t ≈ 2.37
        Assert.True(screen.existsGraph);
        Assert.True(Shown(screen.statisticCanvasPanel));
        Assert.Contains("musicGameWon", Played);
        host.RunSeconds(2.5f); // t ≈ 4.87: turned to the turn-end view, applause
        // A quarter turn of -90 degrees about the x axis: the sine and cosine of 45 degrees are
        // 0.7071.
        Assert.Equal(new Quaternion(-0.70710677f, 0, 0, 0.70710677f), Camera.Main!.Transform.Rotation);
        Assert.Equal(60f, Camera.Main!.FieldOfView, 3);
        Assert.Contains("applaus", Played);

        host.RunSeconds(1.3f); // t ≈ 6.17: the stars have moved to the statistics screen
        // The statistics screen numbers its stars differently: star 0 lands on image 1, star 1 on
        // image 0, star 2 on image 2. On difficulty 2 only star 1 is earned, so only image 0
        // lights up.
        int[] imageOfStar = { 1, 0, 2 };
        for (int k = 0; k < 3; k++)
        {
            Assert.False(anim.stars[k]!.Visible);
            Assert.Equal(earned[k], StatisticCanvasGraphController.isStarImageVisible[imageOfStar[k]]);
            Assert.Equal(earned[k], screen.starImages[imageOfStar[k]]!.ActiveSelf);
        }
        // Each earned star chimes once coming and once going.
        Assert.Equal(2 * earned.Count(e => e), Played.Count(c => c == "starChime"));
        // The animation outlives the hand-over of its stars and removes itself between about 6.17
        // and 8.07 s.
        Assert.False(win.IsDestroyed);
        host.RunSeconds(1.9f);
        Assert.True(win.IsDestroyed);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void The_chart_draws_a_line_per_colour_for_each_data_kind_and_is_built_once()
    {
        ThreeTurns();
        var screen = Scene();
        // Called twice on purpose: the second call must keep the existing graph, which the search
        // for a single object of that name confirms.
        screen.CreateStatisticGraph();
        screen.CreateStatisticGraph();
        var graph = screen.graph!;
        Assert.Single(Engine.Current.World.Objects, o => !o.IsDestroyed && o.Name == EndGameLooks.GAME_STATISTIC_GRAPH);
        Assert.Same(graph.Object, screen.screenPanel!.Transform.Children[0].Object);
        // Turns count from 0, so three records end at x = 2.
        Assert.Equal(2f, graph.XAxisMax);
        Assert.Contains(Log.Lines, l => l == "TEMP CamPos Statisticmap");
        Assert.True(screen.minimapStatisticCam!.Object.ActiveSelf && screen.minimapStatisticCam.Orthographic);
        Assert.Equal(3.5f, screen.minimapStatisticCam.OrthographicSize);

        string[] titles = { "Landsize (Total)", "Robot Power", "Money", "Biggest Land" };
        // Data kinds in the order the button reaches them. The chart opens on kind 0, and the
        // fourth press wraps round to it again.
        int[] kinds = { 1, 2, 3, 0 };
        for (int press = 0; press <= 4; press++)
        {
            int kind = press == 0 ? 0 : kinds[press - 1];
            Assert.Equal(kind == 0 ? "Biggest Land" : titles[press - 1], screen.txtShownDataTMPro!.Text);
            Assert.Equal(7, graph.Series.Count);
            // The maximum comes along with the points of a colour, and the axis must end exactly
            // there.
            var (_, max) = StatisticCanvasGraphController.dataOf(kind, 1);
            Assert.Equal(max, graph.YAxisMax);
            for (int c = 0; c < 7; c++)
            {
                // Colours 1 to 3 had land on this board. The other series still exist, so that a
                // colour's number stays its index, but they hold no points.
                bool hadLand = c is 1 or 2 or 3;
                var expected = hadLand ? StatisticCanvasGraphController.dataOf(kind, c).points : new List<Vector2>();
                Assert.Equal(expected, graph.Series[c].Points);
                if (hadLand) Assert.Equal(Conf.getColor(c), graph.Series[c].LineColor);
                Assert.False(hadLand && graph.Series[c].ShowMarkers);
            }
            // No press after the fifth pass, so the loop ends on kind 0 and the checks that follow
            // read the biggest land.
            if (press < 4) screen.ButtonChangeStatisticDataPressed();
        }
        // Green died in the last turn: its line stays and ends at 0.
        Assert.Equal(new Vector2(2, 0), graph.Series[3].Points[^1]);
        // Red's fields touch each other, so its biggest land is its full field count after each
        // turn: 4, then 6, then 9.
        Assert.Equal(new[] { 4f, 6f, 9f }, graph.Series[1].Points.Select(p => p.Y));
        // Money below zero lowers the axis, so the line is not cut off.
        screen.ButtonChangeStatisticDataPressed(); screen.ButtonChangeStatisticDataPressed(); screen.ButtonChangeStatisticDataPressed();
        // Three presses from kind 0 reach money, kind 3, whose lowest value is red's starting -4.
        Assert.Equal(-4f, graph.YAxisMin);
        GameText.language = GameText.GERMAN;
        // The title follows the language in force at the press. This press also wraps to kind 0,
        // where nothing is negative and the axis starts at 0 again.
        screen.ButtonChangeStatisticDataPressed();
        Assert.Equal("Größtes Land", screen.txtShownDataTMPro!.Text);
        Assert.Equal(0f, graph.YAxisMin);
    }

    [Fact]
    public void The_replay_grows_the_lines_turn_by_turn_and_test_mode_plays_on_from_the_paused_turn()
    {
        ThreeTurns();
        var screen = Scene();
        // Set before the graph is created, so that the screen and its test-mode button belong to a
        // won game.
        G.isGameWon = true;
        G.popupWinStatus = G.POPUP_STATUS_GAMEWON;
        screen.CreateStatisticGraph();
        host.Step();
        Assert.Equal("Round: 2", screen.frontTMPro!.Text);
        Assert.True(Shown(screen.startTestModeButton));

        screen.ButtonMoviePressed();
        Assert.Contains("buttonClick", Played);
        host.Step(2);
        Assert.True(GameMovie.statisticMovieIsPlaying);
        Assert.False(screen.pause);
        Assert.False(Shown(screen.startTestModeButton));
        Assert.Same(screen.pauseImage, screen.movieIcon!.Texture);
        // The replay starts over from turn 0, so the full line shrinks to one point.
        Assert.Single(screen.graph!.Series[1].Points);
        Assert.Equal(screen.levelName, screen.middleTMPro!.Text);
        // A little over two seconds brings the replay one turn further, and the lines gain one
        // point with it.
        host.RunSeconds(2.1f);
        Assert.Equal(1, GameMovie.snapshotNrAkt);
        Assert.Equal(2, screen.graph.Series[1].Points.Count);
        Assert.Equal("Round: 1", screen.frontTMPro.Text);

        screen.ButtonMoviePressed(); // pause at turn 1
        Assert.True(screen.pause && GameMovie.pauseStatisticMovie);
        Assert.True(Shown(screen.startTestModeButton));
        Assert.Same(screen.playImage, screen.movieIcon.Texture);
        // Longer than a turn takes to play, so an unchanged turn number shows that the pause
        // holds.
        host.RunSeconds(3f);
        Assert.Equal(1, GameMovie.snapshotNrAkt);

        screen.ButtonStartTestModePressed();
        host.Step();
        Assert.True(G.isTestMode);
        // The win popup is switched off for playing on; leaving test mode has to bring its status
        // back.
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
        Assert.False(Shown(screen.statisticCanvasPanel));
        Assert.True(Shown(screen.exitTestModeButton));
        Assert.Equal("musicGameTestmode", Played[^1]);
        // The board of turn 1: green still there, its robot-less fields unchanged; red's robot cheers, purple's gives up.
        Assert.Equal(3, G.spielfeld[1, 3].farbe);
        // Red took this field only before the last record, so purple here proves that the board is
        // turn 1 and not the final one.
        Assert.Equal(2, G.spielfeld[4, 2].farbe);
        Assert.True(G.spielfeld[2, 1].isFighterJubelnd);
        Assert.True(G.spielfeld[5, 1].isFighterLoosing);

        G.spielfeld[1, 3].farbe = 1; // a move in test mode, undone by going back
        screen.exitTestModeButton!.InvokeClick();
        host.Step();
        Assert.False(G.isTestMode);
        Assert.Equal(G.POPUP_STATUS_GAMEWON, G.popupWinStatus);
        Assert.True(Shown(screen.statisticCanvasPanel));
        Assert.False(Shown(screen.exitTestModeButton));
        Assert.Equal(3, G.spielfeld[1, 3].farbe);

        screen.ButtonMoviePressed(); // resume to the end
        // Enough time for the one remaining turn and the end of the replay, which leaves the
        // screen paused with the full three-point lines.
        host.RunSeconds(4.5f);
        Assert.False(GameMovie.statisticMovieIsPlaying);
        Assert.True(screen.pause);
        Assert.Same(screen.playImage, screen.movieIcon.Texture);
        Assert.True(Shown(screen.startTestModeButton));
        Assert.Equal(3, screen.graph.Series[1].Points.Count);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_result_line_and_the_exit_to_the_world_map(bool won)
    {
        bool mapLoaded = false;
        // Registering a scene that only raises a flag lets the test see the moment of loading
        // without a world map.
        Scenes.Register(StatisticCanvasGraphController.WORLD_MAP_SCENE, () => mapLoaded = true);
        ThreeTurns();
        var screen = Scene();
        G.isGameWon = won;
        screen.CreateStatisticGraph();
        host.Step();
        string name = "<size=70%><b><u>Peru</b></u></size>\nLevel: 4\n";
        Assert.Equal(name, screen.levelName);
        // Both results begin with the level name; a win adds the goal text in smaller type, a loss
        // "Game Over".
        Assert.Equal(won ? name + "<size=60%>" + GameText.SpielzielErreichtText() + "</size>" : name + "Game Over", screen.middleTMPro!.Text);

        screen.exitButton!.InvokeClick();
        // The second click must do nothing: each sound is in the list once, although the button
        // was clicked twice.
        screen.exitButton.InvokeClick();
        Assert.True(FadeInOutPanelController.startFadeOut);
        Assert.Equal(new[] { "buttonClick", "hoverUp" }, Played);
        var camera = MainCamera.controller!;
        Assert.True(camera.isMoving);
        Assert.Equal(CameraController.MOVE_TIME_SLOW, camera.moveTime);
        Assert.Equal(new Vector3(0, -151, -5), camera.positionZiel);
        // The two waits enclose the loading between 0.95 and 1.05 s after the click, which leaves
        // the fade-out time to cover the screen.
        host.RunSeconds(0.95f);
        Assert.False(mapLoaded);
        host.RunSeconds(0.1f);
        Assert.True(mapLoaded);
        Assert.Equal(StatisticCanvasGraphController.WORLD_MAP_SCENE, Scenes.ActiveName);
    }
}
