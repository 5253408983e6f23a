using System.Numerics;
using Platform;
using Platform.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Desktop.Tests;

/// <summary>
/// See-through quads gathered into shared draws: whatever overlaps keeps its back-to-front order (checked against the
/// quads' own screen squares), and the window shows the same picture as drawing them one by one.
/// </summary>
public class TransparentBatchTests
{
    private static MeshRenderer Quad(Vector3 at, float size, Color colour, Shader? shader = null)
    {
        var o = new SceneObject("Glass");
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Quad;
        r.Material = new Material(colour, shader ?? Shader.Diffuse);
        o.Transform.Position = at;
        o.Transform.LocalScale = new Vector3(size, size, 1);
        return r;
    }

    // What the uploaded quad holds for the batches: a vertex array and the box around its vertices.
    private static readonly GpuMeshes.Entry QuadEntry = new() { Gpu = new RlMesh { VaoId = 7 }, Min = new Vector3(-0.5f, -0.5f, 0), Max = new Vector3(0.5f, 0.5f, 0) };

    [Fact]
    public void Overlapping_quads_of_other_kinds_keep_their_order_and_the_rest_share_rounds()
    {
        _ = new HeadlessHost();
        var cam = WindowStage.FlatCamera();
        var view = new CameraView(cam, 0, 0, 1280, 800);
        var batches = new TransparentBatches(null!);
        var rng = new Random(5);
        var quads = new List<(MeshRenderer r, uint kind)>();
        for (int i = 0; i < 300; i++)
        {
            var r = Quad(new Vector3(rng.NextSingle() * 14 - 7, rng.NextSingle() * 9 - 4.5f, 0), 0.2f + rng.NextSingle() * 1.2f, Color.White);
            quads.Add((r, (uint)rng.Next(3)));
        }
        foreach (var (r, kind) in quads)
            batches.Add(r, QuadEntry, new Raylib_cs.Texture2D { Id = 1 + kind }, false, single: kind == 2 && r.Transform.LocalScale.X > 1.2f);
        batches.Arrange(view);
        var levels = batches.LevelsOfItems.ToArray();

        // World (x, y) lands at pixel (640 + 80x, 400 - 80y); a quad of side s covers 80s pixels.
        static bool Overlap(MeshRenderer a, MeshRenderer b)
        {
            float ha = a.Transform.LocalScale.X / 2, hb = b.Transform.LocalScale.X / 2;
            var pa = a.Transform.Position; var pb = b.Transform.Position;
            return MathF.Abs(pa.X - pb.X) < ha + hb && MathF.Abs(pa.Y - pb.Y) < ha + hb;
        }
        int overlapsOfOtherKinds = 0;
        for (int j = 0; j < quads.Count; j++)
            for (int i = 0; i < j; i++)
            {
                if (!Overlap(quads[i].r, quads[j].r)) continue;
                bool sameKind = quads[i].kind == quads[j].kind && !(quads[i].kind == 2 && quads[i].r.Transform.LocalScale.X > 1.2f);
                if (sameKind) Assert.True(levels[i] <= levels[j], $"quads {i} and {j} of one kind swapped");
                else { overlapsOfOtherKinds++; Assert.True(levels[i] < levels[j], $"quad {j} drawn with or before {i}, which it overlaps"); }
            }
        Assert.True(overlapsOfOtherKinds > 100, "the crowd overlaps");
        Assert.InRange(batches.Levels, 2, 120);

        // Apart from each other, three kinds take one round; stacked on one spot, each change of kind takes another.
        WindowStage.Clear();
        _ = new HeadlessHost();
        view = new CameraView(WindowStage.FlatCamera(), 0, 0, 1280, 800);
        batches.Clear();
        for (int i = 0; i < 3; i++) batches.Add(Quad(new Vector3(-4 + 4 * i, 0, 0), 1, Color.White), QuadEntry, new Raylib_cs.Texture2D { Id = (uint)i + 1 }, false, false);
        batches.Arrange(view);
        Assert.Equal(1, batches.Levels);
        batches.Clear();
        foreach (uint kind in new uint[] { 1, 1, 2, 1, 1 }) batches.Add(Quad(Vector3.Zero, 1, Color.White), QuadEntry, new Raylib_cs.Texture2D { Id = kind }, false, false);
        batches.Arrange(view);
        Assert.Equal(new[] { 0, 0, 1, 2, 2 }, batches.LevelsOfItems);
        WindowStage.Clear();
    }

    [WindowFact]
    public void Overlapping_see_through_quads_draw_the_same_picture_shared_as_one_by_one()
    {
        var dir = GameProcess.TempDir("transparent-batches");
        string single = Path.Combine(dir, "one-by-one.png"), batched = Path.Combine(dir, "shared.png");
        WindowStage.Clear();
        using (var host = new DesktopHost("Transparent batch test"))
        {
            Assert.True(host.IsOpen);
            WindowStage.FlatCamera();
            // A chain of overlapping quads at shuffled depths, in three kinds (lit, unlit, outlined) and four colours.
            var rng = new Random(11);
            Color[] colours = { new(1, 0, 0, 0.5f), new(0, 1, 0, 0.6f), new(0, 0, 1, 0.5f), new(1, 1, 0, 0.4f) };
            for (int i = 0; i < 120; i++)
            {
                var at = new Vector3(-6.5f + (i % 20) * 0.68f, -3.5f + (i / 20) * 1.3f + (i % 2) * 0.4f, rng.NextSingle() * 4);
                var r = Quad(at, 1.1f, colours[rng.Next(4)], rng.Next(2) == 0 ? Shader.Unlit : Shader.Diffuse);
                if (i % 17 == 0) r.Material.OutlineWidth = 0.05f;
            }
            host.Instancing = false;
            Assert.True(host.Run(maxFrames: 2, finalScreenshot: single));
            host.Instancing = true;
            Assert.True(host.Run(maxFrames: 2, finalScreenshot: batched));
        }
        WindowStage.Clear();
        var a = PngImage.Read(single);
        var b = PngImage.Read(batched);
        var (differing, worst) = a.Differing(b, 2);
        Assert.True(differing < 50, $"{differing} pixels differ by more than 2 (worst {worst})");
        Assert.True(a.DistinctColours() > 20, "the quads blend into many shades");
    }
}
