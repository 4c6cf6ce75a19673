namespace Cubevolley.Game;

/// <summary>A counter of the head-up display, or a row that shows won cubes.</summary>
public sealed class CollectableUI : Component
{
    public enum CollectableType { Coin, RainbowCoin, BombCoin }

    public CollectableType type;
    public Label countText = null!;
    public Image iconImage = null!;
    public int count;
    public int level;

    /// <summary>Only rows have it.</summary>
    public Label? levelText;

    /// <summary>Only the energy counter has these.</summary>
    public Label? timerText;
    public SceneObject? timerUIObj;

    public void SetCollectableUI(CollectableType type, int _count, Color iconColor, int _level)
    {
        if (type != CollectableType.Coin)
            return;

        (count, level) = (_count, _level);
        countText.Text = $"x{count}";
        levelText?.Text = $"{level}";
        iconImage.Color = iconColor;
    }
}
