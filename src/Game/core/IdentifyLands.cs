using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// Rebuilds the lands, the lone fields and every field's land number from the colours on the board.
/// </summary>
/// <remarks>
/// The order of lands and of fields inside a land is the one the group-merging rule gives: every field of a
/// colour with a same-colour neighbour owns a group (its neighbours in neighbour order, then itself), groups are
/// walked in scan order, and each one is folded into the first later group that shares a field with it
/// (that group's fields first, then the new ones). Walking that literally is quadratic in the land's size, and
/// the computer runs this before every placement, so the same result is built another way:
/// <list type="bullet">
/// <item>A group is only ever folded into the next later group whose own fields touch it (two groups share a
/// field exactly when their owners are at most two same-colour steps apart), so the folding forms a tree.
/// Those candidates lie at most two rows further on in the scan, so on boards up to 62 wide a group's pending
/// candidates fit a 128-bit window that is shifted into its parent's frame when it is folded; wider boards use
/// mergeable min-heaps.</item>
/// <item>A land's order is then the tree walked root first, children in rising order, each group's own fields
/// taken where they first appear.</item>
/// </list>
/// The lists are new on every call: a caller still walking an old list is never disturbed.
/// </remarks>
public static class IdentifyLands
{
    private static int[] col = Array.Empty<int>();
    private static int[] rankOf = Array.Empty<int>();
    private static int[] emitted = Array.Empty<int>();
    private static int[] owner = Array.Empty<int>();
    private static int[] heapRoot = Array.Empty<int>();
    private static int[] lastChild = Array.Empty<int>();
    private static int[] prevSibling = Array.Empty<int>();
    private static int[] roots = Array.Empty<int>();
    private static int[] stack = Array.Empty<int>();
    private static UInt128[] masks = Array.Empty<UInt128>();
    private static int[] hKey = Array.Empty<int>(), hLeft = Array.Empty<int>(), hRight = Array.Empty<int>(), hRank = Array.Empty<int>();
    private static int hCount;
    private static int stampGen;
    private static Feld?[] cells = Array.Empty<Feld?>();
    private static int[] order = Array.Empty<int>();
    // The cells the last region search marked in col, or none after a whole search.
    private static int[] lastRegionCells = Array.Empty<int>();
    private static int[]? lastRegion;
    private static int lastRegionCount, lastRegionSize;

    /// <summary>Per land of the last search, in the order handed out: the grid position of its last field in the scan.</summary>
    internal static int[] LandKeys = Array.Empty<int>();

    /// <summary>The grid positions of the last search's land fields, land k from LandStarts[k] to LandStarts[k + 1].</summary>
    internal static int[] LandStarts = Array.Empty<int>();

    internal static ReadOnlySpan<int> LandPositions => order;

    /// <summary>Every colour of a land: bit c stands for colour c.</summary>
    internal const int AllColours = 0b111_1110;

    /// <summary>Lets go of the fields the last search looked at; the scratch arrays stay for the next board.</summary>
    internal static void ForgetFields()
    {
        Array.Clear(cells);
    }

    // Runs before nearly every computer placement: compiled optimised at once, not after the first turns.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Start()
    {
        var board = G.spielfeld;
        int w = board.GetLength(0), h = board.GetLength(1);
        int xMax = Math.Min(G.x_Max, w - 2), yMax = Math.Min(G.y_Max, h - 2);
        int size = w * h;
        Grow(size);

        // Colours 1..6 of the play area; everything else (frame, sea, grey, gaps) is 0 here.
        Array.Clear(col, 0, size);
        for (int y = 1; y <= yMax; y++)
            for (int x = 1; x <= xMax; x++)
            {
                var f = board[x, y];
                int i = y * w + x;
                cells[i] = f;
                if (f == null) continue;
                f.landNr = Land.NO_LAND;
                if (f.farbe >= 1 && f.farbe <= 6) col[i] = f.farbe;
            }

        var lands = NewLands();
        var singles = NewSingles();
        lastRegion = null;
        Build(cells, w, 1, xMax, 1, yMax, lands, singles, numbered: true);
        G.playerLandsList = lands;
        G.singleFeldList = singles;
        LandsMemo.Identified();
    }

