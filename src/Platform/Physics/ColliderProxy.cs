using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Platform.JitterConvert;

namespace Platform;

/// <summary>
/// A collider as the physics sees it: a convex shape in the collider's own frame (for overlap tests), the
/// same shape placed on its body (for the simulation), or, for a mesh that does not move with a body, its
/// triangles in world space.
/// </summary>
internal sealed class ColliderProxy
{
    /// <summary>What the shapes were built from; any change rebuilds them.</summary>
    public readonly record struct Signature(
        ColliderRole Role, Rigidbody? Owner, Vector3 Scale, Vector3 RelativePosition, Quaternion RelativeRotation,
        Vector3 Center, Vector3 Size, float Radius, Mesh? Mesh, int MeshVersion, int MeshAssignments, Matrix4x4 World);

    public readonly Collider Collider;
    public readonly int Number;
    public Signature Built;
    public bool Valid;
    public ColliderRole Role;
    public BodyProxy? Owner;
    public RigidBody? StaticBody;
    public RigidBodyShape? Local;
    public RigidBodyShape? Attached;
    public TriangleSoup? Soup;
    /// <summary>Ids of the soup's triangles start here (a fresh range at every rebuild).</summary>
    public ulong TriangleIdBase;
    public long SeenStep;
    /// <summary>The collider's settings when its shapes were last checked.</summary>
    public int CheckedVersion = -1;
    /// <summary>Min and Max hold the bounds of its present frame.</summary>
    public bool BoundsKnown;
    public Vector3 Min, Max;
    public Vector3 FramePosition;
    public Quaternion FrameRotation;

    public ColliderProxy(Collider collider, int number)
    {
        Collider = collider;
        Number = number;
    }

    public bool IsSoup => Soup != null;

    /// <summary>The collider's shape in its own frame (position and rotation of its object, scale included).</summary>
    public static RigidBodyShape? BuildLocal(Collider c, Vector3 scale)
    {
        var s = new Vector3(MathF.Abs(scale.X), MathF.Abs(scale.Y), MathF.Abs(scale.Z));
        switch (c)
        {
            case BoxCollider box:
            {
                var size = Vector3.Max(box.Size * s, new Vector3(1e-3f));
                RigidBodyShape shape = new BoxShape(J(size));
                return box.Center == Vector3.Zero ? shape : new TransformedShape(shape, J(box.Center * scale));
            }
            case SphereCollider sphere:
            {
                float r = MathF.Max(1e-3f, sphere.Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
                RigidBodyShape shape = new SphereShape(r);
                return sphere.Center == Vector3.Zero ? shape : new TransformedShape(shape, J(sphere.Center * scale));
            }
            case MeshCollider mc when mc.SharedMesh is { Vertices.Length: > 0 } mesh:
                return ConvexOf(mesh, scale);
            default:
                return null;
        }
    }

    // A mesh on a moving body collides as its convex hull; a flat or degenerate one as its bounds.
    private static RigidBodyShape ConvexOf(Mesh mesh, Vector3 scale)
    {
        var points = new List<JVector>(mesh.Vertices.Length);
        var seen = new HashSet<Vector3>();
        foreach (var v in mesh.Vertices)
            if (seen.Add(v * scale)) points.Add(J(v * scale));
        try { return new PointCloudShape(points); }
        catch (InvalidOperationException)
        {
            var (min, max) = mesh.Bounds;
            min *= scale; max *= scale;
            var size = Vector3.Max(Vector3.Abs(max - min), new Vector3(0.01f));
            return new TransformedShape(new BoxShape(J(size)), J((min + max) / 2));
        }
        catch (ArgumentException)
        {
            return new SphereShape(0.01f);
        }
    }

    /// <summary>The local shape placed in its body's frame.</summary>
    public static RigidBodyShape OnBody(RigidBodyShape local, Vector3 relPos, Quaternion relRot)
    {
        if (relPos == Vector3.Zero && relRot == Quaternion.Identity) return local;
        var m = JMatrix.CreateFromQuaternion(J(relRot));
        return new TransformedShape(local, J(relPos), m);
    }
}
