/*
 * Renders text labels in a real window and checks them by their pixels. A test opens a host on a
 * cleared stage and adds a camera and labels; Shoot then runs a few frames and reads the
 * screenshot back. Expected lays out the same text at the same font size and turns its pieces into
 * pixel boxes, so colours can be counted where a word or icon should stand. Those boxes fit only
 * the flat camera: the sign and field tests use perspective cameras, with fixed or projected
 * regions. The painting test reads the host's texture counters instead of a picture.
 */
using System.Numerics;
using Platform;
using Platform.Raylib;
using Fonts = Platform.Fonts;
using TextLayout = Platform.TextLayout;

namespace Desktop.Tests;

/// <summary>
/// World labels with mark-up, seen through a window. An orthographic camera at -z looking along +z:
/// world (x, y) lands at pixel (640 + 80x, 400 - 80y), so a label of character size 1 has 80-pixel lines.
/// </summary>
public class LabelRenderingTests
{
    private const int FontSize = 32;
    private static (int X, int Y) Pixel(float x, float y) => ((int)MathF.Round(640 + 80 * x), (int)MathF.Round(400 - 80 * y));

    /// <summary>
    /// The position is local: under a parent scaled by -1 in x, a label placed at -6 lands at world
    /// x = 6.
    /// </summary>
    private static TextLabel Label(string text, Vector3 position, float characterSize = 1, SceneObject? parent = null, TextAnchor anchor = TextAnchor.MiddleLeft)
    {
        var o = new SceneObject("Label", parent);
        var l = o.AddComponent<TextLabel>();
        l.Text = text;
        l.FontSize = FontSize;
        l.CharacterSize = characterSize;
        l.Anchor = anchor;
        o.Transform.LocalPosition = position;
        return l;
    }

    /// <summary>
    /// The stage is cleared before the caller adds its objects, so this must come first in a test.
    /// The caller owns the host and disposes it.
    /// </summary>
    private static DesktopHost OpenWindow()
    {
        WindowStage.Clear();
        Resources.AddAssembly(typeof(Game.GameInfo).Assembly);
        var host = new DesktopHost("Label test");
        Assert.True(host.IsOpen);
        return host;
    }

    /// <summary>
    /// The picture is read into memory, so it can be examined after the host is disposed. The name
    /// picks both folder and file, so cases of one test pass different names to keep their pictures
    /// apart.
    /// </summary>
    private static PngImage Shoot(DesktopHost host, string name, int frames = 3)
    {
        var png = Path.Combine(GameProcess.TempDir(name), name + ".png");
        Assert.True(host.Run(maxFrames: frames, finalScreenshot: png));
        return PngImage.Read(png);
    }

    /// <summary>Where the layout puts a label's pieces in the world, for a label anchored middle left at (x, y).</summary>
    private sealed class Expected(string text, float x, float y, float characterSize = 1, bool bold = false)
    {
        public readonly TextLayout Layout = RichTextLayout.Layout(text, FontSize, Color.White, new TextLayoutSettings(Wrap: false), bold);
        /// <summary>
        /// World units to one layout unit: a regular line's ascent plus descent spans one character
        /// size. If they summed to 40, a label of size 1 would have a unit of 1/40, or 2 of the 80
        /// screen pixels in a world unit.
        /// </summary>
        private readonly float unit = characterSize / (Fonts.Ascent(Fonts.Regular, FontSize) + Fonts.Descent(Fonts.Regular, FontSize));
        /// <summary>
        /// The anchor is the middle of the left edge, so the top lies half the text's height above
        /// y. Layout y grows downwards and world y upwards, hence the subtractions below.
        /// </summary>
        private float Top => y + Layout.Height / 2 * unit;
        public float Right => x + Layout.Width * unit;

        /// <summary>Pixel box (left, top, right, bottom) of the whole text.</summary>
        public (int, int, int, int) Box() => Rect(x, Top, Right, Top - Layout.Height * unit);

