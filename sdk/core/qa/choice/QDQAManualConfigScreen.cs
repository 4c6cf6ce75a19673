using Quenda.RemoteConfig.VHRemoteConfig;

namespace Quenda.Core.QAMode;

/// <summary>The tester's home screen, on which the cohorts and configurations of this device are chosen.</summary>
public sealed class QDQAManualConfigScreen : QDQAScreenAbstract
{
    public QDQAModeAdsToggle adsToggle = null!;
    public Button liveButton = null!;
    public Button clearAllButton = null!;
    public Button submitButton = null!;
    public Button cancelButton = null!;
    public Label selectionCountText = null!;
    public QDQAModeGroupedRCVariablesView groupVariablesViewPrefab = null!;
    public SceneObject restartInfoView = null!;
    public StackLayout abTestViewsParent = null!;
    public StackLayout groupedConfigViewsParent = null!;
    public UiRect sectionHeaderReference = null!;
    public StackLayout scrollViewContent = null!;

    readonly QDQAManualConfigController _controller = new();
    readonly ViewList<QDQAModeGroupedRCVariablesView> _abTestViews = new();
    readonly ViewList<QDQAModeGroupedRCVariablesView> _groupedConfigViews = new();

    /// <summary>The choice that was submitted is the one in force.</summary>
    public event Action? ModeConfigCompleted;

    public event Action? ModeConfigCancelled;

    protected override void Wake()
    {
        liveButton.ReplaceActions(_controller.SetToLiveVariables, UpdateUI);
        clearAllButton.ReplaceActions(_controller.ClearSelection, UpdateUI);
        submitButton.AddAction(() => Attempt("The choice cannot be saved: ", Submit));
        cancelButton.AddAction(() => ModeConfigCancelled?.Invoke());
        restartInfoView.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Attempt("A stored file cannot be read: ", _controller.LoadCachedRemoteVariables);
        submitButton.Interactable = _controller.HasVariables;
        adsToggle.SetState(_controller.GetCachedAdsEnabled());
        UpdateUI();
    }

    void Attempt(string failure, Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault) when (QDQAModePersistenceClient.IsDataFault(fault))
        {
            ShowErrorPopup(failure + fault.Message, "OK", null);
        }
    }

    void Submit()
    {
        if (_controller.Submit(adsToggle.GetState()))
            restartInfoView.SetActive(true);
        else
            ModeConfigCompleted?.Invoke();
    }

    void UpdateUI()
    {
        ShowGroups(Consts.VALUE_ABTEST, _controller.ABTests, OnCohortToggleChanged);
        ShowGroups(Consts.VALUE_CONFIG, _controller.GroupedConfigs, OnConfigToggleChanged);
        UpdateSelectionCount();
        cancelButton.Owner.SetActive(_controller.HasEverBeenSetup());
    }

    void UpdateSelectionCount() => selectionCountText.Text = $"{_controller.EnabledVariablesCount} selected";

    void OnCohortToggleChanged(string id, bool isOn)
    {
        _controller.OnCohortToggleChanged(id, isOn);
        UpdateUI();
    }

    /// <summary>Any other row of the same name may have come into force or gone out of it.</summary>
    void OnConfigToggleChanged(string id, bool isOn)
    {
        _controller.OnConfigToggleChanged(id, isOn);
        UpdateUI();
    }

    void ShowGroups(string kind, SortedDictionary<string, List<RemoteEntry>> groups, Action<string, bool> onToggled)
    {
        var (views, parent) = Section(kind);
        views.Show(groups, MakeView, (view, group) => view.UpdateView(group.Key, group.Value));
        OnChildHeightChanged(kind);

        QDQAModeGroupedRCVariablesView MakeView()
        {
            var view = Scene.Spawn(groupVariablesViewPrefab, parent.Owner);
            view.VariableToggleChanged += onToggled;
            view.HeightChanged += () => OnChildHeightChanged(kind);
            view._isVariableOn = _controller.IsVariableEnabled;
            view._inForceInstead = _controller.InForceInstead;
            return view;
        }
    }

    void OnChildHeightChanged(string kind)
    {
        var (views, parent) = Section(kind);
        parent.Owner.Get<UiRect>().Height = views.VisibleHeight + sectionHeaderReference.Height;
        scrollViewContent.Rebuild();
    }

    (ViewList<QDQAModeGroupedRCVariablesView> Views, StackLayout Parent) Section(string kind) =>
        kind == Consts.VALUE_ABTEST ? (_abTestViews, abTestViewsParent) : (_groupedConfigViews, groupedConfigViewsParent);
}
