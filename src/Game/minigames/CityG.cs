namespace Game;

/// <summary>
/// The city shooting game's round: mode, clock, stars and lives (which nothing in the city lowers). Every scene
/// object of the city reads and writes it; the round driver resets it when the scene starts.
/// </summary>
public static class CityG
{
    public static int modus = 0;
    public static int MODUS_START = 0;
    public static int MODUS_GAMEPLAY = 1;
    public static int MODUS_GAME_OVER = 2;
    public static int MODUS_TIME_OVER = 3;
    public static float zeit = 80;
    public static int collectedStars = 2;
    public static int leben = 3;
    public static int showModus = 0;
    public static int show_Obstacles = 0;
    public static int show_UFO_Attack = 1;
    public static int show_Transition_Time = 2;
    public static float godMode = 0;

    /// <summary>The values before any city round of the run (a fresh game).</summary>
    public static void ResetStatics()
    {
        modus = 0;
        MODUS_START = 0;
        MODUS_GAMEPLAY = 1;
        MODUS_GAME_OVER = 2;
        MODUS_TIME_OVER = 3;
        zeit = 80;
        collectedStars = 2;
        leben = 3;
        showModus = 0;
        show_Obstacles = 0;
        show_UFO_Attack = 1;
        show_Transition_Time = 2;
        godMode = 0;
    }

    /// <summary>
    /// A new round: start panel, 90 seconds, no stars, 3 lives and the fade-in. The city keeps its gravity
    /// and its phase as they are.
    /// </summary>
    public static void startRound()
    {
        modus = MODUS_START;
        zeit = 90;
        collectedStars = 0;
        leben = 3;
        godMode = 3;
        FadeInOutPanelController.startFadeIn = true;
    }
}
