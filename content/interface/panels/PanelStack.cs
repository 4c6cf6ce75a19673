namespace Cubevolley.Content;

/// <summary>
/// Shows one panel at a time. A run can end with a new era, a gift, a rating and the success panel all open at once;
/// those behind the foremost wait unseen until it has been answered.
/// </summary>
sealed class PanelStack : Component
{
    /// <summary>Some panels pop in as a whole; their backdrop must cover the screen at a tenth of its size.</summary>
    const float BackdropOverhang = 5 * Screen.Height;

    /// <summary>Holds the texts that tell the player what to do, which would be wrong while a panel is up.</summary>
    public SceneObject Prompts = null!;

    /// <summary>Panels that open late, and wait for the end of the run rather than blind a squad that is under way.</summary>
    public List<SceneObject> Latecomers = [];

    /// <summary>Adds a closed, modal panel in front of the others.</summary>
    /// <returns>Its card, whose parent is the panel's own object.</returns>
    public SceneObject AddPanel(string name, string title, Color color, float height)
    {
        // The game switches the panel; only the slot around it is ours to switch.
        var panel = Owner.AddGroup($"{name}Slot", Place.Fill()).AddGroup(name, Place.Fill()).Hidden();
        var backdrop = panel.AddBox("Backdrop", Palette.Dim, Place.Fill(-BackdropOverhang));
        backdrop.TakesPointer = true;
        var card = panel.AddCard("Card", title, color, Place.Center(0, 0, 920, height));
        backdrop.Owner.Add(new Dimmer { Card = card });
        return card;
    }

    protected override void Update()
    {
        var isRunning = GeneralControl.Instance.startRun && !GameManager.Instance.levelEnd;
        var isCovered = false;
        for (var i = Owner.Children.Count - 1; i >= 0; i--)
        {
            var slot = Owner.Children[i];
            var panel = slot.Children[0];
            slot.SetActive(!isCovered && !(isRunning && Latecomers.Contains(panel)));
            isCovered |= panel.IsActiveInScene;
        }

        Prompts.SetActive(!isCovered);
    }
}
