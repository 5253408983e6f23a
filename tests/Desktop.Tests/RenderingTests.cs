/*
 * Draws one frame full of different things and checks the saved screenshot at points worked out
 * from the layout. BuildScene sets up the world objects and three cameras, while PaintWorld and
 * PaintScreen add overlay drawings through callbacks registered for the run. The texture camera
 * fills a render target that PaintScreen then puts on the screen, so both must use the same
 * object. Positions in the scene, the overlays and the checks depend on each other: moving one
 * means moving its partner.
 */
using System.Numerics;
using Platform;
using Platform.Raylib;
using Fonts = Platform.Fonts;

namespace Desktop.Tests;

/// <summary>
/// One window, one test scene with every kind of drawing, and a look at the pixels where each should be.
/// An orthographic camera at -z looking along +z: world (x, y) lands at pixel (640 + 80x, 400 - 80y).
/// </summary>
public class RenderingTests
{
    /// <summary>
    /// Used as a bit in the culling masks: the main camera leaves it out and the texture camera
    /// sees nothing else.
    /// </summary>
    private const int HiddenLayer = 9;
    private static readonly Material Red = Unlit(new Color(1, 0, 0));

    private static Material Unlit(Color c) => new(c, Shader.Unlit);
    /// <summary>
    /// Orthographic size 5 is half the view's height, so 400 pixels cover 5 units, 80 each. World
    /// (-6, 3) becomes (160, 160); y is subtracted because picture rows count downwards.
    /// </summary>
    private static (int X, int Y) Pixel(float x, float y) => ((int)(640 + 80 * x), (int)(400 - 80 * y));

    private static SceneObject Mesh(string name, Mesh mesh, Material material, Vector3 position, float size, Quaternion? rotation = null)
    {
        var o = new SceneObject(name);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
        o.Transform.Position = position;
        o.Transform.LocalScale = new Vector3(size);
        if (rotation != null) o.Transform.Rotation = rotation.Value;
        return o;
    }

