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
internal static partial class LandsMemo
{
    // The play area as last identified here, w·h cells row by row (position y·w + x, the scan order).
    private static Feld?[] knownCells = Array.Empty<Feld?>();
    private static int[] knownColours = Array.Empty<int>();
    // The same column by column as the board lies in memory (x·h + y), for the check of the whole board, and the
    // land numbers only that way.
    private static Feld?[] scanCells = Array.Empty<Feld?>();
    private static int[] scanColours = Array.Empty<int>();
    private static int[] knownNumbers = Array.Empty<int>();
    // Per scan position y·w + x, the column position x·h + y.
    private static int[] columnOf = Array.Empty<int>();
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
    // Per colour and land, the scan position (y·w + x) of its last field: lands come in that order.
    private static readonly int[][] landKeys = NewPerColour<int>();
    // The same for the lands a rebuild hands out, until they are remembered.
    private static readonly int[][] mergedKeys = NewPerColour<int>();

    // The cells whose colour changed since the last identification, and the region a changed colour is found in again.
    private static int[] changedCells = Array.Empty<int>(), changedWas = Array.Empty<int>();
    private static int[] region = Array.Empty<int>();
    private static int[] regionMarks = Array.Empty<int>();
    private static int regionGen;
    private static readonly List<List<List<Feld>>> regionLands = IdentifyLands.NewLands();
    private static readonly List<List<Feld>> regionSingles = IdentifyLands.NewSingles();

    private static T[][] NewPerColour<T>()
    {
        var a = new T[7][];
        for (int c = 0; c < 7; c++) a[c] = Array.Empty<T>();
        return a;
    }

    // From a move's first identification on, every whole identification of the board is remembered as it is made
    // (a present taken identifies the lands), so the next placement need not identify the whole board again.
    private static bool following;

    // While a land moves, a present taken asks here instead of identifying the whole board.
    private static bool moving;

    /// <summary>Runs one land's move with the memo answering every identification within it.</summary>
    public static void During(int farbe, Action move)
    {
        Forget();
        moving = true;
        followColour = farbe;
        try { move(); }
        finally
        {
            moving = false;
            followColour = -1;
            StopFollowing();
        }
    }

    /// <summary>Fresh lands for a change made within a move (a present taken); elsewhere a whole identification.</summary>
    public static void IdentifyAgain()
    {
        if (moving) IdentifyIfChanged();
        else IdentifyLands.Start();
    }

    public static void Forget()
    {
        StopFollowing();
        following = false;
        knownLands = null;
        knownBoard = null;
        Array.Clear(knownCells);
        Array.Clear(scanCells);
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
            IdentifyAll();
            return;
        }

