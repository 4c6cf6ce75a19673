using System.Text.Json.Nodes;
using Quenda.RemoteConfig.VHRemoteConfig;

namespace Quenda.Core.QAMode;

/// <summary>One cohort or configuration: its switch and, folded out, what it sets.</summary>
public sealed class QDQAModeRCVariableView() : QDQAFoldoutView(isExpanded: false)
{
    const float bottomPadding = 30;

    public Label titleText = null!;
    public Label subtitleText = null!;
    public Toggle toggle = null!;
    public StackLayout paramViewsContainer = null!;

    readonly ViewList<QDQAModeRCParamView> _paramViews = new();
    string _id = "";
    string _deviceLine = "";

    /// <summary>The tester has flipped the switch.</summary>
    public event Action<string, bool>? ToggleValueChanged;

    protected override float FoldoutHeight =>
        titleText.Owner.Parent!.Get<UiRect>().Height + (_isExpanded ? _paramViews.VisibleHeight + bottomPadding : 0);

    protected override StackLayout Items => paramViewsContainer;

    public void SetData(string id, RemoteEntry variable, QDQAModeRCParamView paramViewPrefab)
    {
        _id = id;
        titleText.Text = QDQAManualConfigController.Title(variable);
        _deviceLine = variable.Json.Text(Consts.KEY_DEVICE_ID) is { Length: > 0 } device ? "Device ID: " + device : "";
        ShowInForceInstead(null);

        var parameters = variable.Json[Consts.KEY_PARAMS] as JsonObject ?? [];
        _paramViews.Show(
            parameters.Select(parameter => parameter.Key),
            () => Scene.Spawn(paramViewPrefab, paramViewsContainer.Owner),
            (line, name) => line.SetData(name, parameters.Text(name)));
        UpdateHeight();
    }

    /// <param name="inForce">The chosen variable of the same name that overrules this one, if there is one.</param>
    public void ShowInForceInstead(RemoteEntry? inForce) => subtitleText.Text = inForce is null
        ? _deviceLine
        : string.Join("; ", new[] { "In force instead: " + QDQAManualConfigController.Describe(inForce), _deviceLine }
            .Where(line => line.Length > 0));

    protected override void Wake()
    {
        base.Wake();
        toggle.ValueChanged += isOn => ToggleValueChanged?.Invoke(_id, isOn);
    }
}
