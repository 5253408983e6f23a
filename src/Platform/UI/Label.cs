using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Rich text in the element's rectangle: font family, size in canvas units, colour, alignment, wrapping,
/// and optionally the largest size between two bounds at which the text fits.
/// </summary>
public class Label : UiElement
{
    private readonly record struct Key(string Text, string Font, float Size, Color Color, TextAlign Align, bool Wrap, bool Rich, bool Bold,
        float LineSpacing, Vector2 Box, bool Auto, float Min, float Max);

    private Key cachedKey;
    private TextLayout? cached;
    private float usedSize;

    public Label() => Size = new Vector2(300, 60);

    public string Text { get; set; } = "";
    public string Font { get; set; } = Fonts.Regular;
    public float FontSize { get; set; } = 32;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.TopLeft;
    public bool Wrap { get; set; } = true;
    public bool RichText { get; set; } = true;
    public bool Bold { get; set; }
    public float LineSpacing { get; set; } = 1f;
    /// <summary>Shrinks (or grows) the size so that the text fits the rectangle.</summary>
    public bool AutoSize { get; set; }
    public float AutoSizeMin { get; set; } = 10;
    public float AutoSizeMax { get; set; } = 72;

    /// <summary>The size the text is drawn at (the font size, or the one auto size chose).</summary>
    public float UsedFontSize { get { _ = Layout; return usedSize; } }

    /// <summary>The text laid out in the element's rectangle, in its own units.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = LocalSize;
            var key = new Key(Text ?? "", Font, FontSize, Color, Align, Wrap, RichText, Bold, LineSpacing, box, AutoSize, AutoSizeMin, AutoSizeMax);
            if (cached != null && key == cachedKey) return cached;
            cachedKey = key;
            cached = AutoSize ? Fit(key) : Make(key, FontSize);
            return cached;
        }
    }

    /// <summary>Width and height the text needs at its font size without wrapping.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            var l = RichTextLayout.Layout(Platform.RichText.Parse(Text, FontSize, Color, Bold, RichText),
                new TextLayoutSettings(float.PositiveInfinity, float.PositiveInfinity, TextAlign.TopLeft, false, Font, LineSpacing));
            return new Vector2(l.Width, l.Height);
        }
    }

    private TextLayout Make(Key k, float size)
    {
        usedSize = size;
        var runs = Platform.RichText.Parse(k.Text, size, k.Color, k.Bold, k.Rich);
        return RichTextLayout.Layout(runs, new TextLayoutSettings(k.Box.X, k.Box.Y, k.Align, k.Wrap, k.Font, k.LineSpacing));
    }

    private TextLayout Fit(Key k)
    {
        int lo = (int)MathF.Ceiling(MathF.Max(1, k.Min)), hi = (int)MathF.Floor(MathF.Max(lo, k.Max));
        bool Fits(TextLayout l) => l.Height <= k.Box.Y + 0.5f && l.Width <= k.Box.X + 0.5f;
        TextLayout best = Make(k, lo);
        int bestSize = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            var l = Make(k, mid);
            if (Fits(l)) { best = l; bestSize = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        usedSize = bestSize;
        return best;
    }

    protected internal override void Paint(UiPainter p)
    {
        if (string.IsNullOrEmpty(Text)) return;
        // Text grows with the element's vertical scale; positions follow both scales through the origin.
        p.Text(Layout, CanvasRect.Min, MathF.Abs(CanvasScale.Y));
    }
}
