using Quenda.RemoteConfig.VHRemoteConfig;

namespace Quenda.Core.QAMode;

/// <summary>The cohorts of one test, or the configurations of one build.</summary>
public sealed class QDQAModeGroupedRCVariablesView() : QDQAFoldoutView(isExpanded: true)
{
    public Label nameText = null!;
    public StackLayout itemViewsParent = null!;
    public QDQAModeRCVariableView rcVariableViewPrefab = null!;
    public QDQAModeRCParamView paramViewPrefab = null!;
    public UiRect collapsedHeightReference = null!;

    internal Func<string, bool> _isVariableOn = _ => false;
    internal Func<RemoteEntry, RemoteEntry?> _inForceInstead = _ => null;

    readonly ViewList<QDQAModeRCVariableView> _itemViews = new();

    public event Action<string, bool>? VariableToggleChanged;

    protected override float FoldoutHeight => collapsedHeightReference.Height + (_isExpanded ? _itemViews.VisibleHeight : 0);

    protected override StackLayout Items => itemViewsParent;

    public void UpdateView(string title, List<RemoteEntry> variables)
    {
        nameText.Text = title;
        _itemViews.Show(variables, MakeRow, (row, variable) =>
        {
            row.SetData(variable.Id, variable, paramViewPrefab);
            row.toggle.SetSilently(_isVariableOn(variable.Id));
            row.ShowInForceInstead(_inForceInstead(variable));
        });
        UpdateHeight();
    }

    QDQAModeRCVariableView MakeRow()
    {
        var row = Scene.Spawn(rcVariableViewPrefab, itemViewsParent.Owner);
        row.ToggleValueChanged += (id, isOn) => VariableToggleChanged?.Invoke(id, isOn);
        row.HeightChanged += UpdateHeight;
        return row;
    }
}
