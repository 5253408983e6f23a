namespace Platform;

public enum TextPieceKind { Glyphs, Icon, Underline }

/// <summary>
/// One thing to draw of laid-out text, in the layout's pixels from the top left of its box:
/// a run of characters (X at its left, Baseline its baseline), an icon (X, Top, Width, Height),
/// or an underline (a bar from X of Width, its top at Top, Height thick).
/// </summary>
public readonly record struct TextPiece(TextPieceKind Kind, string Text, string Font, float Size, Color Color,
    float X, float Baseline, float Width, float Top = 0, float Height = 0, int Icon = -1);

/// <summary>A laid-out line: where its baseline sits, its width and its text (icons as U+FFFC).</summary>
public readonly record struct TextLine(float Top, float Baseline, float Height, float Left, float Width, string Text);

/// <summary>Rich text laid out in a box: its lines and the pieces to draw.</summary>
public sealed class TextLayout
{
    public List<TextLine> Lines { get; } = new();
    public List<TextPiece> Pieces { get; } = new();
    /// <summary>Width of the widest line, without trailing spaces.</summary>
    public float Width { get; internal set; }
    /// <summary>Height of all lines together.</summary>
    public float Height { get; internal set; }
    /// <summary>The box the text was aligned in (its width and height, or the text's when unbounded).</summary>
    public float BoxWidth { get; internal set; }
    public float BoxHeight { get; internal set; }

    public IEnumerable<TextPiece> Glyphs => Pieces.Where(p => p.Kind == TextPieceKind.Glyphs);
    public IEnumerable<TextPiece> Icons => Pieces.Where(p => p.Kind == TextPieceKind.Icon);
    public IEnumerable<TextPiece> Underlines => Pieces.Where(p => p.Kind == TextPieceKind.Underline);
}
