/*
 * Draws line series over a grid by mapping data units to the element's own units and from there to
 * the canvas. PlotArea gives the space left beside the labels, AxisMax the upper ends of the axes,
 * and ToLocal combines the two to place a point. Paint works from back to front: background, grid
 * and labels, axes, then the clipped series. Nothing derived is cached, so changed points, limits
 * or sizes take effect at the next paint.
 */
using System.Globalization;
using System.Numerics;

namespace Platform.UI;

/// <summary>
/// A line chart: series drawn in order over a grid with value labels. Each axis runs from its minimum to
/// its maximum; a maximum left unset (NaN) follows the data.
/// </summary>
public class LineChart : UiElement
{
    private readonly List<ChartSeries> series = new();

    public LineChart()
    {
        Size = new Vector2(800, 450);
        BlocksPointer = true;
    }

    public IReadOnlyList<ChartSeries> Series => series;
    public float XAxisMin { get; set; }
    public float XAxisMax { get; set; } = float.NaN;
    public float YAxisMin { get; set; }
    public float YAxisMax { get; set; } = float.NaN;
    public int HorizontalGridLines { get; set; } = 5;
    public Color BackgroundColor { get; set; } = new(0.06f, 0.07f, 0.1f, 0.85f);
    public Color AxisColor { get; set; } = new(0.85f, 0.87f, 0.9f);
    public Color GridColor { get; set; } = new(1, 1, 1, 0.12f);
    public Color LabelColor { get; set; } = new(0.85f, 0.87f, 0.9f);
    public float LabelSize { get; set; } = 20;
    public bool ShowLabels { get; set; } = true;

    /// <summary>
    /// The returned series already belongs to the chart, so the caller can fill in its points
    /// afterwards.
    /// </summary>
    public ChartSeries AddSeries(string name = "")
    {
        var s = new ChartSeries { Name = name };
        series.Add(s);
        return s;
    }

    /// <summary>Removes the series at the index; nothing for an index it does not have.</summary>
    public void DeleteSeries(int index)
    {
        if (index >= 0 && index < series.Count) series.RemoveAt(index);
    }

    public bool DeleteSeries(ChartSeries s) => series.Remove(s);
    public void ClearSeries() => series.Clear();
    public void SetXAxisMax(float max) => XAxisMax = max;
    public void SetYAxisMax(float max) => YAxisMax = max;

    /// <summary>The axis maxima in use: the set ones, or the data's.</summary>
    public Vector2 AxisMax
    {
        get
        {
            float mx = XAxisMax, my = YAxisMax;
            // Without points the fallback is minimum + 1, which keeps the axis range at 1 instead
            // of zero.
            if (float.IsNaN(mx)) mx = series.SelectMany(s => s.Points).Select(p => p.X).DefaultIfEmpty(XAxisMin + 1).Max();
            if (float.IsNaN(my)) my = series.SelectMany(s => s.Points).Select(p => p.Y).DefaultIfEmpty(YAxisMin + 1).Max();
            return new Vector2(mx, my);
        }
    }

    /// <summary>The plot area inside the element (room for the labels left and below), in its own units.</summary>
    public UiRect PlotArea
    {
        get
        {
            // With a LocalSize of 800 by 450 and labels of size 20, left is 64 and bottom 36,
            // which leaves a plot 720 wide and 402 high.
            float left = ShowLabels ? LabelSize * 3.2f : 8, bottom = ShowLabels ? LabelSize * 1.8f : 8;
            return new UiRect(left, 12, MathF.Max(1, LocalSize.X - left - 16), MathF.Max(1, LocalSize.Y - 12 - bottom));
        }
    }

    /// <summary>Where a data point lies in the element's own units.</summary>
    public Vector2 ToLocal(Vector2 data)
    {
        var a = PlotArea;
        var max = AxisMax;
        float rx = max.X - XAxisMin, ry = max.Y - YAxisMin;
        // An empty or reversed range puts the point at the axis start rather than dividing by
        // zero. Fractions are not clamped, so data beyond the limits lands outside the plot and
        // Paint's clip cuts it off.
        float fx = rx <= 0 ? 0 : (data.X - XAxisMin) / rx;
        float fy = ry <= 0 ? 0 : (data.Y - YAxisMin) / ry;
        // Local y grows downwards, so the height is taken off the bottom edge: 5 on an axis from 0
        // to 10 lies halfway up.
        return new Vector2(a.X + fx * a.W, a.Bottom - fy * a.H);
    }

