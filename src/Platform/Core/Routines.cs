/*
 * Runs enumerators as routines that pause at each yield and are resumed by the engine's frame.
 * Start advances a new routine at once; after that RunFixedStep resumes those waiting for a fixed
 * step and RunFrame the rest, both through Advance. What a routine waits for is kept in the
 * Routine itself. Stopping only clears IsRunning, and RunFrame drops such routines from the list
 * at its end.
 */
using System.Collections;

namespace Platform;

/// <summary>What a routine can yield besides null (one frame) or a nested routine.</summary>
public abstract class Wait
{
    public static readonly Wait Frame = new WaitFrame();
    public static readonly Wait FixedStep = new WaitFixedStep();
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    internal sealed class WaitFrame : Wait { }
    internal sealed class WaitFixedStep : Wait { }
    internal sealed class WaitSeconds(float seconds) : Wait { public readonly float Duration = seconds; }
    internal sealed class WaitUntil(Func<bool> condition) : Wait { public readonly Func<bool> Condition = condition; }
}

/// <summary>A running routine; stops with its owner.</summary>
public sealed class Routine
{
    /// <summary>
    /// Nested enumerators, innermost on top; only the top one is advanced, and its parent goes on
    /// when it ends.
    /// </summary>
    internal readonly Stack<IEnumerator> Stack = new();
    internal Behaviour? Owner;
    /// <summary>
    /// Null means a plain wait for the next frame.
    /// </summary>
    internal Wait? Waiting;
    internal float ResumeAt;
    internal long AdvancedFrame = -1;
    internal long AdvancedFixedStep = -1;
    public bool IsRunning { get; internal set; } = true;
    public void Stop() => IsRunning = false;
}

public sealed class RoutineRunner
{
    private readonly List<Routine> routines = new();
    private long fixedSteps;

    public int Count => routines.Count;

    internal Routine Start(IEnumerator body, Behaviour? owner)
    {
        var r = new Routine { Owner = owner };
        r.Stack.Push(body);
        routines.Add(r);
        Advance(r);
        return r;
    }

    /// <summary>Starts a routine owned by nobody (it runs until it ends).</summary>
    public static Routine Run(IEnumerator body) => Engine.Current.Routines.Start(body, null);

    /// <summary>
    /// Only marks the routines, since a routine's own code may call this while a run loop is
    /// walking the list by index.
    /// </summary>
    internal void StopAll(Behaviour owner)
    {
        foreach (var r in routines) if (r.Owner == owner) r.IsRunning = false;
    }

    internal void StopAllOf(SceneObject obj)
    {
        foreach (var r in routines) if (r.Owner != null && r.Owner.Object == obj) r.IsRunning = false;
    }

    internal void Clear() => routines.Clear();

    private static bool OwnerGone(Routine r) => r.Owner != null && (r.Owner.Removed || r.Owner.Object.IsDestroyed);
    /// <summary>
    /// A paused routine keeps its place, but ResumeAt is a fixed clock time, so a wait in seconds
    /// runs out even while the owner is inactive.
    /// </summary>
    private static bool OwnerPaused(Routine r) => r.Owner != null && !r.Owner.Object.ActiveInHierarchy;

    /// <summary>Resumes routines waiting for a frame, for time or for a condition; never in the frame that paused them.</summary>
    internal void RunFrame()
    {
        var clock = Engine.Current.Clock;
        // Routines started during the loop lie beyond this count; Start has already run them to
        // their first yield.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            if (!r.IsRunning) continue;
            if (OwnerGone(r)) { r.IsRunning = false; continue; }
            if (OwnerPaused(r) || r.AdvancedFrame == clock.FrameCount) continue;
            // A null or WaitFrame wait matches no case and falls through to Advance.
            switch (r.Waiting)
            {
                case Wait.WaitFixedStep: continue;
                case Wait.WaitSeconds when clock.Time < r.ResumeAt - 1e-6f: continue;
                case Wait.WaitUntil u when !u.Condition(): continue;
            }
            Advance(r);
        }
        routines.RemoveAll(r => !r.IsRunning);
    }

    internal void RunFixedStep()
    {
        fixedSteps++;
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = routines[i];
            // The step stamp keeps a routine from advancing twice in one fixed step.
            if (!r.IsRunning || r.Waiting is not Wait.WaitFixedStep || r.AdvancedFixedStep == fixedSteps) continue;
            if (OwnerGone(r)) { r.IsRunning = false; continue; }
            if (OwnerPaused(r)) continue;
            Advance(r);
        }
    }

    /// <summary>
    /// Runs the routine until it has something to wait for or its stack is empty. Nested
    /// enumerators start, and finished ones return to their parent, within the same call. The
    /// stamps come first, so a routine resumed in a fixed step that then yields null waits for the
    /// next frame, not for this frame's RunFrame.
    /// </summary>
    private void Advance(Routine r)
    {
        r.AdvancedFrame = Engine.Current.Clock.FrameCount;
        r.AdvancedFixedStep = fixedSteps;
        while (r.IsRunning && r.Stack.Count > 0)
        {
            var top = r.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                // Cleared before reporting, because the fault hook may rethrow and the routine
                // must not be resumed afterwards.
                r.IsRunning = false;
                Faults.Report("Routine", e);
                return;
            }
            if (!moved) { r.Stack.Pop(); continue; }
            switch (top.Current)
            {
                case IEnumerator nested:
                    r.Stack.Push(nested);
                    continue;
                case Wait.WaitSeconds ws:
                    r.Waiting = ws;
                    // At clock time 2, a wait of 0.5 seconds resumes in the first frame whose time
                    // reaches 2.5.
                    r.ResumeAt = Engine.Current.Clock.Time + ws.Duration;
                    return;
                case Wait w:
                    r.Waiting = w;
                    return;
                default:
                    r.Waiting = null;
                    return;
            }
        }
        r.IsRunning = false;
    }
}
