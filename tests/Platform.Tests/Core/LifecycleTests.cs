/*
 * Pins down when the engine calls behaviours, routines, timers and scene builders, and when
 * removals take effect. Small behaviours write events or counts, a HeadlessHost advances frames by
 * hand, and the tests compare the record with the expected order. Several of these records are
 * static, so they are cleared or zeroed before use. Creation happens at once, while Destroy and
 * Scenes.Load wait for the end of a frame, which is why many checks come in pairs around a Step.
 */
using System.Collections;
using System.Numerics;

namespace Platform.Tests.Core;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Shared by all recorders, so the order between objects can be read from one list; the
        /// test class constructor empties it.
        /// </summary>
        public static readonly List<string> Events = new();
        public string Id = "?";
        /// <summary>
        /// Written into the start event, which shows whether the creator's value arrived before
        /// OnStart ran.
        /// </summary>
        public int FieldSetByCreator;
        public override void OnCreate() => Events.Add($"create {Id}");
        public override void OnStart() => Events.Add($"start {Id} field={FieldSetByCreator}");
        public override void OnFrame() => Events.Add($"frame {Id}");
        public override void OnLateFrame() => Events.Add($"late {Id}");
        public override void OnRemove() => Events.Add($"remove {Id}");
    }

    private sealed class Spawner : Behaviour
    {
        public override void OnFrame()
        {
            // Acts in the first frame alone, so exactly one copy is spawned.
            if (Clock.FrameCount != 1) return;
            var child = Templates.Create("Recorded", Vector3.Zero, Quaternion.Identity);
            // OnCreate has already run inside Create, but OnStart has not; were it to run there
            // too, the event would read field=0 instead of field=7.
            child.GetComponent<Recorder>()!.FieldSetByCreator = 7;
        }
    }

    /// <summary>
    /// xUnit builds a new instance of the class for every test, so each one begins with an empty
    /// event list and the template registered.
    /// </summary>
    public LifecycleTests()
    {
        _ = new HeadlessHost();
        Recorder.Events.Clear();
        Templates.Register("Recorded", () =>
        {
            var o = new SceneObject("Recorded");
            o.AddComponent(new Recorder { Id = "t" });
            return o;
        });
    }

    [Fact]
    public void Template_starts_after_its_creator_set_fields_and_only_on_the_next_frame()
    {
        var host = new HeadlessHost();
        new SceneObject("spawner").AddComponent<Spawner>();
        host.Step();
        Assert.DoesNotContain(Recorder.Events, e => e.StartsWith("frame t", StringComparison.Ordinal));
        host.Step();
        Assert.Equal(new[] { "create t", "start t field=7", "frame t", "late t" }, Recorder.Events);
    }

    [Fact]
    public void Behaviours_run_in_creation_order_and_destroy_applies_at_end_of_frame()
    {
        var host = new HeadlessHost();
        var a = new SceneObject("a"); a.AddComponent(new Recorder { Id = "a" });
        var b = new SceneObject("b"); b.AddComponent(new Recorder { Id = "b" });
        host.Step();
        // Each phase goes through both objects before the next begins: starts, frames, late
        // frames. The create events are filtered out because they were recorded before the step.
        Assert.Equal(new[] { "start a field=0", "start b field=0", "frame a", "frame b", "late a", "late b" },
            Recorder.Events.Where(e => !e.StartsWith("create", StringComparison.Ordinal)));
        Recorder.Events.Clear();
        SceneObject.Destroy(a);
        Assert.False(a.IsDestroyed);
        host.Step();
        Assert.True(a.IsDestroyed);
        // The object marked for destruction still gets its full last frame; its remove event comes
        // after every late call.
        Assert.Equal(new[] { "frame a", "frame b", "late a", "late b", "remove a" }, Recorder.Events);
    }

    [Fact]
    public void Delayed_destroy_and_inactive_objects()
    {
        var host = new HeadlessHost();
        var a = new SceneObject("a"); a.AddComponent(new Recorder { Id = "a" });
        SceneObject.Destroy(a, 0.5f);
        // 0.4 s falls short of the 0.5 s delay, and the further 0.2 s passes it.
        host.RunSeconds(0.4f);
        Assert.False(a.IsDestroyed);
        host.RunSeconds(0.2f);
        Assert.True(a.IsDestroyed);

        var parent = new SceneObject("p");
        var child = new SceneObject("c", parent); child.AddComponent(new Recorder { Id = "c" });
        // Hidden before its first frame, the child gets no calls at all; its start is put off
        // until the parent is shown again.
        parent.Hide();
        Recorder.Events.Clear();
        host.Step(3);
        Assert.Empty(Recorder.Events);
        parent.Show();
        host.Step();
        Assert.Contains("start c field=0", Recorder.Events);
        // Unlike Destroy this needs no step, and it takes the child along with its parent.
        SceneObject.DestroyNow(parent);
        Assert.True(child.IsDestroyed);
        Assert.Contains("remove c", Recorder.Events);
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Fixed;
        public override void OnFixedStep() => Fixed++;
    }

    /// <summary>
    /// Every row adds up to one second, hence 50 steps of 0.02 s. Frames of 0.05 s hold two or
    /// three steps, frames of 0.01 s none or one. One step fewer is allowed, since summed floats
    /// can end just short of the last.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60, 50)]
    [InlineData(0.05f, 20, 50)]
    [InlineData(0.01f, 100, 50)]
    public void Fixed_step_runs_every_fiftieth_of_a_second(float frameTime, int frames, int expected)
    {
        var host = new HeadlessHost { FrameTime = frameTime };
        var c = new SceneObject("f").AddComponent<FixedCounter>();
        host.Step(frames);
        Assert.InRange(c.Fixed, expected - 1, expected);
    }

    [Fact]
    public void Find_by_tag_skips_inactive_and_destroyed()
    {
        var host = new HeadlessHost();
        var a = new SceneObject("a") { Tag = "Marker" };
        var b = new SceneObject("b") { Tag = "Marker" };
        Assert.Equal(2, SceneObject.FindAllWithTag("Marker").Count);
        a.Hide();
        Assert.Same(b, SceneObject.FindWithTag("Marker"));
        SceneObject.DestroyNow(b);
        // The hidden object still exists and carries the tag, yet it is not found.
        Assert.Null(SceneObject.FindWithTag("Marker"));
        host.Step();
    }
}

