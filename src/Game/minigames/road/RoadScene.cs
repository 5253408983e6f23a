using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The road minigame: a car on an endless winding road through an empty sky, walls, stars and traffic on
/// it, and a UFO that attacks in two phases of the 90-second round. Nothing in the game leads here.
/// </summary>
public static class RoadScene
{
    public const string NAME = "RoadScene";
    public static readonly Color Sky = new(0.47f, 0.68f, 0.9f);

    [Scene(NAME)]
    public static void Build()
    {
        // The round driver first: its start resets the round before any other object starts.
        var main = new SceneObject("RoadMainController").AddComponent<RoadMainController>();

        var camObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = camObj.AddComponent<Camera>();
        cam.FieldOfView = 70;
        cam.NearClip = 5;
        cam.FarClip = 18000;
        cam.Background = Sky;
        camObj.AddComponent<RoadCameraController>();

        // The car's behaviour sits above its model, so that hiding the model never stops the car's steps.
        var rig = new SceneObject("RoadPlayerCar");
        var car = rig.AddComponent<RoadPlayerCarController>();
        car.mainCamera = camObj.Transform;
        var body = rig.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        main.PlayerCar = RoadLooks.PlayerCar(rig, out var smoke);
        car.rauch = smoke;

        var road = new SceneObject("Road");
        var roadLook = road.AddComponent<MeshRenderer>();
        roadLook.Material = new Material(Color.White) { Texture = RoadPictures.Road };
        road.AddComponent<RoadMeshGenerator>();

        RoadLooks.Ufo();

        var sun = new SceneObject("Sun").AddComponent<Light>();
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(-0.3f, 0.5f, -0.8f), Vector3.UnitY);
        sun.Intensity = 0.9f;
        var sky = new SceneObject("Sky light").AddComponent<Light>();
        sky.Type = Light.Kind.Ambient;
        sky.Color = new Color(0.45f, 0.47f, 0.52f);

        BuildScenery();
        RoadDriveButtons.Build(car);
        RoadScreen.Build();
        FadeInOutPanelController.Create();
    }

    /// <summary>The road runs through an empty sky: the road's copy of the city generator (<see cref="RoadWorld"/>) is left unbuilt here.</summary>
    private static void BuildScenery() { }
}
