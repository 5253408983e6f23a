/*
 * Turns the contacts of each physics step into enter, stay and exit callbacks. A step needs this
 * order: Begin sets the last step's pairs aside, Touch and Collect fill the current ones through
 * Add, and Dispatch compares the two sets. A pair has one key whichever way round it was found,
 * and its first report in a step wins. Send, SendTo and Deliver then carry each event to both
 * sides.
 */
using System.Numerics;
using System.Reflection;
using Jitter2.Dynamics;
using static Platform.JitterConvert;
using JWorld = Jitter2.World;

namespace Platform;

/// <summary>
/// The pairs of colliders touching after a step, compared with the step before: enter, stay and exit
/// callbacks go to the behaviours of both objects (and of the bodies they belong to), in a fixed order.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>
    /// Holds the colliders' sequence numbers, the smaller first, so that (a, b) and (b, a) meet in
    /// one entry.
    /// </summary>
    private readonly record struct Key(long First, long Second);

    private sealed class Pair
    {
        public ColliderProxy A = null!, B = null!;
        public bool Trigger;
        public Vector3 Point, Normal;
    }

    private Dictionary<Key, Pair> previous = new();
    private Dictionary<Key, Pair> current = new();
    private readonly List<ColliderProxy> sweep = new();

    /// <summary>Starts a step's pairs; the ones of the step before are kept for comparing.</summary>
    public void Begin()
    {
        (previous, current) = (current, previous);
        // After the swap this still holds the pairs of two steps back, which would otherwise pass
        // for contacts of this step.
        current.Clear();
    }

    /// <summary>A simulated body touching one of our meshes (the simulation keeps those contacts for one step only).</summary>
    public void Touch(ColliderProxy body, ColliderProxy mesh, Vector3 point, Vector3 normal) => Add(body, mesh, trigger: false, point, normal);

    public void Collect(JWorld world, List<ColliderProxy> colliders, Func<ulong, ColliderProxy?> lookup, PhysicsScene scene)
    {

        // Contacts the simulation made (simulated bodies against anything solid).
        foreach (ref var cd in world.RawData.ActiveContacts)
        {
            if ((cd.UsageMask & ContactData.MaskContactAll) == 0) continue;
            var a = lookup(cd.Key.Key1);
            var b = lookup(cd.Key.Key2);
            if (a == null || b == null || a == b) continue;
            // Takes the first slot in use of the four: one point stands for the whole pair.
            ref var c = ref cd.Contact0;
            if ((cd.UsageMask & ContactData.MaskContact0) == 0)
                c = ref (cd.UsageMask & ContactData.MaskContact1) != 0 ? ref cd.Contact1 : ref (cd.UsageMask & ContactData.MaskContact2) != 0 ? ref cd.Contact2 : ref cd.Contact3;
            // The contact keeps its point as an offset from body 1, so the body's position is
            // added to place it in the world. The normal is negated below because Add wants it
            // from b towards a.
            var point = V(cd.Body1.Data.Position) + V(c.RelativePosition1);
            Add(a, b, trigger: false, point, -V(c.Normal));
        }

        // Our own tests: triggers, and bodies moved by code against what does not simulate. Without either there is no pair to test.
        bool any = false;
        foreach (var cp in colliders)
            if (cp.Role is ColliderRole.Trigger or ColliderRole.Kinematic) { any = true; break; }
        if (!any) return;
        sweep.Clear();
        foreach (var cp in colliders)
        {
            // The sort and the sweep read Min and Max, so the bounds must be known first.
            scene.Bounds(cp);
            sweep.Add(cp);
        }
        // Sorted by Min.X, the inner loop can stop at the first collider that starts beyond
        // a.Max.X: with a spanning 0 to 2, one starting at 1.5 is tested and one at 2.5 ends the
        // loop. Ties go by Sequence, since List.Sort does not keep the order of equals.
        sweep.Sort((p, q) => p.Min.X != q.Min.X ? p.Min.X.CompareTo(q.Min.X) : p.Collider.Sequence.CompareTo(q.Collider.Sequence));
        for (int i = 0; i < sweep.Count; i++)
        {
            var a = sweep[i];
            for (int j = i + 1; j < sweep.Count && sweep[j].Min.X <= a.Max.X; j++)
            {
                var b = sweep[j];
                if (a.Min.Y > b.Max.Y || b.Min.Y > a.Max.Y || a.Min.Z > b.Max.Z || b.Min.Z > a.Max.Z) continue;
                bool trigger = a.Role == ColliderRole.Trigger || b.Role == ColliderRole.Trigger;
                if (!trigger && !CodeMoved(a, b)) continue;
                // Parts of one body make no pair. Without the null test, two colliders that have
                // no body would count as sharing one.
                var ra = a.Collider.AttachedRigidbody;
                if (ra != null && ra == b.Collider.AttachedRigidbody) continue;
                if (scene.Overlap(a, b, out var point, out var normal)) Add(a, b, trigger, point, normal);
            }
        }
    }

    // A kinematic body against a static or kinematic one: the simulation leaves those to us.
    private static bool CodeMoved(ColliderProxy a, ColliderProxy b) =>
        (a.Role == ColliderRole.Kinematic && b.Role is ColliderRole.Static or ColliderRole.Kinematic) ||
        (b.Role == ColliderRole.Kinematic && a.Role == ColliderRole.Static);

    // The normal given points from b towards a.
    private void Add(ColliderProxy a, ColliderProxy b, bool trigger, Vector3 point, Vector3 normal)
    {
        // Sequences 9 and 4 become key (4, 9); the normal turns with the swap, so it still points
        // from B towards A.
        if (a.Collider.Sequence > b.Collider.Sequence) { (a, b) = (b, a); normal = -normal; }
        var key = new Key(a.Collider.Sequence, b.Collider.Sequence);
        if (current.ContainsKey(key)) return;
        current[key] = new Pair { A = a, B = b, Trigger = trigger, Point = point, Normal = normal };
    }

    public void Dispatch()
    {
        if (current.Count == 0 && previous.Count == 0) return;
        var keys = current.Keys.ToList();
        // A dictionary promises no order, so the keys are sorted to fix the order of the
        // callbacks.
        keys.Sort((p, q) => p.First != q.First ? p.First.CompareTo(q.First) : p.Second.CompareTo(q.Second));
        foreach (var key in keys)
        {
            var pair = current[key];
            // A pair stays only if its kind is the same. If a collider became a trigger in
            // between, the pair gets a collision exit from the old entry, then a trigger enter.
            bool stay = previous.TryGetValue(key, out var old) && old.Trigger == pair.Trigger;
            if (!stay && old != null) Send(old, Hook.Exit);
            Send(pair, stay ? Hook.Stay : Hook.Enter);
        }
        // Pairs that ended come after all enters and stays, and their exits carry the point and
        // normal of the last step they touched.
        var gone = previous.Keys.Where(k => !current.ContainsKey(k)).ToList();
        gone.Sort((p, q) => p.First != q.First ? p.First.CompareTo(q.First) : p.Second.CompareTo(q.Second));
        foreach (var key in gone) Send(previous[key], Hook.Exit);
    }

    /// <summary>
    /// The values serve as bit offsets in Overrides, so their order must match its list of names.
    /// </summary>
    private enum Hook { Enter, Stay, Exit }

    private static void Send(Pair pair, Hook hook)
    {
        SendTo(pair.A, pair.B, pair, hook, flip: false);
        SendTo(pair.B, pair.A, pair, hook, flip: true);
    }

    /// <summary>
    /// The collider's own object hears first, then its body's object if that is another one; the
    /// test keeps a body on the same object from hearing twice. Both share one info, built when
    /// first needed.
    /// </summary>
    private static void SendTo(ColliderProxy self, ColliderProxy other, Pair pair, Hook hook, bool flip)
    {
        var own = self.Collider.Object;
        var body = self.Collider.AttachedRigidbody?.Object;
        Collision? info = null;
        Deliver(own, self, other, pair, hook, flip, ref info);
        if (body != null && body != own) Deliver(body, self, other, pair, hook, flip, ref info);
    }

    private static void Deliver(SceneObject target, ColliderProxy self, ColliderProxy other, Pair pair, Hook hook, bool flip, ref Collision? info)
    {
        if (target.IsDestroyed) return;
        // Works on a copy, since a callback may add or remove components. Each behaviour is
        // checked for being live at its turn, and an exception is reported without keeping the
        // event from the rest.
        foreach (var c in target.Components.ToArray())
        {
            if (c is not Behaviour b || !b.IsLive) continue;
            if (!Overrides(b.GetType(), pair.Trigger, hook)) continue;
            try
            {
                if (pair.Trigger)
                {
                    if (hook == Hook.Enter) b.OnTriggerEnter(other.Collider);
                    else if (hook == Hook.Stay) b.OnTriggerStay(other.Collider);
                    else b.OnTriggerExit(other.Collider);
                    continue;
                }
                info ??= new Collision
                {
                    Collider = other.Collider,
                    Point = pair.Point,
                    Normal = flip ? -pair.Normal : pair.Normal,
                    RelativeVelocity = VelocityOf(self) - VelocityOf(other),
                };
                if (hook == Hook.Enter) b.OnCollisionEnter(info);
                else if (hook == Hook.Stay) b.OnCollisionStay(info);
                else b.OnCollisionExit(info);
            }
            catch (Exception e) { Faults.Report($"{b.GetType().Name} contact callback", e); }
        }
    }

    /// <summary>
    /// A collider without an enabled body counts as standing still.
    /// </summary>
    private static Vector3 VelocityOf(ColliderProxy cp) => cp.Collider.AttachedRigidbody?.Velocity ?? Vector3.Zero;

    // Most behaviours have no contact hooks; skip them without building the callback's data.
    private static readonly Dictionary<Type, int> overrides = new();

    /// <summary>
    /// Looks up a bit mask made once per type by reflection. Bits 0 to 2 are the collision hooks
    /// and 3 to 5 the trigger ones: a trigger stay tests bit 3 + 1 = 4, value 16.
    /// </summary>
    private static bool Overrides(Type type, bool trigger, Hook hook)
    {
        if (!overrides.TryGetValue(type, out int mask))
        {
            string[] names = { "OnCollisionEnter", "OnCollisionStay", "OnCollisionExit", "OnTriggerEnter", "OnTriggerStay", "OnTriggerExit" };
            for (int i = 0; i < names.Length; i++)
            {
                var m = type.GetMethod(names[i], BindingFlags.Public | BindingFlags.Instance);
                // Reflection also finds the inherited method; one still declared by Behaviour
                // itself has not been overridden.
                if (m != null && m.DeclaringType != typeof(Behaviour)) mask |= 1 << i;
            }
            overrides[type] = mask;
        }
        return (mask & (1 << ((trigger ? 3 : 0) + (int)hook))) != 0;
    }
}
