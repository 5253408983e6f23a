/*
 * Replays a DrawList2D in command order, so later commands cover earlier ones. Each command packs
 * its geometry into one four-number Dest, which the switch in Draw reads according to its kind.
 * Textures, render targets and fonts are looked up through shared caches with the frame number,
 * while text goes through TextLayout before its glyphs are drawn one by one. Scissor commands keep
 * a stack of clip rectangles that lasts for one Draw call and affects every command between them.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>The screen draw list (the user interface): drawn in its order over every camera, in pixels from the top left.</summary>
internal sealed class ScreenListPass
{
    private readonly GpuTextures textures;
    private readonly RenderTargets targets;
    private readonly Fonts fonts;
    /// <summary>
    /// Scratch list shared by all text commands: TextLayout.Layout clears and refills it, so its
    /// contents hold only for the run being drawn.
    /// </summary>
    private readonly List<PlacedGlyph> glyphs = new();
    /// <summary>
    /// Each entry is already cut to the ones below it, so the top alone is the clip in force.
    /// </summary>
    private readonly Stack<Rectangle> scissors = new();

    public ScreenListPass(GpuTextures textures, RenderTargets targets, Fonts fonts)
    {
        this.textures = textures; this.targets = targets; this.fonts = fonts;
    }

    public void Draw(DrawList2D list, long frame)
    {
        scissors.Clear();
        foreach (var c in list.Commands)
        {
            var d = c.Dest;
            switch (c.Kind)
            {
                case DrawList2D.Kind.Rect:
                    DrawRectangleRec(new Rectangle(d.X, d.Y, d.Z, d.W), c.Color.ToRaylib());
                    break;
                case DrawList2D.Kind.RectOutline:
                    DrawRectangleLinesEx(new Rectangle(d.X, d.Y, d.Z, d.W), MathF.Max(1, c.Thickness), c.Color.ToRaylib());
                    break;
                // An image without a texture matches no case and draws nothing; the same holds for
                // a missing target or empty text.
                case DrawList2D.Kind.Image when c.Texture != null:
                    DrawImage(textures.Get(c.Texture, frame), c.Source, d, c.Rotation, c.Color);
                    break;
                case DrawList2D.Kind.RenderTexture when c.Target != null:
                    // Framebuffers are upside down: a negative source height turns them up.
                    var rt = targets.Texture(c.Target, frame);
                    DrawTexturePro(rt, new Rectangle(0, 0, rt.Width, -rt.Height), new Rectangle(d.X, d.Y, d.Z, d.W), Vector2.Zero, 0, c.Color.ToRaylib());
                    break;
                case DrawList2D.Kind.Text when !string.IsNullOrEmpty(c.Text):
                    DrawText(c.Text!, c.Font, c.Size, new Vector2(d.X, d.Y), c.Color, frame);
                    break;
                case DrawList2D.Kind.Line:
                    // For a line, Z and W are the end point, not a size.
                    DrawLineEx(new Vector2(d.X, d.Y), new Vector2(d.Z, d.W), MathF.Max(1, c.Thickness), c.Color.ToRaylib());
                    break;
                case DrawList2D.Kind.Circle:
                    DrawCircleV(new Vector2(d.X, d.Y), d.Z, c.Color.ToRaylib());
                    break;
                case DrawList2D.Kind.ScissorOn:
                    PushScissor(new Rectangle(d.X, d.Y, d.Z, d.W));
                    break;
                case DrawList2D.Kind.ScissorOff:
                    PopScissor();
                    break;
            }
        }
        // A clip left open by the list would otherwise go on cutting whatever is drawn next.
        if (scissors.Count > 0) { scissors.Clear(); EndScissorMode(); }
    }

    private static void DrawImage(Texture2D tex, Vector4 source, Vector4 dest, float rotation, Color tint)
    {
        // A source with zero width or height means the whole texture.
        var src = source.Z == 0 || source.W == 0 ? new Rectangle(0, 0, tex.Width, tex.Height) : new Rectangle(source.X, source.Y, source.Z, source.W);
        // Images turn about their centre.
        var origin = new Vector2(dest.Z / 2, dest.W / 2);
        // raylib places the origin at the rectangle's position, so adding the half size cancels
        // it: a 100 by 40 image at (10, 20) is placed at (60, 40) and, unturned, still covers (10,
        // 20) to (110, 60).
        DrawTexturePro(tex, src, new Rectangle(dest.X + origin.X, dest.Y + origin.Y, dest.Z, dest.W), origin, rotation, tint.ToRaylib());
    }

    private void DrawText(string text, string? font, float size, Vector2 topLeft, Color colour, long frame)
    {
        var f = fonts.Get(font, size, frame, text);
        TextLayout.Layout(f, text, TextAlignment.Left, 1, glyphs);
        // Loaded at (about) this size: whole pixels keep the glyphs sharp.
        var origin = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        float scale = size / fonts.Em(font, f);
        // The layout measured the run with the font file's advances; the atlas's whole-pixel advances
        // drift from them, so each glyph keeps its own offset but stands at the laid-out pen position.
        var metrics = global::Platform.Fonts.Get(string.IsNullOrEmpty(font) ? Fonts.Regular : font);
        var tint = colour.ToRaylib();
        int i = 0;
        float pen = 0, atlasPen = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // Layout emits no glyph for spaces and tabs, so the index must stand still on them to
            // keep glyph and character paired.
            if (rune.Value != ' ' && rune.Value != '\t' && i < glyphs.Count)
            {
                var g = glyphs[i++];
                // Subtracting the atlas pen leaves the glyph's own offset. With scale 1, a glyph
                // at 31, atlas pen 30 and pen 28.4 lands at 29.4. Without metrics the scaled
                // layout position is used as it is.
                float x = metrics == null ? g.Dest.X * scale : pen + (g.Dest.X - atlasPen) * scale;
                var dest = new Rectangle(origin.X + x, origin.Y + g.Dest.Y * scale, g.Dest.Width * scale, g.Dest.Height * scale);
                DrawTexturePro(f.Texture, g.Source, dest, Vector2.Zero, 0, tint);
            }
            atlasPen += TextLayout.Advance(f, rune.Value);
            // A tab is four spaces wide, as in TextLayout.Advance, so both pens step alike.
            if (metrics != null) pen += rune.Value == '\t' ? 4 * metrics.Advance(' ', size) : metrics.Advance(rune.Value, size);
        }
    }

    private void PushScissor(Rectangle r)
    {
        // raylib holds a single scissor rectangle, so nesting is done here: an inner clip can only
        // narrow the outer one.
        if (scissors.Count > 0) r = Intersect(scissors.Peek(), r);
        scissors.Push(r);
        Apply(r);
    }

    private void PopScissor()
    {
        // An unmatched ScissorOff is ignored.
        if (scissors.Count == 0) return;
        scissors.Pop();
        if (scissors.Count > 0) Apply(scissors.Peek());
        else EndScissorMode();
    }

    private static void Apply(Rectangle r) =>
        BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Width, b.X + b.Width), y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        // Rectangles that do not meet give zero size, not a negative one: spans 0 to 50 and 80 to
        // 100 give x 80 and width max(0, 50 - 80) = 0.
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
