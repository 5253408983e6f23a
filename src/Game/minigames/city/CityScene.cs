using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The city shooting game: the camera circles the generated city at night while UFOs drift over it, a
/// mothership hangs in the sky and star targets float over the rooftops. The world has z up; the city spans
/// x and y from 0 to 200.
/// </summary>
public static class CityScene
{
    public const string NAME = "CityScene";
    public const int UFO_COUNT = 5;
    public const int STAR_COUNT = 6;
    public static readonly Vector3 MothershipPosition = new(100, 100, 62);
    public static readonly Color NightSky = new(0.04f, 0.06f, 0.14f);

    [Scene(NAME)]
    public static void Build()
    {
        // The round driver is made first, so that its round starts before every other object's first frame.
        var driver = new SceneObject("CityAIController").AddComponent<CityAIController>();

        var camObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camObj.Transform.Position = new Vector3(100, 200, 25);
        var cam = camObj.AddComponent<Camera>();
        cam.FieldOfView = 60f;
        cam.NearClip = 0.3f;
        cam.FarClip = 700f;
        cam.Background = NightSky;
        var cityCam = camObj.AddComponent<CityCameraController>();
        var shootPoint = new SceneObject("shootPoint", camObj);
        shootPoint.Transform.LocalPosition = new Vector3(0, -1.5f, 2f);
        cityCam.shootPoint = shootPoint.Transform;
        driver.shootPoint = shootPoint.Transform;

        AddLights(null);
        CityLooks.City();

        for (int i = 0; i < UFO_COUNT; i++)
        {
            var ufo = Templates.Create(CityLooks.UFO, new Vector3(40 + 30 * i, 60 + 20 * (i % 3), 30), Quaternion.Identity);
            ufo.AddComponent<CityUfoController>();
        }
        Templates.Create(CityLooks.MOTHERSHIP, MothershipPosition, Quaternion.Identity);
        for (int i = 0; i < STAR_COUNT; i++) Templates.Create(CityLooks.STAR_TARGET, new Vector3(100, 100, 30), Quaternion.Identity);

        var guiObj = new SceneObject("CityGUIController");
        var gui = guiObj.AddComponent<CityGUIController>();
        var screen = MinigameScreen.Build(gui);
        var hint = screen.StartContent.Add<Label>("helpText");
        hint.Stretch();
        hint.Align = TextAlign.MidlineCenter;
        hint.FontSize = 40;
        hint.Text = GameText.language == GameText.GERMAN
            ? "Klicke oder tippe, um zu schießen.\nJeder Treffer auf einen Stern bringt einen Stern.\nDu hast 90 Sekunden!"
            : "Click or tap to fire.\nEvery hit on a star target earns a star.\nYou have 90 seconds!";

        FadeInOutPanelController.Create();
    }

    /// <summary>A pale moon from one side and a cool ambient: the facades shade by the side they face, the windows glow.</summary>
    public static void AddLights(SceneObject? parent)
    {
        var moon = new SceneObject("Moon", parent).AddComponent<Light>();
        moon.Type = Light.Kind.Directional;
        moon.Color = new Color(0.75f, 0.8f, 1f);
        moon.Intensity = 0.55f;
        moon.Transform.Rotation = MathX.LookRotation(Vector3.Normalize(new Vector3(0.45f, 0.6f, -0.65f)), Vector3.UnitZ);
        var ambient = new SceneObject("Ambient", parent).AddComponent<Light>();
        ambient.Type = Light.Kind.Ambient;
        ambient.Color = new Color(0.62f, 0.64f, 0.74f);
    }
}
