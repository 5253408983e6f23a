using BenchmarkDotNet.Attributes;
using Game;
using Platform;

namespace Benchmarks;

/// <summary>
/// One new row of the flight's landscape: the grid moved with a new far row, the mesh of 39 × 39 cells refreshed
/// (positions, shades, atlas regions, normals), and with it the collider's triangles taken anew in a fixed step.
/// At the top speed this happens 16 times a second.
/// </summary>
[MemoryDiagnoser]
public class FlightTerrainBenchmark
{
    private HeadlessHost host = null!;
    private LandscapeMeshGenerator ground = null!;
    private int row;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost { FrameTime = ClockState.FixedStepSeconds };
        GameState.Reset();
        LandscapeG.startRound();
        // The ground stands still, so that only the rows made here are made.
        LandscapeG.maxSpeed = LandscapeG.currentSpeed = 0;
        var obj = new SceneObject("Landscape") { Tag = LandscapeMeshGenerator.TAG };
        obj.AddComponent<MeshRenderer>();
        obj.AddComponent<MeshCollider>();
        ground = obj.AddComponent<LandscapeMeshGenerator>();
        host.Step();
    }

    [Benchmark]
    public void NewRow()
    {
        ground.world = ground.UpdateWorldNewLine(ground.deltaX, ++row);
        ground.UpdateLandscapeMesh();
    }

    [Benchmark]
    public void NewRowInHighHillsWithTheValley()
    {
        LandscapeG.showModus = LandscapeG.show_High_Hills;
        ground.world = ground.UpdateWorldNewLine(ground.deltaX, ++row);
        ground.UpdateLandscapeMesh();
        LandscapeG.showModus = LandscapeG.show_Low_Hills;
    }

    /// <summary>The row and the fixed step after it, in which the collider takes the rebuilt triangles.</summary>
    [Benchmark]
    public void NewRowAndTheCollidersStep()
    {
        NewRow();
        host.Step();
    }
}
