namespace Platform;

/// <summary>An object of the running scene: a transform, a tag, an active flag and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    // Kept up to date on SetActive and re-parenting: renderers, behaviours and look-ups ask every frame.
    private bool activeInHierarchy = true;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>Render layer, see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }
    public Transform Transform { get; }
    public bool IsDestroyed { get; internal set; }
    /// <summary>Survives scene loads.</summary>
    public bool Persistent { get; set; }
    internal long Sequence;
    internal float DestroyAt = float.NaN;
    internal World World { get; }

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        World = Engine.Current.World;
        World.Register(this);
        if (parent != null) Transform.SetParent(parent.Transform, false);
    }

    public IReadOnlyList<Component> Components => components;

    public bool ActiveSelf => activeSelf;
    // A destroyed object has left its parent's children, so no change reaches it any more: it asks its parents.
    public bool ActiveInHierarchy => IsDestroyed ? WalkActive() : activeInHierarchy;

    private bool WalkActive()
    {
        for (var t = Transform; t != null; t = t.Parent)
            if (!t.Object.activeSelf) return false;
        return true;
    }

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        HierarchyChanged();
    }

    /// <summary>Works the active flag out again after this object's own flag or its parent changed, and so on down.</summary>
    internal void HierarchyChanged()
    {
        var parent = Transform.Parent;
        bool now = activeSelf && (parent == null || parent.Object.activeInHierarchy);
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        if (!IsDestroyed) foreach (var c in components) World.Drawn.Update(c);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].Object.HierarchyChanged();
    }
    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Object = this;
        component.Sequence = Engine.Current.World.NextSequence();
        components.Add(component);
        component.Attached();
        Engine.Current.World.ComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !(c is Behaviour b && b.Removed)) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) yield return t;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveSelf) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.Object.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveSelf) return;
        list.AddRange(GetComponents<T>());
        foreach (var child in Transform.Children) child.Object.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first child (at any depth) with the given name.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
        {
            if (child.Object.Name == name) return child.Object;
            var deeper = child.Object.FindChild(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    internal void RemoveComponentInternal(Component c) => components.Remove(c);

    /// <summary>Destroys the object at the end of this frame, or after the delay.</summary>
    public static void Destroy(SceneObject? obj, float delay = 0f)
    {
        if (obj == null || obj.IsDestroyed) return;
        Engine.Current.World.QueueDestroy(obj, delay);
    }

    /// <summary>Destroys the object and its children at once.</summary>
    public static void DestroyNow(SceneObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        Engine.Current.World.DestroyNow(obj);
    }

    public static SceneObject? FindWithTag(string tag) => Engine.Current.World.FindWithTag(tag);
    public static List<SceneObject> FindAllWithTag(string tag) => Engine.Current.World.FindAllWithTag(tag);
    public static SceneObject? Find(string name) => Engine.Current.World.FindByName(name);
    public static T? FindComponent<T>() where T : class => Engine.Current.World.FindComponent<T>();
    public static List<T> FindComponents<T>() where T : class => Engine.Current.World.FindComponents<T>();

    public override string ToString() => $"{Name} [{Tag}]";
}
