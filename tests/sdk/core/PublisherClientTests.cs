/*
 * Exercises the remote configuration client over HTTP: its requests, the A/B test rules, the cache
 * in `remoteConfig.json`, and answers that fail or come late. A test sets `reply`, often through
 * `Serve`, then calls `Fetch`, which launches the app and steps until consent ends. `K` tells
 * which source won; in many tests 1 is the default, 2 comes from `Base` and 3 from `Test`.
 * Launches share the device's files and clock, so disposing one and fetching again plays a
 * returning player. Tests with a delayed answer use `Launch` and do the stepping themselves.
 */
using System.Text.Json.Nodes;
using Cubevolley.StandIns;
using Quenda.Core;
using Quenda.Mediation;
using Quenda.RemoteConfig;
using Quenda.RemoteConfig.VHRemoteConfig;
using Quenda.UserConsent.GDPR.CustomGDPR;

namespace Cubevolley.Tests;

/// <summary>Against a real server that answers only what is properly signed.</summary>
public sealed class PublisherClientTests : IDisposable
{
    const string SigningKey = "sixteen-char-key";
    const string ApiKey = "secret-key-id";
    /// <summary>
    /// The app registers no default for `unregistered`, so that value must not be taken over.
    /// </summary>
    const string Base = "{'name': 'base', 'type': 'CONFIG', 'params': {'k': 2, 'unregistered': 9}}";

    readonly SdkDevice device = new();
    readonly LoopbackServer server;
    /// <summary>
    /// The server calls this for each properly signed request, so a test can change the answer
    /// between launches or hold it back.
    /// </summary>
    Func<Reply> reply = () => new("[]");

    public PublisherClientTests()
    {
        // A wrong signature gets a 401 and thus no values, so a signing mistake also breaks the
        // tests that expect served ones.
        server = new(request => request.IsSignedBy(ApiKey, SigningKey) ? reply() : new("", 401));
        // The server checks against the bare key, so the client has to trim the spaces around this
        // one.
        device.Settings.PublisherApi = server.Address;
        (device.Settings.SigningKey, device.Settings.ApiKey) = (SigningKey, $" {ApiKey} ");
    }

    static int K => QDRemoteConfig.GetIntValue("k");

    string CacheText => File.ReadAllText(device.Folder.File("remoteConfig.json"));

    /// <summary>
    /// Sorted, so that the order of entries in the file does not matter.
    /// </summary>
    IEnumerable<string> CachedNames => JsonNode.Parse(CacheText)!.AsObject().Select(member => member.Key).Order();

    public void Dispose()
    {
        server.Dispose();
        device.Dispose();
    }

    [Fact]
    public void The_request_names_the_app_the_build_and_the_same_device_in_every_launch()
    {
        Fetch().Dispose();
        using var app = Fetch();

        // The expected device id comes from the first launch and is compared with the second
        // launch's request.
        var (request, deviceId) = (server.Requests[1], server.Requests[0].Headers["x-device-id"]);
        Assert.Equal(("GET", $"{server.Address}v1/abtests/com.quenda.cubevolley"), (request.Method, request.Url));
        Assert.Equal(
            ["application/json", Device.Info.Model, deviceId, App.Version, $"{Environment.OSVersion.Version}"],
            new[] { "Content-Type", "User-Agent", "x-device-id", "x-app-build", "x-os-version" }
                .Select(name => request.Headers[name]));
        Assert.True(QDVHRemoteConfig.Instance.IsInitialized);
    }

