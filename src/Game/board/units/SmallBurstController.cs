/*
 * Sets the strengths and time limits for DebrisBurst and, on start, passes Release a push whose
 * random vector is drawn anew on each call.
 */
using Platform;

namespace Game;

/// <summary>A smaller, wilder burst of light debris.</summary>
public class SmallBurstController : DebrisBurst
{
    public SmallBurstController()
    {
        strength = 175;
        strengthTorque = 5;
    }

    protected override float CollidersOffAfter => 4f;
    protected override float EarlyEndAfter => 4.5f;
    protected override float FallenBound => 1f;
    protected override float EndAfter => 5f;

    public override void OnStart() => Release(rb => rb.AddForce(RandomVector(strength), ForceMode.Acceleration));
}