public class RoutineAndTimerTests
{
    private sealed class Host : Behaviour { }

    /// <summary>
    /// Passes through each kind of wait in turn and logs the frame number at which it resumes.
    /// </summary>
    private static IEnumerator Steps(List<string> log)
    {
        log.Add("begin " + Clock.FrameCount);
        yield return null;
        log.Add("after frame " + Clock.FrameCount);
        yield return Wait.Seconds(0.5f);
        log.Add("after seconds " + Clock.FrameCount);
        yield return Nested(log);
        log.Add("end " + Clock.FrameCount);
    }

    private static IEnumerator Nested(List<string> log)
    {
        yield return Wait.FixedStep;
        log.Add("after fixed " + Clock.FrameCount);
    }

    [Fact]
    public void Routine_waits_frame_seconds_and_fixed_step()
    {
        var host = new HeadlessHost { FrameTime = 0.1f };
        var b = new SceneObject("h").AddComponent<Host>();
        host.Step();
        var log = new List<string>();
        b.StartRoutine(Steps(log));
        // StartRoutine runs up to the first yield right away, without waiting for a frame.
        Assert.Equal(new[] { "begin 1" }, log);
        host.Step();
        Assert.Equal("after frame 2", log[^1]);
        // At 0.1 s a frame the wait of 0.5 s, begun in frame 2, lasts until frame 7; these four
        // steps reach frame 6, so nothing new is logged.
        host.Step(4);
        Assert.Equal(2, log.Count);
        host.Step();
        Assert.Equal("after seconds 7", log[^1]);
        host.Step();
        // The outer routine resumes in the same frame in which the nested one ends, so both
        // entries carry frame 8.
        Assert.Equal(new[] { "after fixed 8", "end 8" }, log.Skip(3));
    }

