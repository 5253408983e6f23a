using Platform;

namespace Game;

/// <summary>Two animated robots and a spark burst, to see the rigs and particles in a real window.</summary>
public static class MediaShowcaseScene
{
    [Scene("MediaShowcase")]
    public static void Build() => MediaShowcase.Build();
}
