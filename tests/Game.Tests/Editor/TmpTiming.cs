/*
 * Measures how long the editor takes on a board of 99 by 99 cells and prints the averages; it
 * asserts nothing. It times whole frames with the pointer over the board and over the panels, then
 * a single raycast and a single UI hit test.
 */
using System.Diagnostics;
using Game;
using Platform;
using Xunit.Abstractions;

namespace Game.Tests.Editor;

public class TmpTiming(ITestOutputHelper output)
{
    [Fact]
    public void Time()
    {
        var host = new HeadlessHost(1280, 800);
        GameState.Reset();
        Registry.Discover(typeof(GameInfo).Assembly);
        var package = new EditorPackage { name = "Bench" };
        package.addLevel(EditorMain.EmptyLevel(99, 99, "Big"));
        LevelPackageIO.Provide(77, LevelPackageIO.ToMeta(package));
        // The package number has to be set before the scene loads, since the editor opens the
        // package it names.
        E.levelPackageNr = 77;
        host.LoadScene(EditorScene.NAME);
        host.Step(3);
        foreach (var (name, x, y) in new[] { ("board", 640f, 400f), ("ui", 100f, 700f) })
        {
            host.PointerTo(x, y);
            // Five untimed frames keep the cost of the pointer's arrival out of the average.
            host.Step(5);
            var sw = Stopwatch.StartNew();
            host.Step(20);
            output.WriteLine($"{name}: {sw.Elapsed.TotalMilliseconds / 20:0.00} ms");
        }
        var ray = Camera.Main!.ScreenPointToRay(new System.Numerics.Vector2(640, 400));
        var sw2 = Stopwatch.StartNew();
        for (int i = 0; i < 20; i++) Physics.Raycast(ray, out _, float.PositiveInfinity, Physics.AllLayers, true);
        output.WriteLine($"raycast: {sw2.Elapsed.TotalMilliseconds / 20:0.00} ms");
        var sw3 = Stopwatch.StartNew();
        for (int i = 0; i < 20; i++) Platform.UI.UiSystem.IsOverUi(new System.Numerics.Vector2(640, 400));
        output.WriteLine($"isOverUi: {sw3.Elapsed.TotalMilliseconds / 20:0.00} ms");
    }
}
