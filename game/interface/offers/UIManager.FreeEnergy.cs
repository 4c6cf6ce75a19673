namespace Cubevolley.Game;

// One energy for an ad, once in ten hours.
public sealed partial class UIManager
{
    public bool canUseFreeEnergyReward = true;
    public DateTime freeEnergyUsedDateTime;

    /// <summary>In seconds.</summary>
    public int freeEnergyRewardRecovertTime = 36_000;

    public void OpenNoEnergyPanel()
    {
        var panel = canvasManager.noEnergyPanel;
        OpenPanel(panel);
        panel.closeButton.ReplaceActions(() => panel.Owner.SetActive(false));
        panel.getRewardButton.ReplaceActions(GetFreeEnergyRewardWithAd);
        CheckTimer();
    }

    void LoadFreeEnergy(DataManager save)
    {
        canUseFreeEnergyReward = save.canUseFreeEnergyReward;
        freeEnergyUsedDateTime = SavedDate.Parse(save.freeEnergyUsedDateTime) ?? default;

        // Written in another calendar or order of day and month, the date can read as centuries ahead.
        if (freeEnergyUsedDateTime > WallClock.Now)
            freeEnergyUsedDateTime = WallClock.Now;
        Log.Info($"CanUseenergt {canUseFreeEnergyReward}");
    }

    void GetFreeEnergyRewardWithAd()
    {
        if (canUseFreeEnergyReward)
            ShowAd(GetFreeEnergyReward, "FreeEnergyReward");
        else
            CheckTimer();
    }

    void GetFreeEnergyReward(bool isSuccess)
    {
        if (!isSuccess || !canUseFreeEnergyReward)
            return;

        EnergyManager.Instance.AddEnergy(1);
        canUseFreeEnergyReward = false;
        freeEnergyUsedDateTime = WallClock.Now;
        CheckTimer();
    }

    void CheckTimer()
    {
        Log.Info($"CanUseFreeEnergy {canUseFreeEnergyReward}");

        // A long, since the seconds from the default date of an unreadable save overflow an int.
        var freeEnergyUseTimePassed = (long)(WallClock.Now - freeEnergyUsedDateTime).TotalSeconds;
        var left = TimeSpan.FromSeconds(freeEnergyRewardRecovertTime - freeEnergyUseTimePassed);
        canUseFreeEnergyReward |= left <= TimeSpan.Zero;

        var panel = canvasManager.noEnergyPanel;
        panel.getFreeEnergyActiveViewObj.SetActive(canUseFreeEnergyReward);
        panel.getFreeEnergyTimerViewObj.SetActive(!canUseFreeEnergyReward);
        if (!canUseFreeEnergyReward)
            panel.getFreeEnergyTimerViewObj.GetBelow<Label>().Text = $"{left.Hours:00}h {left.Minutes:00}m";
    }
}
