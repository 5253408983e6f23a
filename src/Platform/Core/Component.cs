namespace Platform;

/// <summary>Something attached to a scene object: a behaviour, a renderer, a collider.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    private bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Object is { } o) o.World.Drawn.Update(this);
        }
    }

    internal long Sequence;
    /// <summary>Its place in the world's lists of what draws (<see cref="DrawnComponents"/>), or -1.</summary>
    internal int DrawnSlot = -1;

    /// <summary>Called right after the component is attached.</summary>
    internal virtual void Attached() { }
    internal virtual void Detached() { }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
}
