using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Small helpers for the board's models made in code. Models stand on the board with their top
/// towards the camera, so a model's "up" is −z and its face looks along −y.
/// </summary>
public static class LookKit
{
    private static readonly Dictionary<(Color, Color, Shader), Material> shared = new();

    /// <summary>One material per colour, shared by every model that does not change it.</summary>
    public static Material Shared(Color color, Color? emission = null, Shader? shader = null)
    {
        var key = (color, emission ?? Color.Black, shader ?? Shader.Diffuse);
        if (!shared.TryGetValue(key, out var m))
        {
            m = new Material(color, key.Item3) { Emission = key.Item2 };
            shared[key] = m;
        }
        return m;
    }

    /// <summary>A named child carrying a mesh, placed in its parent's frame.</summary>
    public static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 position, Vector3 scale, Material material, Quaternion? rotation = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = position;
        o.Transform.LocalScale = scale;
        if (rotation.HasValue) o.Transform.LocalRotation = rotation.Value;
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        return o;
    }

    /// <summary>An empty node, for pivots and groups.</summary>
    public static SceneObject Node(SceneObject parent, string name, Vector3 position, Quaternion? rotation = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = position;
        if (rotation.HasValue) o.Transform.LocalRotation = rotation.Value;
        return o;
    }

    /// <summary>A flat textured square lying on the board (facing the camera) a little above z.</summary>
    public static SceneObject Decal(SceneObject parent, string name, Texture texture, float size, float z, Color tint, bool lit = false)
    {
        // Slightly see-through, so that it goes with the sorted pass and never hides what lies beyond its clear pixels.
        var mat = new Material(tint with { A = MathF.Min(tint.A, 0.99f) }, lit ? Shader.Diffuse : Shader.Unlit) { Texture = texture };
        return Part(parent, name, Primitives.Quad, new Vector3(0, 0, z), new Vector3(size, size, 1), mat);
    }

    /// <summary>Cylinder standing on the board: its axis along −z, base at z = baseZ.</summary>
    public static Quaternion Upright => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);

    public static Color Rgb(int hex, float alpha = 1f) =>
        new(((hex >> 16) & 0xFF) / 255f, ((hex >> 8) & 0xFF) / 255f, (hex & 0xFF) / 255f, alpha);

    /// <summary>Every renderer of a model switched on or off (the held object's view).</summary>
    public static void SetRenderers(List<Renderer> renderers, bool on)
    {
        foreach (var r in renderers) r.Visible = on;
    }
}
