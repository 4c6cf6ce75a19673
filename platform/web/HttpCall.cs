using System.Text.RegularExpressions;

namespace Cubevolley.Platform;

/// <summary>One request. Its headers are its own: there are no default ones that another request could inherit.</summary>
public sealed record HttpCall
{
    public const string AuthorizationHeader = "Authorization";

    const int DistinctiveLength = 8;

    HttpCall(string url, string? body, (string, string)[] headers) => (Url, Body, Headers) = (url, body, headers);

    public string Url { get; }

    /// <summary>Null for a GET.</summary>
    public string? Body { get; }

    public IReadOnlyList<(string Name, string Value)> Headers { get; }

    /// <summary>A longer answer is an error.</summary>
    public int MaxAnswerBytes { get; init; } = 4_000_000;

    public static HttpCall Get(string url, params (string Name, string Value)[] headers) => new(url, null, headers);

    public static HttpCall Post(string url, string body, params (string Name, string Value)[] headers) => new(url, body, headers);

    /// <summary>
    /// The text with this request's authorisation left out wherever it occurs: the whole value, and each of the secrets in it,
    /// since a server may quote the key id or the token alone. The first word only names the scheme.
    /// </summary>
    public string WithoutAuthorization(string text) => Headers
        .Where(header => header.Name.Equals(AuthorizationHeader, StringComparison.OrdinalIgnoreCase) && header.Value.Length > 0)
        .SelectMany(header => header.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1).Prepend(header.Value))
        .Aggregate(text, LeftOut);

    /// <summary>A short secret also turns up inside other words by chance, and is left out only where it stands apart.</summary>
    static string LeftOut(string text, string secret) => secret.Length >= DistinctiveLength
        ? text.Replace(secret, "")
        : Regex.Replace(text, $"(?<![A-Za-z0-9]){Regex.Escape(secret)}(?![A-Za-z0-9])", "");
}

/// <summary>An answer with a success status.</summary>
public sealed record HttpAnswer(int Status, byte[] Content)
{
    public string Text => new StreamReader(new MemoryStream(Content)).ReadToEnd();
}

/// <summary>The server answered, but not with a success status.</summary>
public sealed class HttpStatusException(int status, string? reason, string responseText)
    : Exception($"HTTP {status} {reason}".Trim())
{
    public int Status => status;

    public string ResponseText => responseText;
}
