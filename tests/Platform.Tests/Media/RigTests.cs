/*
 * Checks rigs built from named parts, and the animator that poses them, by running frames on a
 * headless host and reading the transforms afterwards. Robot() builds the small rig that four of
 * the tests share, while the other two use the example robot and the showcase scene. A test picks
 * a state with Play or CrossFade, then steps the host before it reads the pose. Two tests also
 * turn on the static log capture and turn it off again at their end.
 */
using System.Numerics;

namespace Platform.Tests.Media;

public class RigTests
{
    /// <summary>
    /// The three states cover the ways a state can end: "idle" loops every 2 s, "die_front" runs 1
    /// s and stops, and "get_damage_2" hands over to "idle" after 0.5 s. The expected numbers in
    /// the tests follow from these lengths and from the body's rest height of 0.6.
    /// </summary>
    private static (HeadlessHost host, RigBuilder rig, Animator anim) Robot()
    {
        var host = new HeadlessHost { FrameTime = 0.02f };
        var rig = new RigBuilder("robot");
        rig.Box("body", null, new Vector3(0, 0.6f, 0), new Vector3(0.6f, 0.8f, 0.4f), Color.Grey);
        rig.Sphere("head", "body", new Vector3(0, 0.6f, 0), new Vector3(0.4f), Color.White);
        rig.Cylinder("arm_l", "body", new Vector3(-0.4f, 0.3f, 0), new Vector3(0.15f, 0.6f, 0.15f), Color.Grey, offset: new Vector3(0, -0.3f, 0));
        rig.Cone("antenna", "head", new Vector3(0, 0.25f, 0), new Vector3(0.08f, 0.2f, 0.08f), Color.Red);
        var anim = rig.Animator;
        anim.AddState("idle", 2f, loop: true, p => p.Rotate("head", 0, 20 * p.Wave(), 0));
        anim.AddState(new RigState("die_front", 1f, Loop: false, p => p.Rotate("body", 90 * p.Normalized, 0, 0).Move("body", 0, -0.3f * p.Normalized, 0)));
        anim.AddState(new RigState("get_damage_2", 0.5f, Loop: false, p => p.Rotate("arm_l", 0, 0, 60 * p.Wave(0.5f))) { Next = "idle" });
        return (host, rig, anim);
    }

    [Fact]
    public void The_rig_is_a_hierarchy_of_parts_whose_meshes_do_not_stretch_their_children()
    {
        var (_, rig, _) = Robot();
        Assert.Same(rig["body"].Transform, rig["head"].Transform.Parent);
        // The head was given a size of 0.4, yet its own scale stays one: the size must not sit on
        // the part, or the antenna below it would shrink too. The renderer is therefore looked up
        // on the child "head.mesh".
        Assert.Equal(Vector3.One, rig["head"].Transform.LossyScale);
        Assert.NotNull(rig["head"].FindChild("head.mesh")!.GetComponent<MeshRenderer>());
        // Parts are found by name, so a second "head" is refused.
        Assert.Throws<ArgumentException>(() => rig.Box("head", null, default, Vector3.One, Color.White));
    }

    [Fact]
    public void It_plays_the_default_state_reports_the_one_playing_and_restarts_a_state_from_its_start()
    {
        var (host, rig, anim) = Robot();
        host.Step(26);   // the first frame shows the start, 25 more make half a second
        Assert.Equal("idle", anim.CurrentState);
        // 25 frames of 0.02 s are 0.5 s, a quarter of the 2 s loop.
        Assert.Equal(0.25f, anim.NormalizedTime, 2);
        Assert.NotEqual(Quaternion.Identity, rig["head"].Transform.LocalRotation);

        anim.Play("die_front");
        host.Step();
        Assert.Equal("die_front", anim.CurrentState);
        // The first frame after Play shows time 0, not 0.02 s.
        Assert.Equal(0f, anim.NormalizedTime, 3);
        // The head is no longer animated: it went back to its rest pose.
        Assert.Equal(Quaternion.Identity, rig["head"].Transform.LocalRotation);

        host.RunSeconds(1.5f);
        Assert.True(anim.IsFinished);
        Assert.Equal(1f, anim.NormalizedTime);
        // The body ends at 0.6 - 0.3 = 0.3, and the half second run beyond the state's end moves
        // it no further.
        Assert.Equal(0.3f, rig["body"].Transform.LocalPosition.Y, 3);   // the last pose is held

        // Playing the state that is already current, and finished, has to start it again: the time
        // returns to 0 and the body to 0.6.
        anim.Play("die_front");
        host.Step();
        Assert.Equal(0f, anim.StateTime);
        Assert.Equal(0.6f, rig["body"].Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_one_shot_goes_on_to_its_next_state_and_an_unknown_state_changes_nothing()
    {
        var (host, _, anim) = Robot();
        host.Step();
        anim.Play("get_damage_2");
        host.RunSeconds(0.6f);
        Assert.Equal("idle", anim.CurrentState);

        Log.Capture = true;
        // Captured lines are static, so older ones are dropped before the message is looked for.
        Log.ClearCaptured();
        anim.Play("cheer");
        Assert.Equal("idle", anim.CurrentState);
        Assert.Contains(Log.Lines, l => l.Contains("no state \"cheer\""));
        Log.Capture = false;
    }

    [Fact]
    public void A_cross_fade_blends_from_the_old_pose_to_the_new()
    {
        var (host, rig, anim) = Robot();
        anim.AddState("sit", 1f, loop: true, p => p.Move("body", 0, -0.4f, 0));
        host.Step();
        anim.CrossFade("sit", 0.5f);
        host.RunSeconds(0.25f);
        // Halfway through the fade the body is halfway between 0.6 and 0.2, at 0.4. The margin
        // leaves room for a frame more or less, which is worth 0.016.
        Assert.InRange(rig["body"].Transform.LocalPosition.Y, 0.35f, 0.45f);
        host.RunSeconds(0.5f);
        Assert.Equal(0.2f, rig["body"].Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void The_example_robot_plays_each_of_its_states_without_a_complaint()
    {
        var host = new HeadlessHost { FrameTime = 0.02f };
        // Capture starts before the robot is built, so complaints from building it count as well.
        Log.Capture = true;
        Log.ClearCaptured();
        var robot = RigExamples.Robot("robot", Color.Red, Color.White);
        var anim = robot.GetComponent<Animator>()!;
        host.Step();
        foreach (var state in new[] { "idle", "die_front", "sit", "super_shot_on" })
        {
            anim.Play(state);
            host.RunSeconds(1.5f);
            Assert.Equal(state, anim.CurrentState);
        }
        Assert.Empty(Log.Lines);
        Log.Capture = false;
    }

    [Fact]
    public void The_showcase_scene_shows_two_states_side_by_side_and_a_burst_headless()
    {
        var host = new HeadlessHost();
        MediaShowcase.Build();
        host.Step(MediaShowcaseDirector.BurstFrame + 20);
        var states = SceneObject.FindComponents<Animator>().Select(a => a.CurrentState).ToList();
        // The order counts here: the list is compared as FindComponents returns it.
        Assert.Equal(new[] { "super_shot_on", "die_front" }, states);
        var list = new DrawList3D();
        Overlays.Paint(list);
        Assert.True(list.Billboards.Count > 40);
    }
}
