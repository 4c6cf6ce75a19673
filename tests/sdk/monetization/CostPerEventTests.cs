using Quenda.Core;
using Quenda.MMP.AdjustMMP;

namespace Cubevolley.Tests;

public class CostPerEventTests
{
    [Theory]
    [InlineData(200, true, "cpe_post_request:success")]
    [InlineData(403, false, "cpe_post_request:failure:HTTP_403_Forbidden:unknown_campaign")]
    public void A_report_is_one_signed_post_whose_outcome_reaches_the_caller_and_analytics(int status, bool expected, string eventId)
    {
        using var server = new LoopbackServer(request => request.Method == "POST" ? new("unknown campaign", status) : new("[]"));
        using var sdk = new AdsLaunch(setup =>
        {
            setup.Settings.PublisherApi = server.Address;
            (setup.Settings.ApiKey, setup.Settings.SigningKey) = ("key-id", "shared secret");
            setup.Settings.Attribution.AppToken = "app";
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
            $$"""{"playtime":"4","ltv":"0.012","appToken":"app","eventToken":"level-5","adid":"local-attribution-id",""" +
            $$"""
            "idfa":"{{Device.Info.UniqueId}}","eventTime":"{{WallClock.UtcNow.ToUnixTimeSeconds()}}"}
            """,
            post.Body);
        Assert.Equal([expected], heard);
        Assert.Equal(eventId, sdk.Calls("playAnalytics", "design").Show("id")[^1]);
        Assert.DoesNotContain(sdk.Lines, line => line.Text.Contains(post.Headers["Authorization"].Split(' ')[^1]));
    }

    [Fact]
    public void Before_consent_a_report_goes_nowhere()
    {
        using var sdk = new AdsLaunch(setup => setup.Settings.Country = "DE").Started();

        QDVHAdjustVerification.SendEvent("level-5", _ => Assert.Fail("The caller must hear nothing."));
        sdk.StepSeconds(5);

        Assert.Empty(sdk.Calls("backOffice", "costPerEvent"));
    }
}
