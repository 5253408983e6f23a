namespace Game;

/// <summary>
/// The fields every minigame's static state shares (mode, clock, stars, lives), so that one screen
/// controller and one round driver serve all three games. One instance per game.
/// </summary>
public abstract class MinigameRound
{
    public static readonly MinigameRound Landscape = new LandscapeRound();
    public static readonly MinigameRound Road = new RoadRound();
    public static readonly MinigameRound City = new CityRound();

    public abstract int modus { get; set; }
    public abstract float zeit { get; set; }
    public abstract int collectedStars { get; }
    public abstract int leben { get; }
    public abstract int MODUS_START { get; }
    public abstract int MODUS_GAMEPLAY { get; }
    public abstract int MODUS_GAME_OVER { get; }
    public abstract int MODUS_TIME_OVER { get; }

    public bool isEnded => modus == MODUS_GAME_OVER || modus == MODUS_TIME_OVER;

    /// <summary>
    /// One update of the round's clock and end tests: the clock and the game's own work only in play, then the
    /// phase, then time, then lives, so that a round whose time and last life run out together ends as lost.
    /// </summary>
    public void Update(float elapsed, Action? inPlay = null, Action? selectPhase = null)
    {
        if (modus == MODUS_GAMEPLAY)
        {
            zeit -= elapsed;
            inPlay?.Invoke();
        }
        selectPhase?.Invoke();
        if (zeit < 0) modus = MODUS_TIME_OVER;
        if (leben < 0) modus = MODUS_GAME_OVER;
    }

    private sealed class LandscapeRound : MinigameRound
    {
        public override int modus { get => LandscapeG.modus; set => LandscapeG.modus = value; }
        public override float zeit { get => LandscapeG.zeit; set => LandscapeG.zeit = value; }
        public override int collectedStars => LandscapeG.collectedStars;
        public override int leben => LandscapeG.leben;
        public override int MODUS_START => LandscapeG.MODUS_START;
        public override int MODUS_GAMEPLAY => LandscapeG.MODUS_GAMEPLAY;
        public override int MODUS_GAME_OVER => LandscapeG.MODUS_GAME_OVER;
        public override int MODUS_TIME_OVER => LandscapeG.MODUS_TIME_OVER;
    }

    private sealed class RoadRound : MinigameRound
    {
        public override int modus { get => RoadG.modus; set => RoadG.modus = value; }
        public override float zeit { get => RoadG.zeit; set => RoadG.zeit = value; }
        public override int collectedStars => RoadG.collectedStars;
        public override int leben => RoadG.leben;
        public override int MODUS_START => RoadG.MODUS_START;
        public override int MODUS_GAMEPLAY => RoadG.MODUS_GAMEPLAY;
        public override int MODUS_GAME_OVER => RoadG.MODUS_GAME_OVER;
        public override int MODUS_TIME_OVER => RoadG.MODUS_TIME_OVER;
    }

    private sealed class CityRound : MinigameRound
    {
        public override int modus { get => CityG.modus; set => CityG.modus = value; }
        public override float zeit { get => CityG.zeit; set => CityG.zeit = value; }
        public override int collectedStars => CityG.collectedStars;
        public override int leben => CityG.leben;
        public override int MODUS_START => CityG.MODUS_START;
        public override int MODUS_GAMEPLAY => CityG.MODUS_GAMEPLAY;
        public override int MODUS_GAME_OVER => CityG.MODUS_GAME_OVER;
        public override int MODUS_TIME_OVER => CityG.MODUS_TIME_OVER;
    }
}
