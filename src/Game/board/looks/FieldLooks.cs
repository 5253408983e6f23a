using System.Numerics;
using Platform;

namespace Game;

/// <summary>The smaller parts of a field view: tile, barrier, presents, mine, shadows, overlays and the act-here ring.</summary>
public static class FieldLooks
{
    private static Vector3 Up(float z) => new(0, 0, -z);

    /// <summary>The dark bed under every tile, a little larger, so that fields read as separate squares.</summary>
    public static SceneObject TileBackground(SceneObject parent) =>
        LookKit.Part(parent, "feldSpriteBG", Primitives.Box, new Vector3(0, 0, 0.07f), new Vector3(1f, 1f, 0.12f), LookKit.Shared(LookKit.Rgb(0x202024)));

    /// <summary>The coloured tile; its material belongs to the view, which sets the shade every frame.</summary>
    public static SceneObject TileForeground(SceneObject parent, Material shade) =>
        LookKit.Part(parent, "feldSpriteFG", Primitives.Box, new Vector3(0, 0, 0.05f), new Vector3(0.94f, 0.94f, 0.1f), shade);

    public static SceneObject Barrier(SceneObject parent)
    {
        var o = LookKit.Node(parent, "barrierSprite", Vector3.Zero);
        LookKit.Part(o, "block", Primitives.Box, Up(0.12f), new Vector3(0.9f, 0.9f, 0.24f), new Material(Color.White) { Texture = BoardPictures.Hazard });
        LookKit.Part(o, "cap", Primitives.Box, Up(0.25f), new Vector3(0.7f, 0.7f, 0.04f), LookKit.Shared(LookKit.Rgb(0x505058)));
        return o;
    }

    private static SceneObject GiftBox(SceneObject parent, string name, Color box, Color ribbon)
    {
        var o = LookKit.Node(parent, name, Vector3.Zero);
        var r = LookKit.Shared(ribbon, ribbon * 0.25f);
        LookKit.Part(o, "box", Primitives.Box, Up(0.14f), new Vector3(0.36f, 0.36f, 0.28f), LookKit.Shared(box));
        LookKit.Part(o, "ribbonX", Primitives.Box, Up(0.14f), new Vector3(0.38f, 0.07f, 0.3f), r);
        LookKit.Part(o, "ribbonY", Primitives.Box, Up(0.14f), new Vector3(0.07f, 0.38f, 0.3f), r);
        LookKit.Part(o, "bowL", Primitives.Sphere, new Vector3(-0.06f, 0, -0.3f), new Vector3(0.12f, 0.08f, 0.08f), r);
        LookKit.Part(o, "bowR", Primitives.Sphere, new Vector3(0.06f, 0, -0.3f), new Vector3(0.12f, 0.08f, 0.08f), r);
        return o;
    }

    /// <summary>The surprise: a purple box with a yellow ribbon and a question mark on top.</summary>
    public static SceneObject PresentSurprise(SceneObject parent)
    {
        var o = GiftBox(parent, "presentSurpriseObj", LookKit.Rgb(0x8A3CC8), LookKit.Rgb(0xFFD838));
        LookKit.Part(o, "mark", Primitives.Quad, Up(0.285f), new Vector3(0.22f, 0.22f, 1), new Material(Color.White, Shader.Unlit) { Texture = QuestionMark });
        return o;
    }

    private static Texture? question;
    private static Texture QuestionMark => question ??= PaintQuestion();
    private static Texture PaintQuestion()
    {
        var q = new Painter(64, 64, "question");
        q.Arc(32, 22, 11, 7, 180, 405, Color.White);
        q.Line(32, 33, 32, 42, 7, Color.White);
        q.Circle(32, 53, 4.5f, Color.White);
        return q.Done();
    }

    /// <summary>The money present: a green box with a gold ribbon and a coin on top.</summary>
    public static SceneObject PresentMoney(SceneObject parent)
    {
        var o = GiftBox(parent, "presentMoneyObj", LookKit.Rgb(0x2E9A48), LookKit.Rgb(0xF2C230));
        LookKit.Part(o, "coin", Primitives.Quad, Up(0.29f), new Vector3(0.2f, 0.2f, 1), new Material(Color.White, Shader.Unlit) { Texture = BoardPictures.Coin });
        return o;
    }

    /// <summary>The mine: a flat dark disc with a red light and four fuses.</summary>
    public static SceneObject Mine(SceneObject parent)
    {
        var o = LookKit.Node(parent, "tellerMineObj", Vector3.Zero);
        var dark = LookKit.Shared(LookKit.Rgb(0x3A3C30));
        LookKit.Part(o, "plate", Primitives.Cylinder, Up(0.04f), new Vector3(0.44f, 0.08f, 0.44f), dark, LookKit.Upright);
        LookKit.Part(o, "cap", Primitives.Cylinder, Up(0.1f), new Vector3(0.2f, 0.06f, 0.2f), LookKit.Shared(LookKit.Rgb(0x55584A)), LookKit.Upright);
        LookKit.Part(o, "light", Primitives.Sphere, Up(0.14f), new Vector3(0.07f), LookKit.Shared(LookKit.Rgb(0xFF2020), LookKit.Rgb(0xFF2020)));
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2;
            LookKit.Part(o, "fuse" + i, Primitives.Cylinder, new Vector3(MathF.Cos(a) * 0.15f, MathF.Sin(a) * 0.15f, -0.1f), new Vector3(0.03f, 0.06f, 0.03f),
                LookKit.Shared(LookKit.Rgb(0xB0B0A0)), LookKit.Upright);
        }
        return o;
    }

    /// <summary>A soft shadow lying just above the tile.</summary>
    public static SceneObject Shadow(SceneObject parent, string name, float size) =>
        LookKit.Decal(parent, name, BoardPictures.Shadow, size, -0.004f, Color.White);

    /// <summary>The three bankrupt overlays: cracks, scorch marks, rubble.</summary>
    public static SceneObject[] BankruptOverlays(SceneObject parent) => new[]
    {
        LookKit.Decal(parent, "bankrottSprite0", BoardPictures.Cracks, 0.94f, -0.005f, Color.White),
        LookKit.Decal(parent, "bankrottSprite1", BoardPictures.Scorch, 0.94f, -0.006f, Color.White),
        LookKit.Decal(parent, "bankrottSprite2", BoardPictures.Rubble, 0.94f, -0.007f, Color.White),
    };

    /// <summary>The act-here ring, drawn above the tile.</summary>
    public static SceneObject ActHere(SceneObject parent) =>
        LookKit.Decal(parent, "moveableFighterPic", BoardPictures.ActHere, 0.92f, -0.012f, Color.White);
}
