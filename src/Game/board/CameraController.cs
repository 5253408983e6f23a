using Platform;

namespace Game;

/// <summary>The board camera with its standard poses, timed moves, saved pose and shake.</summary>
public class CameraController : Behaviour
{
    public static float MOVE_TIME_STANDARD = 2f;
    public static float MOVE_TIME_FAST = 0.5f;
    public static float MOVE_TIME_SLOW = 4f;

    public const int STANDARD_START_POS = 0;
    public const int STANDARD_DIAGONAL_VIEW = 1;
    public const int STANDARD_MENU_POS = 2;
    public const int STANDARD_VIEW_TURN_END_VIEW = 3;
    public const int STANDARD_OVERVIEW_POS = 4;
    public const int STANDARD_FLY_AWAY = 5;

    private static float earthQuakeDuration;

    public static void setEarthquake(float duration) => earthQuakeDuration = duration;

    public void saveAndMoveCameraToStandardPosition(int standardCamPos, float moveTime, bool isSenkrecht) { }

    public void moveCameraToStandardPosition(int standardCamPos, float moveTime) { }

    public void releaseCameraToSavedPos(float moveTime) { }
}
