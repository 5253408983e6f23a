using Platform;

namespace Game;

/// <summary>Two animated robots and a spark burst, to see the rigs and particles in a real window.</summary>
public static class MediaShowcaseScene
{
    public const string NAME = "MediaShowcase";
    [Scene(NAME)]
    public static void Build() => MediaShowcase.Build();
}
