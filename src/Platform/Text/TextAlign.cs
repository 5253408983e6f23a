namespace Platform;

/// <summary>Where text sits in its box: vertically top, midline or bottom; horizontally left, centre, right or justified.</summary>
public enum TextAlign
{
    TopLeft, TopCenter, TopRight, TopJustified,
    MidlineLeft, MidlineCenter, MidlineRight, MidlineJustified,
    BottomLeft, BottomCenter, BottomRight, BottomJustified,
}

public enum HorizontalAlign { Left, Center, Right, Justified }
public enum VerticalAlign { Top, Midline, Bottom }

public static class TextAlignExtensions
{
    public static HorizontalAlign Horizontal(this TextAlign a) => (HorizontalAlign)((int)a % 4);
    public static VerticalAlign Vertical(this TextAlign a) => (VerticalAlign)((int)a / 4);
    public static TextAlign Make(VerticalAlign v, HorizontalAlign h) => (TextAlign)((int)v * 4 + (int)h);

    /// <summary>The alignment of a classic anchor (upper, middle, lower × left, centre, right).</summary>
    public static TextAlign FromAnchor(TextAnchor anchor) => Make((VerticalAlign)((int)anchor / 3), (HorizontalAlign)((int)anchor % 3));
}
