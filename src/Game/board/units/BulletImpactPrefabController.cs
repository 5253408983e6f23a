using Platform;

namespace Game;

/// <summary>Where a helicopter bullet hits the board: the dust stops after 1 s, the object goes after 3 s.</summary>
public class BulletImpactPrefabController : Behaviour
{
    public ParticleSystem? ps;
    public bool isPS = true;
    public float timer;

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (isPS && timer > 1f)
        {
            isPS = false;
            ps?.Stop();
        }
        if (timer > 3f) SceneObject.Destroy(Object);
    }
}
