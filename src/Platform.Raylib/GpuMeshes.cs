using System.Numerics;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Platform.Raylib;

/// <summary>Engine meshes uploaded to the GPU, kept per mesh until its version changes or it goes unused.</summary>
internal sealed unsafe class GpuMeshes
{
    internal sealed class Entry
    {
        public GpuMeshes Owner = null!;
        public RlMesh Gpu;
        public int Version;
        public int Topology;
        public bool HasColors;
        public long LastUsed;
        public bool Empty;
        public BoundingSphere Bounds;
        /// <summary>The box around the mesh's vertices, in its own space.</summary>
        public Vector3 Min, Max;
    }

    private const long UnusedFrames = 600;
    private readonly Dictionary<Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>The uploaded mesh, or null when it has nothing to draw.</summary>
    public RlMesh? Get(Mesh mesh, long frame) => Get(mesh, frame, out _);

    /// <summary>The uploaded mesh and a sphere around its vertices in the mesh's own space, or null when it has nothing to draw.</summary>
    public RlMesh? Get(Mesh mesh, long frame, out BoundingSphere bounds)
    {
        // The mesh's own slot holds its entry: no look-up per renderer. The table still owns the entries (sweeps, and
        // another window's cache beside this one).
        var e = mesh.BackendSlot as Entry;
        if (e == null || e.Owner != this)
        {
            if (!entries.TryGetValue(mesh, out e))
            {
                e = new Entry { Owner = this, Version = mesh.Version - 1 };
                entries[mesh] = e;
            }
            mesh.BackendSlot = e;
        }
        if (e.Version != mesh.Version)
        {
            // Same triangles and vertex count: write the new vertex data into the buffers already on the GPU.
            if (!(e.Topology == mesh.TopologyVersion && Refresh(mesh, e)))
            {
                Release(e);
                e.Empty = !Upload(mesh, out e.Gpu);
                e.HasColors = !e.Empty && e.Gpu.Colors != null;
            }
            e.Version = mesh.Version;
            e.Topology = mesh.TopologyVersion;
            e.Bounds = BoundingSphere.Around(mesh.Vertices, out e.Min, out e.Max);
        }
        e.LastUsed = frame;
        bounds = e.Bounds;
        return e.Empty ? null : e.Gpu;
    }

    /// <summary>
    /// The mesh's entry when it is uploaded as it stands (empty or not), without uploading anything, so that several
    /// threads may ask at once; false when it must go through <see cref="Get(Mesh, long, out BoundingSphere)"/> first.
    /// </summary>
    public bool TryCurrent(Mesh mesh, long frame, out Entry entry)
    {
        entry = null!;
        if (mesh.BackendSlot is not Entry e || e.Owner != this || e.Version != mesh.Version) return false;
        // Written once a frame, not by every thread for every renderer.
        if (e.LastUsed != frame) e.LastUsed = frame;
        entry = e;
        return true;
    }

    /// <summary>Frees meshes no renderer asked for in a while (procedural meshes are rebuilt often).</summary>
    public void Sweep(long frame)
    {
        List<Mesh>? gone = null;
        foreach (var (mesh, e) in entries)
            if (frame - e.LastUsed > UnusedFrames) (gone ??= new()).Add(mesh);
        if (gone == null) return;
        foreach (var m in gone) { Forget(m, entries[m]); entries.Remove(m); }
    }

    public void Clear()
    {
        foreach (var (m, e) in entries) Forget(m, e);
        entries.Clear();
    }

    private static void Forget(Mesh mesh, Entry e)
    {
        Release(e);
        if (mesh.BackendSlot == e) mesh.BackendSlot = null;
    }

    private static void Release(Entry e)
    {
        if (!e.Empty && e.Gpu.VaoId != 0) UnloadMesh(e.Gpu);
        e.Gpu = default;
        e.Empty = true;
    }