        /// <summary>
        /// An icon carries its own top and height; a run of glyphs is measured from its baseline
        /// with the ascent and descent of its own font and size.
        /// </summary>
        public (int, int, int, int) Of(TextPiece p)
        {
            float top = p.Kind == TextPieceKind.Icon ? p.Top : p.Baseline - Fonts.Ascent(p.Font, p.Size);
            float bottom = p.Kind == TextPieceKind.Icon ? p.Top + p.Height : p.Baseline + Fonts.Descent(p.Font, p.Size);
            return Rect(x + p.X * unit, Top - top * unit, x + (p.X + p.Width) * unit, Top - bottom * unit);
        }

        /// <summary>
        /// Trimmed, as a run may carry the spaces beside its word. Single throws unless exactly one
        /// run matches, so the word must occur once.
        /// </summary>
        public TextPiece Run(string text) => Layout.Glyphs.Single(g => g.Text.Trim() == text);

        private static (int, int, int, int) Rect(float left, float top, float right, float bottom)
        {
            var a = Pixel(left, top); var b = Pixel(right, bottom);
            return (a.X, a.Y, b.X, b.Y);
        }
    }

    /// <summary>
    /// Five labels share one picture: the mixed one on top, three words in a row to compare the
    /// faces, and a half-faded letter below. Their boxes don't overlap, so a count in one isn't fed
    /// by another.
    /// </summary>
    [WindowFact]
    public void Mark_up_shows_as_colours_icons_and_bold_faces_not_as_tags()
    {
        const string mixed = "<color=#FF0000>red</color> <sprite=6> <b>bold</b>";
        PngImage image;
        using (var host = OpenWindow())
        {
            WindowStage.FlatCamera();
            Label(mixed, new Vector3(-7, 3, 0)).Color = new Color(0, 1, 1);
            Label("<b>bold</b>", new Vector3(-7, 0.5f, 0));
            Label("bold", new Vector3(-2, 0.5f, 0));
            Label("bold", new Vector3(3, 0.5f, 0)).Bold = true;
            Label("<b>I</b>", new Vector3(-7, -2.5f, 0), characterSize: 3).Color = new Color(1, 1, 1, 0.5f);
            image = Shoot(host, "label-markup");
        }

        var e = new Expected(mixed, -7, 3);
        var red = e.Of(e.Run("red"));
        Assert.True(Count(image, red, IsRed) > 300, "the coloured word is red");
        // The whole picture less the word's box leaves the stray red; the 3 pixels of margin take
        // in smoothed edges.
        Assert.True(Count(image, (0, 0, 1280, 800), IsRed) - Count(image, Grow(red, 3), IsRed) < 5, "red stays inside its word");
        Assert.True(Count(image, e.Of(e.Run("bold")), p => p.R < 60 && p.G > 200 && p.B > 200) > 300, "the rest has the label's colour");

        var icon = e.Of(e.Layout.Icons.Single());
        Assert.True(Count(image, icon, IsGold) > 30, "the bank icon's gold coin");
        Assert.True(Count(image, icon, p => p.R > 200 && p.G > 200 && p.B is > 160 and < 220) > 150, "the bank icon's stone");
        Assert.True(Count(image, (0, 0, 1280, 800), IsGold) - Count(image, Grow(icon, 3), IsGold) < 5, "the icon stands where the layout puts it");

        // With the tags drawn as characters the label would run on far past the laid-out end.
        var box = e.Box();
        int inkRight = InkRight(image, box);
        // A glyph need not fill its whole advance, so the last ink may stop up to 12 pixels short
        // of the laid-out end.
        Assert.InRange(inkRight, Pixel(e.Right, 0).X - 12, Pixel(e.Right, 0).X + 4);
        var plain = RichTextLayout.Layout(RichText.Parse(mixed, FontSize, Color.White, richText: false), new TextLayoutSettings(Wrap: false));
        Assert.True(plain.Width > e.Layout.Width * 3, "the mark-up as characters is much wider");

        // The number of bright pixels measures stroke weight: if the regular word has 500, the
        // tagged one needs over 600, and the Bold property must come within 5 percent of the tag.
        var tagBold = Count(image, new Expected("<b>bold</b>", -7, 0.5f).Box(), IsBright);
        var regular = Count(image, new Expected("bold", -2, 0.5f).Box(), IsBright);
        var labelBold = Count(image, new Expected("bold", 3, 0.5f, bold: true).Box(), IsBright);
        Assert.True(tagBold > regular * 1.2f, $"<b> gives the bold face ({tagBold} bright pixels against {regular})");
        Assert.InRange(labelBold, tagBold * 0.95f, tagBold * 1.05f);

        // A half-faded label over black: its strokes are half bright, not darker from blending twice.
        int peak = Peak(image, new Expected("<b>I</b>", -7, -2.5f, characterSize: 3).Box());
        // Half of 255 is about 128, inside the range; blended twice at half alpha, the strokes
        // would reach only about 64.
        Assert.InRange(peak, 110, 150);
    }

