using System.Collections;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The statistics screen after a won or lost level: one chart line per colour over the recorded turns, four kinds
/// of figures, the level's name and result, the earned stars, a mini-map, the replay, the test mode and the way
/// back to the world map. It waits hidden in the game scene until the chart is asked for.
/// </summary>
public partial class StatisticCanvasGraphController : Behaviour
{
    public const int BIGGEST_LAND = 0;
    public const int TOTAL_LAND = 1;
    public const int FIGHTER_POWER = 2;
    public const int TOTAL_MONEY = 3;
    public const string WORLD_MAP_SCENE = WorldMapScene.NAME;
    public const int COLOURS = 7;

    /// <summary>Which of the three star images show; the win animation hands its stars over through these.</summary>
    public static bool[] isStarImageVisible = new bool[3];

    /// <summary>The chart is asked for; the screen builds it in its next frame.</summary>
    public static bool statisticGraphRequested;

    public int shownData;
    public bool existsGraph;
    public LineChart? graph;
    public ChartSeries?[] series = new ChartSeries?[COLOURS];
    public bool pause = true;
    public string levelName = "";
    /// <summary>The last turn the lines were drawn up to, −1 for all.</summary>
    public int shownUntilRound = -1;

    public Button? movieButton;
    public Image? movieIcon;
    public Texture? playImage, pauseImage;
    public Button? startTestModeButton, exitTestModeButton, changeDataButton, exitButton;
    public UiElement? statisticCanvasPanel;
    /// <summary>The visible box of the screen, the chart's parent.</summary>
    public UiElement? screenPanel;
    public Label? frontTMPro, middleTMPro, txtShownDataTMPro;
    public UiElement? ButtonPanelTitle, ButtonPanelTop, ButtonPanelLeft, ButtonPanelRight;
    public SceneObject?[] starImages = new SceneObject?[3];
    public Camera? minimapStatisticCam;
    public RawImage? minimapStatisticRawImage;

    private bool isLeaving;

    /// <summary>Asks for the chart, as the win animation does after its first stars.</summary>
    public static void requestStatisticGraph()
    {
        statisticGraphRequested = true;
        NewGUIController.statisticCanvasCreateStatisticGraphStart = true;
    }

    public static void ResetStatics()
    {
        isStarImageVisible = new bool[3];
        statisticGraphRequested = false;
    }

    public override void OnStart()
    {
        levelName = LevelNameOf(G.levelPackageNr, G.levelNrAkt);
        exitTestModeBelow ??= SceneObject.FindComponent<NewGUIController>()?.GameMenuBtn;
        minimapStatisticCam?.Object.Hide();
        // A request left over from the scene before is not this level's.
        statisticGraphRequested = false;
        // The replay puts its turns on the board and tells this screen; it needs to know the screen and its button.
        var movie = SceneObject.FindComponent<GameMovie>();
        if (movie != null)
        {
            movie.StatisticCanvas ??= Object;
            if (movie.startTestModeButton == null && startTestModeButton != null) movie.startTestModeButton = startTestModeButton.Object;
        }
    }

    /// <summary>Land name and level number; empty for a package outside the six regions (the tutorial has no land).</summary>
    public static string LevelNameOf(int levelPackageNr, int levelNr)
    {
        int region = levelPackageNr / 10;
        int land = levelPackageNr - region * 10;
        if (region < 0 || region > 5 || land < 0 || land >= GameText.getCountriesShownNames(region).Count) return "";
        return GameText.getLandNameAndLevel(region, land, levelNr);
    }

