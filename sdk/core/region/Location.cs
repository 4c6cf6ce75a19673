namespace Quenda.Tools.Utils;

/// <summary>Where the player is. Both codes are empty when the lookup found nothing.</summary>
/// <param name="countryCode">Two letters, as in ISO 3166-1.</param>
/// <param name="regionCode">In the United States, the state's two letters.</param>
public sealed record Location(string countryCode = "", string regionCode = "");
