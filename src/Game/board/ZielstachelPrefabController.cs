using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A marker of a bonus use (target, path step, area field): it waits its start delay, grows in, and shrinks
/// away when told to, at once when it only pops up, or once the board is back in the player's own turn.
/// </summary>
public sealed class ZielstachelPrefabController : Behaviour
{
    public bool fadeInPhase;
    public bool fadeOutPhase;
    /// <summary>The size from 0 to 1.</summary>
    public float counter;
    /// <summary>Shrink right after growing (a short notice rather than a lasting mark).</summary>
    public bool onlyPopUp;
    public float maxScale = 1f;
    /// <summary>Seconds before growing; set by the template or by the creator.</summary>
    public float startDelay;
    public float startDelayCounter;

    public override void OnCreate()
    {
        counter = 0;
        Transform.LocalScale = Vector3.Zero;
        fadeInPhase = true;
        fadeOutPhase = false;
    }

    /// <summary>Start shrinking now.</summary>
    public void fadeOut()
    {
        fadeInPhase = false;
        fadeOutPhase = true;
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        startDelayCounter += dt;
        // A marker told to go while still waiting need not wait first.
        if (!fadeOutPhase && startDelayCounter <= startDelay) return;
        if (!fadeInPhase && !fadeOutPhase && G.inputModus == G.INPUT_PLAYERS_TURN) fadeOutPhase = true;
        if (fadeInPhase)
        {
            counter += 2 * dt;
            Scale();
            if (counter > 1)
            {
                fadeInPhase = false;
                if (onlyPopUp) fadeOutPhase = true;
            }
        }
        else if (fadeOutPhase)
        {
            counter -= 2 * dt;
            Scale();
            if (counter < 0) SceneObject.Destroy(Object);
        }
    }

    private void Scale() => Transform.LocalScale = new Vector3(maxScale * MathX.Clamp01(counter));
}