    /// <summary>
    /// A maturation time that is missing or unreadable means 7 days.
    /// </summary>
    [Theory]
    [InlineData("", 7)]
    [InlineData("'maturationTime': '3',", 3)]
    [InlineData("'maturationTime': 'soon',", 7)]
    public void A_new_player_joins_a_test_keeps_it_while_it_matures_and_then_outgrows_it(string maturation, int days)
    {
        Serve(Base, Test("exp", maturation));
        using (var first = Fetch())
        {
            Assert.Single(first.EventIds, "RemoteConfigCohort:t1");
            var joined = QDRemoteConfig.CurrentABTest;
            // The start is the device's clock at joining, written month first; maturation is
            // counted from it.
            Assert.Equal((3, "t1", "01/15/2030 10:00:00"), (K, joined?.Id, joined?.StartTs));
            Assert.False(QDRemoteConfig.IsRegistered("unregistered"));
        }

        device.Clock.Advance(TimeSpan.FromDays(days - 0.1));
        // The player's test is missing from this answer, and a cancelled one has the same id under
        // another name. Neither ends it, because entries are matched by name.
        Serve(Base, Test("other", "'status': 'CANCELED',"));
        using (var later = Fetch())
        {
            Assert.DoesNotContain("RemoteConfigCohort:t1", later.EventIds);
            Assert.Equal(3, K);
            Assert.Equal(["base", "exp"], CachedNames);
        }

        // Now 0.1 days past maturation, the player drops out although the server still offers the
        // test, and the launch after that does not join again.
        device.Clock.Advance(TimeSpan.FromDays(0.2));
        Serve(Base, Test("exp", maturation));
        using (Fetch())
            Assert.Equal(2, K);
        using (Fetch())
            Assert.Equal((2, null), (K, QDRemoteConfig.CurrentABTest));
    }

    [Fact]
    public void A_test_whose_start_cannot_be_read_matures_from_the_launch_that_finds_it_and_is_reported_once()
    {
        Serve(Base, Test("exp"));
        Fetch().Dispose();
        var cache = JsonNode.Parse(CacheText)!;
        // Only the cached start is spoiled; the rest of the entry stays valid.
        cache["exp"]!["startTs"] = "someday";
        File.WriteAllText(device.Folder.File("remoteConfig.json"), cache.ToJsonString());

        List<(int, int)> launches = [];
        // The first launch finds the bad date, logs one error and starts the count anew. 6.9 days
        // later the test still runs, without an error, so the new start was saved. Another 0.2
        // make 7.1 and end it.
        foreach (var days in new[] { 2, 6.9, 0.2 })
        {
            device.Clock.Advance(TimeSpan.FromDays(days));
            using var app = Fetch();
            launches.Add((K, app.Lines.Count(line => line.Kind == LogKind.Error)));
        }

        Assert.Equal([(3, 1), (3, 0), (2, 0)], launches);
    }

    [Fact]
    public void A_cancelled_test_is_left_at_once()
    {
        Serve(Base, Test("exp"));
        Fetch().Dispose();
        // The same name with a cancelled status ends the test without waiting for it to mature,
        // and it leaves the cache too.
        Serve(Base, Test("exp", "'status': 'CANCELED',"));
        using var app = Fetch();
        Assert.Equal(2, K);
        Assert.Equal(["base"], CachedNames);
    }

    [Fact]
    public void A_returning_player_joins_no_test()
    {
        // This launch gets an empty list, which is enough to make the player a returning one.
        Fetch().Dispose();
        Serve(Base, Test("exp"));
        using var app = Fetch();
        Assert.Equal((2, null), (K, QDRemoteConfig.CurrentABTest));
    }

    /// <summary>
    /// The answer may be an array or an object of entries, and a value may come as a `param_name`
    /// and `param_value` pair, with '7' read as a number. In the last row a null value and an
    /// unknown type are both passed over, which leaves the default, 1.
    /// </summary>
    [Theory]
    [InlineData("[{'name': 'a', 'type': 'CONFIG', 'params': {'k': 4}}, {'name': 'b', 'type': 'CONFIG', 'params': {'k': 5}}]", 4)]
    [InlineData("[{'name': 't', 'type': 'ABTEST', 'params': {'k': 6}}, {'name': 'a', 'type': 'CONFIG', 'params': {'k': 4}}]", 6)]
    [InlineData("{'any': {'name': 'a', 'type': 'CONFIG', 'param_name': 'k', 'param_value': '7'}}", 7)]
    [InlineData("[{'name': 'a', 'type': 'CONFIG', 'params': {'k': null}}, {'name': 'b', 'type': 'OTHER', 'params': {'k': 5}}]",
        1)]
    public void A_test_beats_every_configuration_and_the_first_configuration_beats_the_rest(string body, int value)
    {
        reply = () => new(body.Replace('\'', '"'));
        using var app = Fetch();
        Assert.Equal(value, K);
    }

