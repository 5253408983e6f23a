using Platform;

namespace Game;

/// <summary>The burst of a bank or tower that was taken or shot: thrown up at once.</summary>
public class BurstPrefabController : DebrisBurst
{
    public BurstPrefabController()
    {
        strength = 60;
        strengthTorque = 2;
    }

    protected override float CollidersOffAfter => 2.5f;
    protected override float EarlyEndAfter => 3f;
    protected override float FallenBound => 1f;
    protected override float EndAfter => 3f;

    public override void OnStart() => Release(rb => rb.AddForce(RandomVector(strength), ForceMode.Acceleration));
}
