/*
 * Turns a tween's linear time fraction into eased progress through the At extension method, which
 * ValueTween and Jolts call.
 */
namespace Lavo.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    InOutSine,
    OutCubic,
    OutQuint,
    InOutQuint,
    InBack,
    OutBack,
    OutElastic,
}

internal static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0 first: at t = 0.5 it gives 0.25 * (1.35079 - 1.70158), about
    /// -0.088. OutBack mirrors it and so passes 1, reaching about 1.088 there.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Every curve starts at exactly 0 and ends at exactly 1.</summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutQuint => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - 16 * MathF.Pow(1 - t, 5),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };
}
