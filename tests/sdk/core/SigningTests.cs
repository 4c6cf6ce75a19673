/*
 * Checks how requests are signed, what a refused caller gets to see, and which key ids and
 * signatures the built-in back office accepts. The constructor sets the signing key, and tests add
 * further settings before they launch, so that the launch starts with them. Answers come through
 * callbacks while the app is stepped, which is why the tests step until a captured variable
 * changes. Outcome wraps that wait and turns the result into one string.
 */
using Quenda.Core.Utils;

namespace Cubevolley.Tests;

public sealed class SigningTests : IDisposable
{
    readonly SdkDevice device = new();

    public SigningTests() => device.Settings.SigningKey = "sixteen-char-key";

    public void Dispose() => device.Dispose();

    [Fact]
    public void Tokens_and_ids_match_those_worked_out_elsewhere()
    {
        // This value depends on the signing key set in the constructor. The same token is expected
        // for "level188?" and "level188é", so a character outside ASCII is signed as a question
        // mark. The expected id is the token's first ten letters and digits, with + and / skipped.
        const string token = "+FJ/+JLA+JT6121Z7ps/oVJDZVG8lQGvSj9oZe088cM";
        using var app = device.Launch();
        Assert.Equal($"hmac 8c0c1ffe14e7b186c480b64e0b158ce5 {token}", QDAPIHelpers.CreateAuthorizationHeader("level188?"));
        Assert.Equal(token, QDAPIHelpers.CreateToken("level188é"));
        Assert.Equal("FJJLAJT612", QDAPIHelpers.CreateUniqueId("level188", "?"));
    }

    [Fact]
    public void A_post_is_signed_by_its_body_and_a_refusal_reaches_the_caller_with_the_server_s_words()
    {
        device.Settings.ApiKey = "id";
        // The method and body are echoed only if the signature fits, so an outcome of "GET" also
        // proves that the request was signed correctly.
        using var server = new LoopbackServer(request => request.IsSignedBy("id", "sixteen-char-key") && request.Body != "no"
            ? new(request.Method + request.Body)
            : new("refused", 403));
        using var app = device.Launch();
        var url = $"{server.Address}path";

        Assert.Equal("GET", Outcome(app, done => QDAPIHelpers.GET(url, done)));
        Assert.Equal("POST{\"é\":1}", Outcome(app, done => QDAPIHelpers.POST(url, "{\"é\":1}", done)));
        Assert.Equal("403 refused", Outcome(app, done => QDAPIHelpers.POST(url, "no", done)));
    }

    [Theory]
    [InlineData("id")]
    [InlineData("a-long-key-id")]
    public void A_refusal_that_quotes_the_key_id_or_the_token_reaches_the_caller_without_them(string keyId)
    {
        device.Settings.ApiKey = keyId;
        // The server quotes the credentials in both the body and the reason phrase. The whole
        // header value must vanish from the reason, scheme included, which leaves "HTTP 401
        // Refused", while in the body just the id and token are cut out.
        using var server = new LoopbackServer(request => request.Headers["Authorization"].Split(' ') is [_, var id, var token]
            ? new($"Key '{id}' is not valid, nor is {token}.", 401, Reason: $"Refused {request.Headers["Authorization"]}")
            : new("", 400));
        using var app = device.Launch();

        Exception? refusal = null;
        QDAPIHelpers.GET(server.Address.AbsoluteUri, (_, error) => refusal = error);
        app.StepUntilAnswered(() => refusal is not null);
        Assert.Equal(
            ("HTTP 401 Refused", "Key '' is not valid, nor is ."),
            (refusal!.Message, ((HttpStatusException)refusal).ResponseText));
    }

    /// <summary>
    /// The trailing slash decides whose key id counts: with it the QA token "tester" passes and
    /// "id" gets 401, without it the reverse. A GET is signed over its URL and the POST over its
    /// body "{}", so signing the POST's URL gives 401.
    /// </summary>
    [Theory]
    [InlineData("/v1/abtests/com.quenda.cubevolley", "id", null, 200)]
    [InlineData("/v1/abtests/com.quenda.cubevolley", "tester", null, 401)]
    [InlineData("/v1/abtests/com.quenda.cubevolley", "id", "something else", 401)]
    [InlineData("/v1/abtests/com.quenda.cubevolley/", "tester", null, 200)]
    [InlineData("/v1/abtests/com.quenda.cubevolley/", "id", null, 401)]
    [InlineData("/v1/abtests/another.app", "id", null, 404)]
    [InlineData("/v1/adjust-events/cpe", "id", "{}", 200)]
    [InlineData("/v1/adjust-events/cpe", "id", null, 401)]
    public void The_built_in_back_office_checks_the_key_id_and_the_signature(
        string path, string keyId, string? signed, int status)
    {
        (device.Settings.ApiKey, device.Settings.QaTokens) = ("id", ["tester"]);
        using var app = device.Launch();
        var url = WebAddresses.PublisherApi + path;
        (string, string)[] headers =
            [("Authorization", $"HMAC {keyId} {QDAPIHelpers.CreateToken(signed ?? url)}"), ("x-qa-mode", "1")];

        // Zero means no answer yet. Both callbacks store a status, so the wait ends on success and
        // on refusal alike.
        var answered = 0;
        Web.Send(
            path.EndsWith("cpe") ? HttpCall.Post(url, "{}", headers) : HttpCall.Get(url, headers),
            answer => answered = answer.Status,
            error => answered = ((HttpStatusException)error).Status);
        app.StepUntil(() => answered != 0);
        Assert.Equal(status, answered);
        // This holds in the cases where the token was sent as key id too.
        Assert.DoesNotContain("tester", File.ReadAllText(device.Folder.File("services.jsonl")));
    }

    [Fact]
    public void A_key_id_cannot_smuggle_a_header_into_the_request()
    {
        // The line break would start a new header line. The call must therefore end in an error
        // that does not repeat the text, and nothing may reach the server.
        device.Settings.ApiKey = "id\r\nx-qa-mode: 1";
        using var server = new LoopbackServer(_ => new("sent"));
        using var app = device.Launch();
        Assert.DoesNotContain("x-qa-mode", Outcome(app, done => QDAPIHelpers.GET(server.Address.AbsoluteUri, done)));
        Assert.Empty(server.Requests);
    }

    static string Outcome(SdkLaunch app, Action<Action<HttpAnswer?, Exception?>> send)
    {
        string? outcome = null;
        // A status error becomes "403 refused", an answer its text, and another failure its
        // message. The callback must deliver either an answer or an error, or this throws.
        send((answer, error) =>
            outcome = error is HttpStatusException no ? $"{no.Status} {no.ResponseText}" : answer?.Text ?? error!.Message);
        app.StepUntilAnswered(() => outcome is not null);
        return outcome!;
    }
}
