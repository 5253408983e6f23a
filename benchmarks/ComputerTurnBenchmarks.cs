using BenchmarkDotNet.Attributes;
using Game;
using Game.Tests.AI;
using Platform;

namespace Benchmarks;

/// <summary>
/// The computer's work inside one frame on a crowded 40 × 40 board: one land's move for each strategy, and the
/// bonus phase with every decider owned by a computer colour (the tank among them).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
// A move changes the board, so every call gets a fresh board and is timed alone. "FirstMoves" times the 6th to 65th
// move of a fresh process, while the JIT is still compiling the hot paths; "WarmedUp" the steady state a game
// reaches within its first turns, where every computer colour moves each of its lands.
[SimpleJob(launchCount: 1, warmupCount: 5, iterationCount: 60, invocationCount: 1, id: "FirstMoves")]
[SimpleJob(launchCount: 1, warmupCount: 200, iterationCount: 60, invocationCount: 1, id: "WarmedUp")]
public class ComputerTurnBenchmarks
{
    private const int Seed = 11;
    private int farbe, landNr;

    /// <summary>Which computer land moves: the one of median size, or the biggest.</summary>
    [Params("median", "biggest")]
    public string Land { get; set; } = "median";

    /// <summary>A fresh board before every move, since a move changes it.</summary>
    private void FreshBoard()
    {
        _ = new HeadlessHost();
        GameState.Reset();
        GeneratedBoard.Build(Seed, 40, crowded: true);
        var lands = new List<(int farbe, int landNr, int size)>();
        for (int c = 2; c <= 6; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++)
                lands.Add((c, n, G.playerLandsList[c][n].Count));
        lands.Sort((a, b) => a.size != b.size ? a.size.CompareTo(b.size) : (a.farbe * 100 + a.landNr).CompareTo(b.farbe * 100 + b.landNr));
        var pick = Land == "biggest" ? lands[^1] : lands[lands.Count / 2];
        (farbe, landNr) = (pick.farbe, pick.landNr);
    }

    [IterationSetup(Targets = new[] { nameof(ForLandHard), nameof(ForLandEasy) })]
    public void SetUpLand() => FreshBoard();

    [Benchmark]
    public void ForLandHard() => AITypeA.ForLand(farbe, landNr);

    [Benchmark]
    public void ForLandEasy() => AITypeB.ForLand(farbe, landNr);

    [IterationSetup(Target = nameof(BonusPhase))]
    public void SetUpBonuses()
    {
        FreshBoard();
        BonusBoard.OwnEveryDecider();
    }

    [Benchmark]
    public void BonusPhase() => BonusAI.Start();
}
