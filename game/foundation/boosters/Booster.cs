namespace Cubevolley.Game;

/// <summary>A button that puts a special cube into the launcher, with its count of uses.</summary>
public sealed class Booster : Component
{
    public BoosterType boosterType;
    public SceneObject openView = null!;
    public SceneObject closeView = null!;
    public SceneObject priceSection = null!;
    public Label countText = null!;
    public Label priceText = null!;
    public Label unlockText = null!;
    public Button button = null!;
    public int openinLevel;
    public int price;
    public int count = 1;

    public enum BoosterType { RainbowCoin, BombCoin, Shuffle }

    public void UpdateBooster()
    {
        var isOpen = LevelManager.Instance.levelNumber >= openinLevel;
        openView.SetActive(isOpen);
        closeView.SetActive(!isOpen);
        button.Interactable = isOpen && count > 0;
        countText.Text = $"{count}";
        if (!isOpen)
        {
            unlockText.Text = $"UNLOCK AT LEVEL {openinLevel}";
            return;
        }

        priceText.Text = $"{price}";
        priceSection.SetActive(count <= 0);
        countText.Owner.SetActive(count > 0);
    }

    /// <summary>A press that the launcher cannot take costs nothing.</summary>
    public void UseBooster()
    {
        if (count <= 0)
            return;

        var wasUsed = boosterType switch
        {
            BoosterType.RainbowCoin => GeneralControl.Instance.GetRainbowCube(),
            BoosterType.BombCoin => GeneralControl.Instance.GetBombCube(),
            _ => true,
        };
        if (!wasUsed)
            return;

        Log.Info("UseBooster");
        count--;
    }

    public void Add(int amount)
    {
        count += amount;
        UpdateBooster();
    }

    /// <summary>A cube that is loaded or has not acted yet is not saved with the board, so it counts as a use left.</summary>
    public void SaveCount() =>
        Preferences.SetInt(SaveKeys.BoosterCount(boosterType), count + GeneralControl.Instance.CountUnspent(boosterType));

    public void LoadCount() => count = SavedValue.Int(SaveKeys.BoosterCount(boosterType), 0);

    protected override void Start()
    {
        button.ReplaceActions(UseBooster);
        if (LevelManager.Instance.levelNumber == openinLevel)
            count = Math.Max(count, 1);
        UpdateBooster();
    }
}
