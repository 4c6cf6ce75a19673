using Quenda.Tools.Debugging;

namespace Quenda.Core.QAMode;

/// <summary>
/// The tester's tools over the running game. It hangs from its parent's top right corner, and any part of it drags it.
/// </summary>
public sealed class QDQAModeFloatingMenu : Component
{
    const int ButtonsCount = 5;
    const float Margin = 40;

    public UIDrag expandCollapseHandle = null!;
    public UIDrag adsHandle = null!;
    public UIDrag logsHandle = null!;
    public UIDrag debugHandle = null!;
    public UIDrag homeHandle = null!;
    public UIDrag bgHandle = null!;
    public Image expandCollapseImage = null!;
    public Picture menuOpenedSprite = null!;
    public Picture menuCollapsedSprite = null!;
    public QDQAModeAdsToggle adsToggle = null!;
    public QDDebugConsoleBuilder debugConsoleBuilder = null!;

    bool _isExpanded;
    StackLayout _verticalLayoutGroup = null!;

    public event Action? RequestReturnToHomeScreen;

    public void SetVisible(bool visible)
    {
        Owner.SetActive(visible);
        if (visible)
            UpdateViews();
    }

    protected override void Wake()
    {
        _verticalLayoutGroup = Owner.Get<StackLayout>();
        expandCollapseHandle.Clicked += ExpandCollapse;
        adsToggle.ValueChanged += ToggleAds;
        adsHandle.Clicked += adsToggle.ToggleAds;
        logsHandle.Clicked += debugConsoleBuilder.ToggleLogsUI;
        debugHandle.Clicked += debugConsoleBuilder.ToggleDebugMenu;
        homeHandle.Clicked += () => RequestReturnToHomeScreen?.Invoke();
        foreach (var handle in (UIDrag[])[expandCollapseHandle, adsHandle, logsHandle, debugHandle, homeHandle, bgHandle])
            handle.FinishedDragging += KeepWithinBoundary;
    }

    void ExpandCollapse()
    {
        _isExpanded = !_isExpanded;
        UpdateViews();
    }

    void ToggleAds(bool isOn)
    {
        UpdateViews();
        QDQAModeConsole.ApplyAdsSwitch(isOn);
    }

    /// <summary>Near the bottom the menu is pushed up as it opens, so that every button stays within reach.</summary>
    void UpdateViews()
    {
        expandCollapseImage.Picture = _isExpanded ? menuOpenedSprite : menuCollapsedSprite;
        var buttons = _isExpanded ? ButtonsCount : 1;
        var height = expandCollapseHandle.Owner.Get<UiRect>().Height * buttons +
            _verticalLayoutGroup.Spacing * (buttons - 1) + _verticalLayoutGroup.Padding * 2;
        ViewAnimation.AnimateRectHeight(this, height, ViewAnimation.UsualSeconds, KeepWithinBoundary);
    }

    void KeepWithinBoundary()
    {
        var menu = Owner.Get<UiRect>();
        var farthest = new Vector2(Margin) - Owner.Parent!.Get<UiRect>().Size + menu.Size;
        menu.AnchoredPosition = Vector2.Clamp(menu.AnchoredPosition, farthest, new(-Margin));
        _verticalLayoutGroup.Rebuild();
    }
}
