using Platform;

namespace Game;

/// <summary>An explosion effect: shakes the board a little and removes itself after its lifetime.</summary>
public class ExplosionController : Behaviour
{
    public float explosionTime = 3f;
    private float timer;

    public override void OnStart() => CameraController.setEarthquake(0.4f);

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer > explosionTime) SceneObject.Destroy(Object);
    }
}
