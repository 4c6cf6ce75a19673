using System.Text;

namespace Cubevolley.Platform;

/// <summary>
/// The HTTP client. Built-in addresses go to the host's <see cref="HttpMessageHandler"/> service and are answered after a
/// fixed number of frames, so that a seed still fixes the game; all others go over the network.
/// </summary>
public static class Web
{
    const float BuiltInDelaySeconds = 0.05f;

    static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(30);
    static readonly PerLaunch<List<Task>> onTheirWay = new(() => []);

    /// <summary>How many requests are still out on the network. A host that outruns real time can wait for them.</summary>
    public static int RequestsOnTheirWay => onTheirWay.Value.Count(request => !request.IsCompleted);

    /// <summary>Returns at once. Exactly one of the two callbacks runs later, on the main thread.</summary>
    public static void Send(HttpCall call, Action<HttpAnswer> onAnswer, Action<Exception> onError)
    {
        void Deliver(Func<HttpAnswer> answered)
        {
            HttpAnswer answer;
            try
            {
                answer = answered();
            }
            catch (Exception error)
            {
                onError(error);
                return;
            }

            onAnswer(answer);
        }

        var main = MainThread.Current;
        if (WebAddresses.IsBuiltIn(call.Url))
        {
            main.PostAfter(BuiltInDelaySeconds, () => Deliver(() => AskBuiltIn(call)));
            return;
        }

        onTheirWay.Value.RemoveAll(request => request.IsCompleted);
        onTheirWay.Value.Add(main.After(Task.Run(() => AskNetwork(call)), asked => Deliver(asked.GetAwaiter().GetResult)));
    }

    static HttpAnswer AskBuiltIn(HttpCall call)
    {
        using var client = new HttpMessageInvoker(Services.Get<HttpMessageHandler>(), disposeHandler: false);
        using var request = ToRequest(call);
        using var response = client.Send(request, CancellationToken.None);
        return ToAnswer(call, response);
    }

    /// <summary>A launch makes only a handful of requests, so each has a connection of its own.</summary>
    static async Task<HttpAnswer> AskNetwork(HttpCall call)
    {
        using var request = ToRequest(call);
        var handler = new SocketsHttpHandler
        {
            // A redirect would hand the headers, signed or identifying, to a host that the caller never chose.
            AllowAutoRedirect = call.Headers.Count == 0,
            UseProxy = !request.RequestUri!.IsLoopback,
            UseCookies = false,
        };
        using var client = new HttpClient(handler) { Timeout = GiveUpAfter, MaxResponseContentBufferSize = call.MaxAnswerBytes };
        using var response = await client.SendAsync(request);
        return ToAnswer(call, response);
    }

    static HttpRequestMessage ToRequest(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Body is null ? HttpMethod.Get : HttpMethod.Post, call.Url);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));

        foreach (var (name, value) in call.Headers)
        {
            // The value stays out of the message: it may be a secret.
            if (value.Any(character => character is < ' ' or > '~'))
                throw new FormatException($"The header {name} holds a character that cannot be sent.");
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    /// <summary>A server may quote the authorisation that it refuses, and callers log and report a refusal's words.</summary>
    static HttpAnswer ToAnswer(HttpCall call, HttpResponseMessage response)
    {
        using var content = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(content);
        var answer = new HttpAnswer((int)response.StatusCode, content.ToArray());
        return response.IsSuccessStatusCode
            ? answer
            : throw new HttpStatusException(
                answer.Status, call.WithoutAuthorization(response.ReasonPhrase ?? ""), call.WithoutAuthorization(answer.Text));
    }
}
