namespace Cubevolley.Platform;

/// <summary>The service that ties an install to the campaign that brought it. Its callbacks come on another thread.</summary>
public interface IAttribution
{
    /// <summary>Adds a value to all that the service passes on to the publisher.</summary>
    void AddCallbackParameter(string key, string value);

    void Start(AttributionSetup setup);

    void SetDataSharing(bool enabled, IReadOnlyList<SharingOption> options);

    void SetMeasurementConsent(bool given);

    void TrackEvent(string token);

    void TrackAdRevenue(AdRevenue revenue);

    /// <summary>There is no answer until the service has been started.</summary>
    void ReadId(DeviceIdKind kind, Action<string> answer);
}

public enum AttributionEnvironment { Sandbox, Production }

public enum AttributionLogLevel { Verbose = 1, Debug, Info, Warn, Error, Assert, Suppress }

public enum DeviceIdKind { Attribution, AndroidAdvertising, IosAdvertising, IosVendor, OtherStoreAdvertising }

public sealed record AttributionSetup(string AppToken, AttributionEnvironment Environment)
{
    public AttributionLogLevel LogLevel { get; init; }

    public bool TracksPreinstalls { get; init; }

    public bool SendsInBackground { get; init; }

    public Action<InstallSource>? SourceChanged { get; init; }

    /// <summary>Hears the link that the player followed before the game was installed.</summary>
    public Action<string>? DeepLinkFound { get; init; }
}

public sealed record InstallSource(
    string Network, string AdGroup, string Campaign, string Creative, string TrackerName, string TrackerToken);

public sealed record SharingOption(string Partner, string Key, string Value);

public sealed record AdRevenue(string Source, double Amount, string Currency, string Network, string Unit, string Placement);
