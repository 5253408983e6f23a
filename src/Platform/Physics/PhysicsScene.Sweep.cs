/*
 * Stops fast bodies at the surface they would pass in one step, and holds the group rule by which
 * bodies ignore one another. SweepBodies runs before the library's step, on poses and velocities
 * already pushed to the bodies: it casts one ray per body, through RaySoup for our own meshes and
 * the collider's own raycast for the rest, then writes back the shortened position and velocity.
 * SameGroup serves both this sweep and GroupFilter, which the library asks about pairs. MovedOnly
 * lets a mesh rebuild choose a shift over a full build.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using static Platform.JitterConvert;

namespace Platform;

internal sealed partial class PhysicsScene
{
    /// <summary>
    /// Scratch for RaySoup, cleared before each query; its content means nothing between calls.
    /// </summary>
    private readonly List<int> sweepHits = new();

    // Bodies that ask for it: the path of this step as a ray from the centre; the first solid collider on it
    // stops the body at its surface (the speed into the surface is taken away) and counts as a contact.
    private void SweepBodies(float dt)
    {
        foreach (var bp in bodyList)
        {
            var rb = bp.Component;
            if (!rb.ContinuousCollision || rb.IsKinematic) continue;
            var body = bp.Body;
            var velocity = V(body.Velocity);
            // The library adds gravity in its own step, so the velocity lacks it here and the path
            // adds one step's worth.
            var travel = (velocity + (rb.UseGravity ? Physics.Gravity * dt : Vector3.Zero)) * dt;
            float length = travel.Length();
            if (length < 1e-6f) continue;
            var dir = travel / length;
            var start = V(body.Position);
            ColliderProxy? own = null;
            float radius = 0;
            foreach (var cp in colliderList)
            {
                if (cp.Owner != bp) continue;
                own ??= cp;
                radius = MathF.Max(radius, Reach(cp.Collider));
            }
            if (own == null) continue;

            // The ray starts at the centre, so it looks one radius beyond the path to catch a
            // surface that the front would reach. Each nearer hit then shrinks this limit.
            float best = length + radius;
            ColliderProxy? hitProxy = null;
            Vector3 hitPoint = default, hitNormal = default;
            var ray = new Ray(start, dir);
            foreach (var cp in colliderList)
            {
                if (cp.Role == ColliderRole.Trigger || cp.Owner == bp || !cp.Valid) continue;
                var other = cp.Collider.AttachedRigidbody;
                if (other == rb || SameGroup(rb, other)) continue;
                if (cp.IsSoup)
                {
                    if (RaySoup(cp.Soup!, start, dir, best, out float t, out var n)) { best = t; hitProxy = cp; hitPoint = start + dir * t; hitNormal = n; }
                }
                else if (cp.Collider.Raycast(ray, out var h) && h.Distance >= 0 && h.Distance < best)
                {
                    best = h.Distance; hitProxy = cp; hitPoint = h.Point; hitNormal = h.Normal;
                }
            }
            if (hitProxy == null) continue;

            // The normal faces the body, whichever side of a quad it came from.
            if (Vector3.Dot(hitNormal, dir) > 0) hitNormal = -hitNormal;
            if (hitNormal.LengthSquared() < 1e-12f) hitNormal = -dir;
            // A hit at 1.5 with radius 0.1 puts the centre 1.4 along the path. A hit nearer than
            // the radius leaves the body at its start instead of moving it backwards.
            body.Position = J(start + dir * MathF.Max(0, best - radius));
            // Negative means moving into the surface; the sliding part stays. Velocity (3, -10, 0)
            // against normal (0, 1, 0) gives -10 and leaves (3, 0, 0).
            float into = Vector3.Dot(velocity, hitNormal);
            if (into < 0) body.Velocity = J(velocity - hitNormal * into);
            contacts.Touch(own, hitProxy, hitPoint, hitNormal);
        }
    }

    // How far the body's shape reaches from its centre along its path, for the stop short of the surface.
    private static float Reach(Collider c)
    {
        var s = Vector3.Abs(c.Transform.LossyScale);
        return c switch
        {
            SphereCollider sphere => sphere.Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)),
            BoxCollider box => MathF.Min(box.Size.X * s.X, MathF.Min(box.Size.Y * s.Y, box.Size.Z * s.Z)) / 2,
            _ => 0,
        };
    }

    /// <summary>
    /// Nearest triangle hit closer than maxDistance. u and w are the hit's shares along the edges
    /// e1 and e2, t its distance. Both sides of a triangle count, so the normal follows the vertex
    /// order and the caller turns it. Without a hit, distance stays maxDistance and normal zero.
    /// </summary>
    private bool RaySoup(TriangleSoup soup, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = maxDistance; normal = default;
        var end = origin + dir * maxDistance;
        var min = Vector3.Min(origin, end) - new Vector3(1e-3f);
        var max = Vector3.Max(origin, end) + new Vector3(1e-3f);
        if (soup.Min.X > max.X || soup.Max.X < min.X || soup.Min.Y > max.Y || soup.Max.Y < min.Y || soup.Min.Z > max.Z || soup.Max.Z < min.Z) return false;
        sweepHits.Clear();
        soup.Query(min, max, sweepHits);
        bool found = false;
        foreach (int tri in sweepHits)
        {
            Vector3 a = soup.VertexA(tri), b = soup.VertexB(tri), c = soup.VertexC(tri);
            var e1 = b - a; var e2 = c - a;
            var p = Vector3.Cross(dir, e2);
            float det = Vector3.Dot(e1, p);
            // The ray runs along the triangle's plane, or the triangle has no area: dividing by
            // this would blow up.
            if (MathF.Abs(det) < 1e-12f) continue;
            float inv = 1 / det;
            var s = origin - a;
            float u = Vector3.Dot(s, p) * inv;
            if (u < 0 || u > 1) continue;
            var q = Vector3.Cross(s, e1);
            float w = Vector3.Dot(dir, q) * inv;
            if (w < 0 || u + w > 1) continue;
            float t = Vector3.Dot(e2, q) * inv;
            if (t >= 0 && t < distance) { distance = t; normal = MathX.NormalizedOrZero(Vector3.Cross(e1, e2)); found = true; }
        }
        return found;
    }

    /// <summary>
    /// Group 0 or below is no group, so two bodies left at the default 0 do collide.
    /// </summary>
    private static bool SameGroup(Rigidbody a, Rigidbody? b) => b != null && a.CollisionGroup > 0 && a.CollisionGroup == b.CollisionGroup;

    // Pairs of bodies of one group are never tested for contact.
    private sealed class GroupFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            // Sync puts the component in Tag. Static bodies get no Tag, so their pairs pass.
            if (proxyA is RigidBodyShape a && proxyB is RigidBodyShape b && a.RigidBody?.Tag is Rigidbody ra && b.RigidBody?.Tag is Rigidbody rb)
                return !SameGroup(ra, rb);
            return true;
        }
    }

    // The same mesh, only carried along without turning or scaling: its triangles can be shifted.
    private static bool MovedOnly(ColliderProxy.Signature before, ColliderProxy.Signature now, out Vector3 delta)
    {
        // Compares the matrices exactly with their translations zeroed, then the other fields with
        // World made equal. A new mesh version or another scale therefore gives false, and delta
        // is of use only on true.
        delta = now.World.Translation - before.World.Translation;
        var a = before.World; var b = now.World;
        a.Translation = Vector3.Zero; b.Translation = Vector3.Zero;
        return a == b && (before with { World = now.World }) == now;
    }
}
