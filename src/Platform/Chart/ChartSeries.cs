using System.Numerics;

namespace Platform.UI;

/// <summary>One line of a chart: its points (x, y in data units), its colour and whether its points show markers.</summary>
public sealed class ChartSeries
{
    public string Name { get; set; } = "";
    public List<Vector2> Points { get; } = new();
    public Color LineColor { get; set; } = Color.White;
    public bool ShowMarkers { get; set; } = true;
    public float LineWidth { get; set; } = 3f;
    public float MarkerRadius { get; set; } = 5f;

    public void SetPoints(IEnumerable<Vector2> points) { Points.Clear(); Points.AddRange(points); }

    /// <summary>Points at x = 0, 1, 2, … with the given heights.</summary>
    public void SetPoints(IEnumerable<float> ys) => SetPoints(ys.Select((y, i) => new Vector2(i, y)));

    public void HidePointMarkers() => ShowMarkers = false;
}
