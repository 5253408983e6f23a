/*
 * Builds the board's particle effects in code, each returned as a scene object. Every particle
 * system starts in Emitter, which sets the shared defaults; the calling method then overrides what
 * differs. DebtSmoke hangs its emitter on the given bank, while the others put theirs under a new
 * root. Fireball is the common explosion, which Impact wraps with a timed end, and Debris is the
 * common collapse, which Burst fills with a name, a controller type and a size. BoardTemplates
 * wraps Impact, Burst and LongClick as named templates.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The board's particle effects: debt smoke, explosions, the debris bursts of buildings and the long-press glow.</summary>
public static class BoardEffects
{
    /// <summary>Turns an emitter's forward (+z) up towards the camera (−z).</summary>
    private static readonly Quaternion FacingUp = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);

    /// <summary>
    /// The position is local to the parent, and negative z lies nearer the camera. The puff texture
    /// and the "Foreground" layer are only defaults: callers that want hard sparks replace the
    /// texture afterwards. With up set to false the emitter keeps the parent's orientation.
    /// </summary>
    internal static ParticleSystem Emitter(SceneObject parent, string name, Vector3 position, bool up = true)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = position;
        if (up) o.Transform.LocalRotation = FacingUp;
        var ps = o.AddComponent<ParticleSystem>();
        ps.SortingLayer = "Foreground";
        ps.Texture = BoardPictures.Puff;
        return ps;
    }

    /// <summary>Dark smoke curling up from a bank in debt.</summary>
    public static SceneObject DebtSmoke(SceneObject bank)
    {
        // Loops without an end of its own, so whoever holds the returned child must stop or
        // destroy it. At 7 puffs a second living 1.4 to 2.2 s, about 10 to 15 are visible at once.
        var ps = Emitter(bank, "rauch", new Vector3(0.1f, 0.05f, -0.45f));
        ps.Looping = true;
        ps.RateOverTime = 7;
        ps.StartLifetime = new MinMax(1.4f, 2.2f);
        ps.StartSpeed = new MinMax(0.35f, 0.6f);
        ps.StartSize = new MinMax(0.18f, 0.28f);
        ps.Angle = 14;
        ps.Radius = 0.06f;
        ps.StartColor = new Color(0.22f, 0.21f, 0.2f, 0.85f);
        ps.ColorOverLifetime = new Gradient((0, new Color(1, 1, 1, 0.9f)), (0.6f, new Color(0.8f, 0.8f, 0.8f, 0.6f)), (1, new Color(0.7f, 0.7f, 0.7f, 0)));
        ps.SizeOverLifetime = life => 1 + 1.6f * life;
        // Simulated in world space, so puffs already released stay where they are if the bank
        // moves, instead of being dragged along.
        ps.Space = SimulationSpace.World;
        return ps.Object;
    }

    /// <summary>An explosion on a field: a flash, a fireball, flying sparks and rising smoke; gone after 2.5 s.</summary>
    public static SceneObject Impact()
    {
        var root = Fireball(BoardTemplates.IMPACT_PREFAB, 1f);
        // Must outlast the slowest part, the smoke: it emits for 0.6 s and a puff lives up to 1.8
        // s, so the last is gone by 2.4 s. Lengthening the smoke means raising this delay and the
        // smoke's RemoveAfter too.
        SceneObject.Destroy(root, 2.6f);
        return root;
    }

    /// <summary>The flash, fire, sparks and smoke of an explosion, scaled in size and speed; it ends by whoever owns it.</summary>
    public static SceneObject Fireball(string name, float scale)
    {
        var root = new SceneObject(name);
        var flash = Emitter(root, "flash", new Vector3(0, 0, -0.2f));
        // A rate of zero leaves the burst as the only source: one large, motionless particle at
        // time 0. Fire and sparks work the same way with more particles.
        flash.Looping = false; flash.Duration = 0.1f; flash.RateOverTime = 0;
        flash.Bursts.Add(new ParticleBurst(0, 1));
        flash.StartLifetime = 0.18f; flash.StartSpeed = 0; flash.StartSize = 2.2f;
        flash.StartColor = new Color(1f, 0.95f, 0.7f, 1); flash.Additive = true; flash.Texture = BoardPictures.Spark;
        flash.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 1, 1, 0));

        var fire = Emitter(root, "fire", new Vector3(0, 0, -0.1f));
        fire.Looping = false; fire.Duration = 0.2f; fire.RateOverTime = 0;
        fire.Bursts.Add(new ParticleBurst(0, 28));
        fire.Shape = EmitterShape.Sphere; fire.Radius = 0.2f;
        fire.StartLifetime = new MinMax(0.35f, 0.7f); fire.StartSpeed = new MinMax(0.8f, 2.2f); fire.StartSize = new MinMax(0.35f, 0.6f);
        fire.StartColor = new Color(1f, 0.6f, 0.15f, 1); fire.Additive = true;
        fire.ColorOverLifetime = new Gradient((0, new Color(1, 1, 0.8f, 1)), (0.4f, new Color(1, 0.55f, 0.2f, 0.9f)), (1, new Color(0.5f, 0.1f, 0, 0)));
        fire.SizeOverLifetime = life => 1 + life;

        var sparks = Emitter(root, "sparks", new Vector3(0, 0, -0.1f));
        sparks.Looping = false; sparks.Duration = 0.2f; sparks.RateOverTime = 0;
        sparks.Bursts.Add(new ParticleBurst(0, 24));
        sparks.Angle = 70; sparks.Radius = 0.1f;
        sparks.StartLifetime = new MinMax(0.5f, 1.1f); sparks.StartSpeed = new MinMax(2.5f, 5f); sparks.StartSize = new MinMax(0.06f, 0.12f);
        sparks.StartColor = new Color(1f, 0.85f, 0.4f, 1); sparks.Additive = true; sparks.Texture = BoardPictures.Spark;
        sparks.GravityModifier = 0.6f;
        sparks.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 0.4f, 0.1f, 0));

        var smoke = Emitter(root, "smoke", new Vector3(0, 0, -0.2f));
        // Smoke alone combines a burst with a steady rate: 8 puffs at once plus about 15 more over
        // 0.6 s (25 per second). Its colour starts fully transparent and peaks at 15% of a puff's
        // life, so the fire shows first.
        smoke.Looping = false; smoke.Duration = 0.6f; smoke.RateOverTime = 25;
        smoke.Bursts.Add(new ParticleBurst(0, 8));
        smoke.Angle = 30; smoke.Radius = 0.25f;
        smoke.StartLifetime = new MinMax(1.0f, 1.8f); smoke.StartSpeed = new MinMax(0.4f, 1.0f); smoke.StartSize = new MinMax(0.4f, 0.7f);
        smoke.StartColor = new Color(0.25f, 0.23f, 0.22f, 0.8f);
        smoke.ColorOverLifetime = new Gradient((0, new Color(1, 1, 1, 0)), (0.15f, new Color(1, 1, 1, 1)), (1, new Color(1, 1, 1, 0)));
        smoke.SizeOverLifetime = life => 1 + 1.5f * life;
        smoke.RemoveAfter = 2.5f;

        // Runs after all four systems are set up, since it multiplies their finished values.
        // Lifetimes, rates, burst counts and gravity stay as they are, so a larger blast takes
        // just as long but reaches further. With scale 2 the sparks fly at 5 to 10 instead of 2.5
        // to 5 and start at z -0.2 instead of -0.1. The size curves are factors of the start size
        // and need no scaling.
        if (scale != 1f)
            foreach (var ps in new[] { flash, fire, sparks, smoke })
            {
                ps.StartSize = new MinMax(ps.StartSize.Min * scale, ps.StartSize.Max * scale);
                ps.StartSpeed = new MinMax(ps.StartSpeed.Min * scale, ps.StartSpeed.Max * scale);
                ps.Radius *= scale;
                ps.Transform.LocalPosition *= scale;
            }
        return root;
    }

    /// <summary>A building knocked down: dust, and twelve stones thrown up that drop through the board and vanish.</summary>
    public static SceneObject Burst() => Debris<BurstPrefabController>(BoardTemplates.BURST_PREFAB, 1f);

    private static readonly Color[] StoneShades = { LookKit.Rgb(0x9A948A), LookKit.Rgb(0xC4BEB2), LookKit.Rgb(0x6E6860), LookKit.Rgb(0x8A5A3C) };

    /// <summary>A burst of debris: a dust cloud and the stones its controller throws, held still until then.</summary>
    public static SceneObject Debris<T>(string name, float pieceSize) where T : DebrisBurst, new()
    {
        // T is the controller that later throws the stones. pieceSize affects the stones alone;
        // the dust cloud and the ring they start in keep their size.
        var root = new SceneObject(name);
        var dust = Emitter(root, "dust", new Vector3(0, 0, -0.15f));
        dust.Looping = false; dust.Duration = 0.3f; dust.RateOverTime = 0;
        dust.Bursts.Add(new ParticleBurst(0, 22));
        dust.Shape = EmitterShape.Sphere; dust.Radius = 0.35f;
        dust.StartLifetime = new MinMax(0.6f, 1.4f); dust.StartSpeed = new MinMax(0.4f, 1.2f); dust.StartSize = new MinMax(0.3f, 0.55f);
        dust.StartColor = new Color(0.62f, 0.56f, 0.48f, 0.85f);
        dust.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 1, 1, 0));
        dust.SizeOverLifetime = life => 1 + life;
        dust.RemoveAfter = 1.8f;

        var bodies = new Rigidbody[DebrisBurst.PIECES];
        var colliders = new BoxCollider[DebrisBurst.PIECES];
        var places = new Transform[DebrisBurst.PIECES];
        // Seeded by the length of the name, so a given name yields the same stone sizes every
        // time; "BurstPrefab" gives seed 11. Two names of equal length share their sizes before
        // pieceSize is applied.
        var shape = Rng.Seeded(name.Length);
        for (int i = 0; i < DebrisBurst.PIECES; i++)
        {
            float a = i * MathF.PI * 2 / DebrisBurst.PIECES;
            // The stones stand evenly on a circle of radius 0.25, stepping through three heights
            // so that neighbours start apart: stones 0, 1 and 2 lie at z -0.15, -0.35 and -0.55,
            // and stone 3 is back at -0.15.
            var at = new Vector3(MathF.Cos(a) * 0.25f, MathF.Sin(a) * 0.25f, -0.15f - 0.2f * (i % 3));
            // Each stone takes three draws in x, y, z order, giving 0.1 to 0.18 in width and
            // height and 0.08 to 0.14 in depth, times pieceSize. An extra draw here would change
            // every later stone.
            var size = pieceSize * new Vector3(0.1f + 0.08f * (float)shape.NextDouble(), 0.1f + 0.08f * (float)shape.NextDouble(), 0.08f + 0.06f * (float)shape.NextDouble());
            var piece = LookKit.Part(root, "debris" + i, Primitives.Box, at, size, LookKit.Shared(StoneShades[i % StoneShades.Length]),
                Quaternion.CreateFromYawPitchRoll(a, a * 0.7f, a * 1.3f));
            colliders[i] = piece.AddComponent<BoxCollider>();
            bodies[i] = piece.AddComponent<Rigidbody>();
            // Kinematic bodies are not moved by gravity or collisions, which keeps the stones in
            // place until they are released.
            bodies[i].IsKinematic = true;
            bodies[i].Mass = 0.3f;
            bodies[i].Bounciness = 0.2f;
            places[i] = piece.Transform;
        }
        // The arrays are assigned only after the component exists, so T must not read them in its
        // constructor. All three share one index: entry i of each belongs to the same stone.
        var c = root.AddComponent<T>();
        c.debris = bodies;
        c.debrisCollider = colliders;
        c.debrisTransform = places;
        return root;
    }

    /// <summary>The glow under a press that can gather the land's robots: sparkles rising in a ring.</summary>
    public static SceneObject LongClick()
    {
        var root = new SceneObject(BoardTemplates.LONG_CLICK_PREFAB);
        var glow = Emitter(root, "glow", new Vector3(0, 0, -0.05f));
        // Runs until its owner ends it, with roughly 20 to 36 sparkles alive at a time (40 a
        // second, each living 0.5 to 0.9 s). The 5 degree angle keeps them rising almost straight
        // from the wide base.
        glow.Looping = true; glow.RateOverTime = 40;
        glow.Angle = 5; glow.Radius = 0.45f;
        glow.StartLifetime = new MinMax(0.5f, 0.9f); glow.StartSpeed = new MinMax(0.5f, 1.1f); glow.StartSize = new MinMax(0.08f, 0.16f);
        glow.StartColor = new Color(0.55f, 0.85f, 1f, 1); glow.Additive = true; glow.Texture = BoardPictures.Spark;
        glow.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 1, 1, 0));
        return root;
    }
}
