using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Debris pieces of a destroyed building, held still until the burst throws them. Late in its life the
/// pieces lose their colliders and drop through the board; a piece below the bound ends the burst early.
/// </summary>
public abstract class DebrisBurst : Behaviour
{
    /// <summary>Pieces actually thrown; the arrays may hold more.</summary>
    public const int PIECES = 12;

    public Rigidbody[] debris = Array.Empty<Rigidbody>();
    public BoxCollider[] debrisCollider = Array.Empty<BoxCollider>();
    public Transform[] debrisTransform = Array.Empty<Transform>();
    public float strength;
    public float strengthTorque;
    public float timer;

    protected abstract float CollidersOffAfter { get; }
    protected abstract float EarlyEndAfter { get; }
    protected abstract float FallenBound { get; }
    protected abstract float EndAfter { get; }

    /// <summary>Frees the pieces and spins each one; the push is the caller's.</summary>
    protected void Release(Action<Rigidbody> push)
    {
        for (int i = 0; i < Math.Min(PIECES, debris.Length); i++)
        {
            var rb = debris[i];
            rb.IsKinematic = false;
            push(rb);
            rb.AddTorque(RandomVector(strengthTorque), ForceMode.Acceleration);
        }
    }

    protected static Vector3 RandomVector(float max) =>
        new(Rng.Cosmetic.Range(-max, max), Rng.Cosmetic.Range(-max, max), Rng.Cosmetic.Range(-max, max));

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        int n = Math.Min(PIECES, debrisTransform.Length);
        if (timer > CollidersOffAfter)
            for (int i = 0; i < Math.Min(PIECES, debrisCollider.Length); i++) debrisCollider[i].Enabled = false;
        bool fallen = false;
        for (int i = 0; i < n; i++)
            if (debrisTransform[i].Position.Z > FallenBound) fallen = true;
        if ((timer > EarlyEndAfter && fallen) || timer > EndAfter) SceneObject.Destroy(Object);
    }
}