    /// <summary>
    /// Faults without a case of their own are sent as the body itself. "42" and the error object
    /// are valid JSON, yet count as failures because they are no list of entries.
    /// </summary>
    [Theory]
    [InlineData("down")]
    [InlineData("500")]
    [InlineData("cut short")]
    [InlineData("wrong key")]
    [InlineData("<html>")]
    [InlineData("")]
    [InlineData("42")]
    [InlineData("[{\"name\": \"base\", \"ty")]
    [InlineData("{\"error\": \"busy\"}")]
    public void When_the_server_fails_the_cache_stays_in_force_and_the_game_goes_on(string fault)
    {
        // A good launch fills the cache first, so that the failing one has something to fall back
        // on and to leave untouched.
        Serve(Base);
        Fetch().Dispose();
        var cached = CacheText;
        reply = () => fault switch { "500" => new("[]", 500), "cut short" => new("[]", IsCutShort: true), _ => new(fault) };
        device.Settings.PublisherApi = fault == "down" ? LoopbackServer.DeadAddress : server.Address;
        device.Settings.SigningKey = fault == "wrong key" ? "another" : SigningKey;

        using var app = Fetch();
        app.StepSeconds(2);
        Assert.True(app.HasLogged("Fetch KO"));
        // The value comes from the cache, the file is unchanged and the level has opened, but the
        // SDK does not count as initialized.
        Assert.Equal((2, cached, 1, false), (K, CacheText, Scene.Index, QuendaSDK.IsInitialized));
        Assert.Equal("1.0.0:False", app.Events.Single(sent => sent.Id == "SDKLoadComplete").Fields["remoteconfig.publisher"]);
    }

    [Fact]
    public void An_answer_after_the_time_out_is_in_force_and_cached_but_the_launch_stays_reported_as_it_was()
    {
        using var released = new ManualResetEventSlim();
        const string Rules = "{'name': 'rules', 'type': 'CONFIG', 'params': {'AppOpenFrequency': 1}}";
        // The server's answer waits for `released`. The limit of 20 real seconds keeps a failing
        // test from blocking the server for good.
        reply = () => released.Wait(TimeSpan.FromSeconds(20)) ? new($"[{Base}, {Rules}]".Replace('\'', '"')) : new("", 500);
        using var app = Launch();
        List<bool> reports = [];
        QDRemoteConfig.Callbacks.OnInitialized += reports.Add;

        app.StepSeconds(1);
        Assert.Equal((1, 0), (Scene.Index, app.ConsentEnds));
        // 5.1 seconds have passed. With a limit of 5 seconds polled every 0.2, the time-out falls
        // at 5.2, so the report comes in the next 0.2 seconds.
        app.StepSeconds(4.1f);
        Assert.Empty(reports);
        app.StepSeconds(0.2f);
        Assert.Equal([false], reports);
        Assert.True(app.HasLogged("[QD RemoteConfig] Is self init : False"));
        app.StepSeconds(3.7f);
        // After 9 seconds the default is in force, and consent has ended without the server.
        Assert.Equal((1, 1), (K, app.ConsentEnds));
        Assert.Single(app.EventIds, "SDKLoadComplete");

        released.Set();
        app.StepUntilAnswered(() => QDVHRemoteConfig.Instance.IsInitialized);
        app.StepSeconds(1);
        Assert.Equal([false], reports);
        // The late value applies at once, yet consent does not run again and no second report is
        // sent.
        Assert.Equal((2, 1), (K, app.ConsentEnds));
        // The publisher's client is initialized by now, but the manager above it and the SDK keep
        // the failure they reported.
        Assert.False(QDRemoteConfigManager.Instance.IsInitialized || QuendaSDK.IsInitialized);
        Assert.Single(app.EventIds, "SDKLoadComplete");
        Assert.Equal(["base", "rules"], CachedNames);

        // The app-open rules are read on a report that comes after the ad units, and none does: they stay at never.
        Assert.Equal(1, QDRemoteConfig.GetIntValue("AppOpenFrequency"));
        // An ad is loaded and the app comes back from a 30-second pause, so only the rules can be
        // what keeps the ad away.
        app.StepUntil(() => QDMediation.IsAppOpenReady);
        app.Engine.SetPaused(true);
        device.Clock.Advance(TimeSpan.FromSeconds(30));
        app.Engine.SetPaused(false);
        app.Step();
        Assert.Null(Scene.Find<FullScreenAd>());
    }

