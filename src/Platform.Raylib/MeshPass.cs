using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Platform.Raylib;

/// <summary>
/// Draws the mesh renderers a camera sees: opaque ones first, gathered into instanced draws where they share
/// a mesh (outlined ones one by one), then transparent ones back to front.
/// </summary>
internal sealed unsafe class MeshPass
{
    private const int CullFront = 0, CullBack = 1;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;
    private readonly LitShader shader;
    private RlMaterial material;
    private readonly Texture2D white;
    private readonly List<MeshRenderer> opaque = new();
    private readonly List<(MeshRenderer r, float depth, GpuMeshes.Entry gpu)> transparent = new();
    private readonly InstancedMeshes instanced;
    private readonly TransparentBatches batches;
    private readonly Action<MeshRenderer> drawOne;
    private long drawFrame;
    // A see-through mesh bigger than this is drawn by itself: instancing pays for small ones drawn many times.
    private const int SharedDrawVertices = 256;

    /// <summary>Opaque meshes and small see-through ones go through instanced draws; off, each is drawn by itself (tests compare the two).</summary>
    public bool Instancing { get; set; } = true;

    public MeshPass(GpuMeshes meshes, GpuTextures textures, LitShader shader)
    {
        this.meshes = meshes; this.textures = textures; this.shader = shader;
        material = LoadMaterialDefault();
        material.Shader = shader.Shader;
        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        instanced = new InstancedMeshes(shader, white.Id);
        batches = new TransparentBatches(new InstancedMeshes(shader, white.Id));
        drawOne = r => DrawOne(r, drawFrame);
    }

    private CameraView view;

    public void Draw(in CameraView view, IReadOnlyList<MeshRenderer> renderers, long frame)
    {
        this.view = view;
        opaque.Clear(); transparent.Clear(); instanced.Clear();
        bool instancing = Instancing && shader.CanInstance;
        int count = renderers.Count;
        if (looks.Length < count) looks = new Look[Math.Max(count, looks.Length * 2)];
        // Looking at each renderer (its place, bounds and detail) reads scattered memory and changes nothing: a crowded
        // board's many renderers are looked at on several threads. What they decide is taken in order.
        var v = view;
        if (count < 2 * LookChunk) LookAt(renderers, 0, count, v, instancing, frame);
        else Parallel.For(0, (count + LookChunk - 1) / LookChunk,
            k => LookAt(renderers, k * LookChunk, Math.Min(count, (k + 1) * LookChunk), v, instancing, frame));
        for (int i = 0; i < count; i++)
        {
            ref var look = ref looks[i];
            // A mesh that must upload first is uploaded here, where only this thread may, and the renderer looked at again.
            while (look.Verdict == Verdict.Asks)
            {
                meshes.Get(look.Asked!, frame);
                look.Asked = null;
                LookAt(renderers, i, i + 1, v, instancing, frame);
            }
            switch (look.Verdict)
            {
                case Verdict.Instanced:
                    instanced.Add(look.Gpu!.Gpu, look.Texture != null ? textures.Get(look.Texture, frame) : white, look.Unlit, look.World, look.Color, look.Emission);
                    break;
                case Verdict.OneByOne: opaque.Add(renderers[i]); break;
                case Verdict.Transparent: transparent.Add((renderers[i], view.SortDepth(renderers[i].Transform.Position), look.Gpu!)); break;
            }
            look.Gpu = null; look.Texture = null;
        }
        instanced.Draw();
        foreach (var r in opaque) DrawOne(r, frame);
        if (transparent.Count == 0) return;
        // Equal depths keep the order the surfaces were made in, so they do not swap from frame to frame.
        transparent.Sort((a, b) => b.depth != a.depth ? b.depth.CompareTo(a.depth) : a.r.Sequence.CompareTo(b.r.Sequence));
        Rlgl.DisableDepthMask();
        if (instancing)
        {
            batches.Clear();
            foreach (var (r, _, gpu) in transparent)
            {
                var m = r.Material;
                batches.Add(r, gpu, m.Texture != null ? textures.Get(m.Texture, frame) : white, IsUnlit(m.Shader), m.OutlineWidth > 0 || gpu.Gpu.VertexCount > SharedDrawVertices);
            }
            batches.Arrange(view);
            drawFrame = frame;
            batches.Draw(drawOne);
        }
        else
            foreach (var (r, _, _) in transparent) DrawOne(r, frame);
        Rlgl.EnableDepthMask();
    }

    private enum Verdict : byte { Skip, Instanced, OneByOne, Transparent, Asks }

    /// <summary>What a look at one renderer decided; Asks: its mesh must upload first, which only this thread may do.</summary>
    private struct Look
    {
        public Verdict Verdict;
        public bool Unlit;
        public GpuMeshes.Entry? Gpu;
        public Mesh? Asked;
        public Texture? Texture;
        public Matrix4x4 World;
        public Color Color, Emission;
    }

    private const int LookChunk = 1024;
    private Look[] looks = new Look[256];

