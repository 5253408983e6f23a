using System.Numerics;
using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>The world's edges come out smoothed: a slanted white box on black shows grey steps along its edge only.</summary>
public class EdgeSmoothingTests
{
    [WindowFact]
    public void A_slanted_edge_is_smoothed_and_flat_areas_are_untouched()
    {
        var png = Path.Combine(GameProcess.TempDir("smoothing"), "smoothing.png");
        WindowStage.Clear();
        using (var host = new DesktopHost("Edge smoothing test"))
        {
            Assert.True(host.IsOpen);
            WindowStage.FlatCamera();
            var box = new SceneObject("Box");
            var r = box.AddComponent<MeshRenderer>();
            r.Mesh = Primitives.Box;
            r.Material = new Material(Color.White, Shader.Unlit);
            box.Transform.LocalScale = new Vector3(4);
            box.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
            Assert.True(host.Run(maxFrames: 3, finalScreenshot: png));
        }
        var image = PngImage.Read(png);

        // The box spans about 320 pixels around the window's centre; its edges run at a slant through this square.
        int grey = 0, flatWrong = 0;
        for (int y = 150; y < 650; y++)
            for (int x = 390; x < 890; x++)
            {
                var p = image[x, y];
                if (p.R is > 30 and < 225) grey++;
            }
        // Deep inside and far outside, the picture is exactly the box's and the background's colour.
        for (int y = 380; y < 420; y++)
            for (int x = 620; x < 660; x++)
                if (image[x, y] != (255, 255, 255)) flatWrong++;
        for (int y = 10; y < 60; y++)
            for (int x = 10; x < 60; x++)
                if (image[x, y] != (0, 0, 0)) flatWrong++;
        Assert.True(grey > 300, $"{grey} grey pixels along the slanted edges; a hard edge has next to none");
        Assert.Equal(0, flatWrong);
    }
}
