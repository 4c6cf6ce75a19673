using static Cubevolley.Game.UpgradeManager;

namespace Cubevolley.Content;

/// <summary>Follows the era panel with the new warrior, and with how much stronger the player has grown since the last.</summary>
static class WarriorIntroduction
{
    /// <summary>A new world starts the stat curve afresh, so there is nothing to compare and nothing opens.</summary>
    public static void Open(UIManager ui)
    {
        var (reached, atStart) = (WorldManager.Instance, DataManager.Instance);
        if (reached.currentWorldLevel != atStart.currentWorldLevel || reached.currentEraLevel == atStart.currentEraLevel)
            return;

        ui.OpenNewGunPanel(
            WarriorOf(reached.GetCurrentEra(), bestCube: atStart.previousEraHighestCoinLevel),
            WarriorOf(reached.GetNextEra(), bestCube: reached.previousEraHighestCoinLevel));
    }

    /// <param name="bestCube">The best cube as the era begins. The boosts are what it adds over an empty field.</param>
    static Warrior WarriorOf(Era era, int bestCube)
    {
        var (warrior, curve) = (era.warriorList[0], GeneralControl.Instance.upgradeManager);
        warrior.fireRateBoostValue = Gain(StatType.fireRate);
        warrior.damageBoostValue = Gain(StatType.damage);
        warrior.fireRangeBoostValue = Gain(StatType.fireRange);
        return warrior;

        float Gain(StatType stat) =>
            MathF.Round(curve.GetStatFromCoinLevel(stat, bestCube) - curve.GetStatFromCoinLevel(stat, 0), 1);
    }
}
