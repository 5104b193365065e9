/*
 * Names the easing curves and computes them. Apply pins progress at or beyond either end to
 * exactly 0 or 1, so the formulas only handle values between; several curves are built by
 * mirroring or halving others through Apply itself.
 */
namespace Lanternhold.Engine;

/// <summary>How a tween spends its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutExpo,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    /// <summary>
    /// Touches 1 at about t = 0.38, 0.65 and 0.85, falling back less each time.
    /// </summary>
    OutBounce,
    /// <summary>
    /// Swings past 1, to about 1.36 near t = 0.14.
    /// </summary>
    OutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves overrun: InBack dips to about -0.1 and OutBack peaks at about
    /// 1.1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve; both ends are exact.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Ease.InCubic.Apply(1f - t),
        Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
        Ease.InBack => t * t * (((Overshoot + 1f) * t) - Overshoot),
        Ease.OutBack => 1f - Ease.InBack.Apply(1f - t),
        Ease.InOutBack => t < 0.5f ? Ease.InBack.Apply(2f * t) / 2f : (1f + Ease.OutBack.Apply((2f * t) - 1f)) / 2f,
        Ease.OutBounce => 1f - (MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1f - t) * (1f - t)),
        Ease.OutElastic => 1f - (MathF.Pow(2f, -10f * t) * MathF.Cos(t * 6.5f * MathF.PI)),
        _ => t,
    };
}
