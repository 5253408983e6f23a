/*
 * Reshapes linear progress into eased progress by a fixed formula per curve. TweenAnimation works
 * out the progress within the current loop, passes it through Evaluate and hands the one result to
 * its tracks. Nothing is kept between calls, so playing backwards retraces the same curve.
 */
namespace Platform;

/// <summary>Curves of a tween's progress.</summary>
public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    InBack, OutBack, InOutBack, OutBounce, OutElastic,
}

public static class Easing
{
    /// <summary>The eased value of progress t in 0..1 (back and elastic curves leave 0..1 on the way).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0, 1);
        // c3 is c1 + 1 so that InBack ends on c3 - c1 = 1.
        const float c1 = 1.70158f, c2 = c1 * 1.525f, c3 = c1 + 1;
        // Linear takes the default arm. OutElastic returns its ends as they are, since its formula
        // gives about 1.0005 at t = 1.
        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - (1 - t) * (1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2,
            Ease.InBack => c3 * t * t * t - c1 * t * t,
            Ease.OutBack => 1 + c3 * MathF.Pow(t - 1, 3) + c1 * MathF.Pow(t - 1, 2),
            Ease.InOutBack => t < 0.5f
                ? MathF.Pow(2 * t, 2) * ((c2 + 1) * 2 * t - c2) / 2
                : (MathF.Pow(2 * t - 2, 2) * ((c2 + 1) * (t * 2 - 2) + c2) + 2) / 2,
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1,
            _ => t,
        };
    }

    /// <summary>
    /// Four parabolas that meet at 1: at t = 1 / 2.75 the first gives 7.5625 / 7.5625 = 1, then the
    /// second dips to 0.75 at its middle.
    /// </summary>
    private static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
