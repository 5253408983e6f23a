/*
 * Checks what becomes of an exception thrown inside a behaviour hook or a timed call under the
 * different fault policies. Faulty throws from the hook named in FailIn. By default the exception
 * comes out of host.Step; inside a Faults.Expected scope, or with the LogAndGoOn hook, it is
 * logged and the frames continue. The policy hook and the log capture are static, so the tests put
 * them back when done.
 */
namespace Platform.Tests.Core;

public class FaultTests
{
    private sealed class Faulty : Behaviour
    {
        public string FailIn = "";
        public int Frames;
        public override void OnStart() { if (FailIn == "start") throw new InvalidOperationException("start failed"); }
        public override void OnFrame()
        {
            // Counted before the throw, so a frame that fails still counts.
            Frames++;
            if (FailIn == "frame") throw new InvalidOperationException("frame failed");
        }
        public override void OnRemove() { if (FailIn == "remove") throw new InvalidOperationException("remove failed"); }
    }

    [Theory]
    [InlineData("start")]
    [InlineData("frame")]
    [InlineData("remove")]
    public void A_fault_in_a_behaviour_fails_the_headless_frame_it_happened_in(string hook)
    {
        var host = new HeadlessHost();
        var o = new SceneObject("faulty");
        o.AddComponent(new Faulty { FailIn = hook });
        // The first step lets the object live through a frame; Destroy then only queues the
        // removal, so OnRemove throws inside the step asserted below.
        if (hook == "remove") { host.Step(); SceneObject.Destroy(o); }
        var e = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Equal($"{hook} failed", e.Message);
        // The rethrown exception keeps the trace of where it was thrown.
        Assert.Contains(nameof(Faulty), e.StackTrace);
    }

    [Fact]
    public void A_test_that_expects_the_fault_sees_it_logged_and_the_frames_going_on()
    {
        var host = new HeadlessHost();
        Log.Capture = true; Log.ClearCaptured();
        var faulty = new SceneObject("faulty").AddComponent(new Faulty { FailIn = "frame" });
        var healthy = new SceneObject("healthy").AddComponent(new Faulty());
        using (Faults.Expected()) host.Step(3);
        Assert.Equal(3, faulty.Frames);
        Assert.Equal(3, healthy.Frames);
        // One error for each of the three frames: the faulty behaviour is not switched off after
        // its first fault.
        Assert.Equal(3, Log.ErrorCount);
        Assert.Contains(Log.Lines, l => l.StartsWith("ERROR Faulty: System.InvalidOperationException: frame failed", StringComparison.Ordinal));
        // Once the scope is closed a fault fails again.
        Assert.Throws<InvalidOperationException>(() => host.Step());
        Log.Capture = false;
    }

    [Fact]
    public void The_desktop_policy_logs_and_goes_on()
    {
        var host = new HeadlessHost();
        Faults.Hook = Faults.LogAndGoOn;
        Log.Capture = true; Log.ClearCaptured();
        try
        {
            TimerRunner.After(0, () => throw new InvalidOperationException("late"));
            // Two steps but one error: a timed call that threw is not tried again.
            host.Step(2);
            Assert.Equal(1, Log.ErrorCount);
            Assert.Contains(Log.Lines, l => l.Contains("Timed call: System.InvalidOperationException: late", StringComparison.Ordinal));
        }
        finally
        {
            // Restored even when an assertion fails, or later tests would log their faults instead
            // of failing on them.
            Faults.Hook = Faults.Rethrow;
            Log.Capture = false;
        }
    }
}
