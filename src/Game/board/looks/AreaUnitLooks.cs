/*
 * Builds scene objects out of primitives, particle emitters and controllers for the area units and
 * their effects. A method marked with Template makes a root under the name given in its attribute,
 * hangs parts on it through LookKit or BoardEffects, then adds the controller and fills in the
 * fields it needs. Things that stand on the board grow towards negative z, so a more negative z
 * means higher up. The methods share only the colours, the AlongZ turn and the name constants.
 * Sounds and pictures come from AreaUnitSounds and AreaUnitPictures, which make them when a
 * template first asks.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The templates of the area units, made in code: the rocket and its explosion, the propaganda tower,
/// the big bomb with its blast, the debris bursts and the barrier preview.
/// </summary>
public static class AreaUnitLooks
{
    /// <summary>
    /// These names have to be constants because attribute arguments must be. The same constant
    /// serves as the attribute's key and as the root's name, and the rocket's is also handed to its
    /// controller, so a rename here keeps them in step.
    /// </summary>
    public const string STARFIGHTER = "StarfighterPrefab";
    public const string ROCKET_EXPLOSION = "StarfighterExplosion";
    public const string FUNKTURM = "funkturmPrefab";
    public const string BIG_BOMB = "BigBombPrefab";
    public const string SMALL_BURST = "SmallBurstPrefab";
    public const string SHOW_BARRIER = "ShowBarrierToTogglePrefab";

    private static readonly Color Hull = LookKit.Rgb(0xD8DCE2);
    private static readonly Color HullDark = LookKit.Rgb(0x59606B);
    private static readonly Color Signal = LookKit.Rgb(0xD23A2A);
    private static readonly Color Steel = LookKit.Rgb(0x7C848E);
    private static readonly Color BombBlack = LookKit.Rgb(0x26282C);
    private static readonly Color Warning = LookKit.Rgb(0xF0C020);

    /// <summary>A cylinder's axis (y) turned onto z, for parts that lie along the rocket.</summary>
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    /// <summary>The rocket: a white fighter with swept wings, nose along +z and its back (+y) towards the camera.</summary>
    [Template(STARFIGHTER)]
    public static SceneObject Starfighter()
    {
        var root = new SceneObject(STARFIGHTER);
        var hull = LookKit.Shared(Hull);
        var dark = LookKit.Shared(HullDark);
        var red = LookKit.Shared(Signal);
        LookKit.Part(root, "fuselage", Primitives.Cylinder, Vector3.Zero, new Vector3(0.34f, 1.5f, 0.34f), hull, AlongZ);
        // The fuselage is 1.5 long and ends at z 0.75. The nose is 0.46 long and centred at 0.98,
        // so its base starts at exactly 0.98 - 0.23 = 0.75.
        LookKit.Part(root, "nose", Primitives.Cone, new Vector3(0, 0, 0.98f), new Vector3(0.34f, 0.46f, 0.34f), red, AlongZ);
        LookKit.Part(root, "cockpit", Primitives.Sphere, new Vector3(0, 0.13f, 0.35f), new Vector3(0.2f, 0.14f, 0.42f), LookKit.Shared(LookKit.Rgb(0x3A7BD5), LookKit.Rgb(0x10284A)));
        foreach (float side in new[] { -1f, 1f })
        {
            // Multiplying by side mirrors the turn of 0.5 rad, about 29 degrees, so that on both
            // sides the outer end swings back towards -z. For side 1 that end lies near x 0.81, z
            // -0.43, which is where the wingtip is placed.
            var wing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, side * 0.5f);
            LookKit.Part(root, "wing", Primitives.Box, new Vector3(side * 0.48f, 0, -0.25f), new Vector3(0.75f, 0.05f, 0.5f), hull, wing);
            LookKit.Part(root, "wingtip", Primitives.Box, new Vector3(side * 0.84f, 0, -0.42f), new Vector3(0.06f, 0.08f, 0.38f), red);
            LookKit.Part(root, "pod", Primitives.Cylinder, new Vector3(side * 0.3f, -0.08f, -0.45f), new Vector3(0.14f, 0.5f, 0.14f), dark, AlongZ);
        }
        LookKit.Part(root, "fin", Primitives.Box, new Vector3(0, 0.26f, -0.58f), new Vector3(0.05f, 0.4f, 0.34f), red);
        LookKit.Part(root, "engine", Primitives.Cylinder, new Vector3(0, 0, -0.78f), new Vector3(0.26f, 0.08f, 0.26f), dark, AlongZ);
        LookKit.Part(root, "glow", Primitives.Sphere, new Vector3(0, 0, -0.84f), new Vector3(0.2f, 0.2f, 0.12f), LookKit.Shared(new Color(1, 0.7f, 0.3f, 1), new Color(1, 0.55f, 0.1f, 1), Shader.Unlit));

        // Exhaust trail, left behind in the world.
        var trail = BoardEffects.Emitter(root, "exhaust", new Vector3(0, 0, -0.9f), up: false);
        // The half turn about y makes the emitter's own +z point to the tail, away from the flight
        // direction.
        trail.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        // In world space the particles stay where they were emitted while the rocket flies on; in
        // local space the trail would move along with it.
        trail.Space = SimulationSpace.World;
        // At 60 particles a second living 0.3 to 0.6 s, roughly 18 to 36 are alive at a time.
        trail.RateOverTime = 60; trail.Angle = 6; trail.Radius = 0.05f;
        trail.StartLifetime = new MinMax(0.3f, 0.6f); trail.StartSpeed = new MinMax(1f, 2f); trail.StartSize = new MinMax(0.15f, 0.3f);
        trail.StartColor = new Color(1f, 0.7f, 0.3f, 1); trail.Additive = true;
        trail.ColorOverLifetime = new Gradient((0, new Color(1, 1, 0.8f, 1)), (0.3f, new Color(1, 0.5f, 0.2f, 0.7f)), (1, new Color(0.4f, 0.4f, 0.4f, 0)));
        trail.SizeOverLifetime = life => 1 + 2 * life;

        var c = root.AddComponent<StarfighterController>();
        // The controller receives the explosion as a template name, not as an object, so the name
        // must match the attribute on RocketExplosion.
        c.explosion = ROCKET_EXPLOSION;
        c.explosionTime = 8f;
        return root;
    }

    /// <summary>A bomb on a field: a fireball with a shake and a smoke column that clears a few seconds later.</summary>
    [Template(ROCKET_EXPLOSION)]
    public static SceneObject RocketExplosion()
    {
        var root = BoardEffects.Fireball(ROCKET_EXPLOSION, 1f);
        root.AddComponent<ExplosionController>().explosionTime = 6f;
        var smoke = BoardEffects.Emitter(root, "rauch", new Vector3(0, 0, -0.3f));
        // Emission stops after 1.5 s and a particle lives at most 2.5 s, so the smoke is gone
        // after about 4 s. That is below both explosionTime values, 5 on the smoke and 6 on the
        // root; lengthen the smoke and those need checking too.
        smoke.Looping = false; smoke.Duration = 1.5f; smoke.RateOverTime = 14;
        smoke.Angle = 12; smoke.Radius = 0.3f;
        smoke.StartLifetime = new MinMax(1.5f, 2.5f); smoke.StartSpeed = new MinMax(0.5f, 1f); smoke.StartSize = new MinMax(0.4f, 0.6f);
        smoke.StartColor = new Color(0.18f, 0.17f, 0.16f, 0.8f);
        // The gradient is white and changes only in alpha: the smoke fades in over the first fifth
        // of its life, then out to nothing, so puffs neither pop up nor vanish abruptly.
        smoke.ColorOverLifetime = new Gradient((0, new Color(1, 1, 1, 0)), (0.2f, new Color(1, 1, 1, 1)), (1, new Color(1, 1, 1, 0)));
        smoke.SizeOverLifetime = life => 1 + 2 * life;
        smoke.Object.AddComponent<PartikelRauchController>().explosionTime = 5f;
        return root;
    }

    /// <summary>
    /// The propaganda tower: a steel lattice mast with a turning radar dish and a red loudspeaker cage. The radar is
    /// the third placement of the hierarchy (tower, mast, radar), where the tower's controller finds it.
    /// </summary>
    [Template(FUNKTURM)]
    public static SceneObject Funkturm()
    {
        var root = new SceneObject(FUNKTURM);
        var steel = LookKit.Shared(Steel);
        var red = LookKit.Shared(Signal);
        var white = LookKit.Shared(Hull);
        // The mast must stay the first child of the root, because the controller finds the radar
        // by its place in the hierarchy.
        var mast = LookKit.Node(root, "mast", Vector3.Zero);

        // Made before every other part of the mast for the same reason: a foot or leg added
        // earlier would take the third place. The arm, dish and feed hang under this node, so
        // turning it swings them all round the mast.
        var radar = LookKit.Node(mast, "radar", new Vector3(0, 0, -2.05f));
        LookKit.Part(radar, "arm", Primitives.Box, new Vector3(0, -0.22f, 0), new Vector3(0.06f, 0.44f, 0.06f), steel);
        LookKit.Part(radar, "dish", Primitives.Sphere, new Vector3(0, -0.45f, 0), new Vector3(0.55f, 0.12f, 0.4f), white);
        LookKit.Part(radar, "feed", Primitives.Sphere, new Vector3(0, -0.56f, 0), new Vector3(0.08f, 0.08f, 0.08f), red);

        LookKit.Part(mast, "foot", Primitives.Cylinder, new Vector3(0, 0, -0.06f), new Vector3(0.8f, 0.12f, 0.8f), LookKit.Shared(HullDark), LookKit.Upright);
        for (int i = 0; i < 4; i++)
        {
            // Four legs leaning in to the top of the mast.
            float a = MathF.PI / 4 + i * MathF.PI / 2;
            // The legs stand at 45, 135, 225 and 315 degrees, 0.3 from the axis at the foot and
            // 0.07 at the top.
            var foot = new Vector3(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.3f, -0.1f);
            var top = new Vector3(MathF.Cos(a) * 0.07f, MathF.Sin(a) * 0.07f, -1.9f);
            var dir = top - foot;
            // Finds the turn that carries a cylinder's y axis onto the leg: the axis is
            // perpendicular to both, the angle comes from their dot product. For leg 0, dir is
            // about (-0.16, -0.16, -1.8) and the angle about 95 degrees. It works because dir is
            // never parallel to y; if it were, the cross product would be zero and normalising it
            // would give NaN.
            var rot = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(Vector3.UnitY, dir)), MathF.Acos(Vector3.Dot(Vector3.UnitY, Vector3.Normalize(dir))));
            // The part is centred halfway between the ends and stretched to their distance, about
            // 1.81, so it reaches from foot to top.
            LookKit.Part(mast, "leg" + i, Primitives.Cylinder, (foot + top) / 2, new Vector3(0.05f, dir.Length(), 0.05f), steel, rot);
        }
        for (int k = 0; k < 4; k++)
        {
            // The bands shrink as the legs close in: 0.5 wide at height 0.4, down to 0.2 at height
            // 1.6.
            float z = -0.4f - k * 0.4f, w = 0.5f - k * 0.1f;
            LookKit.Part(mast, "band" + k, Primitives.Box, new Vector3(0, 0, z), new Vector3(w, w, 0.04f), k % 2 == 0 ? red : white);
        }
        LookKit.Part(mast, "cage", Primitives.Cylinder, new Vector3(0, 0, -1.25f), new Vector3(0.32f, 0.22f, 0.32f), red, LookKit.Upright);
        for (int i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 2;
            // The extra quarter turn makes the horn's y axis point back at the mast. For a = 0 the
            // horn sits at +x and its y axis looks along -x, so the cone opens outwards.
            var horn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a + MathF.PI / 2);
            LookKit.Part(mast, "horn" + i, Primitives.Cone, new Vector3(MathF.Cos(a) * 0.24f, MathF.Sin(a) * 0.24f, -1.25f), new Vector3(0.18f, 0.2f, 0.18f), white, horn);
        }
        LookKit.Part(mast, "spire", Primitives.Cylinder, new Vector3(0, 0, -2.3f), new Vector3(0.03f, 0.6f, 0.03f), steel, LookKit.Upright);
        LookKit.Part(mast, "beacon", Primitives.Sphere, new Vector3(0, 0, -2.62f), new Vector3(0.1f, 0.1f, 0.1f), LookKit.Shared(Signal, Signal, Shader.Unlit));

        // The broadcast: red rings of waves spreading from the loudspeakers.
        var waves = BoardEffects.Emitter(root, "broadcast", new Vector3(0, 0, -1.25f), up: false);
        waves.Shape = EmitterShape.Sphere; waves.Radius = 0.3f;
        waves.RateOverTime = 16;
        waves.StartLifetime = new MinMax(1.2f, 1.8f); waves.StartSpeed = new MinMax(0.8f, 1.4f); waves.StartSize = new MinMax(0.2f, 0.35f);
        waves.StartColor = new Color(1f, 0.3f, 0.25f, 0.9f); waves.Additive = true; waves.Texture = BoardPictures.Spark;
        waves.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 1, 1, 0));
        waves.SizeOverLifetime = life => 1 + 2 * life;
        // Rings already sent out keep their place in the world when the tower itself moves.
        waves.Space = SimulationSpace.World;
        waves.Object.AddComponent<PropagandaPartikelSysController>().explosionTime = 11f;

        var source = root.AddComponent<AudioSource>();
        source.Group = AudioMixer.Sound;
        var c = root.AddComponent<PropagandaTowerController>();
        c.audioQuelle = source;
        // Reading these properties synthesises the clips if they do not exist yet, so that work
        // falls into the building of the template and not into the first playback.
        c.upSound = AreaUnitSounds.TowerUp;
        c.workingSound = AreaUnitSounds.TowerWorking;
        c.downSound = AreaUnitSounds.TowerDown;
        return root;
    }

    /// <summary>The big bomb: a black round bomb with tail fins and yellow bands, a heavy ball for the physics.</summary>
    [Template(BIG_BOMB)]
    public static SceneObject BigBomb()
    {
        var root = new SceneObject(BIG_BOMB);
        var black = LookKit.Shared(BombBlack);
        var yellow = LookKit.Shared(Warning);
        LookKit.Part(root, "body", Primitives.Sphere, Vector3.Zero, new Vector3(0.9f, 0.9f, 1.2f), black);
        // At z 0.18 the body's radius is about 0.429 and the band's is 0.43, so the band only just
        // breaks the surface. A smaller band would sink into the body.
        LookKit.Part(root, "band", Primitives.Cylinder, new Vector3(0, 0, 0.18f), new Vector3(0.86f, 0.08f, 0.86f), yellow, AlongZ);
        LookKit.Part(root, "tail", Primitives.Cylinder, new Vector3(0, 0, -0.7f), new Vector3(0.22f, 0.4f, 0.22f), black, AlongZ);
        for (int i = 0; i < 4; i++)
        {
            var a = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, i * MathF.PI / 2);
            // The offset and the box are turned by the same angle, which keeps each fin radial.
            // Fin 1, for example, moves from (0.22, 0, -0.78) to (0, 0.22, -0.78).
            LookKit.Part(root, "fin" + i, Primitives.Box, Vector3.Transform(new Vector3(0.22f, 0, -0.78f), a), new Vector3(0.3f, 0.04f, 0.32f), yellow, a);
        }
        LookKit.Part(root, "ring", Primitives.Cylinder, new Vector3(0, 0, -0.94f), new Vector3(0.56f, 0.06f, 0.56f), black, AlongZ);
        LookKit.Part(root, "fuze", Primitives.Sphere, new Vector3(0, 0, 0.58f), new Vector3(0.2f, 0.2f, 0.14f), LookKit.Shared(Signal));

        var col = root.AddComponent<SphereCollider>();
        // One sphere stands for the longish body: half of the body's scale is 0.45 across and 0.6
        // along, and the radius lies between the two.
        col.Radius = 0.5f;
        var rb = root.AddComponent<Rigidbody>();
        rb.Mass = 5f;
        rb.Bounciness = 0.35f;
        rb.MaxAngularVelocity = 12f;
        var source = root.AddComponent<AudioSource>();
        source.Group = AudioMixer.Sound;
        var c = root.AddComponent<BigBombController>();
        // The body and the audio source are passed in as references, so both components are added
        // before the controller is filled in.
        c.rb = rb;
        c.audioSource = source;
        c.dropSound = AreaUnitSounds.BombDrop;
        c.klonkSound = AreaUnitSounds.BombKlonk;
        return root;
    }

    /// <summary>The blast of the big bomb: a fireball three times the size of a field's.</summary>
    [Template(BigBombController.BIG_EXPLOSION)]
    public static SceneObject BigExplosion()
    {
        var root = BoardEffects.Fireball(BigBombController.BIG_EXPLOSION, 3f);
        // No ExplosionController is added here; the root is handed to Destroy with a delay of 3
        // instead.
        SceneObject.Destroy(root, 3f);
        return root;
    }

    /// <summary>A building blown away by the big bomb: its stones wait for the blast.</summary>
    [Template(BigBombController.BURST_CENTRAL)]
    public static SceneObject BurstCentral() => BoardEffects.Debris<BurstCentralController>(BigBombController.BURST_CENTRAL, 1f);

    /// <summary>Light, far-flying debris.</summary>
    [Template(SMALL_BURST)]
    public static SceneObject SmallBurst() => BoardEffects.Debris<SmallBurstController>(SMALL_BURST, 0.6f);

    /// <summary>The preview of a barrier field: a pulsing wall that will rise, or a wide ring with a cross where it will fall.</summary>
    [Template(SHOW_BARRIER)]
    public static SceneObject ShowBarrier()
    {
        // The tag is taken from the controller's own constant, so the two cannot drift apart.
        var root = new SceneObject(SHOW_BARRIER) { Tag = ShowBarrierToToggleController.TAG };
        var c = root.AddComponent<ShowBarrierToToggleController>();
        c.willCreateBarrierSprite = SpriteChild(root, "willCreate", AreaUnitPictures.BarrierRises, 1f);
        c.willDeleteBarrierSprite = SpriteChild(root, "willDelete", AreaUnitPictures.BarrierFalls, 4.5f);
        // Both signs exist from the start and only the rising one is visible, so a new preview
        // shows a barrier about to be created until something switches it.
        c.willDeleteBarrierSprite.Hide();
        return root;
    }

    /// <summary>
    /// Hangs a sprite under the parent, scaled so that the picture is worldSize wide whatever its
    /// pixel size.
    /// </summary>
    private static SceneObject SpriteChild(SceneObject parent, string name, Texture picture, float worldSize)
    {
        var o = new SceneObject(name, parent);
        var r = o.AddComponent<SpriteRenderer>();
        // The second argument is pixels per world unit: a 128 pixel picture gives 128 for a width
        // of 1 and about 28.4 for 4.5. The size must not be zero, since it is the divisor.
        r.Sprite = BoardPictures.SpriteOf(picture, picture.Width / worldSize);
        r.SortingLayer = "FeldSigns";
        return o;
    }
}
