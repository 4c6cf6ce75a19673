namespace Quenda.Tools.Debugging;

public sealed record DebugElement(string moduleName, SceneObject? debugPanel);

/// <summary>The debug menu: a pager over the modules' panels. It also switches the log window.</summary>
public sealed class QDDebugConsoleBuilder : Component
{
    public SceneObject container = null!;

    /// <summary>The parent of the panels.</summary>
    public SceneObject menuButtons = null!;

    public Label moduleNameText = null!;
    public Button previousButton = null!;
    public Button nextButton = null!;

    /// <summary>The panels' templates. An entry without one gets no page.</summary>
    public List<DebugElement> menus = [];

    public Picture spriteOpenIcon = null!;
    public Picture spriteCloseIcon = null!;
    public Button uiToggleButton = null!;
    public Button? hideDebugMenu;
    public QDDebugConsole console = null!;
    public SceneObject? debugMenuLayout;
    public LogWindow DebugLogManager = null!;

    readonly List<DebugElement> pool = [];
    Image? uiToggleButtonImage;
    bool isOpen;
    int _currentIndex;

    public void ToggleDebugMenu()
    {
        isOpen = !isOpen;
        uiToggleButtonImage?.Picture = isOpen ? spriteCloseIcon : spriteOpenIcon;
        debugMenuLayout?.SetActive(isOpen);
    }

    public void ToggleLogsUI()
    {
        if (DebugLogManager.IsVisible)
            DebugLogManager.Hide();
        else
            DebugLogManager.Show();
    }

    public void ShowPrevious() => TurnPage(-1);

    public void ShowNext() => TurnPage(1);

    protected override void Wake()
    {
        container.SetActive(false);
        console.Init();
        uiToggleButtonImage = uiToggleButton.Owner.FindAllBelow<Image>().Find(image => image.Picture is not null);
        uiToggleButton.AddAction(ToggleDebugMenu);
        hideDebugMenu?.AddAction(ToggleDebugMenu);
    }

    protected override void Start()
    {
        previousButton.AddAction(ShowPrevious);
        nextButton.AddAction(ShowNext);
        foreach (var (name, template) in menus)
        {
            if (template is null)
                continue;
            var panel = Scene.Spawn(template, menuButtons);
            panel.SetActive(false);
            pool.Add(new(name, panel));
        }

        TurnPage(0);
    }

    void TurnPage(int step)
    {
        if (pool.Count == 0)
            return;

        pool[_currentIndex].debugPanel?.SetActive(false);
        _currentIndex = (_currentIndex + step + pool.Count) % pool.Count;
        moduleNameText.Text = pool[_currentIndex].moduleName;
        pool[_currentIndex].debugPanel?.SetActive(true);
    }
}
