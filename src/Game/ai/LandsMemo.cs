using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// Identifies the lands again only where a colour changed since the last identification made here, and then
/// only the colours that changed. A colour's lands and their order follow from that colour's fields alone, so the
/// other colours come back as the last identification found them: the same fields in the same order, in new
/// lists, with the same land numbers. Placing a robot on a foreign field changes two colours, paying for a bonus
/// none. Valid only within one land's move or one bonus phase, which start with <see cref="Forget"/>.
/// </summary>
internal static class LandsMemo
{
    // The play area as last identified here, w·h cells row by row.
    private static Feld?[] knownCells = Array.Empty<Feld?>();
    private static int[] knownColours = Array.Empty<int>();
    private static int[] knownNumbers = Array.Empty<int>();
    private static int knownW, knownH;
    private static List<List<List<Feld>>>? knownLands;
    private static Feld[,]? knownBoard;

    // Per colour, the lands' fields one after another (land k from starts[k] to starts[k + 1]) and the lone fields;
    // copies apart from the lists handed out, which callers may change.
    private static readonly Feld[][] landFields = NewPerColour<Feld>();
    private static readonly int[][] landStarts = NewPerColour<int>();
    private static readonly int[] landCount = new int[7];
    private static readonly Feld[][] singleFields = NewPerColour<Feld>();
    private static readonly int[] singleCount = new int[7];

    private static T[][] NewPerColour<T>()
    {
        var a = new T[7][];
        for (int c = 0; c < 7; c++) a[c] = Array.Empty<T>();
        return a;
    }

    public static void Forget()
    {
        knownLands = null;
        knownBoard = null;
        Array.Clear(knownCells);
        // Let go of the old board's fields.
        for (int c = 0; c <= 6; c++)
        {
            Array.Clear(landFields[c]);
            Array.Clear(singleFields[c]);
            landCount[c] = 0;
            singleCount[c] = 0;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void IdentifyIfChanged()
    {
        var board = G.spielfeld;
        int w = board.GetLength(0), h = board.GetLength(1);
        int xMax = Math.Min(G.x_Max, w - 2), yMax = Math.Min(G.y_Max, h - 2);
        // Someone else identified (new lists) or a board was swapped in: the memo no longer speaks for them.
        if (knownLands == null || !ReferenceEquals(knownLands, G.playerLandsList) || !ReferenceEquals(knownBoard, board)
            || knownW != w || knownH != h)
        {
            IdentifyAll(board, w, h, xMax, yMax);
            return;
        }

        bool any = false;
        int changed = 0;
        for (int y = 1; y <= yMax; y++)
            for (int x = 1; x <= xMax; x++)
            {
                int i = y * w + x;
                var f = board[x, y];
                if (!ReferenceEquals(f, knownCells[i]))
                {
                    IdentifyAll(board, w, h, xMax, yMax);
                    return;
                }
                if (f == null) continue;
                int c = f.farbe, was = knownColours[i];
                if (c != was)
                {
                    any = true;
                    changed |= ColourBit(c) | ColourBit(was);
                    knownColours[i] = c;
                    if (ColourBit(c) == 0) knownNumbers[i] = Land.NO_LAND;
                }
                // A number written by hand goes back to what the identification gives; changed colours get theirs below.
                if (f.landNr != knownNumbers[i]) f.landNr = knownNumbers[i];
            }
        if (!any) return;

        var lands = IdentifyLands.NewLands();
        var singles = IdentifyLands.NewSingles();
        for (int c = 1; c <= 6; c++)
        {
            if ((changed & (1 << c)) != 0) continue;
            var fields = landFields[c];
            var starts = landStarts[c];
            for (int k = 0; k < landCount[c]; k++) lands[c].Add(Copy(fields, starts[k], starts[k + 1] - starts[k]));
            singles[c] = Copy(singleFields[c], 0, singleCount[c]);
        }
        if (changed != 0)
        {
            IdentifyLands.Fill(changed, knownColours, knownCells, w, xMax, yMax, lands, singles);
            Remember(changed, lands, singles);
            for (int i = 0; i < knownColours.Length; i++)
                if ((changed & ColourBit(knownColours[i])) != 0) knownNumbers[i] = knownCells[i]!.landNr;
        }
        G.playerLandsList = lands;
        G.singleFeldList = singles;
        knownLands = lands;
    }

    private static int ColourBit(int c) => c >= 1 && c <= 6 ? 1 << c : 0;

    private static void IdentifyAll(Feld[,] board, int w, int h, int xMax, int yMax)
    {
        IdentifyLands.Start();
        int size = w * h;
        if (knownCells.Length != size)
        {
            knownCells = new Feld?[size];
            knownColours = new int[size];
            knownNumbers = new int[size];
        }
        else
        {
            Array.Clear(knownCells);
            Array.Clear(knownColours);
            Array.Fill(knownNumbers, Land.NO_LAND);
        }
        for (int y = 1; y <= yMax; y++)
            for (int x = 1; x <= xMax; x++)
            {
                var f = board[x, y];
                int i = y * w + x;
                knownCells[i] = f;
                if (f == null) continue;
                knownColours[i] = f.farbe;
                knownNumbers[i] = f.landNr;
            }
        Remember(IdentifyLands.AllColours, G.playerLandsList, G.singleFeldList);
        knownW = w;
        knownH = h;
        knownBoard = board;
        knownLands = G.playerLandsList;
    }

    private static List<Feld> Copy(Feld[] from, int start, int count)
    {
        var list = new List<Feld>(count);
        CollectionsMarshal.SetCount(list, count);
        from.AsSpan(start, count).CopyTo(CollectionsMarshal.AsSpan(list));
        return list;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Remember(int colours, List<List<List<Feld>>> lands, List<List<Feld>> singles)
    {
        for (int c = 1; c <= 6; c++)
        {
            if ((colours & (1 << c)) == 0) continue;
            var colourLands = lands[c];
            int total = 0;
            foreach (var land in colourLands) total += land.Count;
            if (landFields[c].Length < total) landFields[c] = new Feld[Math.Max(total, 2 * landFields[c].Length)];
            if (landStarts[c].Length < colourLands.Count + 1) landStarts[c] = new int[Math.Max(colourLands.Count + 1, 2 * landStarts[c].Length)];
            var fields = landFields[c];
            var starts = landStarts[c];
            int at = 0;
            for (int k = 0; k < colourLands.Count; k++)
            {
                starts[k] = at;
                CollectionsMarshal.AsSpan(colourLands[k]).CopyTo(fields.AsSpan(at));
                at += colourLands[k].Count;
            }
            starts[colourLands.Count] = at;
            landCount[c] = colourLands.Count;

            var lone = singles[c];
            if (singleFields[c].Length < lone.Count) singleFields[c] = new Feld[Math.Max(lone.Count, 2 * singleFields[c].Length)];
            CollectionsMarshal.AsSpan(lone).CopyTo(singleFields[c]);
            singleCount[c] = lone.Count;
        }
    }
}
