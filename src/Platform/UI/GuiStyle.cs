namespace Platform.UI;

/// <summary>How an immediate-mode control shows its text: font, size in pixels, colour, alignment, wrapping.</summary>
public sealed class GuiStyle
{
    public string Font { get; set; } = Fonts.Regular;
    public float FontSize { get; set; } = 20;
    public Color TextColor { get; set; } = Color.White;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool WordWrap { get; set; }
    public bool RichText { get; set; } = true;
    /// <summary>Space between the rectangle's edge and the text, in pixels.</summary>
    public float Padding { get; set; } = 4;

    public GuiStyle() { }

    public GuiStyle(GuiStyle other)
    {
        Font = other.Font; FontSize = other.FontSize; TextColor = other.TextColor; Alignment = other.Alignment;
        WordWrap = other.WordWrap; RichText = other.RichText; Padding = other.Padding;
    }

    public static GuiStyle DefaultLabel() => new() { WordWrap = true };
    public static GuiStyle DefaultButton() => new() { Alignment = TextAnchor.MiddleCenter };
    public static GuiStyle DefaultBox() => new() { Alignment = TextAnchor.UpperCenter };
    public static GuiStyle DefaultTextField() => new() { Alignment = TextAnchor.MiddleLeft, TextColor = new Color(0.95f, 0.95f, 0.95f) };
}
