using System.Net.NetworkInformation;

namespace Cubevolley.Game;

/// <summary>The boot scene's last resort: if nothing else has opened a level after its waits, it opens the saved one.</summary>
public sealed class LevelLoader : Component
{
    /// <summary>A panel with one button, needed only where <see cref="hasInternet"/> is cleared.</summary>
    public SceneObject? noInternetPanelObj;

    public bool hasInternet = true;

    public void OpenUIObj(SceneObject obj) => obj.PopIn();

    protected override void Start() => Run(IELoadScene(Math.Max(LevelManager.SavedLevel, 1)));

    IEnumerator<Wait> IELoadScene(int levelIndex)
    {
        if (App.IsEditor)
        {
            yield return Wait.Seconds(2);
        }
        else
        {
            yield return Wait.Seconds(1.5f);
            if (hasInternet || noInternetPanelObj is null)
            {
                yield return Wait.Seconds(4);
            }
            else
            {
                OpenUIObj(noInternetPanelObj);
                noInternetPanelObj.GetBelow<Button>().ReplaceActions(CheckInternetConnection);
                yield return Wait.Until(() => hasInternet);
                yield return Wait.Seconds(6);
            }

            yield return Wait.Seconds(6);
        }

        Scene.Load(levelIndex);
    }

    void CheckInternetConnection()
    {
        hasInternet = NetworkInterface.GetIsNetworkAvailable();
        if (hasInternet)
            noInternetPanelObj?.SetActive(false);
        Log.Info(hasInternet ? "Has Internet" : "No Internet");
    }
}
