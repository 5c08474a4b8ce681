/*
 * Turns linear progress into eased progress with one stateless formula per curve. Evaluate settles
 * the two ends first, so the formulas only have to serve values between them.
 */
namespace SudokuGame.Platform.Timing;

/// <summary>Evaluates easing curves: 0 maps to 0 and 1 to 1; the back curves overshoot in between.</summary>
public static class Easing
{
    /// <summary>The default easing of tweens.</summary>
    public const Ease Default = Ease.OutQuad;

    /// <summary>
    /// Sets how far the back curves overshoot: InBack at 0.5 gives 2.70158 * 0.125 - 1.70158 *
    /// 0.25, about -0.088, so callers must accept results outside 0..1.
    /// </summary>
    private const float Back = 1.70158f;

    /// <summary>The eased value of t in 0..1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Returning exact ends keeps rounding in the formulas out of the start and end values.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        // Two-branch curves change formula at 0.5: InOutQuad gives 0.125 at 0.25 and 0.875 at
        // 0.75. An undefined Ease runs linear.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f,
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => 1f - MathF.Pow(1f - t, 4f),
            Ease.InOutQuart => t < 0.5f ? 8f * t * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 4f) / 2f,
            Ease.InBack => (Back + 1f) * t * t * t - Back * t * t,
            Ease.OutBack => 1f + (Back + 1f) * MathF.Pow(t - 1f, 3f) + Back * MathF.Pow(t - 1f, 2f),
            Ease.InOutBack => t < 0.5f
                ? MathF.Pow(2f * t, 2f) * ((Back * 1.525f + 1f) * 2f * t - Back * 1.525f) / 2f
                : (MathF.Pow(2f * t - 2f, 2f) * ((Back * 1.525f + 1f) * (t * 2f - 2f) + Back * 1.525f) + 2f) / 2f,
            _ => t,
        };
    }
}