    /// <summary>Vertex data of an indexed mesh refreshed in place; false when it must be uploaded anew.</summary>
    private static bool Refresh(Mesh mesh, Entry e)
    {
        var v = mesh.Vertices;
        ref var gpu = ref e.Gpu;
        if (e.Empty || gpu.VaoId == 0 || gpu.Indices == null || gpu.VertexCount != v.Length) return false;
        if (mesh.Indices.Length / 3 != gpu.TriangleCount) return false;
        var colors = mesh.Colors != null && mesh.Colors.Length == v.Length ? mesh.Colors : null;
        if ((colors != null) != e.HasColors) return false;
        var normals = mesh.Normals.Length == v.Length ? mesh.Normals : FaceNormals(v, mesh.Indices);
        var uvs = mesh.Uvs.Length == v.Length ? mesh.Uvs : null;
        int count = v.Length;
        for (int k = 0; k < count; k++)
        {
            var p = WorldMirror.Point(v[k]);
            var n = WorldMirror.Direction(normals[k]);
            var uv = uvs?[k] ?? Vector2.Zero;
            gpu.Vertices[k * 3] = p.X; gpu.Vertices[k * 3 + 1] = p.Y; gpu.Vertices[k * 3 + 2] = p.Z;
            gpu.Normals[k * 3] = n.X; gpu.Normals[k * 3 + 1] = n.Y; gpu.Normals[k * 3 + 2] = n.Z;
            gpu.TexCoords[k * 2] = uv.X; gpu.TexCoords[k * 2 + 1] = uv.Y;
            if (colors != null)
            {
                var c = colors[k];
                gpu.Colors[k * 4] = c.R8; gpu.Colors[k * 4 + 1] = c.G8; gpu.Colors[k * 4 + 2] = c.B8; gpu.Colors[k * 4 + 3] = c.A8;
            }
        }
        UpdateMeshBuffer(gpu, RlMesh.VboIdIndexVertices, gpu.Vertices, count * 3 * sizeof(float), 0);
        UpdateMeshBuffer(gpu, RlMesh.VboIdIndexNormals, gpu.Normals, count * 3 * sizeof(float), 0);
        UpdateMeshBuffer(gpu, RlMesh.VboIdIndexTexCoords, gpu.TexCoords, count * 2 * sizeof(float), 0);
        if (colors != null) UpdateMeshBuffer(gpu, RlMesh.VboIdIndexColors, gpu.Colors, count * 4, 0);
        Refreshes++;
        return true;
    }

    /// <summary>How many uploads were refreshed in place (a test reads it).</summary>
    public static long Refreshes { get; private set; }

    private static bool Upload(Mesh mesh, out RlMesh gpu)
    {
        gpu = default;
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        int triangles = idx.Length / 3;
        if (v.Length == 0 || triangles == 0) return false;
        foreach (var i in idx)
            if ((uint)i >= (uint)v.Length)
            {
                Log.Error($"Mesh \"{mesh.Name}\" has an index outside its {v.Length} vertices; not drawn");
                return false;
            }

        var normals = mesh.Normals.Length == v.Length ? mesh.Normals : FaceNormals(v, idx);
        var uvs = mesh.Uvs.Length == v.Length ? mesh.Uvs : null;
        var colors = mesh.Colors != null && mesh.Colors.Length == v.Length ? mesh.Colors : null;

        // 16-bit indices hold 65535 vertices; bigger meshes go up as plain triangle lists.
        bool indexed = v.Length <= ushort.MaxValue;
        int count = indexed ? v.Length : triangles * 3;
        var corners = WorldMirror.TriangleCorners;

        gpu.VertexCount = count;
        gpu.TriangleCount = triangles;
        gpu.Vertices = (float*)MemAlloc((uint)(count * 3 * sizeof(float)));
        gpu.Normals = (float*)MemAlloc((uint)(count * 3 * sizeof(float)));
        gpu.TexCoords = (float*)MemAlloc((uint)(count * 2 * sizeof(float)));
        if (colors != null) gpu.Colors = (byte*)MemAlloc((uint)(count * 4));

        for (int k = 0; k < count; k++)
        {
            // Without indices, vertex k is corner k%3 of triangle k/3, in raylib's winding.
            int src = indexed ? k : idx[k / 3 * 3 + corners[k % 3]];
            var p = WorldMirror.Point(v[src]);
            var n = WorldMirror.Direction(normals[src]);
            var uv = uvs?[src] ?? Vector2.Zero;
            gpu.Vertices[k * 3] = p.X; gpu.Vertices[k * 3 + 1] = p.Y; gpu.Vertices[k * 3 + 2] = p.Z;
            gpu.Normals[k * 3] = n.X; gpu.Normals[k * 3 + 1] = n.Y; gpu.Normals[k * 3 + 2] = n.Z;
            gpu.TexCoords[k * 2] = uv.X; gpu.TexCoords[k * 2 + 1] = uv.Y;
            if (colors != null)
            {
                var c = colors[src];
                gpu.Colors[k * 4] = c.R8; gpu.Colors[k * 4 + 1] = c.G8; gpu.Colors[k * 4 + 2] = c.B8; gpu.Colors[k * 4 + 3] = c.A8;
            }
        }
        if (indexed)
        {
            gpu.Indices = (ushort*)MemAlloc((uint)(triangles * 3 * sizeof(ushort)));
            for (int t = 0; t < triangles; t++)
                for (int c = 0; c < 3; c++)
                    gpu.Indices[t * 3 + c] = (ushort)idx[t * 3 + corners[c]];
        }
        UploadMesh(ref gpu, false);
        return true;
    }

    // A mesh built without normals still gets lit: each vertex takes the sum of its faces.
    private static Vector3[] FaceNormals(Vector3[] v, int[] idx)
    {
        var n = new Vector3[v.Length];
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            var f = Vector3.Cross(v[idx[i + 1]] - v[idx[i]], v[idx[i + 2]] - v[idx[i]]);
            n[idx[i]] += f; n[idx[i + 1]] += f; n[idx[i + 2]] += f;
        }
        for (int i = 0; i < n.Length; i++) n[i] = MathX.NormalizedOrZero(n[i]);
        return n;
    }
}
