using System.Numerics;
using Platform;

namespace Game;

/// <summary>Preview of a barrier field that changes when the next computer turn starts.</summary>
public class ShowBarrierToToggleController : Behaviour
{
    public const string TAG = "ShowBarrierToToggle";

    /// <summary>Shown when the barrier will be raised.</summary>
    public SceneObject? willCreateBarrierSprite;
    /// <summary>Shown when the barrier will be lowered.</summary>
    public SceneObject? willDeleteBarrierSprite;
    /// <summary>True when the field will become a raised barrier.</summary>
    public bool futureStateOfBarrier;
    public float t;

    public override void OnFrame()
    {
        t += Clock.FrameTime;
        var (shown, hidden, s) = futureStateOfBarrier
            ? (willCreateBarrierSprite, willDeleteBarrierSprite, 0.7f + 0.3f * MathF.Sin(2 * t))
            : (willDeleteBarrierSprite, willCreateBarrierSprite, 0.2f - 0.06f * MathF.Cos(2 * t));
        hidden?.Hide();
        if (shown == null) return;
        shown.Show();
        shown.Transform.LocalScale = new Vector3(s, s, 1);
    }
}
