namespace Quenda.Monetization;

/// <summary>How the remote configuration wants revenue batched and scaled before a service hears of it.</summary>
/// <param name="Frequency">Impressions for each report.</param>
/// <param name="Incrementer">In hundred-thousandths of a dollar.</param>
readonly record struct QDRevenueShaping(int Frequency, double Multiplier, double Incrementer)
{
    public const string Currency = "USD";

    const double IncrementerUnitsPerDollar = 100_000;

    bool IsPlain => Frequency == 1 && (int)Multiplier == 1 && (int)Incrementer == 0;

    public static void RegisterDefaults(string frequencyKey, string multiplierKey, string incrementerKey)
    {
        QDRemoteConfig.AddDefaultValue(frequencyKey, 1);
        QDRemoteConfig.AddDefaultValue(multiplierKey, 1);
        QDRemoteConfig.AddDefaultValue(incrementerKey, 0);
    }

    public static QDRevenueShaping Read(string frequencyKey, string multiplierKey, string incrementerKey) => new(
        QDRemoteConfig.GetIntValue(frequencyKey),
        QDRemoteConfig.GetDoubleValue(multiplierKey),
        QDRemoteConfig.GetDoubleValue(incrementerKey));

    public double Amount(double revenue) => Multiplier * revenue + Incrementer / IncrementerUnitsPerDollar;

    /// <summary>Only a report that is neither batched nor scaled can be put down to one ad.</summary>
    public (string Network, string Unit, string Placement) Origin(QDAdInfo ad) =>
        IsPlain ? (ad.NetworkName, ad.AdUnitIdentifier, ad.Placement) : ("aggregated", "aggregated", "aggregated");
}
