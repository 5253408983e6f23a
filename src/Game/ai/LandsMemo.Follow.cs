using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// The moving land followed field by field. A land's order is its merging tree walked root first (see
/// <see cref="IdentifyLands"/>): the last field in the scan, then the parts the rest falls into without it, each
/// walked the same way in the scan order of their last fields. When the land takes one field p before its last,
/// the parts that neither hold nor touch p (within two steps) are the same fields as before, so their trees stay;
/// the walk goes down the one part that does, and only where p joins several parts, or is the last of its part,
/// are those parts' trees built again. Every field's place then follows from the walk of the whole tree.
/// </summary>
internal static partial class LandsMemo
{
    // The colour whose land is followed (the moving land's), or none.
    private static int followColour = -1;
    // The followed land's last field (its tree's root) and size; -1 while nothing is followed.
    private static int followRoot = -1, followCount;
    // The tree by grid position: parent, first child and next sibling (children in scan order), and the walk:
    // where each field's subtree starts and ends in it, and the fields in walk order.
    private static int[] fParent = Array.Empty<int>(), fFirst = Array.Empty<int>(), fNext = Array.Empty<int>();
    private static int[] fTin = Array.Empty<int>(), fTout = Array.Empty<int>(), fOrder = Array.Empty<int>();
    // The land's fields in the order handed out, as grid positions.
    private static int[] fEmit = Array.Empty<int>();
    // Stamps: the land's fields, fields handed out in the walk, the fields whose tree is built again.
    private static int[] fMember = Array.Empty<int>(), fEmitted = Array.Empty<int>(), fInPart = Array.Empty<int>();
    private static int fMemberGen, fEmitGen, fPartGen;
    private static int[] fJoin = Array.Empty<int>(), fPart = Array.Empty<int>(), fStack = Array.Empty<int>();

    private static void StopFollowing() => followRoot = -1;

    private static void GrowFollow(int size)
    {
        if (fParent.Length >= size) return;
        fParent = new int[size];
        fFirst = new int[size];
        fNext = new int[size];
        fTin = new int[size];
        fTout = new int[size];
        fOrder = new int[size];
        fEmit = new int[size];
        fMember = new int[size];
        fEmitted = new int[size];
        fInPart = new int[size];
        fJoin = new int[size];
        fPart = new int[size];
        fStack = new int[2 * size];
        fMemberGen = fEmitGen = fPartGen = 0;
        followRoot = -1;
    }

    private static int NextGen(ref int gen, int[] stamps)
    {
        if (gen == int.MaxValue)
        {
            Array.Clear(stamps);
            gen = 0;
        }
        return ++gen;
    }

    /// <summary>After a region search of the followed colour: follows its biggest land found, from the search's tree.</summary>
    private static void FollowFound(int c, List<List<Feld>> found)
    {
        if (c != followColour) return;
        StopFollowing();
        if (found.Count == 0) return;
        int best = 0;
        for (int i = 1; i < found.Count; i++)
            if (found[i].Count > found[best].Count) best = i;
        // Small lands cost little to search whole.
        if (found[best].Count < 32) return;
        GrowFollow(knownColours.Length);
        int gen = NextGen(ref fMemberGen, fMember);
        int root = IdentifyLands.ExportTree(best, fParent, fFirst, fNext);
        var positions = IdentifyLands.LandPositions;
        int start = IdentifyLands.LandStarts[best], count = IdentifyLands.LandStarts[best + 1] - start;
        for (int k = 0; k < count; k++) fMember[positions[start + k]] = gen;
        followRoot = root;
        followCount = count;
        // The walk must give the search's order; if it did not, the land is searched whole next time.
        Walk(knownW);
        for (int k = 0; k < count; k++)
            if (fEmit[k] != positions[start + k])
            {
                StopFollowing();
                return;
            }
    }

