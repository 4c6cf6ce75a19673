using Quenda.UserConsent.ATT;
using Quenda.UserConsent.ATTPrePopup;
using Quenda.UserConsent.GDPR;

namespace Quenda.UserConsent;

/// <summary>Runs the three consent steps in turn once the remote values are in. It waits for the player without limit.</summary>
public sealed class QDUserConsentManager : QDModuleAbstract<QDUserConsentManager, QDModuleCallbacks, QDUserConsentSettings>
{
    public const string RC_GDPR_BEFORE_ATT = "GdprBeforeAtt";
    public const string RC_GDPR_IF_ATT_REFUSED = "GdprIfAttRefused";

    readonly List<(QDModuleCallbacks Step, Action<bool> StartNext)> handOvers = [];
    bool initialized;

    public bool IsGdprBeforeATT { get; private set; }

    public bool MustShowGdprIfAttRefused { get; private set; }

    protected override QDModule Parent => QDCore.Instance;

    protected override string EventName => "UserConsent";

    protected override string RemoteConfigKey => "QDUserConsent";

    protected override void InitializeCallbacks()
    {
        if (initialized)
            return;

        InitWithoutTimer();
        QDRemoteConfig.AddDefaultValue(RC_GDPR_BEFORE_ATT, 1);
        QDRemoteConfig.AddDefaultValue(RC_GDPR_IF_ATT_REFUSED, 0);
        QDRemoteConfig.Callbacks.OnInitialized += OnRemoteConfigInitialized;
        Callbacks.OnInitialized += OnComplete;
        initialized = true;
    }

    protected override void InitializeModule()
    {
        IsGdprBeforeATT = QDRemoteConfig.GetBooleanValue(RC_GDPR_BEFORE_ATT);
        MustShowGdprIfAttRefused = QDRemoteConfig.GetBooleanValue(RC_GDPR_IF_ATT_REFUSED);

        // The steps must exist as children before this module's own part is done, or it would complete without them.
        var first = InitializeOrder();
        InitializationComplete(true);
        first.Initialize();
    }

    /// <summary>The rest of the SDK waits for consent to end, so it ends even when it is switched off.</summary>
    protected override void SwitchOff()
    {
        foreach (var step in SubModules)
            step.Skip();
        InitializationComplete(true);
    }

    protected override void ClearInitialization()
    {
        QDRemoteConfig.Callbacks.OnInitialized -= OnRemoteConfigInitialized;
        Callbacks.OnInitialized -= OnComplete;
        foreach (var (step, startNext) in handOvers)
            step.OnInitialized -= startNext;
        handOvers.Clear();
    }

    static void OnComplete(bool success) => QDUserConsent.TriggerCompleteCallback();

    /// <summary>A fetch that answers after its time-out reports a second time, perhaps while the player is being asked.</summary>
    void OnRemoteConfigInitialized(bool success)
    {
        if (InitializationStatus == InitializationStatus.NOT_INITIALIZED)
            Initialize();
    }

    /// <returns>The step that goes first.</returns>
    QDModule InitializeOrder()
    {
        var (gdpr, prePopup, att) = (QDGDPRManager.Instance, QDATTPrePopupManager.Instance, QDATTManager.Instance);
        HandOver(prePopup.Callbacks, att);
        if (IsGdprBeforeATT)
            HandOver(gdpr.Callbacks, prePopup);
        else
            HandOver(att.Callbacks, gdpr);
        return IsGdprBeforeATT ? gdpr : prePopup;
    }

    void HandOver(QDModuleCallbacks step, QDModule next)
    {
        Action<bool> startNext = _ => next.Initialize();
        step.OnInitialized += startNext;
        handOvers.Add((step, startNext));
    }
}

public sealed class QDUserConsentSettings : QDModuleSettingsAbstract<QDUserConsentSettings>;
