namespace Cubevolley.Game;

/// <summary>Shows how far the roll points are on the way from one roll level to the next.</summary>
public sealed class RollUpgradeBar : Component
{
    public Slider slider = null!;
    public SceneObject currentLevelObj = null!;
    public SceneObject targetLevelObj = null!;

    public void UpdateBar(float barPercent, int currentLevel)
    {
        slider.Value = barPercent;
        currentLevelObj.GetBelow<Label>().Text = currentLevel.ToString();
        targetLevelObj.GetBelow<Label>().Text = (currentLevel + 1).ToString();
        Log.Info("UpdateRollBar");
    }
}