    /// <summary>
    /// The followed land after it took the one changed cell of its colour, when that is all that changed for the
    /// colour and the cell touches no other land or lone field of it: the land's new list, its fields' positions in
    /// <see cref="fEmit"/>. Otherwise null, and the colour is searched as a region.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<Feld>? FollowTaken(int c, int changedCount, int w)
    {
        if (followRoot < 0 || c != followColour) return null;
        int p = -1;
        for (int k = 0; k < changedCount; k++)
        {
            int cell = changedCells[k];
            if (changedWas[k] != c && knownColours[cell] != c) continue;
            if (p >= 0 || changedWas[k] == c) return null;
            p = cell;
        }
        if (p < 0 || p > followRoot) return Stop();
        var member = fMember;
        int gen = fMemberGen;
        // The land as the memo knows it is still the one followed.
        int number = knownNumbers[ColumnOf(followRoot)];
        if (number < 0 || number >= landCount[c] || landStarts[c][number + 1] - landStarts[c][number] != followCount) return Stop();

        // The fields within two same-colour steps of p: their parts join p's.
        Span<int> near = stackalloc int[16];
        int nearCount = 0;
        bool touches = false;
        for (int d = 0; d < 4; d++)
        {
            int q = p + Step(d, w);
            if (knownColours[q] != c) continue;
            // Another land or lone field of the colour beside p: they merge, searched as a region.
            if (member[q] != gen) return Stop();
            touches = true;
            nearCount = AddNear(near, nearCount, q);
            for (int e = 0; e < 4; e++)
            {
                int x = q + Step(e, w);
                if (x != p && member[x] == gen) nearCount = AddNear(near, nearCount, x);
            }
        }
        if (!touches) return Stop();
        // Their places in the walk, rising.
        Span<int> tins = stackalloc int[16];
        for (int k = 0; k < nearCount; k++) tins[k] = fTin[near[k]];
        tins = tins[..nearCount];
        tins.Sort();

        // Down from the root while exactly one part holds fields near p and its last field comes after p.
        int m = followRoot;
        Span<int> touched = stackalloc int[8];
        int touchedCount;
        while (true)
        {
            touchedCount = 0;
            int mTin = fTin[m];
            for (int ch = fFirst[m]; ch != -1; ch = fNext[ch])
            {
                int lo = fTin[ch], hi = fTout[ch];
                bool holds = false;
                foreach (int t in tins)
                    if (t > mTin && t >= lo && t < hi)
                    {
                        holds = true;
                        break;
                    }
                if (!holds) continue;
                if (touchedCount == touched.Length) return Stop();
                touched[touchedCount++] = ch;
            }
            if (touchedCount == 1 && touched[0] > p) m = touched[0];
            else break;
        }

        // m's children as they were, before the part's tree is built again.
        Span<int> kids = stackalloc int[8];
        int kidCount = 0;
        for (int ch = fFirst[m]; ch != -1; ch = fNext[ch])
        {
            if (kidCount == kids.Length) return Stop();
            kids[kidCount++] = ch;
        }

        int partRoot;
        if (KeepsParts(p, w, touched[..touchedCount]))
        {
            // p comes last in its part and joins the touched parts as they are: they become its children.
            partRoot = p;
            int end = -1;
            fFirst[p] = -1;
            foreach (int t in touched[..touchedCount])
            {
                fParent[t] = p;
                Link(p, ref end, t);
            }
        }
        else
        {
            // The part p now forms below m: p and the touched parts, in scan order; its tree is built again.
            int partGen = NextGen(ref fPartGen, fInPart);
            int size = 0;
            fPart[size++] = p;
            fInPart[p] = partGen;
            foreach (int ch in touched[..touchedCount])
            {
                for (int k = fTin[ch]; k < fTout[ch]; k++)
                {
                    int x = fOrder[k];
                    fPart[size++] = x;
                    fInPart[x] = partGen;
                }
            }
            var part = fPart.AsSpan(0, size);
            part.Sort();
            partRoot = part[^1];
            // From here the tree changes: a part that does not hold together leaves nothing to follow.
            if (!BuildPart(part, p, w, partGen)) return Stop();
        }

        // Fit the part among m's children, in scan order, in place of the touched ones.
        int last = -1;
        bool placed = false;
        fFirst[m] = -1;
        foreach (int child in kids[..kidCount])
        {
            if (touched[..touchedCount].Contains(child)) continue;
            if (!placed && partRoot < child)
            {
                Link(m, ref last, partRoot);
                placed = true;
            }
            Link(m, ref last, child);
        }
        if (!placed) Link(m, ref last, partRoot);
        fParent[partRoot] = m;

        member[p] = gen;
        followCount++;
        Walk(w);

        var land = new List<Feld>(followCount);
        CollectionsMarshal.SetCount(land, followCount);
        var into = CollectionsMarshal.AsSpan(land);
        var cells = knownCells;
        for (int k = 0; k < followCount; k++) into[k] = cells[fEmit[k]]!;
        return land;
    }

    /// <summary>
    /// Whether p, after every touched part's last field, leaves those parts as they were: then they are p's
    /// children. Two fields beside p are now two steps apart through p; that changes nothing when the earlier one
    /// already lies below the later one in the tree.
    /// </summary>
    private static bool KeepsParts(int p, int w, ReadOnlySpan<int> touched)
    {
        foreach (int t in touched)
            if (t > p) return false;
        Span<int> beside = stackalloc int[4];
        int count = 0;
        for (int d = 0; d < 4; d++)
        {
            int q = p + Step(d, w);
            if (fMember[q] == fMemberGen && InParts(q, touched)) beside[count++] = q;
        }
        for (int i = 0; i < count; i++)
            for (int j = i + 1; j < count; j++)
            {
                int u = Math.Min(beside[i], beside[j]), v = Math.Max(beside[i], beside[j]);
                if (fTin[u] < fTin[v] || fTin[u] >= fTout[v]) return false;
            }
        return true;
    }

