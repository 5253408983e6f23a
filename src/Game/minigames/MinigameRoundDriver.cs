using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The base of a minigame's round driver: starts the round when its object starts, and in every update runs
/// the clock, the game's work of play, its phase choice and the two end tests, then tells the game when the
/// mode changed. The flight and the city update every frame, the road every fixed step (see
/// <see cref="updatesInFixedSteps"/>).
/// </summary>
public abstract class MinigameRoundDriver : Behaviour
{
    /// <summary>The mode seen in the previous update; none yet at the start, so the first update reports the mode.</summary>
    private int lastMode = -1;

    protected abstract MinigameRound round { get; }

    /// <summary>Whether the clock runs in fixed steps (by the step) instead of every frame (by the frame time).</summary>
    protected virtual bool updatesInFixedSteps => false;

    /// <summary>Puts the game's static state to its round-start values.</summary>
    protected abstract void startRound();

    /// <summary>The game's own work of one update while the round is played (after the clock).</summary>
    protected virtual void updateGameplay() { }

    /// <summary>The game's phase by the time left (before the end tests).</summary>
    protected virtual void selectPhase() { }

    /// <summary>The mode differs from the previous update's: show, hide or place the player.</summary>
    protected virtual void modeChanged(int mode) { }

    /// <summary>The gravity before the round set its own: the other scenes' worlds have another up.</summary>
    private Vector3 gravityBefore;
    private bool started;

    public override void OnStart()
    {
        gravityBefore = Physics.Gravity;
        started = true;
        startRound();
    }

    public override void OnRemove()
    {
        if (started) Physics.Gravity = gravityBefore;
    }

    public override void OnFrame()
    {
        if (!updatesInFixedSteps) roundUpdate(Clock.FrameTime);
    }

    public override void OnFixedStep()
    {
        if (updatesInFixedSteps) roundUpdate(Clock.FixedStep);
    }

    protected void roundUpdate(float elapsed)
    {
        var r = round;
        r.Update(elapsed, updateGameplay, selectPhase);
        if (r.modus != lastMode)
        {
            modeChanged(r.modus);
            lastMode = r.modus;
        }
    }
}
