/*
 * Keeps the player's money and scores, stores each change at once, and then tells the listeners.
 */
namespace Cubevolley.Game;

public sealed partial class GameManager
{
    public float allMoney;
    public float levelScore;
    public float allScore;
    public Label? allMoneyText;

    Action? moneyUpdated;

    public static event Action onUpdateMoney
    {
        add => Instance.moneyUpdated += value;
        remove => Instance.moneyUpdated -= value;
    }

    /// <summary>For a scene that pays or charges money. Spending lowers the purse but never the scores.</summary>
    public void UpdateMoney(float moneyAmount)
    {
        if (levelEnd)
            return;

        Preferences.SetFloat(SaveKeys.AllMoney, allMoney += moneyAmount);
        allMoneyText?.Text = AbbrevationUtility.AbbreviateNumber((long)allMoney);
        // With 50 in the purse and both scores at 0, a payment of 20 gives 70, 20 and 20; a charge
        // of 30 then gives 40, 20 and 20.
        if (moneyAmount >= 0)
        {
            Preferences.SetFloat(SaveKeys.AllScore, allScore += moneyAmount);
            Preferences.SetFloat(SaveKeys.LevelScore, levelScore += moneyAmount);
        }

        moneyUpdated?.Invoke();
    }
}
