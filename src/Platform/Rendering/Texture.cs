namespace Platform;

/// <summary>An image in memory (RGBA, row 0 at the top) that the backend uploads when its version changes.</summary>
public class Texture
{
    // A byte a channel, as the GPU takes it: the game's pictures would take four times as much as float colours.
    private readonly byte[] rgba;

    public int Width { get; }
    public int Height { get; }
    /// <summary>The pixels, four bytes each (red, green, blue, alpha), row 0 first.</summary>
    public ReadOnlySpan<byte> Rgba => rgba;
    public int Version { get; private set; }
    public string Name { get; set; } = "";
    /// <summary>Nearest-pixel sampling instead of smooth.</summary>
    public bool PointFilter { get; set; }
    /// <summary>Texture coordinates past 0..1 repeat the picture instead of stretching its edge.</summary>
    public bool Repeat { get; set; }
    /// <summary>Smaller copies for surfaces seen from afar (a city's windows): less shimmer, cheaper sampling.</summary>
    public bool Mipmaps { get; set; }

    public Texture(int width, int height)
    {
        Width = Math.Max(1, width); Height = Math.Max(1, height);
        rgba = new byte[Width * Height * 4];
    }

    public Color GetPixel(int x, int y)
    {
        int i = (Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)) * 4;
        return Color.FromBytes(rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height) return;
        int i = (y * Width + x) * 4;
        rgba[i] = c.R8; rgba[i + 1] = c.G8; rgba[i + 2] = c.B8; rgba[i + 3] = c.A8;
    }

    public void Fill(Color c)
    {
        byte r = c.R8, g = c.G8, b = c.B8, a = c.A8;
        for (int i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = r; rgba[i + 1] = g; rgba[i + 2] = b; rgba[i + 3] = a;
        }
    }
    /// <summary>Marks the pixels changed so that the backend uploads them again.</summary>
    public void Apply() => Version++;
}

/// <summary>A texture a camera draws into; the backend owns its pixels.</summary>
public sealed class RenderTexture
{
    public int Width { get; }
    public int Height { get; }
    public RenderTexture(int width, int height) { Width = width; Height = height; }
}

/// <summary>A rectangle of a texture shown as a sprite.</summary>
public sealed class Sprite
{
    public Texture? Texture { get; init; }
    public RenderTexture? RenderTexture { get; init; }
    /// <summary>Pixel rectangle within the texture (x, y from the top left).</summary>
    public (int X, int Y, int W, int H) Rect { get; init; }
    public float PixelsPerUnit { get; init; } = 100f;
    /// <summary>Pivot in 0..1 of the rectangle, (0.5, 0.5) the centre.</summary>
    public System.Numerics.Vector2 Pivot { get; init; } = new(0.5f, 0.5f);
    public string Name { get; init; } = "";

    public static Sprite FromTexture(Texture t, float pixelsPerUnit = 100f) =>
        new() { Texture = t, Rect = (0, 0, t.Width, t.Height), PixelsPerUnit = pixelsPerUnit, Name = t.Name };

    public float WorldWidth => Rect.W / PixelsPerUnit;
    public float WorldHeight => Rect.H / PixelsPerUnit;
}
