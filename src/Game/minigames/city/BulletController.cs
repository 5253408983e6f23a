using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A bullet: on its first contact an explosion where it struck (made a child of what it hit, unless that is
/// a star target, which earns a star instead), and the bullet is gone. A bullet that hits nothing is removed
/// once it leaves the city's space or after a few seconds, so that shooting never fills the scene.
/// </summary>
public sealed class BulletController : Behaviour
{
    /// <summary>Seconds a bullet flies before it is removed: at 60 units a second, well across the city.</summary>
    public const float LIFETIME = 6f;
    /// <summary>All bullets share a group: a salvo fired from one point does not collide with itself.</summary>
    public const int GROUP = 7;

    public bool isCollided;
    private float age;
    private Rigidbody? body;
    private LineRenderer? trail;

    public override void OnCreate()
    {
        body = Object.GetComponent<Rigidbody>();
        if (body != null) body.CollisionGroup = GROUP;
        trail = Object.GetComponent<LineRenderer>();
    }

    public override void OnFrame()
    {
        age += Clock.FrameTime;
        if (age > LIFETIME || !InsideCity(Transform.LocalPosition))
        {
            SceneObject.Destroy(Object);
            return;
        }
        if (trail != null && body != null)
        {
            var p = Transform.Position;
            trail.SetPositions(p, p - body.Velocity * 0.08f);
        }
    }

    /// <summary>The city's space in its own frame, with room around it: x and y −100 to 300, z −20 to 400.</summary>
    public static bool InsideCity(Vector3 p) =>
        p.X > -0.5f * CityWorld.xWorldSize && p.X < 1.5f * CityWorld.xWorldSize &&
        p.Y > -0.5f * CityWorld.yWorldSize && p.Y < 1.5f * CityWorld.yWorldSize &&
        p.Z > -20f && p.Z < 2f * CityWorld.zWorldSize;

    public override void OnCollisionEnter(Collision collision)
    {
        if (isCollided) return;
        isCollided = true;
        var explosion = Templates.Create(CityLooks.EXPLOSION, Transform.Position + 0.5f * Transform.Forward, Quaternion.Identity);
        if (!collision.CompareTag(CityLooks.STAR_TAG))
            explosion.Transform.SetParent(collision.Object.Transform, true);
        else
        {
            // Off the city's frame the explosion would stay in the world's; it goes with the bullet's frame.
            explosion.Transform.SetParent(Transform.Parent, true);
            CityG.collectedStars++;
            Log.Write("Treffer " + CityG.collectedStars);
        }
        SceneObject.Destroy(Object);
    }
}
