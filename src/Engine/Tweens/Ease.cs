/*
 * Shapes the progress of a tween. Evaluate computes the In curves directly and derives others from
 * them through Mirror and InOut, which call it again with an In ease. Linear takes the default
 * branch.
 */
namespace Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// InBack stays below 0 while t is between 0 and Overshoot / (Overshoot + 1), about 0.63.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 along the ease. Both ends are exact; in between some eases overshoot.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - Maths.Cos(t * 90),
        Ease.OutSine => Maths.Sin(t * 90),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirror(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirror(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Mirror(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Maths.Cos(t * 1200),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Mirror(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    /// <summary>
    /// Squeezes the ease into the first half and its mirror into the second. InOutQuad gives 0.25 /
    /// 2 = 0.125 at 0.25 and (1 + 0.75) / 2 = 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(t * 2) / 2 : (1 + Mirror(easeIn, t * 2 - 1)) / 2;

    /// <summary>A drop of length 1, then three hops, each half as long as the one before.</summary>
    private static float Bounce(float time)
    {
        var (apex, halfLength) = time switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        // At a landing the distance from the apex equals halfLength, so the pieces meet at 1. At
        // time 1.5 the first hop dips to 1 - 0.25 = 0.75.
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
