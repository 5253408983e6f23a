/*
 * Checks tweens by stepping a headless host with a fixed frame time, so that each position follows
 * from the number of frames. Make builds a tween that moves and turns a scene object and logs its
 * callbacks in a list; the tests then control it by its name through Tweens or directly, and
 * compare the object's transform and the log. A looping fade of a label is set up separately.
 */
using System.Numerics;
using Platform.UI;

namespace Platform.Tests.UI;

public class TweenTests
{
    private static (HeadlessHost host, SceneObject target, TweenAnimation tween, List<string> calls) Make(float delay = 0.5f)
    {
        // A frame is 0.1 s, so Step(5) uses up the default delay of 0.5 s and ten more frames play
        // the whole second.
        var host = new HeadlessHost { FrameTime = 0.1f };
        var target = new SceneObject("Camera");
        var tween = TweenAnimation.Create("GoToMenu", target, duration: 1f, ease: Ease.InOutSine, delay: delay)
            .Move(target.Transform, Vector3.Zero, new Vector3(10, 0, 0))
            .RotateEuler(target.Transform, Vector3.Zero, new Vector3(0, 90, 0));
        var calls = new List<string>();
        tween.Completed += () => calls.Add("completed");
        tween.Rewound += () => calls.Add("rewound");
        host.Step();
        return (host, target, tween, calls);
    }

    [Fact]
    public void Plays_forwards_after_its_delay_then_backwards_to_its_start()
    {
        var (host, target, _, calls) = Make();
        Assert.False(Tweens.IsRunning("GoToMenu"));
        Tweens.PlayForward("GoToMenu");
        Assert.True(Tweens.IsRunning("GoToMenu") && Tweens.IsPlaying("GoToMenu"));
        host.Step(5);
        Assert.Equal(0, target.Transform.Position.X, 3); // still in the delay
        // Half of the duration has passed; InOutSine is symmetrical, so the move is at exactly
        // half, 5 of 10.
        host.Step(5);
        Assert.Equal(5, target.Transform.Position.X, 2);
        // 0.6 s covers the remaining 0.5 s with a frame to spare.
        host.Step(6);
        Assert.Equal(10, target.Transform.Position.X, 3);
        Assert.Equal(90, target.Transform.LocalEulerAngles.Y, 2);
        Assert.False(Tweens.IsRunning("GoToMenu"));
        Assert.Equal(new[] { "completed" }, calls);

        Tweens.PlayBackwards("GoToMenu");
        host.Step(5);
        Assert.Equal(5, target.Transform.Position.X, 2); // backwards there is no delay
        host.Step(6);
        // Compared without a tolerance: playing back must land on the start value itself.
        Assert.Equal(Vector3.Zero, target.Transform.Position);
        Assert.Equal(new[] { "completed", "rewound" }, calls);
        Assert.False(Tweens.IsPlaying("GoToMenu"));
    }

    [Fact]
    public void Complete_and_rewind_with_or_without_their_extras()
    {
        var (host, target, tween, calls) = Make();
        Tweens.PlayForward("GoToMenu");
        host.Step(2);
        // Only 0.2 s have passed, so this jumps to the end from within the delay.
        Tweens.Complete("GoToMenu", withCallbacks: false);
        Assert.Equal(10, target.Transform.Position.X, 3);
        Assert.Empty(calls);
        Assert.False(tween.IsRunning);

        // This rewind must not log "rewound" either, as the list checked below holds only
        // "completed".
        Tweens.Rewind("GoToMenu", includeDelay: false);
        Assert.Equal(0, target.Transform.Position.X, 3);
        Tweens.PlayForward("GoToMenu");
        host.Step(5);
        Assert.Equal(5, target.Transform.Position.X, 2); // the delay was skipped

        tween.Pause();
        // A paused tween still counts as running, but not as playing.
        Assert.True(tween.IsRunning);
        Assert.False(tween.IsPlaying);
        tween.Play();
        Tweens.Complete("GoToMenu");
        Assert.Equal(new[] { "completed" }, calls);

        // Unlike the rewind above, a restart brings the delay back, and five frames only use it
        // up.
        Tweens.Restart("GoToMenu");
        host.Step(5);
        Assert.Equal(0, target.Transform.Position.X, 3); // waiting for the delay again
    }

    [Fact]
    public void Endless_yoyo_fade_keeps_running_until_rewound()
    {
        var host = new HeadlessHost { FrameTime = 0.25f };
        var canvas = Canvas.Create();
        var text = canvas.Root.Add<Label>("Blink");
        var blink = TweenAnimation.Create("TextBlinking", text.Object, duration: 1f).Fade(text, 0, 1);
        blink.Loops = -1;
        blink.LoopType = LoopType.Yoyo;
        blink.PlayForward();
        // 1.5 s is one pass up to 1 and half a pass back, which gives 0.5.
        host.Step(6);
        Assert.Equal(0.5f, text.Alpha, 3);
        Assert.True(Tweens.IsPlaying("TextBlinking"));
        // Endless loops have no end to jump to, so this must leave the tween playing.
        Tweens.Complete("TextBlinking");
        Assert.True(Tweens.IsPlaying("TextBlinking"));
        Tweens.Rewind("TextBlinking");
        Assert.False(Tweens.IsRunning("TextBlinking"));
        Assert.Equal(0, text.Alpha);
    }
}
