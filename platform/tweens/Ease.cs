/*
 * Turns linear progress into a curve; the curves start at 0 and end at 1, but the Back ones leave
 * that range on the way.
 */
namespace Cubevolley.Platform;

public enum Ease { Linear, InQuad, OutQuad, InOutSine, InBack, OutBack, InOutBack }

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>, from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => PullBack(t, Overshoot),
        Ease.OutBack => 1 - PullBack(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? PullBack(2 * t, Overshoot * 1.5f) / 2 : 1 - PullBack(2 - 2 * t, Overshoot * 1.5f) / 2,
        _ => t,
    };

    /// <summary>
    /// Negative until t passes overshoot / (overshoot + 1): with 1.70158 that is about 0.63, and t
    /// = 0.5 gives about -0.088.
    /// </summary>
    static float PullBack(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);
}