    private static bool InParts(int x, ReadOnlySpan<int> touched)
    {
        foreach (int t in touched)
            if (fTin[x] >= fTin[t] && fTin[x] < fTout[t]) return true;
        return false;
    }

    private static List<Feld>? Stop()
    {
        StopFollowing();
        return null;
    }

    private static int ColumnOf(int p) => columnOf[p];

    private static int Step(int d, int w) => d switch { 0 => 1, 1 => -1, 2 => w, _ => -w };

    private static int AddNear(Span<int> near, int count, int x)
    {
        for (int k = 0; k < count; k++)
            if (near[k] == x) return count;
        near[count] = x;
        return count + 1;
    }

    private static void Link(int parent, ref int last, int child)
    {
        if (last == -1) fFirst[parent] = child;
        else fNext[last] = child;
        fNext[child] = -1;
        last = child;
    }

    // Whether the cell is a field of the followed land once p is in it.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool InLand(int x, int p) => fMember[x] == fMemberGen || x == p;

    /// <summary>
    /// The tree of one part (its fields in scan order, all of them the land's once p is in it): each field adopts
    /// the last field of every earlier tree of the part it is within two same-colour steps of, in scan order. False
    /// when the part does not hold together.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool BuildPart(Span<int> part, int p, int w, int partGen)
    {
        Span<int> roots = stackalloc int[6];
        int open = 0;
        foreach (int a in part)
        {
            fJoin[a] = a;
            fFirst[a] = -1;
            open++;
            bool left = InLand(a - 1, p), right = InLand(a + 1, p), down = InLand(a - w, p);
            int count = 0;
            if (left)
            {
                count = Root(roots, count, a - 1, partGen);
                if (InLand(a - 2, p)) count = Root(roots, count, a - 2, partGen);
            }
            if (down)
            {
                count = Root(roots, count, a - w, partGen);
                if (InLand(a - 2 * w, p)) count = Root(roots, count, a - 2 * w, partGen);
            }
            if ((left || down) && InLand(a - w - 1, p)) count = Root(roots, count, a - w - 1, partGen);
            if ((right || down) && InLand(a - w + 1, p)) count = Root(roots, count, a - w + 1, partGen);
            if (count < 0) return false;
            roots[..count].Sort();
            int last = -1;
            for (int i = 0; i < count; i++)
            {
                int r = roots[i];
                fJoin[r] = a;
                fParent[r] = a;
                Link(a, ref last, r);
            }
            open -= count;
        }
        return open == 1;
    }

    // Adds the last field of the tree the cell is in so far; -1 when the cell lies outside the part.
    private static int Root(Span<int> roots, int count, int x, int partGen)
    {
        if (count < 0) return count;
        if (fInPart[x] != partGen) return -1;
        while (fJoin[x] != x)
        {
            int up = fJoin[fJoin[x]];
            fJoin[x] = up;
            x = up;
        }
        for (int i = 0; i < count; i++)
            if (roots[i] == x) return count;
        roots[count] = x;
        return count + 1;
    }

    /// <summary>Walks the followed tree root first, children in scan order: places in the walk, and the land's order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Walk(int w)
    {
        int emit = NextGen(ref fEmitGen, fEmitted);
        var member = fMember;
        int gen = fMemberGen;
        int sp = 0, tin = 0, count = 0;
        fStack[sp++] = followRoot;
        while (sp > 0)
        {
            int node = fStack[--sp];
            if (node < 0)
            {
                // Leaving the subtree.
                fTout[~node] = tin;
                continue;
            }
            fTin[node] = tin;
            fOrder[tin++] = node;
            // The group: neighbours in neighbour order, then the field itself.
            if (member[node + 1] == gen && fEmitted[node + 1] != emit) { fEmitted[node + 1] = emit; fEmit[count++] = node + 1; }
            if (member[node - 1] == gen && fEmitted[node - 1] != emit) { fEmitted[node - 1] = emit; fEmit[count++] = node - 1; }
            if (member[node + w] == gen && fEmitted[node + w] != emit) { fEmitted[node + w] = emit; fEmit[count++] = node + w; }
            if (member[node - w] == gen && fEmitted[node - w] != emit) { fEmitted[node - w] = emit; fEmit[count++] = node - w; }
            if (fEmitted[node] != emit) { fEmitted[node] = emit; fEmit[count++] = node; }
            fStack[sp++] = ~node;
            // Children in scan order: pushed from the last back.
            int firstChild = fFirst[node];
            if (firstChild == -1) continue;
            if (fNext[firstChild] == -1)
            {
                fStack[sp++] = firstChild;
                continue;
            }
            int first = sp;
            for (int ch = firstChild; ch != -1; ch = fNext[ch]) fStack[sp++] = ch;
            fStack.AsSpan(first, sp - first).Reverse();
        }
    }
}
