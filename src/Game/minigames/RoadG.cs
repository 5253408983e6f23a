using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The road's round: distance driven and the road's edges and direction there, mode, clock, stars, lives and
/// the road phase. Every scene object of the road reads and writes it; the round driver resets it when the scene starts.
/// </summary>
public static class RoadG
{
    public static float totalDistance = 0;
    public static Vector3 roadLeft = Vector3.Zero;
    public static Vector3 roadRight = Vector3.Zero;
    public static Vector3 roadDirection = Vector3.Zero;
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

    /// <summary>The values before any drive of the run (a fresh game).</summary>
    public static void ResetStatics()
    {
        totalDistance = 0;
        roadLeft = Vector3.Zero;
        roadRight = Vector3.Zero;
        roadDirection = Vector3.Zero;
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
    /// The round frame's share of a new drive: start panel, 90 seconds, no stars, 3 lives, z-up gravity and the
    /// fade-in. The distance, the road's edges and the phase are the road driver's own.
    /// </summary>
    public static void startRound()
    {
        modus = MODUS_START;
        zeit = 90;
        collectedStars = 0;
        leben = 3;
        godMode = 3;
        Physics.Gravity = new Vector3(0, 0, -9.81f);
        FadeInOutPanelController.startFadeIn = true;
    }
}
