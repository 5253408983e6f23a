using System.Collections;
using System.Numerics;

namespace Platform;

/// <summary>A component with per-frame code. Hooks run in creation order.</summary>
public abstract class Behaviour : Component
{
    internal bool Created;
    internal bool Started;
    internal bool Removed;

    /// <summary>When the component is made (fields set by its creator are not there yet).</summary>
    public virtual void OnCreate() { }
    /// <summary>Before the object's first frame, after its creator set its fields.</summary>
    public virtual void OnStart() { }
    public virtual void OnFrame() { }
    public virtual void OnLateFrame() { }
    public virtual void OnFixedStep() { }
    public virtual void OnRemove() { }

    public virtual void OnPointerDown() { }
    /// <summary>Delivered to the object that got the press, wherever the pointer is now.</summary>
    public virtual void OnPointerUp() { }
    /// <summary>Every frame while the pointer rests over the object.</summary>
    public virtual void OnPointerOver() { }
    public virtual void OnPointerExit() { }
    public virtual void OnPointerEnter() { }

    public virtual void OnCollisionEnter(Collision collision) { }
    public virtual void OnCollisionStay(Collision collision) { }
    public virtual void OnCollisionExit(Collision collision) { }
    public virtual void OnTriggerEnter(Collider other) { }
    public virtual void OnTriggerStay(Collider other) { }
    public virtual void OnTriggerExit(Collider other) { }

    /// <summary>Starts a routine owned by this behaviour; it runs to its first yield at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Current.Routines.Start(routine, this);
    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Engine.Current.Routines.StopAll(this);

    /// <summary>Calls the action once after the given seconds, unless the object is gone by then.</summary>
    public TimedCall Schedule(float seconds, Action action) => Engine.Current.Timers.Schedule(seconds, action, this);
    public void CancelScheduled() => Engine.Current.Timers.CancelAll(this);

    internal bool IsLive => !Removed && Enabled && !Object.IsDestroyed && Object.ActiveInHierarchy;

    // Handy short-cuts that game code uses a lot.
    protected static SceneObject? FindWithTag(string tag) => SceneObject.FindWithTag(tag);
    protected static SceneObject Instantiate(string template, Vector3 position, Quaternion rotation) =>
        Templates.Create(template, position, rotation);
}
