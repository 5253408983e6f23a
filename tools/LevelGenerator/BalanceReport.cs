/*
 * Plays levels in worker processes and turns the results into a Markdown report. Run starts one
 * worker per package through WorkerPool; each worker runs Work, which prints one comma-separated
 * line per game, and Run parses those lines into integer rows. WriteTable then has Table build the
 * report and, for a full run, adds RegionTable and the packages' fingerprint before writing the
 * file. The rows have no named fields, so the column order printed by Work is a contract with both
 * tables.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Game;

namespace LevelGenerator;

/// <summary>
/// The balance report: every level at the chosen difficulties, three seeds each, played by
/// <see cref="BalanceRun"/>. The engine's state is static, so each package plays in a process of its own and
/// several run side by side.
/// </summary>
public static class BalanceReport
{
    /// <summary>
    /// Indexed by the difficulty number, so the order must match the game's difficulty values: 0 is
    /// hard, 2 is easy.
    /// </summary>
    public static readonly string[] DifficultyNames = { "hard", "medium", "easy" };

    /// <summary>The worker: one package, a line per game on standard output.</summary>
    public static void Work(int package, IReadOnlyList<int> difficulties, int seeds, int maxTurns)
    {
        for (var level = 0; level < PackageGenerator.Levels; level++)
            foreach (var d in difficulties)
                for (var s = 0; s < seeds; s++)
                {
                    // The seed does not depend on the difficulty, so a level meets the same seeds
                    // at each of them.
                    var o = BalanceRun.Play(package, level, d, SeedOf(package, level, s), maxTurns);
                    // Columns by index: 0 package, 1 level, 2 difficulty, 3 seed number, 4 won, 5
                    // lost, 6 turns. A new column belongs at the end, or the indices in the tables
                    // shift.
                    Console.WriteLine(string.Join(',', package, level, d, s, o.Won ? 1 : 0, o.Lost ? 1 : 0, o.Turns));
                    Console.Out.Flush();
                }
    }

    /// <summary>
    /// Package 2, level 3, s 0 gives 7919 + 30 + 3 = 7952. Levels must stay below 15, or two
    /// packages would share seeds.
    /// </summary>
    public static int SeedOf(int package, int level, int s) => 7919 * (s + 1) + package * 15 + level;

    public static void Run(IReadOnlyList<int> packages, IReadOnlyList<int> difficulties, int seeds, int maxTurns, int workers, string outFile)
    {
        var results = new List<int[]>();
        var clock = Stopwatch.StartNew();
        WorkerPool.Run(packages, workers,
            p => new[] { "--balance-worker", Inv(p), "--difficulties", string.Join(',', difficulties), "--seeds", Inv(seeds), "--turns", Inv(maxTurns) },
            (package, lines) =>
            {
                // Each line must consist of integers only, as int.Parse throws on anything else; a
                // worker must not print other text to standard output.
                foreach (var line in lines) results.Add(line.Split(',').Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray());
                Console.WriteLine($"package {package} done ({clock.Elapsed:hh\\:mm\\:ss})");
            });
        // Only a run over 60 packages counts as full and gets the region table and the
        // fingerprint.
        WriteTable(results, difficulties, seeds, maxTurns, outFile, packages.Count == 60);
    }

    internal static string Inv(long n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The fingerprint of the packages a report was made from, so that --check sees a report that no longer fits them.</summary>
    public static Func<string> PackagesFingerprint { get; set; } = () => "";

    public const string FingerprintLabel = "Packages played: ";

    public static void WriteTable(List<int[]> results, IReadOnlyList<int> difficulties, int seeds, int maxTurns, string outFile, bool full)
    {
        var text = Table(results, difficulties, seeds, maxTurns);
        // The insertion point is found by the header row of the package table, so this text must
        // change together with the header in Table.
        if (full) text = text.Replace("\n\n| package |", $"\n\n{RegionTable(results, seeds)}\n{FingerprintLabel}`{PackagesFingerprint()}`\n\n| package |");
        File.WriteAllText(outFile, text);
    }

    /// <summary>Per region and difficulty: games won, and levels that meet their mark (easy two in three, medium one, hard no more than easy).</summary>
    public static string RegionTable(List<int[]> results, int seeds)
    {
        var sb = new StringBuilder();
        sb.AppendLine("| region | easy won | medium won | hard won | levels below the marks |");
        sb.AppendLine("|---|---|---|---|---|");
        for (var region = 0; region < 6; region++)
        {
            // Ten packages make a region by integer division: package 37 falls in region 3, and 59
            // in region 5.
            var games = results.Where(r => r[0] / 10 == region).ToList();
            string Won(int d)
            {
                var g = games.Where(r => r[2] == d).ToList();
                // The dash avoids a division by zero when no game was played at this difficulty.
                // 45 wins in 60 games read "45 of 60 (75 %)".
                return g.Count == 0 ? "-" : $"{g.Count(r => r[4] == 1)} of {g.Count} ({100.0 * g.Count(r => r[4] == 1) / g.Count:F0} %)";
            }
            var below = games.GroupBy(r => (r[0], r[1])).Count(l =>
            {
                // Counts one level's wins at a difficulty. A difficulty that was not played counts
                // as no wins, which Tuning.Passes then judges like any other count.
                int W(int d) => l.Count(r => r[2] == d && r[4] == 1);
                return !Tuning.Passes(W(G.DIFFICULTY_EASY), W(G.DIFFICULTY_MEDIUM), W(G.DIFFICULTY_HARD));
            });
            sb.AppendLine($"| {region} | {Won(G.DIFFICULTY_EASY)} | {Won(G.DIFFICULTY_MEDIUM)} | {Won(G.DIFFICULTY_HARD)} | {below} |");
        }
        return sb.ToString();
    }

    private static string Table(List<int[]> results, IReadOnlyList<int> difficulties, int seeds, int maxTurns)
    {
        // Descending numbers put easy first and hard last; the summary lines and the table columns
        // share this order.
        var order = difficulties.OrderByDescending(d => d).ToList();
        var sb = new StringBuilder();
        sb.AppendLine("# Balance report");
        sb.AppendLine();
        sb.AppendLine($"Made by `dotnet run -c Release --project tools/LevelGenerator -- --balance`. Each level is played {seeds} times (seeds {string.Join(", ", Enumerable.Range(0, seeds).Select(s => s.ToString(CultureInfo.InvariantCulture)))})");
        sb.AppendLine($"at each difficulty, the hard strategy playing red's lands, the computer the strategy of the difficulty (easy and medium the");
        sb.AppendLine($"easier one, hard the hard one). A cell gives the games red won within {maxTurns} turns out of {seeds}, then the mean turns of the wins.");
        sb.AppendLine();
        // Sorted by package and level, so the order in which workers finish does not show in the
        // table.
        var byLevel = results.GroupBy(r => (r[0], r[1])).OrderBy(g => g.Key.Item1).ThenBy(g => g.Key.Item2).ToList();
        foreach (var d in order)
        {
            var games = results.Where(r => r[2] == d).ToList();
            if (games.Count == 0) continue;
            // Undecided games are neither won nor lost: they reached the turn limit. The mark of
            // two wins is fixed and does not grow with the number of seeds.
            sb.AppendLine($"- {DifficultyNames[d]}: {games.Count(r => r[4] == 1)} of {games.Count} games won, {games.Count(r => r[5] == 1)} lost, {games.Count(r => r[4] == 0 && r[5] == 0)} undecided; "
                + $"levels won at least twice: {games.GroupBy(r => (r[0], r[1])).Count(g => g.Count(r => r[4] == 1) >= 2)} of {games.GroupBy(r => (r[0], r[1])).Count()}");
        }
        sb.AppendLine();
        sb.AppendLine("| package | land | level | name | " + string.Join(" | ", order.Select(d => DifficultyNames[d])) + " |");
        sb.AppendLine("|---|---|---|---|" + string.Concat(order.Select(_ => "---|")));
        var names = new Dictionary<int, EditorPackage?>();
        foreach (var g in byLevel)
        {
            var (p, k) = g.Key;
            // Each package is loaded once for its level names. A null result is remembered too,
            // and leaves the name cells empty.
            if (!names.TryGetValue(p, out var pkg)) names[p] = pkg = LevelPackageIO.LoadViaAsset(p);
            var cells = order.Select(d =>
            {
                var runs = g.Where(r => r[2] == d).ToList();
                var wins = runs.Where(r => r[4] == 1).ToList();
                // Average throws on an empty list, so a level without wins shows only the count.
                // Wins after 12 and 16 turns in three games give "2/3 (14)".
                return wins.Count == 0 ? $"0/{runs.Count}" : $"{wins.Count}/{runs.Count} ({wins.Average(r => r[6]).ToString("F0", CultureInfo.InvariantCulture)})";
            });
            sb.AppendLine($"| {p} | {Regions.CountryOf(p)} | {k} | {pkg?.levels[k].name} | {string.Join(" | ", cells)} |");
        }
        return sb.ToString();
    }
}
