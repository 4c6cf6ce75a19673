namespace Cubevolley.Platform;

/// <summary>Where each web service is: at the address in the settings, or else built in. Bases have no closing slash.</summary>
public static class WebAddresses
{
    // No name under .invalid ever resolves, so none of these can leave the machine by mistake.
    public const string BuiltInBackOffice = "backoffice.invalid";
    public const string BuiltInGeolocation = "geolocation.invalid";
    public const string BuiltInConnectivityPage = "connectivity.invalid";

    public static string PublisherApi => Base(App.Settings.PublisherApi, BuiltInBackOffice);

    public static string GeolocationApi => Base(App.Settings.GeolocationApi, BuiltInGeolocation);

    public static string ConnectivityPage => App.Settings.ConnectivityUrl?.AbsoluteUri ?? $"https://{BuiltInConnectivityPage}/";

    internal static bool IsBuiltIn(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) &&
        address.Host is BuiltInBackOffice or BuiltInGeolocation or BuiltInConnectivityPage;

    static string Base(Uri? address, string builtInHost) => address?.AbsoluteUri.TrimEnd('/') ?? $"https://{builtInHost}";
}
