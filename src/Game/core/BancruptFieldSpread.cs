using Platform;

namespace Game;

/// <summary>Each bankrupt field touching another bankrupt field infects one random neighbour per turn end.</summary>
public static class BancruptFieldSpread
{
    public static void Start()
    {
        var picks = new List<Feld>();
        // The outermost row and column on each side are not scanned: bankruptcy there does not spread.
        for (int x = 2; x <= G.x_Max - 1; x++)
            for (int y = 2; y <= G.y_Max - 1; y++)
            {
                var f = G.feldAt(x, y);
                if (f == null || !f.bankrott) continue;
                if (!IsBankrott(x + 1, y) && !IsBankrott(x - 1, y) && !IsBankrott(x, y + 1) && !IsBankrott(x, y - 1)) continue;
                var pick = Rng.Range(1, 5) switch
                {
                    1 => G.feldAt(x + 1, y),
                    2 => G.feldAt(x - 1, y),
                    3 => G.feldAt(x, y + 1),
                    _ => G.feldAt(x, y - 1),
                };
                if (pick != null) picks.Add(pick);
            }
        // Applied after the scan, so fields infected now do not spread in the same pass.
        foreach (var f in picks) f.setBankrott(true);
    }

    private static bool IsBankrott(int x, int y) => G.feldAt(x, y)?.bankrott == true;
}
