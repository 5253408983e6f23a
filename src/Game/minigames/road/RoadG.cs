using System.Numerics;

namespace Game;

/// <summary>
/// The road minigame's round state, read and written by every object of the road scene. The modes and
/// phases are plain static fields, as the other minigames keep theirs.
/// </summary>
public static class RoadG
{
    public static float totalDistance;
    public static Vector3 roadLeft;
    public static Vector3 roadRight;
    public static Vector3 roadDirection;
    public static int modus;
    public static int MODUS_START = 0;
    public static int MODUS_GAMEPLAY = 1;
    public static int MODUS_GAME_OVER = 2;
    public static int MODUS_TIME_OVER = 3;
    public static float zeit = 80;
    public static int collectedStars = 2;
    public static int leben = 3;
    public static int showModus;
    public static int show_Obstacles = 0;
    public static int show_UFO_Attack = 1;
    public static int show_Transition_Time = 2;
    public static float godMode;

    /// <summary>Back to the values before any road round of the run.</summary>
    public static void ResetStatics()
    {
        totalDistance = 0;
        roadLeft = roadRight = roadDirection = Vector3.Zero;
        modus = 0;
        MODUS_START = 0; MODUS_GAMEPLAY = 1; MODUS_GAME_OVER = 2; MODUS_TIME_OVER = 3;
        zeit = 80;
        collectedStars = 2;
        leben = 3;
        showModus = 0;
        show_Obstacles = 0; show_UFO_Attack = 1; show_Transition_Time = 2;
        godMode = 0;
    }
}
