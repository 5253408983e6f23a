using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The city game's models made in code, in the city's frame (z up): the city object, UFOs, the mothership,
/// bullets, explosions and star targets.
/// </summary>
public static class CityLooks
{
    public const string BULLET = "CityBulletPrefab";
    public const string EXPLOSION = "CityExplosionPrefab";
    public const string STAR_TAG = "LandscapeStar";
    public const string UFO = "CityUfo";
    public const string MOTHERSHIP = "CityMothership";
    public const string STAR_TARGET = "CityStarTarget";

    private static Mesh? starMesh;

    /// <summary>The city object: mesh, collider and shake, built when it is made.</summary>
    public static SceneObject City(SceneObject? parent = null)
    {
        var city = new SceneObject("City", parent);
        var renderer = city.AddComponent<MeshRenderer>();
        renderer.Material = CityPictures.Material;
        renderer.CastShadows = false;
        city.AddComponent<CityMeshGenerator>();
        return city;
    }

    private static Material Lit(Color c, Color? emission = null) => LookKit.Shared(c, emission);
    private static Material Glow(Color c) => LookKit.Shared(c, null, Shader.Unlit);

    /// <summary>A saucer, symmetric about its own z axis, its dome on the −z side (turned towards the sky when it looks at the camera).</summary>
    [Template(UFO)]
    public static SceneObject Ufo()
    {
        var ufo = new SceneObject(UFO);
        var flat = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        LookKit.Part(ufo, "Hull", Primitives.Sphere, Vector3.Zero, new Vector3(7, 1.4f, 7), Lit(new Color(0.62f, 0.66f, 0.72f)), flat);
        LookKit.Part(ufo, "Rim", Primitives.Cylinder, Vector3.Zero, new Vector3(7.4f, 0.25f, 7.4f), Lit(new Color(0.3f, 0.32f, 0.38f)), flat);
        LookKit.Part(ufo, "Dome", Primitives.Sphere, new Vector3(0, 0, -0.6f), new Vector3(2.8f, 2.2f, 2.8f), Lit(new Color(0.45f, 0.9f, 0.8f), new Color(0.1f, 0.35f, 0.3f)), flat);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            var p = new Vector3(3.3f * MathF.Cos(a), 3.3f * MathF.Sin(a), 0.1f);
            LookKit.Part(ufo, "Light" + i, Primitives.Sphere, p, new Vector3(0.5f), Glow(i % 2 == 0 ? new Color(1f, 0.35f, 0.25f) : new Color(1f, 0.9f, 0.4f)));
        }
        LookKit.Part(ufo, "Belly", Primitives.Sphere, new Vector3(0, 0, 0.6f), new Vector3(1.6f, 1.6f, 0.6f), Glow(new Color(0.6f, 1f, 0.7f)));
        ufo.AddComponent(new SphereCollider { Radius = 3.5f });
        return ufo;
    }

    /// <summary>The mothership: a wide dark disc with a glowing underside and a ring of lights, lying flat in the sky.</summary>
    [Template(MOTHERSHIP)]
    public static SceneObject Mothership()
    {
        var ship = new SceneObject(MOTHERSHIP);
        var flat = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        LookKit.Part(ship, "Hull", Primitives.Sphere, Vector3.Zero, new Vector3(70, 7, 70), Lit(new Color(0.28f, 0.3f, 0.36f)), flat);
        LookKit.Part(ship, "Deck", Primitives.Cylinder, new Vector3(0, 0, 2.2f), new Vector3(40, 2.5f, 40), Lit(new Color(0.2f, 0.21f, 0.26f)), flat);
        LookKit.Part(ship, "Tower", Primitives.Sphere, new Vector3(0, 0, 4f), new Vector3(18, 8, 18), Lit(new Color(0.35f, 0.37f, 0.44f)), flat);
        LookKit.Part(ship, "Core", Primitives.Sphere, new Vector3(0, 0, -3.2f), new Vector3(16, 2.5f, 16), Glow(new Color(0.5f, 1f, 0.85f)), flat);
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.Tau / 24;
            var p = new Vector3(31 * MathF.Cos(a), 31 * MathF.Sin(a), -1.5f);
            LookKit.Part(ship, "Light" + i, Primitives.Sphere, p, new Vector3(1.6f), Glow(i % 3 == 0 ? new Color(1f, 0.3f, 0.25f) : new Color(1f, 0.85f, 0.4f)));
        }
        ship.AddComponent(new BoxCollider { Size = new Vector3(60, 60, 7) });
        ship.AddComponent<CityMothershipController>();
        return ship;
    }

    /// <summary>A glowing bullet with a short tracer; a swept body that flies straight (no gravity) and removes itself when lost.</summary>
    [Template(BULLET)]
    public static SceneObject Bullet()
    {
        var bullet = new SceneObject(BULLET);
        LookKit.Part(bullet, "Core", Primitives.Sphere, Vector3.Zero, new Vector3(0.7f), Glow(new Color(1f, 0.95f, 0.6f)));
        LookKit.Part(bullet, "Glow", Primitives.Sphere, Vector3.Zero, new Vector3(1.3f), new Material(new Color(1f, 0.6f, 0.2f, 0.35f), Shader.Unlit));
        bullet.AddComponent(new SphereCollider { Radius = 0.35f });
        var rb = bullet.AddComponent<Rigidbody>();
        rb.Mass = 0.2f;
        // Straight flight: what is under the pointer is what it hits, whatever gravity the scene has.
        rb.UseGravity = false;
        rb.ContinuousCollision = true;
        rb.FreezeRotation = true;
        var trail = bullet.AddComponent<LineRenderer>();
        trail.StartWidth = 0.35f;
        trail.EndWidth = 0.05f;
        trail.StartColor = new Color(1f, 0.85f, 0.45f, 0.9f);
        trail.EndColor = new Color(1f, 0.4f, 0.1f, 0f);
        bullet.AddComponent<BulletController>();
        return bullet;
    }

    /// <summary>An explosion: a burst of fire and a cloud of smoke rising along its own z (up, when made without rotation).</summary>
    [Template(EXPLOSION)]
    public static SceneObject Explosion()
    {
        var root = new SceneObject(EXPLOSION);
        var smoke = Emitter(root, "rauch");
        smoke.Looping = false; smoke.Duration = 1.2f; smoke.RateOverTime = 6;
        smoke.Bursts.Add(new ParticleBurst(0, 6));
        smoke.Angle = 35; smoke.Radius = 0.8f;
        smoke.StartLifetime = 5f; smoke.StartSpeed = new MinMax(0.6f, 1.6f); smoke.StartSize = 4f;
        smoke.StartColor = new Color(0.3f, 0.28f, 0.27f, 0.75f);
        smoke.ColorOverLifetime = new Gradient((0, new Color(1, 1, 1, 0)), (0.1f, new Color(1, 1, 1, 1)), (1, new Color(1, 1, 1, 0)));
        smoke.SizeOverLifetime = life => 0.6f + 1.2f * life;

        var fire = Emitter(root, "feuer");
        fire.Looping = false; fire.Duration = 0.4f; fire.RateOverTime = 15;
        fire.Bursts.Add(new ParticleBurst(0, 12));
        fire.Shape = EmitterShape.Sphere; fire.Radius = 0.6f;
        fire.StartLifetime = 2f; fire.StartSpeed = new MinMax(0.5f, 2.5f); fire.StartSize = 5f;
        fire.StartColor = new Color(1f, 0.6f, 0.2f, 1f); fire.Additive = true;
        fire.ColorOverLifetime = new Gradient((0, new Color(1, 1, 0.8f, 1)), (0.35f, new Color(1, 0.5f, 0.15f, 0.9f)), (1, new Color(0.4f, 0.08f, 0, 0)));
        fire.SizeOverLifetime = life => 0.5f + 0.7f * life;

        var flash = Emitter(root, "flash");
        flash.Looping = false; flash.Duration = 0.1f; flash.RateOverTime = 0;
        flash.Bursts.Add(new ParticleBurst(0, 1));
        flash.StartLifetime = 0.25f; flash.StartSpeed = 0; flash.StartSize = 9f;
        flash.StartColor = new Color(1f, 0.95f, 0.75f, 1); flash.Additive = true; flash.Texture = BoardPictures.Spark;
        flash.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 1, 1, 0));

        root.AddComponent<CityExplosionController>().Bind(smoke, fire);
        // The longest smoke lives 6 s after an emission of 1.2 s.
        SceneObject.Destroy(root, 7.5f);
        return root;
    }

    private static ParticleSystem Emitter(SceneObject parent, string name)
    {
        var o = new SceneObject(name, parent);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Texture = BoardPictures.Puff;
        // Local: an explosion parented to what it hit moves and shakes with it.
        ps.Space = SimulationSpace.Local;
        return ps;
    }

    /// <summary>A small fighter of the given length: nose along its own +z, top along +y, engines glowing at the tail.</summary>
    public static SceneObject SmallShip(SceneObject parent, float length)
    {
        var ship = new SceneObject("SmallShipModel", parent);
        ship.Transform.LocalScale = new Vector3(length);
        var along = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        LookKit.Part(ship, "Body", Primitives.Sphere, Vector3.Zero, new Vector3(0.22f, 0.16f, 1f), Lit(new Color(0.75f, 0.78f, 0.84f)));
        LookKit.Part(ship, "Cockpit", Primitives.Sphere, new Vector3(0, 0.07f, 0.18f), new Vector3(0.12f, 0.1f, 0.3f), Lit(new Color(0.3f, 0.7f, 0.9f), new Color(0.1f, 0.25f, 0.35f)));
        LookKit.Part(ship, "Wings", Primitives.Box, new Vector3(0, -0.02f, -0.12f), new Vector3(0.95f, 0.03f, 0.32f), Lit(new Color(0.55f, 0.58f, 0.66f)));
        LookKit.Part(ship, "Fin", Primitives.Box, new Vector3(0, 0.12f, -0.34f), new Vector3(0.03f, 0.22f, 0.2f), Lit(new Color(0.8f, 0.3f, 0.25f)));
        foreach (float x in new[] { -0.32f, 0.32f })
        {
            LookKit.Part(ship, "Engine", Primitives.Cylinder, new Vector3(x, -0.02f, -0.2f), new Vector3(0.09f, 0.3f, 0.09f), Lit(new Color(0.4f, 0.42f, 0.48f)), along);
            LookKit.Part(ship, "Flame", Primitives.Sphere, new Vector3(x, -0.02f, -0.37f), new Vector3(0.08f, 0.08f, 0.12f), Glow(new Color(0.5f, 0.85f, 1f)));
        }
        return ship;
    }

    /// <summary>A golden star target standing upright, with a soft halo; the tag marks it for the bullets.</summary>
    [Template(STAR_TARGET)]
    public static SceneObject StarTarget()
    {
        var star = new SceneObject(STAR_TARGET) { Tag = STAR_TAG };
        var spin = new SceneObject("Spin", star);
        LookKit.Part(spin, "Star", StarMesh, Vector3.Zero, new Vector3(4.2f), Lit(new Color(1f, 0.82f, 0.2f), new Color(0.55f, 0.4f, 0.08f)));
        star.AddComponent(new SphereCollider { Radius = 2.2f });
        star.AddComponent<BonusSternCityController>();
        return star;
    }

    /// <summary>A five-pointed star of unit size in the xz plane (upright in the city), extruded along y.</summary>
    public static Mesh StarMesh => starMesh ??= BuildStar();

    private static Mesh BuildStar()
    {
        var verts = new List<Vector3>(); var idx = new List<int>();
        var rim = new Vector3[10];
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? 0.5f : 0.21f;
            rim[i] = new Vector3(r * MathF.Cos(a), 0, r * MathF.Sin(a));
        }
        const float half = 0.09f;
        foreach (float side in new[] { -1f, 1f })
        {
            int c = verts.Count;
            verts.Add(new Vector3(0, side * half * 1.6f, 0));
            foreach (var p in rim) verts.Add(p + new Vector3(0, side * half, 0));
            for (int i = 0; i < 10; i++) Tri(idx, verts, c, c + 1 + i, c + 1 + (i + 1) % 10, new Vector3(0, side, 0));
        }
        for (int i = 0; i < 10; i++)
        {
            int b = verts.Count;
            var p = rim[i]; var q = rim[(i + 1) % 10];
            verts.Add(p + new Vector3(0, -half, 0)); verts.Add(q + new Vector3(0, -half, 0));
            verts.Add(q + new Vector3(0, half, 0)); verts.Add(p + new Vector3(0, half, 0));
            var outward = (p + q) / 2;
            Tri(idx, verts, b, b + 1, b + 2, outward);
            Tri(idx, verts, b, b + 2, b + 3, outward);
        }
        var m = new Mesh { Name = "CityStar", Vertices = verts.ToArray(), Indices = idx.ToArray() };
        m.RecalculateNormals();
        return m;
    }

    private static void Tri(List<int> idx, List<Vector3> v, int a, int b, int c, Vector3 outward)
    {
        var f = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        if (Vector3.Dot(f, outward) >= 0) { idx.Add(a); idx.Add(b); idx.Add(c); } else { idx.Add(a); idx.Add(c); idx.Add(b); }
    }
}
