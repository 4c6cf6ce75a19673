namespace Quenda.Core.QAMode;

/// <summary>A line with a name and its value.</summary>
public sealed class QDQAModeRCParamView : Component
{
    public Label nameText = null!;
    public Label valueText = null!;

    public void SetData(string name, string value) => (nameText.Text, valueText.Text) = (name, value);

    public void SetActive(bool active) => Owner.SetActive(active);
}