    protected internal override void Paint(UiPainter p)
    {
        p.Rect(CanvasRect, BackgroundColor);
        var area = PlotArea;
        var max = AxisMax;
        float k = MathF.Abs(CanvasScale.Y);

        // Counts the intervals, not the lines: 5 gives six lines, both ends included. At least 1
        // keeps the divisions below valid.
        int lines = Math.Max(1, HorizontalGridLines);
        for (int i = 0; i <= lines; i++)
        {
            float v = YAxisMin + (max.Y - YAxisMin) * i / lines;
            float y = area.Bottom - area.H * i / lines;
            p.Line(LocalToCanvas(new Vector2(area.X, y)), LocalToCanvas(new Vector2(area.Right, y)), 1, GridColor);
            // The box reaches one LabelSize above and below y, so midline alignment centres the
            // text on its grid line.
            if (ShowLabels) Label(p, Format(v), new UiRect(0, y - LabelSize, area.X - 8, LabelSize * 2), TextAlign.MidlineRight, k);
        }
        if (ShowLabels && max.X > XAxisMin)
        {
            // Whole-number steps along x, at most about ten labels.
            float range = max.X - XAxisMin;
            // A range of 25 gives a step of 3 and labels at 0, 3, up to 24 when the minimum is 0.
            // The small tolerance in the loop keeps the last label despite float rounding.
            float step = MathF.Max(1, MathF.Ceiling(range / 10));
            for (float x = XAxisMin; x <= max.X + 1e-3f; x += step)
            {
                var at = ToLocal(new Vector2(x, YAxisMin));
                Label(p, Format(x), new UiRect(at.X - 40, area.Bottom + 4, 80, LabelSize * 1.4f), TextAlign.TopCenter, k);
            }
        }
        p.Line(LocalToCanvas(new Vector2(area.X, area.Y)), LocalToCanvas(new Vector2(area.X, area.Bottom)), 2, AxisColor);
        p.Line(LocalToCanvas(new Vector2(area.X, area.Bottom)), LocalToCanvas(new Vector2(area.Right, area.Bottom)), 2, AxisColor);

        // The margin of 8 units lets markers on the plot's edge show whole. PopClip must follow
        // once the series are drawn.
        p.PushClip(LocalToCanvas(area.Inset(-8)));
        foreach (var s in series)
        {
            var pts = s.Points;
            for (int i = 1; i < pts.Count; i++)
                p.Line(LocalToCanvas(ToLocal(pts[i - 1])), LocalToCanvas(ToLocal(pts[i])), s.LineWidth, s.LineColor);
            if (s.ShowMarkers)
                foreach (var pt in pts) p.Circle(LocalToCanvas(ToLocal(pt)), s.MarkerRadius * k, s.LineColor);
            // A lone point has no line to show it.
            else if (pts.Count == 1) p.Circle(LocalToCanvas(ToLocal(pts[0])), MathF.Max(2, s.LineWidth) * k, s.LineColor);
        }
        p.PopClip();
    }

    /// <summary>
    /// Lays the text out in local units; k then scales it to the canvas, and only the box's corner
    /// is converted.
    /// </summary>
    private void Label(UiPainter p, string text, UiRect localBox, TextAlign align, float k)
    {
        var layout = RichTextLayout.Layout(text, LabelSize, LabelColor, new TextLayoutSettings(localBox.W, localBox.H, align, false));
        p.Text(layout, LocalToCanvas(localBox.Min), k);
    }

    /// <summary>
    /// Values within 0.001 of a whole number lose their decimals, so 2.9999 reads "3" while 2.5
    /// stays "2.5".
    /// </summary>
    private static string Format(float v) =>
        MathF.Abs(v - MathF.Round(v)) < 1e-3f ? MathF.Round(v).ToString(CultureInfo.InvariantCulture) : v.ToString("0.#", CultureInfo.InvariantCulture);
}
