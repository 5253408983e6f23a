using BenchmarkDotNet.Attributes;
using Game;
using Platform;

namespace Benchmarks;

/// <summary>
/// The computer's work inside one frame on a crowded 40 × 40 board: one land's move for each strategy, and the
/// bonus phase with every decider owned by a computer colour (the tank among them).
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[IterationCount(60)]
[WarmupCount(5)]
public class ComputerTurnBenchmarks
{
    private const int Seed = 11;
    private int farbe, landNr;

    /// <summary>A fresh board before every move, since a move changes it.</summary>
    private void FreshBoard()
    {
        new HeadlessHost();
        GameState.Reset();
        GeneratedBoard.Build(Seed, 40, crowded: true);
        (farbe, landNr) = BiggestComputerLand();
    }

    private static (int farbe, int landNr) BiggestComputerLand()
    {
        (int, int) best = (2, 0);
        int size = 0;
        for (int c = 2; c <= 6; c++)
            for (int n = 0; n < G.playerLandsList[c].Count; n++)
                if (G.playerLandsList[c][n].Count > size)
                {
                    size = G.playerLandsList[c][n].Count;
                    best = (c, n);
                }
        return best;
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
