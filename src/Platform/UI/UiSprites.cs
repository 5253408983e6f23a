using System.Numerics;

namespace Platform.UI;

/// <summary>The default looks of the controls, made in code: a rounded box to draw in nine parts, a disc, a white pixel.</summary>
public static class UiSprites
{
    public const int RoundedSize = 32;
    /// <summary>Corner size of the rounded box in texture pixels.</summary>
    public const int RoundedBorder = 12;

    private static Texture? rounded, disc, white;

    public static Texture Rounded => rounded ??= Make(RoundedSize, (x, y) =>
    {
        // Signed distance to a box with corner radius 10 inside the 32 × 32 square.
        const float r = 10, half = RoundedSize / 2f;
        var q = Vector2.Abs(new Vector2(x - half, y - half)) - new Vector2(half - r - 0.5f);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }, "UiRounded");

    public static Texture Disc => disc ??= Make(64, (x, y) => Vector2.Distance(new(x, y), new(32, 32)) - 31, "UiDisc");

    public static Texture White => white ??= Make(4, (_, _) => -1, "UiWhite");

    public static Vector4 Whole(Texture t) => new(0, 0, t.Width, t.Height);

    private static Texture Make(int size, Func<float, float, float> distance, string name)
    {
        var t = new Texture(size, size) { Name = name };
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float a = Math.Clamp(0.5f - distance(x + 0.5f, y + 0.5f), 0, 1);
                t.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        t.Apply();
        return t;
    }
}
