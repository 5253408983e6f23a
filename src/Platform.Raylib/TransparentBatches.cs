using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Platform.Raylib;

/// <summary>
/// See-through surfaces of one view, given back to front, drawn in as few instanced draws as keep that order
/// wherever it shows. Blending only depends on the order of surfaces that cover the same pixels, so a surface may
/// join an earlier draw of its kind (mesh, texture, lighting, culled side) unless a surface of another kind that
/// comes between them covers part of the same screen. A board's hundreds of shadows and signs so take a few draws
/// instead of one each.
/// </summary>
internal sealed class TransparentBatches
{
    // The screen in cells; surfaces share a cell where their screen boxes may overlap.
    internal const int GridWidth = 128, GridHeight = 80;
    private const long Mixed = long.MinValue;

    private struct Item
    {
        public MeshRenderer Renderer;
        public RlMesh Gpu;
        public Vector3 Min, Max;
        public Texture2D Texture;
        public bool Unlit;
        public long Key;
        public int Level;
    }

    private readonly InstancedMeshes instanced;
    private readonly List<Item> items = new();
    private readonly int[] cellLevel = new int[GridWidth * GridHeight];
    private readonly long[] cellKey = new long[GridWidth * GridHeight];
    private int[] order = new int[64];
    private int[] levelStart = new int[8];
    private int levels;

    public TransparentBatches(InstancedMeshes instanced) => this.instanced = instanced;

    public int Count => items.Count;

    /// <summary>How many rounds of draws the last Arrange needs (a test reads it).</summary>
    internal int Levels => levels;

    public void Clear()
    {
        items.Clear();
        levels = 0;
    }

    /// <summary>Adds the next surface, further ones first. A surface that cannot share a draw is drawn by itself in its place.</summary>
    public void Add(MeshRenderer r, GpuMeshes.Entry gpu, Texture2D texture, bool unlit, bool single)
    {
        long key = single ? -(items.Count + 1)
            : ((long)gpu.Gpu.VaoId << 32) | ((long)texture.Id << 2) | (unlit ? 2L : 0) | (r.Transform.WorldMatrix.GetDeterminant() < 0 ? 1L : 0);
        items.Add(new Item { Renderer = r, Gpu = gpu.Gpu, Min = gpu.Min, Max = gpu.Max, Texture = texture, Unlit = unlit, Key = key });
    }

    /// <summary>
    /// Gives every surface the round it is drawn in: after every earlier surface of another kind it may overlap, and
    /// no earlier than those of its own kind it may overlap (a draw keeps the order of its instances).
    /// </summary>
    public void Arrange(in CameraView view)
    {
        Array.Fill(cellLevel, -1);
        int top = -1;
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (int i = 0; i < span.Length; i++)
        {
            ref var it = ref span[i];
            var (x0, y0, x1, y1) = Cells(view, it);
            int level = 0;
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    int c = y * GridWidth + x;
                    if (cellLevel[c] < 0) continue;
                    level = Math.Max(level, cellLevel[c] + (cellKey[c] == it.Key ? 0 : 1));
                }
            it.Level = level;
            for (int y = y0; y <= y1; y++)
                for (int x = x0; x <= x1; x++)
                {
                    int c = y * GridWidth + x;
                    if (level > cellLevel[c]) { cellLevel[c] = level; cellKey[c] = it.Key; }
                    else if (level == cellLevel[c] && cellKey[c] != it.Key) cellKey[c] = Mixed;
                }
            top = Math.Max(top, level);
        }
        levels = top + 1;
        // The surfaces of each round in their given order.
        if (levelStart.Length < levels + 1) levelStart = new int[Math.Max(levels + 1, levelStart.Length * 2)];
        Array.Clear(levelStart, 0, levels + 1);
        foreach (ref var it in span) levelStart[it.Level + 1]++;
        for (int l = 0; l < levels; l++) levelStart[l + 1] += levelStart[l];
        if (order.Length < span.Length) order = new int[Math.Max(span.Length, order.Length * 2)];
        Span<int> next = levels <= 256 ? stackalloc int[levels] : new int[levels];
        levelStart.AsSpan(0, levels).CopyTo(next);
        for (int i = 0; i < span.Length; i++) order[next[span[i].Level]++] = i;
    }

    /// <summary>Draws round by round; <paramref name="drawOne"/> draws a surface that shares no draw.</summary>
    public void Draw(Action<MeshRenderer> drawOne)
    {
        for (int l = 0; l < levels; l++)
        {
            instanced.Clear();
            int singles = 0;
            for (int k = levelStart[l]; k < levelStart[l + 1]; k++)
            {
                var it = items[order[k]];
                if (it.Key < 0) { singles++; continue; }
                var m = it.Renderer.Material;
                instanced.Add(it.Gpu, it.Texture, it.Unlit, it.Renderer.Transform.WorldMatrix, m.Color, m.Emission);
            }
            instanced.Draw();
            if (singles == 0) continue;
            for (int k = levelStart[l]; k < levelStart[l + 1]; k++)
                if (items[order[k]].Key < 0) drawOne(items[order[k]].Renderer);
        }
        instanced.Clear();
    }

    /// <summary>The round each surface was given, in the order they were added (a test reads it).</summary>
    internal IEnumerable<int> LevelsOfItems => items.Select(i => i.Level);

    public void Unload() => instanced.Unload();

    // The cells the surface's box (its drawn mesh's corners, outlines grown) may cover on the view; all of them where
    // it reaches the eye's plane.
    private static (int x0, int y0, int x1, int y1) Cells(in CameraView view, in Item it)
    {
        var r = it.Renderer;
        float grow = Math.Max(0, r.Material.OutlineWidth);
        var lo = it.Min - new Vector3(grow); var hi = it.Max + new Vector3(grow);
        var world = r.Transform.WorldMatrix;
        float sx0 = float.MaxValue, sy0 = float.MaxValue, sx1 = float.MinValue, sy1 = float.MinValue;
        for (int k = 0; k < 8; k++)
        {
            var corner = new Vector3((k & 1) != 0 ? hi.X : lo.X, (k & 2) != 0 ? hi.Y : lo.Y, (k & 4) != 0 ? hi.Z : lo.Z);
            if (!view.Project(Vector3.Transform(corner, world), out float x, out float y) || !float.IsFinite(x) || !float.IsFinite(y))
                return (0, 0, GridWidth - 1, GridHeight - 1);
            sx0 = MathF.Min(sx0, x); sx1 = MathF.Max(sx1, x);
            sy0 = MathF.Min(sy0, y); sy1 = MathF.Max(sy1, y);
        }
        return (Cell(sx0, GridWidth), Cell(sy0, GridHeight), Cell(sx1, GridWidth), Cell(sy1, GridHeight));
    }

    // From -1..1 across the view to a cell, those beyond the edge in the edge's cells.
    private static int Cell(float s, int cells)
    {
        float c = MathF.Floor((s + 1) * 0.5f * cells);
        return c < 0 ? 0 : c >= cells ? cells - 1 : (int)c;
    }
}
