using Platform;

namespace Game;

/// <summary>
/// The city round's driver and gun: it starts the round, runs the clock every frame, and in play fires one
/// bullet from the camera through the pressed point for every press.
/// </summary>
public sealed class CityAIController : MinigameRoundDriver
{
    /// <summary>The acceleration given to a bullet for one physics step: 60 units a second.</summary>
    public const float BULLET_PUSH = 3000f;

    public Transform? shootPoint;
    private Ray ray;

    public Ray lastRay => ray;

    protected override MinigameRound round => MinigameRound.City;

    protected override void startRound() => CityG.startRound();

    protected override void updateGameplay()
    {
        if (!Input.GetButtonDown(0)) return;
        if (!Physics.PointerRay(out ray)) return;
        var bullet = Templates.Create(CityLooks.BULLET, ray.Origin, FromUp(ray.Direction));
        bullet.GetComponent<Rigidbody>()?.AddForce(ray.Direction * BULLET_PUSH, ForceMode.Acceleration);
    }

    /// <summary>The rotation that turns the object's own y axis along the direction.</summary>
    public static System.Numerics.Quaternion FromUp(System.Numerics.Vector3 dir)
    {
        var up = System.Numerics.Vector3.UnitY;
        dir = MathX.NormalizedOrZero(dir);
        if (dir == System.Numerics.Vector3.Zero) return System.Numerics.Quaternion.Identity;
        float dot = System.Numerics.Vector3.Dot(up, dir);
        if (dot > 0.99999f) return System.Numerics.Quaternion.Identity;
        if (dot < -0.99999f) return System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitX, MathF.PI);
        var axis = System.Numerics.Vector3.Normalize(System.Numerics.Vector3.Cross(up, dir));
        return System.Numerics.Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    /// <summary>Nothing calls it.</summary>
    public void shoot() { }
}
