using Platform;

namespace Game;

/// <summary>The scenery's camera: its field of view follows the map camera's, offset by a factor.</summary>
public class ObjectCameraController : Behaviour
{
    public float FovFactor;
    private Camera? own;

    public override void OnStart() => own = Object.GetComponent<Camera>();

    public override void OnFrame()
    {
        if (own == null || Camera.Main is not { } main || main == own) return;
        own.FieldOfView = main.FieldOfView + FovFactor;
    }
}
