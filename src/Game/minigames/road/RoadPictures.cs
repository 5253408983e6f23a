using Platform;

namespace Game;

/// <summary>The road minigame's textures, painted in code once.</summary>
public static class RoadPictures
{
    private static Texture? road, bricks;

    /// <summary>
    /// Asphalt with its markings across u 0 to 0.75 (the part the road uses): edge lines and a dashed middle
    /// line; one picture per row of the road, repeated along it.
    /// </summary>
    public static Texture Road => road ??= PaintRoad(256);

    /// <summary>Red bricks in courses, for the walls.</summary>
    public static Texture Bricks => bricks ??= PaintBricks(128);

    private static Texture PaintRoad(int size)
    {
        var t = new Texture(size, size) { Name = "RoadAsphalt", Repeat = true };
        float used = 0.75f * size;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float grain = Hash(x, y) * 0.06f;
                var c = new Color(0.24f + grain, 0.25f + grain, 0.27f + grain);
                float u = x / used;
                bool edge = (u > 0.025f && u < 0.05f) || (u > 0.95f && u < 0.975f);
                bool middle = MathF.Abs(u - 0.5f) < 0.012f && y < size / 2;
                if (edge || middle) c = new Color(0.93f, 0.93f, 0.88f);
                // Darker bands outside the edge lines: the hard shoulder.
                else if (u < 0.025f || u > 0.975f) c = new Color(0.33f + grain, 0.3f + grain, 0.26f + grain);
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    private static Texture PaintBricks(int size)
    {
        var t = new Texture(size, size) { Name = "RoadBricks", Repeat = true };
        int course = size / 8, brick = size / 4;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                int row = y / course;
                int shifted = x + (row % 2 == 0 ? 0 : brick / 2);
                bool mortar = y % course < 2 || shifted % brick < 2;
                float shade = Hash(shifted / brick, row) * 0.15f;
                var c = mortar ? new Color(0.78f, 0.76f, 0.7f) : new Color(0.62f + shade, 0.22f + shade * 0.5f, 0.16f);
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    // A fixed speckle: the same picture every run, no random source needed.
    private static float Hash(int x, int y)
    {
        uint h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
