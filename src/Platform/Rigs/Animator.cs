using System.Numerics;

namespace Platform;

/// <summary>
/// Plays named states on the parts below its object: one state at a time, from its start when asked,
/// optionally cross-faded from the one before. It poses the parts after every behaviour's frame, so that a
/// state asked for in a frame shows in that frame. Parts no state ever touched are left to the game's code.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, RigState> states = new();
    private readonly List<Transform> parts = new();
    private readonly List<(Vector3 p, Quaternion r, Vector3 s)> rest = new();
    private readonly List<bool> animated = new();
    private readonly Dictionary<string, int> index = new();
    private readonly HashSet<string> missing = new();
    private RigPose? pose, fadePose;
    private RigState? current, previous;
    private float time, previousTime, fadeTime, fadeLength;
    private bool fresh;

    /// <summary>The state played when the object starts; the first state added if none is named.</summary>
    public string? DefaultState { get; set; }
    /// <summary>Playback speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public IEnumerable<string> StateNames => states.Keys;
    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>The state playing, "" before any.</summary>
    public string CurrentState => current?.Name ?? "";
    /// <summary>Seconds since the current state started.</summary>
    public float StateTime => time;
    /// <summary>Time over the state's length: a loop counts up past 1 with each cycle, a one-shot ends at 1.</summary>
    public float NormalizedTime => current == null || current.Length <= 0 ? 0 : current.Loop ? time / current.Length : MathF.Min(1, time / current.Length);
    /// <summary>A one-shot that reached its end.</summary>
    public bool IsFinished => current != null && !current.Loop && time >= current.Length;
    public bool IsInState(string name) => current?.Name == name;

    public Animator AddState(RigState state)
    {
        states[state.Name] = state;
        DefaultState ??= state.Name;
        return this;
    }

    public Animator AddState(string name, float length, bool loop, Action<RigPose> pose) => AddState(new RigState(name, length, loop, pose));

    public override void OnStart()
    {
        CaptureRest();
        if (current == null && DefaultState != null) Play(DefaultState);
    }

    /// <summary>Plays the state from its start, whatever played before. An unknown name is logged and changes nothing.</summary>
    public void Play(string name) => CrossFade(name, 0f);

    /// <summary>Plays the state from its start, blending from the present pose over the seconds.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (!states.TryGetValue(name, out var state))
        {
            Log.Write($"Animator of {Object.Name}: no state \"{name}\"");
            return;
        }
        if (seconds > 0 && current != null)
        {
            previous = current;
            previousTime = time;
            fadeTime = 0;
            fadeLength = seconds;
        }
        else previous = null;
        current = state;
        time = 0;
        fresh = true;
    }

    public override void OnLateFrame() => Advance(Clock.FrameTime);

    /// <summary>Moves the playing state on by the seconds and poses the parts.</summary>
    public void Advance(float dt)
    {
        if (current == null) return;
        if (parts.Count == 0) CaptureRest();
        if (!fresh)
        {
            float step = dt * Speed;
            time += step;
            previousTime += step;
            fadeTime += dt;
        }
        fresh = false;
        if (current.Next != null && !current.Loop && time >= current.Length && states.ContainsKey(current.Next))
        {
            Play(current.Next);
            fresh = false;
        }

        pose ??= new RigPose(this);
        Evaluate(pose, current, time);
        float weight = 1;
        if (previous != null)
        {
            weight = fadeLength <= 0 ? 1 : Math.Clamp(fadeTime / fadeLength, 0, 1);
            if (weight >= 1) previous = null;
            else
            {
                fadePose ??= new RigPose(this);
                Evaluate(fadePose, previous, previousTime);
            }
        }
        Apply(weight);
    }

    private void Evaluate(RigPose p, RigState state, float t)
    {
        p.Reset(rest);
        float length = MathF.Max(state.Length, 1e-4f);
        p.Time = state.Loop ? t % length : MathF.Min(t, length);
        p.Normalized = p.Time / length;
        try { state.Pose(p); }
        catch (Exception e) { Faults.Report($"Animator state \"{state.Name}\" of {Object.Name}", e); }
    }

    private void Apply(float weight)
    {
        var a = pose!;
        bool blend = previous != null && fadePose != null;
        for (int i = 0; i < parts.Count; i++)
        {
            if (a.Touched[i] || (blend && fadePose!.Touched[i])) animated[i] = true;
            if (!animated[i] || parts[i].Object.IsDestroyed) continue;
            var t = parts[i];
            if (blend)
            {
                var b = fadePose!;
                t.LocalPosition = Vector3.Lerp(b.Positions[i], a.Positions[i], weight);
                t.LocalRotation = Quaternion.Slerp(b.Rotations[i], a.Rotations[i], weight);
                t.LocalScale = Vector3.Lerp(b.Scales[i], a.Scales[i], weight);
            }
            else
            {
                t.LocalPosition = a.Positions[i];
                t.LocalRotation = a.Rotations[i];
                t.LocalScale = a.Scales[i];
            }
        }
    }

    // Rest poses are the parts' places when the animator first runs.
    private void CaptureRest()
    {
        foreach (var t in Descendants(Transform))
            if (!index.ContainsKey(t.Object.Name)) Add(t);
    }

    internal int PartIndex(string name)
    {
        if (index.TryGetValue(name, out int i)) return i;
        var found = Object.FindChild(name);
        if (found == null)
        {
            if (missing.Add(name)) Log.Write($"Animator of {Object.Name}: no part \"{name}\"");
            return -1;
        }
        return Add(found.Transform);
    }

    private int Add(Transform t)
    {
        int i = parts.Count;
        parts.Add(t);
        var r = (t.LocalPosition, t.LocalRotation, t.LocalScale);
        rest.Add(r);
        animated.Add(false);
        index[t.Object.Name] = i;
        pose?.Grow(r);
        fadePose?.Grow(r);
        return i;
    }

    private static IEnumerable<Transform> Descendants(Transform root)
    {
        foreach (var c in root.Children)
        {
            yield return c;
            foreach (var d in Descendants(c)) yield return d;
        }
    }
}
