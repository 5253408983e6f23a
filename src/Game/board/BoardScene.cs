using System.Numerics;
using Platform;

namespace Game;

/// <summary>The board's part of a game scene: the main camera with its camera, sound and music players, the lights, the sea and the held-object view.</summary>
public static class BoardScene
{
    /// <summary>Sorting layers of the board's signs: goal flags and bonus markers under the effects and labels.</summary>
    public static void RegisterLayers() => SortingLayers.Add("FeldSigns", "Default");

    public static SceneObject CreateMainCamera()
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = o.AddComponent<Camera>();
        cam.Background = LookKit.Rgb(0x0B1A2E);
        cam.NearClip = 0.3f;
        cam.FarClip = 600f;
        o.AddComponent<CameraController>();
        o.AddComponent<AudioSource>();
        o.AddComponent<CameraSound>().UseGameSounds();
        var musicSource = new SceneObject("Music", o);
        var source = musicSource.AddComponent<AudioSource>();
        source.Group = AudioMixer.Music;
        var music = o.AddComponent<CameraMusic>();
        music.audioQuelle = source;
        music.UseGameMusic();
        return o;
    }

    /// <summary>A warm sun from the upper left in front of the board and a cool sky light.</summary>
    public static void CreateLights()
    {
        var sun = new SceneObject("Sun");
        var light = sun.AddComponent<Light>();
        light.Intensity = 1f;
        light.Color = new Color(0.66f, 0.63f, 0.57f);
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(0.35f, 0.45f, 1f));
        var fill = new SceneObject("Fill");
        var f = fill.AddComponent<Light>();
        f.Color = new Color(0.1f, 0.12f, 0.16f);
        fill.Transform.Rotation = MathX.LookRotation(new Vector3(-0.5f, -0.6f, 0.6f));
        var sky = new SceneObject("Ambient");
        var ambient = sky.AddComponent<Light>();
        ambient.Type = Light.Kind.Ambient;
        ambient.Color = new Color(0.37f, 0.38f, 0.42f);
    }

    /// <summary>The sea under the board, wide enough for every pose of the camera.</summary>
    /// <summary>The sea's own layer, so that a camera can draw the sea alone.</summary>
    public const int SEA_LAYER = 12;

    public static void CreateSea()
    {
        Layers.Register("Sea", SEA_LAYER);
        var sea = new SceneObject("Sea") { Layer = SEA_LAYER };
        sea.Transform.Position = new Vector3(0, 0, 1.05f);
        sea.Transform.LocalScale = new Vector3(400, 400, 1);
        var r = sea.AddComponent<MeshRenderer>();
        r.Mesh = Primitives.Quad;
        r.Material = new Material(LookKit.Rgb(0x15323F)) { Emission = LookKit.Rgb(0x03080C) };
        r.CastShadows = false;
    }

    /// <summary>The object that shows what the player holds under the pointer.</summary>
    public static DraggedObjectController CreateDraggedObject()
    {
        var o = new SceneObject("DraggedObject");
        var d = o.AddComponent<DraggedObjectController>();
        FillHeldModels(d);
        return d;
    }

    /// <summary>Gives the held-object view its tower, four robots and the ring under them, in the human's shade.</summary>
    public static void FillHeldModels(DraggedObjectController d)
    {
        var shade = new Material(Conf.getColorObj(G.HUMAN_FARBE));
        var holder = d.Object;
        d.towerCylinder = TowerLooks.Build(holder, shade);
        var robots = new SceneObject[4];
        for (int level = 1; level <= 4; level++)
        {
            var m = RobotLooks.Build(level, shade);
            m.Tag = "Untagged";
            m.Transform.SetParent(holder.Transform, false);
            var animator = m.AddComponent<Animator>();
            RobotAnimations.AddStates(animator, level);
            robots[level - 1] = m;
        }
        (d.fighter1Body, d.fighter2Body, d.fighter3Body, d.fighter4Body) = (robots[0], robots[1], robots[2], robots[3]);
        d.markerSprite = LookKit.Decal(holder, "markerSprite", BoardPictures.ActHere, 1.1f, 0.02f, new Color(0.6f, 1f, 0.6f, 0.9f));
    }
}
