namespace Cubevolley.StandIns;

/// <summary>The player's answer as the TCF keys hold it: one digit a purpose, 1 for accepted.</summary>
sealed class TcfRecord(LocalSharedPreferences preferences)
{
    const int PurposeCount = 11;
    const string StringKey = "IABTCF_TCString";
    const string PurposesKey = "IABTCF_PurposeConsents";

    public bool Exists => preferences.GetString(StringKey, "").Length > 0;

    public bool Accepts(int purpose) => preferences.GetString(PurposesKey, "").ElementAtOrDefault(purpose - 1) == '1';

    /// <summary>There is one vendor, the local ad network, and nobody claims a legitimate interest.</summary>
    public void Write(int[] accepted)
    {
        var purposes = string.Concat(Enumerable.Range(1, PurposeCount).Select(purpose => accepted.Contains(purpose) ? '1' : '0'));
        var none = new string('0', PurposeCount);
        preferences.Put(
            (StringKey, "LOCAL." + purposes),
            (PurposesKey, purposes),
            ("IABTCF_PurposeLegitimateInterests", none),
            ("IABTCF_VendorConsents", accepted.Length > 0 ? "1" : "0"),
            ("IABTCF_VendorLegitimateInterests", "0"),
            ("IABTCF_PublisherConsent", purposes),
            ("IABTCF_PublisherLegitimateInterests", none));
    }
}
