namespace Quenda.UserConsent.GDPR;

/// <summary>The player's three answers.</summary>
public sealed record QDGDPRStatus
{
    public bool TargetedAdvertisingAccepted = true;
    public bool AnalyticsAccepted = true;
    public bool IsAboveAgeLimit = true;

    public static QDGDPRStatus FullyAccepted => new();

    public static QDGDPRStatus Refused => new() { TargetedAdvertisingAccepted = false, IsAboveAgeLimit = false };

    /// <summary>Targeted ads are allowed. The answer on analytics takes no part.</summary>
    public bool IsFullyAccepted => TargetedAdvertisingAccepted && IsAboveAgeLimit;

    /// <summary>Leaves the answer on analytics as it is.</summary>
    public void SetGDPRValues(bool accepted) => TargetedAdvertisingAccepted = IsAboveAgeLimit = accepted;

    public void SetGDPRValues(QDGDPRStatus other) => (TargetedAdvertisingAccepted, AnalyticsAccepted, IsAboveAgeLimit) =
        (other.TargetedAdvertisingAccepted, other.AnalyticsAccepted, other.IsAboveAgeLimit);
}
