using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The marks of a bonus use, made in code: the paying land's star, the no-money and forbidden notices, the
/// target spike, the destination arrow, the tank's path knobs and the translucent area tiles. Each stands at
/// its root (in front of the field) and grows and shrinks with its marker controller.
/// </summary>
public static class TargetMarkerLooks
{
    private static readonly Color Gold = LookKit.Rgb(0xFFC81E);
    private static readonly Color TargetRed = LookKit.Rgb(0xE8261E);
    private static readonly Color ArrowGreen = LookKit.Rgb(0x3CE05A);
    private static readonly Color PathYellow = LookKit.Rgb(0xFFF08C);

    /// <summary>Flat disc facing the camera, its thickness along z.</summary>
    private static SceneObject Disc(SceneObject parent, string name, float diameter, float thickness, float z, Material m) =>
        LookKit.Part(parent, name, Primitives.Cylinder, new Vector3(0, 0, z), new Vector3(diameter, thickness, diameter), m, LookKit.Upright);

    /// <summary>Lit by itself, so a mark reads the same under every light.</summary>
    private static Material Glow(Color c) => LookKit.Shared(c, c * 0.6f, Shader.Unlit);

    private static ZielstachelPrefabController Animate(SceneObject root, float maxScale, bool onlyPopUp, float startDelay = 0f)
    {
        var c = root.AddComponent<ZielstachelPrefabController>();
        c.maxScale = maxScale;
        c.onlyPopUp = onlyPopUp;
        c.startDelay = startDelay;
        return c;
    }

