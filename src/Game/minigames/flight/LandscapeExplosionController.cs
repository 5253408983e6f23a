using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The debris of a crash: five cubes thrown up from below by a blast and spun, each gone after its own short
/// life; the whole object moves with the ground and is gone after 15 seconds.
/// </summary>
public class LandscapeExplosionController : Behaviour
{
    public Rigidbody?[] cubes = Array.Empty<Rigidbody?>();
    public float[] timer = new float[5];
    public float[] timerMax = new float[5];
    public float lifeTimer = 0;
    public float lifetime = 15;

    public override void OnStart()
    {
        for (int i = 0; i < cubes.Length && i < timerMax.Length; i++)
        {
            var cube = cubes[i];
            if (cube == null) continue;
            cube.AddExplosionForce(600, Transform.Position + new Vector3(0, 0, -4), 30);
            cube.AddTorque(Rng.Cosmetic.InsideUnitSphere * Rng.Cosmetic.Range(30f, 600f));
            timerMax[i] = Rng.Cosmetic.Range(0.7f, 2f);
        }
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        for (int i = 0; i < timer.Length; i++)
        {
            timer[i] += dt;
            if (i < cubes.Length && timer[i] > timerMax[i] && cubes[i] is { } cube && !cube.Object.IsDestroyed)
            {
                SceneObject.Destroy(cube.Object);
                cubes[i] = null;
            }
        }
        lifeTimer += dt;
        if (lifeTimer > lifetime) SceneObject.Destroy(Object);
        Transform.Position += new Vector3(0, -1, 0) * LandscapeG.currentSpeed * dt;
    }
}
