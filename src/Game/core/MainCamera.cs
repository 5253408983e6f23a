using Platform;

namespace Game;

/// <summary>The sound, music and camera components of the main camera; with none present every call does nothing.</summary>
public static class MainCamera
{
    public static T? Find<T>() where T : class => Camera.Main?.Object.GetComponent<T>();

    public static CameraController? controller => Find<CameraController>();

    public static void playSound(int soundNr) => Find<CameraSound>()?.playNow(soundNr);

    public static void playMusic(int soundNr) => Find<CameraMusic>()?.playNow(soundNr);
}
