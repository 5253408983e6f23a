using Platform;

namespace Game;

/// <summary>Effects that end their whole template find its topmost object here.</summary>
public static class EffectRoot
{
    public static SceneObject Of(SceneObject o)
    {
        var t = o.Transform;
        while (t.Parent != null) t = t.Parent;
        return t.Object;
    }
}
