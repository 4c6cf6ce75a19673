using System.Text.Json;
using System.Text.Json.Nodes;
using static Quenda.Tools.Utils.CountryCode;

namespace Quenda.Tools.Utils;

/// <summary>Finds out where the player is, and which privacy law holds there.</summary>
public static class LocalisationUtils
{
    static readonly string[] _countryCodesGdpr =
    [
        Austria, Belgium, Bulgaria, Croatia, Cyprus, CzechRepublic, Denmark, Estonia, Finland, France, Germany, Greece, Hungary,
        Ireland, Italy, Latvia, Lithuania, Luxembourg, Malta, Netherlands, Poland, Portugal, Romania, Slovakia, Slovenia, Spain,
        Sweden, UnitedKingdom,
    ];

    public static IReadOnlyList<string> GetCountryCodesGDPR() => _countryCodesGdpr;

    public static bool isGDPRApplied(Location location) =>
        _countryCodesGdpr.Contains(location.countryCode) || location is (USA, RegionCode.California);

    public static bool isEEA(Location location) =>
        _countryCodesGdpr.Contains(location.countryCode) ||
        location.countryCode is Liechtenstein or Norway or Iceland or Switzerland;

    /// <summary>Asks the geolocation service anew. The callback runs once, later, with an empty location on failure.</summary>
    public static void GetLocalisationCode(Action<Location> callback)
    {
        var url = $"{WebAddresses.GeolocationApi}/json/?key={Uri.EscapeDataString(App.Settings.GeolocationKey ?? "")}";
        Web.Send(HttpCall.Get(url), answer => callback(Read(answer.Text)), error => callback(NotFound(error)));
    }

    static Location Read(string answer)
    {
        try
        {
            var place = JsonValueHelpers.Parse(answer) as JsonObject ?? throw new JsonException("The answer is not an object.");
            return new(place.Text("countryCode"), place.Text("region"));
        }
        catch (JsonException error)
        {
            return NotFound(error);
        }
    }

    static Location NotFound(Exception error)
    {
        Log.Error("An error happened when trying to get country code : " + error.Message);
        return new();
    }
}
