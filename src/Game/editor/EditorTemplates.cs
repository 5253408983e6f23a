/*
 * Makes the objects that show one editor cell, and the pictures for the object buttons. Box is
 * registered under BOX_EDITOR, and EditorMain.CreateView instantiates it once per cell, then takes
 * the EditorBoxController from its root and gives it the cell. The marks for bankruptcy, presents
 * and mines are separate makers that attach to a parent on demand, so a plain cell carries none of
 * them. Textures are created at first use and shared, while materials are made per cell.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The editor's cell view, made in code: a frame, a background and a coloured square, a label, and object pictures made when needed.</summary>
public static class EditorTemplates
{
    public const string BOX_EDITOR = "BoxEditor";

    private static readonly Color FrameGrey = new(0.42f, 0.44f, 0.5f);

    [Template(BOX_EDITOR)]
    public static SceneObject Box()
    {
        var root = new SceneObject(BOX_EDITOR) { Tag = EditorMain.BOX_TAG };
        // The root's own picture: the grid line round the cell, dimmed while the pointer is over it.
        var frame = root.AddComponent<MeshRenderer>();
        frame.Mesh = Primitives.Quad;
        frame.Material = new Material(Color.White, Shader.Unlit) { Texture = FrameTexture };
        frame.CastShadows = false;
        // The layers step toward lower z so that they do not fight for the same depth: frame 0,
        // background -0.01, foreground -0.02, label -0.05. The shrinking sizes, 0.94 and 0.8,
        // leave a rim of each lower layer visible.
        var bg = Quad(root, "feldSpriteBG", 0.94f, -0.01f);
        var fg = Quad(root, "feldSpriteFG", 0.8f, -0.02f);
        var text = new SceneObject("boxText", root);
        text.Transform.LocalPosition = new Vector3(0, 0, -0.05f);
        var label = text.AddComponent<TextLabel>();
        label.Text = " ";
        label.CharacterSize = 0.42f;
        label.Anchor = TextAnchor.MiddleCenter;
        label.Alignment = TextAlignment.Center;
        label.Bold = true;
        // CreateView looks for this component on the root and adds no view without it, which would
        // shift the positions ViewAt computes.
        var view = root.AddComponent<EditorBoxController>();
        view.rootSprite = frame;
        view.feldSpriteBG = bg;
        view.feldSpriteFG = fg;
        view.boxText = label;
        return root;
    }

    private static MeshRenderer Quad(SceneObject parent, string name, float size, float z)
    {
        // A new material on each call, so colouring one square leaves the other cells alone.
        var o = LookKit.Part(parent, name, Primitives.Quad, new Vector3(0, 0, z), new Vector3(size, size, 1), new Material(Color.White, Shader.Unlit));
        var r = o.GetComponent<MeshRenderer>()!;
        r.CastShadows = false;
        return r;
    }

    // Pictures made once and kept for the run: they never change.
    private static readonly Lazy<Texture> frameTexture = new(MakeFrameTexture);
    private static Texture FrameTexture => frameTexture.Value;
    private static Texture MakeFrameTexture()
    {
        var t = new Texture(4, 4) { Name = "editorFrame" };
        t.Fill(FrameGrey);
        t.Apply();
        return t;
    }

    /// <summary>
    /// Its z of -0.03 places the cracks over the coloured square and under the label.
    /// </summary>
    public static SceneObject BankruptMark(SceneObject parent) => LookKit.Decal(parent, "bankrottSprite", BoardPictures.Cracks, 0.8f, -0.03f, Color.White);
    public static SceneObject PresentMoney(SceneObject parent) => FieldLooks.PresentMoney(parent);
    public static SceneObject PresentSurprise(SceneObject parent) => FieldLooks.PresentSurprise(parent);
    public static SceneObject Mine(SceneObject parent) => FieldLooks.Mine(parent);

    // ---- pictures of the three cell objects, for the buttons ----

    private static readonly Lazy<Texture> moneyPicture = new(() => Gift(LookKit.Rgb(0x2E9A48), LookKit.Rgb(0xF2C230), "editorMoney"));
    private static readonly Lazy<Texture> surprisePicture = new(() => Gift(LookKit.Rgb(0x8A3CC8), LookKit.Rgb(0xFFD838), "editorSurprise"));
    private static readonly Lazy<Texture> minePicture = new(PaintMine);

    public static Texture MoneyPicture => moneyPicture.Value;
    public static Texture SurprisePicture => surprisePicture.Value;
    public static Texture MinePicture => minePicture.Value;

    /// <summary>
    /// Later shapes cover earlier ones, so the box comes first. The upright ribbon spans 29 to 35,
    /// centred on the box's middle at 32, and the bow's circles lie 7 to either side.
    /// </summary>
    private static Texture Gift(Color box, Color ribbon, string name)
    {
        var p = new Painter(64, 64, name);
        p.Rect(12, 16, 40, 40, box);
        p.Rect(29, 16, 6, 40, ribbon);
        p.Rect(12, 31, 40, 6, ribbon);
        p.Circle(25, 12, 6, ribbon);
        p.Circle(39, 12, 6, ribbon);
        return p.Done();
    }

    private static Texture PaintMine()
    {
        var p = new Painter(64, 64, "editorMine");
        // Largest circle first: in the reverse order it would hide the smaller ones.
        p.Circle(32, 34, 22, LookKit.Rgb(0x3A3C30));
        p.Circle(32, 34, 11, LookKit.Rgb(0x55584A));
        p.Circle(32, 34, 5, LookKit.Rgb(0xFF2020));
        return p.Done();
    }
}