    /// <summary>
    /// Each text is placed twice at one local position, once in the world and once under a parent
    /// with x scale -1. The copy's box must run from x = 6 towards the middle while its glyphs stay
    /// unflipped, which the order of the letters and the shape of the L show.
    /// </summary>
    [WindowFact]
    public void A_mirrored_parent_moves_labels_to_the_other_side_and_they_still_read_left_to_right()
    {
        const string text = "<color=#FF0000>R</color>b";
        PngImage image;
        using (var host = OpenWindow())
        {
            WindowStage.FlatCamera();
            var mirror = new SceneObject("Mirror");
            mirror.Transform.LocalScale = new Vector3(-1, 1, 1);
            Label(text, new Vector3(-6, 2, 0), characterSize: 1.5f);
            Label(text, new Vector3(-6, 2, 0), characterSize: 1.5f, parent: mirror);
            Label("L", new Vector3(-6, -2, 0), characterSize: 2.5f).RichText = false;
            Label("L", new Vector3(-6, -2, 0), characterSize: 2.5f, parent: mirror).RichText = false;
            image = Shoot(host, "label-mirror");
        }

        var e = new Expected(text, -6, 2, characterSize: 1.5f);
        // The label starts at x = -6, so Right + 6 is its width and the copy's left edge lies at 6
        // - width.
        float width = e.Right + 6;
        var (_, top, _, bottom) = e.Box();
        // The mirrored copy's box runs leftwards from x = 6.
        var left = (Pixel(-6.5f, 0).X, top, Pixel(0, 0).X, bottom);
        var right = (Pixel(0, 0).X, top, Pixel(6.5f, 0).X, bottom);
        // x = 6 is pixel 1120, so the last ink must fall from 1108 to 1122; the left edge has the
        // same slack turned round.
        Assert.InRange(InkRight(image, right), Pixel(6, 0).X - 12, Pixel(6, 0).X + 2);
        Assert.InRange(InkLeft(image, right), Pixel(6 - width, 0).X - 2, Pixel(6 - width, 0).X + 12);
        foreach (var (side, name) in new[] { (left, "as placed"), (right, "mirrored") })
        {
            float redX = CentreX(image, side, IsRed), whiteX = CentreX(image, side, IsBright);
            Assert.True(redX < whiteX, $"{name}: the red R ({redX}) stands left of the white b ({whiteX})");
        }

        // The plain path too: the L's stem on the left, its box left of x = 6.
        var plainLeft = (Pixel(-6.5f, 0).X, Pixel(0, -0.5f).Y, Pixel(0, 0).X, Pixel(0, -3.5f).Y);
        // Size 2.5 centred on y = -2 covers -0.75 to -3.25, so rows 440 to 680 hold the whole
        // letter on both sides.
        var plainRight = (Pixel(0, 0).X, plainLeft.Item2, Pixel(6.5f, 0).X, plainLeft.Item4);
        // An empty region gives -1 and passes here; the loop below, wanting over 400 bright
        // pixels, proves that the letter is drawn.
        Assert.True(InkRight(image, plainRight) <= Pixel(6, 0).X + 2, "the plain mirrored label lies left of its origin");
        foreach (var side in new[] { plainLeft, plainRight })
        {
            var (l, r) = BrightHalves(image, side);
            Assert.True(l > 400 && l > r * 1.5f, $"the plain L reads the right way round ({l} bright pixels left of its middle, {r} right)");
        }
    }

