namespace Cubevolley.Platform;

public sealed record MobileAdsStatus(bool IsReady);

/// <summary>The mobile-ads SDK that carries the consent platform.</summary>
public interface IMobileAds
{
    /// <summary>Without this its completions, and the consent platform's, arrive on a thread of its own.</summary>
    void RaiseEventsOnMainThread();

    void SetTestDevices(IReadOnlyList<string> deviceIds);

    void Initialize(Action<MobileAdsStatus> done);
}
