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
}
