using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The flight's models, made in code in its z-up world: the terrain atlas, the plane (four merged parts, the
/// fourth its propeller), the star and the crash debris. The plane's nose points along +y, its top along +z.
/// </summary>
public static class FlightLooks
{
    public const string STAR_TAG = "LandscapeStar";

    private static Texture? atlas;

    // ---- the terrain atlas ----

    /// <summary>
    /// Six ground kinds in the atlas rectangles the landscape's cells use (u across, v down from the top row):
    /// meadow, grass and fields on flat ground, snow on high plateaus, earth and rock on slopes.
    /// </summary>
    public static Texture TerrainAtlas => atlas ??= PaintAtlas(256);

    private static Texture PaintAtlas(int size)
    {
        var t = new Texture(size, size) { Name = "landscapeAtlas" };
        Region(t, 0f, 0.333f, 0.5f, 1f, LookKit.Rgb(0x4E9A3A), LookKit.Rgb(0x3C7F2C), LookKit.Rgb(0xF2E86A), 11);   // flat, level 0: meadow
        Region(t, 0.666f, 1f, 0.5f, 1f, LookKit.Rgb(0x7CC050), LookKit.Rgb(0x68A843), LookKit.Rgb(0x9AD46A), 12);  // flat level 1, low slopes: grass
        Region(t, 0f, 0.333f, 0f, 0.5f, LookKit.Rgb(0xA8B548), LookKit.Rgb(0x8E9A3A), LookKit.Rgb(0xC8C060), 13);  // flat, levels 2 and 3: fields
        Region(t, 0.666f, 1f, 0f, 0.5f, LookKit.Rgb(0xF4F6FA), LookKit.Rgb(0xD8DEE8), LookKit.Rgb(0xFFFFFF), 14);  // high plateaus: snow
        Region(t, 0.333f, 0.666f, 0.5f, 1f, LookKit.Rgb(0x8A7A48), LookKit.Rgb(0x6E8A3A), LookKit.Rgb(0xA08A58), 15); // mid slopes: earth and grass
        Region(t, 0.333f, 0.666f, 0f, 0.5f, LookKit.Rgb(0x8C8680), LookKit.Rgb(0x6E6862), LookKit.Rgb(0xB0AAA2), 16); // high slopes: rock
        t.Apply();
        return t;
    }

