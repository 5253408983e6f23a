using Platform;

namespace Game.Tests;

/// <summary>
/// The game's own templates, but a field view without looks: soak runs of the rules play hundreds of levels,
/// and the field views (tested on their own) would cost most of their time.
/// </summary>
internal static class LightBoard
{
    public static void Use()
    {
        // Every time: other tests replace templates with their own stand-ins.
        Registry.Discover(typeof(GameInfo).Assembly);
        Templates.Register(BoardTemplates.BOX_PREFAB, () => new SceneObject(BoardTemplates.BOX_PREFAB));
    }
}
