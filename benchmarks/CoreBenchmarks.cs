/*
 * Times land identification and tank path search on three prepared 40 × 40 boards. Setup builds
 * the boards once from text rows, and each benchmark first installs its own through Use, since the
 * game code reads the board from the static G. Each returns a count taken from the result, so the
 * work cannot be dropped as unused.
 */
using BenchmarkDotNet.Attributes;
using Game;

namespace Benchmarks;

/// <summary>The board rules the computer runs most: land identification and the tank's range scan on a 40 × 40 board.</summary>
[MemoryDiagnoser]
public class CoreBenchmarks
{
    private Feld[,] mixedBoard = null!;
    private Feld[,] oneLandBoard = null!;
    private Feld[,] openBoard = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed repeats the same boards each run; both random boards draw from this one
        // sequence, so swapping their builds changes both.
        var random = new Random(40);
        // Draws 2 to 9 become 1 + v % 6, so 2 gives "3" and 6 gives "1"; colours 3 and 4 come up
        // twice as often as the others.
        mixedBoard = TextBoard.Build(Rows((x, y) => random.Next(10) switch { 0 => "0", 1 => "7", var v => (1 + v % 6).ToString() }));
        oneLandBoard = TextBoard.Build(Rows((x, y) => "3"));
        openBoard = TextBoard.Build(Rows((x, y) => (1 + (x / 7 + y / 7) % 6).ToString() + (random.Next(8) == 0 ? "r2" : "")));
    }

    private static string[] Rows(Func<int, int, string> cell) =>
        Enumerable.Range(1, 40).Select(y => string.Join(' ', Enumerable.Range(1, 40).Select(x => cell(x, y)))).ToArray();

    private static void Use(Feld[,] board)
    {
        G.spielfeld = board;
        G.x_Max = 40;
        G.y_Max = 40;
    }

    [Benchmark(Description = "IdentifyLands, 40 x 40, six colours mixed")]
    public int IdentifyMixed()
    {
        Use(mixedBoard);
        IdentifyLands.Start();
        return G.playerLandsList[1].Count;
    }

    [Benchmark(Description = "IdentifyLands, 40 x 40, one land")]
    public int IdentifyOneLand()
    {
        Use(oneLandBoard);
        IdentifyLands.Start();
        return G.playerLandsList[3][0].Count;
    }

    [Benchmark(Description = "Tank range scan: whole walk to every field, open 40 x 40")]
    public int RangeScan()
    {
        Use(openBoard);
        // One search from the centre answers all the queries below; RangeScanOneByOne passes the
        // start anew for each field instead.
        var walks = PathWalk.From(G.spielfeld[20, 20]);
        int steps = 0;
        for (int x = 1; x <= 40; x++)
            for (int y = 1; y <= 40; y++)
                if (G.spielfeld[x, y].farbe > 0) steps += walks.getWholePathToFeld(G.spielfeld[x, y]).Count;
        return steps;
    }

    [Benchmark(Description = "Tank range scan, one walk search per field, open 40 x 40")]
    public int RangeScanOneByOne()
    {
        Use(openBoard);
        var start = G.spielfeld[20, 20];
        int steps = 0;
        for (int x = 1; x <= 40; x++)
            for (int y = 1; y <= 40; y++)
                if (G.spielfeld[x, y].farbe > 0) steps += PathWalk.getWholePathToFeld(start, G.spielfeld[x, y]).Count;
        return steps;
    }
}
