/*
 * Answers HTTP requests inside the process, as the handler beneath a client. Send picks the answer
 * by host name: the back office has its own class, while Locate and Greet serve the other two. An
 * offline device or an unknown host raises HttpRequestException, so callers meet a failed
 * connection and not an error status.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Cubevolley.StandIns;

/// <summary>The built-in web: the back office, the geolocation service and a page to test the connection with.</summary>
sealed class LocalWeb(DeploymentSettings settings, ServiceJournal journal) : HttpMessageHandler
{
    readonly LocalBackOffice backOffice = new(settings, journal);

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // The offline arm matches whatever the host is and must stay first, or the built-in hosts
        // would still answer.
        var (status, text) = request.RequestUri?.Host switch
        {
            _ when settings.Offline => throw new HttpRequestException("The device is offline."),
            WebAddresses.BuiltInBackOffice => backOffice.Answer(request),
            WebAddresses.BuiltInGeolocation => Locate(),
            WebAddresses.BuiltInConnectivityPage => Greet(),
            var host => throw new HttpRequestException($"There is no built-in host {host}."),
        };
        return new(status) { Content = new StringContent(text) };
    }

    /// <summary>
    /// Send finishes before the task exists, so its exceptions leave this call directly and not
    /// through the task.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        Task.FromResult(Send(request, cancellationToken));

    (HttpStatusCode, string) Locate()
    {
        // An unset region becomes empty text, so the answer has both keys in either case.
        var (countryCode, region) = (LocalGeography.CountryOf(settings), settings.Region ?? "");
        journal.Record("geolocation", "lookUp", new { countryCode, region });
        return (HttpStatusCode.OK, new JsonObject { ["countryCode"] = countryCode, ["region"] = region }.ToJsonString());
    }

    (HttpStatusCode, string) Greet()
    {
        journal.Record("connectivity", "check");
        return (HttpStatusCode.OK, "online");
    }
}
