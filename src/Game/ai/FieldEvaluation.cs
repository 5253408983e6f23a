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
        RateLines(border, farbe, columns: true);
    }

    private static void RowPass(List<Feld> border, int farbe) => RateLines(border, farbe, columns: false);

    /// <summary>
    /// Fields split into columns (same x) or rows (same y), in one array line after line (line i from starts[i] to
    /// starts[i + 1]), each sorted along its line, the lines sorted across: counted into one slot per coordinate
    /// across, then put in place along the line (no two fields share a place).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Feld[] sorted, int[] starts, int count) Lines(List<Feld> fields, bool columns)
    {
        int keys = (columns ? G.x_Max : G.y_Max) + 2;
        var begin = new int[keys];
        foreach (var f in fields) begin[columns ? f.x : f.y]++;
        var starts = new int[keys + 1];
        int count = 0, total = 0;
        for (int k = 0; k < keys; k++)
        {
            int n = begin[k];
            begin[k] = total;
            if (n > 0) starts[count++] = total;
            total += n;
        }
        starts[count] = total;
        var next = (int[])begin.Clone();
        var sorted = new Feld[total];
        foreach (var f in fields)
        {
            int key = columns ? f.x : f.y, along = columns ? f.y : f.x;
            // Insertion along the line, which holds only the fields placed so far.
            int i = next[key]++;
            while (i > begin[key] && (columns ? sorted[i - 1].y : sorted[i - 1].x) > along)
            {
                sorted[i] = sorted[i - 1];
                i--;
            }
            sorted[i] = f;
        }
        return (sorted, starts, count);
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

    internal static int Span(List<Feld> line, bool columns) => Span(line[0], line[^1], columns);

    private static int Span(Feld first, Feld last, bool columns) => columns ? last.y - first.y + 1 : last.x - first.x + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RateLines(List<Feld> border, int farbe, bool columns)
    {
        var (sorted, starts, lineCount) = Lines(border, columns);
        // Mean span of the lines spanning two or more fields, as MeanSpan gives it.
        int sum = 0, spanning = 0;
        for (int i = 0; i < lineCount; i++)
        {
            int span = Span(sorted[starts[i]], sorted[starts[i + 1] - 1], columns);
            if (span >= 2)
            {
                sum += span;
                spanning++;
            }
        }
        int mean = spanning == 0 ? 0 : sum / spanning;
        var board = G.spielfeld;
        // The two outer lines on each side are never rated.
        for (int i = 2; i <= lineCount - 3; i++)
        {
            var first = sorted[starts[i]];
            var last = sorted[starts[i + 1] - 1];
            int span = Span(first, last, columns);
            int fixedCoord = columns ? first.x : first.y;
            int lo = columns ? first.y : first.x;
            int hi = columns ? last.y : last.x;

            if (span < mean)
            {
                for (int k = starts[i]; k < starts[i + 1]; k++)
                {
                    var f = sorted[k];
                    int threat = f.getThreatLevel();
                    if (threat >= 1) f.bottleNeckPointsDefence = mean + threat - span;
                }
                MarkEnd(At(board, columns, fixedCoord, lo - 1), farbe);
                MarkEnd(At(board, columns, fixedCoord, hi + 1), farbe);
            }

            for (int j = lo; j <= hi; j++)
            {
                var t = At(board, columns, fixedCoord, j);
                var p = At(board, columns, fixedCoord, j - 1);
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

    private static Feld At(Feld[,] board, bool columns, int fixedCoord, int along) =>
        columns ? board[fixedCoord, along] : board[along, fixedCoord];

    // A field at either end of a narrow line, not sea, that a land of another colour threatens.
    private static void MarkEnd(Feld g, int farbe)
    {
        if (g.farbe != 0 && g.getThreatLevelofSimFarbe(farbe) >= 1)
            g.bottleNeckPointsAttack = g.getPowerofMyLand() + 1;
    }

    /// <summary>Score of an own border field as a tower site.</summary>
    public static int TowerSiteScore(Feld f, int farbe) =>
        f.getSizeOfBiggestNeighbourLand() + 2 * f.bottleNeckPointsDefence + f.getSimulatedDefendPoints(2, farbe);
}
