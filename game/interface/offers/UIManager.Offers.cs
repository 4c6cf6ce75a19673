using Quenda.Mediation;

namespace Cubevolley.Game;

// What the rewarded offers share.
public sealed partial class UIManager
{
    // Each is set for good once its offer's panel has been seen.
    public bool canOpenDoubleGunSideButton;
    public bool canOpenCapacitySideButton;
    public bool canOpenInfiniteCubeSideButton;

    void LoadSideButtons(DataManager save)
    {
        canOpenDoubleGunSideButton = save.canOpenDoubleGunSideButton;
        canOpenCapacitySideButton = save.canOpenCapacitySideButton;
        canOpenInfiniteCubeSideButton = save.canOpenInfiniteCubeSideButton;
    }

    /// <summary>The answer may come late, or never: a request made before the ad network is up is held until it is.</summary>
    void ShowAd(Action<bool> reward, string placement) => QDMediation.ShowRewarded(
        isSuccess =>
        {
            if (IsGone)
                return;
            GameManager.Instance.hasWatchedRewardedAd |= isSuccess;
            reward(isSuccess);
        },
        placement);

    void OpenOffer(Panel offer, Action requestAd)
    {
        OpenPanel(offer, offer.noThanksbutton);
        offer.getRewardButton.ReplaceActions(requestAd);
        offer.noThanksbutton.ReplaceActions(() => CloseOffer(offer));
    }

    void CloseOffer(Panel offer)
    {
        ClosePanel(offer);
        offer.noThanksbutton.Owner.SetActive(false);
    }

    /// <summary>Puts away both ways to an offer that has paid out.</summary>
    void RetireOffer(Panel offer, Button sideButton)
    {
        CloseOffer(offer);
        sideButton.Owner.SetActive(false);
    }

    static void ShowSideButton(Button sideButton, Action requestAd)
    {
        sideButton.ReplaceActions(requestAd);
        sideButton.Owner.SetActive(true);
    }
}
