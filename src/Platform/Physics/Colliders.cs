/*
 * Defines the box, sphere and mesh colliders, with the records that ray tests and contact
 * callbacks hand out. The ray tests share one path: ToLocal carries the ray into the collider's
 * own frame, the unscaled shape is tested there, and FinishHit carries the point and normal back
 * to world space. The local direction is not normalised again, so the tests must not take it for a
 * unit vector. Box and sphere setters raise Version, while a mesh collider counts Assignments and
 * compares the mesh's own version to know when its cached bounds are stale.
 */
using System.Numerics;

namespace Platform;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>
    /// Direction need not be a unit vector, so the distance counts in multiples of its length: with
    /// direction (0, 0, 2), GetPoint(3) lies 6 units from the origin.
    /// </summary>
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

public struct RaycastHit
{
    public Collider Collider;
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    /// <summary>Index of the hit triangle for mesh colliders, else -1.</summary>
    public int TriangleIndex;
    /// <summary>
    /// Only for a hit that was found: a default RaycastHit has no Collider, and reading this
    /// throws.
    /// </summary>
    public SceneObject Object => Collider.Object;
}

/// <summary>What a collision callback gets.</summary>
public sealed class Collision
{
    /// <summary>The other collider.</summary>
    public Collider Collider { get; init; } = null!;
    public SceneObject Object => Collider.Object;
    /// <summary>The other side's body, if it has one.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public Vector3 Point { get; init; }
    /// <summary>Points from the other collider towards the receiver.</summary>
    public Vector3 Normal { get; init; }
    /// <summary>The receiver's velocity minus the other's.</summary>
    public Vector3 RelativeVelocity { get; init; }
    /// <summary>Whether the other object carries the tag: receivers filter their contacts with it.</summary>
    public bool CompareTag(string tag) => Collider.Object.Tag == tag;
}

public abstract class Collider : Component
{
    private bool isTrigger;

    /// <summary>A trigger reports what enters and leaves it and stops nothing.</summary>
    public bool IsTrigger { get => isTrigger; set { isTrigger = value; Version++; } }

    /// <summary>Grows with every change of the collider's own settings, so that the physics rebuilds only changed ones.</summary>
    internal int Version { get; private protected set; }

    /// <summary>The body this collider belongs to: the nearest on its object or a parent.</summary>
    public Rigidbody? AttachedRigidbody
    {
        // Walked anew at each read, so a new parent or a switched-off body shows at once. A
        // disabled body is passed over and the search goes on upwards; null means no enabled body
        // was found up to the root.
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                var rb = t.Object.GetComponent<Rigidbody>();
                if (rb != null && rb.Enabled) return rb;
            }
            return null;
        }
    }

    public bool CompareTag(string tag) => Object.Tag == tag;

    internal override void Attached() => PhysicsScene.Ensure();

    /// <summary>Ray test in world space; the distance is along the ray's normalised direction.</summary>
    public abstract bool Raycast(Ray ray, out RaycastHit hit);

    /// <summary>World-space bounds (used by the broad phase).</summary>
    public abstract (Vector3 min, Vector3 max) Bounds { get; }

    /// <summary>
    /// The direction keeps the effect of the scale in its length, so a parameter t marks the same
    /// point on both rays. For an object at the world's origin with scale 2, a ray from x = -5
    /// along +X becomes origin -2.5 and direction 0.5; a unit box is entered at t = (-0.5 + 2.5) /
    /// 0.5 = 4, which is x = -1 in the world.
    /// </summary>
    protected (Ray local, Matrix4x4 world) ToLocal(Ray ray)
    {
        var world = Transform.WorldMatrix;
        Matrix4x4.Invert(world, out var inv);
        var o = Vector3.Transform(ray.Origin, inv);
        var d = Vector3.TransformNormal(ray.Direction, inv);
        return (new Ray(o, d), world);
    }

    protected bool FinishHit(Ray worldRay, Matrix4x4 world, Vector3 localPoint, Vector3 localNormal, int tri, out RaycastHit hit)
    {
        var p = Vector3.Transform(localPoint, world);
        Matrix4x4.Invert(world, out var inv);
        // The inverse transpose keeps the normal at right angles to the surface under uneven
        // scale, where the plain matrix would tilt it.
        var n = MathX.NormalizedOrZero(Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(inv)));
        // Measured in the world along the unit direction, so the length of the caller's direction
        // does not matter.
        hit = new RaycastHit { Collider = this, Point = p, Normal = n, Distance = Vector3.Dot(p - worldRay.Origin, Vector3.Normalize(worldRay.Direction)), TriangleIndex = tri };
        return true;
    }

    protected (Vector3, Vector3) BoundsOf(Vector3 localMin, Vector3 localMax)
    {
        var m = Transform.WorldMatrix;
        var min = new Vector3(float.MaxValue); var max = new Vector3(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            // The low three bits of i pick min or max for X, Y and Z: i = 5 (binary 101) takes max
            // X, min Y, max Z. All eight corners are needed, as a rotation can make any of them
            // the outermost.
            var c = new Vector3((i & 1) == 0 ? localMin.X : localMax.X, (i & 2) == 0 ? localMin.Y : localMax.Y, (i & 4) == 0 ? localMin.Z : localMax.Z);
            var w = Vector3.Transform(c, m);
            min = Vector3.Min(min, w); max = Vector3.Max(max, w);
        }
        return (min, max);
    }
}

