namespace Platform;

/// <summary>Something attached to a scene object: a behaviour, a renderer, a collider.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public bool Enabled { get; set; } = true;
    internal long Sequence;

    /// <summary>Called right after the component is attached.</summary>
    internal virtual void Attached() { }
    internal virtual void Detached() { }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
}
