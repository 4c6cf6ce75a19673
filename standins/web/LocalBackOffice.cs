/*
 * Routes a request by method and path to one of three endpoints, and IfSigned compares its
 * Authorization header with one computed from the signing key. A good signature gets the remote
 * configuration, or an empty object for a cost-per-event call; a wrong one gets 401, and an
 * unknown route 404. The journal receives the status in each case.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Cubevolley.StandIns;

/// <summary>The publisher's API. Like the real one, it answers only what is signed with the shared key.</summary>
sealed class LocalBackOffice(DeploymentSettings settings, ServiceJournal journal)
{
    const string ConfigPath = "/v1/abtests/" + App.Identifier;
    const string QaPath = ConfigPath + "/";
    const string CostPerEventPath = "/v1/adjust-events/cpe";

    string SigningKey => settings.SigningKey ?? "";

    /// <summary>
    /// Without an API key the id is the MD5 of the signing key in 32 lower-case hex digits, and
    /// callers must derive the same text.
    /// </summary>
    string KeyId => settings.ApiKey is { Length: > 0 } apiKey
        ? apiKey.Trim()
        : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(SigningKey)));

    /// <summary>
    /// Without entries this is "[]", which is still valid JSON.
    /// </summary>
    string Entries => $"[{string.Join(',', settings.RemoteConfig.Select(entry => JsonSerializer.Serialize(entry)))}]";

    public (HttpStatusCode Status, string Text) Answer(HttpRequestMessage request)
    {
        var url = request.RequestUri!;
        // AbsolutePath has no query, so parameters do not affect the route, but GET signatures
        // cover AbsoluteUri, which includes them. The QA path differs from the plain one only by
        // its final slash, and without the QA header it counts as unknown.
        var (call, answer) = (request.Method.Method, url.AbsolutePath) switch
        {
            ("GET", ConfigPath) => ("remoteConfig", IfSigned(request, url.AbsoluteUri, [KeyId], Entries)),
            ("GET", QaPath) when Header(request, "x-qa-mode") == "1" =>
                ("qaVariables", IfSigned(request, url.AbsoluteUri, settings.QaTokens, Entries)),
            ("POST", CostPerEventPath) => ("costPerEvent", IfSigned(request, Body(request), [KeyId], "{}")),
            _ => ("unknown", (Status: HttpStatusCode.NotFound, Text: "There is no such endpoint.")),
        };
        journal.Record("backOffice", call, new { status = (int)answer.Status });
        return answer;
    }

    /// <summary>
    /// NonValidated gives the header's text without parsing it, as the comparison needs.
    /// </summary>
    static string? Header(HttpRequestMessage request, string name) =>
        request.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;

    /// <summary>
    /// A request without content counts as an empty body, and its signature must cover the empty
    /// text.
    /// </summary>
    static string Body(HttpRequestMessage request) =>
        request.Content is { } content ? new StreamReader(content.ReadAsStream()).ReadToEnd() : "";

    (HttpStatusCode Status, string Text) IfSigned(HttpRequestMessage request, string signed, List<string> keyIds, string text)
    {
        var signature = HMACSHA256.HashData(Encoding.ASCII.GetBytes(SigningKey), Encoding.ASCII.GetBytes(signed));
        // The 32 bytes of the hash make 44 Base64 characters, the last of them "=", so the token
        // has 43. The header must match exactly, with any one of the key ids; an empty list
        // refuses each request.
        var token = Convert.ToBase64String(signature).TrimEnd('=');
        return keyIds.Exists(keyId => Header(request, "Authorization") == $"HMAC {keyId} {token}")
            ? (HttpStatusCode.OK, text)
            : (HttpStatusCode.Unauthorized, "The key id or the signature is wrong.");
    }
}
