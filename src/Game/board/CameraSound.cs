using Platform;

namespace Game;

/// <summary>Sound effects by number, on the main camera. With no audio present it does nothing.</summary>
public class CameraSound : Behaviour
{
    public const int FIGHTER_DYING = 0;
    public const int FIGHTER_PLACING = 1;
    public const int FIGHTER_UPGRADING = 2;
    public const int BUILDING_DEMOLISH = 10;
    public const int BUILDING_PLACING = 11;
    public const int DENYING_PLACE = 12;
    public const int MENU_ON = 50;
    public const int MENU_OFF = 51;
    public const int BUTTON_CLICK = 52;
    public const int HOVER_UP_500 = 53;
    public const int HOVER_DOWN_1000 = 54;
    public const int APPLAUS = 60;

    public void playNow(int soundNr) { }
}