    private static void BuildScene(RenderTexture target)
    {
        var cam = new SceneObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 5;
        cam.Background = Color.Black;
        cam.CullingMask = ~(1 << HiddenLayer);
        cam.Transform.Position = new Vector3(0, 0, -10);

        // Nearer means smaller z: the small blue box covers the red one behind it.
        Mesh("Far", Primitives.Box, Red, new Vector3(-6, 3, 0), 1.6f);
        Mesh("Near", Primitives.Box, Unlit(new Color(0, 0, 1)), new Vector3(-6, 3, -2), 0.8f);
        // A quad shows its front to the camera and nothing from behind.
        Mesh("Facing", Primitives.Quad, Unlit(new Color(0, 1, 0)), new Vector3(-3, 3, 0), 1.2f);
        // Half see-through, in front of the green quad.
        Mesh("Glass", Primitives.Quad, Unlit(new Color(1, 1, 1, 0.5f)), new Vector3(-3, 3, -1), 0.5f);
        // Half a turn about y shows its back to the camera. If culling failed, yellow would
        // replace the black expected at this spot.
        Mesh("Turned away", Primitives.Quad, Unlit(new Color(1, 1, 0)), new Vector3(0, 3, 0), 1.2f, MathX.Euler(0, 180, 0));
        // Lit from the camera's side: the face towards the camera is bright; a second box lit from behind stays dim.
        var sun = new SceneObject("Sun").AddComponent<Light>();
        // Unrotated, the light shines along +z, the way the camera looks, and so strikes the faces
        // turned towards the camera.
        sun.Transform.Rotation = Quaternion.Identity;
        var sky = new SceneObject("Sky").AddComponent<Light>();
        sky.Type = Light.Kind.Ambient;
        // A tenth of full brightness is about 26 of 255, so the check for more than 200 on the lit
        // box cannot pass on ambient light alone.
        sky.Color = new Color(0.1f, 0.1f, 0.1f);
        Mesh("Lit", Primitives.Box, new Material(Color.White), new Vector3(3, 3, 0), 1.2f);

        var sprite = new SceneObject("Sprite");
        // Four pixels at 4 per unit make a sprite one unit wide. Offsets of 0.25 from its centre
        // therefore hit the middles of its quarters.
        sprite.AddComponent<SpriteRenderer>().Sprite = Sprite.FromTexture(Corner, pixelsPerUnit: 4);
        sprite.Transform.Position = new Vector3(-6, -1, 0);

        var label = new SceneObject("Label").AddComponent<TextLabel>();
        // An L is heavier on its left, so a mirrored label shows up in the pixel counts.
        label.Text = "<b>L</b>";
        label.CharacterSize = 2.5f;
        label.Transform.Position = new Vector3(-2.5f, -1, 0);

        var line = new SceneObject("Line").AddComponent<LineRenderer>();
        line.SetPositions(new Vector3(1, -2.5f, 0), new Vector3(1, 0.5f, 0));
        line.Width = 0.4f;
        line.Color = new Color(0, 1, 1);

        // Only the texture camera sees this layer: red on the top half of its view, over a green background.
        Mesh("Hidden", Primitives.Quad, Red, new Vector3(6, -3, 0), 2f).Layer = HiddenLayer;
        // This view is centred on y -4 and reaches 1 unit each way, from -5 to -3. The quad spans
        // -4 to -2, so it fills just the upper half and an upside-down target would be noticed.
        var rtCam = new SceneObject("Texture camera").AddComponent<Camera>();
        rtCam.Orthographic = true;
        rtCam.OrthographicSize = 1;
        rtCam.Background = new Color(0, 1, 0);
        rtCam.CullingMask = 1 << HiddenLayer;
        rtCam.TargetTexture = target;
        rtCam.Transform.Position = new Vector3(6, -4, -5);

        // A small view in the bottom-left corner that draws nothing but its background.
        var corner = new SceneObject("Corner camera").AddComponent<Camera>();
        // Fractions of the window: 0.15 of 1280 by 800 is 192 by 120 pixels, covering rows 680 to
        // 799 at the left. The checks at (20, 650) and (250, 785) fall just outside.
        corner.Viewport = (0, 0, 0.15f, 0.15f);
        corner.Depth = 1;
        corner.CullingMask = 0;
        corner.Background = new Color(0.5f, 0.5f, 0.5f);
    }

    private static void PaintWorld(DrawList3D list) =>
        list.Billboards.Add(new DrawList3D.Billboard { Position = new Vector3(5.5f, 1, 0), Size = 1, Color = new Color(1, 0.5f, 0) });

    /// <summary>
    /// Filled by the texture camera and shown by PaintScreen.
    /// </summary>
    private readonly RenderTexture target = new(64, 64);

