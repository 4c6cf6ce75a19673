namespace Cubevolley.Game;

/// <summary>The bar of tabs at the bottom of the opening view. Pages slide in from the side on which their tab lies.</summary>
public sealed class MenuTabManager : Component
{
    internal const float SlideSeconds = 0.25f;

    const int HomeIndex = 2;
    const float HiddenBarY = -60;

    public List<MenuTabButton> menuTabButtonList = [];
    public SceneObject menuTabButtonsParentObj = null!;
    public MenuTabButton? selectedMenuTabButton;
    public MenuTabButton? previousSelectedTabButton;

    bool isClosing;

    public void OnClickedMenuTabButton(MenuTabButton menuTabButton)
    {
        if (isClosing || selectedMenuTabButton is not { } previous || menuTabButton == previous)
            return;

        previous.OnDeselected();
        (previousSelectedTabButton, selectedMenuTabButton) = (previous, menuTabButton);

        var side = Math.Sign(menuTabButton.index - previous.index);
        if (side != 0 && menuTabButton.panelObj is { } arriving)
        {
            arriving.Position = PagePlace(side);
            Slide(arriving, 0);
        }

        if (side != 0 && previous.panelObj is { } leaving)
            Slide(leaving, -side).OnComplete(() => leaving.SetActive(false));
        menuTabButton.OnSelected();
    }

    public void CloseMenuTabManager()
    {
        isClosing = true;
        menuTabButtonsParentObj.TweenPosition(Axis.Y, HiddenBarY, SlideSeconds).OnComplete(() => Owner.SetActive(false));
    }

    protected override void Start()
    {
        foreach (var (index, tab) in menuTabButtonList.Index())
            (tab.index, tab.menuTabManager) = (index, this);
        selectedMenuTabButton = previousSelectedTabButton = menuTabButtonList[HomeIndex];
        selectedMenuTabButton.OnSelected();
    }

    /// <summary>Ends an earlier slide first, which would otherwise switch off a page that has been chosen again.</summary>
    static Tween Slide(SceneObject page, int toSide)
    {
        page.KillTweens();
        page.SetActive(true);
        return page.TweenPosition(PagePlace(toSide), SlideSeconds);
    }

    /// <param name="side">−1 is just off the screen's left, 1 off its right.</param>
    static Vector3 PagePlace(int side) => new(Screen.Size * new Vector2(0.5f + side, 0.5f), 0);
}
