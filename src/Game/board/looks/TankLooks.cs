using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The battle tank, the minigun turret and the turret's burn glow, made from primitives.
/// The tank and the turret's turning head are built in their own frame (+z ahead, +y up), because their
/// controllers turn them to look along the board with their top towards the camera; the turret's foot
/// stands in the board's frame (up is −z) like every other model.
/// </summary>
public static class TankLooks
{
    public const string BATTLE_TANK_PREFAB = "BattleTankPrefab2";
    public const string MINIGUN_TURRET_PREFAB = "MinigunTurretPrefab";

    private static readonly Color Olive = LookKit.Rgb(0x5E6B3A);
    private static readonly Color OliveDark = LookKit.Rgb(0x434D29);
    private static readonly Color Track = LookKit.Rgb(0x26262A);
    private static readonly Color Wheel = LookKit.Rgb(0x5A5A60);
    private static readonly Color Gun = LookKit.Rgb(0x35383B);
    private static readonly Color Concrete = LookKit.Rgb(0x8E9296);
    private static readonly Color Steel = LookKit.Rgb(0x4C5560);
    private static readonly Color SteelLight = LookKit.Rgb(0x8C98A6);
    private static readonly Color Hazard = LookKit.Rgb(0xE8B419);
    private static readonly Color Beam = new(1f, 0.22f, 0.12f, 1f);

