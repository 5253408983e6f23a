using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The attract mode's city on the start screen: a generated city in a frame of its own far below the earth's
/// scenery (no camera sees both), its camera with the small ship in front and the shot point, the free small
/// ship about a light, and the city's own lights, which shine only while its camera shows.
/// </summary>
public static class StartBildschirmCity
{
    /// <summary>Where the city's frame stands: out of the earth camera's reach, and the earth out of the city camera's.</summary>
    public static readonly Vector3 FramePosition = new(-100, -10000, -100);

    public static SecondCamController Build(StartBildschirmAI? ai)
    {
        var frame = new SceneObject("CityFrame");
        frame.Transform.Position = FramePosition;
        CityLooks.City(frame);

        var lights = new SceneObject("CityLights", frame);
        var moon = new SceneObject("CityMoon", lights).AddComponent<Light>();
        moon.Type = Light.Kind.Directional;
        moon.Color = new Color(0.75f, 0.8f, 1f);
        moon.Intensity = 0.55f;
        moon.Transform.Rotation = MathX.LookRotation(Vector3.Normalize(new Vector3(0.45f, 0.6f, -0.65f)), Vector3.UnitZ);
        var ambient = new SceneObject("CityAmbient", lights).AddComponent<Light>();
        ambient.Type = Light.Kind.Ambient;
        ambient.Color = new Color(0.42f, 0.42f, 0.46f);
        var pointLight = new SceneObject("secondPointLight", lights);
        pointLight.Transform.LocalPosition = new Vector3(100, 100, 40);
        var glow = pointLight.AddComponent<Light>();
        glow.Type = Light.Kind.Point;
        glow.Color = new Color(1f, 0.75f, 0.45f);
        glow.Range = 70f;

        var camObj = new SceneObject("SecondCam", frame);
        // Where the first glide starts: over the city's near corner, looking at its centre.
        camObj.Transform.LocalPosition = new Vector3(30, 20, 35);
        camObj.Transform.LocalRotation = SecondCamController.LookAlong(new Vector3(70, 80, -30));
        var cam = camObj.AddComponent<Camera>();
        cam.FieldOfView = 60f;
        cam.NearClip = 0.3f;
        cam.FarClip = 700f;
        cam.Background = CityScene.NightSky;
        var shootPoint = new SceneObject("shootPoint", camObj);
        shootPoint.Transform.LocalPosition = new Vector3(0, -1.2f, 2.5f);

        var shipCam = new SceneObject("smallShipCam", camObj);
        shipCam.Transform.LocalPosition = new Vector3(0.9f, -0.8f, 4.2f);
        shipCam.AddComponent<SecondCamSmallShipController>();
        // The controller wobbles the ship about its fixed attitude; the model is turned so that there it flies ahead.
        var modelCam = CityLooks.SmallShip(shipCam, 0.8f);
        modelCam.Transform.LocalRotation = Quaternion.Inverse(MathX.Euler(292, 247, 281));

        var shipFree = new SceneObject("smallShipFree", frame);
        var free = shipFree.AddComponent<SecondCamSmallShipFreeController>();
        free.secondPointLight = pointLight.Transform;
        var modelFree = CityLooks.SmallShip(shipFree, 3.5f);
        modelFree.Transform.LocalRotation = MathX.LookRotation(Vector3.UnitY, Vector3.UnitZ);

        var controller = camObj.AddComponent<SecondCamController>();
        controller.shootPoint = shootPoint.Transform;
        controller.smallShipCam = shipCam;
        controller.smallShipFree = shipFree;
        frame.AddComponent<CityLightSwitch>().Bind(camObj, lights);

        camObj.SetActive(false);
        shipFree.SetActive(false);
        if (ai != null)
        {
            ai.SecondCam = camObj;
            ai.secondCamController = controller;
        }
        return controller;
    }

    /// <summary>The city's lights shine while its camera shows, so that the earth keeps its own light.</summary>
    public sealed class CityLightSwitch : Behaviour
    {
        private SceneObject? camera, lights;

        public CityLightSwitch Bind(SceneObject cam, SceneObject cityLights)
        {
            camera = cam;
            lights = cityLights;
            cityLights.SetActive(false);
            return this;
        }

        public override void OnLateFrame()
        {
            if (camera != null && lights != null && lights.ActiveSelf != camera.ActiveSelf) lights.SetActive(camera.ActiveSelf);
        }
    }
}
