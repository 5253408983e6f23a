using System.Numerics;
using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>
/// A model mirrored by a negative scale (the road's arrows and oncoming cars) turns its triangles over; the
/// window must draw its outer faces, lit as the unmirrored model's. World (x, y) lands at pixel (640 + 80x, 400 − 80y).
/// </summary>
public class MirroredModelTests
{
    private static (byte R, byte G, byte B) At(PngImage image, float x, float y) => image[(int)(640 + 80 * x), (int)(400 - 80 * y)];

    private static void Model(Mesh mesh, Vector3 at, Vector3 scale)
    {
        var o = new SceneObject("Model");
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(Color.White);
        o.Transform.Position = at;
        o.Transform.LocalScale = scale;
        // Turned a little, so that the lit front and a dim side both show.
        o.Transform.Rotation = MathX.Euler(0, 30, 0);
    }

    [WindowFact]
    public void Mirrored_models_show_their_outer_faces_lit_like_the_original()
    {
        var dir = GameProcess.TempDir("mirrored");
        var one = Path.Combine(dir, "one-by-one.png");
        var batched = Path.Combine(dir, "instanced.png");
        WindowStage.Clear();
        using (var host = new DesktopHost("Mirror test"))
        {
            Assert.True(host.IsOpen);
            WindowStage.FlatCamera();
            // From the camera's side: a face towards the camera is bright, one turned away dark.
            new SceneObject("Sun").AddComponent<Light>().Transform.Rotation = Quaternion.Identity;
            var ambient = new SceneObject("Sky").AddComponent<Light>();
            ambient.Type = Light.Kind.Ambient;
            ambient.Color = new Color(0.05f, 0.05f, 0.05f);
            Model(Primitives.Box, new Vector3(-4, 2, 0), new Vector3(2));
            Model(Primitives.Box, new Vector3(0, 2, 0), new Vector3(-2, 2, 2));
            Model(Primitives.Box, new Vector3(4, 2, 0), new Vector3(2, 2, -2));
            Model(Primitives.Cone, new Vector3(-4, -2.5f, 0), new Vector3(2));
            Model(Primitives.Cone, new Vector3(0, -2.5f, 0), new Vector3(-2, 2, 2));
            host.Instancing = false;
            Assert.True(host.Run(maxFrames: 2, finalScreenshot: one));
            host.Instancing = true;
            Assert.True(host.Run(maxFrames: 2, finalScreenshot: batched));
        }
        WindowStage.Clear();

        foreach (var png in new[] { one, batched })
        {
            var image = PngImage.Read(png);
            var plain = At(image, -4, 2);
            Assert.True(plain.R > 120, $"{Path.GetFileName(png)}: the plain box is lit, found {plain}");
            foreach (float x in new[] { 0f, 4f })
            {
                var mirrored = At(image, x, 2);
                Assert.True(Math.Abs(mirrored.R - plain.R) < 40, $"{Path.GetFileName(png)}: the box mirrored at x {x} shows {mirrored}, the plain one {plain}");
            }
            var cone = At(image, -4, -2.8f);
            var mirroredCone = At(image, 0, -2.8f);
            Assert.True(cone.R > 80 && Math.Abs(mirroredCone.R - cone.R) < 40, $"{Path.GetFileName(png)}: cone {cone}, mirrored {mirroredCone}");
        }
    }
}
