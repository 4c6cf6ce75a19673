/*
 * Holds an ad's details in an object that can be refilled in place. Set copies the values of
 * another instance and Reset those of an empty one, so whoever holds a reference sees the new
 * values without fetching the object again. From outside, only the placement and the ad unit id
 * can be changed singly.
 */
using System.Diagnostics.CodeAnalysis;
using Quenda.Mediation;

/// <summary>One loaded ad or one paid impression.</summary>
public sealed class QDAdInfo(
    string adUnitIdentifier, string adFormat, string networkName, string networkPlacement, string? placement,
    string creativeIdentifier, double revenue, string revenuePrecision)
{
    /// <summary>
    /// Null or empty is kept as given, and the getter puts the default name in its place on
    /// reading.
    /// </summary>
    string? _defaultPlacement = placement;

    public QDAdInfo() : this("", "", "", "", null, "", 0, "") { }

    /// <summary>Where the game showed the ad. It never reads as empty.</summary>
    [AllowNull]
    public string Placement
    {
        get => string.IsNullOrEmpty(_defaultPlacement) ? QDMediationManager.DEFAULT_PLACEMENT_NAME : _defaultPlacement;
        set => _defaultPlacement = value;
    }

    public string AdUnitIdentifier { get; set; } = adUnitIdentifier;

    public string AdFormat { get; private set; } = adFormat;

    public string NetworkName { get; private set; } = networkName;

    public string NetworkPlacement { get; private set; } = networkPlacement;

    public string CreativeIdentifier { get; private set; } = creativeIdentifier;

    /// <summary>In US dollars.</summary>
    public double Revenue { get; private set; } = revenue;

    public string RevenuePrecision { get; private set; } = revenuePrecision;

    /// <summary>
    /// The other's placement is read through its getter, so an unset one arrives here as the
    /// default name and not as null.
    /// </summary>
    public void Set(QDAdInfo other)
    {
        (Placement, AdUnitIdentifier, AdFormat) = (other.Placement, other.AdUnitIdentifier, other.AdFormat);
        (NetworkName, NetworkPlacement, CreativeIdentifier) =
            (other.NetworkName, other.NetworkPlacement, other.CreativeIdentifier);
        (Revenue, RevenuePrecision) = (other.Revenue, other.RevenuePrecision);
    }

    /// <summary>
    /// Leaves the revenue at 0 and the texts empty, except Placement, which reads as the default
    /// name.
    /// </summary>
    public void Reset() => Set(new());

    public override string ToString() =>
        $"[AdInfo adUnitIdentifier: {AdUnitIdentifier}, adFormat: {AdFormat}, networkName: {NetworkName}" +
        $", networkPlacement: {NetworkPlacement}, creativeIdentifier: {CreativeIdentifier}, placement: {Placement}" +
        $", revenue: {Revenue}, revenuePrecision: {RevenuePrecision}]";
}
