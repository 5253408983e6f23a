using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// The computer's field rating and the bottleneck passes, shared by both strategies
/// (each strategy class exposes them under its own name and always calls these).
/// The values live on the fields themselves.
/// </summary>
internal static class FieldEvaluation
{
    // These run thousands of times in the computer's first turns already: optimised from the first call, not after.
    // Fixed integer orders: fields along a line, lines across. No ties can occur.
    private static readonly Comparison<Feld> ByY = static (a, b) => a.y.CompareTo(b.y);
    private static readonly Comparison<Feld> ByX = static (a, b) => a.x.CompareTo(b.x);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void calculateAttackPoints(List<Feld> borderFelder, List<Feld> neighbourFelder, int fighterType)
    {
        foreach (var n in neighbourFelder)
        {
            int d = n.getDefenceLevel();
            if (d >= fighterType)
            {
                n.attackPoints = -1;
                continue;
            }
            n.attackPoints = d + 1;
            if (n.factory) n.attackPoints = 5;
            if (n.fighterType >= 1) n.attackPoints = n.fighterType + 5;
            if (n.tower) n.attackPoints = n.fighterType + 5;
        }
        foreach (var b in borderFelder) b.attackPoints = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void calculateThreatPoints(List<Feld> borderFelder, List<Feld> neighbourFelder)
    {
        foreach (var n in neighbourFelder) n.threatpoints = 0;
        foreach (var b in borderFelder) b.threatpoints = b.getThreatLevel();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void calculateDefencePoints(List<Feld> borderFelder, List<Feld> neighbourFelder, int fighterType, int farbe)
    {
        foreach (var b in borderFelder) b.defensePoints = b.getSimulatedDefendPoints(fighterType, farbe);
        foreach (var n in neighbourFelder)
        {
            n.defensePoints = n.getDefenceLevel() < fighterType
                ? n.getSimulatedDefendPoints(fighterType, farbe) - n.fighterType
                : 0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void calculateBottleneckFields(int farbe, int landNr)
    {
        // Both passes work on the same border fields; nothing between them changes a colour.
        calculateBottleneckFields(AIUtilities.getAllBorderFelderOfLand(farbe, landNr), farbe);
    }

    /// <summary>The same for the land's border fields, sea included, found by the caller.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void calculateBottleneckFields(List<Feld> allBorder, int farbe)
    {
        ColumnPass(allBorder, farbe);
        RowPass(allBorder, farbe);
    }

    /// <summary>Column pass: clears both bottleneck values on every border field, then rates the inner columns.</summary>
    public static void CalculateSpalten(int farbe, int landNr) => ColumnPass(AIUtilities.getAllBorderFelderOfLand(farbe, landNr), farbe);

    /// <summary>Row pass; runs right after the column pass over the same fields, so it clears nothing.</summary>
    public static void CalculateZeilen(int farbe, int landNr) => RowPass(AIUtilities.getAllBorderFelderOfLand(farbe, landNr), farbe);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void ColumnPass(List<Feld> border, int farbe)
    {
        foreach (var f in border)
        {
            f.bottleNeckPointsDefence = 0;
            f.bottleNeckPointsAttack = 0;
        }
        RateLines(Group(border, columns: true), farbe, columns: true);
    }

    private static void RowPass(List<Feld> border, int farbe) => RateLines(Group(border, columns: false), farbe, columns: false);

    /// <summary>Splits fields into columns (same x) or rows (same y), each sorted along its line, the lines sorted across.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static List<List<Feld>> Group(List<Feld> fields, bool columns)
    {
        // One bucket per coordinate: walking the buckets in order sorts the lines across.
        var buckets = new List<Feld>?[(columns ? G.x_Max : G.y_Max) + 2];
        foreach (var f in fields)
        {
            int key = columns ? f.x : f.y;
            (buckets[key] ??= new List<Feld>()).Add(f);
        }
        var lines = new List<List<Feld>>();
        foreach (var line in buckets)
        {
            if (line == null) continue;
            line.Sort(columns ? ByY : ByX);
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>Mean span of the lines spanning two or more fields; 0 when none does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static int MeanSpan(List<List<Feld>> lines, bool columns)
    {
        int sum = 0, count = 0;
        foreach (var l in lines)
        {
            int span = Span(l, columns);
            if (span >= 2) { sum += span; count++; }
        }
        return count == 0 ? 0 : sum / count;
    }

    internal static int Span(List<Feld> line, bool columns) =>
        columns ? line[^1].y - line[0].y + 1 : line[^1].x - line[0].x + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RateLines(List<List<Feld>> lines, int farbe, bool columns)
    {
        int mean = MeanSpan(lines, columns);
        var board = G.spielfeld;
        // The two outer lines on each side are never rated.
        for (int i = 2; i <= lines.Count - 3; i++)
        {
            var line = lines[i];
            int span = Span(line, columns);
            int fixedCoord = columns ? line[0].x : line[0].y;
            int lo = columns ? line[0].y : line[0].x;
            int hi = columns ? line[^1].y : line[^1].x;
            Feld At(int along) => columns ? board[fixedCoord, along] : board[along, fixedCoord];

            if (span < mean)
            {
                foreach (var f in line)
                {
                    int threat = f.getThreatLevel();
                    if (threat >= 1) f.bottleNeckPointsDefence = mean + threat - span;
                }
                foreach (var g in new[] { At(lo - 1), At(hi + 1) })
                {
                    if (g.farbe != 0 && g.getThreatLevelofSimFarbe(farbe) >= 1)
                        g.bottleNeckPointsAttack = g.getPowerofMyLand() + 1;
                }
            }

            for (int j = lo; j <= hi; j++)
            {
                var t = At(j);
                var p = At(j - 1);
                if (t.farbe != farbe && p.farbe == farbe)
                {
                    p.bottleNeckPointsDefence = p.getThreatLevel();
                    t.bottleNeckPointsAttack = t.getPowerofMyLand() + 1;
                }
                else if (t.farbe == farbe && j != lo && p.farbe != farbe)
                {
                    t.bottleNeckPointsDefence = t.getThreatLevel();
                    p.bottleNeckPointsAttack = p.getPowerofMyLand() + 1;
                }
            }
        }
    }

    /// <summary>Score of an own border field as a tower site.</summary>
    public static int TowerSiteScore(Feld f, int farbe) =>
        f.getSizeOfBiggestNeighbourLand() + 2 * f.bottleNeckPointsDefence + f.getSimulatedDefendPoints(2, farbe);
}
