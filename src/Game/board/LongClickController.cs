using Platform;

namespace Game;

/// <summary>The glow under a press that can gather the land's robots; it goes when the press ends.</summary>
public sealed class LongClickController : Behaviour
{
    public override void OnStart()
    {
        foreach (var ps in Object.GetComponentsInChildren<ParticleSystem>(true)) ps.SortingLayer = "Foreground";
    }

    public override void OnFrame()
    {
        if (!InputInPlayerTurnMode.buttonPressed) SceneObject.Destroy(Object);
    }
}
