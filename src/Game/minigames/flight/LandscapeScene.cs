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
    public const string Name = "LandscapeScene";

    public static readonly Vector3 CameraPosition = new(100, -22, 42);
    public static readonly Vector3 CameraTarget = new(100, 75, 4);
    public static readonly Color Sky = new(0.55f, 0.74f, 0.93f);

    [Scene(Name)]
    public static void Build()
    {
        // The round driver is made first, so that its round starts before every other object's first frame.
        var driver = new SceneObject("LandscapeMainController").AddComponent<LandscapeMainController>();

        var camObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camObj.Transform.Position = CameraPosition;
        camObj.Transform.LookAt(CameraTarget, Vector3.UnitZ);
        var cam = camObj.AddComponent<Camera>();
        cam.FieldOfView = 60f;
        cam.NearClip = 0.5f;
        cam.FarClip = 600f;
        cam.Background = Sky;

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Type = Light.Kind.Directional;
        sun.Object.Transform.Rotation = MathX.LookRotation(Vector3.Normalize(new Vector3(-0.35f, 0.5f, -0.8f)), Vector3.UnitZ);
        sun.Intensity = 0.85f;
        var ambient = new SceneObject("Ambient").AddComponent<Light>();
        ambient.Type = Light.Kind.Ambient;
        ambient.Intensity = 0.45f;

        var guiObj = new SceneObject("LandscapeGUIController");
        var gui = guiObj.AddComponent<LandscapeGUIController>();
        var screen = MinigameScreen.Build(gui);
        BuildHelp(gui, screen.StartContent);

        FadeInOutPanelController.Create();
        _ = driver;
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
