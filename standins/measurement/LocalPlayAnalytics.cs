/*
 * Journals play reports while a session is open and submission is on. Initialize opens the session
 * if the Android account in Options has both keys, so Options must be filled in before it.
 * Reports, including the ad revenue that FollowAdRevenue listens for, pass through Submit, which
 * drops them at other times; set-up calls are journaled regardless.
 */
namespace Cubevolley.StandIns;

sealed class LocalPlayAnalytics(IAdNetwork ads, ServiceJournal journal) : IPlayAnalytics
{
    const string Service = "playAnalytics";

    bool submits = true;
    bool hasSession;

    public PlayAnalyticsOptions Options { get; } = new();

    public void FollowAdRevenue()
    {
        journal.Record(Service, "followAdRevenue");
        // Each call subscribes again, so a second one would report each payment twice. The session
        // is tested when a payment arrives, so subscribing before Initialize works.
        foreach (var channel in (IAdChannel[])[ads.Interstitials, ads.Rewarded, ads.AppOpen, ads.Banners, ads.Rectangles])
            channel.RevenuePaid += (unit, ad) => Submit("adRevenue", new { unit, ad.Network, ad.Placement, ad.Revenue });
    }

    public void SetSubmissionEnabled(bool enabled)
    {
        submits = enabled;
        journal.Record(Service, "setSubmission", new { enabled });
    }

    public void SetDimension(string value) => journal.Record(Service, "setDimension", new { value });

    public void Initialize()
    {
        var account = Options.Platforms.GetValueOrDefault(AnalyticsPlatform.Android);
        // A missing Android account is null, which fails the pattern just as an empty key does.
        hasSession = account is { GameKey.Length: > 0, SecretKey.Length: > 0 };
        journal.Record(Service, "initialize", new { accepted = hasSession, account?.Build, Options.Reports });
    }

    public void EndSession()
    {
        // The report must come before the flag is cleared, or Submit would drop it.
        Submit("endSession");
        hasSession = false;
    }

    public void Progression(ProgressStatus status, IReadOnlyList<string> parts, int? score) =>
        Submit("progression", new { status, parts, score });

    public void Design(string id, float value) => Submit("design", new { id, value });

    public void Design(string id, IReadOnlyDictionary<string, string> fields) => Submit("design", new { id, fields });

    public void Ad(TrackedAdAction action, TrackedAdType type, string network, string placement) =>
        Submit("ad", new { action, type, network, placement });

    void Submit(string call, object? details = null)
    {
        if (hasSession && submits)
            journal.Record(Service, call, details);
    }
}
