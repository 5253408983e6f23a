/*
 * Times 50 fixed steps of 500 rigid bodies falling onto a wavy mesh, with the mesh left alone or
 * repeatedly marked as changed. Setup builds a fresh host and scene before each iteration, because
 * stepping moves the bodies and a second run would start from a settled heap.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform;

namespace Benchmarks;

/// <summary>One second of fixed steps: 500 boxes and balls dropped on a terrain mesh of 2048 triangles.</summary>
[MemoryDiagnoser]
public class PhysicsBenchmark
{
    private HeadlessHost host = null!;
    private Mesh terrain = null!;

    [IterationSetup]
    public void Setup()
    {
        host = new HeadlessHost { FrameTime = ClockState.FixedStepSeconds };
        // Gravity points to +z, so the bodies start at negative z, between -0.5 and -3.5, and fall
        // towards the terrain around z = 0.
        Physics.Gravity = new Vector3(0, 0, 9.81f);
        terrain = Terrain(32, 32);
        new SceneObject("terrain").AddComponent(new MeshCollider { SharedMesh = terrain });
        var random = new Random(7);
        for (int i = 0; i < 500; i++)
        {
            var body = new SceneObject("body" + i);
            body.Transform.Position = new Vector3(random.NextSingle() * 28 - 14, random.NextSingle() * 28 - 14, -0.5f - random.NextSingle() * 3);
            if (i % 2 == 0) body.AddComponent(new BoxCollider { Size = new Vector3(0.5f) });
            else body.AddComponent(new SphereCollider { Radius = 0.3f });
            body.AddComponent<Rigidbody>();
        }
    }

    [Benchmark]
    public void OneSecond() => host.Step(50);

    /// <summary>The same second with the terrain rebuilt 16 times, as the flight's scrolling hills are.</summary>
    [Benchmark]
    public void OneSecondWithRebuiltTerrain()
    {
        for (int i = 0; i < 50; i++)
        {
            // True for i = 0, 3, … 48, which makes 17 of the 50 steps.
            if (i % 3 == 0) terrain.MarkChanged();
            host.Step();
        }
    }

    private static Mesh Terrain(int w, int h)
    {
        var verts = new List<Vector3>();
        var idx = new List<int>();
        for (int y = 0; y <= h; y++)
            for (int x = 0; x <= w; x++)
                verts.Add(new Vector3(x - w / 2f, y - h / 2f, 0.3f * MathF.Sin(x * 0.7f) * MathF.Cos(y * 0.5f)));
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int a = y * (w + 1) + x;
                // Two triangles per cell, both wound to face -z, where the bodies come from; with
                // w = 32 a row holds 33 vertices, so a + 33 is the next row's neighbour.
                idx.AddRange(new[] { a, a + w + 2, a + 1, a, a + w + 1, a + w + 2 });
            }
        return new Mesh { Vertices = verts.ToArray(), Indices = idx.ToArray() };
    }
}
