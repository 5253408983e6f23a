using System.Numerics;

namespace Platform;

/// <summary>
/// Turns a text layout into screen draw commands. A text command's (x, y) is the top of the font's
/// ascender line, so its baseline lies at y + ascent (hhea ascender × size / units per em), which is
/// where the backend's rasteriser puts glyph tops too.
/// </summary>
public static class TextPainter
{
    /// <summary>Draws the layout with its box's top left at origin, every length multiplied by scale.</summary>
    public static void Draw(DrawList2D list, TextLayout layout, Vector2 origin, float scale, float alpha = 1f, Color? tint = null)
    {
        if (scale <= 0 || alpha <= 0) return;
        var t = tint ?? Color.White;
        foreach (var p in layout.Pieces)
        {
            var c = p.Color * t;
            c = c.WithAlpha(c.A * alpha);
            switch (p.Kind)
            {
                case TextPieceKind.Glyphs:
                {
                    float top = p.Baseline - Fonts.Ascent(p.Font, p.Size);
                    list.Text(p.Text, p.Font, p.Size * scale, origin.X + p.X * scale, origin.Y + top * scale, c);
                    break;
                }
                case TextPieceKind.Underline:
                    list.Rect(origin.X + p.X * scale, origin.Y + p.Top * scale, p.Width * scale, MathF.Max(1, p.Height * scale), c);
                    break;
                case TextPieceKind.Icon:
                    if (!IconSheet.TryGetSource(p.Icon, out var src)) break;
                    // Icons keep their own colours; only the fade of the text reaches them.
                    list.Image(IconSheet.Texture, src, new Vector4(origin.X + p.X * scale, origin.Y + p.Top * scale, p.Width * scale, p.Height * scale),
                        new Color(1, 1, 1, t.A * alpha * p.Color.A));
                    break;
            }
        }
    }
}
