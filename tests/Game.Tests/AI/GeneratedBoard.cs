using System.Text;
using Platform;

namespace Game.Tests.AI;

/// <summary>
/// A level made from a seed: coasts from noise, six colours in patches around random centres, a bank per land
/// with 5 money per field, and robots and towers scattered over the land. Crowded boards carry many robots.
/// </summary>
internal static class GeneratedBoard
{
    public static void Build(int seed, int size, bool crowded = false, int patches = 36)
    {
        Rng.Seed(seed);
        float ox = Rng.Range(0f, 100f), oy = Rng.Range(0f, 100f);
        var centres = Enumerable.Range(0, patches).Select(i => (x: Rng.Range(1, size + 1), y: Rng.Range(1, size + 1), farbe: i % 6 + 1)).ToArray();
        var rows = new string[size];
        for (int y = 1; y <= size; y++)
        {
            var row = new StringBuilder();
            for (int x = 1; x <= size; x++)
            {
                if (x > 1) row.Append(' ');
                if (Noise.Perlin(ox + x * 0.12f, oy + y * 0.12f) < 0.3f) { row.Append('0'); continue; }
                var c = centres.OrderBy(p => (p.x - x) * (p.x - x) + (p.y - y) * (p.y - y)).ThenBy(p => p.farbe).First();
                int farbe = Rng.Range(0, 40) == 0 ? 7 : c.farbe;
                row.Append(farbe);
                int roll = Rng.Range(0, 100);
                if (roll < (crowded ? 30 : 10)) row.Append('r').Append(Rng.Range(1, crowded ? 4 : 3));
                else if (roll < (crowded ? 34 : 12)) row.Append('t');
                else if (roll < 36) row.Append('$');
                else if (roll < 37) row.Append('?');
            }
            rows[y - 1] = row.ToString();
        }
        TextBoard.Build(rows);
        for (int c = 1; c <= 6; c++)
            foreach (var land in G.playerLandsList[c])
            {
                var bank = land[Rng.Range(0, land.Count)];
                bank.setFactory(true);
                bank.factoryPoints = 5 * land.Count + (crowded ? 20 : 0);
            }
        MoneyLedger.Rebase();
    }
}
