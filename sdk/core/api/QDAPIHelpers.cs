using System.Security.Cryptography;
using System.Text;

namespace Quenda.Core.Utils;

/// <summary>Signs requests to the publisher's API, which recomputes each token with the key that both share.</summary>
public static class QDAPIHelpers
{
    const int UniqueIdLength = 10;

    static readonly (string, string) JsonContent = ("Content-Type", "application/json");

    static string SigningKey => App.Settings.SigningKey ?? "";

    /// <summary>The HMAC-SHA256 of the message in Base64, without its padding.</summary>
    public static string CreateToken(string message) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(SigningKey), Encoding.ASCII.GetBytes(message)))[..^1];

    /// <summary>The key id: the API key or, without one, a digest of the signing key.</summary>
    public static string GetBitString() => QDMainSettings.settings?.ApiKey is { Length: > 0 } apiKey
        ? apiKey.Trim()
        : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(SigningKey)));

    public static string CreateAuthorizationHeader(string content) => $"hmac {GetBitString()} {CreateToken(content)}";

    public static string CreateUniqueId(params string[] parts) =>
        string.Concat(CreateToken(string.Concat(parts)).Where(char.IsAsciiLetterOrDigit).Take(UniqueIdLength));

    public static string CreateUniqueId(StringBuilder text) => CreateUniqueId(text.ToString());

    public static HttpCall SignedGet(string url) => HttpCall.Get(url, JsonContent, Authorization(GetBitString(), url));

    public static HttpCall SignedPost(string url, string body) =>
        HttpCall.Post(url, body, JsonContent, Authorization(GetBitString(), body));

    /// <summary>A signed GET that also says which device and build ask, as the remote-configuration endpoints expect.</summary>
    public static HttpCall SignedDeviceGet(string url, string keyId, string deviceId, (string Name, string Value) lastHeader) =>
        HttpCall.Get(
            url,
            JsonContent,
            ("User-Agent", Device.Info.Model),
            Authorization(keyId, url),
            ("x-device-id", deviceId),
            ("x-app-build", App.Version),
            lastHeader);

    /// <param name="callback">Gets the response or an error, never both.</param>
    public static void GET(string url, Action<HttpAnswer?, Exception?> callback) =>
        Send("[QD REST] GET Request sent : ", SignedGet(url), callback);

    /// <inheritdoc cref="GET"/>
    public static void POST(string url, string body, Action<HttpAnswer?, Exception?> callback) =>
        Send("[QD REST] POST Request sent : ", SignedPost(url, body), callback);

    /// <summary>The request as a command line for the log, without the value of its authorisation.</summary>
    public static string CommandLine(HttpCall call) => call.WithoutAuthorization(
        (call.Body is null ? $"curl {call.Url} " : $"curl -v \"{call.Url}\" -d '{call.Body}' ") +
        string.Concat(call.Headers.Select(header => $"-H \"{header.Name}: {header.Value}\" ")));

    static (string, string) Authorization(string keyId, string signed) =>
        (HttpCall.AuthorizationHeader, $"HMAC {keyId} {CreateToken(signed)}");

    static void Send(string logPrefix, HttpCall call, Action<HttpAnswer?, Exception?> callback)
    {
        Log.Info($"{logPrefix}{CommandLine(call)}");
        Web.Send(
            call,
            answer =>
            {
                Log.Info($"[QD REST] Response: {answer.Text}");
                callback(answer, null);
            },
            error =>
            {
                Log.Error($"[QD REST] Request error: {error.Source} {error.Message} {error.StackTrace}");
                callback(null, error);
            });
    }
}