    private void LookAt(IReadOnlyList<MeshRenderer> renderers, int from, int to, CameraView view, bool instancing, long frame)
    {
        Shader? lastShader = null;
        bool unlit = false;
        for (int i = from; i < to; i++)
        {
            ref var look = ref looks[i];
            look.Verdict = Verdict.Skip;
            var r = renderers[i];
            var mesh = r.Mesh;
            if (mesh == null || !view.Sees(r.Object.Layer)) continue;
            if (!meshes.TryCurrent(mesh, frame, out var gpu)) { look.Verdict = Verdict.Asks; look.Asked = mesh; continue; }
            if (gpu.Empty) continue;
            var m = r.Material;
            var world = r.Transform.WorldMatrix;
            // Out of the view volume (outlines reach further out along the normals).
            var sphere = gpu.Bounds.ToWorld(world, Math.Max(0, m.OutlineWidth));
            if (!view.Sees(sphere)) continue;
            if (mesh.Coarse != null && Detail(mesh, PixelsAcross(view, mesh, sphere, world)) is var detail && detail != mesh)
            {
                if (!meshes.TryCurrent(detail, frame, out var coarse)) { look.Verdict = Verdict.Asks; look.Asked = detail; continue; }
                if (!coarse.Empty) gpu = coarse;
            }
            if (m.Transparent) { look.Verdict = Verdict.Transparent; look.Gpu = gpu; continue; }
            if (!instancing || m.OutlineWidth > 0) { look.Verdict = Verdict.OneByOne; continue; }
            if (!ReferenceEquals(m.Shader, lastShader)) { lastShader = m.Shader; unlit = IsUnlit(lastShader); }
            look.Verdict = Verdict.Instanced;
            look.Unlit = unlit;
            look.Gpu = gpu;
            look.Texture = m.Texture;
            look.World = world;
            look.Color = m.Color;
            look.Emission = m.Emission;
        }
    }

    /// <summary>The mesh to draw for one that is so big on the screen: its coarser stand-ins where it is small.</summary>
    private Mesh Detail(Mesh mesh, in BoundingSphere sphere, in Matrix4x4 world) => Detail(mesh, PixelsAcross(view, mesh, sphere, world));

    /// <summary>
    /// How many pixels across what the mesh's coarser forms simplify is at most: its detail extent where it has one
    /// (seen at the nearest depth of the whole mesh), else the sphere around it.
    /// </summary>
    internal static float PixelsAcross(in CameraView view, Mesh mesh, in BoundingSphere sphere, in Matrix4x4 world)
    {
        float whole = view.PixelsAcross(sphere);
        if (mesh.DetailExtent == Vector3.Zero || sphere.Radius <= 0 || float.IsInfinity(whole)) return whole;
        return whole * MathF.Min(1, BoundingSphere.Reach(mesh.DetailExtent, world) / sphere.Radius);
    }

    internal static Mesh Detail(Mesh mesh, float pixels)
    {
        while (mesh.Coarse is { } coarse && pixels < mesh.CoarseBelowPixels) mesh = coarse;
        return mesh;
    }

    private void DrawOne(MeshRenderer r, long frame)
    {
        var world = r.Transform.WorldMatrix;
        var mesh = r.Mesh!;
        if (mesh.Coarse != null && meshes.Get(mesh, frame, out var bounds) != null)
            mesh = Detail(mesh, bounds.ToWorld(world, Math.Max(0, r.Material.OutlineWidth)), world);
        var gpu = meshes.Get(mesh, frame);
        if (gpu == null) return;
        var transform = WorldMirror.ModelMatrix(world);
        // A negative scale turns the triangles inside out; cull the other side for it.
        bool inverted = world.GetDeterminant() < 0;
        var m = r.Material;
        // The program follows the scene's lights.
        material.Shader = shader.Shader;
        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = m.Color.ToRaylib();
        map->Texture = m.Texture != null ? textures.Get(m.Texture, frame) : white;
        shader.SetSurface(m.Emission.Rgb(), IsUnlit(m.Shader), m.Texture != null);
        if (inverted) Rlgl.SetCullFace(CullFront);
        DrawMesh(gpu.Value, material, transform);
        if (m.OutlineWidth > 0)
        {
            map->Color = m.OutlineColor.ToRaylib();
            shader.SetOutline(m.OutlineWidth);
            Rlgl.SetCullFace(inverted ? CullBack : CullFront);
            DrawMesh(gpu.Value, material, transform);
            shader.SetSurface(m.Emission.Rgb(), false, m.Texture != null);
        }
        Rlgl.SetCullFace(CullBack);
    }

    private static bool IsUnlit(Shader s) =>
        s.Name.Contains("Unlit", StringComparison.OrdinalIgnoreCase) || s.Name.StartsWith("Sprites/", StringComparison.Ordinal);

    public void Unload()
    {
        instanced.Unload();
        batches.Unload();
        // The maps only: the shader and textures belong to their caches.
        MemFree(material.Maps);
        material.Maps = null;
    }
}