    /// <summary>A cylinder's axis (its y) turned to lie along +z.</summary>
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
    /// <summary>A cylinder's axis turned to lie along x.</summary>
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
    /// <summary>An emitter's forward (+z) turned up towards the camera.</summary>
    private static readonly Quaternion FacingUp = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);

    /// <summary>
    /// The tank: hull on two tracks, a turret that turns and a barrel that recoils. The barrel hangs in a mount
    /// scaled down to a tenth, so that the recoil, which adds up the seconds left on every frame, slides it back
    /// by about a tenth of a field.
    /// </summary>
    [Template(BATTLE_TANK_PREFAB)]
    public static SceneObject BattleTank()
    {
        var root = new SceneObject(BATTLE_TANK_PREFAB);
        var olive = LookKit.Shared(Olive);
        var oliveDark = LookKit.Shared(OliveDark);
        var track = LookKit.Shared(Track);
        var wheel = LookKit.Shared(Wheel);
        var gun = LookKit.Shared(Gun);

        var hull = LookKit.Node(root, "hull", Vector3.Zero);
        LookKit.Part(hull, "body", Primitives.Box, new Vector3(0, 0.17f, -0.02f), new Vector3(0.46f, 0.14f, 0.7f), olive);
        LookKit.Part(hull, "glacis", Primitives.Box, new Vector3(0, 0.16f, 0.36f), new Vector3(0.46f, 0.1f, 0.12f), olive,
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f));
        LookKit.Part(hull, "engineDeck", Primitives.Box, new Vector3(0, 0.25f, -0.27f), new Vector3(0.34f, 0.03f, 0.18f), oliveDark);
        for (int side = -1; side <= 1; side += 2)
        {
            string s = side < 0 ? "L" : "R";
            LookKit.Part(hull, "track" + s, Primitives.Box, new Vector3(side * 0.29f, 0.1f, 0), new Vector3(0.15f, 0.19f, 0.84f), track);
            LookKit.Part(hull, "fender" + s, Primitives.Box, new Vector3(side * 0.29f, 0.205f, 0), new Vector3(0.19f, 0.025f, 0.88f), oliveDark);
            for (int i = 0; i < 4; i++)
                LookKit.Part(hull, $"wheel{s}{i}", Primitives.Cylinder, new Vector3(side * 0.37f, 0.1f, -0.3f + i * 0.2f),
                    new Vector3(0.15f, 0.03f, 0.15f), wheel, AlongX);
        }

        var turret = LookKit.Node(root, "turret", new Vector3(0, 0.24f, -0.05f));
        LookKit.Part(turret, "ring", Primitives.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(0.36f, 0.06f, 0.36f), oliveDark);
        LookKit.Part(turret, "dome", Primitives.Cylinder, new Vector3(0, 0.1f, 0), new Vector3(0.32f, 0.1f, 0.32f), olive);
        LookKit.Part(turret, "top", Primitives.Box, new Vector3(0, 0.11f, -0.03f), new Vector3(0.28f, 0.1f, 0.3f), olive);
        LookKit.Part(turret, "hatch", Primitives.Cylinder, new Vector3(0.06f, 0.17f, -0.07f), new Vector3(0.11f, 0.03f, 0.11f), oliveDark);
        LookKit.Part(turret, "antenna", Primitives.Cylinder, new Vector3(-0.1f, 0.34f, -0.14f), new Vector3(0.012f, 0.42f, 0.012f), gun);
        LookKit.Part(turret, "mantletBlock", Primitives.Box, new Vector3(0, 0.1f, 0.16f), new Vector3(0.14f, 0.09f, 0.07f), oliveDark);

        var mount = LookKit.Node(turret, "mount", new Vector3(0, 0.1f, 0.18f));
        mount.Transform.LocalScale = new Vector3(0.1f);
        var canon = LookKit.Node(mount, "canon", Vector3.Zero);
        LookKit.Part(canon, "barrel", Primitives.Cylinder, new Vector3(0, 0, 2.6f), new Vector3(0.55f, 5.2f, 0.55f), gun, AlongZ);
        LookKit.Part(canon, "sleeve", Primitives.Cylinder, new Vector3(0, 0, 0.6f), new Vector3(0.9f, 1.2f, 0.9f), gun, AlongZ);
        LookKit.Part(canon, "muzzleBrake", Primitives.Cylinder, new Vector3(0, 0, 5.2f), new Vector3(0.85f, 0.6f, 0.85f), gun, AlongZ);

        var source = root.AddComponent<AudioSource>();
        source.Group = AudioMixer.Sound;
        var tank = root.AddComponent<BattleTankController2>();
        tank.turretTrans = turret.Transform;
        tank.canonTrans = canon.Transform;
        tank.SoundQuelle = source;
        tank.DrivingSound = TankSounds.TankDriving;
        tank.TurretSound = TankSounds.TankTurret;
        return root;
    }

    /// <summary>The minigun turret: a concrete pylon out of the sea, a platform and a head with two barrels.</summary>
    [Template(MINIGUN_TURRET_PREFAB)]
    public static SceneObject MinigunTurret()
    {
        var root = new SceneObject(MINIGUN_TURRET_PREFAB);
        var steel = LookKit.Shared(Steel);
        var steelLight = LookKit.Shared(SteelLight);
        var gun = LookKit.Shared(Gun);

        // From below the sea's surface up to just above the board.
        LookKit.Part(root, "pylon", Primitives.Cylinder, new Vector3(0, 0, 0.48f), new Vector3(0.38f, 1.1f, 0.38f), LookKit.Shared(Concrete), LookKit.Upright);
        LookKit.Part(root, "platform", Primitives.Cylinder, new Vector3(0, 0, -0.08f), new Vector3(0.66f, 0.06f, 0.66f), steel, LookKit.Upright);
        LookKit.Part(root, "hazardRing", Primitives.Cylinder, new Vector3(0, 0, -0.05f), new Vector3(0.7f, 0.03f, 0.7f), LookKit.Shared(Hazard), LookKit.Upright);

        var head = LookKit.Node(root, "yBase", new Vector3(0, 0, -0.11f), MathX.LookRotation(-Vector3.UnitY, new Vector3(0, 0, -1)));
        head.Transform.LocalScale = new Vector3(1.3f);
        LookKit.Part(head, "swivel", Primitives.Cylinder, new Vector3(0, 0.03f, 0), new Vector3(0.36f, 0.06f, 0.36f), steel);
        LookKit.Part(head, "housing", Primitives.Box, new Vector3(0, 0.15f, -0.02f), new Vector3(0.3f, 0.17f, 0.28f), steelLight);
        LookKit.Part(head, "sensor", Primitives.Sphere, new Vector3(0, 0.26f, -0.04f), new Vector3(0.12f, 0.1f, 0.12f),
            LookKit.Shared(LookKit.Rgb(0x7A1A12), LookKit.Rgb(0x551008)));
        var canonfronts = new SceneObject[2];
        var beams = new LineRenderer[2];
        for (int i = 0; i < 2; i++)
        {
            float x = i == 0 ? -0.085f : 0.085f;
            LookKit.Part(head, "barrel" + i, Primitives.Cylinder, new Vector3(x, 0.15f, 0.3f), new Vector3(0.055f, 0.34f, 0.055f), gun, AlongZ);
            LookKit.Part(head, "shroud" + i, Primitives.Cylinder, new Vector3(x, 0.15f, 0.19f), new Vector3(0.085f, 0.1f, 0.085f), steel, AlongZ);
            var muzzle = LookKit.Part(head, "canonfront" + i, Primitives.Sphere, new Vector3(x, 0.15f, 0.48f), new Vector3(0.11f),
                new Material(new Color(1f, 0.55f, 0.3f, 1f), Shader.Unlit) { Emission = new Color(1f, 0.4f, 0.2f, 1f) });
            muzzle.GetComponent<MeshRenderer>()!.CastShadows = false;
            // The beam hangs on its muzzle, so it shows and hides with it.
            var beam = new SceneObject("line" + i, muzzle).AddComponent<LineRenderer>();
            beam.UseWorldSpace = true;
            beam.StartWidth = 0.05f;
            beam.EndWidth = 0.03f;
            beam.StartColor = new Color(1f, 0.75f, 0.5f, 1f);
            beam.EndColor = Beam;
            beam.SortingLayer = "Foreground";
            muzzle.Hide();
            canonfronts[i] = muzzle;
            beams[i] = beam;
        }

        var labelObject = new SceneObject("countLabel", root);
        labelObject.Transform.LocalPosition = new Vector3(0, 0.36f, -0.5f);
        var label = labelObject.AddComponent<TextLabel>();
        label.Text = "";
        label.CharacterSize = 0.34f;
        label.Anchor = TextAnchor.MiddleCenter;
        label.Alignment = TextAlignment.Center;
        label.Bold = true;
        label.Color = Hazard;
        label.SortingLayer = "Foreground";

        var source = root.AddComponent<AudioSource>();
        source.Group = AudioMixer.Sound;
        var turret = root.AddComponent<MinigunTurretController>();
        turret.yBase = head.Transform;
        turret.canonfronts = canonfronts;
        turret.line = beams;
        turret.countLabel = label;
        turret.SoundQuelle = source;
        turret.TurretSound = TankSounds.TankTurret;
        turret.LaserSound = TankSounds.TurretLaser;
        return root;
    }

    /// <summary>The glow and sparks where the beams burn; the turret moves it onto its target and shows it while it fires.</summary>
    [Template(MinigunTurretController.LASER_BURN_PREFAB)]
    public static SceneObject LaserBurn()
    {
        var root = new SceneObject(MinigunTurretController.LASER_BURN_PREFAB);
        var glow = LookKit.Part(root, "glow", Primitives.Sphere, new Vector3(0, 0, -0.2f), new Vector3(0.26f),
            new Material(new Color(1f, 0.6f, 0.3f, 0.85f), Shader.Unlit) { Emission = new Color(1f, 0.45f, 0.2f, 1f) });
        glow.GetComponent<MeshRenderer>()!.CastShadows = false;

        var o = new SceneObject("sparks", root);
        o.Transform.LocalPosition = new Vector3(0, 0, -0.2f);
        o.Transform.LocalRotation = FacingUp;
        var sparks = o.AddComponent<ParticleSystem>();
        sparks.Looping = true;
        sparks.RateOverTime = 60;
        sparks.Angle = 55;
        sparks.Radius = 0.08f;
        sparks.StartLifetime = new MinMax(0.25f, 0.5f);
        sparks.StartSpeed = new MinMax(1.2f, 2.6f);
        sparks.StartSize = new MinMax(0.05f, 0.1f);
        sparks.StartColor = new Color(1f, 0.8f, 0.45f, 1f);
        sparks.Additive = true;
        sparks.Texture = BoardPictures.Spark;
        sparks.GravityModifier = 0.4f;
        sparks.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 0.3f, 0.1f, 0));
        sparks.Space = SimulationSpace.World;
        root.AddComponent<LaserBurnController>();
        return root;
    }
}