    [Template(BonusTargetInput.KNOB_STAR_BIG_PREFAB)]
    public static SceneObject KnobStarBig()
    {
        var root = new SceneObject(BonusTargetInput.KNOB_STAR_BIG_PREFAB) { Tag = BonusTargetInput.TAG_PAY_LAND };
        var star = LookKit.Node(root, "star", new Vector3(0, 0, -0.35f));
        var gold = Glow(Gold);
        for (int i = 0; i < 5; i++)
        {
            float a = i * MathF.Tau / 5;
            var dir = new Vector3(MathF.Sin(a), MathF.Cos(a), 0);
            // A cone points along its local +y; turned about z it becomes one ray of the star.
            LookKit.Part(star, "ray" + i, Primitives.Cone, dir * 0.2f, new Vector3(0.2f, 0.26f, 0.06f), gold,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -a));
        }
        Disc(star, "heart", 0.2f, 0.07f, 0, gold);
        Disc(root, "ring", 0.8f, 0.02f, 0.35f, LookKit.Shared(Gold with { A = 0.6f }, null, Shader.Unlit));
        Animate(root, 1f, false);
        return root;
    }

    [Template(BonusTargetInput.NO_MONEY_PREFAB)]
    public static SceneObject NoMoney()
    {
        var root = new SceneObject(BonusTargetInput.NO_MONEY_PREFAB);
        Disc(root, "coin", 0.5f, 0.06f, 0, Glow(Gold));
        LookKit.Part(root, "strike", Primitives.Box, new Vector3(0, 0, -0.05f), new Vector3(0.7f, 0.09f, 0.04f), Glow(TargetRed),
            Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4));
        Animate(root, 1.2f, true);
        return root;
    }

    [Template(BonusTargetInput.FORBIDDEN_MARKER)]
    public static SceneObject Forbidden()
    {
        var root = new SceneObject(BonusTargetInput.FORBIDDEN_MARKER);
        Disc(root, "sign", 0.7f, 0.05f, 0, Glow(TargetRed));
        LookKit.Part(root, "bar", Primitives.Box, new Vector3(0, 0, -0.04f), new Vector3(0.46f, 0.12f, 0.03f), Glow(Color.White));
        Animate(root, 1f, true);
        return root;
    }

    [Template(BonusTargetInput.ZIELSTACHEL_PREFAB)]
    public static SceneObject Zielstachel()
    {
        var root = new SceneObject(BonusTargetInput.ZIELSTACHEL_PREFAB) { Tag = BonusTargetInput.TAG_ZIELSTACHEL };
        var red = Glow(TargetRed);
        var white = Glow(Color.White);
        // Target rings on the field, the spike above them points down at its centre.
        Disc(root, "ringOuter", 0.86f, 0.02f, 0.34f, red);
        Disc(root, "ringMiddle", 0.6f, 0.02f, 0.32f, white);
        Disc(root, "ringInner", 0.34f, 0.02f, 0.3f, red);
        // Tall enough to stand out above a robot on the field.
        LookKit.Part(root, "spike", Primitives.Cone, new Vector3(0, 0, -0.25f), new Vector3(0.3f, 0.7f, 0.3f), red,
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2));
        LookKit.Part(root, "cap", Primitives.Sphere, new Vector3(0, 0, -0.62f), new Vector3(0.2f), white);
        Animate(root, 1f, false);
        return root;
    }

    [Template(BonusTargetInput.PFEIL_RUNTER_PREFAB)]
    public static SceneObject PfeilRunter()
    {
        var root = new SceneObject(BonusTargetInput.PFEIL_RUNTER_PREFAB) { Tag = BonusTargetInput.TAG_PFEIL_RUNTER };
        var green = Glow(ArrowGreen);
        var down = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        Disc(root, "ring", 0.8f, 0.02f, 0.34f, LookKit.Shared(ArrowGreen with { A = 0.7f }, null, Shader.Unlit));
        LookKit.Part(root, "shaft", Primitives.Cylinder, new Vector3(0, 0, -0.72f), new Vector3(0.14f, 0.55f, 0.14f), green, down);
        LookKit.Part(root, "head", Primitives.Cone, new Vector3(0, 0, -0.25f), new Vector3(0.38f, 0.4f, 0.38f), green, down);
        Animate(root, 1f, false);
        return root;
    }

    [Template(BonusTargetInput.KNOB_EMPTY_MARKER_PREFAB)]
    public static SceneObject KnobEmpty()
    {
        var root = new SceneObject(BonusTargetInput.KNOB_EMPTY_MARKER_PREFAB);
        Disc(root, "knob", 0.34f, 0.06f, 0.2f, Glow(PathYellow));
        Disc(root, "hole", 0.18f, 0.07f, 0.19f, Glow(LookKit.Rgb(0x8A6A10)));
        // The path flashes up step by step and goes again; the destination arrow stays.
        Animate(root, 1f, true);
        return root;
    }

    [Template(Bonus.TRANSPARENT_FIELD_MARKER)]
    public static SceneObject TransparentField()
    {
        var root = new SceneObject(Bonus.TRANSPARENT_FIELD_MARKER);
        LookKit.Part(root, "glass", Primitives.Box, Vector3.Zero, new Vector3(0.94f, 0.94f, 0.1f),
            new Material(new Color(0.45f, 0.95f, 1f, 0.5f), Shader.Unlit) { Emission = new Color(0.1f, 0.35f, 0.45f) });
        // A bright rim, so the area reads on every field colour.
        var rim = LookKit.Shared(LookKit.Rgb(0xCFFAFF), null, Shader.Unlit);
        foreach (var (pos, size) in new[]
        {
            (new Vector3(0, 0.44f, -0.06f), new Vector3(0.94f, 0.06f, 0.02f)),
            (new Vector3(0, -0.44f, -0.06f), new Vector3(0.94f, 0.06f, 0.02f)),
            (new Vector3(0.44f, 0, -0.06f), new Vector3(0.06f, 0.94f, 0.02f)),
            (new Vector3(-0.44f, 0, -0.06f), new Vector3(0.06f, 0.94f, 0.02f)),
        })
            LookKit.Part(root, "rim", Primitives.Box, pos, size, rim);
        Animate(root, 1f, false);
        return root;
    }
}
