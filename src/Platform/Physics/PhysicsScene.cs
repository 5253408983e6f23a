/*
 * Steps the physics of one engine: mirrors its Rigidbody and Collider components as proxies, runs
 * the library on them and writes the result back. Each fixed step goes through Step, where Sync
 * updates the proxies, PushBodies sends poses and velocities in, TouchMeshes and SweepBodies add
 * contacts, and PullBodies brings the outcome back before contacts are collected and dispatched.
 * Refresh compares a collider's settings with those it was built from and calls Rebuild on a
 * difference. The order matters, since the stages share the body and collider lists, the frames
 * and the last known poses.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using static Platform.JitterConvert;
using JWorld = Jitter2.World;

namespace Platform;

/// <summary>
/// The simulation of one engine, stepped in its fixed step. Simulated bodies and their box, sphere and
/// convex shapes live in the rigid-body library; meshes that do not move with a body (the board, the
/// rebuilt terrain) are our own triangles, whose contacts with simulated bodies we hand to the library.
/// Triggers and bodies moved by code get their contacts from our own overlap tests.
/// </summary>
internal sealed partial class PhysicsScene : IDisposable
{
    /// <summary>
    /// Marks a contact id as one of our triangles. Below it lie the collider's number in bits 32 to
    /// 62 and the triangle index in the low 32, so number 5 and triangle 7 give 0x8000000500000007.
    /// Lookup takes it apart again.
    /// </summary>
    private const ulong TriangleIdFlag = 1UL << 63;
    /// <summary>A body this close to one of our meshes counts as touching it.</summary>
    private const float Touching = 0.02f;
    private static PhysicsScene? current;

    private readonly Engine engine;
    private readonly JWorld world;
    private readonly Dictionary<Rigidbody, BodyProxy> bodies = new();
    private readonly Dictionary<Collider, ColliderProxy> colliders = new();
    /// <summary>
    /// Finds the collider of a library shape for Lookup. Whoever attaches a shape adds it here and
    /// whoever detaches it takes it out, or contacts would name a collider that is gone.
    /// </summary>
    private readonly Dictionary<ulong, ColliderProxy> byShape = new();
    /// <summary>
    /// Static meshes by collider number. Trigger meshes are not entered, as they register no
    /// contacts with the library.
    /// </summary>
    private readonly Dictionary<int, ColliderProxy> bySoup = new();
    /// <summary>
    /// Bodies in component order, rebuilt only when a body came or went; the collider list below is
    /// refilled each step.
    /// </summary>
    private readonly List<BodyProxy> bodyList = new();
    private readonly List<ColliderProxy> colliderList = new();
    /// <summary>
    /// Scratch shared by TouchMeshes and Overlap, which clear it before querying. Overlap must
    /// therefore not run while TouchMeshes is still looping over it.
    /// </summary>
    private readonly List<int> triangleHits = new();
    private readonly ContactTracker contacts = new();
    /// <summary>
    /// Raised at the start of each step and stamped on the proxies seen, so that Sync can tell
    /// which components are gone.
    /// </summary>
    private long step;
    private int nextNumber;

    private PhysicsScene(Engine engine)
    {
        this.engine = engine;
        world = new JWorld
        {
            AllowDeactivation = false,
            SubstepCount = 2,
        };
        world.BroadPhaseFilter = new GroupFilter();
        // The engine's event now keeps this scene alive and stepping until Dispose takes the
        // handler off.
        engine.FixedStepped += Step;
    }

    /// <summary>The simulation of the running engine, made and hooked into its fixed step on first use.</summary>
    public static PhysicsScene Ensure()
    {
        var e = Engine.Current;
        if (current?.engine == e) return current;
        // Another engine is running now: the old scene must leave its engine's event and free its
        // world before it is replaced.
        current?.Dispose();
        current = new PhysicsScene(e);
        return current;
    }

    /// <summary>The running engine's simulation, if one was made.</summary>
    public static PhysicsScene? Active => current?.engine == Engine.Current ? current : null;

    public int BodyCount => bodyList.Count;

    public void Dispose()
    {
        engine.FixedStepped -= Step;
        if (!world.IsDisposed) world.Dispose();
    }

    private void Step(float dt)
    {
        try
        {
            // Must come before Sync: with the old number, proxies whose component is gone would
            // still look seen.
            step++;
            Sync(dt);
            PushBodies(dt);
            // Has to precede TouchMeshes and SweepBodies, which already report touches for this
            // step.
            contacts.Begin();
            TouchMeshes(dt);
            SweepBodies(dt);
            world.Gravity = J(Physics.Gravity);
            // Without a body nothing moves and no two colliders can touch in the simulation: only our own tests remain.
            if (bodyList.Count > 0) world.Step(dt, false);
            PullBodies(dt);
            // Needs PullBodies first: the overlap tests read the frames it sets. Dispatch comes
            // last, when bodies and transforms agree.
            contacts.Collect(world, colliderList, Lookup, this);
            contacts.Dispatch();
        }
        catch (Exception e)
        {
            // A failure skips the rest of this step only; the handler stays hooked and the next
            // step starts again from Sync.
            Log.Error($"Physics step failed: {e}");
        }
    }

    // ---- Keeping the library's bodies in step with the scene's components ----

    // The transforms' edit stamp at the start of the last sync: a collider that did not move after it needs no refresh.
    private long syncedStamp = -1;

    private void Sync(float dt)
    {
        // Taken before any transform is read, so an edit made while this sync runs counts as later
        // and is looked at next time.
        long stamp = Transform.EditStamp;
        bool bodiesChanged = false;
        int seen = 0;
        foreach (var rb in engine.World.Components<Rigidbody>())
        {
            if (!Live(rb)) continue;
            if (!bodies.TryGetValue(rb, out var bp))
            {
                var body = world.CreateRigidBody();
                // The library's own damping is off because PushBodies applies Drag and AngularDrag
                // itself; otherwise speed would be lost twice.
                body.Damping = (0, 0);
                body.Position = J(rb.Transform.Position);
                body.Orientation = J(rb.Transform.Rotation);
                body.Tag = rb;
                bodies[rb] = bp = new BodyProxy(rb, body);
                bodiesChanged = true;
            }
            bp.SeenStep = step;
            seen++;
        }
        // Each live component has an entry by now, so the counts differ only when an entry was not
        // seen: 5 entries with 4 seen means one body is gone. The copy is needed because
        // RemoveBody changes the dictionary.
        if (seen != bodies.Count)
        {
            foreach (var bp in bodies.Values.ToArray())
                if (bp.SeenStep != step) RemoveBody(bp);
            bodiesChanged = true;
        }
        if (bodiesChanged)
        {
            bodyList.Clear();
            foreach (var rb in engine.World.Components<Rigidbody>())
                if (bodies.TryGetValue(rb, out var bp)) bodyList.Add(bp);
        }

        colliderList.Clear();
        foreach (var col in engine.World.Components<Collider>())
        {
            if (!Live(col)) continue;
            if (!colliders.TryGetValue(col, out var cp)) colliders[col] = cp = new ColliderProxy(col, ++nextNumber);
            cp.SeenStep = step;
            // A body that came or went can change the role of colliders that did not move
            // themselves, so then all are refreshed.
            if (bodiesChanged || !Resting(cp)) Refresh(cp);
            colliderList.Add(cp);
        }
        // Same count test as for the bodies. Detach goes first, while the proxy still knows its
        // shape, body and number.
        if (colliderList.Count != colliders.Count)
        {
            foreach (var cp in colliders.Values.ToArray())
            {
                if (cp.SeenStep == step) continue;
                Detach(cp);
                colliders.Remove(cp.Collider);
            }
        }
        // Set only after the loop, because Resting still compares with the previous sync's stamp.
        syncedStamp = stamp;
    }

    // A collider on no body whose transform and settings stayed as they were at the last sync: its shapes, frame and bounds still hold.
    private bool Resting(ColliderProxy cp)
    {
        // Colliders on a body are refreshed each step, and so are triggers carried by one: their
        // role is Trigger but Built.Owner is set.
        if (!cp.Valid || cp.Built.Owner != null || cp.Role is not (ColliderRole.Static or ColliderRole.Trigger)) return false;
        var col = cp.Collider;
        if (cp.CheckedVersion != col.Version) return false;
        // A mesh can change without its collider's Version telling, so the assignment count and
        // the mesh's own version are compared too. No mesh counts as version 0.
        if (col is MeshCollider mc && (mc.Assignments != cp.Built.MeshAssignments || (mc.SharedMesh?.Version ?? 0) != cp.Built.MeshVersion)) return false;
        return !col.Transform.ChangedSince(syncedStamp);
    }

    /// <summary>
    /// A component that is disabled or inactive counts as gone: Sync drops its proxy and makes a
    /// new one when it returns.
    /// </summary>
    private static bool Live(Component c) => c.Enabled && !c.Object.IsDestroyed && c.Object.ActiveInHierarchy;

    /// <summary>
    /// Takes a body out of the world together with its shapes. Its colliders stay known but are
    /// marked invalid, so the refresh later in the same Sync rebuilds them, perhaps as static ones.
    /// Their ids leave byShape here, because Detach will find no attached shape any more.
    /// </summary>
    private void RemoveBody(BodyProxy bp)
    {
        foreach (var cp in colliders.Values)
        {
            if (cp.Owner != bp) continue;
            if (cp.Attached != null) byShape.Remove(cp.Attached.ShapeId);
            cp.Attached = null;
            cp.Owner = null;
            cp.Valid = false;
        }
        world.Remove(bp.Body);
        bodies.Remove(bp.Component);
    }

    /// <summary>
    /// Brings one proxy up to date: works out its role, gathers all its shape depends on into a
    /// signature, and rebuilds only if that differs from what was built. Pose changes of shapes
    /// that are not triangle meshes are handled by the frame alone. Bodies must be synced before,
    /// as the role depends on them.
    /// </summary>
    private void Refresh(ColliderProxy cp)
    {
        var col = cp.Collider;
        var t = col.Transform;
        var rb = col.AttachedRigidbody;
        // A Rigidbody that is not live has no proxy, so its colliders are treated as belonging to
        // no body.
        if (rb != null && !bodies.ContainsKey(rb)) rb = null;
        var role = col.IsTrigger ? ColliderRole.Trigger : rb == null ? ColliderRole.Static : rb.IsKinematic ? ColliderRole.Kinematic : ColliderRole.Dynamic;
        var mesh = (col as MeshCollider)?.SharedMesh;
        // Meshes become world-space triangles only as static colliders or triggers; on a moving
        // body they go through BuildLocal like the other shapes.
        bool soup = col is MeshCollider && role is ColliderRole.Static or ColliderRole.Trigger;
        var relPos = Vector3.Zero;
        var relRot = Quaternion.Identity;
        if (rb != null && rb.Object != col.Object && role is ColliderRole.Dynamic or ColliderRole.Kinematic)
        {
            // The child's pose as seen from the body, with the body's turn undone. With the body
            // turned 90 degrees about Y, a child at world offset (0, 0, -1) gets (1, 0, 0).
            var inv = Quaternion.Inverse(rb.Transform.Rotation);
            relPos = Vector3.Transform(t.Position - rb.Transform.Position, inv);
            relRot = Quaternion.Normalize(inv * t.Rotation);
        }
        // The world matrix counts only for triangle meshes, whose vertices are stored in world
        // space. The others get the identity here, so that moving them does not force a rebuild.
        var sig = new ColliderProxy.Signature(role, rb, t.LossyScale, relPos, relRot,
            (col as BoxCollider)?.Center ?? (col as SphereCollider)?.Center ?? Vector3.Zero,
            (col as BoxCollider)?.Size ?? Vector3.Zero, (col as SphereCollider)?.Radius ?? 0,
            mesh, mesh?.Version ?? 0, (col as MeshCollider)?.Assignments ?? 0, soup ? t.WorldMatrix : Matrix4x4.Identity);

        if (!cp.Valid || sig != cp.Built) Rebuild(cp, sig, soup, rb);
        cp.CheckedVersion = col.Version;
        cp.BoundsKnown = false;

        cp.FramePosition = t.Position;
        cp.FrameRotation = t.Rotation;
        if (cp.StaticBody != null && !cp.IsSoup)
        {
            // A static collider moved by code: the body follows (contacts see the new place).
            var p = J(cp.FramePosition); var q = J(cp.FrameRotation);
            if (cp.StaticBody.Position != p) cp.StaticBody.Position = p;
            if (cp.StaticBody.Orientation != q) cp.StaticBody.Orientation = q;
        }
    }

    /// <summary>
    /// Makes the proxy match the signature. A mesh that stays a mesh in the same role keeps its
    /// static body, number and id base and only gets new triangles; anything else is detached and
    /// built anew. A trigger that is not a mesh matches no case of the switch: it keeps its local
    /// shape for Overlap and never enters the library.
    /// </summary>
    private void Rebuild(ColliderProxy cp, ColliderProxy.Signature sig, bool soup, Rigidbody? rb)
    {
        var col = cp.Collider;
        if (soup && cp.IsSoup && cp.Valid && cp.Role == sig.Role)
        {
            // Only the triangles changed (a rebuilt or moved mesh): the contacts of our meshes last one step, so nothing else to undo.
            var old = cp.Built;
            cp.Built = sig;
            if (MovedOnly(old, sig, out var delta)) cp.Soup!.Translate(delta);
            else cp.Soup!.Build(sig.Mesh ?? new Mesh(), sig.World);
            return;
        }
        // Must run before the new values are written, since it needs the old owner and shape, and
        // it clears Valid.
        Detach(cp);
        cp.Built = sig;
        cp.Valid = true;
        cp.Role = sig.Role;
        if (soup)
        {
            cp.Soup ??= new TriangleSoup();
            cp.Soup.Build(sig.Mesh ?? new Mesh(), sig.World);
            cp.Local = null;
            if (sig.Role == ColliderRole.Static)
            {
                // A body without shapes, there to be the other party when TouchMeshes registers
                // contacts. Triggers need none.
                cp.StaticBody = world.CreateRigidBody();
                cp.StaticBody.MotionType = MotionType.Static;
                cp.TriangleIdBase = TriangleIdFlag | ((ulong)(uint)cp.Number << 32);
                bySoup[cp.Number] = cp;
            }
            return;
        }
        cp.Soup = null;
        cp.Local = ColliderProxy.BuildLocal(col, sig.Scale);
        // No shape could be built. The proxy stays valid, so this is not tried again until the
        // signature changes.
        if (cp.Local == null) return;
        switch (sig.Role)
        {
            case ColliderRole.Dynamic:
            case ColliderRole.Kinematic:
                // The body exists: Refresh gives these two roles only when the Rigidbody has an
                // entry.
                var bp = bodies[rb!];
                cp.Owner = bp;
                cp.Attached = ColliderProxy.OnBody(cp.Local, sig.RelativePosition, sig.RelativeRotation);
                // Preserve leaves mass and inertia as they are; ShapesChanged has PushBodies set
                // them again for a dynamic body.
                bp.Body.AddShape(cp.Attached, MassInertiaUpdateMode.Preserve);
                bp.ShapesChanged = true;
                byShape[cp.Attached.ShapeId] = cp;
                break;
            case ColliderRole.Static:
                cp.StaticBody = world.CreateRigidBody();
                cp.StaticBody.AddShape(cp.Local, MassInertiaUpdateMode.Preserve);
                cp.StaticBody.Position = J(col.Transform.Position);
                cp.StaticBody.Orientation = J(col.Transform.Rotation);
                cp.StaticBody.MotionType = MotionType.Static;
                cp.Attached = cp.Local;
                byShape[cp.Local.ShapeId] = cp;
                break;
        }
    }

    /// <summary>
    /// Undoes what Rebuild set up in the world and the lookup tables. Works on a proxy that is
    /// already detached too: the nulls are skipped, and removing a missing key does nothing. Soup
    /// and Local stay for Rebuild to reuse or replace.
    /// </summary>
    private void Detach(ColliderProxy cp)
    {
        if (cp.Attached != null)
        {
            byShape.Remove(cp.Attached.ShapeId);
            // The shape is removed only while it still sits on that body. A static shape goes with
            // its body below.
            if (cp.Owner != null && cp.Attached.RigidBody == cp.Owner.Body)
            {
                cp.Owner.Body.RemoveShape(cp.Attached, MassInertiaUpdateMode.Preserve);
                cp.Owner.ShapesChanged = true;
            }
        }
        if (cp.StaticBody != null) world.Remove(cp.StaticBody);
        bySoup.Remove(cp.Number);
        cp.StaticBody = null;
        cp.Attached = null;
        cp.Owner = null;
        cp.Valid = false;
    }

    private ColliderProxy? Lookup(ulong id)
    {
        if ((id & TriangleIdFlag) != 0)
        {
            // The mask strips the triangle flag, which the shift has moved to bit 31. The triangle
            // index is not needed, as contacts are reported per collider.
            int number = (int)((id >> 32) & 0x7FFFFFFF);
            return bySoup.TryGetValue(number, out var soup) ? soup : null;
        }
        return byShape.TryGetValue(id, out var cp) ? cp : null;
    }

    // ---- Before and after the library's step ----

    private void PushBodies(float dt)
    {
        foreach (var bp in bodyList)
        {
            var rb = bp.Component;
            var body = bp.Body;
            var pos = rb.Transform.Position;
            var rot = rb.Transform.Rotation;
            if (rb.IsKinematic)
            {
                if (body.MotionType != MotionType.Kinematic) body.MotionType = MotionType.Kinematic;
                // Start from last step's pose and move to where the code put it, so that it pushes on the way.
                body.Position = J(bp.LastPosition);
                body.Orientation = J(bp.LastRotation);
                var v = (pos - bp.LastPosition) / dt;
                var w = AngularStep(bp.LastRotation, rot, dt);
                body.Velocity = J(v);
                body.AngularVelocity = J(w);
                rb.SyncVelocity(v, w);
                // Pushes do not move a kinematic body. Dropping them keeps them from all acting at
                // once when it becomes dynamic.
                ClearPending(rb);
                continue;
            }
            if (body.MotionType != MotionType.Dynamic) body.MotionType = MotionType.Dynamic;
            // Adding and removing shapes leaves the mass alone, so it is set here, before the
            // angular impulse below reads the inertia.
            if (bp.ShapesChanged || bp.AppliedMass != rb.Mass || bp.AppliedFreeze != rb.FreezeRotation)
            {
                body.SetMassInertia(rb.Mass);
                body.AllowedMotion = rb.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
                bp.AppliedMass = rb.Mass;
                bp.AppliedFreeze = rb.FreezeRotation;
                bp.ShapesChanged = false;
            }
            // Only a move by code since the last step is copied, beyond about 1e-6 in distance or
            // 0.001 radians; otherwise the library keeps its own pose. The absolute value is
            // needed because a quaternion and its negative are the same turn.
            if (Vector3.DistanceSquared(pos, bp.LastPosition) > 1e-12f || MathF.Abs(Quaternion.Dot(rot, bp.LastRotation)) < 1 - 1e-7f)
            {
                body.Position = J(pos);
                body.Orientation = J(rot);
            }
            body.AffectedByGravity = rb.UseGravity;
            body.Friction = Math.Clamp(rb.Friction, 0, 10);
            body.Restitution = Math.Clamp(rb.Bounciness, 0, 1);

            // Impulses are divided by the mass, velocity changes are not: speed 2 with impulse 6
            // on mass 3 gives 4. The Mass setter keeps the divisor above 0.
            var vel = rb.Velocity + rb.PendingLinearDeltaV + rb.PendingLinearImpulse / rb.Mass;
            var ang = rb.AngularVelocity + rb.PendingAngularDeltaV;
            if (rb.PendingAngularImpulse != Vector3.Zero)
                ang += V(JVector.Transform(J(rb.PendingAngularImpulse), body.Data.InverseInertiaWorld));
            ClearPending(rb);
            // Drag 0.5 in a step of 0.02 s keeps 0.99 of the speed. Without the floor of 0, a drag
            // above 50 would turn the body around.
            vel *= MathF.Max(0, 1 - rb.Drag * dt);
            ang *= MathF.Max(0, 1 - rb.AngularDrag * dt);
            ang = ClampSpin(ang, rb);
            body.Velocity = J(vel);
            body.AngularVelocity = J(ang);
            rb.SyncVelocity(vel, ang);
        }
    }

    /// <summary>
    /// Writes the library's result to the transforms and remembers each pose, by which the next
    /// PushBodies recognises a move by code. A kinematic body keeps the pose its code gave it,
    /// which becomes the start of its next step.
    /// </summary>
    private void PullBodies(float dt)
    {
        foreach (var bp in bodyList)
        {
            var rb = bp.Component;
            var t = rb.Transform;
            if (rb.IsKinematic)
            {
                bp.LastPosition = t.Position;
                bp.LastRotation = t.Rotation;
                continue;
            }
            t.Position = V(bp.Body.Position);
            t.Rotation = Quaternion.Normalize(Q(bp.Body.Orientation));
            // Read back from the transform, not from the body, because PushBodies compares with
            // what the transform returns.
            bp.LastPosition = t.Position;
            bp.LastRotation = t.Rotation;
            var ang = ClampSpin(V(bp.Body.AngularVelocity), rb);
            rb.SyncVelocity(V(bp.Body.Velocity), ang);
        }
        // Colliders of moved bodies have new frames for the overlap tests.
        foreach (var cp in colliderList)
        {
            // Static colliders keep the frame that Refresh gave them. Triggers are included, since
            // a body may carry them along.
            if (cp.Owner == null && cp.Role != ColliderRole.Trigger) continue;
            cp.FramePosition = cp.Collider.Transform.Position;
            cp.FrameRotation = cp.Collider.Transform.Rotation;
            cp.BoundsKnown = false;
        }
    }

    private static void ClearPending(Rigidbody rb)
    {
        // Must follow once the pushes have gone into the velocity, or they would act again in the
        // next step.
        rb.PendingLinearDeltaV = rb.PendingLinearImpulse = rb.PendingAngularDeltaV = rb.PendingAngularImpulse = Vector3.Zero;
    }

    private static Vector3 ClampSpin(Vector3 w, Rigidbody rb)
    {
        if (rb.FreezeRotation) return Vector3.Zero;
        float max = MathF.Max(0, rb.MaxAngularVelocity);
        float len = w.Length();
        // Shortens the spin but keeps its axis: 14 rad/s with a maximum of 7 is halved.
        return len > max && len > 0 ? w * (max / len) : w;
    }

    /// <summary>
    /// The steady spin that turns one rotation into the other within dt, about a world axis. A
    /// quarter turn has W and s of 0.707, so the angle is 1.571, and over 0.02 s that is 78.5
    /// rad/s.
    /// </summary>
    private static Vector3 AngularStep(Quaternion from, Quaternion to, float dt)
    {
        var d = Quaternion.Normalize(to * Quaternion.Inverse(from));
        // The negative quaternion is the same turn the shorter way round; without this a small
        // turn could come out as nearly a full one.
        if (d.W < 0) d = new Quaternion(-d.X, -d.Y, -d.Z, -d.W);
        float s = MathF.Sqrt(MathF.Max(0, 1 - d.W * d.W));
        if (s < 1e-6f) return Vector3.Zero;
        float angle = 2 * MathF.Acos(Math.Clamp(d.W, -1, 1));
        return new Vector3(d.X, d.Y, d.Z) / s * (angle / dt);
    }

    // ---- Our own meshes against simulated bodies ----

    private readonly List<ColliderProxy> soups = new();

    /// <summary>
    /// Tests dynamic shapes against static meshes and registers the contacts before the library's
    /// step, which then solves them. Needs the poses and velocities from PushBodies.
    /// </summary>
    private void TouchMeshes(float dt)
    {
        soups.Clear();
        foreach (var cp in colliderList)
            if (cp.IsSoup && cp.Role == ColliderRole.Static && cp.StaticBody != null && cp.Soup!.Count > 0) soups.Add(cp);
        if (soups.Count == 0) return;

        // One buffer for all pairs: stack memory taken inside the loops would not be given back
        // until the method returns.
        Span<MeshContacts.Contact> found = stackalloc MeshContacts.Contact[12];
        float fall = Physics.Gravity.Length() * dt;
        foreach (var cp in colliderList)
        {
            if (cp.Role != ColliderRole.Dynamic || cp.Attached == null || cp.Owner == null) continue;
            var body = cp.Owner.Body;
            var shape = cp.Attached;
            var q = body.Orientation;
            var p = body.Position;
            shape.CalculateBoundingBox(q, p, out var box);
            // Contacts a little ahead of the surface stop fast bodies before they pass through a triangle.
            float margin = (body.Velocity.Length() + fall) * dt + 0.01f;
            var min = V(box.Min) - new Vector3(margin);
            var max = V(box.Max) + new Vector3(margin);
            var geometry = Geometry(cp);

            foreach (var mesh in soups)
            {
                var soup = mesh.Soup!;
                if (soup.Min.X > max.X || soup.Max.X < min.X || soup.Min.Y > max.Y || soup.Max.Y < min.Y || soup.Min.Z > max.Z || soup.Max.Z < min.Z) continue;
                triangleHits.Clear();
                soup.Query(min, max, triangleHits);
                foreach (int tri in triangleHits)
                {
                    Vector3 a = soup.VertexA(tri), b = soup.VertexB(tri), c = soup.VertexC(tri);
                    ulong id = mesh.TriangleIdBase | (uint)tri;
                    int n = geometry switch
                    {
                        (0, var centre, _, var size) => MeshContacts.SphereTriangle(centre, size.X, a, b, c, margin, out found[0]) ? 1 : 0,
                        (1, var centre, var rot, var size) => MeshContacts.BoxTriangle(centre, rot, size, a, b, c, margin, found),
                        _ => ConvexTriangle(shape, q, p, a, b, c, margin, found),
                    };
                    bool touching = false;
                    for (int k = 0; k < n; k++)
                    {
                        ref var f = ref found[k];
                        // Penetration is negative across a gap. A gap of 0.05 within a margin of
                        // 0.2 is registered so that the library can stop the body, but is not yet
                        // reported as a touch.
                        touching |= f.Penetration > -Touching;
                        if (f.Penetration < -margin) continue;
                        var onBody = J(f.OnBody); var onTri = J(f.OnTriangle); var normal = J(f.Normal);
                        world.RegisterContact(shape.ShapeId, id, body, mesh.StaticBody!, onBody, onTri, normal, ContactData.SolveMode.None);
                    }
                    // Reported once per triangle, with the first contact's point, and with the
                    // normal opposite to the registered one.
                    if (touching) contacts.Touch(cp, mesh, found[0].OnTriangle, -found[0].Normal);
                }
            }
        }
    }

    // Spheres and boxes get exact triangle tests of their own: (kind, centre, rotation, radius or half size).
    private static (int kind, Vector3 centre, Quaternion rotation, Vector3 size) Geometry(ColliderProxy cp)
    {
        var t = cp.Collider.Transform;
        // A mirrored object has negative scale, which must not make sizes negative. A sphere takes
        // its largest axis. A box side of 0 is raised to 0.001 and then halved.
        var scale = Vector3.Abs(t.LossyScale);
        return cp.Collider switch
        {
            SphereCollider s => (0, t.TransformPoint(s.Center), t.Rotation, new Vector3(MathF.Max(1e-3f, s.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))))),
            BoxCollider bx => (1, t.TransformPoint(bx.Center), t.Rotation, Vector3.Max(bx.Size * scale, new Vector3(1e-3f)) / 2),
            _ => (2, t.Position, t.Rotation, Vector3.Zero),
        };
    }

    /// <summary>
    /// Gives at most one contact. The triangle's corners are in world space already, so it is
    /// tested with identity rotation and zero position.
    /// </summary>
    private static int ConvexTriangle(RigidBodyShape shape, JQuaternion q, JVector p, Vector3 a, Vector3 b, Vector3 c, float margin, Span<MeshContacts.Contact> into)
    {
        var support = new TriangleSupport(J(a), J(b), J(c));
        var identity = JQuaternion.Identity;
        var zero = JVector.Zero;
        if (!NarrowPhase.Collision(shape, support, q, identity, p, zero, out var pA, out var pB, out var normal, out float penetration)) return 0;
        if (penetration < -margin) return 0;
        into[0] = new MeshContacts.Contact { OnBody = V(pA), OnTriangle = V(pB), Normal = V(normal), Penetration = penetration };
        return 1;
    }

    // ---- Our own overlap tests (triggers, bodies moved by code) ----

    internal bool Overlap(ColliderProxy a, ColliderProxy b, out Vector3 point, out Vector3 normal)
    {
        point = default; normal = default;
        if (a.IsSoup && b.IsSoup) return false;
        // Swaps the pair so that the mesh comes second, and turns the normal back to suit the
        // caller's order. This goes one level deep, since two meshes were ruled out above.
        if (a.IsSoup) { bool hit = Overlap(b, a, out point, out normal); normal = -normal; return hit; }
        if (a.Local == null) return false;
        var qa = J(a.FrameRotation); var pa = J(a.FramePosition);
        if (!b.IsSoup)
        {
            if (b.Local == null) return false;
            var qb = J(b.FrameRotation); var pb = J(b.FramePosition);
            if (!NarrowPhase.MprEpa(a.Local, b.Local, qa, qb, pa, pb, out var ca, out var cb, out var n, out _, 1e6f)) return false;
            point = (V(ca) + V(cb)) / 2;
            normal = V(n);
            return true;
        }
        var soup = b.Soup!;
        a.Local.CalculateBoundingBox(qa, pa, out var box);
        triangleHits.Clear();
        soup.Query(V(box.Min), V(box.Max), triangleHits);
        var identity = JQuaternion.Identity;
        var zero = JVector.Zero;
        // The first overlapping triangle settles the answer, so point and normal belong to that
        // one, not to the deepest.
        foreach (int tri in triangleHits)
        {
            var support = new TriangleSupport(J(soup.VertexA(tri)), J(soup.VertexB(tri)), J(soup.VertexC(tri)));
            if (!NarrowPhase.MprEpa(a.Local, support, qa, identity, pa, zero, out var ca, out var cb, out var n, out _, 1e6f)) continue;
            point = (V(ca) + V(cb)) / 2;
            normal = V(n);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Sets the world box of a collider from its current frame. Colliders on a body are computed
    /// anew on each call.
    /// </summary>
    internal void Bounds(ColliderProxy cp)
    {
        // A collider that did not move since its bounds were taken keeps them.
        if (cp.BoundsKnown && cp.Owner == null) return;
        cp.BoundsKnown = true;
        if (cp.IsSoup) { cp.Min = cp.Soup!.Min; cp.Max = cp.Soup.Max; return; }
        // Without a shape the box shrinks to a single point at the collider's position.
        if (cp.Local == null) { cp.Min = cp.Max = cp.FramePosition; return; }
        cp.Local.CalculateBoundingBox(J(cp.FrameRotation), J(cp.FramePosition), out var box);
        cp.Min = V(box.Min);
        cp.Max = V(box.Max);
    }
}
