using System.Diagnostics;

namespace Platform.Raylib;

/// <summary>
/// A developer's frame-rate measurement, on when ROBOT_REALMS_FPS is set: the window runs uncapped and, when it
/// closes, prints how long the first frame took to show after the process started and the mean and median time
/// of the frames after the first ROBOT_REALMS_FPS of them (a number; 60 when it is not one), which are loading, and the peak resident memory.
/// </summary>
internal sealed class FrameTimes
{
    public const string Variable = "ROBOT_REALMS_FPS";
    private readonly int skip;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly List<double> times = new();
    // Where a frame's time goes: the game's own step, the draw calls handed to OpenGL, and the swap that waits for
    // the rasteriser.
    private readonly double[] phases = new double[3];
    private double phaseStart;
    private double last;
    private int shown;
    private double firstFrameMs;

    private FrameTimes(int skip) => this.skip = skip;

    public static FrameTimes? FromEnvironment()
    {
        var value = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(value) || value == "0") return null;
        return new FrameTimes(int.TryParse(value, out int n) && n > 1 ? n : 60);
    }

    public void PhaseStart() => phaseStart = clock.Elapsed.TotalMilliseconds;

    /// <summary>Adds the time since the last mark to phase <paramref name="index"/> (counted after the skipped frames).</summary>
    public void PhaseEnd(int index)
    {
        double now = clock.Elapsed.TotalMilliseconds;
        if (shown >= skip) phases[index] += now - phaseStart;
        phaseStart = now;
    }

    public void FrameShown()
    {
        double now = clock.Elapsed.TotalMilliseconds;
        if (shown++ == 0)
            firstFrameMs = (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
        else if (shown > skip) times.Add(now - last);
        last = now;
    }

    public void Report()
    {
        var line = $"frames: first shown {firstFrameMs:F0} ms after start";
        if (times.Count > 0)
        {
            var sorted = times.Order().ToArray();
            double mean = times.Average(), median = sorted[sorted.Length / 2];
            line += $"; {times.Count} frames after the first {skip}: mean {mean:F2} ms ({1000 / mean:F1} fps), median {median:F2} ms";
            int n = times.Count;
            line += $" (step {phases[0] / n:F2}, draw calls {phases[1] / n:F2}, swap {phases[2] / n:F2} ms)";
        }
        using var self = Process.GetCurrentProcess();
        line += $"; peak resident {self.PeakWorkingSet64 / (1024 * 1024)} MB, managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / (1024 * 1024)} MB";
        Console.Error.WriteLine(line);
    }
}
