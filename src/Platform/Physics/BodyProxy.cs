using System.Numerics;
using Jitter2.Dynamics;

namespace Platform;

/// <summary>A rigid body component and the simulated body behind it.</summary>
internal sealed class BodyProxy
{
    public readonly Rigidbody Component;
    public readonly RigidBody Body;
    /// <summary>The object's pose at the end of the last step, to tell moves made by code.</summary>
    public Vector3 LastPosition;
    public Quaternion LastRotation;
    public long SeenStep;
    public bool ShapesChanged = true;
    public float AppliedMass = -1;
    public bool AppliedFreeze;

    public BodyProxy(Rigidbody component, RigidBody body)
    {
        Component = component;
        Body = body;
        LastPosition = component.Transform.Position;
        LastRotation = component.Transform.Rotation;
    }

}
