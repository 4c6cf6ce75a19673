namespace Quenda.UserConsent.GDPR;

/// <summary>A way of asking for GDPR consent. All start together; the one that the remote key names does the work.</summary>
public abstract class QDGdprAbstract<M, S> : QDModuleAbstract<M, QDGdprCallbacks, S>
    where M : Component, new()
    where S : QDModuleSettingsAbstract<S>
{
    /// <summary>The in-game popup: the only provider that needs no network.</summary>
    const int OfflineType = 0;

    protected static QDGDPRManager Manager => QDGDPRManager.Instance;

    protected override QDModule Parent => Manager;

    /// <summary>The value of "GdprType" that chooses this provider.</summary>
    protected abstract int RemoteConfig { get; }

    static bool MayAsk => QDUserConsent.IsAttCompliant ||
        QDUserConsentManager.Instance is { IsGdprBeforeATT: true } or { MustShowGdprIfAttRefused: true };

    public void Show()
    {
        RequestShow();
        Callbacks.RaiseShow();
    }

    protected abstract void RequestShow();

    protected abstract void UpdateAdditionalConsent();

    /// <summary>Starts the chosen provider, which completes later by itself.</summary>
    protected abstract void InitSdk();

    /// <summary>Shares and stores an answer, also one given long after the step has completed.</summary>
    protected void UpdateConsent(QDGDPRStatus status)
    {
        UpdateAdditionalConsent();
        Manager.GdprStatus.SetGDPRValues(status);
        Manager.SavePreferences();
        Callbacks.RaiseOnConsentUpdated(status);
        Manager.Callbacks.RaiseOnConsentUpdated(status);
    }

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        Manager.Callbacks.Initialization += Initialize;
        Manager.Callbacks.Show += Show;
    }

    protected override void InitializeModule()
    {
        var type = QuendaSDK.IsConnectedToInternet ? QDRemoteConfig.GetIntValue(QDGDPRManager.RC_GDPR_TYPE) : OfflineType;
        if (type != RemoteConfig)
        {
            LogWarning($"GDPPR config is set to {type} = No {ModuleInfo.Name}");
        }
        else if (MayAsk)
        {
            InitSdk();
            return;
        }
        else
        {
            Log("ATT refused : GDPR refused automatically");
            Manager.GdprStatus.SetGDPRValues(false);
        }

        ClearInitialization();
        InitializationComplete(true);
    }

    protected override void ClearInitialization()
    {
        Manager.Callbacks.Initialization -= Initialize;
        Manager.Callbacks.Show -= Show;
    }
}
