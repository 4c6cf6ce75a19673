namespace Cubevolley.Platform;

/// <summary>The service that finds, shows and pays for ads. All its events come on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>Starting has ended; <see cref="IsInitialized"/> tells how.</summary>
    event Action? Initialized;

    bool IsInitialized { get; }

    IFullScreenAds Interstitials { get; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds AppOpen { get; }

    IAdViews Banners { get; }

    IAdViews Rectangles { get; }

    void Initialize(string key);

    void SetUserConsent(bool given);

    void SetDoNotSell(bool doNotSell);

    void SetUserId(string userId);

    void SetParameter(string key, string value);
}
