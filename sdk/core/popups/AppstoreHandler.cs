namespace Quenda.Core.Popups;

/// <summary>Opens an app's page in the store.</summary>
public sealed class AppstoreHandler : QDSingleton<AppstoreHandler>
{
    const string NotInEditor = "AppstoreHandler:: Cannot open Appstore in Editor.";

    public void openAppInStore() => openAppInStore(App.Identifier);

    public void openAppInStore(string appId)
    {
        if (App.IsEditor)
            Log.Info(NotInEditor);
        else
            App.OpenUrl("market://details?id=" + appId);
    }

    /// <summary>For a store that can tell when the player has left it.</summary>
    public void appstoreClosed() => Log.Info("AppstoreHandler:: Appstore closed.");

    protected override void Wake()
    {
        if (App.IsEditor)
            Log.Info(NotInEditor);
    }
}
