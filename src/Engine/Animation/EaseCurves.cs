/*
 * Maps progress t from 0 to 1 to eased progress: OutBack passes 1 before settling there, and Step
 * stays at 0.
 */
namespace Whirlblade.Engine.Animation;

internal static class EaseCurves
{
    public static float Apply(Ease ease, float t) => ease switch
    {
        Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
        Ease.InCubic => t * t * t,
        Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f,
        Ease.OutBack => 1f + 2.70158f * MathF.Pow(t - 1f, 3f) + 1.70158f * MathF.Pow(t - 1f, 2f),
        Ease.Step => 0f,
        _ => t,
    };
}
