using Platform;

namespace Game;

/// <summary>Flashes a field that protects the field the player tried to take; gone after half a second.</summary>
public sealed class BoxMarkerController : Behaviour
{
    public MeshRenderer transparentCube = null!;
    public float t;

    public const float LIFE_TIME = 0.5f;

    public override void OnStart()
    {
        transparentCube ??= Object.GetComponentInChildren<MeshRenderer>(true)!;
        transparentCube.SortingLayer = "Foreground";
    }

    public override void OnFrame()
    {
        t += Clock.FrameTime;
        // Fades as it ages, so the flash reads as a warning, not as a new building.
        var c = transparentCube.Material.Color;
        transparentCube.Material.Color = c with { A = 0.55f * (1 - MathX.Clamp01(t / LIFE_TIME)) + 0.1f };
        if (t > LIFE_TIME) SceneObject.Destroy(Object);
    }
}
