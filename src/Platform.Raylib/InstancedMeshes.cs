/*
 * Draws many meshes in few calls by instancing. For a view, Clear comes first, then Add for each
 * mesh, which files an instance under its group, then Draw. Draw lays the groups end to end in one
 * array, uploads that to a single vertex buffer and issues a call per group, pointing the
 * attributes at the group's first instance. The groups survive Draw, so without Clear they would
 * be drawn again. Unload frees the buffer, and a later Draw creates a new one.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Platform.Raylib;

/// <summary>
/// Opaque meshes of one view gathered by what they share (GPU mesh, texture, lit or unlit, which side is culled)
/// and drawn one call a group, each instance with its own model matrix, colour and emission.
/// </summary>
internal sealed unsafe class InstancedMeshes
{
    /// <summary>
    /// Copied to the GPU byte for byte: four Vector4 of 16 bytes and a Vector3 of 12 make a stride
    /// of 76. The offsets in DrawGroup follow this field order, so change both together.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Instance
    {
        // The model matrix's first three rows: the fourth of an affine matrix is 0 0 0 1.
        public Vector4 Row0, Row1, Row2;
        public Vector4 Color;
        public Vector3 Emission;
    }

    private readonly record struct Key(uint Vao, uint Texture, bool Unlit, bool Inverted);

    private sealed class Group
    {
        public Key Key;
        public RlMesh Mesh;
        public readonly List<Instance> Items = new();
    }

    private const int CullFront = 0, CullBack = 1;
    private const int GlFloat = 0x1406;
    private static readonly int Stride = sizeof(Instance);
    private readonly LitShader shader;
    private readonly Dictionary<Key, Group> byKey = new();
    private readonly List<Group> groups = new();
    private readonly Stack<Group> spare = new();
    private Instance[] data = new Instance[256];
    private uint buffer;
    /// <summary>
    /// In bytes, not instances.
    /// </summary>
    private int bufferCapacity;

    private readonly uint whiteTexture;

    public InstancedMeshes(LitShader shader, uint whiteTexture)
    {
        this.shader = shader;
        this.whiteTexture = whiteTexture;
    }

    public void Clear()
    {
        // Emptied groups are parked with their lists' capacity, so a steady scene allocates
        // little. Add overwrites their old key and mesh.
        foreach (var g in groups) { g.Items.Clear(); spare.Push(g); }
        groups.Clear();
        byKey.Clear();
    }

    public void Add(RlMesh mesh, Texture2D texture, bool unlit, Matrix4x4 world, Color colour, Color emission)
    {
        // A negative scale turns the triangles inside out; such instances cull the other side.
        var key = new Key(mesh.VaoId, texture.Id, unlit, world.GetDeterminant() < 0);
        if (!byKey.TryGetValue(key, out var g))
        {
            g = spare.Count > 0 ? spare.Pop() : new Group();
            g.Key = key;
            g.Mesh = mesh;
            byKey[key] = g;
            groups.Add(g);
        }
        var m = WorldMirror.ModelMatrix(world);
        g.Items.Add(new Instance
        {
            Row0 = new Vector4(m.M11, m.M12, m.M13, m.M14),
            Row1 = new Vector4(m.M21, m.M22, m.M23, m.M24),
            Row2 = new Vector4(m.M31, m.M32, m.M33, m.M34),
            // Through bytes as the per-object path's material colour goes, so both draw the same shade.
            Color = new Vector4(colour.R8, colour.G8, colour.B8, colour.A8) / 255f,
            Emission = emission.Rgb(),
        });
    }

    public void Draw()
    {
        int total = 0;
        foreach (var g in groups) total += g.Items.Count;
        if (total == 0) return;
        // At least doubles: from 256, a total of 300 gives 512, while 600 gives 600.
        if (data.Length < total) data = new Instance[Math.Max(total, data.Length * 2)];
        int at = 0;
        // Packs in the order of groups; the draw loop below must walk the same order for its
        // running start index to fit.
        foreach (var g in groups) { CollectionsMarshal.AsSpan(g.Items).CopyTo(data.AsSpan(at)); at += g.Items.Count; }
        Upload(total);

        // Built from rlgl's current matrices, so the view's camera must be active when Draw is
        // called.
        var viewProjection = Raymath.MatrixMultiply(
            Raymath.MatrixMultiply(Rlgl.GetMatrixTransform(), Rlgl.GetMatrixModelview()), Rlgl.GetMatrixProjection());
        int first = 0;
        foreach (var g in groups)
        {
            bool textured = g.Key.Texture != whiteTexture;
            if (shader.SetInstanced(viewProjection, g.Key.Unlit, textured, g.Key.Inverted) is { } program)
            {
                Rlgl.EnableShader(program.Shader.Id);
                Rlgl.ActiveTextureSlot(0);
                Rlgl.EnableTexture(g.Key.Texture);
                if (g.Key.Inverted) Rlgl.SetCullFace(CullFront);
                DrawGroup(program, g.Mesh, first, g.Items.Count);
                Rlgl.SetCullFace(CullBack);
            }
            // Advances even when no program was available, or later groups would read the skipped
            // group's instances.
            first += g.Items.Count;
        }
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private void Upload(int count)
    {
        int bytes = count * Stride;
        fixed (Instance* p = data)
        {
            if (buffer != 0 && bytes <= bufferCapacity)
            {
                Rlgl.UpdateVertexBuffer(buffer, p, bytes, 0);
                return;
            }
            if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
            // Sized for the whole array, not just this count, so small growth needs no new buffer:
            // 10 instances in the first array of 256 still reserve 256 × 76 = 19456 bytes.
            bufferCapacity = data.Length * Stride;
            buffer = Rlgl.LoadVertexBuffer(p, bufferCapacity, true);
        }
    }

    private void DrawGroup(LitShader.Program program, RlMesh mesh, int first, int count)
    {
        if (!Rlgl.EnableVertexArray(mesh.VaoId)) return;
        Rlgl.EnableVertexBuffer(buffer);
        // The start is given as a byte offset: with first = 3 the rows begin at byte 228 and the
        // colour at 276.
        int offset = first * Stride;
        Attribute(program.Row0Attrib, 4, offset);
        Attribute(program.Row1Attrib, 4, offset + 16);
        Attribute(program.Row2Attrib, 4, offset + 32);
        Attribute(program.ColorAttrib, 4, offset + 48);
        Attribute(program.EmissionAttrib, 3, offset + 64);
        // The null pointer means the index buffer bound with the vertex array is read from its
        // start.
        if (mesh.Indices != null) Rlgl.DrawVertexArrayElementsInstanced(0, mesh.TriangleCount * 3, null, count);
        else Rlgl.DrawVertexArrayInstanced(0, mesh.VertexCount, count);
        // The mesh's vertex array serves the per-object path too, which must not see these arrays.
        Rlgl.DisableVertexAttribute((uint)program.Row0Attrib);
        Rlgl.DisableVertexAttribute((uint)program.Row1Attrib);
        Rlgl.DisableVertexAttribute((uint)program.Row2Attrib);
        Rlgl.DisableVertexAttribute((uint)program.ColorAttrib);
        Rlgl.DisableVertexAttribute((uint)program.EmissionAttrib);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    private static void Attribute(int location, int size, int offset)
    {
        // Records the vertex buffer bound at this moment, so DrawGroup binds the instance buffer
        // first. The divisor of 1 below moves the attribute on once per instance instead of once
        // per vertex.
        Rlgl.SetVertexAttribute((uint)location, size, GlFloat, false, Stride, offset);
        Rlgl.SetVertexAttributeDivisor((uint)location, 1);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    public void Unload()
    {
        if (buffer != 0) Rlgl.UnloadVertexBuffer(buffer);
        // Zeroing the id makes a second Unload harmless and sends the next Upload down the
        // creating path.
        buffer = 0; bufferCapacity = 0;
    }
}
