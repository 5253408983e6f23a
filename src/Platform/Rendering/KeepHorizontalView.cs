namespace Platform;

/// <summary>
/// Keeps a perspective camera's sideways view in windows narrower than the aspect it was framed for: the
/// vertical field of view widens until the horizontal one matches, so what stood at the sides stays in view.
/// In wider windows the framed vertical field of view holds.
/// </summary>
public sealed class KeepHorizontalView : Behaviour
{
    /// <summary>The vertical field of view the scene was framed with, in degrees.</summary>
    public float FramedFieldOfView { get; set; } = 60f;
    /// <summary>Width over height of the window the scene was framed for.</summary>
    public float FramedAspect { get; set; } = 16f / 10f;

    public override void OnLateFrame()
    {
        if (Object.GetComponent<Camera>() is { } cam) cam.FieldOfView = FieldOfViewFor(cam.Aspect);
    }

    /// <summary>The vertical field of view that shows the framed width at the given aspect.</summary>
    public float FieldOfViewFor(float aspect)
    {
        if (aspect <= 0 || aspect >= FramedAspect) return FramedFieldOfView;
        float half = MathF.Tan(FramedFieldOfView * MathX.Deg2Rad / 2) * FramedAspect / aspect;
        return MathF.Min(170f, 2 * MathF.Atan(half) * MathX.Rad2Deg);
    }
}