    [Fact]
    public void Routines_and_timed_calls_end_with_their_object()
    {
        var host = new HeadlessHost { FrameTime = 0.1f };
        var b = new SceneObject("h").AddComponent<Host>();
        host.Step();
        int ticks = 0, calls = 0;
        b.StartRoutine(Forever(() => ticks++));
        b.Schedule(0.3f, () => calls++);
        // 0.3 s is three frames of 0.1 s: not due after two, certainly over after four. The third
        // is left unchecked, as rounding may shift the call by a frame.
        host.Step(2);
        Assert.Equal(0, calls);
        host.Step(2);
        Assert.Equal(1, calls);
        b.Schedule(0.3f, () => calls++);
        SceneObject.Destroy(b.Object);
        int before = ticks;
        host.Step(10);
        Assert.Equal(1, calls);
        // One more tick is allowed because the object lives until the end of the frame after
        // Destroy.
        Assert.InRange(ticks - before, 0, 1);
    }

    private static IEnumerator Forever(Action tick)
    {
        while (true) { tick(); yield return null; }
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped()
    {
        var host = new HeadlessHost();
        Log.Capture = true; Log.ClearCaptured();
        var b = new SceneObject("h").AddComponent<Host>();
        var r = b.StartRoutine(Throws());
        // The routine yields once before throwing, so the fault arises during these steps, inside
        // the scope, and not in StartRoutine.
        using (Faults.Expected()) host.Step(2);
        Assert.False(r.IsRunning);
        Assert.Contains(Log.Lines, l => l.Contains("boom"));
        Log.Capture = false;
    }

    private static IEnumerator Throws()
    {
        yield return null;
        throw new InvalidOperationException("boom");
    }
}

public class SceneTests
{
    private sealed class Marker : Behaviour
    {
        public static int RemovedCount;
        public override void OnRemove() => RemovedCount++;
    }

    [Fact]
    public void Load_takes_effect_at_end_of_frame_persistent_objects_stay()
    {
        var host = new HeadlessHost();
        Marker.RemovedCount = 0;
        Scenes.Register("One", () => new SceneObject("one").AddComponent<Marker>());
        Scenes.Register("Two", () => _ = new SceneObject("two"));
        host.LoadScene("One");
        var keeper = new SceneObject("keeper") { Persistent = true };
        Scenes.Load("Two");
        // Load has only been requested so far: the old scene's object and name stay until the step
        // ends.
        Assert.NotNull(SceneObject.Find("one"));
        Assert.Equal("One", Scenes.ActiveName);
        host.Step();
        Assert.Equal("Two", Scenes.ActiveName);
        Assert.Null(SceneObject.Find("one"));
        Assert.Equal(1, Marker.RemovedCount);
        Assert.NotNull(SceneObject.Find("two"));
        Assert.False(keeper.IsDestroyed);
        Scenes.Reload();
        host.Step();
        // A single object proves both halves of a reload: the old one was removed and the builder
        // ran again.
        Assert.Single(host.Engine.World.Objects, o => o.Name == "two");
    }

    [Fact]
    public void Unknown_scene_and_template_are_logged_not_thrown()
    {
        var host = new HeadlessHost();
        Log.Capture = true; Log.ClearCaptured();
        Scenes.Load("NoSuchScene");
        var o = Templates.Create("NoSuchTemplate", Vector3.One, Quaternion.Identity);
        host.Step();
        // A missing template still yields an object with the asked name and position, so the
        // caller gets no null. The two errors counted below are one for the scene and one for the
        // template.
        Assert.Equal("NoSuchTemplate", o.Name);
        Assert.Equal(Vector3.One, o.Transform.Position);
        Assert.Equal(2, Log.ErrorCount);
        Log.Capture = false;
    }
}

public class EngineResetTests
{
    private sealed class Hooked : Behaviour
    {
        /// <summary>
        /// Goes up on start and down on removal, so zero means that every start was undone.
        /// </summary>
        public static int Painters;
        public override void OnStart() => Painters++;
        public override void OnRemove() => Painters--;
    }

    [Fact]
    public void A_reset_ends_the_old_world_so_hooks_are_undone()
    {
        var host = new HeadlessHost();
        Hooked.Painters = 0;
        new SceneObject("p") { Persistent = true }.AddComponent<Hooked>();
        host.Step();
        Assert.Equal(1, Hooked.Painters);
        // Making a new host ends the previous world, and even a persistent object gets its
        // OnRemove.
        _ = new HeadlessHost();
        Assert.Equal(0, Hooked.Painters);
    }
}
