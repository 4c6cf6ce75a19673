namespace Cubevolley.Game;

/// <summary>The energy counter, which recovers by one an hour of wall-clock time while it is below its maximum.</summary>
public sealed class EnergyManager : SoleComponent<EnergyManager>
{
    public int maxEnergy = 10;
    public int energy;

    /// <summary>In seconds.</summary>
    public int timetoRecoveryEnergy = 3600;

    /// <summary>The start of the present recovery period.</summary>
    public DateTime energySpendDateTime;

    public int timePassed;
    public bool isRecoverying;

    public bool IsEnergyOver() => energy <= 0;

    public void SpendEnergy()
    {
        if (energy == maxEnergy)
            energySpendDateTime = WallClock.Now;
        if (energy > 0)
            SetEnergy(energy - 1);
        else
            Log.Info("Energy Less than Zero");
        Log.Info($"SpendEnergy {energy}");
    }

    public void AddEnergy(int count) => SetEnergy(energy + count);

    protected override void Start()
    {
        energy = DataManager.Instance.energy;
        energySpendDateTime = SavedDate.Parse(DataManager.Instance.energySpendDateTime) ?? WallClock.Now;
        Run(IERecover());
    }

    IEnumerator<Wait> IERecover()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            Log.Info("RecoverIE");
            isRecoverying = energy < maxEnergy;
            if (isRecoverying)
                Recover();

            var left = TimeSpan.FromSeconds(timetoRecoveryEnergy - timePassed);
            UIManager.Instance.UpdateEnergyResourceUI(energy, isRecoverying, $"{left.Minutes:00}:{left.Seconds:00}");
            yield return Wait.Seconds(1);
        }
    }

    void Recover()
    {
        // A start in the future means that the clock was put back; waiting for it could take years.
        if (energySpendDateTime > WallClock.Now)
            energySpendDateTime = WallClock.Now;

        timePassed = int.CreateSaturating((WallClock.Now - energySpendDateTime).TotalSeconds);
        if (timePassed < timetoRecoveryEnergy)
            return;

        var recovered = timePassed / timetoRecoveryEnergy;
        (energySpendDateTime, timePassed) = (WallClock.Now, 0);
        SetEnergy(Math.Min(energy + recovered, maxEnergy));
        Log.Info("RecoverEnergy");
    }

    void SetEnergy(int value)
    {
        Preferences.SetInt(SaveKeys.Energy, energy = value);
        Preferences.SetString(SaveKeys.EnergySpent, SavedDate.Text(energySpendDateTime));
    }
}
