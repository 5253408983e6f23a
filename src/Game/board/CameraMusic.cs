using Platform;

namespace Game;

/// <summary>Music by number, on the main camera. With no audio present it does nothing.</summary>
public class CameraMusic : Behaviour
{
    public const int MUSIC_GAME = 0;
    public const int MUSIC_GAMEWON = 1;
    public const int MUSIC_GAMETESTMODE = 2;

    public void playNow(int soundNr) { }
}
