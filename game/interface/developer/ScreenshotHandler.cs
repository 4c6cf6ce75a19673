/*
 * Takes a picture on request: a coroutine waits for the end of the frame, asks the camera service
 * for a PNG and writes it to a fixed file name. While one request waits, further ones are dropped.
 */
namespace Cubevolley.Game;

/// <summary>Saves what the camera sees into the data folder.</summary>
public sealed class ScreenshotHandler : SoleComponent<ScreenshotHandler>
{
    bool takeScreenshotOnNextFrame;

    public static void TakeScreenshot_Static(int width, int height) => Instance.TakeScreenshot(width, height);

    /// <summary>The picture is taken when this frame is complete.</summary>
    public void TakeScreenshot(int width, int height)
    {
        if (!takeScreenshotOnNextFrame)
            Run(IETakeScreenshot(width, height));
    }

    IEnumerator<Wait> IETakeScreenshot(int width, int height)
    {
        takeScreenshotOnNextFrame = true;
        yield return Wait.EndOfFrame;
        // Cleared before the capture, so that a failure there cannot block later requests.
        takeScreenshotOnNextFrame = false;
        // Without a capture service nothing is written or logged.
        if (Services.Find<ICameraCapture>() is { } myCamera)
            Save(myCamera.CapturePng(width, height));
    }

    static void Save(byte[] png)
    {
        // Join keeps the folder despite the leading slash; Combine would take the second part as
        // rooted and drop the first.
        var path = Path.Join(App.DataFolder, "/CameraScreenshot.png");
        try
        {
            SafeFile.Write(path, png);
            Log.Info("Saved CameraScreenshot.png");
        }
        catch (Exception exception) when (SafeFile.IsDiskFault(exception))
        {
            Log.Error($"{path} could not be saved: {exception.Message}");
        }
    }
}