    private static void Region(Texture t, float u0, float u1, float v0, float v1, Color baseColor, Color dark, Color light, int seed)
    {
        int x0 = (int)MathF.Round(u0 * t.Width), x1 = (int)MathF.Round(u1 * t.Width);
        int y0 = (int)MathF.Round(v0 * t.Height), y1 = (int)MathF.Round(v1 * t.Height);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                // Two scales of fixed noise give the ground a grain; a few bright dots are flowers, stones or crystals.
                float n = 0.6f * Noise.Perlin(x * 0.11f + seed * 7.3f, y * 0.11f) + 0.4f * Noise.Perlin(x * 0.37f, y * 0.37f + seed * 3.1f);
                var c = Color.Lerp(dark, baseColor, Math.Clamp((n - 0.3f) * 2.2f, 0, 1));
                if (Hash(x, y, seed) > 0.985f) c = light;
                t.SetPixel(x, y, c);
            }
    }

    private static float Hash(int x, int y, int seed)
    {
        uint h = (uint)(x * 73856093) ^ (uint)(y * 19349663) ^ (uint)(seed * 83492791);
        h ^= h >> 13; h *= 0x5bd1e995; h ^= h >> 15;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }

    // ---- merged meshes ----

    /// <summary>Primitives put together into one mesh with a colour per part, drawn in one call.</summary>
    private sealed class Builder
    {
        private readonly List<Vector3> v = new(), n = new();
        private readonly List<Vector2> uv = new();
        private readonly List<Color> c = new();
        private readonly List<int> idx = new();

        public Builder Add(Mesh m, Vector3 position, Vector3 scale, Color color, Quaternion? rotation = null)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(position);
            Matrix4x4.Invert(matrix, out var inv);
            var normalMatrix = Matrix4x4.Transpose(inv);
            int b = v.Count;
            for (int i = 0; i < m.Vertices.Length; i++)
            {
                v.Add(Vector3.Transform(m.Vertices[i], matrix));
                n.Add(MathX.NormalizedOrZero(Vector3.TransformNormal(i < m.Normals.Length ? m.Normals[i] : Vector3.UnitZ, normalMatrix)));
                uv.Add(i < m.Uvs.Length ? m.Uvs[i] : Vector2.Zero);
                c.Add(color);
            }
            // A mirroring scale turns the triangles inside out; swap two corners to keep them facing out.
            bool flip = scale.X * scale.Y * scale.Z < 0;
            for (int i = 0; i + 2 < m.Indices.Length; i += 3)
            {
                idx.Add(b + m.Indices[i]);
                idx.Add(b + m.Indices[flip ? i + 2 : i + 1]);
                idx.Add(b + m.Indices[flip ? i + 1 : i + 2]);
            }
            return this;
        }

        public Mesh Build(string name) => new()
        {
            Name = name,
            Vertices = v.ToArray(),
            Normals = n.ToArray(),
            Uvs = uv.ToArray(),
            Colors = c.ToArray(),
            Indices = idx.ToArray(),
        };
    }

    private static readonly Quaternion AlongY = Quaternion.Identity;
    private static readonly Quaternion UpZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    private static Mesh? body, wings, tail, propeller, star;

    private static readonly Color Red = LookKit.Rgb(0xD8281E), DarkRed = LookKit.Rgb(0x8E1410), White = LookKit.Rgb(0xF2F2EE),
        Glass = LookKit.Rgb(0x2A4A6A), Metal = LookKit.Rgb(0x5A5E66), Yellow = LookKit.Rgb(0xFFC83A);

    /// <summary>Fuselage with its nose, cockpit and engine cowl, along y.</summary>
    public static Mesh PlaneBody => body ??= new Builder()
        .Add(Primitives.Cylinder, new Vector3(0, 0, 0), new Vector3(1.3f, 5.2f, 1.3f), Red, AlongY)
        .Add(Primitives.Cone, new Vector3(0, -3.6f, 0.1f), new Vector3(1.3f, 2.0f, 1.1f), Red, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
        .Add(Primitives.Cylinder, new Vector3(0, 2.8f, 0), new Vector3(1.45f, 0.6f, 1.45f), Metal, AlongY)
        .Add(Primitives.Sphere, new Vector3(0, 3.1f, 0), new Vector3(0.6f, 0.5f, 0.6f), DarkRed)
        .Add(Primitives.Sphere, new Vector3(0, 0.4f, 0.62f), new Vector3(0.9f, 1.9f, 0.9f), Glass)
        .Build("planeBody");

    /// <summary>The main wing across x, white with red tips.</summary>
    public static Mesh PlaneWings => wings ??= new Builder()
        .Add(Primitives.Box, new Vector3(0, 0.7f, -0.25f), new Vector3(7.2f, 1.7f, 0.22f), White)
        .Add(Primitives.Box, new Vector3(4.2f, 0.6f, -0.25f), new Vector3(1.3f, 1.5f, 0.24f), Red)
        .Add(Primitives.Box, new Vector3(-4.2f, 0.6f, -0.25f), new Vector3(1.3f, 1.5f, 0.24f), Red)
        .Build("planeWings");

    /// <summary>Tail plane and fin at the rear.</summary>
    public static Mesh PlaneTail => tail ??= new Builder()
        .Add(Primitives.Box, new Vector3(0, -3.9f, 0.05f), new Vector3(3.2f, 0.9f, 0.16f), White)
        .Add(Primitives.Box, new Vector3(0, -4.0f, 0.75f), new Vector3(0.16f, 1.1f, 1.4f), Red)
        .Add(Primitives.Box, new Vector3(0, -4.15f, 1.3f), new Vector3(0.18f, 0.7f, 0.35f), White)
        .Build("planeTail");

    /// <summary>The two-bladed propeller in front of the nose (it turns about y).</summary>
    public static Mesh PlanePropeller => propeller ??= new Builder()
        .Add(Primitives.Box, Vector3.Zero, new Vector3(3.0f, 0.08f, 0.28f), Metal)
        .Add(Primitives.Box, new Vector3(1.35f, 0, 0), new Vector3(0.3f, 0.09f, 0.29f), Yellow)
        .Add(Primitives.Box, new Vector3(-1.35f, 0, 0), new Vector3(0.3f, 0.09f, 0.29f), Yellow)
        .Build("planePropeller");

    /// <summary>The plane's four parts on children of the plane object, in the order the blinking shows and hides them.</summary>
    public static MeshRenderer[] BuildPlane(SceneObject plane)
    {
        var material = new Material(Color.White, Shader.Diffuse);
        var parts = new List<MeshRenderer>();
        foreach (var (name, mesh, at) in new[] { ("body", PlaneBody, Vector3.Zero), ("wings", PlaneWings, Vector3.Zero), ("tail", PlaneTail, Vector3.Zero), ("propeller", PlanePropeller, new Vector3(0, 3.45f, 0)) })
        {
            var o = new SceneObject(name, plane);
            o.Transform.LocalPosition = at;
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.Material = material;
            parts.Add(r);
        }
        parts[3].Object.AddComponent<PropellerSpin>();
        return parts.ToArray();
    }

    /// <summary>Turns the propeller fast about the flight direction.</summary>
    public sealed class PropellerSpin : Behaviour
    {
        public float degreesPerSecond = 1500;
        public override void OnFrame() =>
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesPerSecond * MathX.Deg2Rad * Clock.FrameTime));
    }

    /// <summary>A trail of smoke behind the plane, streaming towards the camera with the ground; off until damage shows it.</summary>
    public static ParticleSystem SmokeTrail(SceneObject plane, string name, Vector3 at, Color colour)
    {
        var o = new SceneObject(name, plane);
        o.Transform.LocalPosition = at;
        // The emitter's forward (+z) points back along the flight, towards the camera.
        o.Transform.LocalRotation = MathX.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Looping = true;
        ps.RateOverTime = 34;
        ps.StartLifetime = new MinMax(0.6f, 1.1f);
        ps.StartSpeed = new MinMax(22f, 30f);
        ps.StartSize = new MinMax(0.9f, 1.5f);
        ps.Angle = 6;
        ps.Radius = 0.25f;
        ps.StartColor = colour;
        ps.ColorOverLifetime = new Gradient((0, new Color(1, 1, 1, 0.9f)), (0.5f, new Color(0.9f, 0.9f, 0.9f, 0.55f)), (1, new Color(0.8f, 0.8f, 0.8f, 0)));
        ps.SizeOverLifetime = life => 1 + 2.2f * life;
        ps.Space = SimulationSpace.World;
        ps.Texture = BoardPictures.Puff;
        o.SetActive(false);
        return ps;
    }

    // ---- the star ----

    /// <summary>A golden five-pointed star standing up (in the x–z plane), thick enough to read from the side.</summary>
    public static Mesh StarMesh => star ??= BuildStar(2.4f, 1.0f, 0.7f);

    private static Mesh BuildStar(float outer, float inner, float depth)
    {
        var verts = new List<Vector3>(); var idx = new List<int>();
        var rim = new Vector3[10];
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5 + MathF.PI / 2;
            float r = i % 2 == 0 ? outer : inner;
            rim[i] = new Vector3(MathF.Cos(a) * r, 0, MathF.Sin(a) * r);
        }
        // Each face is a fan from a centre pushed out to a point, so the star has ridges that catch the light.
        foreach (float side in new[] { -1f, 1f })
        {
            int centre = verts.Count;
            verts.Add(new Vector3(0, side * depth, 0));
            for (int i = 0; i < 10; i++)
            {
                int a = verts.Count;
                verts.Add(rim[i]); verts.Add(rim[(i + 1) % 10]);
                var f = Vector3.Cross(verts[a] - verts[centre], verts[a + 1] - verts[centre]);
                bool outward = Vector3.Dot(f, new Vector3(0, side, 0)) >= 0;
                idx.AddRange(outward ? new[] { centre, a, a + 1 } : new[] { centre, a + 1, a });
            }
        }
        // Faces without shared vertices look faceted once their normals are made per face.
        var flatV = new List<Vector3>(); var flatI = new List<int>();
        for (int i = 0; i < idx.Count; i++) { flatV.Add(verts[idx[i]]); flatI.Add(i); }
        var m = new Mesh { Name = "star", Vertices = flatV.ToArray(), Indices = flatI.ToArray() };
        m.RecalculateNormals();
        return m;
    }

    [Template(LandscapeMeshGenerator.STAR_TEMPLATE)]
    public static SceneObject BonusStern()
    {
        var root = new SceneObject(LandscapeMeshGenerator.STAR_TEMPLATE) { Tag = STAR_TAG };
        var look = new SceneObject("look", root);
        var r = look.AddComponent<MeshRenderer>();
        r.Mesh = StarMesh;
        r.Material = new Material(LookKit.Rgb(0xFFD23C), Shader.Diffuse) { Emission = new Color(0.35f, 0.25f, 0.02f) };
        look.AddComponent<StarSpin>();
        var glow = new SceneObject("glow", root);
        var g = glow.AddComponent<ParticleSystem>();
        g.RateOverTime = 10; g.StartLifetime = new MinMax(0.5f, 0.9f); g.StartSpeed = new MinMax(0.5f, 1.5f);
        g.StartSize = new MinMax(0.5f, 0.9f); g.Shape = EmitterShape.Sphere; g.Radius = 1.6f;
        g.StartColor = new Color(1f, 0.9f, 0.45f, 0.9f); g.Additive = true; g.Texture = BoardPictures.Spark;
        g.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 1, 1, 0));
        var col = root.AddComponent<SphereCollider>();
        col.Radius = 2.6f;
        col.IsTrigger = true;
        root.AddComponent<BonusSternController>();
        return root;
    }

    /// <summary>Turns the star slowly about the up axis.</summary>
    public sealed class StarSpin : Behaviour
    {
        public override void OnFrame() =>
            Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2.4f * Clock.FrameTime));
    }

    // ---- the crash debris ----

    private static readonly Color[] DebrisShades = { LookKit.Rgb(0x6B5A3E), LookKit.Rgb(0x8A7550), LookKit.Rgb(0x4E8A34), LookKit.Rgb(0x7C7670), LookKit.Rgb(0xD8281E) };

    [Template(LandscapeMeshGenerator.EXPLOSION_TEMPLATE)]
    public static SceneObject LandscapeExplosion()
    {
        var root = new SceneObject(LandscapeMeshGenerator.EXPLOSION_TEMPLATE);
        // The board's fireball points down its −z; turned over, it bursts up in this z-up world.
        var fire = BoardEffects.Fireball("fireball", 6f);
        fire.Transform.SetParent(root.Transform, false);
        fire.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var cubes = new Rigidbody[5];
        for (int i = 0; i < cubes.Length; i++)
        {
            float a = i * MathF.PI * 2 / cubes.Length;
            var at = new Vector3(MathF.Cos(a) * 1.2f, MathF.Sin(a) * 1.2f, 0.8f + 0.3f * (i % 2));
            float s = 1.1f + 0.25f * (i % 3);
            var piece = LookKit.Part(root, "cube" + i, Primitives.Box, at, new Vector3(s, s * 0.9f, s * 0.8f), LookKit.Shared(DebrisShades[i]),
                Quaternion.CreateFromYawPitchRoll(a, a * 0.6f, a * 1.4f));
            piece.AddComponent<BoxCollider>();
            var body = piece.AddComponent<Rigidbody>();
            body.Mass = 1f;
            body.Bounciness = 0.3f;
            cubes[i] = body;
        }
        root.AddComponent<LandscapeExplosionController>().cubes = cubes;
        return root;
    }
}