    // Magenta with a red top-left quarter: shows which way up and round an image came out.
    private static readonly Texture Corner = MakeCorner();
    private static Texture MakeCorner()
    {
        var t = new Texture(4, 4) { PointFilter = true };
        // Row 0 is the top here, so the red quarter is the upper left. Being in one corner only,
        // it betrays a flip in either direction; point filtering keeps the quarters from blending.
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++)
                t.SetPixel(x, y, x < 2 && y < 2 ? new Color(1, 0, 0) : new Color(1, 0, 1));
        t.Apply();
        return t;
    }

    private void PaintScreen(DrawList2D list)
    {
        list.Rect(1180, 700, 90, 90, new Color(1, 1, 0));
        // The picture covers rows 10 to 99 with its middle at 55, so the checks at rows 35 and 90
        // sample its two halves.
        list.Target(target, new Vector4(1180, 10, 90, 90), Color.White);
        // Only columns 1000 to 1039 of the 90-wide rectangle get through: (1020, 745) turns blue
        // and (1070, 745) stays black. The pop has to come before the text and image, which lie
        // outside this area.
        list.PushScissor(1000, 700, 40, 90);
        list.Rect(1000, 700, 90, 90, new Color(0, 0, 1));
        list.PopScissor();
        list.Text("WWW", "DejaVuSans-Bold", 48, 900, 600, Color.White);
        // The checks find opposite quarters of the texture in this 80 by 80 square, so the zero
        // source rectangle has to mean the whole image.
        list.Image(Corner, Vector4.Zero, new Vector4(880, 700, 80, 80), Color.White);
    }

    [WindowFact]
    public void Every_kind_of_drawing_lands_where_it_should()
    {
        var png = Path.Combine(GameProcess.TempDir("rendering"), "rendering.png");
        // Objects left by earlier tests would otherwise appear in the picture.
        WindowStage.Clear();
        Resources.AddAssembly(typeof(Game.GameInfo).Assembly);
        using (var host = new DesktopHost("Rendering test"))
        {
            Assert.True(host.IsOpen);
            Overlays.Add3D(PaintWorld);
            Overlays.Add2D(PaintScreen);
            try
            {
                BuildScene(target);
                Assert.True(host.Run(maxFrames: 3, finalScreenshot: png));
            }
            finally
            {
                // Removed even when an assertion fails, so the callbacks do not paint into later
                // tests. Naming the method again works because delegates with the same target and
                // method are equal.
                Overlays.Remove3D(PaintWorld);
                Overlays.Remove2D(PaintScreen);
            }
        }
        var image = PngImage.Read(png);

        AssertColour(image, Pixel(-6, 3), (0, 0, 255), "the nearer box in front");
        AssertColour(image, Pixel(-6.65f, 3), (255, 0, 0), "the farther box around it");
        AssertColour(image, Pixel(-3.45f, 3), (0, 255, 0), "a quad facing the camera");
        AssertColour(image, Pixel(0, 3), (0, 0, 0), "a quad turned away is culled");
        // Half white over green: red and blue come to 0.5, about 128, while green stays at 255.
        AssertColour(image, Pixel(-3, 3), (128, 255, 128), "a half transparent quad over the green one");
        Assert.True(image[Pixel(3, 3).X, Pixel(3, 3).Y].R > 200, "the box front lit by a light shining away from the camera");
        AssertColour(image, Pixel(-6.25f, -0.75f), (255, 0, 0), "the sprite's top-left quarter");
        AssertColour(image, Pixel(-5.75f, -0.75f), (255, 0, 255), "the sprite's top-right quarter");
        AssertColour(image, Pixel(-6.25f, -1.25f), (255, 0, 255), "the sprite's bottom-left quarter");
        // The area runs from pixel (280, 400) to (600, 560), around the label's position at (440,
        // 480).
        var (left, right) = BrightHalves(image, Pixel(-4.5f, 0), Pixel(-0.5f, -2));
        Assert.True(left + right > 400, "the label's letter");
        Assert.True(left > right * 1.5f, $"the L reads the right way round ({left} bright pixels left of its middle, {right} right)");
        AssertColour(image, Pixel(1, -1), (0, 255, 255), "the line");
        AssertColour(image, Pixel(5.5f, 1), (255, 128, 0), "the billboard");
        AssertColour(image, Pixel(6, -3), (0, 0, 0), "a layer the main camera does not see");
        AssertColour(image, (1225, 35), (255, 0, 0), "the top of the texture camera's picture");
        AssertColour(image, (1225, 90), (0, 255, 0), "its background below");
        AssertColour(image, (1225, 745), (255, 255, 0), "a screen rectangle");
        AssertColour(image, (20, 785), (128, 128, 128), "the corner camera's viewport, counted from the bottom left");
        AssertColour(image, (20, 650), (0, 0, 0), "above the corner viewport");
        AssertColour(image, (250, 785), (0, 0, 0), "right of the corner viewport");
        AssertColour(image, (1020, 745), (0, 0, 255), "inside the scissor");
        AssertColour(image, (1070, 745), (0, 0, 0), "outside the scissor");
        Assert.True(CountBright(image, (900, 600), (1070, 665)) > 300, "the screen text");
        // Drawn as wide as the engine's layout measures it, so that mixed runs and centring line up.
        var (inkLeft, inkRight) = BrightSpan(image, (880, 600), (1100, 665));
        // The visible ink may be up to 6 pixels narrower than the measured width or 2 wider. The
        // search area starts 20 pixels left of the text so that overhang is included.
        Assert.InRange(inkRight - inkLeft, Fonts.Measure(Fonts.Bold, "WWW", 48) - 6, Fonts.Measure(Fonts.Bold, "WWW", 48) + 2);
        AssertColour(image, (900, 720), (255, 0, 0), "the screen image's top-left quarter");
        AssertColour(image, (940, 760), (255, 0, 255), "the screen image's bottom-right quarter");
    }

    private static void AssertColour(PngImage image, (int X, int Y) at, (int R, int G, int B) expected, string what)
    {
        var p = image[at.X, at.Y];
        // Each channel may be off by up to 39, so an expected 128 accepts 89 to 167.
        bool close = Math.Abs(p.R - expected.R) < 40 && Math.Abs(p.G - expected.G) < 40 && Math.Abs(p.B - expected.B) < 40;
        Assert.True(close, $"{what}: expected {expected} at {at}, found ({p.R}, {p.G}, {p.B})");
    }

    /// <summary>Bright pixels left and right of the middle of their own bounding box.</summary>
    private static (int Left, int Right) BrightHalves(PngImage image, (int X, int Y) from, (int X, int Y) to)
    {
        // The first pass finds the outermost bright columns, the second counts on either side of
        // their middle, so the letter's exact place does not matter. The to corner is exclusive.
        int minX = int.MaxValue, maxX = int.MinValue;
        for (int y = from.Y; y < to.Y; y++)
            for (int x = from.X; x < to.X; x++)
                if (IsBright(image[x, y])) { minX = Math.Min(minX, x); maxX = Math.Max(maxX, x); }
        // Nothing bright was found; the zeros make the caller's check for the letter fail.
        if (minX > maxX) return (0, 0);
        // Columns 10 to 19 give 14: 10 to 13 count as left, 14 to 19 as right.
        int mid = (minX + maxX) / 2, left = 0, right = 0;
        for (int y = from.Y; y < to.Y; y++)
            for (int x = from.X; x < to.X; x++)
                if (IsBright(image[x, y])) { if (x < mid) left++; else right++; }
        return (left, right);
    }

    /// <summary>
    /// All three channels must be high, so red, yellow, cyan and magenta do not pass for white
    /// text.
    /// </summary>
    private static bool IsBright((byte R, byte G, byte B) p) => p.R > 200 && p.G > 200 && p.B > 200;

    private static (int Left, int Right) BrightSpan(PngImage image, (int X, int Y) from, (int X, int Y) to)
    {
        int left = int.MaxValue, right = int.MinValue;
        // Right is one past the last bright column, so right minus left is the width: columns 900
        // to 1019 give 120. At least one bright pixel is needed for a meaningful span; the caller
        // has already counted some in a smaller area within this one.
        for (int y = from.Y; y < to.Y; y++)
            for (int x = from.X; x < to.X; x++)
                if (IsBright(image[x, y])) { left = Math.Min(left, x); right = Math.Max(right, x + 1); }
        return (left, right);
    }

    private static int CountBright(PngImage image, (int X, int Y) from, (int X, int Y) to)
    {
        int n = 0;
        for (int y = from.Y; y < to.Y; y++)
            for (int x = from.X; x < to.X; x++)
            {
                if (IsBright(image[x, y])) n++;
            }
        return n;
    }
}
