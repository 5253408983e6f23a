/*
 * Turns a mesh's triangles into world space and arranges them in a binary tree of axis-aligned
 * boxes, so a box query skips most of a large mesh. Build fills the vertex arrays by mesh triangle
 * index and lists the usable triangles in the order array, which BuildNode splits recursively
 * until leaves own short ranges of it. Query walks down from node 0 over the same arrays and finds
 * nothing before a Build. Translate shifts vertices and boxes together so they stay in agreement.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// A mesh collider's triangles in world space with a bounding-volume tree, rebuilt cheaply whenever the
/// mesh or its object changes (the scrolling terrain is rebuilt many times a second).
/// </summary>
internal sealed class TriangleSoup
{
    private struct Node
    {
        public Vector3 Min, Max;
        public int Start, Count;   // a leaf's range in the order array
        public int Left, Right;    // children of an inner node (Count == 0)
    }

    private const int LeafSize = 4;
    private Vector3[] a = Array.Empty<Vector3>(), b = Array.Empty<Vector3>(), c = Array.Empty<Vector3>();
    private Vector3[] centre = Array.Empty<Vector3>();
    private int[] order = Array.Empty<int>();
    private float[] keys = Array.Empty<float>();
    private Node[] nodes = Array.Empty<Node>();
    private int nodeCount;

    /// <summary>
    /// Counts skipped triangles too, so it bounds the mesh triangle index that VertexA, VertexB and
    /// VertexC take.
    /// </summary>
    public int Count { get; private set; }
    public Vector3 Min { get; private set; }
    public Vector3 Max { get; private set; }
    public Vector3 VertexA(int i) => a[i];
    public Vector3 VertexB(int i) => b[i];
    public Vector3 VertexC(int i) => c[i];

    public void Build(Mesh mesh, Matrix4x4 world)
    {
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        int n = idx.Length / 3;
        // The arrays only grow, so they may be longer than Count and hold leftovers past it.
        if (a.Length < n) { a = new Vector3[n]; b = new Vector3[n]; c = new Vector3[n]; centre = new Vector3[n]; order = new int[n]; keys = new float[n]; }
        int count = 0;
        for (int t = 0; t < n; t++)
        {
            int i0 = idx[t * 3], i1 = idx[t * 3 + 1], i2 = idx[t * 3 + 2];
            // The cast turns a negative index into a huge one, so a single comparison rejects both
            // ends of the range.
            if ((uint)i0 >= v.Length || (uint)i1 >= v.Length || (uint)i2 >= v.Length) continue;
            // The triangle keeps its index in the mesh, which is what hits report.
            a[t] = Vector3.Transform(v[i0], world);
            b[t] = Vector3.Transform(v[i1], world);
            c[t] = Vector3.Transform(v[i2], world);
            centre[t] = (a[t] + b[t] + c[t]) / 3;
            order[count++] = t;
        }
        Count = n;
        nodeCount = 0;
        // Only a first guess: 100 triangles get 52 nodes but need 63, and BuildNode doubles the
        // array when it runs out.
        if (nodes.Length < Math.Max(1, 2 * count / LeafSize + 2)) nodes = new Node[Math.Max(1, 2 * count / LeafSize + 2)];
        if (count == 0) { Min = Max = world.Translation; return; }
        BuildNode(0, count);
        Min = nodes[0].Min;
        Max = nodes[0].Max;
    }

    /// <summary>Moves the built triangles and their tree by an offset: a mesh shaken or carried by code needs no rebuild.</summary>
    public void Translate(Vector3 delta)
    {
        for (int i = 0; i < Count; i++) { a[i] += delta; b[i] += delta; c[i] += delta; centre[i] += delta; }
        for (int i = 0; i < nodeCount; i++) { nodes[i].Min += delta; nodes[i].Max += delta; }
        Min += delta;
        Max += delta;
    }

    private int BuildNode(int start, int count)
    {
        if (nodeCount == nodes.Length) Array.Resize(ref nodes, nodes.Length * 2);
        // Taken before the children are built, which puts the root at 0. Nodes are reached by
        // index because a resize deeper down replaces the array.
        int id = nodeCount++;
        var min = new Vector3(float.MaxValue); var max = new Vector3(float.MinValue);
        for (int i = start; i < start + count; i++)
        {
            int t = order[i];
            min = Vector3.Min(min, Vector3.Min(a[t], Vector3.Min(b[t], c[t])));
            max = Vector3.Max(max, Vector3.Max(a[t], Vector3.Max(b[t], c[t])));
        }
        nodes[id].Min = min; nodes[id].Max = max;
        if (count <= LeafSize)
        {
            nodes[id].Start = start; nodes[id].Count = count;
            return id;
        }
        var size = max - min;
        int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        for (int i = start; i < start + count; i++) keys[i] = Axis(centre[order[i]], axis);
        // Reorders only this node's range, so the ranges of its ancestors still hold the same
        // triangles.
        Array.Sort(keys, order, start, count);
        // Splitting by count, 9 into 4 and 5, leaves neither side empty even when all centres
        // coincide, so the recursion ends.
        int half = count / 2;
        int left = BuildNode(start, half);
        int right = BuildNode(start + half, count - half);
        // The array is reused between builds, so an old leaf count must be cleared here.
        nodes[id].Count = 0; nodes[id].Left = left; nodes[id].Right = right;
        return id;
    }

    private static float Axis(Vector3 v, int axis) => axis == 0 ? v.X : axis == 1 ? v.Y : v.Z;

    /// <summary>Indices of the triangles whose bounds meet the box.</summary>
    public void Query(Vector3 min, Vector3 max, List<int> hits)
    {
        if (nodeCount == 0) return;
        // Each inner node pops one entry and pushes two, so the stack grows by one per level, and
        // halving keeps the depth near 30 at most.
        Span<int> stack = stackalloc int[64];
        int top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            ref var node = ref nodes[stack[--top]];
            // Strict comparisons let boxes that merely touch count as meeting.
            if (node.Min.X > max.X || node.Max.X < min.X || node.Min.Y > max.Y || node.Max.Y < min.Y || node.Min.Z > max.Z || node.Max.Z < min.Z) continue;
            if (node.Count > 0)
            {
                for (int i = node.Start; i < node.Start + node.Count; i++)
                {
                    int t = order[i];
                    var tmin = Vector3.Min(a[t], Vector3.Min(b[t], c[t]));
                    var tmax = Vector3.Max(a[t], Vector3.Max(b[t], c[t]));
                    if (tmin.X > max.X || tmax.X < min.X || tmin.Y > max.Y || tmax.Y < min.Y || tmin.Z > max.Z || tmax.Z < min.Z) continue;
                    // Appends without clearing the list; only bounds were compared, so the
                    // triangle itself may still miss the box.
                    hits.Add(t);
                }
            }
            else if (top < stack.Length - 1)
            {
                stack[top++] = node.Left;
                stack[top++] = node.Right;
            }
        }
    }
}
