namespace Cubevolley.Content;

/// <summary>
/// A big green PLAY must play. While this tab is the chosen one a press goes through it to the scene, where it is the
/// level's first tap.
/// </summary>
sealed class PlayTab : Component
{
    protected override void Update()
    {
        var tab = Owner.Get<MenuTabButton>();
        Owner.Get<Image>().TakesPointer = tab.menuTabManager?.selectedMenuTabButton != tab;
    }
}
