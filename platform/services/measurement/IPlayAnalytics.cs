namespace Cubevolley.Platform;

public enum ProgressStatus { Start, Complete, Fail }

public enum TrackedAdAction { Clicked, FailedShow, Loaded, Request, RewardReceived, Show }

public enum TrackedAdType { Banner, Interstitial, OfferWall, Playable, RewardedVideo, Video }

/// <summary>
/// The service that measures how the game is played. It needs a <see cref="PlayAnalyticsSession"/> in the scene.
/// </summary>
public interface IPlayAnalytics
{
    /// <summary>Read when the service initialises.</summary>
    PlayAnalyticsOptions Options { get; }

    /// <summary>Has the service hear of paid impressions from the ad network itself.</summary>
    void FollowAdRevenue();

    void SetSubmissionEnabled(bool enabled);

    /// <summary>Sets the first of the labels by which reports can be split.</summary>
    void SetDimension(string value);

    void Initialize();

    void EndSession();

    void Progression(ProgressStatus status, IReadOnlyList<string> parts, int? score);

    void Design(string id, float value);

    void Design(string id, IReadOnlyDictionary<string, string> fields);

    void Ad(TrackedAdAction action, TrackedAdType type, string network, string placement);
}
