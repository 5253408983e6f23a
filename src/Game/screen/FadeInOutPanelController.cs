using Platform;

namespace Game;

/// <summary>The scene fader; other parts only set its request flags, the panel acts on them in its next frame.</summary>
public class FadeInOutPanelController : Behaviour
{
    public static bool startFadeOut;
    public static bool startFadeIn;
    public static bool startInSceneFadeIn;

    public static void ResetStatics()
    {
        startFadeOut = false;
        startFadeIn = false;
        startInSceneFadeIn = false;
    }
}
