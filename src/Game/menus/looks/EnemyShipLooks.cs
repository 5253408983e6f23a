/*
 * Assembles scene objects in code: a ship whose coloured primitives hang under one root, and a
 * dashed ring with a shared mesh. Build sends each ship piece through Part, which gives it its own
 * material and local placement, so moving the root moves the whole ship. Ring only scales and
 * colours a mesh that BuildRing makes on the first request and ringMesh then keeps.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The enemy ship and the turning rings of the map's scenery, built from primitives.</summary>
public static class EnemyShipLooks
{
    public static SceneObject Build(SceneObject parent, int layer)
    {
        var ship = new SceneObject("EnemySpaceship", parent) { Layer = layer };
        var hull = new Color(0.55f, 0.58f, 0.64f);
        Part(ship, layer, "Saucer", Primitives.Sphere, Vector3.Zero, new Vector3(14, 2.6f, 14), hull);
        Part(ship, layer, "Rim", Primitives.Cylinder, new Vector3(0, -0.2f, 0), new Vector3(15.5f, 0.5f, 15.5f), new Color(0.3f, 0.32f, 0.38f));
        Part(ship, layer, "Dome", Primitives.Sphere, new Vector3(0, 1.4f, 0), new Vector3(5.5f, 3.6f, 5.5f), new Color(0.35f, 0.85f, 1f), new Color(0.1f, 0.35f, 0.45f));
        for (int i = 0; i < 8; i++)
        {
            // Eight lights stand 45 degrees apart on a level circle of radius 6.2: light 2, at 90
            // degrees, lands at about (0, -0.3, 6.2).
            float a = i * MathF.Tau / 8;
            Part(ship, layer, "Light" + i, Primitives.Sphere, new Vector3(MathF.Cos(a) * 6.2f, -0.3f, MathF.Sin(a) * 6.2f), new Vector3(1.1f),
                new Color(1f, 0.3f, 0.2f), new Color(0.8f, 0.15f, 0.1f));
        }
        // One collider on the root covers the ship as a whole, as Part adds none to the pieces.
        ship.AddComponent<SphereCollider>().Radius = 8f;
        return ship;
    }

    /// <summary>A flat ring facing the camera, of the given outer size.</summary>
    public static SceneObject Ring(SceneObject parent, int layer, float size)
    {
        var ring = new SceneObject("KnobRing", parent) { Layer = layer };
        var r = ring.AddComponent<MeshRenderer>();
        r.Mesh = RingMesh;
        r.Material = new Material(new Color(1f, 0.85f, 0.35f), Shader.Unlit);
        r.CastShadows = false;
        // The mesh has an outer radius of 0.5, so this scale makes the ring exactly size across:
        // 10 gives a radius of 5.
        ring.Transform.LocalScale = new Vector3(size);
        return ring;
    }

    /// <summary>
    /// Shared by every ring, so a change to this mesh would show on them all; the material is made
    /// anew for each.
    /// </summary>
    private static Mesh? ringMesh;

    // Twelve dashes round a circle, so that the turning shows.
    private static Mesh RingMesh => ringMesh ??= BuildRing();

    private static Mesh BuildRing()
    {
        var verts = new List<Vector3>();
        var idx = new List<int>();
        const int dashes = 12, steps = 4;
        for (int d = 0; d < dashes; d++)
        {
            // Each dash owns 30 degrees and fills 60 percent of them: 18 degrees drawn, then a gap
            // of 12.
            float a0 = d * MathF.Tau / dashes, a1 = a0 + MathF.Tau / dashes * 0.6f;
            for (int s = 0; s < steps; s++)
            {
                // Four slices of 4.5 degrees bend the dash along the circle; a slice ends at the
                // angle where the next begins.
                float u0 = a0 + (a1 - a0) * s / steps, u1 = a0 + (a1 - a0) * (s + 1) / steps;
                int b = verts.Count;
                verts.Add(new Vector3(MathF.Cos(u0) * 0.5f, MathF.Sin(u0) * 0.5f, 0));
                verts.Add(new Vector3(MathF.Cos(u0) * 0.42f, MathF.Sin(u0) * 0.42f, 0));
                verts.Add(new Vector3(MathF.Cos(u1) * 0.42f, MathF.Sin(u1) * 0.42f, 0));
                verts.Add(new Vector3(MathF.Cos(u1) * 0.5f, MathF.Sin(u1) * 0.5f, 0));
                // Both sides, so the ring shows whichever way it faces.
                idx.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3, b, b + 2, b + 1, b, b + 3, b + 2 });
            }
        }
        return new Mesh
        {
            Name = "KnobRing", Vertices = verts.ToArray(), Indices = idx.ToArray(),
            Normals = Enumerable.Repeat(-Vector3.UnitZ, verts.Count).ToArray(),
        };
    }

    private static void Part(SceneObject parent, int layer, string name, Mesh mesh, Vector3 position, Vector3 scale, Color colour, Color? emission = null)
    {
        var p = new SceneObject(name, parent) { Layer = layer };
        var r = p.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = new Material(colour) { Emission = emission ?? Color.Black };
        p.Transform.LocalPosition = position;
        p.Transform.LocalScale = scale;
    }
}
