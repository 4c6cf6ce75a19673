/*
 * Checks what becomes of a report sent with QDVHAdjustVerification.SendEvent. A loopback server
 * both answers the post and records it, so the request, the caller's callback, the analytics event
 * and the log can be compared for one and the same report. The other test makes the same call in a
 * launch set to the country DE, where nothing may be sent and the callback must stay silent.
 */
using Quenda.Core;
using Quenda.MMP.AdjustMMP;

namespace Cubevolley.Tests;

public class CostPerEventTests
{
    [Theory]
    [InlineData(200, true, "cpe_post_request:success")]
    [InlineData(403, false, "cpe_post_request:failure:HTTP_403_Forbidden:refused_<>")]
    public void A_report_is_one_signed_post_whose_outcome_reaches_the_caller_and_analytics(
        int status, bool expected, string eventId)
    {
        // The answer to a post repeats the Authorization header between angle brackets, so a leak
        // would show. For status 403 the event id ends in refused_<>, with the header's text gone
        // and the space turned into an underscore.
        using var server = new LoopbackServer(request =>
            request.Method == "POST" ? new($"refused <{request.Headers["Authorization"]}>", status) : new("[]"));
        using var sdk = new AdsLaunch(setup =>
        {
            setup.Settings.PublisherApi = server.Address;
            (setup.Settings.ApiKey, setup.Settings.SigningKey) = ("key-id", "shared secret");
            setup.Settings.Attribution.AppToken = "app-9";
        });
        sdk.ExpectsErrors = !expected;
        sdk.StepUntilAnswered(() => QuendaSDK.IsInitialized);
        sdk.Watch();
        List<bool> heard = [];

        QDVHAdjustVerification.SendEvent("level-5", heard.Add);
        sdk.StepUntilAnswered(() => heard.Count > 0);

        var post = Assert.Single(server.Requests, request => request.Method == "POST");
        Assert.Equal($"{server.Address}v1/adjust-events/cpe", post.Url);
        Assert.Equal("application/json", post.Headers["Content-Type"]);
        Assert.True(post.IsSignedBy("key-id", "shared secret"));
        Assert.Equal(
            $$"""{"playtime":"4","ltv":"0.012","appToken":"app-9","eventToken":"level-5","adid":"local-attribution-id",""" +
            $$"""
            "idfa":"{{Device.Info.UniqueId}}","eventTime":"{{WallClock.UtcNow.ToUnixTimeSeconds()}}"}
            """,
            post.Body);
        Assert.Equal([expected], heard);
        Assert.Equal(eventId, sdk.Calls("playAnalytics", "design").Show("id")[^1]);
        var logged = string.Concat(sdk.Lines.Select(line => line.Text));
        Assert.Contains("POST Request sent : curl", logged);
        // The header is split at its spaces so that each part is searched for alone. A log holding
        // just one part would pass a search for the whole header.
        Assert.All(
            [.. post.Headers["Authorization"].Split(' '), "app-9", "level-5"], secret => Assert.DoesNotContain(secret, logged));
    }

    [Fact]
    public void Before_consent_a_report_goes_nowhere()
    {
        using var sdk = new AdsLaunch(setup => setup.Settings.Country = "DE").Started();

        QDVHAdjustVerification.SendEvent("level-5", _ => Assert.Fail("The caller must hear nothing."));
        // The callback can fail the test only by running, so time has to pass before silence
        // proves anything.
        sdk.StepSeconds(5);

        Assert.Empty(sdk.Calls("backOffice", "costPerEvent"));
        Assert.Empty(sdk.Calls("attribution"));
    }
}
