using System.Numerics;
using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>
/// A crowd of boxes sharing one mesh, drawn once instanced and once a draw a box: the pictures must agree.
/// Each kind of instanced program shows (lit, unlit, textured, glowing, mirrored), and an outlined textured box,
/// always drawn by itself, follows the instanced draws of its mesh.
/// Same camera as the rendering test: world (x, y) lands at pixel (640 + 80x, 400 - 80y).
/// </summary>
public class InstancingTests
{
    private static (int X, int Y) Pixel(float x, float y) => ((int)(640 + 80 * x), (int)(400 - 80 * y));

    private static (byte R, byte G, byte B) At(PngImage image, float x, float y) => image[Pixel(x, y).X, Pixel(x, y).Y];

    private static readonly (byte R, byte G, byte B) Cyan = (0, 255, 255), Yellow = (255, 255, 0);

    // Cyan on one half, yellow on the other (top and bottom on a box's front).
    private static readonly Texture Halves = MakeHalves();
    private static Texture MakeHalves()
    {
        var t = new Texture(2, 2) { PointFilter = true };
        for (int y = 0; y < 2; y++)
        {
            t.SetPixel(0, y, new Color(0, 1, 1));
            t.SetPixel(1, y, new Color(1, 1, 0));
        }
        t.Apply();
        return t;
    }

    private static void Box(Material material, Vector3 position, Vector3 scale, Quaternion rotation)
    {
        var o = new SceneObject("Box");
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Box;
        r.Material = material;
        o.Transform.Position = position;
        o.Transform.Rotation = rotation;
        o.Transform.LocalScale = scale;
    }

    private static void BuildScene()
    {
        WindowStage.FlatCamera();
        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = MathX.Euler(35, 40, 0);

        var red = new Material(new Color(1, 0, 0));
        var blue = new Material(new Color(0, 0, 1), Shader.Unlit);
        var glowing = new Material(new Color(0.2f, 0.2f, 0.2f)) { Emission = new Color(0, 0.6f, 0) };
        for (int i = 0; i < 12; i++)
            for (int j = 0; j < 8; j++)
            {
                var at = new Vector3(-6.6f + i * 1.2f, -4.2f + j * 1.2f, 0);
                // Turned and stretched (the normals must follow), every third one mirrored (the other side culled).
                var scale = new Vector3(i % 3 == 0 ? -0.7f : 0.7f, 0.5f + 0.05f * j, 0.6f);
                Box((i + j) % 2 == 0 ? red : blue, at, scale, MathX.Euler(20 * j, 15 * i, 10));
            }
        Box(glowing, new Vector3(7.5f, 4.2f, 0), new Vector3(0.6f), Quaternion.Identity);
        // Centred past the right edge of the view, its left part still shows.
        Box(blue, new Vector3(8.3f, 0, 0), new Vector3(1f), Quaternion.Identity);

        Box(new Material(Color.White) { Texture = Halves }, new Vector3(7.5f, 2.9f, 0), new Vector3(0.6f), MathX.Euler(20, 30, 0));
        Box(new Material(Color.White, Shader.Unlit) { Texture = Halves }, new Vector3(7.5f, 1.6f, 0), new Vector3(0.6f), Quaternion.Identity);
        Box(new Material(Color.White) { Texture = Halves, Emission = new Color(0.6f, 0, 0) }, new Vector3(7.5f, -1.6f, 0), new Vector3(0.6f), Quaternion.Identity);
        Box(new Material(Color.White, Shader.Unlit) { Texture = Halves, OutlineWidth = 0.05f, OutlineColor = Color.White },
            new Vector3(7.5f, -3f, 0), new Vector3(0.6f), Quaternion.Identity);
    }

