using System.Numerics;
using BenchmarkDotNet.Attributes;
using Game;
using Platform;

namespace Benchmarks;

/// <summary>
/// One frame of the field views of a full 40 × 40 board, every field land of six colours and crowded with
/// banks in every money look, towers, robots of all four levels, bankrupt fields, presents and mines:
/// first the views' own frame work alone, then the whole engine frame with the robot and tower models.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[WarmupCount(5)]
[IterationCount(30)]
public class BoardViewsBenchmarks
{
    private const int Size = 40;
    private BoxControllerNew[] views = Array.Empty<BoxControllerNew>();

    /// <summary>The board as text: colours in blocks of six, a thing on almost every field.</summary>
    public static string[] CrowdedBoard() => CrowdedBoardShowcase.CrowdedBoard();

    [GlobalSetup]
    public void SetUp()
    {
        var host = new HeadlessHost(1280, 800);
        GameState.Reset();
        Registry.Discover(typeof(GameInfo).Assembly);
        BoardScene.RegisterLayers();
        TextBoard.Build(CrowdedBoard());
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0, 0, -15);
        var list = new List<BoxControllerNew>();
        for (int x = 0; x <= Size + 1; x++)
            for (int y = 0; y <= Size + 1; y++)
            {
                var o = Templates.Create(BoardTemplates.BOX_PREFAB, G.worldPosition(x, y), Quaternion.Identity);
                var v = o.GetComponent<BoxControllerNew>()!;
                v.myFeld = G.spielfeld[x, y];
                list.Add(v);
            }
        G.draggedObject = new DraggedObject(DraggedObject.TYP_NULL, 0, null);
        G.selectLand(new Land(1, 0));
        // The views start, build their models and the frame ring switches itself off.
        host.Step(3);
        views = list.Where(v => !v.IsSwitchedOff).ToArray();
    }

    /// <summary>Every live field view's frame operation.</summary>
    [Benchmark]
    public void FieldViewsFrame()
    {
        foreach (var v in views) v.MirrorField(1f / 60f);
    }

    /// <summary>A whole engine frame: the views, the robot and tower models turning, their animations.</summary>
    [Benchmark]
    public void WholeEngineFrame() => Engine.Current.Step(1f / 60f);
}
