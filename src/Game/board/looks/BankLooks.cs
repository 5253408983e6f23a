/*
 * Builds the bank as four complete models under one node, so that a change of wealth is a switch
 * of visibility and not a rebuild. Build makes the model node, the lift node inside it and the
 * looks inside the lift; moving the lift therefore moves whichever look is showing. The looks use
 * the helpers for coin stacks and flags, and take the owner's colour through the accent material.
 * Heights are counted upwards from the ground at z 0 and written as negative z, and the front of
 * the building faces -y.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The bank model with its four looks by money: a shabby hut when poor (up to 9), a small bank with one
/// coin stack (10 to 14), a columned bank (15 to 39) and a golden-domed treasury (40 and more).
/// </summary>
public static class BankLooks
{
    private static readonly Color Stone = LookKit.Rgb(0xE6E0D0);
    private static readonly Color StoneDark = LookKit.Rgb(0xA8A090);
    private static readonly Color Wood = LookKit.Rgb(0x7A5A3A);
    private static readonly Color Gold = LookKit.Rgb(0xF2C230);
    private static readonly Color Roof = LookKit.Rgb(0x5A5048);

    /// <summary>
    /// Turns a height above the ground into a position on the building's axis. Parts are placed by
    /// their centre, so a wall 0.24 high that stands on the ground needs Up(0.12).
    /// </summary>
    private static Vector3 Up(float z) => new(0, 0, -z);
    /// <summary>
    /// Built on first use and then shared by every bank, so the mesh must not be altered for a
    /// single one.
    /// </summary>
    private static Mesh Pyramid => pyramid ??= MakePyramid();
    private static Mesh? pyramid;

    private static Mesh MakePyramid()
    {
        // A cylinder with four sides whose one end has radius 0 is a square pyramid.
        var m = Primitives.BuildCylinder(0.5f, 0f, 4);
        m.Name = "Pyramid";
        return m;
    }

    /// <summary>The bank: returns the model, the node that sinks and rises, and the four looks.</summary>
    public static (SceneObject model, SceneObject lift, SceneObject[] looks) Build(SceneObject parent, Material accent)
    {
        var model = LookKit.Node(parent, "factoryObj", Vector3.Zero);
        var lift = LookKit.Node(model, "factoryTransform", Vector3.Zero);
        // The position in the array is the number of the look, from poorest to richest, so the
        // order must stay. None is hidden here; the caller has to choose which one shows.
        var looks = new[] { Hut(lift, accent), SmallBank(lift, accent), ColumnBank(lift, accent), Treasury(lift, accent) };
        return (model, lift, looks);
    }

    /// <summary>
    /// Stacks coins upwards from the given point. The centres are 0.04 apart and a coin is 0.035
    /// thick, which leaves a fine gap that lets single coins be seen: three coins sit at 0.02, 0.06
    /// and 0.10. A count of zero gives an empty node.
    /// </summary>
    private static SceneObject CoinStack(SceneObject parent, Vector3 at, int coins)
    {
        var stack = LookKit.Node(parent, "coins", at);
        var gold = LookKit.Shared(Gold, LookKit.Rgb(0x402E00));
        for (int i = 0; i < coins; i++)
            LookKit.Part(stack, "coin" + i, Primitives.Cylinder, Up(0.02f + i * 0.04f), new Vector3(0.14f, 0.035f, 0.14f), gold, LookKit.Upright);
        return stack;
    }

    /// <summary>
    /// The given point is the foot of the pole. The cloth is 0.1 high and its centre lies 0.05
    /// below the tip, so its upper edge is level with the pole's end: for a height of 0.3 it spans
    /// 0.2 to 0.3.
    /// </summary>
    private static SceneObject Flag(SceneObject parent, Vector3 at, float height, Material accent)
    {
        var flag = LookKit.Node(parent, "flag", at);
        LookKit.Part(flag, "pole", Primitives.Cylinder, Up(height / 2), new Vector3(0.025f, height, 0.025f), LookKit.Shared(StoneDark), LookKit.Upright);
        LookKit.Part(flag, "cloth", Primitives.Box, new Vector3(0.08f, 0, -height + 0.05f), new Vector3(0.16f, 0.02f, 0.1f), accent);
        return flag;
    }

    // Look 0: a poor wooden hut with a dark roof, no gold at all.
    private static SceneObject Hut(SceneObject lift, Material accent)
    {
        var look = LookKit.Node(lift, "look0", Vector3.Zero);
        LookKit.Part(look, "walls", Primitives.Box, Up(0.12f), new Vector3(0.46f, 0.4f, 0.24f), LookKit.Shared(Wood));
        // The right-hand factor acts first: the pyramid turns 45 degrees about its own axis and is
        // then stood upright. With the factors swapped, the second turn would tip the roof over
        // sideways.
        LookKit.Part(look, "roof", Pyramid, Up(0.32f), new Vector3(0.62f, 0.18f, 0.56f), LookKit.Shared(Roof),
            LookKit.Upright * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4));
        // The wall's front is at y -0.2 and the door reaches from -0.195 to -0.215, so it stands
        // slightly proud. Flush with the wall, the two faces would flicker.
        LookKit.Part(look, "door", Primitives.Box, new Vector3(0, -0.205f, -0.08f), new Vector3(0.1f, 0.02f, 0.16f), LookKit.Shared(LookKit.Rgb(0x2A2018)));
        LookKit.Part(look, "sign", Primitives.Box, new Vector3(0.14f, -0.21f, -0.17f), new Vector3(0.1f, 0.02f, 0.06f), accent);
        return look;
    }

    // Look 1: a small stone bank with a flat roof, the owner's awning and one stack of coins.
    private static SceneObject SmallBank(SceneObject lift, Material accent)
    {
        var look = LookKit.Node(lift, "look1", Vector3.Zero);
        LookKit.Part(look, "walls", Primitives.Box, Up(0.15f), new Vector3(0.5f, 0.44f, 0.3f), LookKit.Shared(Stone));
        // The roof's underside lies at 0.295, just inside walls that end at 0.3, so no gap shows.
        LookKit.Part(look, "roof", Primitives.Box, Up(0.32f), new Vector3(0.56f, 0.5f, 0.05f), LookKit.Shared(StoneDark));
        LookKit.Part(look, "awning", Primitives.Box, new Vector3(0, -0.26f, -0.24f), new Vector3(0.4f, 0.1f, 0.03f), accent);
        LookKit.Part(look, "door", Primitives.Box, new Vector3(0, -0.225f, -0.1f), new Vector3(0.12f, 0.02f, 0.2f), LookKit.Shared(LookKit.Rgb(0x3A3430)));
        CoinStack(look, new Vector3(0.3f, -0.26f, 0), 3);
        return look;
    }

    // Look 2: a classical bank: steps, four columns, a gable roof, a golden sign and the owner's flag.
    private static SceneObject ColumnBank(SceneObject lift, Material accent)
    {
        var look = LookKit.Node(lift, "look2", Vector3.Zero);
        var stone = LookKit.Shared(Stone);
        LookKit.Part(look, "steps", Primitives.Box, Up(0.03f), new Vector3(0.7f, 0.62f, 0.06f), LookKit.Shared(StoneDark));
        // The hall is set back to y 0.06, so its front is at -0.14 and the columns at -0.2 stand
        // free before it. Hall and columns both reach from the steps at 0.06 to the beam at 0.34.
        LookKit.Part(look, "hall", Primitives.Box, new Vector3(0, 0.06f, -0.2f), new Vector3(0.56f, 0.4f, 0.28f), stone);
        for (int i = 0; i < 4; i++)
            LookKit.Part(look, "column" + i, Primitives.Cylinder, new Vector3(-0.24f + i * 0.16f, -0.2f, -0.2f), new Vector3(0.07f, 0.28f, 0.07f), stone, LookKit.Upright);
        LookKit.Part(look, "beam", Primitives.Box, new Vector3(0, -0.04f, -0.37f), new Vector3(0.66f, 0.56f, 0.06f), stone);
        // A square bar turned by 45 degrees has an edge on top, which forms the ridge. Its half
        // diagonal is 0.21, so from the centre at 0.4 the ridge reaches about 0.61.
        LookKit.Part(look, "gable", Primitives.Box, new Vector3(0, -0.04f, -0.4f), new Vector3(0.66f, 0.3f, 0.3f), LookKit.Shared(StoneDark),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 4));
        // Left without the upright turn, so the disc's axis stays along y and its round face looks
        // to the front.
        LookKit.Part(look, "sign", Primitives.Cylinder, new Vector3(0, -0.32f, -0.37f), new Vector3(0.12f, 0.02f, 0.12f), LookKit.Shared(Gold, LookKit.Rgb(0x403000)));
        Flag(look, new Vector3(0.28f, 0.2f, -0.4f), 0.3f, accent);
        CoinStack(look, new Vector3(-0.33f, -0.3f, 0), 4);
        return look;
    }

    // Look 3: a treasury with a golden dome, gold bars and coin stacks on both sides.
    private static SceneObject Treasury(SceneObject lift, Material accent)
    {
        var look = LookKit.Node(lift, "look3", Vector3.Zero);
        var stone = LookKit.Shared(Stone);
        var gold = LookKit.Shared(Gold, LookKit.Rgb(0x503A00));
        LookKit.Part(look, "plinth", Primitives.Box, Up(0.04f), new Vector3(0.8f, 0.76f, 0.08f), LookKit.Shared(StoneDark));
        LookKit.Part(look, "hall", Primitives.Box, Up(0.22f), new Vector3(0.62f, 0.56f, 0.3f), stone);
        for (int i = 0; i < 5; i++)
            LookKit.Part(look, "column" + i, Primitives.Cylinder, new Vector3(-0.26f + i * 0.13f, -0.3f, -0.22f), new Vector3(0.06f, 0.3f, 0.06f), stone, LookKit.Upright);
        // Drum, dome and spire overlap a little on purpose of a closed outline: the drum ends at
        // 0.47, the dome at 0.63, and the spire begins at 0.61.
        LookKit.Part(look, "drum", Primitives.Cylinder, Up(0.42f), new Vector3(0.38f, 0.1f, 0.38f), stone, LookKit.Upright);
        LookKit.Part(look, "dome", Primitives.Sphere, Up(0.48f), new Vector3(0.36f, 0.36f, 0.3f), gold);
        LookKit.Part(look, "spire", Primitives.Cone, Up(0.68f), new Vector3(0.06f, 0.14f, 0.06f), gold, LookKit.Upright);
        LookKit.Part(look, "band", Primitives.Box, new Vector3(0, -0.29f, -0.36f), new Vector3(0.6f, 0.02f, 0.05f), accent);
        // Each bar is 0.05 thick and sits 0.05 above the last, so they touch, while the width
        // drops from 0.16 to 0.13 and 0.10.
        for (int i = 0; i < 3; i++)
            LookKit.Part(look, "bar" + i, Primitives.Box, new Vector3(0.3f, -0.34f + i * 0.0f, -0.03f - i * 0.05f), new Vector3(0.16f - i * 0.03f, 0.08f, 0.05f), gold);
        CoinStack(look, new Vector3(-0.32f, -0.34f, 0), 5);
        Flag(look, new Vector3(0.28f, 0.24f, -0.37f), 0.34f, accent);
        return look;
    }
}
