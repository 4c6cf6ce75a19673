using System.Text.Json.Nodes;
using Quenda.RemoteConfig;
using Quenda.RemoteConfig.VHRemoteConfig;
using Quenda.Tools.AppChecker;

namespace Quenda.Core.QAMode;

/// <summary>
/// The testers' way in. On their devices the SDK starts only once this console has a good token and a chosen mode.
/// </summary>
public sealed partial class QDQAModeConsole : Component
{
    public const string QD_QA_APP_ID = "com.quenda.qa";
    public const string QD_QA_APP_SCHEME = "qdqaapp";

    static readonly PerLaunch<QDQAModeConsole?> _instance = new();

    /// <summary>Asked once, so that the core cannot wait for a console that it has not placed.</summary>
    static readonly PerLaunch<bool> isTestersDevice = new(() => App.IsEditor
        ? QDMainSettings.settings?.QaModeInEditor == true
        : QDAppChecker.IsAppInstalled(CurrentPlatform.Is(Platform.IOS) ? QD_QA_APP_SCHEME : QD_QA_APP_ID));

    public QDQAPasskeyScreen passkeyScreen = null!;
    public QDQAManualConfigScreen manualConfigScreen = null!;
    public QDQAModeFloatingMenu floatingMenu = null!;
    public SceneObject screensContainer = null!;
    public SceneObject titleBar = null!;
    public Button shareLogsButton = null!;
    public LogWindow debugLogManager = null!;

    QDQAScreenAbstract[] _screens = [];

    public static bool ShouldStartQAMode => isTestersDevice.Value;

    public static bool IsInQAMode => ShouldStartQAMode && QDQAModePersistenceClient.GetQAMode() != QDQAMode.unknown;

    public static string SharedLogFilePath => Path.Combine(App.DataFolder, "qd_logs.txt");

    /// <summary>
    /// What the remote-configuration client takes for the back office's answer. As on the choice screen, an id counts once
    /// for each kind of variable, and its first entry is the one in force.
    /// </summary>
    public static string GetRCVariablesSetting()
    {
        try
        {
            var text = QDQAModePersistenceClient.GetEnabledVariables();
            var chosen = RemoteEntry.ParseAll(text);
            var distinct = chosen.DistinctBy(variable => (variable.Json.Text(Consts.KEY_TYPE), variable.Id)).ToList();
            if (distinct.Count == chosen.Count)
                return text;

            Log.Warning($"{QDQAModePersistenceClient.EnabledVariablesCachePath} repeats an id; only its first entry is in force.");
            return new JsonArray([.. distinct.Select(variable => variable.Json.DeepClone())]).ToJsonString();
        }
        catch (Exception fault) when (QDQAModePersistenceClient.IsDataFault(fault))
        {
            Log.Error($"{QDQAModePersistenceClient.EnabledVariablesCachePath} cannot be read; no variable is in force.");
            return QDQAModePersistenceClient.NoVariables;
        }
    }

    public void OnShareLogsClick()
    {
        try
        {
            debugLogManager.SaveTo(SharedLogFilePath);
            QDNativeShare.ShareTextFile(SharedLogFilePath);
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            ShowErrorPopup("The logs cannot be saved: " + fault.Message, "OK", null);
        }
    }

    internal static void ApplyAdsSwitch(bool isOn)
    {
        if (isOn)
            QDCore.Instance.RestoreAds();
        else
            QDCore.Instance.RemoveAds();
    }

    protected override void Wake()
    {
        if (_instance.Value.Exists())
            return;

        _instance.Value = this;
        _screens = [passkeyScreen, manualConfigScreen];
        SetVisibleScreen(passkeyScreen);
        loadingPopup.SetActive(false);
        floatingMenu.SetVisible(false);
        foreach (var screen in _screens)
        {
            screen.RequestUpdateLoadingPopup += OnRequestLoadingScreen;
            screen.RequestShowErrorPopup += ShowErrorPopup;
        }

        passkeyScreen.PasskeyVerifySucceeded += OnPasskeyVerifySucceeded;
        manualConfigScreen.ModeConfigCompleted += OnModeConfigCompleted;
        manualConfigScreen.ModeConfigCancelled += OnModeConfigCancelled;
        floatingMenu.RequestReturnToHomeScreen += ReturnToHomeScreen;
        errorPopupButton.AddAction(OnClickErrorPopupButton);
    }

    protected override void Start() => shareLogsButton.AddAction(OnShareLogsClick);

    void SetVisibleScreen(QDQAScreenAbstract? visible)
    {
        foreach (var screen in _screens)
            screen.Owner.SetActive(screen == visible);
        screensContainer.SetActive(visible is not null);
        titleBar.SetActive(visible is not null && visible != manualConfigScreen);
    }

    void OnPasskeyVerifySucceeded()
    {
        if (IsInQAMode)
            OnModeConfigCompleted();
        else
            SetVisibleScreen(manualConfigScreen);
    }

    void OnModeConfigCompleted()
    {
        QDCore.Instance.Initialize();
        ShowGame();
        ApplyAdsSwitch(QDQAModePersistenceClient.GetAdsEnabled());
    }

    void OnModeConfigCancelled() => ShowGame();

    void ShowGame()
    {
        SetVisibleScreen(null);
        floatingMenu.SetVisible(true);
    }

    void ReturnToHomeScreen()
    {
        SetVisibleScreen(manualConfigScreen);
        floatingMenu.SetVisible(false);
    }
}
