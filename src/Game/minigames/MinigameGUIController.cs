using System.Collections;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The screen of a minigame round: the start panel, the playing display (time, stars, lives) and the result
/// panel by the round's mode, the start button and the result's OK, which credits the round to the live
/// progress record and returns to the world map.
/// </summary>
public abstract class MinigameGUIController : Behaviour
{
    public const string WORLD_MAP_SCENE = WorldMapScene.NAME;
    public const string GAME_OVER_TITLE = "GAME OVER";
    public const string TIME_OVER_TITLE = "TIME OVER";

    public UiElement? startMenuPanel;
    public UiElement? dataPanel;
    public Label? leben;
    public Image? starsImage;
    public Label? collectedStars;
    public Label? zeit;
    public UiElement? gameOverMenuPanel;
    public Label? GOMTitleText;
    public Label? GOMCollectedStars;

    /// <summary>Set by the first OK: a round is credited once, however often OK is pressed during the wait.</summary>
    private bool roundCredited;

    protected abstract MinigameRound round { get; }

    /// <summary>The result's title when the time ran out.</summary>
    protected virtual string timeOverTitle => TIME_OVER_TITLE;

    public bool isRoundCredited => roundCredited;

    public override void OnStart() => FadeInOutPanelController.startFadeIn = true;

    public override void OnFrame()
    {
        updateDisplay();
        updatePanels();
    }

    /// <summary>m:ss of the seconds left: whole minutes, then the seconds truncated, two digits.</summary>
    public static string TimeText(float seconds)
    {
        int m = (int)MathF.Floor(seconds / 60f);
        int s = (int)seconds - 60 * m;
        return m + (s < 10 ? ":0" : ":") + s;
    }

    public static string StarsText(int stars) => stars > 0 ? "x " + stars : "";

    public static string LivesText(int lives) => lives + " x";

    private void updateDisplay()
    {
        var r = round;
        if (zeit != null) zeit.Text = TimeText(r.zeit);
        if (collectedStars != null) collectedStars.Text = StarsText(r.collectedStars);
        starsImage?.SetActive(r.collectedStars > 0);
        if (leben != null) leben.Text = LivesText(r.leben);
    }

    private void updatePanels()
    {
        var r = round;
        int mode = r.modus;
        dataPanel?.SetActive(mode == r.MODUS_GAMEPLAY);
        startMenuPanel?.SetActive(mode == r.MODUS_START);
        bool ended = mode == r.MODUS_GAME_OVER || mode == r.MODUS_TIME_OVER;
        gameOverMenuPanel?.SetActive(ended);
        if (!ended) return;
        if (GOMTitleText != null) GOMTitleText.Text = mode == r.MODUS_GAME_OVER ? GAME_OVER_TITLE : timeOverTitle;
        if (GOMCollectedStars != null) GOMCollectedStars.Text = r.collectedStars.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The start panel's button: the round begins.</summary>
    public void startButtonPressed()
    {
        var r = round;
        if (r.modus == r.MODUS_START) r.modus = r.MODUS_GAMEPLAY;
    }

    /// <summary>The result panel's OK: fade out, credit the stars and one play of the shown land, then the world map.</summary>
    public void gameOverOKButtonPressed()
    {
        if (roundCredited) return;
        roundCredited = true;
        FadeInOutPanelController.startFadeOut = true;
        CreditRound(round.collectedStars);
        StartRoutine(LoadGameSceneAfterTime(1f));
    }

    /// <summary>
    /// Adds a round's stars to the live progress record and uses one play of the land shown on the map. The
    /// record is saved by the world map when it starts again. Without a record (a round opened straight from
    /// the command line) nothing is credited.
    /// </summary>
    public static void CreditRound(int stars)
    {
        var status = MenuG.gameStatus;
        if (status == null)
        {
            Log.Write("No progress record: the minigame round is not credited");
            return;
        }
        status.collectedMiniGameStars += stars;
        int b = GameStatus.SHOWN_BUNDLE_NR_AKT, land = GameStatus.SHOWN_LAND_NR_AKT;
        var counter = b >= 0 && b < status.bundles.Count ? status.bundles[b].landMiniGamePlayCounter : null;
        if (counter == null || land < 0 || land >= counter.Length)
        {
            Log.Write("No land shown on the map: the minigame play is not counted");
            return;
        }
        counter[land]++;
    }

    /// <summary>The wait before the world map loads, given the time asked for.</summary>
    protected virtual float mapWait(float time) => 1f;

    /// <summary>Waits, then loads the world map.</summary>
    public IEnumerator LoadGameSceneAfterTime(float time)
    {
        yield return Wait.Seconds(mapWait(time));
        Scenes.Load(WORLD_MAP_SCENE);
    }
}
