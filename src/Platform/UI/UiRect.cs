/*
 * Does rectangle arithmetic on floats in whatever unit the caller uses; each operation returns a
 * new value and leaves its operands unchanged.
 */
using System.Numerics;

namespace Platform.UI;

/// <summary>An axis-aligned rectangle: X, Y its top left (y down), W and H its size.</summary>
public readonly record struct UiRect(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Bottom);
    public Vector2 Center => new(X + W / 2, Y + H / 2);
    public Vector2 Size => new(W, H);

    /// <summary>
    /// The right and bottom edges lie outside, so a point on the edge shared by two side-by-side
    /// rectangles belongs to just one of them.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    public static UiRect FromCorners(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));

    public UiRect Intersect(UiRect o)
    {
        float x = MathF.Max(X, o.X), y = MathF.Max(Y, o.Y);
        float r = MathF.Min(Right, o.Right), b = MathF.Min(Bottom, o.Bottom);
        // Clamped at 0: spans 0 to 10 and 15 to 20 give r - x = -5, hence width 0, which contains
        // no point.
        return new(x, y, MathF.Max(0, r - x), MathF.Max(0, b - y));
    }

    public UiRect Inset(float left, float top, float right, float bottom) => new(X + left, Y + top, W - left - right, H - top - bottom);
    public UiRect Inset(float all) => Inset(all, all, all, all);
    public UiRect Scaled(float k) => new(X * k, Y * k, W * k, H * k);
    public Vector4 ToVector4() => new(X, Y, W, H);
}
