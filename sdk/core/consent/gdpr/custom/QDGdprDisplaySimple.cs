/*
 * Copies three switches into the popup's answers at the start and on each change, then decides
 * whether the confirm button may be pressed.
 */
namespace Quenda.UserConsent.GDPR.CustomGDPR;

/// <summary>One page: three switches and a button that confirms them.</summary>
public class QDGdprDisplaySimple : QDGDPRDisplayAbstract
{
    public Button confirmChoicesButton = null!;
    public Toggle acceptTargetedAdvertising = null!;
    public Toggle acceptAnalytics = null!;
    public Toggle isAboveAgeLimit = null!;

    protected override void OnAwake()
    {
        confirmChoicesButton.AddAction(ValidateGDPR);
        foreach (var toggle in (Toggle[])[acceptTargetedAdvertising, acceptAnalytics, isAboveAgeLimit])
        {
            // Under ForceAccepting the switches start off and the button stays locked until all
            // three are on; under Flexible they start on and any mix can be confirmed.
            toggle.SetSilently(Flexibility == GdprFlexibility.Flexible);
            toggle.ValueChanged += _ => ReadToggles();
        }

        // Fills the answers and sets the button's lock before the player has touched a switch.
        ReadToggles();
    }

    protected virtual void HandleFlexibility()
    {
        var allOn = acceptTargetedAdvertising.IsOn && acceptAnalytics.IsOn && isAboveAgeLimit.IsOn;
        confirmChoicesButton.Interactable = Flexibility == GdprFlexibility.Flexible || allOn;
    }

    void ReadToggles()
    {
        status.TargetedAdvertisingAccepted = acceptTargetedAdvertising.IsOn;
        status.AnalyticsAccepted = acceptAnalytics.IsOn;
        status.IsAboveAgeLimit = isAboveAgeLimit.IsOn;
        HandleFlexibility();
    }
}
