namespace Quenda.Tools.AppChecker;

public static class QDAppChecker
{
    /// <summary>Never throws: with no way to check, the app counts as not installed.</summary>
    /// <param name="queryString">A package id; on iOS, a URL scheme.</param>
    public static bool IsAppInstalled(string queryString)
    {
        try
        {
            var isInstalled = Services.Get<IAppChecker>().IsInstalled(queryString);
            Log.Info($"[DebugMode] App is installed: {isInstalled}");
            return isInstalled;
        }
        catch (Exception exception)
        {
            Log.Error("[DebugMode] Failed to check app installation: " + exception.Message);
            return false;
        }
    }
}
