using Quenda.RemoteConfig.VHRemoteConfig;

namespace Quenda.Core.QAMode;

/// <summary>
/// Asks for every variable that a tester may choose. An answer without an error also means that the token is good.
/// </summary>
public static class QDQAModeWebClient
{
    public static string remoteConfigUrl => $"{WebAddresses.PublisherApi}{QDVHRemoteConfig.AbTestsPath}{App.Identifier}/";

    /// <inheritdoc cref="MakeGetRequest"/>
    public static void FetchRemoteVariables(string token, Action<bool, string> onComplete) =>
        MakeGetRequest(remoteConfigUrl, token, onComplete);

    /// <param name="onComplete">Gets true and the answer, or false and the error.</param>
    public static void MakeGetRequest(string url, string token, Action<bool, string> onComplete) => Web.Send(
        SetDefaultRequestHeaders(url, token),
        answer => onComplete(true, answer.Text),
        error =>
        {
            var message = new TokenMask(token).InText(error.Message);
            Log.Error($"{error.GetType().Name}: {message}");
            onComplete(false, message);
        });

    /// <summary>The request with its headers, in which the token stands for both the key id and the device id.</summary>
    public static HttpCall SetDefaultRequestHeaders(string url, string token) =>
        QDAPIHelpers.SignedDeviceGet(url, keyId: token, deviceId: token, ("x-qa-mode", "1"));
}
