namespace Game;

/// <summary>The three island shapes of the package generators: land within a centre's radius, sea elsewhere.</summary>
public static class EditorShapes
{
    public static readonly string[] Names = { "The Beginning", "The Run", "The Last" };
    public static readonly (int W, int H)[] Sizes = { (40, 40), (60, 40), (40, 33) };

    private readonly record struct Disc(int X, int Y, float Radius, float Inner = -1);

    private static readonly Disc[][] discs =
    {
        new[] { new Disc(25, 21, 6), new Disc(16, 17, 4), new Disc(22, 27, 3), new Disc(25, 32, 3) },
        new[] { new Disc(25, 21, 7, 4), new Disc(16, 17, 3), new Disc(18, 27, 3), new Disc(14, 32, 3) },
        new[] { new Disc(20, 15, 7), new Disc(20, 19, 4), new Disc(20, 23, 4), new Disc(20, 28, 4) },
    };

    /// <summary>Whether cell (x, y) of shape n is land.</summary>
    public static bool IsLand(int n, int x, int y)
    {
        foreach (var d in discs[n])
        {
            float dist = MathF.Sqrt((x - d.X) * (x - d.X) + (y - d.Y) * (y - d.Y));
            if (dist <= d.Radius && dist >= d.Inner) return true;
        }
        return false;
    }
}
