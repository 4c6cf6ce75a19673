/*
 * Both offers follow one path. An Open method shows the panel if its flag is on, which also
 * unlocks the side button, and either button leads through an ad to a Get method that grants the
 * reward and retires the offer. The second warrior goes to the RunObject squad, the star capacity
 * to DataManager.
 */
namespace Cubevolley.Game;

// The two offers made before a run: a second warrior, and a fourth star on every pedestal.
public sealed partial class UIManager
{
    public bool isOpenDoubleGunOffer;
    public bool isOpenCapacityOffer;

    public void OpenDoubleGunUI()
    {
        if (isOpenDoubleGunOffer)
        {
            OpenOffer(canvasManager.doubleGunOfferPanel, GetDoubleGunRewardWithAd);
            canOpenDoubleGunSideButton = true;
        }

        // The unlocking flag can come from a save, so the squad is asked as well: no button for a
        // warrior it already has.
        if (canOpenDoubleGunSideButton && !RunObject.Instance.hasDoubleGun)
            ShowSideButton(canvasManager.doubleGunSideButton, GetDoubleGunRewardWithAd);
    }

    public void OpenCapacityUI()
    {
        if (DataManager.Instance.starCapacityCount == CubeSpawner.FullStarCapacity)
            return;

        if (isOpenCapacityOffer)
        {
            OpenOffer(canvasManager.capacityOfferPanel, GetCapacityRewardWithAd);
            canOpenCapacitySideButton = true;
        }

        if (canOpenCapacitySideButton)
            ShowSideButton(canvasManager.capacitySideButton, GetCapacityRewardWithAd);
    }

    void GetDoubleGunRewardWithAd() => ShowAd(GetDoubleGunReward, "DoubleGunReward");

    void GetDoubleGunReward(bool isSuccess)
    {
        var squad = RunObject.Instance;
        // The panel and the side button can each have an ad under way, and the second answer must
        // not add another warrior.
        if (!isSuccess || squad.hasDoubleGun)
            return;

        squad.SetGunCount(squad.warriorList.Count + 1, inStart: true);
        RetireOffer(canvasManager.doubleGunOfferPanel, canvasManager.doubleGunSideButton);
        Log.Info("DoubGunGetReward");
    }

    void GetCapacityRewardWithAd() => ShowAd(GetCapacityReward, "CapacityReward");

    void GetCapacityReward(bool isSuccess)
    {
        if (!isSuccess)
            return;

        // A fixed value and not one star more, so a repeated answer leaves the same capacity. It
        // is set before the spawners are refreshed.
        DataManager.Instance.starCapacityCount = CubeSpawner.FullStarCapacity;
        Scene.FindAll<CubeSpawner>().ForEach(spawner => spawner.UpdateCubeUpObj(true));
        RetireOffer(canvasManager.capacityOfferPanel, canvasManager.capacitySideButton);
    }
}
