namespace Quenda.Tools.Utils;

/// <summary>A request that has ended, one way or the other.</summary>
/// <param name="ResponseCode">0 when no answer came.</param>
public sealed record FinishedRequest(HttpCall Request, long ResponseCode, byte[] Data, string? Error);

/// <summary>Downloads and uploads for the build tools. Every callback runs later, on the main thread.</summary>
public static class WebUtils
{
    const int MaxDownloadBytes = 1_000_000_000;

    public static void SendRequest(HttpCall request, Action<FinishedRequest> callback) => Web.Send(
        request,
        answer => callback(new(request, answer.Status, answer.Content, Error: null)),
        error => callback(new(request, (error as HttpStatusException)?.Status ?? 0, [], error.Message)));

    /// <summary>A GET, not yet sent, that may bring more than an API's answer.</summary>
    public static HttpCall DownloadRequest(string url, params (string Name, string Value)[] headers) =>
        HttpCall.Get(url, headers) with { MaxAnswerBytes = MaxDownloadBytes };

    /// <param name="action">Hears whether the file was replaced. A failed download leaves it alone.</param>
    public static void DownloadFile(string url, string path, Action<bool>? action) =>
        SendRequest(DownloadRequest(url), download =>
        {
            var isSaved = FileDownloaded(download, path);
            action?.Invoke(isSaved);
        });

    /// <param name="action">Hears whether the file was replaced, and the response code.</param>
    public static void DownloadFileWAuthorization(string url, string path, Action<bool, long> action) =>
        SendRequest(DownloadRequest(url, Authorization(url)), download =>
        {
            var isEmpty = download is { Error: null, Data: [] };
            if (isEmpty)
                Log.Info($"Response code {download.ResponseCode}. The response data is empty.");
            action(!isEmpty && FileDownloaded(download, path), download.ResponseCode);
        });

    public static void UploadData(string url, string body, Action<bool, long> action) => SendRequest(
        HttpCall.Post(url, body, ("content-Type", "application/json"), Authorization(body)),
        upload => action(upload.Error is null, upload.ResponseCode));

    static (string, string) Authorization(string signed) => ("authorization", QDAPIHelpers.CreateAuthorizationHeader(signed));

    static bool FileDownloaded(FinishedRequest download, string path)
    {
        var error = download.Error ?? Write(path, download.Data);
        Log.Info(error is null ? "File downloaded: " + path : "File download error: " + error);
        return error is null;
    }

    /// <returns>What went wrong, if anything did.</returns>
    static string? Write(string path, byte[] data)
    {
        try
        {
            SafeFile.Write(path, data);
            return null;
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            return fault.Message;
        }
    }
}
