using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Keeps the tutorial's help box clear of the board: on the left in a wide window, where the tutorial level has
/// no bonus column, and along the bottom, between the undo and Ready buttons' row and the board, in a tall one.
/// The popup stands beside the box in a wide window and in the middle of a tall one. Where the screen is drawn
/// smaller than it is laid out (a window narrower than 1280), the text may grow within the box, so that the small
/// lines of the money steps stay readable.
/// </summary>
public class HelpBoxPlacement : Behaviour
{
    public UiElement box = null!;
    public UiElement popup = null!;
    public Label? text;
    public Canvas? canvas;
    private int placedFor = -1;
    private float scaledFor = -1;

    public static readonly Vector2 WideSize = new(400, 440);
    public static readonly Vector2 TallSize = new(740, 400);
    public const float POPUP_SHIFT = 206;
    /// <summary>The largest size of the help text where the screen is drawn at its full size, and how far it may grow.</summary>
    public const float TEXT_MAX = 26, TEXT_GROWTH = 1.5f;

    public override void OnStart() => Place();

    public override void OnFrame() => Place();

    private void Place()
    {
        FitText();
        int tall = Platform.Screen.Height > Platform.Screen.Width ? 1 : 0;
        if (tall == placedFor) return;
        placedFor = tall;
        if (tall == 1)
        {
            box.Place(new Vector2(0.5f, 1), new Vector2(0, -110), TallSize);
            box.Pivot = new Vector2(0.5f, 1);
            popup.Position = Vector2.Zero;
        }
        else
        {
            box.Place(new Vector2(0, 0.5f), new Vector2(12, 20), WideSize);
            box.Pivot = new Vector2(0, 0.5f);
            popup.Position = new Vector2(POPUP_SHIFT, 0);
        }
    }

    private void FitText()
    {
        float scale = canvas?.ScaleFactor ?? 1;
        if (text == null || scale == scaledFor) return;
        scaledFor = scale;
        // The box keeps its size on the canvas; the auto size still shrinks a long text to fit it.
        text.AutoSizeMax = Math.Clamp(TEXT_MAX / MathF.Max(scale, 1e-3f), TEXT_MAX, TEXT_MAX * TEXT_GROWTH);
    }
}
