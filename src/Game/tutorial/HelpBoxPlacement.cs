using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Keeps the tutorial's help box clear of the board: on the left in a wide window, where the tutorial level has
/// no bonus column, and along the bottom, between the undo and Ready buttons' row and the board, in a tall one.
/// The popup stands beside the box in a wide window and in the middle of a tall one.
/// </summary>
public class HelpBoxPlacement : Behaviour
{
    public UiElement box = null!;
    public UiElement popup = null!;
    private int placedFor = -1;

    public static readonly Vector2 WideSize = new(400, 440);
    public static readonly Vector2 TallSize = new(740, 330);
    public const float POPUP_SHIFT = 206;

    public override void OnStart() => Place();

    public override void OnFrame() => Place();

    private void Place()
    {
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
}
