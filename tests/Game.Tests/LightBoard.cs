using Platform;

namespace Game.Tests;

/// <summary>
/// The game's own templates, but a field view without looks: soak runs of the rules play hundreds of levels,
/// and the field views (tested on their own) would cost most of their time.
/// </summary>
internal static class LightBoard
{
    private static bool discovered;

    public static void Use()
    {
        if (!discovered) { Registry.Discover(typeof(GameInfo).Assembly); discovered = true; }
        Templates.Register(BoardTemplates.BOX_PREFAB, () => new SceneObject(BoardTemplates.BOX_PREFAB));
    }
}