public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    /// <summary>
    /// Each assignment raises Version, even one with the same value.
    /// </summary>
    public Vector3 Center { get => center; set { center = value; Version++; } }
    public Vector3 Size { get => size; set { size = value; Version++; } }

    public override (Vector3 min, Vector3 max) Bounds => BoundsOf(Center - Size / 2, Center + Size / 2);

    public override bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        var (local, world) = ToLocal(ray);
        var min = Center - Size / 2; var max = Center + Size / 2;
        // Slab test: tmin to tmax is the stretch of the ray inside all slabs handled so far, and
        // an empty stretch is a miss. For a unit box and a ray from (-2, 0, 0) along +X, the X
        // slab gives 1.5 to 2.5, so t = 1.5 with normal (-1, 0, 0).
        float tmin = float.NegativeInfinity, tmax = float.PositiveInfinity;
        int axis = -1; float sign = 0;
        for (int a = 0; a < 3; a++)
        {
            float o = Get(local.Origin, a), d = Get(local.Direction, a), lo = Get(min, a), hi = Get(max, a);
            // Parallel to this pair of faces: there is nothing to divide by, and the ray lies
            // between them all along or misses.
            if (MathF.Abs(d) < 1e-12f) { if (o < lo || o > hi) return false; continue; }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            float s = -1;
            // A ray running towards the negative side meets the high face first, so the ends swap
            // and the normal turns positive.
            if (t1 > t2) { (t1, t2) = (t2, t1); s = 1; }
            if (t1 > tmin) { tmin = t1; axis = a; sign = s; }
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax) return false;
        }
        if (tmax < 0) return false;
        // A negative tmin with tmax ahead means the origin is inside, so the hit is the way out.
        float t = tmin >= 0 ? tmin : tmax;
        var n = Vector3.Zero;
        if (axis >= 0) { n = axis == 0 ? new Vector3(sign, 0, 0) : axis == 1 ? new Vector3(0, sign, 0) : new Vector3(0, 0, sign); }
        return FinishHit(ray, world, local.Origin + local.Direction * t, n, -1, out hit);
    }

    private static float Get(Vector3 v, int a) => a == 0 ? v.X : a == 1 ? v.Y : v.Z;
}

public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    public Vector3 Center { get => center; set { center = value; Version++; } }
    public float Radius { get => radius; set { radius = value; Version++; } }

    /// <summary>
    /// These bounds enclose the cube around the sphere, so they are looser when the object is
    /// turned: at 45 degrees about Y, radius 0.5 reaches 0.707 along X and Z.
    /// </summary>
    public override (Vector3 min, Vector3 max) Bounds => BoundsOf(Center - new Vector3(Radius), Center + new Vector3(Radius));

    public override bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        var (local, world) = ToLocal(ray);
        var oc = local.Origin - Center;
        // The quadratic keeps its a term because the local direction carries the scale. For radius
        // 0.5 and a ray from (0, 0, -2) along +Z: a = 1, b = -4, c = 3.75, disc = 1, so t = (4 -
        // 1) / 2 = 1.5.
        float a = Vector3.Dot(local.Direction, local.Direction);
        float b = 2 * Vector3.Dot(oc, local.Direction);
        float c = Vector3.Dot(oc, oc) - Radius * Radius;
        float disc = b * b - 4 * a * c;
        if (disc < 0 || a < 1e-12f) return false;
        float sq = MathF.Sqrt(disc);
        float t = (-b - sq) / (2 * a);
        // With the near root behind the origin, the far one is still ahead if the ray starts
        // inside.
        if (t < 0) t = (-b + sq) / (2 * a);
        if (t < 0) return false;
        var p = local.Origin + local.Direction * t;
        return FinishHit(ray, world, p, MathX.NormalizedOrZero(p - Center), -1, out hit);
    }
}

