using System.Text.Json;

namespace Cubevolley.Platform;

/// <summary>The settings file: each property is the member of the same name in camel case, and all are optional.</summary>
public sealed partial class DeploymentSettings
{
    /// <summary>The publisher's back office; absent means the built-in one.</summary>
    public Uri? PublisherApi { get; set; }

    public Uri? GeolocationApi { get; set; }

    public Uri? ConnectivityUrl { get; set; }

    public string? SigningKey { get; set; }

    public string? ApiKey { get; set; }

    public string? GeolocationKey { get; set; }

    /// <summary>The entries that the built-in back office serves.</summary>
    public List<JsonElement> RemoteConfig { get; set; } = [];

    /// <summary>The tester tokens that the built-in back office accepts.</summary>
    public List<string> QaTokens { get; set; } = [];

    /// <summary>What the built-in geolocation answers; absent means the system's own region.</summary>
    public string? Country { get; set; }

    public string? Region { get; set; }

    /// <summary>The package ids that count as installed.</summary>
    public List<string> InstalledApps { get; set; } = [];

    /// <summary>The built-in back office, geolocation and connectivity page cannot be reached.</summary>
    public bool Offline { get; set; }

    public ConsentPlatformSettings ConsentPlatform { get; set; } = new();
}

public enum ConsentPlatformFault { None, Update, Load, Show, NoForm }

public sealed class ConsentPlatformSettings
{
    /// <summary>A device to register for testing.</summary>
    public string? TestDeviceId { get; set; }

    /// <summary>Where the built-in platform fails.</summary>
    public ConsentPlatformFault Fault { get; set; }
}
