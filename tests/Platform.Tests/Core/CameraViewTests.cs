using System.Numerics;

namespace Platform.Tests.Core;

/// <summary>What cameras work out for the window: the sort key of see-through surfaces, the view kept in tall windows, the window's size.</summary>
public class CameraViewTests
{
    [Fact]
    public void See_through_surfaces_sort_along_the_view_axis_or_by_distance()
    {
        var eye = new Vector3(0, 0, -10);
        // A surface far off to the side but nearer the camera's plane, and one straight ahead a little further.
        var side = new Vector3(30, 0, -2);
        var ahead = new Vector3(0, 0, 0);
        float Key(TransparencySortMode m, Vector3 p) => Camera.SortDepth(m, eye, Vector3.UnitZ, p);
        Assert.True(Key(TransparencySortMode.ViewAxis, ahead) > Key(TransparencySortMode.ViewAxis, side));
        Assert.True(Key(TransparencySortMode.Distance, side) > Key(TransparencySortMode.Distance, ahead));
        Assert.Equal(TransparencySortMode.ViewAxis, new SceneObject("c").AddComponent<Camera>().TransparencySort);
    }

    [Theory]
    [InlineData(1.6f, 35f)]
    [InlineData(2.0f, 35f)]
    [InlineData(0.8f, 64.47f)]
    [InlineData(0.5625f, 83.77f)]
    public void A_narrow_window_widens_the_view_to_keep_what_stood_at_the_sides(float aspect, float fov)
    {
        Engine.Reset();
        var keep = new SceneObject("cam").AddComponent<KeepHorizontalView>();
        keep.FramedFieldOfView = 35;
        keep.FramedAspect = 1.6f;
        Assert.Equal(fov, keep.FieldOfViewFor(aspect), 0.1f);
        // The sideways extent is the framed one.
        float half = MathF.Tan(keep.FieldOfViewFor(aspect) * MathX.Deg2Rad / 2) * MathF.Min(aspect, 1.6f);
        Assert.Equal(MathF.Tan(35 * MathX.Deg2Rad / 2) * 1.6f, half, 3);
    }

    [Theory]
    [InlineData(1280, 800, 1920, 1080, 1280, 800)]
    [InlineData(1280, 800, 800, 600, 800, 500)]
    [InlineData(1280, 800, 1366, 768, 1126, 704)]
    [InlineData(800, 1100, 2000, 2000, 800, 1100)]
    [InlineData(800, 1100, 1920, 1080, 738, 1016)]
    [InlineData(100, 50, 1920, 1080, 320, 240)]
    [InlineData(1280, 800, 0, 0, 1280, 800)]
    public void The_window_opens_at_its_size_shrunk_with_its_aspect_to_fit_the_monitor(int w, int h, int mw, int mh, int ew, int eh)
    {
        Assert.Equal((ew, eh), WindowSize.Choose(w, h, mw, mh));
    }
}
