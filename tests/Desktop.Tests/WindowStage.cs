using System.Numerics;
using Platform;

namespace Desktop.Tests;

/// <summary>Takes down whatever scene stands, so that its behaviours remove themselves (and their overlays) before the next test.</summary>
internal static class WindowStage
{
    public static void Clear()
    {
        foreach (var o in Engine.Current.World.Objects.ToArray()) SceneObject.DestroyNow(o);
        Engine.Reset();
    }

    /// <summary>The window tests' camera: orthographic, 5 units up from the centre, at -z looking along +z over black.</summary>
    public static Camera FlatCamera()
    {
        var cam = new SceneObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 5;
        cam.Background = Color.Black;
        cam.Transform.Position = new Vector3(0, 0, -10);
        return cam;
    }
}
