/*
 * Build assembles a robot as a tree of joints and primitive parts: a root, a scaled "rig" under
 * it, then one of four level builders that hangs legs and body on the rig, and head and arms on
 * the body. The builders share Leg, Arm and Pips, and keep the joint names the same because
 * RobotAnimations addresses joints by those strings. Up is −z and forward is −y throughout, with
 * each part placed relative to its parent joint. No state changes between calls; the fields are
 * fixed tables and colours.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The robot models of levels 1 to 4, built from primitives. They differ at a glance from any camera pose:
/// size, outline seen from above, body colour, and as many lights on the head as the level.
/// Every model has the same named joints so one set of animation states serves all four:
/// "rig" (the whole figure, pivot at the feet), "body", "head", "armL", "armR", "legL", "legR".
/// </summary>
public static class RobotLooks
{
    /// <summary>Height of each level's figure, in board units.</summary>
    public static readonly float[] Height = { 0, 0.46f, 0.6f, 0.72f, 0.9f };
    /// <summary>Each figure's size on the board; the strongest nearly fill their field.</summary>
    public static readonly float[] Scale = { 1, 1.3f, 1.3f, 1.32f, 1.3f };

    /// <summary>
    /// Indexed directly by level, so entry 0 only fills the gap that lets levels 1 to 4 match their
    /// index. Body does no clamping, unlike the lookup in Scale.
    /// </summary>
    private static readonly Color[] BodyColor =
    {
        Color.White, LookKit.Rgb(0xE8E8E0), LookKit.Rgb(0x5C86B8), LookKit.Rgb(0xB07A3A), LookKit.Rgb(0x2A2A30),
    };
    private static readonly Color Dark = LookKit.Rgb(0x2E2E34);
    private static readonly Color Steel = LookKit.Rgb(0x8C9098);
    private static readonly Color PipColor = LookKit.Rgb(0xFFE040);

    /// <summary>
    /// Turns a height above the parent joint into an offset: Up(0.1f) gives (0, 0, −0.1). Positive
    /// z therefore points down, which is how Leg and Arm hang their parts below the joint.
    /// </summary>
    private static Vector3 Up(float z) => new(0, 0, -z);

    /// <summary>Builds the model of a level; accent parts use the given material (the owner's shade).</summary>
    public static SceneObject Build(int level, Material accent)
    {
        var root = new SceneObject("Robot" + level) { Tag = "Robot" + level };
        var rig = LookKit.Node(root, "rig", Vector3.Zero);
        // Scaling the rig enlarges the parts and the gaps between joints together, so the builders
        // can work in unscaled sizes. The clamp keeps the index in range for levels outside 1 to
        // 4.
        rig.Transform.LocalScale = new Vector3(Scale[Math.Clamp(level, 1, 4)]);
        switch (level)
        {
            case 1: BuildScout(rig, accent); break;
            case 2: BuildSoldier(rig, accent); break;
            case 3: BuildHeavy(rig, accent); break;
            // Any level other than 1 to 3 ends up here, so an out-of-range level still yields a
            // complete figure, though root keeps the number it was given.
            default: BuildTitan(rig, accent); break;
        }
        return root;
    }

    private static Material Body(int level) => LookKit.Shared(BodyColor[level]);
    /// <summary>
    /// The same colour goes in as both arguments, unlike the plain parts, which pass only one.
    /// </summary>
    private static Material Eye(Color c) => LookKit.Shared(c, c);

    /// <summary>Level lights on top of the head, in a row across.</summary>
    private static void Pips(SceneObject head, int count, float topZ, float spacing, float size)
    {
        // Centres the row on the head: three lights 0.07 apart start at −0.07 and land at −0.07, 0
        // and 0.07. With one light the start is 0 whatever the spacing.
        float x0 = -(count - 1) * spacing / 2;
        for (int i = 0; i < count; i++)
            LookKit.Part(head, "pip" + i, Primitives.Sphere, new Vector3(x0 + i * spacing, 0.01f, -topZ), new Vector3(size), Eye(PipColor));
    }

    private static SceneObject Leg(SceneObject rig, string name, float x, float hipZ, float d, Material m)
    {
        // The joint sits at hip height so that a rotation swings the whole leg from the hip. It
        // hangs on the rig, not the body, so moving the body leaves the legs where they are and an
        // animation must move them itself.
        var leg = LookKit.Node(rig, name, new Vector3(x, 0, -hipZ));
        // Centred half the hip height below the joint and as long as that height, so it reaches
        // from hip to ground. The length is the y of the size because a cylinder's axis is y
        // before Upright turns it.
        LookKit.Part(leg, "shin", Primitives.Cylinder, new Vector3(0, 0, hipZ / 2), new Vector3(d, hipZ, d), m, LookKit.Upright);
        // The sole rests on the ground: the centre is 0.02 above it and the foot is 0.04 thick.
        // Shifting it by 0.3 d towards −y makes the toe reach further forward than the heel
        // reaches back.
        LookKit.Part(leg, "foot", Primitives.Box, new Vector3(0, -d * 0.3f, hipZ - 0.02f), new Vector3(d * 1.3f, d * 1.8f, 0.04f), LookKit.Shared(Dark));
        return leg;
    }

    private static SceneObject Arm(SceneObject body, string name, float x, float shoulderZ, float length, float d, Material m, Material hand)
    {
        // The shoulder height is measured from the body joint, not from the ground, and the arm
        // follows when the body bobs or leans.
        var arm = LookKit.Node(body, name, new Vector3(x, 0, -shoulderZ));
        LookKit.Part(arm, "upper", Primitives.Cylinder, new Vector3(0, 0, length / 2), new Vector3(d, length, d), m, LookKit.Upright);
        LookKit.Part(arm, "hand", Primitives.Sphere, new Vector3(0, 0, length), new Vector3(d * 1.4f), hand);
        return arm;
    }

    // Level 1: a small round scout, white with one light and an antenna.
    private static void BuildScout(SceneObject rig, Material accent)
    {
        var legMat = LookKit.Shared(Steel);
        Leg(rig, "legL", -0.07f, 0.1f, 0.06f, legMat);
        Leg(rig, "legR", 0.07f, 0.1f, 0.06f, legMat);
        // The body joint is at the same height as the hips given to Leg; change both together or
        // the torso parts from the legs.
        var body = LookKit.Node(rig, "body", Up(0.1f));
        LookKit.Part(body, "torso", Primitives.Sphere, Up(0.14f), new Vector3(0.3f, 0.28f, 0.28f), Body(1));
        // Slightly wider than the torso, 0.31 against 0.3, so the owner's shade shows as a band
        // around it.
        LookKit.Part(body, "belt", Primitives.Cylinder, Up(0.1f), new Vector3(0.31f, 0.05f, 0.29f), accent, LookKit.Upright);
        var head = LookKit.Node(body, "head", Up(0.26f));
        LookKit.Part(head, "visor", Primitives.Box, new Vector3(0, -0.12f, 0.0f), new Vector3(0.16f, 0.04f, 0.06f), LookKit.Shared(Dark));
        LookKit.Part(head, "eye", Primitives.Sphere, new Vector3(0, -0.14f, 0.0f), new Vector3(0.05f), Eye(LookKit.Rgb(0x40E0FF)));
        LookKit.Part(head, "antenna", Primitives.Cylinder, Up(0.06f), new Vector3(0.015f, 0.12f, 0.015f), legMat, LookKit.Upright);
        // The antenna is 0.12 long and starts at the head joint, so a light at height 0.12 sits on
        // its tip.
        Pips(head, 1, 0.12f, 0, 0.07f);
        Arm(body, "armL", -0.16f, 0.16f, 0.12f, 0.045f, legMat, Body(1));
        Arm(body, "armR", 0.16f, 0.16f, 0.12f, 0.045f, legMat, Body(1));
    }

    // Level 2: a square soldier in blue, shoulder plates in the owner's shade, two lights.
    private static void BuildSoldier(SceneObject rig, Material accent)
    {
        var legMat = LookKit.Shared(Dark);
        Leg(rig, "legL", -0.08f, 0.2f, 0.08f, legMat);
        Leg(rig, "legR", 0.08f, 0.2f, 0.08f, legMat);
        var body = LookKit.Node(rig, "body", Up(0.2f));
        LookKit.Part(body, "torso", Primitives.Box, Up(0.12f), new Vector3(0.32f, 0.22f, 0.24f), Body(2));
        // The torso's front face is at y −0.12; this plate reaches −0.125, just enough to stand
        // out from it.
        LookKit.Part(body, "chest", Primitives.Box, new Vector3(0, -0.115f, -0.14f), new Vector3(0.16f, 0.02f, 0.1f), accent);
        LookKit.Part(body, "padL", Primitives.Box, new Vector3(-0.19f, 0, -0.24f), new Vector3(0.12f, 0.2f, 0.05f), accent);
        LookKit.Part(body, "padR", Primitives.Box, new Vector3(0.19f, 0, -0.24f), new Vector3(0.12f, 0.2f, 0.05f), accent);
        var head = LookKit.Node(body, "head", Up(0.26f));
        LookKit.Part(head, "skull", Primitives.Box, Up(0.07f), new Vector3(0.18f, 0.16f, 0.14f), Body(2));
        LookKit.Part(head, "visor", Primitives.Box, new Vector3(0, -0.085f, -0.08f), new Vector3(0.14f, 0.02f, 0.04f), Eye(LookKit.Rgb(0x60FF80)));
        Pips(head, 2, 0.15f, 0.08f, 0.06f);
        Arm(body, "armL", -0.2f, 0.22f, 0.2f, 0.06f, legMat, LookKit.Shared(Steel));
        Arm(body, "armR", 0.2f, 0.22f, 0.2f, 0.06f, legMat, LookKit.Shared(Steel));
    }

    // Level 3: a heavy on tracks in bronze, a cannon on each arm, three lights.
    private static void BuildHeavy(SceneObject rig, Material accent)
    {
        var track = LookKit.Shared(Dark);
        // The tracks stand in for legs but keep the leg joint names. Their pivots are at ground
        // level, not at a hip, and the "sit" state leaves them unmoved for this level.
        var legL = LookKit.Node(rig, "legL", new Vector3(-0.2f, 0, 0));
        LookKit.Part(legL, "track", Primitives.Box, Up(0.07f), new Vector3(0.13f, 0.5f, 0.14f), track);
        var legR = LookKit.Node(rig, "legR", new Vector3(0.2f, 0, 0));
        LookKit.Part(legR, "track", Primitives.Box, Up(0.07f), new Vector3(0.13f, 0.5f, 0.14f), track);
        var body = LookKit.Node(rig, "body", Up(0.14f));
        LookKit.Part(body, "hull", Primitives.Box, Up(0.05f), new Vector3(0.36f, 0.4f, 0.1f), LookKit.Shared(Steel));
        LookKit.Part(body, "torso", Primitives.Cylinder, Up(0.2f), new Vector3(0.34f, 0.22f, 0.3f), Body(3), LookKit.Upright);
        LookKit.Part(body, "stripe", Primitives.Cylinder, Up(0.2f), new Vector3(0.355f, 0.06f, 0.315f), accent, LookKit.Upright);
        var head = LookKit.Node(body, "head", Up(0.32f));
        LookKit.Part(head, "dome", Primitives.Sphere, Up(0.08f), new Vector3(0.22f, 0.2f, 0.2f), Body(3));
        LookKit.Part(head, "eyeL", Primitives.Sphere, new Vector3(-0.05f, -0.09f, -0.1f), new Vector3(0.05f), Eye(LookKit.Rgb(0xFF9020)));
        LookKit.Part(head, "eyeR", Primitives.Sphere, new Vector3(0.05f, -0.09f, -0.1f), new Vector3(0.05f), Eye(LookKit.Rgb(0xFF9020)));
        Pips(head, 3, 0.19f, 0.07f, 0.055f);
        var armL = Arm(body, "armL", -0.25f, 0.26f, 0.2f, 0.08f, Body(3), LookKit.Shared(Dark));
        var armR = Arm(body, "armR", 0.25f, 0.26f, 0.2f, 0.08f, Body(3), LookKit.Shared(Dark));
        // Without Upright the cylinder keeps its axis along y, so each cannon points forward from
        // the hand, from y 0.02 to −0.18. As a child of the arm it swings with it.
        foreach (var arm in new[] { armL, armR })
            LookKit.Part(arm, "cannon", Primitives.Cylinder, new Vector3(0, -0.08f, 0.2f), new Vector3(0.06f, 0.2f, 0.06f), track);
    }

    // Level 4: a tall titan in black with red eyes, wide shoulders in the owner's shade and a crown of four spikes.
    private static void BuildTitan(SceneObject rig, Material accent)
    {
        var legMat = LookKit.Shared(Steel);
        Leg(rig, "legL", -0.12f, 0.3f, 0.12f, legMat);
        Leg(rig, "legR", 0.12f, 0.3f, 0.12f, legMat);
        var body = LookKit.Node(rig, "body", Up(0.3f));
        LookKit.Part(body, "torso", Primitives.Box, Up(0.16f), new Vector3(0.4f, 0.28f, 0.32f), Body(4));
        // Centred on the torso's front face at y −0.14, so half of the sphere bulges out.
        LookKit.Part(body, "core", Primitives.Sphere, new Vector3(0, -0.14f, -0.18f), new Vector3(0.09f), Eye(LookKit.Rgb(0xFF3030)));
        LookKit.Part(body, "shoulderL", Primitives.Sphere, new Vector3(-0.26f, 0, -0.3f), new Vector3(0.2f, 0.22f, 0.16f), accent);
        LookKit.Part(body, "shoulderR", Primitives.Sphere, new Vector3(0.26f, 0, -0.3f), new Vector3(0.2f, 0.22f, 0.16f), accent);
        var head = LookKit.Node(body, "head", Up(0.34f));
        LookKit.Part(head, "skull", Primitives.Box, Up(0.08f), new Vector3(0.2f, 0.2f, 0.16f), Body(4));
        LookKit.Part(head, "eyes", Primitives.Box, new Vector3(0, -0.105f, -0.09f), new Vector3(0.15f, 0.02f, 0.035f), Eye(LookKit.Rgb(0xFF2020)));
        var gold = LookKit.Shared(LookKit.Rgb(0xF2C230), LookKit.Rgb(0x503A00));
        for (int i = 0; i < 4; i++)
        {
            // The extra 45° puts the spikes over the corners of the square skull: at radius 0.075
            // they stand at ±0.053 in x and y. Their bases, at height 0.15, sink 0.01 into the
            // skull's top.
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            LookKit.Part(head, "spike" + i, Primitives.Cone, new Vector3(MathF.Cos(a) * 0.075f, MathF.Sin(a) * 0.075f, -0.2f),
                new Vector3(0.06f, 0.1f, 0.06f), gold, LookKit.Upright);
        }
        // The arm's pivot lies inside the shoulder sphere, which covers the joint as the arm
        // turns.
        Arm(body, "armL", -0.3f, 0.28f, 0.26f, 0.09f, Body(4), accent);
        Arm(body, "armR", 0.3f, 0.28f, 0.26f, 0.09f, Body(4), accent);
    }
}
