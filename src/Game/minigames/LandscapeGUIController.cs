using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The flight's screen: the round frame's panels, the result "YOU MADE IT" when the time ran out, and the start
/// panel's control picture turning between mouse and touch every 3 seconds.
/// </summary>
public class LandscapeGUIController : MinigameGUIController
{
    public const string YOU_MADE_IT = "YOU MADE IT";
    public const float HELP_IMAGE_SECONDS = 3f;

    public Image? helpSprite;
    public Sprite? MouseHelpImg;
    public Sprite? TouchHelpImg;
    private bool isMouseImg = true;
    private float changeImageCounter;

    protected override MinigameRound round => MinigameRound.Landscape;
    protected override string timeOverTitle => YOU_MADE_IT;

    public bool showsMouseImage => isMouseImg;

    public override void OnFrame()
    {
        base.OnFrame();
        if (LandscapeG.modus != LandscapeG.MODUS_START) return;
        changeImageCounter += Clock.FrameTime;
        if (changeImageCounter <= HELP_IMAGE_SECONDS) return;
        changeImageCounter = 0;
        bool wasMouse = isMouseImg;
        isMouseImg = !isMouseImg;
        if (helpSprite != null) helpSprite.Sprite = wasMouse ? TouchHelpImg : MouseHelpImg;
    }
}
