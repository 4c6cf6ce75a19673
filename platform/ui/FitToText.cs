namespace Cubevolley.Platform;

/// <summary>Keeps its rectangle as high as the text beside it needs, so that the text grows instead of shrinking.</summary>
public sealed class FitToText : Component
{
    /// <summary>Rounding must not leave the text a hair too high.</summary>
    const float Slack = 1;

    string? fitted;

    protected override void OnEnabled() => Update();

    protected override void Update()
    {
        var label = Owner.Get<Label>();
        if (label.Text != fitted)
            (fitted, label.Rect.Height) = (label.Text, label.PreferredHeight + Slack);
    }
}
