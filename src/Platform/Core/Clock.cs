namespace Platform;

/// <summary>Frame timing of the running engine.</summary>
public sealed class ClockState
{
    public const float FixedStepSeconds = 0.02f;
    public float FrameTime;
    public float Time;
    public long FrameCount;
    public float FixedTime;
    public float TimeScale = 1f;
    public float RealTime;
}

public static class Clock
{
    private static ClockState S => Engine.Current.Clock;
    /// <summary>Seconds of the current frame.</summary>
    public static float FrameTime => S.FrameTime;
    /// <summary>Game time in seconds since the engine started.</summary>
    public static float Time => S.Time;
    public static long FrameCount => S.FrameCount;
    public static float FixedStep => ClockState.FixedStepSeconds;
    public static float FixedTime => S.FixedTime;
    /// <summary>Seconds since start, not scaled.</summary>
    public static float RealTime => S.RealTime;
    public static float TimeScale { get => S.TimeScale; set => S.TimeScale = MathF.Max(0, value); }
}