    [Fact]
    public void A_late_answer_does_not_start_consent_again_under_a_player_who_is_being_asked()
    {
        using var released = new ManualResetEventSlim();
        reply = () => new("[]", released.Wait(TimeSpan.FromSeconds(20)) ? 200 : 500);
        device.Settings.Country = "FR";
        using var app = Launch();
        // Six seconds lie past the time-out, so consent has begun and the player is being asked
        // when the answer arrives.
        app.StepSeconds(6);

        released.Set();
        app.StepUntilAnswered(() => QDVHRemoteConfig.Instance.IsInitialized);
        var popup = app.Popup<QDGdprDisplaySimpleWithSettings>();
        // A second start of consent would have looked up the location again.
        Assert.Single(app.Calls("geolocation"));
        app.Tap(popup.AgreeButton);
        app.StepSeconds(2);
        Assert.Equal((1, false), (app.ConsentEnds, QuendaSDK.IsInitialized));
        Assert.Single(app.EventIds, "SDKLoadComplete");
    }

    /// <summary>
    /// The first three are cut short, empty, or an array instead of an object. System.Text.Json
    /// notices the lone surrogate and the repeated name only when the value or the members are
    /// read, after parsing has passed.
    /// </summary>
    [Theory]
    [InlineData("{\"base\": {\"ty")]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\": {\"type\": \"\\ud800\"}}")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    public void A_damaged_cache_counts_as_empty_and_is_replaced(string damaged)
    {
        File.WriteAllText(device.Folder.File("remoteConfig.json"), damaged);
        Serve(Base);
        using var app = Fetch();
        Assert.Equal(2, K);
        Assert.Equal(["base"], CachedNames);
        Assert.Contains("is damaged", Assert.Single(app.Lines, line => line.Kind == LogKind.Error).Text);
    }

    [Theory]
    [InlineData(200)]
    [InlineData(302)]
    [InlineData(500)]
    public void No_secret_reaches_a_log_a_file_or_another_host(int status)
    {
        // One server plays the geolocation service, the connectivity check and the target of the
        // redirect, so its requests show all that other hosts receive.
        using var elsewhere = new LoopbackServer(_ => new("[]", status == 200 ? 200 : 500));
        // This replaces the signature check. The reason phrase echoes the `Authorization` header,
        // so a client that logs the reason would write out its token.
        server.Answer = request =>
            new("[]", status, RedirectTo: $"{elsewhere.Address}stolen", Reason: $"Quoting {request.Headers["Authorization"]}");
        device.Settings.GeolocationApi = device.Settings.ConnectivityUrl = elsewhere.Address;
        device.Settings.GeolocationKey = "geolocation1key";

        string written;
        using (var app = device.Launch(arrange: setup => setup.IsEditor = true).UntilConsentEnds())
        {
            app.StepSeconds(2);
            // The request is logged as a command with the header's value left blank. Checking this
            // shows that there was a log to search for secrets.
            Assert.True(app.HasLogged("-H \"Authorization: \""));
            written = string.Concat(app.Lines.Select(line => line.Text));
        }

        written += string.Concat(Directory.GetFiles(device.Folder.Path).Select(File.ReadAllText));
        // The last word of the header is the token as it was sent, which must not turn up in
        // writing either.
        var token = server.Requests.Single().Headers["Authorization"].Split(' ')[^1];
        Assert.All([SigningKey, ApiKey, token, "geolocation1key"], secret => Assert.DoesNotContain(secret, written));
        // The geolocation key does belong in that service's own URL; it is only barred from logs
        // and files.
        Assert.Contains(elsewhere.Requests, request => request.Url.EndsWith("/json/?key=geolocation1key"));
        Assert.All(elsewhere.Requests, request => Assert.Equal(["Host"], request.Headers.Keys));
    }

    /// <summary>
    /// `more` is placed between two members, so it has to end with a comma. Doubled braces stand
    /// for literal ones.
    /// </summary>
    static string Test(string name, string more = "") =>
        $"{{'id': 't1', 'name': '{name}', {more} 'type': 'ABTEST', 'params': {{'k': 3}}}}";

    /// <summary>
    /// Entries are written with single quotes for legibility and turned into JSON here, so no value
    /// may contain an apostrophe.
    /// </summary>
    void Serve(params string[] entries) => reply = () => new($"[{string.Join(',', entries)}]".Replace('\'', '"'));

    SdkLaunch Launch()
    {
        var app = device.Launch();
        // Values without a registered default are ignored, so `k` is registered before the app is
        // stepped any further.
        QDRemoteConfig.AddDefaultValue("k", 1);
        return app;
    }

    SdkLaunch Fetch() => Launch().UntilConsentEnds();
}
