/*
 * Carries the network, campaign and tracker details of an install from the attribution module to
 * its subscribers. The record can't change once made, so one instance can go to several handlers.
 * A part that was not set stays an empty text.
 */
namespace Quenda.MMP;

/// <summary>The campaign to which the install is credited.</summary>
public sealed record QDAttributionInfo
{
    public string network { get; init; } = "";

    public string adgroup { get; init; } = "";

    public string campaign { get; init; } = "";

    public string creative { get; init; } = "";

    public string trackerName { get; init; } = "";

    public string trackerToken { get; init; } = "";

    public sealed class Builder
    {
        QDAttributionInfo info = new();

        public Builder SetNetwork(string value) => Keep(info with { network = value });

        public Builder SetAdGroup(string value) => Keep(info with { adgroup = value });

        public Builder SetCampaign(string value) => Keep(info with { campaign = value });

        public Builder SetCreative(string value) => Keep(info with { creative = value });

        public Builder SetTrackerName(string value) => Keep(info with { trackerName = value });

        public Builder SetTrackerToken(string value) => Keep(info with { trackerToken = value });

        public QDAttributionInfo Build() => info;

        /// <summary>
        /// Each setter makes a changed copy and keeps it here, so a setter called after Build
        /// leaves the record already handed out as it was.
        /// </summary>
        Builder Keep(QDAttributionInfo changed)
        {
            info = changed;
            return this;
        }
    }
}
