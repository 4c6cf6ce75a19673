using System.Globalization;

namespace Cubevolley.StandIns;

/// <summary>Where the stand-ins believe the device to be.</summary>
static class LocalGeography
{
    const string ConsentCountries =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK";

    /// <summary>Empty on a system that names no region.</summary>
    public static string CountryOf(DeploymentSettings settings) =>
        settings.Country ?? (RegionInfo.CurrentRegion.TwoLetterISORegionName is not "IV" and var country ? country : "");

    /// <summary>The consent platform's own rule, which is not quite the SDK's.</summary>
    public static bool NeedsConsent(DeploymentSettings settings) => ConsentCountries.Split(' ').Contains(CountryOf(settings));
}
