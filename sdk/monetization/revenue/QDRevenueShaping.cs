namespace Quenda.Monetization;

/// <summary>How three remote keys want revenue batched and scaled before a service hears of it.</summary>
sealed class QDRevenueShaping(string frequencyKey, string multiplierKey, string incrementerKey)
{
    public const string Currency = "USD";

    const double IncrementerUnitsPerDollar = 100_000;

    int _revenueEventFrequency;
    double _revenueAmountMultiplier;
    double _revenueAmountIncrementer;

    /// <summary>Impressions for each report.</summary>
    public int Frequency => _revenueEventFrequency;

    public double Multiplier => _revenueAmountMultiplier;

    /// <summary>In hundred-thousandths of a dollar.</summary>
    public double Incrementer => _revenueAmountIncrementer;

    bool IsPlain => Frequency == 1 && (int)Multiplier == 1 && (int)Incrementer == 0;

    public void RegisterDefaults()
    {
        QDRemoteConfig.AddDefaultValue(frequencyKey, 1);
        QDRemoteConfig.AddDefaultValue(multiplierKey, 1);
        QDRemoteConfig.AddDefaultValue(incrementerKey, 0);
    }

    public void Read()
    {
        _revenueEventFrequency = QDRemoteConfig.GetIntValue(frequencyKey);
        _revenueAmountMultiplier = QDRemoteConfig.GetDoubleValue(multiplierKey);
        _revenueAmountIncrementer = QDRemoteConfig.GetDoubleValue(incrementerKey);
    }

    public double Amount(double revenue) => Multiplier * revenue + Incrementer / IncrementerUnitsPerDollar;

    /// <summary>Only a report that is neither batched nor scaled can be put down to one ad.</summary>
    public (string Network, string Unit, string Placement) Origin(QDAdInfo ad) =>
        IsPlain ? (ad.NetworkName, ad.AdUnitIdentifier, ad.Placement) : ("aggregated", "aggregated", "aggregated");
}
