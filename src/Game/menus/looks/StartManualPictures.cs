/*
 * Paints the manual's pages pixel by pixel, each on its first request, and keeps them for later
 * ones. Page limits the number and looks in the store; Draw then lays a board of 6 by 6 fields,
 * coloured by FieldColour, and puts the page's subject over it with the small shape painters. The
 * order matters, as later pixels replace earlier ones. Row 0 is the top of the picture.
 */
using Platform;

namespace Game;

/// <summary>
/// The manual's thirteen pictures drawn in code: a small board of coloured fields for each page, with the
/// page's subject on it (lands, robots as stacked discs, bank and tower, coins, an attack arrow, a star).
/// </summary>
public static class StartManualPictures
{
    /// <summary>
    /// A multiple of CELLS, so that fields of 40 pixels fill the picture exactly. The subjects are
    /// placed in pixels and don't grow with it.
    /// </summary>
    public const int SIZE = 240;
    private const int CELLS = 6;
    private static Texture?[]? pages;

    public static Texture Page(int page)
    {
        pages ??= new Texture?[13];
        // Numbers out of range show the nearest page: -1 gives page 0 and 20 gives page 12.
        page = Math.Clamp(page, 0, 12);
        return pages[page] ??= Draw(page);
    }

    private static Texture Draw(int page)
    {
        var t = new Texture(SIZE, SIZE) { Name = "ManualPicture" + page };
        t.Fill(new Color(0.07f, 0.09f, 0.14f));
        int cell = SIZE / CELLS;
        // Seeded by page, so a page looks the same in every run.
        var rng = Rng.Seeded(100 + page);
        for (int cx = 0; cx < CELLS; cx++)
            for (int cy = 0; cy < CELLS; cy++)
            {
                int colour = FieldColour(page, cx, cy, rng);
                Rect(t, cx * cell + 2, cy * cell + 2, cell - 4, cell - 4, Conf.getColor(colour));
            }
        var gold = new Color(1f, 0.82f, 0.3f);
        var steel = new Color(0.75f, 0.78f, 0.85f);
        // Pages 0 to 3 have no case here: the board alone is their picture.
        switch (page)
        {
            // Page 4 shows stacks of one to four discs, page 5 only the first two. Discs stand 22
            // apart but are about 30 across, so each overlaps the one below.
            case 4:
            case 5:
                // Robots of rising level: a disc per level.
                for (int level = 1; level <= (page == 4 ? 4 : 2); level++)
                    for (int k = 0; k < level; k++) Disc(t, 34 + (level - 1) * 58, 150 - k * 22, 15, steel);
                break;
            case 6: Rect(t, 95, 60, 50, 120, new Color(0.3f, 0.33f, 0.4f)); for (int y = 70; y < 170; y += 18) Rect(t, 103, y, 34, 8, gold); break;
            case 7: Triangle(t, 120, 50, 70, 130, steel); break;
            case 8:
            case 9:
                for (int i = 0; i < (page == 8 ? 3 : 5); i++) Disc(t, 60 + i * 30, 120 - (i % 2) * 20, 20, gold);
                break;
            case 10: case 11: Arrow(t, page == 10 ? 40 : 60, 120, 150, Color.White); break;
            case 12: Star(t, 120, 120, 70, gold); break;
        }
        t.Apply();
        return t;
    }

    // Page 0 a mosaic of every colour; the others two or three lands, red on the left.
    private static int FieldColour(int page, int x, int y, Random rng)
    {
        // Always 1 to 6: x = 2, y = 1 and a draw of 1 give 1 + 5 % 6 = 6.
        if (page == 0) return 1 + (x + y * 2 + rng.Next(2)) % 6;
        if (page is 1 or 2) return x < 3 ? 1 : (y < 3 ? 3 : 4);
        if (page == 3) return x + y < 5 ? 1 : 2;
        // The right half gets 2 to 6 and so never matches the 1 on the left: page 4 gives 6, page
        // 5 gives 2.
        return x < 3 ? 1 : 1 + page % 5 + 1;
    }

    private static void Rect(Texture t, int x0, int y0, int w, int h, Color c)
    {
        for (int y = y0; y < y0 + h; y++)
            for (int x = x0; x < x0 + w; x++) t.SetPixel(x, y, c);
    }

    private static void Disc(Texture t, int cx, int cy, int r, Color c)
    {
        // The outer 3 pixels are darkened to 60 percent, which keeps overlapping discs apart to
        // the eye.
        for (int y = -r; y <= r; y++)
            for (int x = -r; x <= r; x++)
                if (x * x + y * y <= r * r) t.SetPixel(cx + x, cy + y, x * x + y * y > (r - 3) * (r - 3) ? new Color(c.R * 0.6f, c.G * 0.6f, c.B * 0.6f) : c);
    }

    private static void Triangle(Texture t, int cx, int top, int halfBase, int height, Color c)
    {
        for (int y = 0; y < height; y++)
        {
            // Grows from 0 at the tip: on page 7, row 65 of 130 reaches 35 pixels to each side.
            int half = halfBase * y / height;
            for (int x = -half; x <= half; x++) t.SetPixel(cx + x, top + y, c);
        }
    }

    private static void Arrow(Texture t, int x0, int y, int length, Color c)
    {
        // The last 40 pixels of the length belong to the head, so length must exceed 40 for a
        // shaft to show. On page 10 the shaft covers x = 40 to 149 and the head 150 to 189.
        Rect(t, x0, y - 8, length - 40, 16, c);
        for (int k = 0; k < 40; k++)
            for (int dy = -(40 - k); dy <= 40 - k; dy++) t.SetPixel(x0 + length - 40 + k, y + dy, c);
    }

    private static void Star(Texture t, int cx, int cy, int r, Color c)
    {
        for (int y = -r; y <= r; y++)
            for (int x = -r; x <= r; x++)
            {
                // As y runs downwards, -pi/2 is straight up; the shift by pi/2 below puts a tip
                // there. Tips follow every 72 degrees, at 70 pixels for r = 70, with notches at
                // 28.
                float a = MathF.Atan2(y, x), d = MathF.Sqrt(x * x + y * y);
                // Five points: the radius swings between r and r/2.5 around the circle.
                float edge = r * (0.4f + 0.6f * MathF.Pow(MathF.Abs(MathF.Cos(2.5f * (a + MathF.PI / 2))), 3));
                if (d <= edge) t.SetPixel(cx + x, cy + y, c);
            }
    }
}
