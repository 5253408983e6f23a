using System.Numerics;

namespace Platform;

/// <summary>
/// Builds a model of rigid parts under a root object. Every part is a pivot node (what animations turn
/// and move, parent of further parts) with its mesh on a child object, so that the mesh's size does not
/// stretch the parts below it.
/// </summary>
public sealed class RigBuilder
{
    private readonly Dictionary<string, SceneObject> parts = new();
    private readonly Dictionary<Color, Material> materials = new();

    public SceneObject Root { get; }

    public RigBuilder(SceneObject root) => Root = root;
    public RigBuilder(string name) : this(new SceneObject(name)) { }

    public SceneObject this[string name] => parts[name];
    public IReadOnlyDictionary<string, SceneObject> Parts => parts;

    /// <summary>An empty pivot: a joint without a mesh.</summary>
    public SceneObject Node(string name, string? parent = null, Vector3 position = default, Vector3 euler = default)
    {
        if (parts.ContainsKey(name)) throw new ArgumentException($"The rig already has a part \"{name}\"", nameof(name));
        var p = parent == null ? Root : parts.TryGetValue(parent, out var found) ? found : throw new ArgumentException($"No part \"{parent}\" to hang \"{name}\" on", nameof(parent));
        var node = new SceneObject(name, p);
        node.Transform.LocalPosition = position;
        node.Transform.LocalRotation = MathX.Euler(euler);
        parts[name] = node;
        return node;
    }

    /// <summary>A box of the size; the mesh sits at the offset from the pivot.</summary>
    public SceneObject Box(string name, string? parent, Vector3 position, Vector3 size, Color color, Vector3 offset = default, Vector3 euler = default) =>
        Part(name, parent, position, Primitives.Box, MaterialOf(color), size, offset, euler);

    /// <summary>A sphere (or ellipsoid) with the diameters of the size.</summary>
    public SceneObject Sphere(string name, string? parent, Vector3 position, Vector3 size, Color color, Vector3 offset = default, Vector3 euler = default) =>
        Part(name, parent, position, Primitives.Sphere, MaterialOf(color), size, offset, euler);

    /// <summary>A cylinder along the pivot's y: diameters in x and z, height in y.</summary>
    public SceneObject Cylinder(string name, string? parent, Vector3 position, Vector3 size, Color color, Vector3 offset = default, Vector3 euler = default) =>
        Part(name, parent, position, Primitives.Cylinder, MaterialOf(color), size, offset, euler);

    /// <summary>A cone along the pivot's y, tip towards +y.</summary>
    public SceneObject Cone(string name, string? parent, Vector3 position, Vector3 size, Color color, Vector3 offset = default, Vector3 euler = default) =>
        Part(name, parent, position, Primitives.Cone, MaterialOf(color), size, offset, euler);

    /// <summary>A part with its own mesh and material, scaled by the size.</summary>
    public SceneObject Part(string name, string? parent, Vector3 position, Mesh mesh, Material material, Vector3 size, Vector3 offset = default, Vector3 euler = default)
    {
        var node = Node(name, parent, position, euler);
        var look = new SceneObject(name + ".mesh", node);
        look.Transform.LocalPosition = offset;
        look.Transform.LocalScale = size;
        var r = look.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return node;
    }

    /// <summary>The animator of the root, made on first use.</summary>
    public Animator Animator => Root.GetComponent<Animator>() ?? Root.AddComponent<Animator>();

    private Material MaterialOf(Color color)
    {
        if (!materials.TryGetValue(color, out var m)) materials[color] = m = new Material(color);
        return m;
    }
}
