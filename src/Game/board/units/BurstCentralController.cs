using System.Numerics;

namespace Game;

/// <summary>The burst of a building hit by the big bomb: waits until it is thrown away from the blast.</summary>
public class BurstCentralController : DebrisBurst
{
    private const float BLAST = 400f;

    public BurstCentralController() => strengthTorque = 2;

    protected override float CollidersOffAfter => 3.5f;
    protected override float EarlyEndAfter => 4f;
    protected override float FallenBound => 2f;
    protected override float EndAfter => 4.5f;

    public void explodeFrom(Vector3 explosionCenter)
    {
        float radius = Math.Max(G.x_Max, G.y_Max);
        Release(rb => rb.AddExplosionForce(BLAST, explosionCenter, radius));
    }
}