/// <summary>A collider made of a mesh's triangles; give it the rebuilt mesh again after a change.</summary>
public sealed class MeshCollider : Collider
{
    private Mesh? mesh;
    private int meshVersion = -1;
    private (Vector3 min, Vector3 max) localBounds;

    /// <summary>The mesh; giving it again (also the same one, changed) makes the collider take its triangles anew.</summary>
    public Mesh? SharedMesh
    {
        get => mesh;
        set { mesh = value; meshVersion = -1; Assignments++; }
    }

    /// <summary>
    /// Grows even when the same mesh is given again, which comparing references would miss; Version
    /// does not move for a new mesh.
    /// </summary>
    internal int Assignments { get; private set; }

    private void Refresh()
    {
        // The setter's -1 forces a new read of the bounds; otherwise they are read only when the
        // mesh's version has moved.
        if (mesh == null || meshVersion == mesh.Version) return;
        meshVersion = mesh.Version;
        localBounds = mesh.Bounds;
    }

    public override (Vector3 min, Vector3 max) Bounds
    {
        get { Refresh(); return mesh == null ? (Transform.Position, Transform.Position) : BoundsOf(localBounds.min, localBounds.max); }
    }

    public override bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        if (mesh == null) return false;
        Refresh();
        var (local, world) = ToLocal(ray);
        // A ray that misses the mesh's bounds misses every triangle (a whole city is one mesh).
        if (!MeetsBox(local, localBounds.min, localBounds.max)) return false;
        var v = mesh.Vertices; var idx = mesh.Indices;
        float best = float.PositiveInfinity; int bestTri = -1; Vector3 bestN = default;
        for (int i = 0; i + 2 < idx.Length; i += 3)
        {
            var a = v[idx[i]]; var b = v[idx[i + 1]]; var c = v[idx[i + 2]];
            var e1 = b - a; var e2 = c - a;
            // Solves origin + t * direction = a + u * e1 + w * e2 (the Möller–Trumbore test). For
            // a = (0, 0, 0), b = (1, 0, 0), c = (0, 1, 0) and a ray from (0.25, 0.25, -1) along
            // +Z, det = -1, u = w = 0.25 and t = 1.
            var p = Vector3.Cross(local.Direction, e2);
            float det = Vector3.Dot(e1, p);
            // Near zero the ray runs parallel to the triangle or the triangle has no area. The
            // sign is ignored, so both faces can be hit.
            if (MathF.Abs(det) < 1e-12f) continue;
            float inv = 1 / det;
            var s = local.Origin - a;
            float u = Vector3.Dot(s, p) * inv;
            if (u < 0 || u > 1) continue;
            var q = Vector3.Cross(s, e1);
            float w = Vector3.Dot(local.Direction, q) * inv;
            if (w < 0 || u + w > 1) continue;
            float t = Vector3.Dot(e2, q) * inv;
            // Of two triangles at the same t, the first in index order stays. The normal follows
            // the winding, whichever side the ray comes from.
            if (t >= 0 && t < best) { best = t; bestTri = i / 3; bestN = Vector3.Cross(e1, e2); }
        }
        if (bestTri < 0) return false;
        return FinishHit(ray, world, local.Origin + local.Direction * best, MathX.NormalizedOrZero(bestN), bestTri, out hit);
    }

    private static bool MeetsBox(Ray ray, Vector3 min, Vector3 max)
    {
        // Starting at 0 rejects boxes behind the origin, while an origin inside the box passes.
        float tmin = 0, tmax = float.PositiveInfinity;
        for (int a = 0; a < 3; a++)
        {
            float o = a == 0 ? ray.Origin.X : a == 1 ? ray.Origin.Y : ray.Origin.Z;
            float d = a == 0 ? ray.Direction.X : a == 1 ? ray.Direction.Y : ray.Direction.Z;
            // The margin gives the bounds of a flat mesh some thickness, so that rounding does not
            // reject a ray that meets it.
            float lo = (a == 0 ? min.X : a == 1 ? min.Y : min.Z) - 1e-4f, hi = (a == 0 ? max.X : a == 1 ? max.Y : max.Z) + 1e-4f;
            if (MathF.Abs(d) < 1e-12f) { if (o < lo || o > hi) return false; continue; }
            float t1 = (lo - o) / d, t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tmin = MathF.Max(tmin, t1);
            tmax = MathF.Min(tmax, t2);
            if (tmin > tmax) return false;
        }
        return true;
    }
}
