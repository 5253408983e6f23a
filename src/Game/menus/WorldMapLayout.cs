using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Fits the world map's controls to the window every frame. A wide window keeps the region picker as a
/// column on the left and the region title between the top-left buttons and the next-item bar; a tall one
/// gets a tall canvas, the title under the top row and the picker as two rows of three along the bottom.
/// </summary>
public sealed class WorldMapLayout : Behaviour
{
    public static readonly Vector2 WideReference = new(1920, 1080), TallReference = new(1080, 1920);
    public const float MARGIN = 24, TOP_ROW_RIGHT = 356, NEXT_ITEM_WIDTH = 560, NEXT_ITEM_HEIGHT = 230;
    public const float ROW_BUTTON_WIDTH = 300, TALL_BUTTON_WIDTH = 336, TALL_BUTTON_STEP = 344, TALL_ROW_STEP = 88;

    public Canvas? canvas;
    public Label? title;
    public UiElement? panelHorizontal, problem;
    public Button?[] horizontalButtons = new Button?[6];

    public override void OnStart() => Apply();
    public override void OnFrame() => Apply();

    public void Apply()
    {
        if (canvas == null) return;
        bool tall = Platform.Screen.Width < Platform.Screen.Height;
        canvas.ReferenceResolution = tall ? TallReference : WideReference;
        canvas.FitReferenceInside();
        float w = canvas.Size.X;

        if (title != null)
        {
            title.AutoSize = true;
            title.AutoSizeMax = title.FontSize;
            title.AutoSizeMin = 16;
            if (tall) title.Place(new Vector2(0.5f, 0), new Vector2(0, MARGIN + NEXT_ITEM_HEIGHT + 16), new Vector2(w - 2 * MARGIN, 80));
            else
            {
                // Between the back and difficulty buttons and the next-item bar.
                float left = TOP_ROW_RIGHT + MARGIN, right = w - MARGIN - NEXT_ITEM_WIDTH - MARGIN;
                title.Place(Vector2.Zero, new Vector2(left, MARGIN), new Vector2(MathF.Max(100, right - left), 80));
            }
        }

        if (panelHorizontal != null)
        {
            if (tall)
            {
                panelHorizontal.Place(new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(3 * TALL_BUTTON_STEP + 16, 2 * TALL_ROW_STEP + 24));
                for (int n = 0; n < 6; n++)
                    horizontalButtons[n]?.PlaceTopLeft(12 + n % 3 * TALL_BUTTON_STEP, 12 + n / 3 * TALL_ROW_STEP, TALL_BUTTON_WIDTH, 76);
            }
            else
            {
                panelHorizontal.Place(new Vector2(0.5f, 1), new Vector2(0, -20), new Vector2(6 * ROW_BUTTON_WIDTH + 24, 100));
                for (int n = 0; n < 6; n++) horizontalButtons[n]?.PlaceTopLeft(12 + n * ROW_BUTTON_WIDTH, 12, ROW_BUTTON_WIDTH - 8, 76);
            }
        }

        // The message about a damaged progress file stands under the title, clear of the next-item bar.
        if (problem != null)
            problem.Place(new Vector2(0.5f, 0), new Vector2(0, tall ? MARGIN + NEXT_ITEM_HEIGHT + 110 : MARGIN + NEXT_ITEM_HEIGHT + 20),
                new Vector2(MathF.Min(1100, w - 2 * MARGIN), 110));
    }
}
