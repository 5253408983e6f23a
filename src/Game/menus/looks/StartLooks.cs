/*
 * Builds the start screen's scene objects out of shared meshes and coloured materials. The
 * template methods return a new object tree on every call, while the sphere and star meshes are
 * built on first use and kept in static fields. BuildSphere lays out a grid of points and passes
 * its triangles through Tri, which settles their winding. As the sphere has a diameter of 1, a
 * part's scale is its full size in its parent's units. The globe takes its surface from
 * StartPictures, and the stars are one mesh of small quads.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The start screen's models made in code: the earth, the two spaceships, the clouds and the stars.</summary>
public static class StartLooks
{
    public const string START_WOLKE = "StartWolke";
    public const string START_SPACE_SHIP_BACKGROUND = "StartSpaceShipBackground";
    public const string START_SPACE_SHIP = "StartSpaceShip";
    public const string START_EARTH = "StartEarth";
    /// <summary>
    /// Colliders take this radius as it is, while the sphere mesh of diameter 1 needs twice as
    /// much, a scale of 90.
    /// </summary>
    public const float EARTH_RADIUS = 45f;

    /// <summary>
    /// Filled on first use and then shared, so a change to either mesh shows on all objects that
    /// use it.
    /// </summary>
    private static Mesh? sphere, stars;

    /// <summary>
    /// A smooth unit-diameter sphere whose texture wraps once around (longitude across, latitude down); where it is
    /// small on the screen (a cloud's puff, a lamp) a coarser one of the same shape stands in.
    /// </summary>
    public static Mesh Sphere => sphere ??= Primitives.WithCoarse(BuildSphere(32, 64),
        Primitives.WithCoarse(BuildSphere(12, 24), Primitives.SmallSphere, 16), 80);

    /// <summary>
    /// Makes (rings + 1) rows of (segments + 1) points. The last column repeats the positions of
    /// the first with u = 1 instead of 0, otherwise the last strip would run the whole texture
    /// backwards.
    /// </summary>
    private static Mesh BuildSphere(int rings, int segments)
    {
        var verts = new List<Vector3>(); var normals = new List<Vector3>(); var uvs = new List<Vector2>(); var idx = new List<int>();
        for (int r = 0; r <= rings; r++)
        {
            // Runs from 0 at the top pole to pi at the bottom one, so v = 0 is the texture's north
            // edge.
            float phi = MathF.PI * r / rings;
            for (int s = 0; s <= segments; s++)
            {
                float theta = MathF.Tau * s / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                // The direction n has length 1 and serves as the normal; half of it gives the
                // radius of 0.5.
                verts.Add(n * 0.5f); normals.Add(n); uvs.Add(new((float)s / segments, (float)r / rings));
            }
        }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                // b lies straight below a, one row of segments + 1 points further on. With 64
                // segments, r = 1 and s = 2 give a = 67 and b = 132.
                int a = r * (segments + 1) + s, b = a + segments + 1;
                // At the top row a and a + 1 are both the pole, at the bottom row b and b + 1 are,
                // so one of the two triangles has no area there and Tri drops it.
                Tri(idx, verts, a, b, a + 1);
                Tri(idx, verts, a + 1, b, b + 1);
            }
        return new Mesh { Name = "StartSphere", Vertices = verts.ToArray(), Normals = normals.ToArray(), Uvs = uvs.ToArray(), Indices = idx.ToArray() };
    }

    // Wound so that the face looks away from the centre (clockwise seen from outside).
    private static void Tri(List<int> idx, List<Vector3> v, int a, int b, int c)
    {
        // The cross product is the face's normal for the order a, b, c, and its length is twice
        // the triangle's area.
        var f = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        var mid = (v[a] + v[b] + v[c]) / 3;
        if (f.LengthSquared() < 1e-12f) return;
        // The mesh is centred on the origin, so the middle of a face points outwards from it. A
        // negative dot product means the order faces inwards, and swapping b and c turns it round.
        // This test holds only for shapes that surround the origin like this one.
        if (Vector3.Dot(f, mid) >= 0) { idx.Add(a); idx.Add(b); idx.Add(c); } else { idx.Add(a); idx.Add(c); idx.Add(b); }
    }

    /// <summary>
    /// Gives each part a material of its own, black in emission unless one is passed. Parts that
    /// need a texture, another shader or a shared material call LookKit.Part directly.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 pos, Vector3 scale, Color color, Color? emission = null, Quaternion? rot = null) =>
        LookKit.Part(parent, name, mesh, pos, scale, new Material(color) { Emission = emission ?? Color.Black }, rot);

    /// <summary>
    /// The haze is the same sphere at 1.035 times the size, 93.15 across against the globe's 90, so
    /// it lies just outside the surface.
    /// </summary>
    [Template(START_EARTH)]
    public static SceneObject Earth()
    {
        var earth = new SceneObject("Earth");
        var globe = LookKit.Part(earth, "Globe", Sphere, Vector3.Zero, new Vector3(2 * EARTH_RADIUS),
            new Material(Color.White) { Texture = StartPictures.EarthSurface, Emission = new Color(0.03f, 0.05f, 0.1f) });
        // Only the globe is tilted; the root, and with it the collider and the haze, keeps its own
        // axes.
        globe.Transform.LocalRotation = MathX.Euler(-15, 0, 20);
        // A thin blue haze around the globe.
        LookKit.Part(earth, "Atmosphere", Sphere, Vector3.Zero, new Vector3(2 * EARTH_RADIUS * 1.035f),
            new Material(new Color(0.45f, 0.7f, 1f, 0.18f), Shader.Unlit));
        // Sits on the root, which carries no scale here, so the radius is given in full and
        // matches the globe, not the haze.
        earth.AddComponent<SphereCollider>().Radius = EARTH_RADIUS;
        return earth;
    }

    [Template(START_SPACE_SHIP)]
    public static SceneObject SpaceShip()
    {
        var ship = new SceneObject("SpaceShip");
        var hull = new Color(0.62f, 0.66f, 0.74f);
        var dark = new Color(0.24f, 0.27f, 0.33f);
        var glow = new Color(0.4f, 0.85f, 1f);
        // Nose along +x, the top up.
        Part(ship, "Hull", Sphere, Vector3.Zero, new Vector3(34, 6.5f, 11), hull);
        Part(ship, "Deck", Primitives.Box, new Vector3(-3, 2.6f, 0), new Vector3(18, 2.4f, 7), dark);
        Part(ship, "Bridge", Sphere, new Vector3(5, 3.6f, 0), new Vector3(6, 3, 4.2f), new Color(0.2f, 0.5f, 0.8f), new Color(0.05f, 0.25f, 0.45f));
        Part(ship, "Wing L", Primitives.Box, new Vector3(-5, -0.5f, 9), new Vector3(14, 0.9f, 10), hull, rot: MathX.Euler(0, -18, 6));
        Part(ship, "Wing R", Primitives.Box, new Vector3(-5, -0.5f, -9), new Vector3(14, 0.9f, 10), hull, rot: MathX.Euler(0, 18, -6));
        // i is -1 and then 1, which puts the two engines at z = -4.2 and z = 4.2.
        for (int i = -1; i <= 1; i += 2)
        {
            var side = i < 0 ? "L" : "R";
            // The turn of 90 degrees about z lays the part's y axis, its longest side, along the
            // ship's length.
            Part(ship, "Engine " + side, Primitives.Cylinder, new Vector3(-16, 0, 4.2f * i), new Vector3(3.2f, 7, 3.2f), dark, rot: MathX.Euler(0, 0, 90));
            Part(ship, "Flame " + side, Primitives.Cone, new Vector3(-21, 0, 4.2f * i), new Vector3(2.6f, 4, 2.6f), glow, glow, MathX.Euler(0, 0, 90));
        }
        // The turret is an object of its own, so that dome, barrels and collider turn together
        // when its transform is rotated, without moving the ship.
        var turret = new SceneObject("Turret", ship);
        turret.Transform.LocalPosition = new Vector3(-6, 4.4f, 0);
        Part(turret, "Dome", Sphere, Vector3.Zero, new Vector3(4, 2.6f, 4), dark);
        // A turn of -80 degrees about z tips the barrel from upright towards the nose and leaves
        // it raised by 10 degrees.
        Part(turret, "Barrel A", Primitives.Cylinder, new Vector3(3, 0.5f, 0.7f), new Vector3(0.5f, 5, 0.5f), hull, rot: MathX.Euler(0, 0, -80));
        Part(turret, "Barrel B", Primitives.Cylinder, new Vector3(3, 0.5f, -0.7f), new Vector3(0.5f, 5, 0.5f), hull, rot: MathX.Euler(0, 0, -80));
        var tc = turret.AddComponent<SphereCollider>();
        tc.Radius = 3f;
        var box = ship.AddComponent<BoxCollider>();
        // Leaves a little room around the hull, 36 by 8 by 14 against 34 by 6.5 by 11.
        box.Size = new Vector3(36, 8, 14);
        return ship;
    }

    [Template(START_SPACE_SHIP_BACKGROUND)]
    public static SceneObject SpaceShipBackground()
    {
        var ship = new SceneObject("SpaceShipBackground");
        var hull = new Color(0.7f, 0.55f, 0.4f);
        var lamp = new Color(1f, 0.6f, 0.25f);
        Part(ship, "Saucer", Sphere, Vector3.Zero, new Vector3(22, 4, 22), hull);
        Part(ship, "Dome", Sphere, new Vector3(0, 2, 0), new Vector3(9, 6, 9), new Color(0.55f, 0.8f, 0.9f), new Color(0.1f, 0.25f, 0.3f));
        for (int i = 0; i < 8; i++)
        {
            // Eight lamps at steps of 45 degrees, on a ring of radius 9.5 inside the saucer's 11.
            // Lamp 2, for example, sits at x = 0, z = 9.5.
            float a = i * MathF.Tau / 8;
            Part(ship, "Lamp " + i, Sphere, new Vector3(MathF.Cos(a) * 9.5f, -0.4f, MathF.Sin(a) * 9.5f), new Vector3(1.4f), lamp, lamp);
        }
        var box = ship.AddComponent<BoxCollider>();
        box.Size = new Vector3(23, 8, 23);
        return ship;
    }

    [Template(START_WOLKE)]
    public static SceneObject Cloud()
    {
        var cloud = new SceneObject("Wolke");
        var white = new Color(0.96f, 0.98f, 1f, 0.45f);
        // One material serves all the puffs, unlike the ships' parts, so a change to it recolours
        // the whole cloud.
        var m = new Material(white) { Emission = new Color(0.6f, 0.62f, 0.66f) };
        Vector3[] puffs = { new(0, 0, 0), new(4, 1, 0.5f), new(-4, 0.5f, -0.5f), new(7, -0.5f, 0), new(-7, -0.6f, 0.4f), new(1.5f, 2, 0) };
        // Runs parallel to puffs: the loop counts by puffs.Length, so a new puff needs a size here
        // too or the index runs out of range. Puff 0 becomes 7 wide, 4.2 high and 4.9 deep.
        float[] sizes = { 7, 6, 5.5f, 4, 4, 4.5f };
        for (int i = 0; i < puffs.Length; i++)
            LookKit.Part(cloud, "Puff " + i, Sphere, puffs[i], new Vector3(sizes[i], sizes[i] * 0.6f, sizes[i] * 0.7f), m);
        return cloud;
    }

    /// <summary>Small bright squares scattered on a far sphere around the scene, drawn without light.</summary>
    public static SceneObject Stars(int count, float radius, int seed)
    {
        var obj = new SceneObject("Stars");
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = stars ??= BuildStars(count, radius, seed);
        r.Material = new Material(Color.White, Shader.Unlit);
        return obj;
    }

    /// <summary>
    /// Each star takes five random numbers in a fixed order: three for direction, one for size, one
    /// for brightness. An extra draw in between would move all the stars after it.
    /// </summary>
    private static Mesh BuildStars(int count, float radius, int seed)
    {
        var rng = Rng.Seeded(seed);
        var verts = new List<Vector3>(); var colors = new List<Color>(); var normals = new List<Vector3>(); var idx = new List<int>();
        for (int i = 0; i < count; i++)
        {
            // A random point in a cube, pushed out to length 1. The small offset gives a draw of
            // exactly zero a direction, since normalising a zero vector yields no usable numbers.
            var d = Vector3.Normalize(new Vector3((float)rng.NextDouble() * 2 - 1, (float)rng.NextDouble() * 2 - 1, (float)rng.NextDouble() * 2 - 1) + new Vector3(1e-4f));
            var c = d * radius;
            // u and v span the star's square at right angles to d. Near the poles d is almost
            // parallel to UnitY and the cross product would shrink towards zero, so UnitX steps
            // in.
            var u = Vector3.Normalize(Vector3.Cross(d, MathF.Abs(d.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
            var v = Vector3.Cross(d, u);
            // Half the side of the square, in proportion to the radius, so stars look equally
            // large from the centre at any distance. A radius of 1000 gives 0.5 to 1.4.
            float s = radius * (0.0005f + 0.0009f * (float)rng.NextDouble());
            float b = 0.55f + 0.45f * (float)rng.NextDouble();
            // Slightly blue: b = 0.6 gives 0.66 in blue, and the cap holds it at 1 for the
            // brightest.
            var col = new Color(b, b, MathF.Min(1, b * 1.1f));
            int k = verts.Count;
            verts.Add(c - u * s - v * s); verts.Add(c + u * s - v * s); verts.Add(c + u * s + v * s); verts.Add(c - u * s + v * s);
            for (int j = 0; j < 4; j++) { colors.Add(col); normals.Add(-d); }
            // Both windings, so that a star shows from inside the sphere whatever the culling.
            idx.AddRange(new[] { k, k + 1, k + 2, k, k + 2, k + 3, k, k + 2, k + 1, k, k + 3, k + 2 });
        }
        return new Mesh { Name = "StartStars", Vertices = verts.ToArray(), Colors = colors.ToArray(), Normals = normals.ToArray(), Indices = idx.ToArray() };
    }
}
