using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The help sign over a field: a title, a body and a wiggling arrow pointing at the field.
/// It turns to point inwards on the right half of the screen and removes itself after 3 seconds.
/// </summary>
public sealed class HelpSignController : Behaviour
{
    public Transform TextSignTitleTransform = null!;
    public TextLabel TextSignTitleMesh = null!;
    public Transform TextSignBodyTransform = null!;
    public TextLabel TextSignBodyMesh = null!;
    public Transform PfeilSpriteTransform = null!;
    public Transform pfeilPosNull = null!;
    public float pfeilMove;
    public float destroyTimer;
    /// <summary>Parts that mirror with the sign besides the arrow and the texts (its background).</summary>
    public Transform? background;

    public const float LIFE_TIME = 3f;

    public void setTitleText(string text) => TextSignTitleMesh.Text = text;
    public void setBodyText(string text) => TextSignBodyMesh.Text = text;

    public override void OnStart()
    {
        TextSignTitleMesh.SortingLayer = "Foreground";
        TextSignBodyMesh.SortingLayer = "Foreground";
        var cam = Camera.Main;
        if (cam != null && cam.WorldToViewportPoint(Transform.Position).X > 0.5f)
        {
            var a = PfeilSpriteTransform;
            a.LocalPosition = a.LocalPosition with { X = -a.LocalPosition.X };
            a.LocalScale = a.LocalScale with { X = -a.LocalScale.X };
            var e = MathX.ToEuler(a.LocalRotation);
            a.LocalRotation = MathX.Euler(e.X, -e.Y, e.Z);
            Negate(TextSignTitleTransform);
            Negate(TextSignBodyTransform);
            if (background != null) Negate(background);
            TextSignTitleMesh.Anchor = TextAnchor.LowerRight;
            TextSignTitleMesh.Alignment = TextAlignment.Right;
            TextSignBodyMesh.Anchor = TextAnchor.UpperRight;
            TextSignBodyMesh.Alignment = TextAlignment.Right;
        }
        pfeilPosNull = PfeilSpriteTransform;
    }

    private static void Negate(Transform t) => t.LocalPosition = t.LocalPosition with { X = -t.LocalPosition.X };

    public override void OnFrame()
    {
        pfeilMove += 10 * Clock.FrameTime;
        // The reference is the arrow itself, so it sways by small steps from where it stands.
        var p = PfeilSpriteTransform.LocalPosition;
        PfeilSpriteTransform.LocalPosition = new Vector3(pfeilPosNull.LocalPosition.X + 0.009f * MathF.Sin(pfeilMove), p.Y, p.Z);
        destroyTimer += Clock.FrameTime;
        if (destroyTimer > LIFE_TIME) SceneObject.Destroy(Object);
    }
}
