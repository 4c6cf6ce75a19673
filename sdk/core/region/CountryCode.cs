namespace Quenda.Tools.Utils;

public static class CountryCode
{
    public const string Austria = "AT";
    public const string Belgium = "BE";
    public const string Bulgaria = "BG";
    public const string Croatia = "HR";
    public const string Cyprus = "CY";
    public const string CzechRepublic = "CZ";
    public const string Denmark = "DK";
    public const string Estonia = "EE";
    public const string Finland = "FI";
    public const string France = "FR";
    public const string Germany = "DE";
    public const string Greece = "GR";
    public const string Hungary = "HU";
    public const string Ireland = "IE";
    public const string Italy = "IT";
    public const string Latvia = "LV";
    public const string Lithuania = "LT";
    public const string Luxembourg = "LU";
    public const string Malta = "MT";
    public const string Netherlands = "NL";
    public const string Poland = "PL";
    public const string Portugal = "PT";
    public const string Romania = "RO";
    public const string Slovakia = "SK";
    public const string Slovenia = "SI";
    public const string Spain = "ES";
    public const string Sweden = "SE";
    public const string UnitedKingdom = "GB";
    public const string Iceland = "IS";
    public const string Liechtenstein = "LI";
    public const string Norway = "NO";
    public const string Switzerland = "CH";
    public const string USA = "US";
}

public static class RegionCode
{
    public const string California = "CA";
}
