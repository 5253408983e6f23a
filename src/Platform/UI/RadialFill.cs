using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Radially filled copies of a picture: the draw list has no pie shapes, so the part outside the wedge is
/// made transparent in a copy, kept per hundredth of fill for reuse.
/// </summary>
internal static class RadialFill
{
    private const int MaxCached = 256;
    private static readonly Dictionary<(Texture, Vector4, int, int, bool, int), Texture> cache = new();

    public static Texture Get(Texture source, Vector4 src, float amount, int origin, bool clockwise)
    {
        int steps = (int)MathF.Round(Math.Clamp(amount, 0, 1) * 100);
        var key = (source, src, steps, origin & 3, clockwise, source.Version);
        if (cache.TryGetValue(key, out var t)) return t;
        if (cache.Count >= MaxCached) cache.Clear();
        int w = Math.Max(1, (int)src.Z), h = Math.Max(1, (int)src.W);
        t = new Texture(w, h) { Name = source.Name + "#radial" };
        // Angle 0 at the origin side (bottom, right, top, left), growing clockwise on the screen.
        float start = (origin & 3) switch { 0 => MathF.PI / 2, 1 => 0, 2 => -MathF.PI / 2, _ => MathF.PI };
        float limit = steps / 100f * MathF.Tau;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float dx = x + 0.5f - w / 2f, dy = y + 0.5f - h / 2f;
                float a = MathF.Atan2(dy, dx) - start;
                if (!clockwise) a = -a;
                a = (a % MathF.Tau + MathF.Tau) % MathF.Tau;
                var c = source.GetPixel((int)src.X + x, (int)src.Y + y);
                t.SetPixel(x, y, a <= limit ? c : Color.Clear);
            }
        t.Apply();
        cache[key] = t;
        return t;
    }
}