    /// <summary>
    /// Painted adds up over the host's life and Held counts the textures kept now, so the expected
    /// numbers build on one another and the steps can't be reordered.
    /// </summary>
    [WindowFact]
    public void A_label_is_painted_once_and_again_only_when_its_look_changes()
    {
        using var host = OpenWindow();
        var cam = WindowStage.FlatCamera();
        var a = Label("<b>Bank</b> <sprite=6>", new Vector3(-5, 2, 0));
        Label("<b>Bank</b> <sprite=6>", new Vector3(-5, 0, 0));
        var plain = Label("no <b>texture</b>", new Vector3(-5, -2, 0));
        plain.RichText = false;
        var labels = host.Labels!;

        Assert.True(host.Run(maxFrames: 3));
        // The two marked-up labels look the same and share one texture, and the plain label takes
        // none.
        Assert.Equal((1, 1), (labels.Painted, labels.Held));

        // Moving, fading or sorting a label reuses its texture.
        a.Transform.Position = new Vector3(-4, 3, 0);
        a.Color = new Color(1, 1, 1, 0.3f);
        a.SortingLayer = "Foreground";
        Assert.True(host.Run(maxFrames: 3));
        Assert.Equal(1, labels.Painted);

        a.Text = "<b>Bank</b> <sprite=7>";
        Assert.True(host.Run(maxFrames: 2));
        // The second label still shows the old look, so its texture is held beside the new one.
        Assert.Equal((2, 2), (labels.Painted, labels.Held));
        // Unlike the drop in alpha above, a new hue is part of the look and costs a painting.
        a.Color = Color.Red;
        Assert.True(host.Run(maxFrames: 2));
        Assert.Equal(3, labels.Painted);
        // The looks no label shows any more are freed.
        Assert.True(host.Run(maxFrames: (int)LabelTextures.KeepFrames + 2));
        // Of the three painted, only the white look with sprite 7 is out of use; the red one and
        // the second label's remain.
        Assert.Equal(2, labels.Held);

        // Zoomed in four times, the labels are painted finer.
        cam.OrthographicSize = 1.25f;
        Assert.True(host.Run(maxFrames: 2));
        // Both looks in use are painted again: 3 + 2 = 5.
        Assert.Equal(5, labels.Painted);
    }

    /// <summary>
    /// The texts mix nested tags, tabs, line breaks, a bare ampersand and percentage positions.
    /// Perspective rules out Expected's boxes, so the check is a coarse count in each half of the
    /// picture.
    /// </summary>
    [WindowFact]
    public void Help_signs_on_both_sides_of_the_board_read_alike()
    {
        const string title = "<b>Bank</b> &\nTower";
        const string body = "<sprite=6> <color=#FFD700>Bank</color>\tIncome:<pos=75%><color=green><b>12$</b></color>\n<sprite=7> <color=orange>Tower</color>\tguards:<pos=75%><u>2</u> fields";
        PngImage image;
        using (var host = OpenWindow())
        {
            var cam = new SceneObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
            cam.Background = new Color(0.1f, 0.12f, 0.16f);
            cam.FieldOfView = 40;
            cam.Transform.Position = new Vector3(0, -6, -9);
            cam.Transform.LookAt(Vector3.Zero);
            var board = new SceneObject("Board").AddComponent<MeshRenderer>();
            board.Mesh = Primitives.Quad;
            board.Material = new Material(new Color(0.25f, 0.45f, 0.3f), Shader.Unlit);
            board.Transform.LocalScale = new Vector3(12, 8, 1);
            board.Transform.Position = new Vector3(0, 0, 0.05f);

            Sign(new Vector3(-5, 0, -0.3f), mirrored: false, title, body);
            // This plate spans x from 4.9 down to 1 and the other from -4.9 to -1, so each stays
            // in its own half, split at column 640.
            Sign(new Vector3(5, 0, -0.3f), mirrored: true, title, body);
            image = Shoot(host, "help-sign");
        }

        // Both signs show their plate with text on it: the labels sort over the plate on their layer.
        foreach (int x in new[] { 0, 640 })
        {
            var plate = (x, 150, x + 640, 650);
            Assert.True(Count(image, plate, IsGold) > 30, "the bank icon's gold and the yellow word");
            Assert.True(Count(image, plate, IsBright) > 1500, "white text over the plate");
        }
    }

