namespace Cubevolley.Game;

/// <summary>One tab. While it is the chosen one its icon stands raised over its caption.</summary>
public sealed class MenuTabButton : Component
{
    const float Seconds = MenuTabManager.SlideSeconds;
    const float SelectedIconScale = 1.15f;

    /// <summary>The tab's page, if it has one.</summary>
    public SceneObject? panelObj;

    public Image buttonIcon = null!;
    public Label buttonText = null!;
    public Color selectedColor;

    /// <summary>A sibling of the icon, at the height to which it rises.</summary>
    public SceneObject selectedIconPoint = null!;

    public MenuTabManager? menuTabManager;
    public int index;

    Image backgroundImage = null!;
    Color deselectedColor;
    Vector3 iconFirstPos;

    public void OnClickedButton() => menuTabManager?.OnClickedMenuTabButton(this);

    public void OnSelected()
    {
        TweenLook(selectedIconPoint.LocalPosition.Y, SelectedIconScale, selectedColor);
        buttonText.Owner.SetActive(true);
        buttonText.TweenAlpha(0, 0.05f).OnComplete(() => buttonText.TweenAlpha(1, Seconds));
    }

    public void OnDeselected()
    {
        TweenLook(iconFirstPos.Y, 1, deselectedColor);
        buttonText.Owner.SetActive(false);
    }

    protected override void Wake()
    {
        Owner.Get<Button>().AddAction(OnClickedButton);
        backgroundImage = Owner.Get<Image>();
        deselectedColor = backgroundImage.Color;
    }

    protected override void Start() => iconFirstPos = buttonIcon.Owner.LocalPosition;

    // In the tab's own space, so that the icon keeps its place while the bar slides away.
    void TweenLook(float iconY, float iconScale, Color background)
    {
        buttonIcon.Owner.TweenLocalPosition(Axis.Y, iconY, Seconds);
        buttonIcon.Owner.TweenScale(iconScale, Seconds);
        backgroundImage.TweenColor(background, Seconds);
    }
}