    public override void OnFrame()
    {
        ApplyOrientation();
        if (statisticGraphRequested)
        {
            statisticGraphRequested = false;
            CreateStatisticGraph();
        }
        // A replay asked for but not begun yet counts as running.
        bool replaying = GameMovie.statisticMovieIsPlaying || GameMovie.startStatisticMovie;
        if (!replaying && !pause)
        {
            pause = true;
            SetMovieIcon(playImage);
        }
        if (existsGraph)
        {
            int turn = GameMovie.statisticMovieIsPlaying ? GameMovie.snapshotNrAkt : GameStatisics.getRundenAnzahl() - 1;
            if (frontTMPro != null) frontTMPro.Text = GameText.runde() + ": " + turn;
            if (middleTMPro != null) middleTMPro.Text = middleText();
        }
        for (int k = 0; k < 3; k++) starImages[k]?.SetActive(isStarImageVisible[k]);
    }

    /// <summary>The level's name, and outside the replay its result.</summary>
    public string middleText()
    {
        if (GameMovie.statisticMovieIsPlaying) return levelName;
        if (G.isGameWon) return levelName + "<size=60%>" + GameText.SpielzielErreichtText() + "</size>";
        return levelName + "Game Over";
    }

    /// <summary>Builds the screen once: chart, lines of every colour, axes, panels and the mini-map.</summary>
    public virtual void CreateStatisticGraph()
    {
        if (existsGraph) return;
        if (screenPanel != null && Templates.Exists(EndGameLooks.GAME_STATISTIC_GRAPH))
        {
            var chartObject = Templates.Create(EndGameLooks.GAME_STATISTIC_GRAPH, Vector3.Zero, Quaternion.Identity, screenPanel.Object);
            graph = chartObject.GetComponent<LineChart>();
            graph?.SetAsFirstSibling();
        }
        showData(-1);
        // A level without a recorded turn (the tutorial) still gets an axis from 0.
        graph?.SetXAxisMax(Math.Max(0, GameStatisics.getRundenAnzahl() - 1));
        graph?.SetYAxisMax(GameStatisics.getMaxValueBiggestLand());
        existsGraph = true;
        statisticCanvasPanel?.Show();
        ButtonPanelTitle?.Show();
        ButtonPanelTop?.Show();
        ButtonPanelLeft?.Show();
        ButtonPanelRight?.Show();
        frontTMPro?.Show();
        middleTMPro?.Show();
        isStarImageVisible = new bool[3];
        minimapStatisticRawImage?.Show();
        if (minimapStatisticCam != null)
        {
            minimapStatisticCam.Object.Show();
            // Over the middle of the board, so that boards of odd size are not cut at one edge.
            float cx = (1 + G.x_Max) / 2f - G.x_Max / 2, cy = (1 + G.y_Max) / 2f - G.y_Max / 2;
            minimapStatisticCam.Transform.Position = new Vector3(cx, cy, -5);
            minimapStatisticCam.Transform.Rotation = Quaternion.Identity;
            minimapStatisticCam.OrthographicSize = Math.Max(G.x_Max + 1, G.y_Max + 1) * 0.5f;
        }
        Log.Write("TEMP CamPos Statisticmap");
    }

    /// <summary>The series of colour c and the axis maximum of a data kind.</summary>
    public static (List<Vector2> points, int max) dataOf(int kind, int farbe) => kind switch
    {
        BIGGEST_LAND => (GameStatisics.getSeriesBiggestLand(farbe), GameStatisics.getMaxValueBiggestLand()),
        TOTAL_LAND => (GameStatisics.getSeriesTotalLand(farbe), GameStatisics.getMaxValueTotalLand()),
        FIGHTER_POWER => (GameStatisics.getSeriesFighterPower(farbe), GameStatisics.getMaxValueTotalFighter()),
        _ => (GameStatisics.getSeriesTotalMoney(farbe), GameStatisics.getMaxValueTotalMoney()),
    };

