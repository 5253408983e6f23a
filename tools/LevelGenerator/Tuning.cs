using System.Diagnostics;
using System.Globalization;
using Game;

namespace LevelGenerator;

/// <summary>
/// The tuning run: plays every level as the balance report does and, where easy is won fewer than two times in
/// three or less often than hard, or medium never, gives red more extra fields on that difficulty and plays
/// again. Writes the extra-field table, the packages and the balance report of what it played last.
/// </summary>
public static class Tuning
{
    private const int Seeds = 3;
    // Each step grows the extra fields by half, at least by four; the board sets the end.
    private const int MaxSteps = 8;
    private const int MaxRedraws = 4;

    /// <summary>The marks every level must meet: easy won twice in three and no less often than hard, medium once.</summary>
    public static bool Passes(int easyWins, int mediumWins, int hardWins) => easyWins >= Math.Max(2, hardWins) && mediumWins >= 1;

    // What the tuning aims at, a game above the marks: the rules' random sequence shifts with the code, so a level
    // tuned to the bare marks would fall below them at the next change of the code.
    private const int EasyAim = 3, MediumAim = 2;

    /// <summary>The worker: one package; a line "R,package,level,difficulty,seed,won,lost,turns" per game and "T,package,level,easy,medium" per level.</summary>
    public static void Work(int package, long seed, WorldMapData map, ExtraFields extra, int maxTurns)
    {
        var levels = PackageGenerator.Generate(package, seed, map, extra);
        var country = Regions.CountryOf(package);
        for (var k = 0; k < levels.Count; k++)
        {
            var redraw = extra.RedrawOf(package, k);
            var counts = extra.For(package, k) ?? ExtraFields.RuleOfThumb(levels[k].RedLandSize);
            List<string> hard, easy, medium;
            while (true)
            {
                var candidate = PackageWriter.ToMeta(country, levels);
                hard = PlayAll(package, k, G.DIFFICULTY_HARD, candidate, maxTurns);
                bool passed = false;
                // More fields do not always help: the last counts that met the marks are kept if later ones do not.
                ((int easy, int medium) counts, LevelDraft level, List<string> easy, List<string> medium)? lastPassing = null;
                for (var step = 0; ; step++)
                {
                    easy = PlayAll(package, k, G.DIFFICULTY_EASY, candidate, maxTurns);
                    medium = PlayAll(package, k, G.DIFFICULTY_MEDIUM, candidate, maxTurns);
                    int e = Wins(easy), m = Wins(medium), h = Wins(hard);
                    passed = Passes(e, m, h);
                    if (passed) lastPassing = (counts, levels[k], easy, medium);
                    if (e >= EasyAim && m >= MediumAim) break;
                    if (step == MaxSteps) break;
                    var available = levels[k].ExtraAvailable;
                    var next = counts;
                    if (e < EasyAim) next.easy = Math.Min(available, Grow(counts.easy));
                    if (m < MediumAim) next.medium = Math.Min(available, Grow(counts.medium));
                    next.easy = Math.Max(next.easy, next.medium);
                    if (next == counts) break; // the board has no more fields to give
                    counts = next;
                    levels[k] = PackageGenerator.Regenerate(package, k, seed, map, counts, levels[k].Name, redraw);
                    candidate = PackageWriter.ToMeta(country, levels);
                }
                if (!passed && lastPassing is { } kept)
                {
                    (counts, levels[k], easy, medium) = kept;
                    passed = true;
                }
                if (passed || redraw == MaxRedraws) break;
                // No number of fields makes this board fair: draw it anew from the same plan.
                redraw++;
                levels[k] = PackageGenerator.Regenerate(package, k, seed, map, null, levels[k].Name, redraw);
                counts = ExtraFields.RuleOfThumb(levels[k].RedLandSize);
            }
            foreach (var line in hard.Concat(medium).Concat(easy)) Console.WriteLine(line);
            Console.WriteLine(string.Join(',', "T", package, k, counts.easy, counts.medium, levels[k].RedLandSize, redraw));
            Console.Out.Flush();
        }
    }

    private static int Grow(int n) => Math.Max(n + 4, (int)Math.Ceiling(n * 1.5));

    private static int Wins(List<string> games) => games.Count(g => g.Split(',')[5] == "1");

    private static List<string> PlayAll(int package, int level, int difficulty, MetaPackage candidate, int maxTurns)
    {
        var lines = new List<string>();
        for (var s = 0; s < Seeds; s++)
        {
            var o = BalanceRun.Play(package, level, difficulty, BalanceReport.SeedOf(package, level, s), maxTurns, candidate);
            lines.Add(string.Join(',', "R", package, level, difficulty, s, o.Won ? 1 : 0, o.Lost ? 1 : 0, o.Turns));
        }
        return lines;
    }

    /// <summary>Runs the workers side by side and writes the table, the packages and the report.</summary>
    public static void Run(IReadOnlyList<int> packages, long seed, int maxTurns, int workers, string tableFile, string reportFile, Action<int> writePackage)
    {
        var extra = ExtraFields.Load(tableFile);
        var results = new List<int[]>();
        var clock = Stopwatch.StartNew();
        WorkerPool.Run(packages, workers,
            p => new[] { "--tune-worker", BalanceReport.Inv(p), "--seed", BalanceReport.Inv(seed), "--turns", BalanceReport.Inv(maxTurns) },
            (package, lines) =>
            {
                foreach (var line in lines)
                {
                    var f = line.Split(',');
                    var v = f.Skip(1).Select(x => int.Parse(x, CultureInfo.InvariantCulture)).ToArray();
                    if (f[0] == "R") results.Add(v);
                    else
                    {
                        var rule = ExtraFields.RuleOfThumb(v[4]);
                        extra.Set(v[0], v[1], (v[2], v[3]) == rule ? null : (v[2], v[3]), v[5]);
                    }
                }
                File.WriteAllText(tableFile, extra.ToText());
                writePackage(package);
                Console.WriteLine($"package {package} tuned ({clock.Elapsed:hh\\:mm\\:ss})");
            });
        BalanceReport.WriteTable(results, new[] { 2, 1, 0 }, Seeds, maxTurns, reportFile, packages.Count == 60);
    }
}
