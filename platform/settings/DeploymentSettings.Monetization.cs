using System.Text.Json.Serialization;

namespace Cubevolley.Platform;

public sealed partial class DeploymentSettings
{
    public AdNetworkSettings AdNetwork { get; set; } = new();

    public BackendSettings Backend { get; set; } = new();

    public PlayAnalyticsSettings PlayAnalytics { get; set; } = new();

    public AttributionSettings Attribution { get; set; } = new();

    public SocialSettings Social { get; set; } = new();
}

/// <summary>The account at the ad network, and how the built-in one behaves. A format with an empty unit id has no ads.</summary>
public sealed class AdNetworkSettings
{
    public string Key { get; set; } = "local";

    public string InterstitialUnit { get; set; } = "local-interstitial";

    public string RewardedUnit { get; set; } = "local-rewarded";

    public string BannerUnit { get; set; } = "local-banner";

    public string RectangleUnit { get; set; } = "local-rectangle";

    public string AppOpenUnit { get; set; } = "local-app-open";

    public float StartSeconds { get; set; } = 0.2f;

    /// <summary>Whether a load finds an ad.</summary>
    public bool Fill { get; set; } = true;

    /// <summary>Exceptions to <see cref="Fill"/>, by unit id.</summary>
    public Dictionary<string, bool> FillByUnit { get; set; } = [];

    public float LoadSeconds { get; set; } = 0.4f;

    /// <summary>Exceptions to <see cref="LoadSeconds"/>, by unit id.</summary>
    public Dictionary<string, float> LoadSecondsByUnit { get; set; } = [];

    /// <summary>Every full-screen ad fails as it is about to appear.</summary>
    public bool DisplayFails { get; set; }

    /// <summary>What one impression pays, in US dollars.</summary>
    public double Revenue { get; set; } = 0.012;
}

/// <summary>How the built-in mobile backend behaves.</summary>
public sealed class BackendSettings
{
    /// <summary>What the dependency check answers.</summary>
    [JsonConverter(typeof(JsonStringEnumConverter<BackendStatus>))]
    public BackendStatus Status { get; set; }

    public float CheckSeconds { get; set; } = 0.1f;

    public bool FetchFails { get; set; }

    public Dictionary<string, bool> Flags { get; set; } = [];
}

public sealed class PlayAnalyticsSettings
{
    public string GameKey { get; set; } = "local";

    public string SecretKey { get; set; } = "local";
}

public sealed class AttributionSettings
{
    public string AppToken { get; set; } = "local";

    /// <summary>The network to which the built-in service credits the install.</summary>
    public string Network { get; set; } = "Unpaid";

    /// <summary>The link that the built-in service hands over together with a new attribution.</summary>
    public string? DeepLink { get; set; }
}

/// <summary>With either value empty, the social network does not come up.</summary>
public sealed class SocialSettings
{
    public string AppId { get; set; } = "local";

    public string ClientToken { get; set; } = "local";
}
