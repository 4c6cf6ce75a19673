/*
 * Pins how remote config values read as each type, which default wins, and how the cache file
 * changes on disk. The value tests register defaults through static QDRemoteConfig calls, so each
 * first launches the SDK on the device that the test framework builds afresh with the class. The
 * cache test needs no launch and works in a plain sandbox folder.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quenda.RemoteConfig;

namespace Cubevolley.Tests;

public sealed class RemoteValueTests : IDisposable
{
    readonly SdkDevice device = new();

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData("12", 12, 12, false)]
    [InlineData("1", 1, 1, true)]
    [InlineData(1, 1, 1, true)]
    [InlineData(2.5, 2, 2.5, true)]
    [InlineData(true, 1, -1, true)]
    [InlineData("TRUE", -1, -1, true)]
    [InlineData("yes", -1, -1, false)]
    [InlineData("1 234,5", -1, 1234.5, false)]
    [InlineData("1,234.5", -1, 1234.5, false)]
    [InlineData(null, 0, -1, false)]
    public void A_value_reads_as_each_type_or_as_that_type_s_failure(object? value, int whole, double real, bool flag)
    {
        using var app = device.Launch();
        QDRemoteConfig.AddDefaultValue("k", value);
        // A failed number reads as -1 and a failed flag as false, so "TRUE" gives (-1, -1, true).
        // Null breaks the pattern: 0 as a whole number but -1 as a double. The text "12" is no
        // flag although the number 2.5 is one.
        Assert.Equal(
            (whole, real, flag),
            (QDRemoteConfig.GetIntValue("k"), QDRemoteConfig.GetDoubleValue("k"), QDRemoteConfig.GetBooleanValue("k")));
    }

    [Theory]
    [InlineData(",", ".", "1,5", 1.5f)]
    [InlineData(",", ".", "1.5", 1.5f)]
    [InlineData(",", ".", 1.5, 1.5f)]
    [InlineData(",", ".", "1.234,5", 1234.5f)]
    [InlineData(",", " ", "1 234,5", 1234.5f)]
    [InlineData(".", ",", "1,234.5", 1234.5f)]
    public void A_float_reads_the_same_whatever_the_device_s_separators(
        string decimalMark, string groupMark, object value, float read)
    {
        // The invariant culture is read-only, so a clone takes the separators.
        var (usual, culture) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (decimalMark, groupMark);
        using var app = device.Launch();
        try
        {
            CultureInfo.CurrentCulture = culture;
            QDRemoteConfig.AddDefaultValue("k", value);
            Assert.Equal(read, QDRemoteConfig.GetFloat("k"));
            // ToString follows the current culture: with a decimal comma the number 1.5 arrives
            // here as "1,5" and must still read as 1.5.
            Assert.Equal(read, Quenda.Tools.Utils.SimpleFormatConverter.GetFloat(value.ToString()!));
        }
        finally
        {
            // The culture outlives the assertions, so a failed one must not leave it changed for
            // later code.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void The_first_default_wins_and_an_unregistered_key_is_a_failure()
    {
        using var app = device.Launch();
        QDRemoteConfig.AddDefaultValues(new Dictionary<string, object> { ["k"] = "first" });
        QDRemoteConfig.AddDefaultValue("k", "second");
        QDRemoteConfig.OverrideDefaultValue("unknown", 1);

        Assert.Equal("first", QDRemoteConfig.GetStringValue("k"));
        Assert.Equal((-1, false), (QDRemoteConfig.GetIntValue("unknown"), QDRemoteConfig.GetBooleanValue("unknown")));
        // Counted before the string read below, which throws instead of returning a failure value.
        Assert.Equal(2, app.Lines.Count(line => line.Kind == LogKind.Error));
        Assert.Throws<KeyNotFoundException>(() => QDRemoteConfig.GetStringValue("unknown"));
    }

    [Fact]
    public void The_cache_file_is_created_on_first_use_and_edited_member_by_member()
    {
        using var host = new Sandbox();
        // This lookup alone must create the file, so its content is read only afterwards.
        Assert.False(Cache.IsVariableCached("a"));
        Assert.Equal("""{"":{}}""", File.ReadAllText(host.Folder.File("remoteConfig.json")));

        JsonObject entry = [];
        // The range 2..5 is stored as an object with a "range" array. That puts "range" two levels
        // below "a", and FindNode has to search nested objects to reach it from the root.
        JsonValueHelpers.AddObjectToJsonObject(entry, "levels", 2..5);
        Cache.AddNode(entry, "a");
        Cache.RemoveNode("");
        Assert.Equal("""{"a":{"levels":{"range":[2,5]}}}""", File.ReadAllText(Cache.CachePath));
        Assert.Equal("[2,5]", JsonValueHelpers.FindNode(Cache.GetRoot(), "range")?.ToJsonString());
    }
}
