namespace Quenda.UserConsent.GDPR.CustomGDPR;

/// <summary>The provider that asks with a popup of the game's own, where the player's region calls for it.</summary>
public abstract class QDCustomGDPRAbstract<T> : QDGdprAbstract<T, QDCustomGDPRSettings> where T : Component, new()
{
    /// <summary>The popup templates, of which "GdprDisplay" chooses one.</summary>
    public List<QDGDPRDisplayAbstract> gdprWindows = [];

    QDGDPRDisplayAbstract? _currentGdpr;

    protected override void InitSdk()
    {
        Log("Fetching localization...");
        LocalisationUtils.GetLocalisationCode(InitWithLocalisation);
    }

    protected override void RequestShow()
    {
        if (_currentGdpr is { IsRunning: true })
            return;

        var display = QDRemoteConfig.GetIntValue(QDGDPRManager.RC_GDPR_DISPLAY);
        if (gdprWindows.Find(window => window.RemoteConfigValue == display) is not { } template)
        {
            LogError($"No GDPR popup has the number {display}.");
            Finish(Manager.GdprStatus);
            return;
        }

        _currentGdpr = Scene.Spawn(template, Owner);
        _currentGdpr.OnValidated += Finish;
        _currentGdpr.ShowGDPR();
    }

    /// <summary>The popup has nothing to add to the three answers.</summary>
    protected override void UpdateAdditionalConsent() { }

    void InitWithLocalisation(Location location)
    {
        Log(location.countryCode.Length == 0
            ? "Couldn't retrieve localisation code !"
            : $"Localisation found : {{{location.countryCode} ; {location.regionCode}}}");
        Manager.location = location;

        var hasAccepted = Manager.IsGDPRAlreadyAnswered && Manager.GdprStatus.IsFullyAccepted;
        if (!hasAccepted && LocalisationUtils.isGDPRApplied(location))
        {
            Show();
            return;
        }

        // The shared answers are full acceptance unless the player has said otherwise, and then they must stand.
        Log(hasAccepted ? "GDPR already responded - Accepted " : "No need for GDPR");
        Finish(Manager.GdprStatus);
    }

    void Finish(QDGDPRStatus status)
    {
        UpdateConsent(status);
        InitializationComplete(true);
    }
}
