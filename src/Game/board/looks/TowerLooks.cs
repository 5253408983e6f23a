/*
 * Builds the tower as a tree of parts: a fixed base and, nested in it, a top that carries the
 * cannon and banner along when it turns. The caller's accent material colours the band and the
 * banner, which show the owner. Heights run towards negative z, so Up turns a positive height into
 * such an offset.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The defence tower: a stone base and a turning top with battlements, a cannon and the owner's banner.
/// The turning top is the third node in depth-first order (model, base, top), where the tower's
/// controller finds it.
/// </summary>
public static class TowerLooks
{
    private static readonly Color Stone = LookKit.Rgb(0x9A948A);
    private static readonly Color StoneLight = LookKit.Rgb(0xC4BEB2);
    private static readonly Color Iron = LookKit.Rgb(0x303036);

    private static Vector3 Up(float z) => new(0, 0, -z);
    private static Mesh? tapered;
    private static Mesh Tapered => tapered ??= Primitives.BuildCylinder(0.5f, 0.42f, 16);

    public static SceneObject Build(SceneObject parent, Material accent)
    {
        var model = LookKit.Node(parent, "towerObj", Vector3.Zero);
        var stone = LookKit.Shared(Stone);
        var light = LookKit.Shared(StoneLight);
        var basis = LookKit.Node(model, "base", Vector3.Zero);
        // Added to the base before foot, shaft and band, since a part added earlier would take the
        // third place in depth-first order.
        var top = LookKit.Node(basis, "top", Up(0.62f));
        LookKit.Part(basis, "foot", Primitives.Cylinder, Up(0.05f), new Vector3(0.62f, 0.1f, 0.62f), light, LookKit.Upright);
        LookKit.Part(basis, "shaft", Tapered, Up(0.34f), new Vector3(0.5f, 0.5f, 0.5f), stone, LookKit.Upright);
        LookKit.Part(basis, "band", Primitives.Cylinder, Up(0.3f), new Vector3(0.49f, 0.05f, 0.49f), accent, LookKit.Upright);

        LookKit.Part(top, "ring", Primitives.Cylinder, Up(0.03f), new Vector3(0.56f, 0.08f, 0.56f), light, LookKit.Upright);
        for (int i = 0; i < 6; i++)
        {
            // Steps of 60 degrees on a radius of 0.23: i = 1 gives x 0.115, y 0.199. Turning the
            // box by the same angle keeps one side facing outwards.
            float a = i * MathF.PI / 3;
            LookKit.Part(top, "merlon" + i, Primitives.Box, new Vector3(MathF.Cos(a) * 0.23f, MathF.Sin(a) * 0.23f, -0.11f),
                new Vector3(0.09f, 0.09f, 0.1f), light, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, a));
        }
        // Without the upright turn the cylinder lies along y; its centre at -0.24 less half its
        // length of 0.34 ends at -0.41, where the muzzle sits.
        LookKit.Part(top, "cannon", Primitives.Cylinder, new Vector3(0, -0.24f, -0.1f), new Vector3(0.08f, 0.34f, 0.08f), LookKit.Shared(Iron));
        LookKit.Part(top, "muzzle", Primitives.Cylinder, new Vector3(0, -0.41f, -0.1f), new Vector3(0.11f, 0.05f, 0.11f), LookKit.Shared(Iron));
        LookKit.Part(top, "pole", Primitives.Cylinder, new Vector3(0.08f, 0.12f, -0.3f), new Vector3(0.025f, 0.42f, 0.025f), LookKit.Shared(Iron), LookKit.Upright);
        LookKit.Part(top, "banner", Primitives.Box, new Vector3(0.17f, 0.12f, -0.44f), new Vector3(0.18f, 0.02f, 0.12f), accent);
        return model;
    }
}
