/*
 * Builds the object trees of two flying bonus units and of a bullet's impact out of primitive
 * shapes, line renderers, particle systems and audio sources. Each template method makes a new
 * root, hangs the visible parts below it, adds the controller and fills that controller's fields
 * with the nodes it has to work with. Nothing moves here: the controllers take over from the
 * finished tree. The methods share only the colours and the material helpers, so one can be
 * changed without the others, but node positions and array slots must keep matching what the
 * controllers are given.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The flying units made from primitives: the kidnap UFO with its beam emitters and carried robot, the attack
/// helicopter with its rotor, guns and muzzle flashes, and the dust where its bullets hit.
/// </summary>
public static class AirUnitLooks
{
    /// <summary>
    /// Each name is both the key in the Template attribute and the name of the root object built
    /// for it.
    /// </summary>
    public const string KIDNAP_UFO_PREFAB = "KidnapUFOPrefab";
    public const string COMMANCHE_PREFAB = "CommanchePrefab";
    public const string BULLET_IMPACT_PREFAB = "BulletImpactPrefab";

    private static readonly Color Hull = LookKit.Rgb(0xB9C0CC);
    private static readonly Color HullDark = LookKit.Rgb(0x5E6675);
    private static readonly Color BeamGreen = LookKit.Rgb(0x7CFF9A);
    private static readonly Color HeliBody = LookKit.Rgb(0x3F4A52);
    private static readonly Color HeliDark = LookKit.Rgb(0x23282D);
    private static readonly Color Stripe = LookKit.Rgb(0xF2C230);
    private static readonly Color Flash = LookKit.Rgb(0xFFD860);

    /// <summary>
    /// Unlit and with the same colour passed twice, so lamps, emitters and flashes keep their full
    /// colour whatever the lighting.
    /// </summary>
    private static Material Glow(Color c) => LookKit.Shared(c, c, Shader.Unlit);

    /// <summary>
    /// The UFO faces along +z with its dome along +y: the controller turns +y towards the camera (−z) and +z
    /// along its heading, so the beam emitters under it point at the board.
    /// </summary>
    [Template(KIDNAP_UFO_PREFAB)]
    public static SceneObject KidnapUFO()
    {
        var root = new SceneObject(KIDNAP_UFO_PREFAB);
        var hull = LookKit.Shared(Hull);
        var dark = LookKit.Shared(HullDark);
        var body = LookKit.Node(root, "body", Vector3.Zero);
        LookKit.Part(body, "hull", Primitives.Sphere, Vector3.Zero, new Vector3(1.8f, 0.34f, 1.8f), hull);
        LookKit.Part(body, "rim", Primitives.Cylinder, Vector3.Zero, new Vector3(1.95f, 0.07f, 1.95f), dark);
        LookKit.Part(body, "dome", Primitives.Sphere, new Vector3(0, 0.17f, 0), new Vector3(0.82f, 0.56f, 0.82f),
            LookKit.Shared(LookKit.Rgb(0x8FE6FF), LookKit.Rgb(0x1C5C70)));
        LookKit.Part(body, "belly", Primitives.Cylinder, new Vector3(0, -0.16f, 0), new Vector3(0.72f, 0.05f, 0.72f), Glow(BeamGreen));
        for (int i = 0; i < 10; i++)
        {
            // Ten lamps stand 36 degrees apart on a ring of radius 0.95 around the y axis: i = 5
            // gives an angle of π and the place (-0.95, 0, 0). The count is even, so the two
            // colours still alternate where lamp 9 meets lamp 0.
            float a = i * MathF.PI / 5;
            var c = i % 2 == 0 ? LookKit.Rgb(0xFFE45C) : LookKit.Rgb(0xFF5A4A);
            LookKit.Part(body, "light" + i, Primitives.Sphere, new Vector3(MathF.Cos(a) * 0.95f, 0, MathF.Sin(a) * 0.95f), new Vector3(0.13f), Glow(c));
        }

        // The controller is added before the loop because the loop stores each emitter node and
        // its beam in the controller's arrays. Both arrays use the same index, so slot 0 is the
        // emitter at x = -0.32 together with its own line.
        var ufo = root.AddComponent<KidnapUFOController>();
        for (int i = 0; i < 2; i++)
        {
            var front = LookKit.Node(root, "canonfront" + i, new Vector3(i == 0 ? -0.32f : 0.32f, -0.2f, 0.05f));
            LookKit.Part(front, "emitter", Primitives.Sphere, Vector3.Zero, new Vector3(0.18f), Glow(BeamGreen));
            var beam = front.AddComponent<LineRenderer>();
            beam.Width = 0.1f;
            beam.StartColor = new Color(0.75f, 1f, 0.8f, 0.95f);
            beam.EndColor = new Color(0.3f, 1f, 0.5f, 0.6f);
            beam.SortingLayer = "Foreground";
            // The glowing ball and the beam hang on this one node, so switching it on or off shows
            // or hides both together.
            front.SetActive(false);
            ufo.canonfronts[i] = front;
            ufo.line[i] = beam;
        }

        // All four robot levels are built in advance and kept inactive, as is their parent. To
        // show a carried robot, both the parent and the model of its level must be active.
        var carried = new SceneObject("raisedFighter", root);
        var model = carried.AddComponent<RaisedFighterController>();
        // A new material instead of one from LookKit.Shared. The four carried robots are built
        // with it and the controller receives it too, apart from the materials that other models
        // share.
        var shade = new Material(Conf.getColorObj(G.HUMAN_FARBE));
        for (int level = 1; level <= 4; level++)
        {
            var robot = RobotLooks.Build(level, shade);
            // Clears the tag so that a search by tag does not take these carried copies for robots
            // standing on the board.
            robot.Tag = "Untagged";
            robot.Transform.SetParent(carried.Transform, false);
            robot.SetActive(false);
            // The slot number is the robot's level, so slots 1 to 4 are filled and slot 0 is left
            // alone.
            model.fighterObject[level] = robot;
        }
        carried.SetActive(false);
        ufo.raisedFighter = carried;
        ufo.raisedFighterShade = shade;

        // One source serves three sounds: it gets no clip here, and the clips go to the controller
        // separately.
        var source = root.AddComponent<AudioSource>();
        source.Group = AudioMixer.Sound;
        ufo.SoundQuelle = source;
        ufo.FlySound = AirUnitSounds.UfoFly;
        ufo.FlyRisingSound = AirUnitSounds.UfoFlyRising;
        ufo.LaserSound = AirUnitSounds.UfoLaser;
        return root;
    }

    /// <summary>
    /// The helicopter's nose is +z and its rotor side −x: the controller's up hint keeps −x towards the camera.
    /// The model is built upright (y up) in a body turned a quarter about z into that frame.
    /// </summary>
    [Template(COMMANCHE_PREFAB)]
    public static SceneObject Commanche()
    {
        var root = new SceneObject(COMMANCHE_PREFAB);
        // The quarter turn takes +y to -x and leaves z alone. With the body's scale of 0.85, the
        // rotor at y = 0.54 ends up at x = -0.459 under the root, while the nose stays on +z.
        var body = LookKit.Node(root, "body", Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
        body.Transform.LocalScale = new Vector3(0.85f);
        var skin = LookKit.Shared(HeliBody);
        var dark = LookKit.Shared(HeliDark);
        var stripe = LookKit.Shared(Stripe);
        // Cylinders and cones have their axis along y; this quarter turn about x lays it along +z.
        // The middle number of a turned part's scale is therefore its length from tail to nose.
        var alongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

        LookKit.Part(body, "fuselage", Primitives.Sphere, Vector3.Zero, new Vector3(0.5f, 0.46f, 1.25f), skin);
        LookKit.Part(body, "cockpit", Primitives.Sphere, new Vector3(0, 0.1f, 0.42f), new Vector3(0.36f, 0.3f, 0.5f),
            LookKit.Shared(LookKit.Rgb(0x2B5E8A), LookKit.Rgb(0x0C2236)));
        LookKit.Part(body, "nose", Primitives.Sphere, new Vector3(0, -0.08f, 0.62f), new Vector3(0.16f), dark);
        LookKit.Part(body, "boom", Primitives.Cylinder, new Vector3(0, 0.08f, -0.95f), new Vector3(0.13f, 1f, 0.13f), skin, alongZ);
        LookKit.Part(body, "band", Primitives.Cylinder, new Vector3(0, 0.08f, -1.1f), new Vector3(0.15f, 0.08f, 0.15f), stripe, alongZ);
        LookKit.Part(body, "fin", Primitives.Box, new Vector3(0, 0.26f, -1.4f), new Vector3(0.05f, 0.42f, 0.22f), skin);
        LookKit.Part(body, "tailplane", Primitives.Box, new Vector3(0, 0.1f, -1.36f), new Vector3(0.5f, 0.04f, 0.14f), skin);
        LookKit.Part(body, "tailRotor", Primitives.Box, new Vector3(0.05f, 0.28f, -1.42f), new Vector3(0.02f, 0.46f, 0.06f), dark);
        LookKit.Part(body, "wings", Primitives.Box, new Vector3(0, -0.06f, 0.05f), new Vector3(1.0f, 0.04f, 0.2f), skin);
        // Runs for -1 and +1 only; the sign mirrors each x offset and also ends the part's name,
        // as in skid-1 and skid1.
        for (int side = -1; side <= 1; side += 2)
        {
            LookKit.Part(body, "skid" + side, Primitives.Box, new Vector3(side * 0.27f, -0.42f, 0.02f), new Vector3(0.05f, 0.04f, 0.95f), dark);
            LookKit.Part(body, "strutF" + side, Primitives.Box, new Vector3(side * 0.22f, -0.3f, 0.25f), new Vector3(0.04f, 0.22f, 0.04f), dark);
            LookKit.Part(body, "strutB" + side, Primitives.Box, new Vector3(side * 0.22f, -0.3f, -0.2f), new Vector3(0.04f, 0.22f, 0.04f), dark);
            LookKit.Part(body, "pod" + side, Primitives.Cylinder, new Vector3(side * 0.46f, -0.1f, 0.12f), new Vector3(0.09f, 0.42f, 0.09f), dark, alongZ);
        }
        LookKit.Part(body, "mast", Primitives.Cylinder, new Vector3(0, 0.45f, 0), new Vector3(0.09f, 0.14f, 0.09f), dark);

        var heli = root.AddComponent<CommancheController>();
        // Hub, blades and tips are children of this node, which sits at the rotor's centre, so
        // turning it alone spins them all. A part hung on the body instead would stay still.
        var rotor = LookKit.Node(body, "MainPropeller", new Vector3(0, 0.54f, 0));
        LookKit.Part(rotor, "hub", Primitives.Sphere, Vector3.Zero, new Vector3(0.14f), dark);
        LookKit.Part(rotor, "bladeA", Primitives.Box, Vector3.Zero, new Vector3(2.6f, 0.02f, 0.11f), dark);
        LookKit.Part(rotor, "bladeB", Primitives.Box, Vector3.Zero, new Vector3(0.11f, 0.02f, 2.6f), dark);
        LookKit.Part(rotor, "tipA", Primitives.Box, new Vector3(1.25f, 0, 0), new Vector3(0.12f, 0.025f, 0.12f), stripe);
        LookKit.Part(rotor, "tipB", Primitives.Box, new Vector3(-1.25f, 0, 0), new Vector3(0.12f, 0.025f, 0.12f), stripe);
        heli.MainPropeller = rotor;

        var flash = Glow(Flash);
        for (int i = 0; i < 2; i++)
        {
            // The same 0.46 and height of -0.1 as the pods, so flash and sound sit at the guns.
            // Move the pods and these must follow.
            float x = i == 0 ? -0.46f : 0.46f;
            var muzzle = LookKit.Node(body, "gunfire" + i, new Vector3(x, -0.1f, 0.4f));
            LookKit.Part(muzzle, "ball", Primitives.Sphere, new Vector3(0, 0, 0.05f), new Vector3(0.2f), flash);
            LookKit.Part(muzzle, "tongue", Primitives.Cone, new Vector3(0, 0, 0.25f), new Vector3(0.14f, 0.4f, 0.14f), flash, alongZ);
            heli.gunfireSprite[i] = muzzle;
            // The sound has its own node beside the flash, so switching the flash node off does
            // not switch the audio source off with it.
            var gun = LookKit.Node(body, "gun" + i, new Vector3(x, -0.1f, 0.3f));
            var source = gun.AddComponent<AudioSource>();
            source.Group = AudioMixer.Sound;
            source.Clip = AirUnitSounds.HeliGun;
            heli.shootSound[i] = source;
        }
        return root;
    }

    /// <summary>Dust and sparks kicked up by one bullet.</summary>
    [Template(BULLET_IMPACT_PREFAB)]
    public static SceneObject BulletImpact()
    {
        var root = new SceneObject(BULLET_IMPACT_PREFAB);
        // Emitters look along +z; turned over, they throw towards the camera.
        var up = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        // The small negative z lifts the emitter off the field towards the camera.
        var dustObj = LookKit.Node(root, "dust", new Vector3(0, 0, -0.05f), up);
        var dust = dustObj.AddComponent<ParticleSystem>();
        dust.SortingLayer = "Foreground";
        dust.Texture = BoardPictures.Puff;
        dust.Looping = true;
        // Puffs live 0.4 to 0.9 s, so 14 a second keeps roughly 6 to 13 in the air, besides the 5
        // thrown at the start.
        dust.RateOverTime = 14;
        dust.Bursts.Add(new ParticleBurst(0, 5));
        dust.Angle = 35; dust.Radius = 0.08f;
        dust.StartLifetime = new MinMax(0.4f, 0.9f); dust.StartSpeed = new MinMax(0.4f, 1.1f); dust.StartSize = new MinMax(0.12f, 0.25f);
        dust.StartColor = new Color(0.6f, 0.55f, 0.46f, 0.8f);
        dust.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 1, 1, 0));
        // Life runs from 0 to 1, so a puff doubles in size as it fades: one that starts at 0.25
        // ends at 0.5.
        dust.SizeOverLifetime = life => 1 + life;

        var sparkObj = LookKit.Node(root, "sparks", new Vector3(0, 0, -0.05f), up);
        var sparks = sparkObj.AddComponent<ParticleSystem>();
        sparks.SortingLayer = "Foreground";
        sparks.Texture = BoardPictures.Spark;
        // With no loop and a rate of 0, only the burst of 8 is thrown, and the last spark is gone
        // about 0.35 s later.
        sparks.Looping = false; sparks.Duration = 0.1f; sparks.RateOverTime = 0;
        sparks.Bursts.Add(new ParticleBurst(0, 8));
        sparks.Angle = 60; sparks.Radius = 0.05f;
        sparks.StartLifetime = new MinMax(0.15f, 0.35f); sparks.StartSpeed = new MinMax(1.5f, 3f); sparks.StartSize = new MinMax(0.05f, 0.1f);
        sparks.StartColor = new Color(1f, 0.85f, 0.45f, 1); sparks.Additive = true;
        sparks.ColorOverLifetime = Gradient.Fade(Color.White, new Color(1, 0.5f, 0.1f, 0));

        // The controller is handed the dust because that system loops and does not run out by
        // itself; the sparks do, so they need no handle.
        root.AddComponent<BulletImpactPrefabController>().ps = dust;
        return root;
    }
}
