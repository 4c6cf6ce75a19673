/*
 * Lays out the player's current world as a grid of cards, one for each era, under a line with the
 * world's level. Wake reads the world and the current era from WorldManager, and Card builds each
 * card with a locked and an open face, both made by AddFace. The position of the current era in
 * the list decides which cards count as opened. The save is read just once, in Wake, so later
 * progress does not change a page that is already built.
 */
namespace Cubevolley.Content;

/// <summary>A card for each era of the player's world. It is laid out when first shown, since it depends on the save.</summary>
sealed class WarriorsPage : Component
{
    const string Advice = "Shoot through to the very end of a run to win the next warrior.";

    static readonly Vector2 CardSize = new(460, 570);
    static readonly Place Status = Place.Bottom(0, 66, 340, 76);

    protected override void Wake()
    {
        var world = WorldManager.Instance.GetCurrentWorld();
        // Eras up to this index are opened and the one at it is equipped. An era missing from the
        // list gives -1, which leaves every card locked.
        var equipped = world.eraList.IndexOf(WorldManager.Instance.GetCurrentEra());
        Owner.AddText("World", $"LIFE {world.worldLevel}", 56, Place.Top(0, -225, 600, 70), Palette.Gold);
        foreach (var (index, era) in world.eraList.Index())
        {
            // Even indexes go left and odd ones right, and the integer division steps down a row
            // every two cards: index 3 lands at x 252, y -1204. Two rows end at 1489, above the
            // advice at 1595; a fifth card would be centred at 1818, below it.
            var card = Card(era, Place.Top(index % 2 == 0 ? -252 : 252, -590 - index / 2 * 614, CardSize.X, CardSize.Y));
            card.isOpened = card.isPurchased = index <= equipped;
            card.isEquipped = index == equipped;
            Owner.AddChild(card.Owner);
        }

        Owner.AddParagraph("Advice", Advice, 44, Place.Top(0, -1595, 860, 120)).Color = Color.White;
    }

    static ShopItem Card(Era era, Place place)
    {
        var card = place.Build(era.eraName);
        // Added first so that it lies behind both faces. It reaches 14 beyond the card on each
        // side, and its corner radius of 62 is the faces' 48 plus that 14, so the rim has an even
        // width.
        var glow = card.AddBox("Glow", Palette.Gold, Place.Fill(-14), 62);
        glow.Enabled = false;

        var locked = AddFace(card, "Locked", era, Silhouette(EraPortrait.Of(era)), Palette.Grey.Lighter(0.45f), Palette.Grey);
        locked.AddIcon("Lock", Icons.Lock, Place.Bottom(0, 112, 136, 136));

        var open = AddFace(card, "Open", era, EraPortrait.Of(era), Palette.Cream, era.eraUIObjBackgroundColor);
        var power = open.AddParagraph("Power", "", 42, Place.Bottom(0, 146, 400, 56));
        power.Weight = FontWeight.Heavy;
        var price = AddStatus(open, "", Palette.Orange);
        return card.Add(new ShopItem
        {
            powerPropertyFactor = era.maxPowerUpFactor,
            outline = glow,
            openedItem = open,
            closedItem = locked,
            powerPropertyText = power,
            moneyTextObj = price,
            moneyText = price.GetBelow<Label>(),
            ownedTextObj = AddStatus(open, "OWNED", Palette.Blue),
            equippedTextObj = AddStatus(open, "EQUIPPED", Palette.Green),
        });
    }

    static SceneObject AddFace(SceneObject card, string name, Era era, Picture portrait, Color paper, Color backdrop)
    {
        var face = card.AddBox(name, paper, Place.Fill(), 48, Widgets.InkWidth).Owner;
        var window = face.AddBox("Window", backdrop, Place.Top(0, -196, CardSize.X - 48, 344), 32);
        window.Shade = 0.2f;
        window.Owner.AddPicture(portrait, 250, 0, 36);
        window.Owner.AddText("Name", era.eraName, 56, Place.Bottom(0, 46, 370, 70));
        return face;
    }

    static Picture Silhouette(Picture picture)
    {
        // Fill and outline get the same colour in every layer, so the inner detail disappears and
        // the shape alone remains. The layers are copies, which leaves the portrait used on the
        // open face as it was.
        var shade = Color.Lerp(Palette.Grey, Palette.Ink, 0.62f);
        return new([.. picture.Layers.ToArray().Select(layer => layer with { Fill = shade, OutlineColor = shade })]);
    }

    static SceneObject AddStatus(SceneObject face, string text, Color color)
    {
        // The price, OWNED and EQUIPPED pills share this one spot and all start hidden, so no more
        // than one should be shown at a time.
        var pill = face.AddBox("Status", color, Status, 38).Owner.Hidden();
        pill.AddText("Text", text, 44, Place.Fill(20, 4, 20, 4));
        return pill;
    }
}
