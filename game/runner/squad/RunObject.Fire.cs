namespace Cubevolley.Game;

public sealed partial class RunObject
{
    const float shootTypeCheckTime = 3;

    static readonly string[] ShootTypeNames = ["SINGLE SHOOT", "DOUBLE SHOOT", "TRIPLE SHOOT", "QUADRA SHOOT"];

    /// <summary>Drawn anew every few seconds of firing; every warrior copies it before each shot.</summary>
    public Warrior.ShootType shootType;

    bool isFireActive;
    float shootTypeTimer;

    public PowerUps PowerUps { get; } = new();

    public void GunsFireEnabled(bool active)
    {
        isFireActive = active && !HasEnded;
        warriorList.ForEach(warrior => warrior.FireEnabled(isFireActive));
    }

    /// <summary>Gives every warrior as much of the power-up as the era's cap leaves room for.</summary>
    public void GetPowerUpAllWarrior(Warrior.PropertyType propertyType, float powerUpPercent, bool hasPowerUpEffect)
    {
        var granted = PowerUps.Take(propertyType, powerUpPercent, WorldManager.Instance.GetCurrentEra().maxPowerUpFactor);
        Log.Info($"CurrentPowerUp {PowerUps.currentPowerUp}");
        warriorList.ForEach(warrior => warrior.GetPowerUp(propertyType, granted, hasPowerUpEffect));
    }

    void AdvanceShootTypeTimer()
    {
        if (!isFireActive)
            return;

        shootTypeTimer += GameTime.Delta;
        if (shootTypeTimer >= shootTypeCheckTime)
        {
            SetShootType();
            shootTypeTimer = 0;
        }
    }

    void SetShootType()
    {
        shootType = PowerUps.Draw(Chance.Rules);

        // A power-up of nothing, for the sake of its effect.
        if (PowerUps.ChanceOf(shootType) is { } chance)
            GetPowerUpAllWarrior(chance, 0, hasPowerUpEffect: true);
        Log.Info(ShootTypeNames[(int)shootType]);
        UIManager.Instance.SetShootTypeUI(shootType, shootTypeCheckTime);
    }
}
