using System.Numerics;
using Platform;

namespace Game;

/// <summary>The pointer arrow over a field: it sways sideways and may show a marker on the field itself.</summary>
public class ArrowController : Behaviour
{
    public static readonly bool RIGHT = true;
    public static readonly bool LEFT = false;

    public Transform PfeilSpriteTransform = null!;
    private Transform pfeilPosNull = null!;
    public SceneObject? feldMarker;
    private float pfeilMove;
    public bool isFeldMarkerShown = true;

    public const float SWAY = 0.009f;

    public override void OnStart()
    {
        // The same placement, not a copy: the sway adds up from wherever the picture stands.
        pfeilPosNull = PfeilSpriteTransform;
    }

    public override void OnFrame()
    {
        pfeilMove += Clock.FrameTime * 10;
        var p = pfeilPosNull.LocalPosition;
        PfeilSpriteTransform.LocalPosition = p with { X = p.X + SWAY * MathF.Sin(pfeilMove) };
        feldMarker?.SetActive(isFeldMarkerShown);
    }

    /// <summary>Right: the arrow as drawn, left of its field pointing at it; left: mirrored.</summary>
    public void setDirection(bool isRight) => Transform.LocalScale = isRight ? Vector3.One : new Vector3(-1, 1, 1);
}
