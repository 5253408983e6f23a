using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The flight's round: mode, clock, stars, lives, hill phase, crash protection and the flight's speed.
/// Every scene object of the flight reads and writes it; the round driver resets it when the scene starts.
/// </summary>
public static class LandscapeG
{
    public static int modus = 0;
    public static int MODUS_START = 0;
    public static int MODUS_GAMEPLAY = 1;
    public static int MODUS_GAME_OVER = 2;
    public static int MODUS_TIME_OVER = 3;
    public static float maxSpeed = 80;
    public static float currentSpeed = 80;
    public static float totalFlightDistance = 0;
    public static float flightHeight = 0;
    public static float zeit = 80;
    public static int collectedStars = 2;
    public static int leben = 3;
    public static int showModus = 0;
    public static int show_Low_Hills = 0;
    public static int show_High_Hills = 1;
    public static float godMode = 0;

    /// <summary>The values before any flight of the run (a fresh game).</summary>
    public static void ResetStatics()
    {
        modus = 0;
        MODUS_START = 0;
        MODUS_GAMEPLAY = 1;
        MODUS_GAME_OVER = 2;
        MODUS_TIME_OVER = 3;
        maxSpeed = 80;
        currentSpeed = 80;
        totalFlightDistance = 0;
        flightHeight = 0;
        zeit = 80;
        collectedStars = 2;
        leben = 3;
        showModus = 0;
        show_Low_Hills = 0;
        show_High_Hills = 1;
        godMode = 0;
    }

    /// <summary>A new round: start panel, 90 seconds, no stars, 3 lives, 3 s of protection, low hills, standing still.</summary>
    public static void startRound()
    {
        modus = MODUS_START;
        zeit = 90;
        collectedStars = 0;
        leben = 3;
        godMode = 3;
        maxSpeed = 80;
        currentSpeed = 0;
        totalFlightDistance = 0;
        showModus = show_Low_Hills;
        // The flight's world has z up.
        Physics.Gravity = new Vector3(0, 0, -9.81f);
    }
}
