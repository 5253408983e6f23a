/*
 * Holds the scene's objects and components in lists that are only appended to, which keeps them in
 * creation order. Destroying or removing marks things at once and runs their OnRemove, but the
 * world's lists keep the entries until Compact, so a pass over them must skip what is destroyed or
 * removed. EndOfFrame carries out the delayed and queued destroys and then compacts. Typed
 * look-ups are built on first request and fed by ComponentAdded from then on.
 */
namespace Platform;

/// <summary>All live scene objects and behaviours, in creation order.</summary>
public sealed class World
{
    private readonly List<SceneObject> objects = new();
    private readonly List<Behaviour> behaviours = new();
    private readonly List<Component> components = new();
    private readonly List<(SceneObject obj, float at)> delayedDestroys = new();
    private readonly List<SceneObject> destroyQueue = new();
    private long sequence;
    /// <summary>
    /// Set wherever an object or component goes, so that Compact costs nothing on a frame without
    /// removals.
    /// </summary>
    private bool needsCompaction;

    /// <summary>
    /// Objects and components draw from the same counter, so their sequence numbers can be compared
    /// with each other; the first is 1.
    /// </summary>
    internal long NextSequence() => ++sequence;

    public IReadOnlyList<SceneObject> Objects => objects;
    /// <summary>The cameras, lights and renderers that draw, kept as they change.</summary>
    internal DrawnComponents Drawn { get; } = new();
    public IReadOnlyList<Component> AllComponents => components;
    internal List<Behaviour> Behaviours => behaviours;

    // The behaviours that still wait for their start, and those that have each per-frame hook, in creation order:
    // most behaviours have only some hooks, and a pass need not visit the others.
    private readonly List<Behaviour> unstarted = new();
    private readonly List<Behaviour> fixedSteppers = new();
    private readonly List<Behaviour> framers = new();
    private readonly List<Behaviour> lateFramers = new();
    internal List<Behaviour> Unstarted => unstarted;
    internal List<Behaviour> FixedSteppers => fixedSteppers;
    internal List<Behaviour> Framers => framers;
    internal List<Behaviour> LateFramers => lateFramers;

    private static readonly Dictionary<Type, (bool fixedStep, bool frame, bool lateFrame)> hooks = new();

    private static (bool fixedStep, bool frame, bool lateFrame) HooksOf(Type type)
    {
        // The cache is static and shared by every world, hence the lock.
        lock (hooks)
        {
            if (hooks.TryGetValue(type, out var h)) return h;
            // Reflection finds the most derived version of the method: if Behaviour itself still
            // declares it, the type has no hook of its own. A class that overrides only OnFrame
            // gives (false, true, false).
            static bool Has(Type t, string name) => t.GetMethod(name, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
            h = (Has(type, nameof(Behaviour.OnFixedStep)), Has(type, nameof(Behaviour.OnFrame)), Has(type, nameof(Behaviour.OnLateFrame)));
            hooks[type] = h;
            return h;
        }
    }

    internal void Register(SceneObject obj)
    {
        obj.Sequence = NextSequence();
        objects.Add(obj);
    }

    private readonly Dictionary<Type, ITypedList> typed = new();

    private interface ITypedList
    {
        void Offer(Component c);
        void Compact();
    }

    private sealed class TypedList<T> : ITypedList where T : class
    {
        public readonly List<T> Items = new();
        public void Offer(Component c) { if (c is T t) Items.Add(t); }
        /// <summary>
        /// Tests the object's own component list as well, because a removed component may belong to
        /// an object that lives on.
        /// </summary>
        public void Compact() => Items.RemoveAll(t => t is Component c && (c.Object.IsDestroyed || !c.Object.Components.Contains(c)));
    }

    /// <summary>
    /// Every component of a type, in creation order, kept up to date as components come and go
    /// (cameras, colliders, renderers are looked up every frame). Destroyed ones leave at the end of the frame.
    /// </summary>
    public IReadOnlyList<T> Components<T>() where T : class
    {
        // The key is the type asked for, so a base class or interface gets a list of its own. The
        // caller receives the live list, not a copy: adding a matching component while enumerating
        // it throws.
        if (typed.TryGetValue(typeof(T), out var list)) return ((TypedList<T>)list).Items;
        var fresh = new TypedList<T>();
        foreach (var c in components) fresh.Offer(c);
        typed[typeof(T)] = fresh;
        return fresh.Items;
    }

    internal void ComponentAdded(Component c)
    {
        // All lists are filled before OnCreate runs, so the behaviour can already be found from
        // inside it, and it stays registered if OnCreate throws.
        components.Add(c);
        foreach (var list in typed.Values) list.Offer(c);
        c.Object.World.Drawn.Added(c);
        if (c is Behaviour b)
        {
            behaviours.Add(b);
            unstarted.Add(b);
            var (fixedStep, frame, lateFrame) = HooksOf(b.GetType());
            if (fixedStep) fixedSteppers.Add(b);
            if (frame) framers.Add(b);
            if (lateFrame) lateFramers.Add(b);
            b.Created = true;
            try { b.OnCreate(); }
            catch (Exception e) { Faults.Report($"{b.GetType().Name}.OnCreate", e); }
        }
    }

    /// <summary>Removes a component from its object at the end of the frame.</summary>
    public void RemoveComponent(Component c)
    {
        // Removed is set before OnRemove, so a second removal from inside that hook returns here.
        // The component leaves its object at once; only the world's lists hold it until Compact.
        if (c is Behaviour b) { if (b.Removed) return; b.Removed = true; SafeRemove(b); }
        c.Object.RemoveComponentInternal(c);
        c.Object.World.Drawn.Gone(c);
        c.Detached();
        needsCompaction = true;
    }

    internal void QueueDestroy(SceneObject obj, float delay)
    {
        // No delay means the end of this frame, and an object is queued once. A delay is stored as
        // a clock time: 2 seconds asked for at time 10 falls due at 12. An object may have several
        // of these, and the earliest takes effect.
        if (delay <= 0) { if (!destroyQueue.Contains(obj)) destroyQueue.Add(obj); }
        else delayedDestroys.Add((obj, Engine.Current.Clock.Time + delay));
    }

    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // Children first, deepest last-created first, like a scene unloading.
        for (int i = obj.Transform.ChildCount - 1; i >= 0; i--) DestroyNow(obj.Transform.GetChild(i).Object);
        // Set before the hooks below, so a destroy of the same object from its own OnRemove does
        // nothing. The children are already gone by now, while their parent still counted as
        // alive.
        obj.IsDestroyed = true;
        foreach (var c in obj.Components)
        {
            obj.World.Drawn.Gone(c);
            if (c is Behaviour b && !b.Removed) { b.Removed = true; SafeRemove(b); }
            c.Detached();
        }
        Engine.Current.Routines.StopAllOf(obj);
        Engine.Current.Timers.CancelAllOf(obj);
        // Only the parent's child list changes; the destroyed transform keeps its Parent, which
        // ActiveInHierarchy still walks.
        obj.Transform.Parent?.DetachChild(obj.Transform);
        needsCompaction = true;
    }

