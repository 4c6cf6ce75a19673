namespace Cubevolley.Game;

/// <summary>
/// How much damage each of a spawner's four stars takes. The stronger the squad, the fewer seconds of its fire.
/// </summary>
public static class StarThresholds
{
    static readonly float[] WeakSeconds = [3.75f, 4.25f, 5, 5.5f];
    static readonly float[] MiddleSeconds = [1.25f, 1.75f, 2.25f, 2.75f];
    static readonly float[] StrongSeconds = [0.25f, 0.75f, 1.25f, 1.75f];

    /// <param name="maxDefaultDamagePerSecond">The gain at the top of the stat curve.</param>
    public static float[] For(float damagePerSecond, float maxDefaultDamagePerSecond)
    {
        var (weakLimit, strongLimit) = (maxDefaultDamagePerSecond / 30, maxDefaultDamagePerSecond / 2);
        var (seconds, discount) =
            damagePerSecond <= weakLimit ? (WeakSeconds, 2.75f * damagePerSecond / weakLimit)
            : damagePerSecond < strongLimit ? (MiddleSeconds, damagePerSecond / strongLimit)
            : (StrongSeconds, 0);
        return Array.ConvertAll(seconds, each => damagePerSecond * (each - discount));
    }
}