    /// <summary>
    /// Identifies only the given cells of colour <paramref name="c"/> (whole lands and lone fields of it, lying in
    /// columns x0..x1 and rows y0..y1 of a grid w wide), into the given lists, which must be empty. A land's fields
    /// and their order follow from that land's own fields alone, and lands come in the scan order of their last
    /// field, so the caller can fit these among the colour's other lands.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static void FillRegion(int c, int[] region, int count, Feld?[] grid, int w, int x0, int x1, int y0, int y1,
        List<List<List<Feld>>> lands, List<List<Feld>> singles)
    {
        int size = grid.Length;
        Grow(size);
        // Only the last region's cells are marked, unless a whole search came between.
        if (lastRegion == null || lastRegionSize != size) Array.Clear(col, 0, size);
        else
            for (int k = 0; k < lastRegionCount; k++) col[lastRegion[k]] = 0;
        for (int k = 0; k < count; k++) col[region[k]] = c;
        if (lastRegionCells.Length < count) lastRegionCells = new int[Math.Max(count, 2 * lastRegionCells.Length)];
        region.AsSpan(0, count).CopyTo(lastRegionCells);
        lastRegion = lastRegionCells;
        lastRegionCount = count;
        lastRegionSize = size;
        Build(grid, w, x0, x1, y0, y1, lands, singles, numbered: false);
    }

    /// <summary>
    /// The merging tree of land i of the last search, by grid position: each field's parent (−1 for the root) and
    /// children in scan order as first child and next sibling (−1 for none). Gives the root's position.
    /// </summary>
    internal static int ExportTree(int i, int[] parent, int[] first, int[] next)
    {
        int root = roots[i];
        parent[owner[root]] = -1;
        int sp = 0;
        stack[sp++] = root;
        while (sp > 0)
        {
            int node = stack[--sp];
            int at = owner[node];
            first[at] = -1;
            // Children come from the last back: each goes in front.
            for (int ch = lastChild[node]; ch != -1; ch = prevSibling[ch])
            {
                int c = owner[ch];
                parent[c] = at;
                next[c] = first[at];
                first[at] = c;
                stack[sp++] = ch;
            }
        }
        return owner[root];
    }

    /// <summary>An empty list of lands for each colour 0..6.</summary>
    internal static List<List<List<Feld>>> NewLands()
    {
        var lands = new List<List<List<Feld>>>(7);
        for (int c = 0; c <= 6; c++) lands.Add(new List<List<Feld>>());
        return lands;
    }

    /// <summary>An empty list of lone fields for each colour 0..6.</summary>
    internal static List<List<Feld>> NewSingles()
    {
        var singles = new List<List<Feld>>(7);
        for (int c = 0; c <= 6; c++) singles.Add(new List<Feld>());
        return singles;
    }

    /// <summary>
    /// Lands and lone fields of the colours marked in col, fields taken from the grid; numbered, or else with their
    /// grid positions left in <see cref="LandPositions"/> for the caller to number.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Build(Feld?[] grid, int w, int x0, int x1, int y0, int y1, List<List<List<Feld>>> lands, List<List<Feld>> singles, bool numbered)
    {
        int size = col.Length;
        if (stampGen > int.MaxValue - 2 * size - 16)
        {
            Array.Clear(emitted);
            stampGen = 0;
        }

        // Owners of groups in scan order (y outer, x inner); lone fields straight to their list.
        int n = 0;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                int i = y * w + x;
                rankOf[i] = -1;
                int c = col[i];
                if (c == 0) continue;
                if (col[i + 1] == c || col[i - 1] == c || col[i + w] == c || col[i - w] == c)
                {
                    rankOf[i] = n;
                    owner[n++] = i;
                }
                else
                {
                    var lone = grid[i]!;
                    if (numbered) lone.landNr = Land.NO_LAND;
                    singles[c].Add(lone);
                }
            }

        if (n > 0) BuildForest(n, w);

        // Lands in the order their last group is reached; their fields by the tree walk.
        int emitGen = ++stampGen;
        int rootCount = CountRoots(n);
        if (LandKeys.Length < rootCount + 1)
        {
            LandKeys = new int[Math.Max(rootCount + 1, 2 * LandKeys.Length)];
            LandStarts = new int[LandKeys.Length];
        }
        int count = 0;
        for (int ri = 0; ri < rootCount; ri++)
        {
            int root = roots[ri];
            int rootCell = owner[root];
            LandKeys[ri] = rootCell;
            LandStarts[ri] = count;
            int c = col[rootCell];
            int begin = count, sp = 0;
            stack[sp++] = root;
            while (sp > 0)
            {
                int node = stack[--sp];
                int i = owner[node];
                // The group: neighbours in neighbour order, then the owner itself.
                if (col[i + 1] == c && emitted[i + 1] != emitGen) { emitted[i + 1] = emitGen; order[count++] = i + 1; }
                if (col[i - 1] == c && emitted[i - 1] != emitGen) { emitted[i - 1] = emitGen; order[count++] = i - 1; }
                if (col[i + w] == c && emitted[i + w] != emitGen) { emitted[i + w] = emitGen; order[count++] = i + w; }
                if (col[i - w] == c && emitted[i - w] != emitGen) { emitted[i - w] = emitGen; order[count++] = i - w; }
                if (emitted[i] != emitGen) { emitted[i] = emitGen; order[count++] = i; }
                for (int ch = lastChild[node]; ch != -1; ch = prevSibling[ch]) stack[sp++] = ch;
            }
            var land = new List<Feld>(count - begin);
            CollectionsMarshal.SetCount(land, count - begin);
            var into = CollectionsMarshal.AsSpan(land);
            int landNr = lands[c].Count;
            for (int k = 0; k < into.Length; k++)
            {
                var f = grid[order[begin + k]]!;
                if (numbered) f.landNr = landNr;
                into[k] = f;
            }
            lands[c].Add(land);
        }
        LandStarts[rootCount] = count;
    }

    // parent of each group: the first later group whose owner is within two same-colour steps of the groups folded so far.
    private static void BuildForest(int n, int w)
    {
        for (int r = 0; r < n; r++)
        {
            lastChild[r] = -1;
            prevSibling[r] = -1;
        }
        // Candidates lie at most two rows on in the scan; narrow boards keep them in a 128-bit window.
        if (2 * w < 128) BuildForestWindowed(n, w);
        else BuildForestWithHeaps(n, w);
    }

    /// <summary>Bit i of a group's mask: the group i ranks later is a candidate. Folding shifts a mask into the parent's frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BuildForestWindowed(int n, int w)
    {
        if (masks.Length < n) masks = new UInt128[Math.Max(n, masks.Length * 2)];
        for (int r = 0; r < n; r++)
        {
            // The later owners two same-colour steps away at most: right, two right, up, two up, and the upper
            // diagonals, each through a field of the colour between them.
            int a = owner[r], c = col[a];
            bool right = col[a + 1] == c, left = col[a - 1] == c, up = col[a + w] == c;
            UInt128 mask = 0;
            if (right) mask |= Bit(a + 1, r);
            if (right && col[a + 2] == c) mask |= Bit(a + 2, r);
            if (up) mask |= Bit(a + w, r);
            if (up && col[a + 2 * w] == c) mask |= Bit(a + 2 * w, r);
            if ((right || up) && col[a + w + 1] == c) mask |= Bit(a + w + 1, r);
            if ((left || up) && col[a + w - 1] == c) mask |= Bit(a + w - 1, r);
            masks[r] = mask;
        }
        for (int k = 0; k < n; k++)
        {
            var mask = masks[k] & ~UInt128.One;
            if (mask == 0)
            {
                heapRoot[k] = -2; // a land
                continue;
            }
            int offset = (int)UInt128.TrailingZeroCount(mask);
            int g = k + offset;
            masks[g] |= mask >> offset;
            Adopt(g, k);
        }
    }

    private static UInt128 Bit(int cell, int r) => UInt128.One << (rankOf[cell] - r);

    private static void BuildForestWithHeaps(int n, int w)
    {
        hCount = 0;
        for (int r = 0; r < n; r++)
        {
            heapRoot[r] = -1;
            int a = owner[r], c = col[a];
            int gen = ++stampGen;
            for (int pi = -1; pi < 4; pi++)
            {
                int p = pi < 0 ? a : a + Step(pi, w);
                if (col[p] != c) continue;
                for (int qi = -1; qi < 4; qi++)
                {
                    int q = qi < 0 ? p : p + Step(qi, w);
                    if (col[q] != c) continue;
                    int rq = rankOf[q];
                    if (rq <= r || emitted[q] == gen) continue;
                    emitted[q] = gen;
                    heapRoot[r] = Meld(heapRoot[r], NewNode(rq));
                }
            }
        }

        for (int k = 0; k < n; k++)
        {
            int hp = heapRoot[k];
            // Candidates at or below k were folded into this group already.
            while (hp != -1 && hKey[hp] <= k) hp = Meld(hLeft[hp], hRight[hp]);
            if (hp == -1)
            {
                heapRoot[k] = -2; // a land
                continue;
            }
            int g = hKey[hp];
            heapRoot[k] = -1;
            heapRoot[g] = Meld(heapRoot[g], hp);
            Adopt(g, k);
        }
    }

    private static int Step(int i, int w) => i switch { 0 => 1, 1 => -1, 2 => w, _ => -w };

    // Children are adopted in rising order; the walk takes them from the last back.
    private static void Adopt(int g, int k)
    {
        heapRoot[k] = -1;
        if (lastChild[g] != -1) prevSibling[k] = lastChild[g];
        lastChild[g] = k;
    }

    private static int CountRoots(int n)
    {
        int count = 0;
        for (int k = 0; k < n; k++)
            if (heapRoot[k] == -2) roots[count++] = k;
        return count;
    }

    private static int NewNode(int key)
    {
        if (hCount == hKey.Length)
        {
            int len = Math.Max(64, hKey.Length * 2);
            Array.Resize(ref hKey, len);
            Array.Resize(ref hLeft, len);
            Array.Resize(ref hRight, len);
            Array.Resize(ref hRank, len);
        }
        int node = hCount++;
        hKey[node] = key;
        hLeft[node] = -1;
        hRight[node] = -1;
        hRank[node] = 1;
        return node;
    }

    // Leftist heap: the right spine stays logarithmic, so the recursion stays shallow.
    private static int Meld(int a, int b)
    {
        if (a == -1) return b;
        if (b == -1) return a;
        if (hKey[b] < hKey[a]) (a, b) = (b, a);
        hRight[a] = Meld(hRight[a], b);
        int l = hLeft[a], r = hRight[a];
        int rl = l == -1 ? 0 : hRank[l], rr = r == -1 ? 0 : hRank[r];
        if (rl < rr)
        {
            hLeft[a] = r;
            hRight[a] = l;
            rr = rl;
        }
        hRank[a] = rr + 1;
        return a;
    }

    private static void Grow(int size)
    {
        if (col.Length >= size) return;
        lastRegion = null;
        col = new int[size];
        rankOf = new int[size];
        emitted = new int[size];
        owner = new int[size];
        heapRoot = new int[size];
        lastChild = new int[size];
        prevSibling = new int[size];
        roots = new int[size];
        stack = new int[size];
        cells = new Feld?[size];
        order = new int[size];
        stampGen = 0;
    }
}
