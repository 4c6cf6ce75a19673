/*
 * Builds the card template that the machines hand to their reels, once through Built. Build lays
 * out the card and gives its SlotElement the text, images and anchor to fill in, along with
 * separate icon objects for the cube and for each power-up.
 */
namespace Cubevolley.Content;

/// <summary>The card that a reel shows for each reward, and the icons that go on it and fly off it.</summary>
static class SlotSymbols
{
    public const float Width = 252;
    public const float Height = 340;

    static readonly PerLaunch<SlotElement> Built = new(Build);

    public static SlotElement Template => Built.Value;

    static SlotElement Build()
    {
        var symbol = Place.Center(0, 0, Width, Height).Build("Symbol");
        var card = symbol.AddBox("Card", Color.White, Place.Fill(), 26);
        // Leaves 8 of the card showing at the sides and bottom and a band of 66 on top, where the
        // badge and the type text sit. The paper thus spans -162 to 104, and IconPoint at -28 is
        // practically its middle.
        symbol.AddBox("Paper", Palette.Cream, Place.Fill(8, 8, 8, 66), 20).Shade = 0.06f;
        var badge = symbol.AddBox("Badge", Color.White, Place.At(0, 1, 34, -34, 50, 50), 25, outline: 4);
        return symbol.Add(new SlotElement
        {
            backgroundImage1 = card,
            backgroundImage2 = badge,
            elementLevelColors = [.. RollTiers.Colors],
            elementLevelText = badge.Owner.AddText("Level", "1", 34, Place.Fill()),
            elementTypeText = symbol.AddText("Type", "COIN", 34, Place.Top(28, -34, 176, 50)),
            iconPoint = symbol.AddChild("IconPoint", new(0, -28, 0)),
            coinDefaultIconPrefab = CubeIcon(),
            fireRateIconPrefab = PowerUpIcon(Icons.FireRate),
            damageIconPrefab = PowerUpIcon(Icons.Damage),
            fireRangeIconPrefab = PowerUpIcon(Icons.Range),
            doubleShootChanceIconPrefab = PowerUpIcon(Icons.Double),
            tripleShootChanceIconPrefab = PowerUpIcon(Icons.Triple),
            quadraShootChanceIconPrefab = PowerUpIcon(Icons.Quadra),
        });
    }

    /// <summary>
    /// The icon has no parent here, since it is handed over as a prefab and is not part of the
    /// card.
    /// </summary>
    static SceneObject CubeIcon()
    {
        var icon = new SceneObject("CubeIcon");
        icon.AddIcon("Cube", Icons.Cube, Place.Center(0, 0, 214, 214));
        icon.AddText("Level", "1", 96, Place.Center(0, 15, 150, 120));
        return icon;
    }

    static SceneObject PowerUpIcon(Picture picture)
    {
        var icon = new SceneObject("PowerUpIcon");
        icon.AddIcon("Picture", picture, Place.Center(0, 60, 138, 138));
        // Starts empty, below the picture. It is 226 wide, which keeps it within the paper's 236.
        var amount = icon.AddParagraph("Amount", "", 42, Place.Center(0, -68, Width - 26, 122));

        // The outline is lost on the card, and keeps the text readable on its flight over the road.
        (amount.Weight, amount.OutlineColor, amount.OutlineWidth) = (FontWeight.Heavy, Palette.Cream, 5);
        return icon;
    }
}