    /// <summary>
    /// A field's label stands just above its tile, under whatever model stands on the field: on the "Foreground"
    /// layer it still shows, seen from above and from the board's slanted view, with a dark rim that keeps white
    /// text readable over a light model. On the default layer the model in front still hides a label.
    /// </summary>
    [WindowTheory]
    [InlineData(0)]
    [InlineData(40)]
    public void A_field_label_on_the_foreground_shows_over_the_model_on_its_field(int tiltDegrees)
    {
        PngImage image;
        (int, int, int, int) robotNote, hiddenNote, boxNote;
        using (var host = OpenWindow())
        {
            var cam = new SceneObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
            cam.Background = Color.Black;
            cam.FieldOfView = 18;
            float t = tiltDegrees * MathF.PI / 180;
            // The camera stays 8 units from the origin at either tilt, which Around relies on: 0
            // degrees gives (0, 0, -8), 40 about (0, -5.1, -6.1).
            cam.Transform.Position = new Vector3(0, -8 * MathF.Sin(t), -8 * MathF.Cos(t));
            cam.Transform.LookAt(Vector3.Zero);
            Game.BoardScene.CreateLights();
            var accent = new Material(new Color(0.1f, 0.5f, 0.2f));
            // The field's label as the board makes it: bold, centred, 0.03 above the tile.
            TextLabel Field(float x, SceneObject model, string layer, string text, Color colour)
            {
                var field = new SceneObject("Field");
                field.Transform.Position = new Vector3(x, 0, 0);
                var tile = new SceneObject("Tile", field).AddComponent<MeshRenderer>();
                tile.Mesh = Primitives.Quad;
                tile.Material = new Material(new Color(0.15f, 0.15f, 0.18f), Shader.Unlit);
                // Passing false keeps the model's local pose, so it lands on this field and an
                // offset set before the call survives.
                model.Transform.SetParent(field.Transform, false);
                var l = Label(text, new Vector3(0, 0, -0.03f), characterSize: 0.32f, parent: field, anchor: TextAnchor.MiddleCenter);
                l.Alignment = TextAlignment.Center;
                l.Bold = true;
                l.Color = colour;
                l.SortingLayer = layer;
                return l;
            }
            var magenta = new Color(1, 0, 1);
            Field(-1.2f, Game.RobotLooks.Build(1, accent), "Foreground", "<b>2</b>", magenta);
            // Only the layer and the place differ from the field before, so the two magenta counts
            // can be compared.
            Field(0, Game.RobotLooks.Build(1, accent), "Default", "<b>2</b>", magenta);
            var box = new SceneObject("Box").AddComponent<MeshRenderer>();
            box.Mesh = Primitives.Box;
            box.Material = new Material(new Color(0.85f, 0.85f, 0.85f), Shader.Unlit);
            box.Transform.LocalScale = new Vector3(0.7f, 0.7f, 0.5f);
            // Moved forward by half its depth, the box fills z from 0 to -0.5: it rests on the
            // tile, with the label at -0.03 buried inside it.
            box.Transform.LocalPosition = new Vector3(0, 0, -0.25f);
            Field(1.2f, box.Object, "Foreground", "<b>6</b>", Color.White);
            image = Shoot(host, "field-label-over-model-" + tiltDegrees);
            robotNote = Around(cam, new Vector3(-1.2f, 0, 0), image);
            hiddenNote = Around(cam, Vector3.Zero, image);
            boxNote = Around(cam, new Vector3(1.2f, 0, 0), image);
        }

        static bool IsMagenta((byte R, byte G, byte B) p) => p.R > 200 && p.G < 80 && p.B > 200;
        // Seen straight on, fewer than 10 pixels of the hidden label may show; at 40 degrees the
        // limit is half the foreground count, so 400 shown allows under 200.
        int shown = Count(image, robotNote, IsMagenta), hidden = Count(image, hiddenNote, IsMagenta);
        Assert.True(shown > 150, $"the foreground label shows over the robot on its field ({shown} pixels)");
        // Slanted, the label's foot peeks out below the robot.
        Assert.True(hidden < (tiltDegrees == 0 ? 10 : shown / 2), $"a label on the default layer stays behind the robot ({hidden} pixels)");
        Assert.True(Count(image, boxNote, IsBright) > 150, "the white label shows over the light box");
        // The box is 0.7 wide and covers the half-unit region, so the dark tile behind it, about
        // 38 a channel, doesn't supply these pixels.
        Assert.True(Count(image, boxNote, p => p.R < 60 && p.G < 60 && p.B < 60) > 60, "a dark rim round the white label on the light box");
    }

