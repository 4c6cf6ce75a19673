using Quenda.UserConsent.ATT;
using Quenda.UserConsent.ATTPrePopup;
using Quenda.UserConsent.GDPR;

namespace Quenda.UserConsent;

/// <summary>Runs the three consent steps in turn once the remote values are in. It waits for the player without limit.</summary>
public sealed class QDUserConsentManager : QDModuleAbstract<QDUserConsentManager, QDModuleCallbacks, QDUserConsentSettings>
{
    public const string RC_GDPR_BEFORE_ATT = "GdprBeforeAtt";
    public const string RC_GDPR_IF_ATT_REFUSED = "GdprIfAttRefused";

    // Each step starts on the end of the one before, whatever its result.
    static readonly Action<bool> _initializeGDPR = _ => QDGDPRManager.Instance.Initialize();
    static readonly Action<bool> _initializePrepopupATT = _ => QDATTPrePopupManager.Instance.Initialize();
    static readonly Action<bool> _initializeATT = _ => QDATTManager.Instance.Initialize();
    static readonly Action<bool> _onComplete = _ => QDUserConsent.TriggerCompleteCallback();

    readonly Action<bool> _onInitialize;
    readonly List<(QDModuleCallbacks Step, Action<bool> StartNext)> handOvers = [];
    bool initialized;
    bool _isGdprBeforeATT;
    bool _mustShowGdprIfAttRefused;

    // A module may report a failure and later a success; the player is asked once, on the first report.
    public QDUserConsentManager() => _onInitialize = _ =>
    {
        if (InitializationStatus == InitializationStatus.NOT_INITIALIZED)
            Initialize();
    };

    public bool IsGdprBeforeATT => _isGdprBeforeATT;

    public bool MustShowGdprIfAttRefused => _mustShowGdprIfAttRefused;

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
        QDRemoteConfig.Callbacks.OnInitialized += _onInitialize;
        Callbacks.OnInitialized += _onComplete;
        initialized = true;
    }

    protected override void InitializeModule()
    {
        _isGdprBeforeATT = QDRemoteConfig.GetBooleanValue(RC_GDPR_BEFORE_ATT);
        _mustShowGdprIfAttRefused = QDRemoteConfig.GetBooleanValue(RC_GDPR_IF_ATT_REFUSED);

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
        QDRemoteConfig.Callbacks.OnInitialized -= _onInitialize;
        Callbacks.OnInitialized -= _onComplete;
        foreach (var (step, startNext) in handOvers)
            step.OnInitialized -= startNext;
        handOvers.Clear();
    }

    /// <returns>The step that goes first.</returns>
    QDModule InitializeOrder()
    {
        var (gdpr, prePopup, att) = (QDGDPRManager.Instance, QDATTPrePopupManager.Instance, QDATTManager.Instance);
        HandOver(prePopup.Callbacks, _initializeATT);
        if (IsGdprBeforeATT)
            HandOver(gdpr.Callbacks, _initializePrepopupATT);
        else
            HandOver(att.Callbacks, _initializeGDPR);
        return IsGdprBeforeATT ? gdpr : prePopup;
    }

    void HandOver(QDModuleCallbacks step, Action<bool> startNext)
    {
        step.OnInitialized += startNext;
        handOvers.Add((step, startNext));
    }
}

public sealed class QDUserConsentSettings : QDModuleSettingsAbstract<QDUserConsentSettings>;
