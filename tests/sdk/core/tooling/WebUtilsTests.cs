/*
 * Sends downloads and uploads to a loopback server and compares the files, callbacks and recorded
 * requests. The calls return before the answer is in, so results start as null and the sandbox is
 * stepped until the callbacks have filled them.
 */
using Quenda.Core.Utils;
using Quenda.Tools.Utils;

namespace Cubevolley.Tests;

public sealed class WebUtilsTests : IDisposable
{
    readonly Sandbox box = new(setup => setup.Settings.SigningKey = "0123456789abcdef");

    public void Dispose() => box.Dispose();

    /// <summary>
    /// With an empty body and status 200, the plain download empties its file, while the signed one
    /// reports failure and keeps "old". A body cut short leaves both files alone and gives code 0,
    /// although the server sent 200.
    /// </summary>
    [Theory]
    [InlineData("né", 200, false, "né", "né", 200)]
    [InlineData("", 200, false, "", "old", 200)]
    [InlineData("Not here", 404, false, "old", "old", 404)]
    [InlineData("half", 200, true, "old", "old", 0)]
    public void Only_a_download_that_succeeds_replaces_the_file(
        string body, int status, bool isCutShort, string plain, string signed, long code)
    {
        using var server = new LoopbackServer(_ => new(body, status, IsCutShort: isCutShort));
        var (url, plainFile, signedFile) = (server.Address + "file", box.Folder.File("plain"), box.Folder.File("signed"));
        File.WriteAllText(plainFile, "old");
        File.WriteAllText(signedFile, "old");
        bool? plainResult = null;
        (bool, long)? signedResult = null;

        WebUtils.DownloadFile(url, plainFile, saved => plainResult = saved);
        WebUtils.DownloadFileWAuthorization(url, signedFile, (saved, answered) => signedResult = (saved, answered));
        box.StepUntilAnswered(() => plainResult is not null && signedResult is not null);

        Assert.Equal((plain, signed), (File.ReadAllText(plainFile), File.ReadAllText(signedFile)));
        // Success is derived from the expected file: anything but "old" means that the download
        // replaced it.
        Assert.Equal(plain != "old", plainResult);
        Assert.Equal((signed != "old", code), signedResult);
        // Both downloads ask for the same address, so exactly one match shows that the plain one
        // went unsigned.
        Assert.Single(server.Requests, request =>
            request.Headers.GetValueOrDefault("authorization") == QDAPIHelpers.CreateAuthorizationHeader(url));
    }

    [Theory]
    [InlineData(201, true)]
    [InlineData(500, false)]
    public void An_upload_is_signed_by_its_body(int status, bool succeeds)
    {
        // The letter outside ASCII makes the test fail if the body is sent in an encoding that
        // loses it.
        const string body = """{"name": "Zoë"}""";
        using var server = new LoopbackServer(_ => new("", status));
        (bool, long)? result = null;
        WebUtils.UploadData(server.Address + "games", body, (success, code) => result = (success, code));
        box.StepUntilAnswered(() => result is not null);

        var request = Assert.Single(server.Requests);
        Assert.Equal((succeeds, status), result);
        Assert.Equal((body, "application/json"), (request.Body, request.Headers["Content-Type"]));
        Assert.Equal(QDAPIHelpers.CreateAuthorizationHeader(body), request.Headers["authorization"]);
    }
}
