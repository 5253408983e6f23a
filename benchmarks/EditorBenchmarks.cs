using BenchmarkDotNet.Attributes;
using Game;
using Platform;

namespace Benchmarks;

/// <summary>
/// The level editor on a 99 × 99 level (10,201 cell views, the largest the older editor screen makes): one whole
/// headless engine frame with the pointer resting over a cell, the views' display step alone, and the board rebuild
/// that a level change costs (all views destroyed and made anew).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[WarmupCount(3)]
[IterationCount(20)]
public class EditorBenchmarks
{
    private const int Size = 99;
    private HeadlessHost host = null!;
    private EditorMain main = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = new HeadlessHost(1280, 800);
        GameState.Reset();
        Registry.Discover(typeof(GameInfo).Assembly);
        Rng.Seed(5);
        var package = new EditorPackage { name = "Bench" };
        var level = EditorMain.EmptyLevel(Size, Size, "Big");
        for (int x = 1; x <= Size; x++)
            for (int y = 1; y <= Size; y++)
            {
                var c = level.spielfeld[x, y];
                c.farbe = (x * 7 + y * 3) % 8;
                c.presentMoney = (x * y) % 37 == 0;
                c.bankrott = (x + y) % 29 == 0;
            }
        package.addLevel(level);
        LevelPackageIO.Provide(77, LevelPackageIO.ToMeta(package));
        E.levelPackageNr = 77;
        host.LoadScene(EditorScene.NAME);
        host.Step(3);
        main = SceneObject.FindComponent<EditorMain>()!;
        if (main.Views.Count != (Size + 2) * (Size + 2)) throw new InvalidOperationException($"{main.Views.Count} views");
        host.PointerTo(640, 400);
        host.Step(2);
    }

    [Benchmark]
    public void WholeEditorFrame() => host.Step();

    [Benchmark]
    public void CellViewsDisplayStep()
    {
        foreach (var v in main.Views) v.Display();
    }

    [Benchmark]
    public void ShowLevelAgain()
    {
        E.showNewLevel = true;
        host.Step();
    }
}
