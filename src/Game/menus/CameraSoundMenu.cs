using Platform;

namespace Game;

/// <summary>The world map's menu sounds, played by the main camera.</summary>
public class CameraSoundMenu : Behaviour
{
    public const int CHANGE_BUNDLE_SOUND = 0;
    public const int ZOOM_TO_LAND = 1;
    public const int ZOOM_TO_MAP = 2;
    public const int BUTTON_CLICK = 52;

    public virtual void playNow(int code) { }

    /// <summary>Plays a menu sound on the main camera's player; silent when the scene has none.</summary>
    public static void Play(int code) => Camera.Main?.Object.GetComponent<CameraSoundMenu>()?.playNow(code);
}
