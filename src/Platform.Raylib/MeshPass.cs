using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlMesh = Raylib_cs.Mesh;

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
    private readonly List<(MeshRenderer r, float depth, RlMesh gpu)> transparent = new();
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
        foreach (var r in renderers)
        {
            if (r.Mesh == null || !view.Sees(r.Object.Layer)) continue;
            if (meshes.Get(r.Mesh, frame, out var bounds) is not { } gpu) continue;
            var m = r.Material;
            var world = r.Transform.WorldMatrix;
            // Out of the view volume (outlines reach further out along the normals).
            var sphere = bounds.ToWorld(world, Math.Max(0, m.OutlineWidth));
            if (!view.Sees(sphere)) continue;
            if (r.Mesh.Coarse != null && Detail(r.Mesh, sphere, world) is var detail && detail != r.Mesh && meshes.Get(detail, frame) is { } coarse) gpu = coarse;
            if (m.Transparent) transparent.Add((r, view.SortDepth(r.Transform.Position), gpu));
            else if (!instancing || m.OutlineWidth > 0) opaque.Add(r);
            else instanced.Add(gpu, m.Texture != null ? textures.Get(m.Texture, frame) : white, IsUnlit(m.Shader), world, m.Color, m.Emission);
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
                batches.Add(r, gpu, m.Texture != null ? textures.Get(m.Texture, frame) : white, IsUnlit(m.Shader), m.OutlineWidth > 0 || gpu.VertexCount > SharedDrawVertices);
            }
            batches.Arrange(view);
            drawFrame = frame;
            batches.Draw(drawOne);
        }
        else
            foreach (var (r, _, _) in transparent) DrawOne(r, frame);
        Rlgl.EnableDepthMask();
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
