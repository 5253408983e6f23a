namespace Platform;

/// <summary>
/// The running engine: world, clock, routines, timers and input. One frame is <see cref="Step"/>;
/// hosts (desktop or headless) feed input before it and draw after it.
/// </summary>
public sealed class Engine
{
    private static Engine? current;
    public static Engine Current => current ??= new Engine();

    public World World { get; } = new();
    public ClockState Clock { get; } = new();
    public RoutineRunner Routines { get; } = new();
    public TimerRunner Timers { get; } = new();
    public InputState Input { get; } = new();
    public PointerEvents Pointer { get; } = new();
    public string ActiveScene { get; internal set; } = "";
    internal string? PendingScene;
    internal bool QuitRequested;
    private float fixedAccumulator;

    /// <summary>Called once per fixed step after the behaviours' fixed steps (physics hooks in here).</summary>
    public event Action<float>? FixedStepped;
    /// <summary>Called after a scene was built.</summary>
    public Action<string>? SceneLoaded;
    /// <summary>Called at the end of each frame, after destroys.</summary>
    public event Action? FrameEnded;

    /// <summary>Starts a fresh engine (tests, and the host at start-up). Static game state is not touched.</summary>
    public static Engine Reset()
    {
        // The old world ends properly, so that its objects unhook what they hooked into static services.
        current?.World.Clear(keepPersistent: false);
        current = new Engine();
        return current;
    }

    /// <summary>Runs one frame of the given length in seconds.</summary>
    public void Step(float frameTime)
    {
        Clock.FrameTime = MathF.Min(frameTime, 0.25f) * Clock.TimeScale;
        Clock.RealTime += frameTime;
        Clock.Time += Clock.FrameTime;
        Clock.FrameCount++;

        RunStarts();
        fixedAccumulator += Clock.FrameTime;
        while (fixedAccumulator >= ClockState.FixedStepSeconds - 1e-6f)
        {
            fixedAccumulator -= ClockState.FixedStepSeconds;
            Clock.FixedTime += ClockState.FixedStepSeconds;
            RunPass(World.FixedSteppers, static b => b.OnFixedStep());
            FixedStepped?.Invoke(ClockState.FixedStepSeconds);
            Routines.RunFixedStep();
        }
        RunStarts();
        Pointer.Dispatch(Input);
        RunPass(World.Framers, static b => b.OnFrame());
        Routines.RunFrame();
        Timers.Run(Clock.Time);
        RunPass(World.LateFramers, static b => b.OnLateFrame());
        EndFrame();
    }

    private void EndFrame()
    {
        World.EndOfFrame(Clock.Time);
        FrameEnded?.Invoke();
        if (PendingScene != null) Scenes.LoadNow(PendingScene);
        Input.EndFrame();
    }

    private void RunStarts()
    {
        var list = World.Unstarted;
        // Starts may create objects; those start in the same pass, after their creators.
        int started = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b.Started || !b.IsLive) continue;
            b.Started = true;
            started++;
            try { b.OnStart(); }
            catch (Exception e) { Faults.Report($"{b.GetType().Name}.OnStart", e); }
        }
        if (started > 0) list.RemoveAll(static b => b.Started);
    }

    private static void RunPass(List<Behaviour> list, Action<Behaviour> hook)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            if (!b.Started || !b.IsLive) continue;
            try { hook(b); }
            catch (Exception e) { Faults.Report(b.GetType().Name, e); }
        }
    }
}
