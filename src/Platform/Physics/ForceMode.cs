namespace Platform;

/// <summary>How a push reaches a rigid body's velocity.</summary>
public enum ForceMode
{
    /// <summary>A force over one fixed step: divided by the mass.</summary>
    Force,
    /// <summary>An acceleration over one fixed step: the mass does not matter.</summary>
    Acceleration,
    /// <summary>A blow at once: divided by the mass.</summary>
    Impulse,
    /// <summary>A change of velocity at once: the mass does not matter.</summary>
    VelocityChange,
}
