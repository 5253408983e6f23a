using System.Numerics;
using Platform.UI;

namespace Platform;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A named animation set up with a scene: tracks (positions, rotations, scales, fades, values) driven
/// together over a duration with an ease, after a start delay, once, a number of times or for ever.
/// It lives on a scene object and ends with it. Nothing moves until it is played: forwards from where it
/// stands to its end, backwards to its start (no delay then). It is running from a play until it reaches
/// the end it plays towards, is completed or rewound; a pause keeps it running but not playing.
/// </summary>
public sealed class TweenAnimation : Behaviour
{
    private readonly List<ITweenTrack> tracks = new();
    private float position;
    private float delayDone;
    private bool backwards;
    private bool playing;
    private bool running;

    public string Id { get; set; } = "";
    public float Duration { get; set; } = 1f;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.Linear;
    /// <summary>Times the animation runs; -1 for ever.</summary>
    public int Loops { get; set; } = 1;
    public LoopType LoopType { get; set; } = LoopType.Restart;
    /// <summary>Plays forwards when its object starts.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Fires when it reaches its end playing forwards, or is completed there with callbacks.</summary>
    public event Action? Completed;
    /// <summary>Fires when it reaches its start playing backwards, or is completed there with callbacks.</summary>
    public event Action? Rewound;

    public IReadOnlyList<ITweenTrack> Tracks => tracks;
    public bool IsRunning => running;
    public bool IsPlaying => running && playing;
    public bool IsBackwards => backwards;
    /// <summary>Seconds into the animation (loops included), the delay not counted.</summary>
    public float Elapsed => position;
    private bool Endless => Loops < 0;
    private float Total => Duration * Math.Max(1, Loops);

    /// <summary>Makes an animation on an object (a new one of its own when none is given).</summary>
    public static TweenAnimation Create(string id, SceneObject? owner = null, float duration = 1f, Ease ease = Ease.Linear, float delay = 0f)
    {
        owner ??= new SceneObject("Tween " + id);
        var t = owner.AddComponent<TweenAnimation>();
        t.Id = id; t.Duration = duration; t.Ease = ease; t.Delay = delay;
        return t;
    }

    public TweenAnimation Add(ITweenTrack track) { tracks.Add(track); return this; }
    public TweenAnimation Move(Transform target, Vector3 from, Vector3 to, bool local = false) => Add(new TweenTracks.Move(target, from, to, local));
    public TweenAnimation MovePath(Transform target, params Vector3[] points) => Add(new TweenTracks.Path(target, points));
    public TweenAnimation Rotate(Transform target, Quaternion from, Quaternion to, bool local = false) => Add(new TweenTracks.Rotate(target, from, to, local));
    public TweenAnimation RotateEuler(Transform target, Vector3 from, Vector3 to) => Add(new TweenTracks.RotateEuler(target, from, to));
    public TweenAnimation Scale(Transform target, Vector3 from, Vector3 to) => Add(new TweenTracks.Scale(target, from, to));
    public TweenAnimation Move(UiElement target, Vector2 from, Vector2 to) => Add(new TweenTracks.UiMove(target, from, to));
    public TweenAnimation Scale(UiElement target, Vector2 from, Vector2 to) => Add(new TweenTracks.Scale(target.Transform, new Vector3(from, 1), new Vector3(to, 1)));
    public TweenAnimation Fade(UiElement target, float from, float to) => Add(new TweenTracks.Fade(target, from, to));
    public TweenAnimation Rotate(UiElement target, float fromDegrees, float toDegrees) => Add(new TweenTracks.UiRotate(target, fromDegrees, toDegrees));
    public TweenAnimation Value(Action<float> set, float from, float to) => Add(new TweenTracks.Value(set, from, to));

    public override void OnStart()
    {
        if (AutoPlay && !running) PlayForward();
    }

    /// <summary>Plays towards the end from where it stands (nothing when it is there).</summary>
    public void PlayForward()
    {
        backwards = false;
        if (!Endless && position >= Total) { Stop(); return; }
        playing = running = true;
    }

    /// <summary>Plays towards the start from where it stands (nothing when it is there).</summary>
    public void PlayBackwards()
    {
        backwards = true;
        if (position <= 0) { Stop(); return; }
        playing = running = true;
    }

    /// <summary>Starts or resumes in its present direction.</summary>
    public void Play()
    {
        if (backwards) PlayBackwards(); else PlayForward();
    }

    public void Pause() => playing = false;

    /// <summary>Back to the start, stopped; with the delay it will wait again when played.</summary>
    public void Rewind(bool includeDelay = true)
    {
        position = 0;
        delayDone = includeDelay ? 0 : Delay;
        backwards = false;
        Apply();
        Stop();
    }

    /// <summary>Rewinds and plays forwards.</summary>
    public void Restart(bool includeDelay = true)
    {
        Rewind(includeDelay);
        PlayForward();
    }

    /// <summary>Jumps to the end it plays towards (the start when playing backwards); an endless one has none.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (Endless) return;
        position = backwards ? 0 : Total;
        if (!backwards) delayDone = Delay;
        Apply();
        Stop();
        if (withCallbacks) Fire(backwards);
    }

    private void Stop() { playing = false; running = false; }

    private void Fire(bool atStart)
    {
        try { (atStart ? Rewound : Completed)?.Invoke(); }
        catch (Exception e) { Faults.Report($"Tween \"{Id}\" callback", e); }
    }

    public override void OnFrame() => Advance(Engine.Current.Clock.FrameTime);

    /// <summary>Moves the animation on by the seconds (the frame does this).</summary>
    internal void Advance(float dt)
    {
        if (!IsPlaying || dt <= 0) return;
        if (!backwards)
        {
            if (delayDone < Delay)
            {
                delayDone += dt;
                if (delayDone < Delay) return;
                dt = delayDone - Delay;
                delayDone = Delay;
            }
            position += dt;
            if (!Endless && position >= Total)
            {
                position = Total;
                Apply();
                Stop();
                Fire(atStart: false);
                return;
            }
            if (Endless && Duration > 0 && position > Duration * 1000) position %= Duration * 2;
        }
        else
        {
            position -= dt;
            if (position <= 0)
            {
                position = 0;
                Apply();
                Stop();
                Fire(atStart: true);
                return;
            }
        }
        Apply();
    }

    private void Apply()
    {
        float t;
        if (Duration <= 0) t = position > 0 || (!backwards && running) ? 1 : 0;
        else
        {
            int loop = (int)MathF.Floor(position / Duration);
            float local = position - loop * Duration;
            if (!Endless && loop >= Math.Max(1, Loops)) { loop = Math.Max(1, Loops) - 1; local = Duration; }
            t = local / Duration;
            if (LoopType == LoopType.Yoyo && loop % 2 == 1) t = 1 - t;
        }
        float eased = Easing.Evaluate(Ease, t);
        foreach (var track in tracks)
        {
            try { track.Apply(eased); }
            catch (Exception e) { Faults.Report($"Tween \"{Id}\"", e); }
        }
    }
}
