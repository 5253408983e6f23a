using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The road screen's left, right and brake buttons. Each holds while pressed and lets go on its release
/// wherever the pointer is then (and when the window loses the focus, through the input's release).
/// </summary>
public static class RoadDriveButtons
{
    public const string CANVAS = "RoadDriveCanvas";
    public const string LEFT = "LeftButton";
    public const string RIGHT = "RightButton";
    public const string BRAKE = "BrakeButton";
    public static readonly Vector2 ButtonSize = new(220, 160);

    public static Canvas Build(RoadPlayerCarController car)
    {
        var canvas = Canvas.Create(CANVAS, new Vector2(1920, 1080));
        canvas.SortOrder = 10;
        const float margin = 30;
        var left = Make(canvas, LEFT, "◀", new Vector2(0, 1), new Vector2(margin, -margin));
        left.PressDown += car.leftPressedDown;
        left.PressUp += car.leftPressedUp;
        var right = Make(canvas, RIGHT, "▶", new Vector2(0, 1), new Vector2(margin + ButtonSize.X + 20, -margin));
        right.PressDown += car.rightPressedDown;
        right.PressUp += car.rightPressedUp;
        var brake = Make(canvas, BRAKE, "▼", new Vector2(1, 1), new Vector2(-margin, -margin));
        brake.PressDown += car.downPressedDown;
        brake.PressUp += car.downPressedUp;
        return canvas;
    }

    private static Button Make(Canvas canvas, string name, string glyph, Vector2 corner, Vector2 offset)
    {
        var b = canvas.Root.Add<Button>(name);
        b.AnchorMin = b.AnchorMax = b.Pivot = corner;
        b.Position = offset;
        b.Size = ButtonSize;
        // Dark and see-through: the white glyph reads over the asphalt and its white lines alike.
        b.UseRoundedLook(new Color(0.08f, 0.1f, 0.14f, 0.45f));
        b.Text = glyph;
        b.Label.FontSize = 72;
        b.Label.Color = new Color(1f, 1f, 1f, 0.9f);
        return b;
    }
}
