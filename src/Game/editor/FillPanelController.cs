using Platform;
using Platform.UI;

namespace Game;

/// <summary>The fill panel: shapes the shown board's land from noise or makes it grey, and colours the land at random.</summary>
public sealed class FillPanelController : Behaviour
{
    public const int SHAPEMODUS_RANDOM = 0;
    public const int SHAPEMODUS_GRAY = 1;
    public const int FILLSHAPE_MODUS_RANDOM = 0;
    public const int FILLSHAPE_MODUS_RANDOM_GRAY = 1;
    public const int FILLSHAPE_MODUS_GRAY = 2;

    public Dropdown ShapeModusDropdDown = null!, FillShapeModusDropdDown = null!;
    public Button shapeOkButton = null!, fillShapeOkButton = null!;

    public void shapeOkButtonPressed() => shapeLevel(ShapeModusDropdDown.Value);
    public void fillShapeOkButtonPressed() => fillShapeLevel(FillShapeModusDropdDown.Value);

    public static void shapeLevel(int fillMode)
    {
        float ox = Rng.Range(0f, 10000f);
        float oy = Rng.Range(0f, 10000f);
        float s = Rng.Range(0.1f, 0.4f);
        float t = Rng.Range(0.3f, 0.6f);
        ForInner((x, y, c) =>
        {
            c.presentMoney = c.presentSurprise = c.tellerMine = false;
            if (fillMode == SHAPEMODUS_RANDOM) c.farbe = Noise.Perlin(ox + s * x, oy + s * y) > t ? 7 : 0;
            else if (fillMode == SHAPEMODUS_GRAY) c.farbe = 7;
        });
    }

    public static void fillShapeLevel(int fillMode)
    {
        if (fillMode == FILLSHAPE_MODUS_RANDOM || fillMode == FILLSHAPE_MODUS_RANDOM_GRAY)
            ForInner((x, y, c) => { if (c.farbe > 0) c.farbe = Rng.Range(1, 7); });
        if (fillMode == FILLSHAPE_MODUS_RANDOM_GRAY)
        {
            var b = E.spielfeld;
            // In place and in order: a cell turned grey counts as grey for the cells after it.
            ForInner((x, y, c) =>
            {
                if (c.farbe <= 0) return;
                if (c.farbe != Farbe(b, x + 1, y) && c.farbe != Farbe(b, x - 1, y) && c.farbe != Farbe(b, x, y + 1) && c.farbe != Farbe(b, x, y - 1))
                    c.farbe = 7;
            });
        }
        // Grey fill: the land keeps its shape and turns grey, sea stays sea.
        if (fillMode == FILLSHAPE_MODUS_GRAY) ForInner((x, y, c) => { if (c.farbe > 0) c.farbe = 7; });
    }

    private static int Farbe(EditorFeld[,] b, int x, int y) => b[x, y]?.farbe ?? 0;

    private static void ForInner(Action<int, int, EditorFeld> visit)
    {
        var b = E.spielfeld;
        int w = Math.Min(E.x_Max, b.GetLength(0) - 2), h = Math.Min(E.y_Max, b.GetLength(1) - 2);
        for (int x = 1; x <= w; x++)
            for (int y = 1; y <= h; y++)
                if (b[x, y] is { } c) visit(x, y, c);
    }
}
