namespace Cubevolley.Game;

/// <summary>The hit points of the things on the track.</summary>
public static class TargetValue
{
    const float FullSeconds = 8;

    /// <summary>A share of what the run's warrior, as it entered the run, shoots away in eight seconds.</summary>
    public static float Of(float ratio) => Of(ratio, GeneralControl.Instance.damagePerSecond);

    public static float Of(float ratio, float damagePerSecond) => damagePerSecond * FullSeconds * ratio;

    /// <summary>A target breaks as soon as its label would read 0.</summary>
    public static bool IsSpent(float value) => value < 1;

    public static void ShowWhole(this Label label, float value) => label.Text = ((int)value).ToString();
}
