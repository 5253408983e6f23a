using System.Numerics;

namespace Platform;

/// <summary>
/// The pose a state writes, relative to the rig's rest pose: every frame it starts from rest, the state
/// moves, turns and scales parts by name, and the animator puts the result on the parts.
/// </summary>
public sealed class RigPose
{
    internal readonly List<Vector3> Positions = new();
    internal readonly List<Quaternion> Rotations = new();
    internal readonly List<Vector3> Scales = new();
    internal readonly List<bool> Touched = new();
    private readonly Animator owner;

    internal RigPose(Animator owner) => this.owner = owner;

    /// <summary>Seconds since the state started (within the cycle for a loop).</summary>
    public float Time { get; internal set; }
    /// <summary>0..1 through the state's length.</summary>
    public float Normalized { get; internal set; }
    /// <summary>sin(2π · cycles · normalised time): a wave that loops with the state.</summary>
    public float Wave(float cycles = 1f) => MathF.Sin(2f * MathF.PI * cycles * Normalized);

    /// <summary>Moves a part by an offset in its parent's space, from its rest place.</summary>
    public RigPose Move(string part, Vector3 offset)
    {
        int i = Index(part);
        if (i >= 0) { Positions[i] += offset; Touched[i] = true; }
        return this;
    }

    public RigPose Move(string part, float x, float y, float z) => Move(part, new Vector3(x, y, z));

    /// <summary>Turns a part by Euler angles in degrees, after its rest rotation.</summary>
    public RigPose Rotate(string part, Vector3 euler)
    {
        int i = Index(part);
        if (i >= 0) { Rotations[i] = Quaternion.Normalize(Rotations[i] * MathX.Euler(euler)); Touched[i] = true; }
        return this;
    }

    public RigPose Rotate(string part, float x, float y, float z) => Rotate(part, new Vector3(x, y, z));

    /// <summary>Scales a part by factors on its rest scale.</summary>
    public RigPose Scale(string part, Vector3 factors)
    {
        int i = Index(part);
        if (i >= 0) { Scales[i] *= factors; Touched[i] = true; }
        return this;
    }

    public RigPose Scale(string part, float factor) => Scale(part, new Vector3(factor));

    private int Index(string part) => owner.PartIndex(part);

    internal void Reset(IReadOnlyList<(Vector3 p, Quaternion r, Vector3 s)> rest)
    {
        while (Positions.Count < rest.Count) { Positions.Add(default); Rotations.Add(Quaternion.Identity); Scales.Add(Vector3.One); Touched.Add(false); }
        for (int i = 0; i < rest.Count; i++)
        {
            Positions[i] = rest[i].p; Rotations[i] = rest[i].r; Scales[i] = rest[i].s; Touched[i] = false;
        }
    }

    internal void Grow((Vector3 p, Quaternion r, Vector3 s) rest)
    {
        Positions.Add(rest.p); Rotations.Add(rest.r); Scales.Add(rest.s); Touched.Add(false);
    }
}