    private static void SafeRemove(Behaviour b)
    {
        try { b.OnRemove(); }
        catch (Exception e) { Faults.Report($"{b.GetType().Name}.OnRemove", e); }
    }

    /// <summary>End of frame: timed and queued destroys, then list compaction.</summary>
    internal void EndOfFrame(float time)
    {
        for (int i = 0; i < delayedDestroys.Count; i++)
        {
            if (delayedDestroys[i].at <= time)
            {
                if (!destroyQueue.Contains(delayedDestroys[i].obj)) destroyQueue.Add(delayedDestroys[i].obj);
                // Stepping back makes up for the entries that shift down by one.
                delayedDestroys.RemoveAt(i--);
            }
        }
        // OnRemove may queue further destroys, so the queue is copied and emptied first, and the
        // loop goes on until no more come. Those late ones still go in this frame.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in batch) DestroyNow(o);
        }
        Compact();
    }

    internal void Compact()
    {
        if (!needsCompaction) return;
        objects.RemoveAll(o => o.IsDestroyed);
        behaviours.RemoveAll(b => b.Removed);
        // Behaviours that have started leave this list too, though they remain in the others.
        unstarted.RemoveAll(b => b.Removed || b.Started);
        fixedSteppers.RemoveAll(b => b.Removed);
        framers.RemoveAll(b => b.Removed);
        lateFramers.RemoveAll(b => b.Removed);
        components.RemoveAll(c => c.Object.IsDestroyed || !c.Object.Components.Contains(c));
        foreach (var list in typed.Values) list.Compact();
        delayedDestroys.RemoveAll(d => d.obj.IsDestroyed);
        needsCompaction = false;
    }

    /// <summary>Destroys every object but the persistent ones (a scene change).</summary>
    internal void Clear(bool keepPersistent)
    {
        // Walks a copy, since an OnRemove may create objects. Only roots are tested: a persistent
        // root keeps its whole subtree, and Persistent on a child does not save it from its
        // parent's end.
        foreach (var o in objects.ToArray())
            if (!o.IsDestroyed && o.Transform.Parent == null && !(keepPersistent && o.Persistent)) DestroyNow(o);
        // Waiting destroys are dropped, also those meant for persistent objects that stay.
        destroyQueue.Clear();
        delayedDestroys.Clear();
        Compact();
    }

    public SceneObject? FindWithTag(string tag)
    {
        // The oldest match wins. Destroyed objects can still be listed until compaction, so they
        // are skipped here.
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy) return o;
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Tag == tag && o.ActiveInHierarchy) list.Add(o);
        return list;
    }

    public SceneObject? FindByName(string name)
    {
        foreach (var o in objects)
            if (!o.IsDestroyed && o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    public T? FindComponent<T>() where T : class
    {
        // T may be an interface, so the cast to Component is what gives access to the object and
        // its state.
        foreach (var t in Components<T>())
            if (t is Component c && !c.Object.IsDestroyed && c.Object.ActiveInHierarchy) return t;
        return null;
    }

    public List<T> FindComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var t in Components<T>())
            if (t is Component c && !c.Object.IsDestroyed && c.Object.ActiveInHierarchy) list.Add(t);
        return list;
    }
}