    /// <summary>Draws the seven colour lines of the shown kind with turns 0 to <paramref name="untilRound"/>; −1 for all turns.</summary>
    public virtual void showData(int untilRound)
    {
        shownUntilRound = untilRound;
        if (graph != null)
            for (int i = 0; i < COLOURS; i++) graph.DeleteSeries(0);
        float lowest = 0;
        for (int c = 0; c < COLOURS; c++)
        {
            if (txtShownDataTMPro != null) txtShownDataTMPro.Text = GameText.getStatisticShownDataTitle(shownData);
            var (points, max) = dataOf(shownData, c);
            graph?.SetYAxisMax(max);
            int until = untilRound == -1 ? points.Count - 1 : Math.Min(untilRound, points.Count - 1);
            var biggest = GameStatisics.getSeriesBiggestLand(c);
            // Only colours that had a land at the start get a line; the others keep their place with an empty one.
            bool hadLand = biggest.Count > 0 && biggest[0].Y > 0;
            var s = graph?.AddSeries(c.ToString());
            series[c] = s;
            if (!hadLand) continue;
            var shown = points.Take(until + 1).ToList();
            foreach (var p in shown) lowest = MathF.Min(lowest, p.Y);
            if (s == null) continue;
            s.SetPoints(shown);
            s.LineColor = Conf.getColor(c);
            s.HidePointMarkers();
        }
        // Money can fall below zero; the axis then starts below it, so the line is not cut off.
        if (graph != null) graph.YAxisMin = lowest;
    }

    /// <summary>Next data kind: biggest land, all land, robot power, money, and round again.</summary>
    public void ButtonChangeStatisticDataPressed()
    {
        shownData = (shownData + 1) % 4;
        showData(-1);
    }

    /// <summary>Starts the replay, or pauses and resumes a running one.</summary>
    public void ButtonMoviePressed()
    {
        pause = !pause;
        SetMovieIcon(pause ? playImage : pauseImage);
        GameMovie.pauseStatisticMovie = pause;
        startTestModeButton?.SetActive(pause);
        if (!GameMovie.statisticMovieIsPlaying && !GameMovie.startStatisticMovie)
        {
            MainCamera.playSound(CameraSound.BUTTON_CLICK);
            GameMovie.startStatisticMovie = true;
            pause = false;
            GameMovie.pauseStatisticMovie = false;
            SetMovieIcon(pauseImage);
            startTestModeButton?.Hide();
        }
    }

    /// <summary>Plays on from the board as it stands (the replayed turn, if the replay was stopped there).</summary>
    public void ButtonStartTestModePressed()
    {
        G.popupWinStatus = G.POPUP_STATUS_OFF;
        MainCamera.controller?.releaseCameraToSavedPos(CameraController.MOVE_TIME_STANDARD);
        G.isTestMode = true;
        exitTestModeButton?.Show();
        statisticCanvasPanel?.Hide();
        MainCamera.playMusic(CameraMusic.MUSIC_GAMETESTMODE);
        WinningAnimationController.cheerAndGiveUp();
    }

    /// <summary>This screen's button for leaving test mode: the game screen's handler, then the screen again.</summary>
    public void ExitTestModePressed()
    {
        NewGUIGameEvents.ExitTestModeBtnPressed();
        exitTestModeButton?.Hide();
        statisticCanvasPanel?.Show();
    }

    /// <summary>Back to the world map: fade out, the camera flies off, the map loads a second later.</summary>
    public void ButtonExitPressed()
    {
        // A second press would only load the map twice.
        if (isLeaving) return;
        isLeaving = true;
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        MainCamera.playSound(CameraSound.HOVER_UP_500);
        FadeInOutPanelController.startFadeOut = true;
        MainCamera.controller?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_FLY_AWAY, CameraController.MOVE_TIME_SLOW, true);
        StartRoutine(LoadLevelPickerSceneAfterTime(1f));
    }

    public IEnumerator LoadLevelPickerSceneAfterTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scenes.Load(WORLD_MAP_SCENE);
    }

    private void SetMovieIcon(Texture? picture)
    {
        if (movieIcon != null && picture != null) movieIcon.Texture = picture;
    }
}
