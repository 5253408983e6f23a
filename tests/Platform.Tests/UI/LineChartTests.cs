/*
 * Checks a LineChart through what it paints: series are added, two of them get points and colours,
 * and the drawing commands are counted by kind and colour before the series are deleted again.
 */
using System.Numerics;
using Platform.UI;

namespace Platform.Tests.UI;

public class LineChartTests
{
    [Fact]
    public void Series_are_added_deleted_and_drawn_in_their_colours()
    {
        var s = new UiTestScene();
        var chart = s.Canvas.Root.Add<LineChart>("Graph");
        chart.PlaceTopLeft(0, 0, 800, 400);
        // Only series 1 and 4 get points below.
        for (int c = 0; c < 7; c++) chart.AddSeries($"colour {c}");
        var red = chart.Series[1];
        red.SetPoints(new float[] { 5, 8, 12 });
        red.LineColor = Color.Red;
        red.HidePointMarkers();
        var blue = chart.Series[4];
        blue.SetPoints(new[] { new Vector2(0, 20), new Vector2(2, 0) });
        blue.LineColor = Color.Blue;
        chart.SetYAxisMax(20);
        chart.SetXAxisMax(2);

        var list = new DrawList2D();
        UiSystem.PaintAll(list);
        // Three points are joined by two lines, and the two blue points by one.
        Assert.Equal(2, list.Commands.Count(c => c.Kind == DrawList2D.Kind.Line && c.Color == Color.Red));
        Assert.Equal(1, list.Commands.Count(c => c.Kind == DrawList2D.Kind.Line && c.Color == Color.Blue));
        Assert.DoesNotContain(list.Commands, c => c.Kind == DrawList2D.Kind.Circle && c.Color == Color.Red);
        Assert.Equal(2, list.Commands.Count(c => c.Kind == DrawList2D.Kind.Circle && c.Color == Color.Blue));

        // The axis maximum maps to the top of the plot, the minimum to its bottom.
        var area = chart.PlotArea;
        Assert.Equal(area.Y, chart.ToLocal(new Vector2(0, 20)).Y, 3);
        Assert.Equal(area.Right, chart.ToLocal(new Vector2(2, 0)).X, 3);

        // Deleting index 0 moves the rest down, so seven rounds empty the list. The eighth call
        // then checks that deleting from an empty chart does not throw.
        for (int i = 0; i < 7; i++) chart.DeleteSeries(0);
        chart.DeleteSeries(0);
        Assert.Empty(chart.Series);
    }
}
