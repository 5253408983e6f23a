namespace Platform;

/// <summary>
/// A named animation: a function of its time that poses the parts of a rig. A looping state repeats every
/// <see cref="Length"/> seconds; a one-shot holds its last pose, or goes on to <see cref="Next"/>.
/// </summary>
public sealed record RigState(string Name, float Length, bool Loop, Action<RigPose> Pose)
{
    /// <summary>The state a one-shot goes on to when it ends; none holds the last pose.</summary>
    public string? Next { get; init; }
}
