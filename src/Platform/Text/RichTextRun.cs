namespace Platform;

public enum RichRunKind { Text, Sprite, LineBreak, Tab, Position }

/// <summary>The look of a stretch of rich text: face, underline, colour and pixel size.</summary>
public readonly record struct TextStyle(bool Bold, bool Underline, Color Color, float Size);

/// <summary>
/// One piece of parsed rich text: a stretch of characters in one style, an inline icon,
/// a line break, a tab, or a jump to a horizontal position (percent of the line width, or pixels).
/// </summary>
public readonly record struct RichTextRun(RichRunKind Kind, string Text, TextStyle Style, int Sprite = -1, float Position = 0, bool PositionInPercent = true)
{
    public override string ToString() => Kind switch
    {
        RichRunKind.Text => $"\"{Text}\" {(Style.Bold ? "b " : "")}{(Style.Underline ? "u " : "")}#{Style.Color.ToHex()} {Style.Size}",
        RichRunKind.Sprite => $"icon {Sprite}",
        RichRunKind.Position => $"pos {Position}{(PositionInPercent ? "%" : "px")}",
        _ => Kind.ToString(),
    };
}
