namespace Game;

/// <summary>
/// Queries about one land of the current identification: robots per level (optionally lifted off the board),
/// border fields and the fields around it. Every answer is a new array or list the caller owns.
/// </summary>
public static class AIUtilities
{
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
    public static List<Feld> getAllNeighbourFelderOfLand(int farbe, int landNr)
    {
        var result = new List<Feld>();
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return result;
        var seen = new HashSet<Feld>(ReferenceEqualityComparer.Instance);
        var inLand = new HashSet<Feld>(fields, ReferenceEqualityComparer.Instance);
        foreach (var f in fields)
            for (int i = 0; i < 4; i++)
            {
                var n = G.feldAt(f.x + Dx[i], f.y + Dy[i]);
                if (n != null && !inLand.Contains(n) && seen.Add(n)) result.Add(n);
            }
        return result;
    }

    /// <summary>The fields around the land without the sea.</summary>
    public static List<Feld> getNeighbourFelderOfLand(int farbe, int landNr)
    {
        var all = getAllNeighbourFelderOfLand(farbe, landNr);
        all.RemoveAll(f => f.farbe == 0);
        return all;
    }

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

    private static List<Feld> Border(int farbe, int landNr, bool countSea)
    {
        var result = new List<Feld>();
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return result;
        foreach (var f in fields)
            for (int i = 0; i < 4; i++)
            {
                var n = G.feldAt(f.x + Dx[i], f.y + Dy[i]);
                if (n == null || n.farbe == farbe || (!countSea && n.farbe == 0)) continue;
                result.Add(f);
                break;
            }
        return result;
    }
}
