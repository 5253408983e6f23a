/*
 * Keeps actions in a list with the clock time they fall due, and calls each once from Run.
 * Cancelling only clears IsPending: the entry stays in the list until the next Run drops it. An
 * owned call also dies with its behaviour or that behaviour's object.
 */
namespace Platform;

/// <summary>A call made once after a delay.</summary>
public sealed class TimedCall
{
    internal Action Action = null!;
    internal float Due;
    internal Behaviour? Owner;
    public bool IsPending { get; internal set; } = true;
    public void Cancel() => IsPending = false;
}

public sealed class TimerRunner
{
    private readonly List<TimedCall> calls = new();

    internal TimedCall Schedule(float seconds, Action action, Behaviour? owner)
    {
        // Due is an absolute clock time; a negative delay counts as zero, so the action still
        // waits for a Run.
        var call = new TimedCall { Action = action, Due = Engine.Current.Clock.Time + MathF.Max(0, seconds), Owner = owner };
        calls.Add(call);
        return call;
    }

    /// <summary>Calls the action once after the given seconds, owned by nobody.</summary>
    public static TimedCall After(float seconds, Action action) => Engine.Current.Timers.Schedule(seconds, action, null);

    internal void CancelAll(Behaviour owner)
    {
        foreach (var c in calls) if (c.Owner == owner) c.IsPending = false;
    }

    internal void CancelAllOf(SceneObject obj)
    {
        foreach (var c in calls) if (c.Owner != null && c.Owner.Object == obj) c.IsPending = false;
    }

    internal void Clear() => calls.Clear();

    public bool IsScheduled(Behaviour owner) => calls.Exists(c => c.IsPending && c.Owner == owner);

    internal void Run(float now)
    {
        // Calls made by a call wait for the next frame.
        int count = calls.Count;
        for (int i = 0; i < count; i++)
        {
            var c = calls[i];
            // The small tolerance lets a call run on the frame whose time falls short of Due by
            // float rounding.
            if (!c.IsPending || c.Due > now + 1e-6f) continue;
            if (c.Owner != null && (c.Owner.Removed || c.Owner.Object.IsDestroyed)) { c.IsPending = false; continue; }
            // Cleared before the call, so an action that throws is not tried again.
            c.IsPending = false;
            try { c.Action(); }
            catch (Exception e) { Faults.Report("Timed call", e); }
        }
        calls.RemoveAll(c => !c.IsPending);
    }
}
