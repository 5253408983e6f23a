/*
 * Compares the static shownMessage in each frame with the last text seen; a difference sets the
 * label, restarts the timer and starts the zoom-in. OnFrame works in a fixed order: new text,
 * expiry, start of the zoom-out, the two zooms, then the map's input mode. Create builds the
 * canvas and label and adds this behaviour; OnStart sets the scale to zero, so nothing shows
 * before the first message.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The world map's help line: a short hint zooms in, stays six seconds and zooms out again. Any part of the
/// map sets <see cref="shownMessage"/>; leaving the land view sends the line away.
/// </summary>
public class LevelMenuHelpTextController : Behaviour
{
    public static string shownMessage = "";

    public string shownMessageOld = "";
    public Label? messageTMPro;
    public float showTime = 6f;
    public float zoomTime = 0.5f;
    public float timer;
    public int lastInputModus = MenuG.inputModus;
    public bool isClickButtonAnimation;
    public float clickButtonCounter;
    public bool isDisAppearButtonAnimation;
    public float disappearButtonCounter;

    /// <summary>
    /// The text is static and outlives an instance, so it is cleared separately.
    /// </summary>
    public static void ResetStatics() => shownMessage = "";

    public override void OnStart()
    {
        messageTMPro ??= Object.GetComponent<Label>();
        lastInputModus = MenuG.inputModus;
        SetScale(new Vector3(0, 0, 1));
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        shownMessage ??= "";
        // Assigning the text already on show makes no difference here, so it doesn't prolong the
        // six seconds.
        if (shownMessage != shownMessageOld)
        {
            if (messageTMPro != null) messageTMPro.Text = shownMessage;
            timer = 0;
            isClickButtonAnimation = false;
            isDisAppearButtonAnimation = false;
            isClickButtonAnimation = true;
            clickButtonCounter = 0;
            Log.Write("Start Animation");
        }
        shownMessageOld = shownMessage;
        timer += dt;
        if (timer > showTime)
        {
            // Both are emptied together, so the clearing isn't taken for a new message and the
            // same hint can be shown again later.
            shownMessage = "";
            shownMessageOld = "";
            if (messageTMPro != null) messageTMPro.Text = "";
        }
        // With 6 s and 0.5 s the zoom-out starts at 5.5 s and ends at about the time the text is
        // cleared.
        if (timer > showTime - zoomTime && !isDisAppearButtonAnimation)
        {
            isClickButtonAnimation = false;
            startZoomOut();
        }
        if (isClickButtonAnimation)
        {
            // Grows by 1 in zoomTime seconds; the clamp below keeps a long frame from passing full
            // scale.
            clickButtonCounter += dt / zoomTime;
            SetScale(MathX.Slerp(new Vector3(0, 0, 1), Vector3.One, MathF.Min(clickButtonCounter, 1)));
            if (clickButtonCounter > 1) isClickButtonAnimation = false;
        }
        if (isDisAppearButtonAnimation)
        {
            disappearButtonCounter += dt / zoomTime;
            SetScale(MathX.Slerp(Vector3.One, new Vector3(0, 0, 1), MathF.Min(disappearButtonCounter, 1)));
            if (disappearButtonCounter > 1) isDisAppearButtonAnimation = false;
        }
        // Acts only in the frame in which the mode changes; the text itself stays until the timer
        // clears it.
        if (MenuG.inputModus != MenuG.INPUT_LEVEL && MenuG.inputModus != lastInputModus) startZoomOut();
        lastInputModus = MenuG.inputModus;
    }

    private void startZoomOut()
    {
        isDisAppearButtonAnimation = true;
        disappearButtonCounter = 0;
    }

    /// <summary>The line's present scale (x, y; z stays 1).</summary>
    public Vector2 Scale => messageTMPro?.Scale ?? Vector2.Zero;

    private void SetScale(Vector3 s)
    {
        if (messageTMPro != null) messageTMPro.Scale = new Vector2(s.X, s.Y);
    }

    /// <summary>The help line along the lower edge of the screen, on a canvas of its own.</summary>
    public static LevelMenuHelpTextController Create()
    {
        var canvas = Canvas.Create("LevelMenuHelpCanvas", new Vector2(1920, 1080));
        canvas.SortOrder = 50;
        var label = canvas.Root.Add<Label>("LevelMenuHelpText");
        label.AnchorMin = new Vector2(0.1f, 1f);
        label.AnchorMax = new Vector2(0.9f, 1f);
        label.Pivot = new Vector2(0.5f, 1f);
        label.Position = new Vector2(0, -40);
        label.Size = new Vector2(0, 120);
        label.FontSize = 36;
        label.Bold = true;
        label.Align = TextAlign.MidlineCenter;
        label.Color = new Color(1f, 0.93f, 0.55f);
        label.Text = "";
        var help = label.Object.AddComponent<LevelMenuHelpTextController>();
        help.messageTMPro = label;
        return help;
    }
}
