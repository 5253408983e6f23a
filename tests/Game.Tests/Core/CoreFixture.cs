using Platform;

namespace Game.Tests.Core;

/// <summary>Every core test starts from a fresh engine, fresh game statics, a captured log and a fixed seed.</summary>
public abstract class CoreFixture
{
    protected readonly HeadlessHost Host;

    protected CoreFixture()
    {
        Host = new HeadlessHost();
        GameState.Reset();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(1234);
    }

    protected static Feld F(int x, int y) => G.spielfeld[x, y];

    protected static (int x, int y)[] Positions(IEnumerable<Feld> fields) => fields.Select(f => (f.x, f.y)).ToArray();

    protected static void AssertInvariants(bool atTurnEnd = false)
    {
        var broken = BoardInvariants.Check(atTurnEnd);
        Assert.True(broken.Count == 0, string.Join("\n", broken) + "\n" + TextBoard.Describe());
    }
}