    [WindowFact]
    public void Many_boxes_draw_the_same_picture_instanced_as_one_by_one()
    {
        var dir = GameProcess.TempDir("instancing");
        string single = Path.Combine(dir, "one-by-one.png"), batched = Path.Combine(dir, "instanced.png");
        WindowStage.Clear();
        using (var host = new DesktopHost("Instancing test"))
        {
            Assert.True(host.IsOpen);
            BuildScene();
            host.Instancing = false;
            Assert.True(host.Run(maxFrames: 2, finalScreenshot: single));
            host.Instancing = true;
            Assert.True(host.Run(maxFrames: 2, finalScreenshot: batched));
        }
        var a = PngImage.Read(single);
        var b = PngImage.Read(batched);

        // Unlit blue is exact; the middle of a lit red box is red, darker or lighter.
        Assert.Equal(((byte)0, (byte)0, (byte)255), At(b, -5.4f, -4.2f));
        var lit = At(b, -6.6f, -4.2f);
        Assert.True(lit.R > 60 && lit.G < 20 && lit.B < 20, $"a lit red box, found {lit}");
        var glow = At(b, 7.5f, 4.2f);
        Assert.True(glow.G > glow.R + 100, $"the emission shows, found {glow}");
        Assert.Equal(((byte)0, (byte)0, (byte)255), At(b, 7.9f, 0));
        // Textured, unlit: the texture's own colours, both halves.
        AssertHalves(b, 1.6f, "an unlit textured box");
        // Drawn by itself after the instanced draws of the same mesh, its texture coordinates still arrive.
        AssertHalves(b, -3f, "an outlined textured box");
        var glowingTexture = (Top: At(b, 7.5f, -1.45f), Bottom: At(b, 7.5f, -1.75f));
        Assert.True(glowingTexture.Top.R > 100 && glowingTexture.Bottom.R > 100 && glowingTexture.Top != glowingTexture.Bottom,
            $"a glowing textured box shows its texture and its emission, found {glowingTexture}");
        var litTexture = At(b, 7.5f, 2.9f);
        Assert.True(litTexture.G > 40, $"a lit textured box shows, found {litTexture}");

        var (differing, worst) = a.Differing(b, 2);
        // Rounding may move a pixel on an edge, no more.
        Assert.True(differing < 50, $"{differing} pixels differ by more than 2 (worst {worst})");
        Assert.True(a.DistinctColours() > 20, "the picture shows shading, not one flat colour");
    }

    private static void AssertHalves(PngImage image, float y, string what)
    {
        var (top, bottom) = (At(image, 7.5f, y + 0.15f), At(image, 7.5f, y - 0.15f));
        Assert.True((top == Cyan && bottom == Yellow) || (top == Yellow && bottom == Cyan), $"{what} shows both halves of its texture, found {top} and {bottom}");
    }

    // A crowd big enough to be looked at on several threads, boxes and spheres (with coarser forms), some mirrored,
    // some see-through, some outlined, most of it outside the view.
    private static List<SceneObject> BuildCrowd()
    {
        BuildScene();
        var all = new List<SceneObject>();
        var materials = new[]
        {
            new Material(new Color(0.9f, 0.5f, 0.1f)), new Material(new Color(0.2f, 0.8f, 0.3f), Shader.Unlit),
            new Material(new Color(0.3f, 0.3f, 1f, 0.5f)), new Material(new Color(1, 1, 1)) { OutlineWidth = 0.05f },
        };
        for (int i = 0; i < 60; i++)
            for (int j = 0; j < 50; j++)
            {
                var o = new SceneObject("Crowd");
                var r = o.AddComponent<MeshRenderer>();
                r.Mesh = (i + j) % 3 == 0 ? Primitives.Sphere : Primitives.Box;
                r.Material = materials[(i * 7 + j) % materials.Length];
                o.Transform.Position = new Vector3(-15 + i * 0.5f, -12.5f + j * 0.5f, -1);
                o.Transform.LocalScale = new Vector3(i % 4 == 0 ? -0.3f : 0.3f, 0.3f, 0.3f);
                all.Add(o);
            }
        return all;
    }

    [WindowFact]
    public void A_crowd_looked_at_on_several_threads_draws_as_its_part_in_view_alone_does()
    {
        var dir = GameProcess.TempDir("instancing");
        string crowd = Path.Combine(dir, "crowd.png"), inView = Path.Combine(dir, "in-view.png");
        WindowStage.Clear();
        using (var host = new DesktopHost("Instancing test"))
        {
            Assert.True(host.IsOpen);
            var all = BuildCrowd();
            Assert.True(host.Run(maxFrames: 2, finalScreenshot: crowd));
            // Far enough out that none of it can show: what stays is few enough for one thread.
            foreach (var o in all)
                if (MathF.Abs(o.Transform.Position.X) > 9 || MathF.Abs(o.Transform.Position.Y) > 6) SceneObject.DestroyNow(o);
            Assert.True(host.Run(maxFrames: 2, finalScreenshot: inView));
        }
        var a = PngImage.Read(crowd);
        var b = PngImage.Read(inView);
        Assert.Equal(0, a.Differing(b, 0).Count);
        Assert.True(a.DistinctColours() > 20, "the picture shows shading, not one flat colour");
    }
}