        bool any = false;
        int changed = 0, changedCount = 0;
        if (changedCells.Length < w * h)
        {
            changedCells = new int[w * h];
            changedWas = new int[w * h];
        }
        // Column by column, as the board lies in memory; the changed cells are a set, their order matters nowhere.
        var columns = MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<byte, Feld?>(ref MemoryMarshal.GetArrayDataReference(board)), w * h);
        for (int x = 1; x <= xMax; x++)
            for (int y = 1; y <= yMax; y++)
            {
                int j = x * h + y;
                var f = columns[j];
                if (!ReferenceEquals(f, scanCells[j]))
                {
                    IdentifyAll();
                    return;
                }
                if (f == null) continue;
                int c = f.farbe, was = scanColours[j];
                if (c != was)
                {
                    any = true;
                    changed |= ColourBit(c) | ColourBit(was);
                    int i = y * w + x;
                    changedWas[changedCount] = was;
                    changedCells[changedCount++] = i;
                    knownColours[i] = c;
                    scanColours[j] = c;
                    if (ColourBit(c) == 0) knownNumbers[j] = Land.NO_LAND;
                }
                // A number written by hand goes back to what the identification gives; changed colours get theirs below.
                if (f.landNr != knownNumbers[j]) f.landNr = knownNumbers[j];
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
            for (int c = 1; c <= 6; c++)
                if ((changed & (1 << c)) != 0) Rebuild(c, changedCount, w, lands[c], singles[c]);
            Remember(changed, lands, singles, mergedKeys);
        }
        G.playerLandsList = lands;
        G.singleFeldList = singles;
        knownLands = lands;
    }

    // Marks per grid position for the border walk: the land's own fields, then the neighbours taken.
    private static int[] walkMarks = Array.Empty<int>();
    private static int walkGen;
    // What the walk found: indices into the land of its border fields with and without the sea, positions of its neighbours.
    private static int[] walkBorder = Array.Empty<int>(), walkAll = Array.Empty<int>(), walkNeighbours = Array.Empty<int>();

    /// <summary>
    /// What <see cref="AIUtilities.BordersAndNeighbours"/> gives, read from the memo's copy of the play area; only
    /// right after an identification made here (false otherwise, and nothing is added). The frame around the play
    /// area is read from the board.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool BordersAndNeighbours(int farbe, int landNr, List<Feld> border, List<Feld> allBorder, List<Feld> neighbours)
    {
        var board = G.spielfeld;
        if (!following || knownLands == null || !ReferenceEquals(knownLands, G.playerLandsList) || !ReferenceEquals(knownBoard, board))
            return false;
        var fields = G.fieldsOfLand(farbe, landNr);
        if (fields == null) return true;
        int w = knownW, h = knownH;
        int xMax = Math.Min(G.x_Max, w - 2), yMax = Math.Min(G.y_Max, h - 2);
        if (walkMarks.Length < w * h) walkMarks = new int[w * h];
        if (walkGen > int.MaxValue - 2)
        {
            Array.Clear(walkMarks);
            walkGen = 0;
        }
        int own = ++walkGen, taken = ++walkGen;
        var span = CollectionsMarshal.AsSpan(fields);
        foreach (var f in span)
        {
            // A land's fields lie in the play area, where the memo's copy holds.
            if ((uint)(f.x - 1) >= (uint)xMax || (uint)(f.y - 1) >= (uint)yMax) return Undo(border, allBorder, neighbours);
            walkMarks[f.y * w + f.x] = own;
        }
        var cells = knownCells;
        var colours = knownColours;
        var marks = walkMarks;
        if (walkBorder.Length < span.Length)
        {
            walkBorder = new int[Math.Max(span.Length, 2 * walkBorder.Length)];
            walkAll = new int[walkBorder.Length];
            walkNeighbours = new int[4 * walkBorder.Length];
        }
        int borders = 0, all = 0, found = 0;
        for (int k = 0; k < span.Length; k++)
        {
            var f = span[k];
            int x = f.x, y = f.y, p = y * w + x;
            // Inside the play area's inner ring every neighbour lies in the memo's copy.
            bool inner = (uint)(x - 2) < (uint)(xMax - 2) && (uint)(y - 2) < (uint)(yMax - 2);
            // Neighbour order (x+1, y), (x−1, y), (x, y+1), (x, y−1).
            int looked = inner
                ? Look(cells, colours, marks, p + 1, farbe, taken, own, ref found)
                    | Look(cells, colours, marks, p - 1, farbe, taken, own, ref found)
                    | Look(cells, colours, marks, p + w, farbe, taken, own, ref found)
                    | Look(cells, colours, marks, p - w, farbe, taken, own, ref found)
                : LookAtEdge(x + 1, y, p + 1, farbe, xMax, yMax, taken, own, ref found)
                    | LookAtEdge(x - 1, y, p - 1, farbe, xMax, yMax, taken, own, ref found)
                    | LookAtEdge(x, y + 1, p + w, farbe, xMax, yMax, taken, own, ref found)
                    | LookAtEdge(x, y - 1, p - w, farbe, xMax, yMax, taken, own, ref found);
            if ((looked & Foreign) != 0) walkBorder[borders++] = k;
            if (looked != 0) walkAll[all++] = k;
        }
        Fill(border, span, walkBorder, borders);
        Fill(allBorder, span, walkAll, all);
        int at = neighbours.Count;
        CollectionsMarshal.SetCount(neighbours, at + found);
        var into = CollectionsMarshal.AsSpan(neighbours);
        for (int k = 0; k < found; k++)
        {
            int q = walkNeighbours[k];
            int y = q / w, x = q - y * w;
            into[at + k] = (uint)(x - 1) < (uint)xMax && (uint)(y - 1) < (uint)yMax ? cells[q]! : board[x, y];
        }
        return true;
    }

    // The land's fields at the given indices, appended in order.
    private static void Fill(List<Feld> list, ReadOnlySpan<Feld> fields, int[] indices, int count)
    {
        int at = list.Count;
        CollectionsMarshal.SetCount(list, at + count);
        var into = CollectionsMarshal.AsSpan(list);
        for (int k = 0; k < count; k++) into[at + k] = fields[indices[k]];
    }

    private static bool Undo(List<Feld> border, List<Feld> allBorder, List<Feld> neighbours)
    {
        border.Clear();
        allBorder.Clear();
        neighbours.Clear();
        return false;
    }

    // What a neighbour tells about a field: another colour (sea included), another colour that is not sea.
    private const int Other = 1, Foreign = 2;

    /// <summary>One neighbour of a land field, in the memo's copy: what it tells, and taken among the neighbours once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Look(Feld?[] cells, int[] colours, int[] marks, int at, int farbe, int taken, int own, ref int found)
    {
        if (cells[at] == null) return 0;
        int colour = colours[at];
        if (marks[at] < own)
        {
            marks[at] = taken;
            if (colour != 0) walkNeighbours[found++] = at;
        }
        return colour == farbe ? 0 : colour != 0 ? Other | Foreign : Other;
    }

    /// <summary>The same next to the frame, which is read from the board.</summary>
    private static int LookAtEdge(int x, int y, int at, int farbe, int xMax, int yMax, int taken, int own, ref int found)
    {
        Feld? n;
        int colour;
        if ((uint)(x - 1) < (uint)xMax && (uint)(y - 1) < (uint)yMax)
        {
            n = knownCells[at];
            if (n == null) return 0;
            colour = knownColours[at];
        }
        else
        {
            n = G.feldAt(x, y);
            if (n == null) return 0;
            colour = n.farbe;
        }
        if (walkMarks[at] < own)
        {
            walkMarks[at] = taken;
            if (colour != 0) walkNeighbours[found++] = at;
        }
        return colour == farbe ? 0 : colour != 0 ? Other | Foreign : Other;
    }

    /// <summary>
    /// The lands and lone fields of a changed colour: those the changes touch are identified again, the others come
    /// back as copies, all in scan order of their last field (lone fields in scan order), numbered afresh.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Rebuild(int c, int changedCount, int w, List<List<Feld>> lands, List<Feld> singles)
    {
        int size = knownColours.Length;
        if (region.Length < size)
        {
            region = new int[size];
            regionMarks = new int[size];
            regionGen = 0;
        }
        if (regionGen == int.MaxValue)
        {
            Array.Clear(regionMarks);
            regionGen = 0;
        }
        int gen = ++regionGen;
        var found = regionLands[c];
        var foundSingles = regionSingles[c];
        found.Clear();
        foundSingles.Clear();
        scoped ReadOnlySpan<int> freshKeys, freshPositions, freshStarts;
        Span<int> followKeys = stackalloc int[1], followStarts = stackalloc int[2];
        var followed = FollowTaken(c, changedCount, w);
        if (followed != null)
        {
            // The followed land took its field: it is the one land found; its old self counts as searched.
            found.Add(followed);
            // Only an old land's first field is looked at to tell it was searched.
            int number = knownNumbers[ColumnOf(followRoot)];
            regionMarks[Position(landFields[c][landStarts[c][number]], w)] = gen;
            followKeys[0] = followRoot;
            followStarts[0] = 0;
            followStarts[1] = followCount;
            freshKeys = followKeys;
            freshPositions = fEmit;
            freshStarts = followStarts;
        }
        else
        {
            Search(c, changedCount, w, gen);
            FollowFound(c, found);
            freshKeys = IdentifyLands.LandKeys;
            freshPositions = IdentifyLands.LandPositions;
            freshStarts = IdentifyLands.LandStarts;
        }
        Merge(c, w, gen, lands, singles, freshKeys, freshPositions, freshStarts);
    }

    /// <summary>The region of a changed colour searched again.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Search(int c, int changedCount, int w, int gen)
    {
        // The region: every field of the colour now connected to a changed cell or to a neighbour of one. An old
        // land or lone field of the colour lies wholly in it or wholly outside it, unless it lost fields; then all
        // it kept lies in it.
        int count = 0;
        for (int k = 0; k < changedCount; k++)
        {
            int p = changedCells[k];
            count = Seed(p, c, gen, count);
            count = Seed(p + 1, c, gen, count);
            count = Seed(p - 1, c, gen, count);
            count = Seed(p + w, c, gen, count);
            count = Seed(p - w, c, gen, count);
        }
        int x0 = int.MaxValue, x1 = int.MinValue, y0 = int.MaxValue, y1 = int.MinValue;
        for (int k = 0; k < count; k++)
        {
            int p = region[k];
            count = Seed(p + 1, c, gen, count);
            count = Seed(p - 1, c, gen, count);
            count = Seed(p + w, c, gen, count);
            count = Seed(p - w, c, gen, count);
            int y = p / w, x = p - y * w;
            if (x < x0) x0 = x;
            if (x > x1) x1 = x;
            if (y < y0) y0 = y;
            if (y > y1) y1 = y;
        }

        if (count > 0) IdentifyLands.FillRegion(c, region, count, knownCells, w, x0, x1, y0, y1, regionLands, regionSingles);
    }

    /// <summary>Old lands and lone fields outside the region and those found in it, in scan order of their last field.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Merge(int c, int w, int gen, List<List<Feld>> lands, List<Feld> singles,
        ReadOnlySpan<int> freshKeys, ReadOnlySpan<int> freshPositions, ReadOnlySpan<int> freshStarts)
    {
        var found = regionLands[c];
        var foundSingles = regionSingles[c];
        // Old lands outside the region and the lands found in it, merged by the scan position of their last field.
        var fields = landFields[c];
        var starts = landStarts[c];
        var keys = landKeys[c];
        int old = 0, fresh = 0, oldCount = landCount[c];
        var merged = mergedKeys[c];
        if (merged.Length < oldCount + found.Count) mergedKeys[c] = merged = new int[Math.Max(oldCount + found.Count, 2 * merged.Length)];
        while (true)
        {
            while (old < oldCount && Touched(fields[starts[old]], c, gen, w)) old++;
            bool haveOld = old < oldCount, haveFresh = fresh < found.Count;
            if (!haveOld && !haveFresh) break;
            if (haveOld && (!haveFresh || keys[old] < freshKeys[fresh]))
            {
                int k = lands.Count;
                merged[k] = keys[old];
                var land = Copy(fields, starts[old], starts[old + 1] - starts[old]);
                lands.Add(land);
                // An untouched land keeps its fields' numbers unless lands before it came or went.
                if (k != old) Number(land, k, w);
                old++;
            }
            else
            {
                int k = lands.Count;
                merged[k] = freshKeys[fresh];
                var land = found[fresh];
                lands.Add(land);
                NumberFound(freshPositions[freshStarts[fresh]..freshStarts[fresh + 1]], k);
                fresh++;
            }
        }

        // Lone fields likewise, by their scan position.
        var lone = singleFields[c];
        int oldSingles = singleCount[c];
        old = 0;
        fresh = 0;
        while (true)
        {
            while (old < oldSingles && Touched(lone[old], c, gen, w)) old++;
            bool haveOld = old < oldSingles, haveFresh = fresh < foundSingles.Count;
            if (!haveOld && !haveFresh) break;
            Feld next = haveOld && (!haveFresh || Position(lone[old], w) < Position(foundSingles[fresh], w))
                ? lone[old++]
                : foundSingles[fresh++];
            next.landNr = Land.NO_LAND;
            knownNumbers[next.x * knownH + next.y] = Land.NO_LAND;
            singles.Add(next);
        }
        foundSingles.Clear();
        found.Clear();
    }

    // Land number k for a fresh land, given by its fields' positions: only where it changed, read off the memo.
    private static void NumberFound(ReadOnlySpan<int> positions, int k)
    {
        var cells = knownCells;
        var columns = columnOf;
        foreach (int p in positions)
        {
            int j = columns[p];
            if (knownNumbers[j] == k) continue;
            knownNumbers[j] = k;
            cells[p]!.landNr = k;
        }
    }

    private static void Number(List<Feld> land, int k, int w)
    {
        foreach (var f in CollectionsMarshal.AsSpan(land))
        {
            f.landNr = k;
            knownNumbers[f.x * knownH + f.y] = k;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Seed(int p, int c, int gen, int count)
    {
        if (knownColours[p] != c || regionMarks[p] == gen) return count;
        regionMarks[p] = gen;
        region[count] = p;
        return count + 1;
    }

    // A field of an old land or lone field: in the region found again, or no longer of the colour.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Touched(Feld f, int c, int gen, int w)
    {
        int p = Position(f, w);
        return regionMarks[p] == gen || knownColours[p] != c;
    }

    private static int Position(Feld f, int w) => f.y * w + f.x;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int LastPosition(List<Feld> land, int w)
    {
        int last = -1;
        foreach (var f in land) last = Math.Max(last, Position(f, w));
        return last;
    }

    private static int ColourBit(int c) => c >= 1 && c <= 6 ? 1 << c : 0;

    private static void IdentifyAll()
    {
        following = true;
        IdentifyLands.Start();
    }

    /// <summary>Called by every whole identification, right after it: within a move the memo takes its result.</summary>
    internal static void Identified()
    {
        StopFollowing();
        if (!following) return;
        var board = G.spielfeld;
        int w = board.GetLength(0), h = board.GetLength(1);
        int xMax = Math.Min(G.x_Max, w - 2), yMax = Math.Min(G.y_Max, h - 2);
        int size = w * h;
        if (knownCells.Length != size)
        {
            knownCells = new Feld?[size];
            knownColours = new int[size];
            scanCells = new Feld?[size];
            scanColours = new int[size];
            knownNumbers = new int[size];
        }
        else
        {
            Array.Clear(knownCells);
            Array.Clear(knownColours);
            Array.Clear(scanCells);
            Array.Clear(scanColours);
        }
        Array.Fill(knownNumbers, Land.NO_LAND);
        for (int x = 1; x <= xMax; x++)
            for (int y = 1; y <= yMax; y++)
            {
                var f = board[x, y];
                int i = y * w + x, j = x * h + y;
                knownCells[i] = f;
                scanCells[j] = f;
                if (f == null) continue;
                knownColours[i] = f.farbe;
                scanColours[j] = f.farbe;
                knownNumbers[j] = f.landNr;
            }
        if (columnOf.Length != size || knownW != w)
        {
            columnOf = new int[size];
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++) columnOf[y * w + x] = x * h + y;
        }
        knownW = w;
        Remember(IdentifyLands.AllColours, G.playerLandsList, G.singleFeldList, null);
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
    private static void Remember(int colours, List<List<List<Feld>>> lands, List<List<Feld>> singles, int[][]? keysKnown)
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
            if (landKeys[c].Length < colourLands.Count) landKeys[c] = new int[Math.Max(colourLands.Count, 2 * landKeys[c].Length)];
            if (keysKnown != null) Array.Copy(keysKnown[c], landKeys[c], colourLands.Count);
            else
                for (int k = 0; k < colourLands.Count; k++) landKeys[c][k] = LastPosition(colourLands[k], knownW);

            var lone = singles[c];
            if (singleFields[c].Length < lone.Count) singleFields[c] = new Feld[Math.Max(lone.Count, 2 * singleFields[c].Length)];
            CollectionsMarshal.AsSpan(lone).CopyTo(singleFields[c]);
            singleCount[c] = lone.Count;
        }
    }
}
