using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Places the editor's two columns: beside the board in a wide window, side by side under it in a tall one,
/// whichever shows the controls larger; the canvas is scaled so that both always fit.
/// </summary>
public sealed class EditorLayout : Behaviour
{
    public Canvas canvas = null!;
    public UiElement editColumn = null!, packageColumn = null!;
    public bool stacked;

    private const float W = EditorScene.COLUMN_WIDTH, GAP = 10;
    private const float SIDE_HEIGHT = EditorScene.PACKAGE_HEIGHT + 2 * GAP;
    private const float STACKED_WIDTH = 2 * W + 3 * GAP;
    /// <summary>The columns take at most this share of the window, so that the board keeps room.</summary>
    private const float COLUMNS_SHARE = 0.55f;

    public float Scale { get; private set; } = 1f;

    public override void OnStart() => Apply();
    public override void OnFrame() => Apply();

    public void Apply()
    {
        float w = Math.Max(1, Screen.Width), h = Math.Max(1, Screen.Height);
        float side = MathF.Min(h / SIDE_HEIGHT, w * COLUMNS_SHARE / (STACKED_WIDTH + GAP));
        float under = MathF.Min(w / STACKED_WIDTH, h * COLUMNS_SHARE / SIDE_HEIGHT);
        stacked = under > side;
        Scale = stacked ? under : side;
        // The reference resolution is the window in canvas units: the canvas scale is exactly Scale.
        canvas.ReferenceResolution = new Vector2(w / Scale, h / Scale);
        canvas.MatchWidthOrHeight = 0;
        if (stacked)
        {
            editColumn.Place(new Vector2(0, 1), new Vector2(GAP, -GAP), new Vector2(W, EditorScene.PACKAGE_HEIGHT));
            packageColumn.Place(new Vector2(0, 1), new Vector2(2 * GAP + W, -GAP), new Vector2(W, EditorScene.PACKAGE_HEIGHT));
        }
        else
        {
            editColumn.Place(new Vector2(0, 0), new Vector2(GAP, GAP), new Vector2(W, EditorScene.EDIT_HEIGHT));
            packageColumn.Place(new Vector2(1, 0), new Vector2(-GAP, GAP), new Vector2(W, EditorScene.PACKAGE_HEIGHT));
        }
    }

    /// <summary>Pixels the columns keep from the board: left, top, right, bottom.</summary>
    public (float, float, float, float) Margins()
    {
        float band = (W + 2 * GAP) * Scale;
        return stacked ? (0, 0, 0, (SIDE_HEIGHT) * Scale) : (band, 0, band, 0);
    }
}
