namespace Cubevolley.Game;

/// <summary>The one controller of a level's screen interface.</summary>
public sealed partial class UIManager : SoleComponent<UIManager>
{
    const float NoThanksDelay = 2.25f;

    public SceneObject levelEndNormalCubeUIObjPrefab = null!;
    public SceneObject giftNormalCubeUIObjPrefab = null!;
    public SceneObject giftRainbowCubeUIObjPrefab = null!;
    public SceneObject giftBombCubeUIObjPrefab = null!;
    public SceneObject comboTextObjPrefab = null!;
    public EraUI eraUIObjPrefab = null!;
    public CollectableUI coinRewardUIObjPrefab = null!;
    public Slider? gunLevelSlider;

    // Looked up at each use, since others call in from their own start, which may come before ours.
    static CanvasManager canvasManager => CanvasManager.Instance;

    static GeneralControl Control => GeneralControl.Instance;

    /// <summary>Pops an object in; the button, if there is one, follows a while later.</summary>
    public void OpenUIObj(SceneObject UIObject, Button? noThanksButton = null)
    {
        PopMotion.Of(UIObject).Open();
        if (noThanksButton is not null)
            Run(IEOpenGetButton(noThanksButton));
    }

    /// <summary>Pops an object out. Its buttons are deaf from now on; it ends switched off, at its full scale.</summary>
    public void CloseUIObj(SceneObject UIObject, Action? onCompleteAction = null) =>
        PopMotion.Of(UIObject).Close(onCompleteAction);

    public void OpenPanel(Panel panel, Button? noThanksButton = null)
    {
        panel.Owner.SetActive(true);
        OpenUIObj(panel.panelContent, noThanksButton);
    }

    public void ClosePanel(Panel panel) => CloseUIObj(panel.panelContent, () => panel.Owner.SetActive(false));

    protected override void Start()
    {
        // Not on waking: the owners of these events may not have woken by then.
        GeneralControl.onRunSection += OpenTaptoStartText;
        GeneralControl.onStartRun += CloseUIOnRun;
        GeneralControl.onStartRun += CloseTaptoStartText;
        GeneralControl.onStartMerge += CloseMenuTabManager;
        GeneralControl.onStartMerge += CloseTaptoStartText;
        GameManager.onLevelFinished += OpenRateUsPanel;

        SetActiveStartRunButton(false);
        canvasManager.doubleGunSideButton.Owner.SetActive(false);
        canvasManager.capacitySideButton.Owner.SetActive(false);
        LoadSideButtons(DataManager.Instance);
        LoadFreeEnergy(DataManager.Instance);
        OpenTaptoStartText();
    }

    static IEnumerator<Wait> IEOpenGetButton(Button button)
    {
        yield return Wait.Seconds(NoThanksDelay);
        button.Owner.SetActive(true);
    }

    static bool IsOpen(Panel panel) => panel.Owner.IsActive && PopMotion.Of(panel.panelContent).IsOpen;

    static SceneObject AddRow(SceneObject template, SceneObject list, string text)
    {
        var row = Scene.Spawn(template, list);
        row.GetBelow<Label>().Text = text;
        return row;
    }

    /// <summary>The rows are hidden as well, so that they take no room beside the new ones for the rest of the frame.</summary>
    static void ClearRows(SceneObject list)
    {
        HideChildren(list);
        list.DestroyChildren();
    }

    static void HideChildren(SceneObject parent)
    {
        foreach (var child in parent.Children)
            child.SetActive(false);
    }

    static void ShowCube(SceneObject icon, string number, Color color)
    {
        icon.GetBelow<Image>().Color = color;
        icon.GetBelow<Label>().Text = number;
    }
}
