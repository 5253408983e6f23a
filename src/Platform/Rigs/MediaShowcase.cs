using System.Numerics;

namespace Platform;

/// <summary>
/// A small scene of the media services for a look in the window: two example robots side by side in two
/// states and a burst of sparks on the 70th frame. A host registers it under a scene name of its choice.
/// </summary>
public static class MediaShowcase
{
    public static void Build()
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 45;
        camera.Background = new Color(0.16f, 0.2f, 0.28f);
        cam.Transform.Position = new Vector3(-2.2f, 2.0f, -4.2f);
        cam.Transform.LookAt(new Vector3(0, 0.6f, 0));

        var sun = new SceneObject("sun");
        sun.AddComponent(new Light { Type = Light.Kind.Directional });
        sun.Transform.Rotation = MathX.LookRotation(new Vector3(0.4f, -1f, 0.6f));
        new SceneObject("ambient").AddComponent(new Light { Type = Light.Kind.Ambient, Intensity = 0.35f });

        var ground = new SceneObject("ground");
        ground.Transform.LocalScale = new Vector3(6, 0.1f, 4);
        ground.Transform.Position = new Vector3(0, -0.05f, 0.5f);
        ground.AddComponent(new MeshRenderer { Mesh = Primitives.Box, Material = new Material(new Color(0.3f, 0.45f, 0.3f)) });

        var a = RigExamples.Robot("robot_a", new Color(0.85f, 0.2f, 0.2f), new Color(0.9f, 0.9f, 0.9f));
        a.Transform.Position = new Vector3(-0.8f, 0, 0);
        var b = RigExamples.Robot("robot_b", new Color(0.2f, 0.35f, 0.85f), new Color(0.9f, 0.9f, 0.9f));
        b.Transform.Position = new Vector3(0.8f, 0, 0);
        var director = new SceneObject("director").AddComponent<MediaShowcaseDirector>();
        director.Left = a.GetComponent<Animator>();
        director.Right = b.GetComponent<Animator>();
    }
}
