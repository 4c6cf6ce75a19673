/*
 * Measures only while two conditions hold: Start was given an app token, and measurement consent
 * has not been refused. An accepted Start waits a second, then Attribute stores the configured
 * network as credited and tells the set-up's callbacks from another thread, the source first and
 * then any deep link. Set-up calls are journaled whatever the conditions, while events and ad
 * revenue pass through Measure, which drops them unless both hold.
 */
namespace Cubevolley.StandIns;

/// <summary>Credits the install to the network of the deployment settings, and says so once.</summary>
sealed class LocalAttribution(AttributionSettings settings, LocalSharedPreferences preferences, ServiceJournal journal)
    : IAttribution
{
    const string Service = "attribution";
    const string CreditedNetworkKey = "creditedNetwork";
    const float AttributionSeconds = 1;
    const float IdSeconds = 0.05f;

    bool hasStarted;
    /// <summary>
    /// Consent counts as given until SetMeasurementConsent says otherwise.
    /// </summary>
    bool measures = true;

    public void AddCallbackParameter(string key, string value) =>
        journal.Record(Service, "callbackParameter", new { key, value });

    public void Start(AttributionSetup setup)
    {
        hasStarted = setup.AppToken.Length > 0;
        journal.Record(Service, "start",
            new { accepted = hasStarted, setup.Environment, setup.LogLevel, setup.TracksPreinstalls, setup.SendsInBackground });
        if (hasStarted)
            Latency.After(AttributionSeconds, () => Attribute(setup));
    }

    public void SetDataSharing(bool enabled, IReadOnlyList<SharingOption> options) =>
        journal.Record(Service, "setDataSharing", new { enabled, options });

    public void SetMeasurementConsent(bool given)
    {
        measures = given;
        journal.Record(Service, "setMeasurementConsent", new { given });
    }

    public void TrackEvent(string token) => Measure("event", new { @event = token });

    public void TrackAdRevenue(AdRevenue revenue) => Measure("adRevenue", revenue);

    public void ReadId(DeviceIdKind kind, Action<string> answer)
    {
        journal.Record(Service, "readId", new { kind });
        // The Attribution kind gives "local-attribution-id"; a kind other than these two gives an
        // empty string.
        var id = kind is DeviceIdKind.Attribution or DeviceIdKind.AndroidAdvertising ? $"local-{kind}-id".ToLowerInvariant() : "";
        // Before an accepted Start the request is journaled but the callback is not called, so a
        // caller must not depend on an answer.
        if (hasStarted)
            Latency.FromAnotherThread(IdSeconds, () => answer(id));
    }

    void Attribute(AttributionSetup setup)
    {
        // Consent is tested after the delay, so a refusal within that second still prevents the
        // credit. Nothing is stored then, and a later launch can try again. A network that differs
        // from the stored one is credited anew; while nothing is stored, an empty name equals the
        // fallback and is not credited.
        if (!measures || preferences.GetString(CreditedNetworkKey, "") == settings.Network)
            return;

        preferences.Put((CreditedNetworkKey, settings.Network));
        Latency.FromAnotherThread(0, () =>
        {
            setup.SourceChanged?.Invoke(
                new(settings.Network, "local-group", "local-campaign", "local-creative", "Local", "local"));
            if (settings.DeepLink is { } link)
                setup.DeepLinkFound?.Invoke(link);
        });
    }

    void Measure(string call, object details)
    {
        if (hasStarted && measures)
            journal.Record(Service, call, details);
    }
}
