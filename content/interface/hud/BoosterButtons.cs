namespace Cubevolley.Content;

/// <summary>The rainbow and the bomb in the bottom corners of the merge section.</summary>
static class BoosterButtons
{
    const int RainbowLevel = 2;
    const int BombLevel = 5;

    static readonly Place Badge = Place.At(1, 1, -26, -18, 80, 80);

    public static void AddTo(SceneObject canvas)
    {
        // The manager and its counts must be awake while the buttons are out of sight.
        var manager = canvas.AddGroup("Boosters", Place.Fill());
        var buttons = manager.AddGroup("Buttons", Place.Fill()).Hidden();
        manager.Add(new BoosterManager
        {
            boosterParentTr = buttons,
            boosterList =
            [
                AddBooster(buttons, Booster.BoosterType.RainbowCoin, Icons.Rainbow, Palette.Blue, RainbowLevel, x: -416),
                AddBooster(buttons, Booster.BoosterType.BombCoin, Icons.Bomb, Palette.Orange, BombLevel, x: 416),
            ],
        });
    }

    static Booster AddBooster(SceneObject parent, Booster.BoosterType type, Picture icon, Color color, int opensAt, float x)
    {
        var button = parent.AddButton($"{type}", "", color, Place.Bottom(x, 116, 208, 196));
        var open = button.Face!.AddGroup("Open", Place.Fill());
        open.AddPicture(icon, 132);

        var count = open.AddBox("Count", Palette.Red, Badge, 42, Widgets.InkWidth).Owner;

        // Boosters are won and never sold, so the price tag is simply the badge of an empty one.
        var price = open.AddBox("Empty", Palette.Grey, Badge, 42, Widgets.InkWidth).Owner;

        var locked = button.Face!.AddGroup("Closed", Place.Fill());
        locked.AddIcon("Lock", Icons.Lock, Place.Top(0, -52, 72, 72));
        var unlockText = locked.AddText("Unlock", "", 32, Place.Bottom(0, 50, 184, 78));
        unlockText.Wraps = true;

        return button.Owner.Add(new Booster
        {
            boosterType = type,
            openinLevel = opensAt,
            button = button,
            openView = open,
            closeView = locked,
            unlockText = unlockText,
            countText = count.AddText("Number", "1", 52, Place.Fill(12, 4, 12, 4)),
            priceSection = price,
            priceText = price.AddText("Number", "0", 52, Place.Fill(12, 4, 12, 4)),
        });
    }
}
