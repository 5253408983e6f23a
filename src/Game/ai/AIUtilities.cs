using System.Runtime.CompilerServices;

namespace Game;

/// <summary>
/// Queries about one land of the current identification: robots per level (optionally lifted off the board),
/// border fields and the fields around it. Every answer is a new array or list the caller owns.
/// </summary>
public static class AIUtilities
{
    // These run thousands of times in the computer's first turns already: optimised from the first call, not after.
    // Neighbour order (x+1, y), (x−1, y), (x, y+1), (x, y−1).
    private static readonly int[] Dx = { 1, -1, 0, 0 };
    private static readonly int[] Dy = { 0, 0, 1, -1 };

    /// <summary>Robots per level (index 1..4); with <paramref name="deleteFighters"/> they are taken off, without a dying animation.</summary>
    public static int[] getFightersOfLand(int farbe, int landNr, bool deleteFighters) => CountFighters(farbe, landNr, deleteFighters, false);

    /// <summary>As <see cref="getFightersOfLand"/>, only the robots that may still move this turn.</summary>
    public static int[] getMoveableFightersOfLand(int farbe, int landNr, bool deleteFighters) => CountFighters(farbe, landNr, deleteFighters, true);

    /// <summary>The land's fields touching a field of another colour that is not sea, in land order.</summary>
    public static List<Feld> getBorderFelderOfLand(int farbe, int landNr) => Border(farbe, landNr, countSea: false);

    /// <summary>The land's fields touching any field of another colour, sea included.</summary>
    public static List<Feld> getAllBorderFelderOfLand(int farbe, int landNr) => Border(farbe, landNr, countSea: true);

    /// <summary>The distinct fields outside the land that touch it, sea included, in order of first appearance.</summary>
    public static List<Feld> getAllNeighbourFelderOfLand(int farbe, int landNr) => Neighbours(farbe, landNr, withSea: true);

    /// <summary>The fields around the land without the sea.</summary>
    public static List<Feld> getNeighbourFelderOfLand(int farbe, int landNr) => Neighbours(farbe, landNr, withSea: false);

    // Marks per board position, a new generation for each question: the land's own fields, then those taken.
    private static int[] marks = Array.Empty<int>();
    private static int generation;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int NewGenerations(int size)
    {
        if (marks.Length < size || generation > int.MaxValue - 2)
        {
            marks = new int[Math.Max(size, marks.Length)];
            generation = 0;
        }
        generation += 2;
        return generation - 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<Feld> Neighbours(int farbe, int landNr, bool withSea)
    {
        var result = new List<Feld>();
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return result;
        var board = G.spielfeld;
        int w = board.GetLength(0), h = board.GetLength(1);
        int own = NewGenerations(w * h), taken = own + 1;
        foreach (var f in fields)
            if ((uint)f.x < (uint)w && (uint)f.y < (uint)h) marks[f.y * w + f.x] = own;
        foreach (var f in fields)
            for (int i = 0; i < 4; i++)
            {
                int x = f.x + Dx[i], y = f.y + Dy[i];
                if ((uint)x >= (uint)w || (uint)y >= (uint)h) continue;
                int at = y * w + x;
                if (marks[at] >= own) continue;
                var n = board[x, y];
                if (n == null) continue;
                marks[at] = taken;
                if (withSea || n.farbe != 0) result.Add(n);
            }
        return result;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int[] CountFighters(int farbe, int landNr, bool deleteFighters, bool moveableOnly)
    {
        var counts = new int[5];
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return counts;
        foreach (var f in fields)
        {
            if (f.fighterType < 1 || (moveableOnly && !f.isFighterMoveable)) continue;
            if (f.fighterType <= 4) counts[f.fighterType]++;
            if (deleteFighters) f.setFighterType(0);
        }
        return counts;
    }

    /// <summary>
    /// The lists of <see cref="getBorderFelderOfLand"/>, <see cref="getAllBorderFelderOfLand"/> and
    /// <see cref="getNeighbourFelderOfLand"/> in one walk of the land, into the given empty lists.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void BordersAndNeighbours(int farbe, int landNr, List<Feld> border, List<Feld> allBorder, List<Feld> neighbours)
    {
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return;
        var board = G.spielfeld;
        int w = board.GetLength(0), h = board.GetLength(1);
        int own = NewGenerations(w * h), taken = own + 1;
        foreach (var f in fields)
            if ((uint)f.x < (uint)w && (uint)f.y < (uint)h) marks[f.y * w + f.x] = own;
        foreach (var f in fields)
        {
            bool any = false, foreign = false;
            for (int i = 0; i < 4; i++)
            {
                int x = f.x + Dx[i], y = f.y + Dy[i];
                if ((uint)x >= (uint)w || (uint)y >= (uint)h) continue;
                var n = board[x, y];
                if (n == null) continue;
                if (n.farbe != farbe)
                {
                    any = true;
                    if (n.farbe != 0) foreign = true;
                }
                int at = y * w + x;
                if (marks[at] >= own) continue;
                marks[at] = taken;
                if (n.farbe != 0) neighbours.Add(n);
            }
            if (foreign) border.Add(f);
            if (any) allBorder.Add(f);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<Feld> Border(int farbe, int landNr, bool countSea)
    {
        var result = new List<Feld>();
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return result;
        var board = G.spielfeld;
        int w = board.GetLength(0), h = board.GetLength(1);
        foreach (var f in fields)
            for (int i = 0; i < 4; i++)
            {
                int x = f.x + Dx[i], y = f.y + Dy[i];
                if ((uint)x >= (uint)w || (uint)y >= (uint)h) continue;
                var n = board[x, y];
                if (n == null || n.farbe == farbe || (!countSea && n.farbe == 0)) continue;
                result.Add(f);
                break;
            }
        return result;
    }
}
