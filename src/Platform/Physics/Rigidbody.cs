using System.Numerics;

namespace Platform;

/// <summary>
/// Makes its object a simulated body: gravity, forces and contacts move it every fixed step, and its
/// colliders (on the object and on children without a body of their own) are its shape. A kinematic body
/// is moved by code only, pushes simulated bodies and reports contacts. Pushes and torques asked for between
/// two steps are applied at the next one.
/// </summary>
public sealed class Rigidbody : Component
{
    private float mass = 1f;
    private Vector3 velocity, angularVelocity;

    internal Vector3 PendingLinearImpulse, PendingLinearDeltaV;
    internal Vector3 PendingAngularImpulse, PendingAngularDeltaV;

    /// <summary>Kilograms, above 0.</summary>
    public float Mass { get => mass; set => mass = float.IsFinite(value) && value > 1e-6f ? value : mass; }
    public Vector3 Velocity { get => velocity; set => velocity = Finite(value); }
    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity { get => angularVelocity; set => angularVelocity = Finite(value); }
    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    /// <summary>Spin is held below this many radians per second, so that wild torques stay watchable.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    /// <summary>Keeps the body from turning (contacts and torques only move it).</summary>
    public bool FreezeRotation { get; set; }
    /// <summary>0..1: how much of an impact speed bounces back.</summary>
    public float Bounciness { get; set; }
    public float Friction { get; set; } = 0.6f;
    /// <summary>
    /// Sweeps the body's path of each step along a ray: a fast body (a bullet) stops where it meets a solid
    /// collider and reports the contact, instead of passing through a thin wall between two steps.
    /// </summary>
    public bool ContinuousCollision { get; set; }
    /// <summary>Bodies of one group above 0 pass through one another (a salvo of bullets fired from one point).</summary>
    public int CollisionGroup { get; set; }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        force = Finite(force);
        float dt = ClockState.FixedStepSeconds;
        switch (mode)
        {
            case ForceMode.Force: PendingLinearImpulse += force * dt; break;
            case ForceMode.Acceleration: PendingLinearDeltaV += force * dt; break;
            case ForceMode.Impulse: PendingLinearImpulse += force; break;
            default: PendingLinearDeltaV += force; break;
        }
        PhysicsScene.Ensure();
    }

    /// <summary>A torque about a world axis through the body's centre (radians for the mass-free modes).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        torque = Finite(torque);
        float dt = ClockState.FixedStepSeconds;
        switch (mode)
        {
            case ForceMode.Force: PendingAngularImpulse += torque * dt; break;
            case ForceMode.Acceleration: PendingAngularDeltaV += torque * dt; break;
            case ForceMode.Impulse: PendingAngularImpulse += torque; break;
            default: PendingAngularDeltaV += torque; break;
        }
        PhysicsScene.Ensure();
    }

    /// <summary>
    /// A blast: pushes the body away from the centre with the force, falling off linearly to nothing at the
    /// radius (measured to the nearest point of the body's colliders). The upwards modifier moves the blast
    /// that far down along gravity, so that bodies are thrown up as well. Nothing beyond the radius.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var pos = Transform.Position;
        float distance = Vector3.Distance(NearestPoint(center), center);
        if (radius > 0 && distance > radius) return;
        float falloff = radius > 0 ? 1 - distance / radius : 1;
        var origin = center;
        if (upwardsModifier != 0)
        {
            var down = Physics.Gravity.LengthSquared() > 1e-12f ? Vector3.Normalize(Physics.Gravity) : -Vector3.UnitY;
            origin += down * upwardsModifier;
        }
        var dir = pos - origin;
        dir = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : Physics.Gravity.LengthSquared() > 1e-12f ? -Vector3.Normalize(Physics.Gravity) : Vector3.UnitY;
        AddForce(dir * force * falloff, mode);
    }

    /// <summary>Stops the body at once.</summary>
    public void Halt()
    {
        Velocity = Vector3.Zero;
        AngularVelocity = Vector3.Zero;
        PendingLinearImpulse = PendingLinearDeltaV = PendingAngularImpulse = PendingAngularDeltaV = Vector3.Zero;
    }

    // Nearest point of the body's colliders' bounds, or its position without colliders.
    private Vector3 NearestPoint(Vector3 p)
    {
        bool any = false;
        Vector3 best = Transform.Position;
        float bestD = float.MaxValue;
        foreach (var c in Object.GetComponentsInChildren<Collider>())
        {
            if (!c.Enabled || c.AttachedRigidbody != this) continue;
            var (min, max) = c.Bounds;
            var q = Vector3.Clamp(p, min, max);
            float d = Vector3.DistanceSquared(q, p);
            if (!any || d < bestD) { best = q; bestD = d; any = true; }
        }
        return best;
    }

    internal void SyncVelocity(Vector3 v, Vector3 w)
    {
        velocity = v;
        angularVelocity = w;
    }

    internal override void Attached() => PhysicsScene.Ensure();

    private static Vector3 Finite(Vector3 v) =>
        float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) ? v : Vector3.Zero;
}
