/*
 * Checks that a settings file is parsed strictly: given members replace defaults, and a mistake
 * raises an exception that says where it is without quoting the value. One test reads a valid
 * document member by member. The other runs a table of faulty documents through the same two
 * checks on the message.
 */
namespace Cubevolley.Tests;

public class SettingsFileTests
{
    [Fact]
    public void Given_members_are_read_and_the_rest_keep_their_defaults()
    {
        // Plain HTTP passes here only with loopback addresses, and null for a list gives an empty
        // one.
        var settings = SettingsFile.Parse("""
            {
              "publisherApi": "https://example.com/api", "geolocationApi": "http://127.0.0.1:8080",
              "connectivityUrl": "http://[::1]/",
              "qaTokens": ["a", "b"], "installedApps": null, "remoteConfig": [{ "anything": 1 }], "adNetwork": { "fill": false }
            }
            """);

        Assert.Equal(new Uri("https://example.com/api"), settings.PublisherApi);
        Assert.Equal(["a", "b"], settings.QaTokens);
        Assert.Empty(settings.InstalledApps);
        Assert.Equal(1, Assert.Single(settings.RemoteConfig).GetProperty("anything").GetInt32());
        Assert.False(settings.AdNetwork.Fill);
        // An object that gives only some members keeps the defaults of the others.
        Assert.Equal(new AdNetworkSettings().LoadSeconds, settings.AdNetwork.LoadSeconds);
    }

    /// <summary>
    /// Names are case-sensitive, nested members are named by a dotted path and list items by a
    /// zero-based index, so the 5 after one text is qaTokens[1]. A host that merely begins with
    /// localhost is not loopback. Broken syntax is reported by line, as no member can be named.
    /// </summary>
    [Theory]
    [InlineData("""{ "apikey": "SECRET" }""", "\"apikey\" is not a setting")]
    [InlineData("""{ "apiKey": ["SECRET"] }""", "\"apiKey\" must be a text")]
    [InlineData("""{ "apiKey": "SECRET", "apiKey": "SECRET" }""", "\"apiKey\" is given twice")]
    [InlineData("""{ "qaTokens": ["SECRET", null] }""", "\"qaTokens\"")]
    [InlineData("""{ "qaTokens": ["SECRET", 5] }""", "\"qaTokens[1]\"")]
    [InlineData("""{ "adNetwork": { "kee": "SECRET" } }""", "\"adNetwork.kee\"")]
    [InlineData("""{ "adNetwork": { "key": 5 } }""", "\"adNetwork.key\"")]
    [InlineData("""{ "adNetwork": { "loadSeconds": 1e99 } }""", "\"adNetwork.loadSeconds\" must be a number")]
    [InlineData("""{ "publisherApi": "http://example.com/?key=SECRET" }""", "\"publisherApi\" must be an HTTPS address")]
    [InlineData("""{ "publisherApi": "http://localhost.example.com" }""", "\"publisherApi\"")]
    [InlineData("""{ "geolocationApi": "file:///etc/passwd" }""", "\"geolocationApi\"")]
    [InlineData("""{ "connectivityUrl": "example.com" }""", "\"connectivityUrl\"")]
    [InlineData("{\n\"apiKey\": SECRET }", "line 2")]
    [InlineData("""{ "\uD800": 1 }""", "not valid JSON")]
    [InlineData("""["SECRET"]""", "one JSON object")]
    public void A_mistake_is_named_without_giving_a_key_away(string json, string expected)
    {
        var message = Assert.Throws<SettingsException>(() => SettingsFile.Parse(json)).Message;
        Assert.Contains(expected, message);
        // The marker stands where a key could be, also in places where the syntax or the root is
        // wrong.
        Assert.DoesNotContain("SECRET", message);
    }
}
