using Quenda.UserConsent;
using Quenda.UserConsent.GDPR;

namespace Quenda.Analytics;

/// <summary>
/// The player's switch for analytics. A service reads it as it starts, so a change counts from the next launch.
/// </summary>
public sealed class QDAnalyticsTrackingButton : Component
{
    public Toggle enableAnalyticsToggle = null!;

    public void UpdateAnalyticsConsent(bool value)
    {
        Log.Info($"Analytics consent changed to : {value}");
        QDUserConsent.GdprStatus.AnalyticsAccepted = value;
        QDGDPRManager.Instance.SaveAnalyticsAnswer();
    }

    protected override void Wake() => enableAnalyticsToggle.ValueChanged += UpdateAnalyticsConsent;

    protected override void OnEnabled() => ShowAnswer();

    // The consent popup can change the answer too, even while the toggle is showing.
    protected override void Update() => ShowAnswer();

    void ShowAnswer() => enableAnalyticsToggle.SetSilently(QDUserConsent.GdprStatus.AnalyticsAccepted);
}
