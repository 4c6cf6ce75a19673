using System.Globalization;

namespace Quenda.Tools.Utils;

public enum CompareVersionResult { Equal, FirstIsGreater, SecondIsGreater }

public static class VersionUtils
{
    /// <summary>Only the parts that both have count, so 1.2 equals 1.2.1. What cannot be compared is equal too.</summary>
    public static CompareVersionResult CompareVersions(string? first, string? second)
    {
        if (first == second)
            return CompareVersionResult.Equal;

        try
        {
            var order = Parts(first).Zip(Parts(second), (a, b) => a.CompareTo(b)).FirstOrDefault(difference => difference != 0);
            return order switch
            {
                > 0 => CompareVersionResult.FirstIsGreater,
                < 0 => CompareVersionResult.SecondIsGreater,
                _ => CompareVersionResult.Equal,
            };
        }
        catch (Exception exception) when (LenientText.IsConversionFailure(exception))
        {
            Log.Warning("Error while comparing versions: " + exception.Message);
            return CompareVersionResult.Equal;
        }
    }

    public static string GetLatest(IEnumerable<string> versions) =>
        versions.Aggregate((latest, next) =>
            CompareVersions(latest, next) == CompareVersionResult.SecondIsGreater ? next : latest);

    static IEnumerable<int> Parts(string? version) =>
        LenientText.Of(version).Split('.').Select(part => int.Parse(part, CultureInfo.InvariantCulture));
}