    // A box of half a field round a point of the board, in window pixels (y down).
    private static (int, int, int, int) Around(Camera cam, Vector3 world, PngImage image)
    {
        var p = cam.WorldToScreenPoint(world);
        // Half the view's height at distance 8 is 8 tan 9°, about 1.27 units, 9 being half the
        // field of view. With 800 rows, r is 157 pixels, or half a unit. The 8 and the 9 must
        // follow the test's camera.
        int x = (int)p.X, y = image.Height - (int)p.Y, r = (int)(image.Height * 0.25f / (8 * MathF.Tan(9 * MathF.PI / 180)));
        return (x - r / 2, y - r / 2, x + r / 2, y + r / 2);
    }

    /// <summary>
    /// One white texel is enough for a plain plate: the sprite's colour tints it and its scale
    /// stretches it.
    /// </summary>
    private static readonly Texture White = MakeWhite();
    private static Texture MakeWhite()
    {
        var t = new Texture(1, 1);
        t.SetPixel(0, 0, Color.White);
        t.Apply();
        return t;
    }

    // A help sign: a plate, a title over the field and a body below it; mirrored, they go to the other side, right-aligned.
    private static void Sign(Vector3 at, bool mirrored, string title, string body)
    {
        var sign = new SceneObject("Help sign");
        sign.Transform.Position = at;
        if (mirrored) sign.Transform.LocalScale = new Vector3(-1, 1, 1);
        var plate = new SceneObject("Plate", sign).AddComponent<SpriteRenderer>();
        // One pixel to a unit makes the sprite 1 by 1, so LocalScale below is its size in the
        // sign's units. The pivot on the left edge makes it grow away from the field, leftwards
        // when mirrored.
        plate.Sprite = new Sprite { Texture = White, Rect = (0, 0, 1, 1), PixelsPerUnit = 1, Pivot = new Vector2(0, 0.5f) };
        plate.Color = new Color(0.05f, 0.05f, 0.1f, 0.8f);
        plate.Transform.LocalPosition = new Vector3(0.1f, 0.05f, 0);
        plate.Transform.LocalScale = new Vector3(3.9f, 1.7f, 1);
        // Anchored at its lower edge the title grows upwards, and the body grows downwards from
        // its upper edge, so extra lines don't make them collide.
        var t = Label(title, new Vector3(0.2f, 0.15f, 0), characterSize: 0.42f, parent: sign, anchor: TextAnchor.LowerLeft);
        var b = Label(body, new Vector3(0.2f, 0.05f, 0), characterSize: 0.26f, parent: sign, anchor: TextAnchor.UpperLeft);
        // Plate and labels lie at the same depth, so the layer has to put the text in front.
        t.SortingLayer = b.SortingLayer = "Foreground";
        if (mirrored) t.Alignment = b.Alignment = TextAlignment.Right;
    }

