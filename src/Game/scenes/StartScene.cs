using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The first scene: the earth in space with two spaceships and clouds, the camera that moves between the
/// menus' places, and the menu layer. Objects are made in the order in which they must start: the camera,
/// the scenery, the driver, the menu controller with its canvas, and the fader last, over everything.
/// </summary>
public static class StartScene
{
    public const string NAME = "StartScene";

    /// <summary>The scenery is turned a little, so that the camera's glide ends with a small turn.</summary>
    public static readonly Quaternion StageRotation = MathX.Euler(0, -35, 0);
    public static readonly Vector3 EarthPosition = new(0, -15, 250);
    public static readonly Vector3 ShipPosition = new(22, -30, 100);
    public static readonly Vector3 ShipBackgroundPosition = new(-100, 30, 370);

    [Scene(NAME)]
    public static void Build()
    {
        var stage = new SceneObject("Stage");
        stage.Transform.Rotation = StageRotation;

        var rig = new SceneObject("CameraRig", stage);
        var cameraObj = new SceneObject("Main Camera", rig) { Tag = "MainCamera" };
        var camera = cameraObj.AddComponent<Camera>();
        camera.FieldOfView = 35;
        // The ships fly at the sides: a tall window widens the view instead of losing them.
        var keep = cameraObj.AddComponent<KeepHorizontalView>();
        keep.FramedFieldOfView = 35;
        keep.FramedAspect = 16f / 10f;
        camera.FarClip = 4000;
        camera.Background = new Color(0.01f, 0.015f, 0.04f);
        var music = cameraObj.AddComponent<AudioSource>();
        music.Clip = StartSounds.Music;
        music.Loop = true;
        music.Group = AudioMixer.Music;
        music.Volume = 0.7f;
        rig.AddComponent<StartBildschirmCameraController>();

        var sun = new SceneObject("Sun");
        sun.AddComponent<Light>().Color = new Color(1f, 0.97f, 0.9f);
        // From the upper left, a little behind the camera, so the earth shows a lit face with a shaded rim.
        sun.Transform.Rotation = StageRotation * MathX.LookRotation(new Vector3(0.75f, -0.45f, 1f));
        var ambient = new SceneObject("Ambient").AddComponent<Light>();
        ambient.Type = Light.Kind.Ambient;
        ambient.Color = new Color(0.22f, 0.24f, 0.32f);

        var scenery = BuildScenery(stage);

        var ai = new SceneObject("StartBildschirmAI").AddComponent<StartBildschirmAI>();
        ai.MainCam = cameraObj;
        ai.music = music;
        StartBildschirmCity.Build(ai);

        var guiObj = new SceneObject("StartBildschirmGUIController");
        var gui = guiObj.AddComponent<StartBildschirmGUIController>();
        gui.foregroundShip = scenery.ship;
        gui.backgroundShip = scenery.backgroundShip;
        gui.clickSound = Sound(guiObj, StartSounds.Click);
        StartBildschirmMenuLayout.Build(gui);
        StartBildschirmAnimations.Create(cameraObj.Transform, gui.logoPanel!, new[] { gui.HowToPlayText!, gui.OptionenMenuText! });

        FadeInOutPanelController.Create(fadeTime: 1f);
    }

    private static AudioSource Sound(SceneObject obj, AudioClip clip, bool loop = false)
    {
        var s = obj.AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        s.Group = AudioMixer.Sound;
        return s;
    }

    private static (Transform ship, Transform backgroundShip) BuildScenery(SceneObject stage)
    {
        StartLooks.Stars(1400, 2500, seed: 7).Transform.SetParent(stage.Transform, false);

        var earth = Templates.Create(StartLooks.START_EARTH, Vector3.Zero, Quaternion.Identity);
        earth.Transform.SetParent(stage.Transform, false);
        earth.Transform.LocalPosition = EarthPosition;
        Sound(earth, StartSounds.EarthClick);
        earth.AddComponent<EarthController>();

        var ship = Templates.Create(StartLooks.START_SPACE_SHIP, Vector3.Zero, Quaternion.Identity);
        ship.Transform.SetParent(stage.Transform, false);
        ship.Transform.LocalRotation = MathX.Euler(-4, 200, 6);
        Sound(ship, StartSounds.ShipEngine);
        ship.AddComponent<SpaceShipController>();
        var turret = ship.FindChild("Turret")!;
        Sound(turret, StartSounds.TurretWhir, loop: true);
        turret.AddComponent<SpaceshipTurretController>();
        // The ship's approach is the scene's own; its controller takes it over where it then stands.
        var approach = TweenAnimation.Create("ShipApproach", ship, duration: 12f, ease: Ease.OutCubic);
        approach.Move(ship.Transform, ShipPosition + new Vector3(150, -40, -60), ShipPosition, local: true);
        approach.AutoPlay = true;
        ship.Transform.LocalPosition = ShipPosition + new Vector3(150, -40, -60);

        var back = Templates.Create(StartLooks.START_SPACE_SHIP_BACKGROUND, Vector3.Zero, Quaternion.Identity);
        back.Transform.SetParent(stage.Transform, false);
        back.Transform.LocalPosition = ShipBackgroundPosition;
        back.Transform.LocalRotation = MathX.Euler(8, 0, -10);
        Sound(back, StartSounds.ShipClick);
        back.AddComponent<SpaceShipBackgroundController>();

        var rng = Rng.Seeded(11);
        for (int i = 0; i < 6; i++)
        {
            var cloud = Templates.Create(StartLooks.START_WOLKE, Vector3.Zero, Quaternion.Identity);
            cloud.Transform.SetParent(stage.Transform, false);
            cloud.Transform.LocalPosition = new Vector3(-110 + i * 37f + (float)rng.NextDouble() * 10, -50 + (float)rng.NextDouble() * 70, 180 + (float)rng.NextDouble() * 15);
            cloud.Transform.LocalScale = new Vector3(1f + 0.6f * (float)rng.NextDouble());
            cloud.AddComponent<WolkeController>();
        }

        var title = new SceneObject("SkyTitle", stage);
        var label = title.AddComponent<TextLabel>();
        label.Text = GameInfo.Title;
        label.Bold = true;
        label.FontSize = 96;
        label.CharacterSize = 14f;
        label.Alignment = TextAlignment.Center;
        label.Color = StartBildschirmMenuLayout.Gold.WithAlpha(0f);
        title.Transform.LocalPosition = new Vector3(-175, 130, 440);
        title.Transform.LocalRotation = MathX.LookRotation(title.Transform.LocalPosition - StartBildschirmAnimations.GameInfoPlace.Position);
        title.AddComponent<TitleTextController>();

        return (ship.Transform, back.Transform);
    }
}
