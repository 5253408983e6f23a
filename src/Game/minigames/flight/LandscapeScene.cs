using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The flight minigame: a plane over scrolling hills under a camera behind and above it. The world has z up
/// and y forward; larger x lies to the left of the screen.
/// </summary>
public static class LandscapeScene
{
    public const string NAME = LevelMarkerChildController.LANDSCAPE_SCENE;

    // Behind and above the middle of the grid, far enough forward that the grid's near edge stays below the screen.
    public static readonly Vector3 CameraPosition = new(100, -10, 44);
    public static readonly Vector3 CameraTarget = new(100, 80, 4);
    public static readonly Color Sky = new(0.55f, 0.74f, 0.93f);

    [Scene(NAME)]
    public static void Build()
    {
        // The round driver is made first, so that its round starts before every other object's first frame.
        var driver = new SceneObject("LandscapeMainController").AddComponent<LandscapeMainController>();

        var landscape = BuildLandscape();
        BuildPlain();

        var camObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camObj.Transform.Position = CameraPosition;
        camObj.Transform.LookAt(CameraTarget, Vector3.UnitZ);
        var cam = camObj.AddComponent<Camera>();
        cam.FieldOfView = 60f;
        cam.NearClip = 0.5f;
        cam.FarClip = 600f;
        cam.Background = Sky;
        camObj.AddComponent<LandscapeCameraController>();

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Type = Light.Kind.Directional;
        sun.Object.Transform.Rotation = MathX.LookRotation(Vector3.Normalize(new Vector3(-0.35f, 0.5f, -0.8f)), Vector3.UnitZ);
        sun.Intensity = 0.85f;
        var ambient = new SceneObject("Ambient").AddComponent<Light>();
        ambient.Type = Light.Kind.Ambient;
        ambient.Intensity = 0.45f;

        driver.Plane = BuildPlane(landscape);

        var guiObj = new SceneObject("LandscapeGUIController");
        var gui = guiObj.AddComponent<LandscapeGUIController>();
        var screen = MinigameScreen.Build(gui);
        BuildHelp(gui, screen.StartContent);

        FadeInOutPanelController.Create();
    }

    /// <summary>The landscape: its renderer and collider first, so that the generator finds them when it wakes.</summary>
    public static LandscapeMeshGenerator BuildLandscape()
    {
        var obj = new SceneObject("Landscape") { Tag = LandscapeMeshGenerator.TAG };
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Material = new Material(Color.White, Shader.Diffuse) { Texture = FlightLooks.TerrainAtlas, Name = "landscape" };
        renderer.CastShadows = false;
        obj.AddComponent<MeshCollider>();
        return obj.AddComponent<LandscapeMeshGenerator>();
    }

    /// <summary>
    /// A plain around the grid out to the horizon, so that the hills rise from land and not from the sky. It lies
    /// beside and beyond the grid, not under it, so that no pixel is drawn twice; unlit, it costs little to fill.
    /// </summary>
    private static void BuildPlain()
    {
        var material = new Material(new Color(0.27f, 0.47f, 0.22f), Shader.Unlit) { Name = "plain" };
        // (x from, x to, y from, y to) in world units; the grid covers x 0 to 195 and y 0 to 200 as it slides.
        var strips = new (float x0, float x1, float y0, float y1)[] { (-700, 900, 195, 1400), (195, 900, -60, 195), (-700, 0, -60, 195) };
        foreach (var (x0, x1, y0, y1) in strips)
        {
            var strip = new SceneObject("Plain");
            strip.Transform.Position = new Vector3((x0 + x1) / 2, (y0 + y1) / 2, -0.05f);
            strip.Transform.LocalScale = new Vector3(x1 - x0, 1, y1 - y0);
            strip.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
            var r = strip.AddComponent<MeshRenderer>();
            r.Mesh = Primitives.Plane;
            r.Material = material;
            r.CastShadows = false;
        }
    }

    public static SceneObject BuildPlane(LandscapeMeshGenerator landscape)
    {
        var plane = new SceneObject("Plane");
        plane.Transform.Position = CameraPosition;
        var source = plane.AddComponent<AudioSource>();
        var col = plane.AddComponent<BoxCollider>();
        col.Size = new Vector3(3f, 3f, 1.2f);
        col.IsTrigger = true;
        var c = plane.AddComponent<LandscapePlaneController>();
        c.audioSource = source;
        c.flyByClip = FlightSounds.FlyBy;
        c.explosionClip = FlightSounds.Explosion;
        c.collectStarClip = FlightSounds.CollectStar;
        c.meshController = landscape;
        c.planeMeshes = FlightLooks.BuildPlane(plane);
        var smoke = new Color(0.2f, 0.2f, 0.22f, 0.85f);
        c.PSmiddle = FlightLooks.SmokeTrail(plane, "PSmiddle", new Vector3(0, -4.6f, 0.4f), smoke);
        c.PSleft = FlightLooks.SmokeTrail(plane, "PSleft", new Vector3(4.2f, 0.2f, -0.2f), smoke);
        c.PSright = FlightLooks.SmokeTrail(plane, "PSright", new Vector3(-4.2f, 0.2f, -0.2f), smoke);
        return plane;
    }

    private static void BuildHelp(LandscapeGUIController gui, UiElement content)
    {
        var hint = content.Add<Label>("helpText");
        hint.Place(new Vector2(0.5f, 0), Vector2.Zero, new Vector2(740, 90));
        hint.Align = TextAlign.MidlineCenter;
        hint.FontSize = 36;
        hint.Text = GameText.language == GameText.GERMAN
            ? "Halte gedrückt und lenke das Flugzeug.\nSammle Sterne, weiche den Hügeln aus!"
            : "Hold down and steer the plane.\nCollect stars, keep clear of the hills!";
        var help = content.Add<Image>("helpSprite");
        help.Place(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(640, 320));
        help.PreserveAspect = true;
        help.BlocksPointer = false;
        gui.MouseHelpImg = FlightPictures.MouseHelp;
        gui.TouchHelpImg = FlightPictures.TouchHelp;
        help.Sprite = gui.MouseHelpImg;
        gui.helpSprite = help;
    }
}