    private static bool IsRed((byte R, byte G, byte B) p) => p.R > 200 && p.G < 60 && p.B < 60;
    /// <summary>
    /// FFD700, or (255, 215, 0), passes too; the floor on green keeps pure red out and the cap on
    /// blue keeps white out.
    /// </summary>
    private static bool IsGold((byte R, byte G, byte B) p) => p.R > 220 && p.G is > 160 and < 225 && p.B < 110;
    private static bool IsBright((byte R, byte G, byte B) p) => p.R > 200 && p.G > 200 && p.B > 200;
    /// <summary>
    /// One channel over 40 is enough, so coloured and faint pixels count against black, while
    /// IsBright needs all three high.
    /// </summary>
    private static bool IsInk((byte R, byte G, byte B) p) => p.R > 40 || p.G > 40 || p.B > 40;

    private static (int, int, int, int) Grow((int L, int T, int R, int B) r, int by) => (r.L - by, r.T - by, r.R + by, r.B + by);

    /// <summary>
    /// Right and bottom are exclusive. The box is clipped to the picture, so one grown past the
    /// edge is allowed, and an empty one yields nothing.
    /// </summary>
    private static IEnumerable<(int X, int Y, (byte R, byte G, byte B) P)> Pixels(PngImage image, (int L, int T, int R, int B) r)
    {
        for (int y = Math.Max(0, r.T); y < Math.Min(image.Height, r.B); y++)
            for (int x = Math.Max(0, r.L); x < Math.Min(image.Width, r.R); x++)
                yield return (x, y, image[x, y]);
    }

    private static int Count(PngImage image, (int, int, int, int) r, Func<(byte R, byte G, byte B), bool> what) =>
        Pixels(image, r).Count(p => what(p.P));

    /// <summary>
    /// With no ink the result is -1, which fails the callers' range checks, where Max alone would
    /// throw.
    /// </summary>
    private static int InkRight(PngImage image, (int, int, int, int) r) => Pixels(image, r).Where(p => IsInk(p.P)).Select(p => p.X).DefaultIfEmpty(-1).Max();
    private static int InkLeft(PngImage image, (int, int, int, int) r) => Pixels(image, r).Where(p => IsInk(p.P)).Select(p => p.X).DefaultIfEmpty(-1).Min();
    private static int Peak(PngImage image, (int, int, int, int) r) => Pixels(image, r).Select(p => (int)p.P.R).DefaultIfEmpty(0).Max();

    private static float CentreX(PngImage image, (int, int, int, int) r, Func<(byte R, byte G, byte B), bool> what)
    {
        var xs = Pixels(image, r).Where(p => what(p.P)).Select(p => p.X).ToList();
        // Comes before Average, which throws on an empty list.
        Assert.True(xs.Count > 50, "the text is drawn");
        return (float)xs.Average();
    }

    /// <summary>Bright pixels left and right of the middle of their own bounding box.</summary>
    private static (int Left, int Right) BrightHalves(PngImage image, (int, int, int, int) r)
    {
        var xs = Pixels(image, r).Where(p => IsBright(p.P)).Select(p => p.X).ToList();
        // Min and Max would throw on an empty list; (0, 0) fails the caller's check instead.
        if (xs.Count == 0) return (0, 0);
        // Columns 10 to 20 give 15, and column 15 itself counts as right.
        int mid = (xs.Min() + xs.Max()) / 2;
        return (xs.Count(x => x < mid), xs.Count(x => x >= mid));
    }
}
