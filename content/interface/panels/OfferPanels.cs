/*
 * Builds four closed panels that each offer a reward for watching an ad. Three of them get card,
 * spotlight, pitch and buttons from Offer and then only add pictures to the prize group it
 * returns. FreeEnergy builds its own card, because it needs two states, ready and waiting, and a
 * close button. The buttons get no action here; the Panel component passes them on.
 */
namespace Cubevolley.Content;

/// <summary>The panels that offer something for an ad.</summary>
static class OfferPanels
{
    public static Panel SecondWarrior(PanelStack stack)
    {
        var (panel, prize) = Offer(stack, "SecondWarriorPanel", "SECOND WARRIOR", Palette.Blue,
            "Watch an ad and a second warrior joins you for this run.");
        // Later pictures lie over earlier ones, so the larger portrait on the right stands in
        // front.
        prize.AddPortrait(270, -110, 25);
        prize.AddPortrait(310, 95, -20);
        return panel;
    }

    public static Panel StarCapacity(PanelStack stack)
    {
        var (panel, prize) = Offer(stack, "StarCapacityPanel", "FOURTH STAR", Palette.Orange,
            "Watch an ad and cubes on the track can earn a fourth star.");
        // Places three small stars in a shallow arc, at (-130, -100), (0, -125) and (130, -100).
        // The large one above them is the fourth that the title promises.
        for (var star = -1; star <= 1; star++)
            prize.AddPicture(Icons.Star, 130, star * 130, -125 + Math.Abs(star) * 25);
        prize.AddPicture(Icons.Star, 260, 0, 70);
        return panel;
    }

    public static Panel LimitlessCubes(PanelStack stack)
    {
        var (panel, prize) = Offer(stack, "LimitlessCubesPanel", "LIMITLESS CUBES", Palette.Pink,
            "Watch an ad and shoot free cubes for 15 seconds.");
        prize.AddPicture(Icons.Cubes, 290, 0, 35);
        prize.AddPicture(Icons.Infinity, 250, 0, -115);
        return panel;
    }

    public static Panel FreeEnergy(PanelStack stack)
    {
        var card = stack.AddPanel("FreeEnergyPanel", "FREE ENERGY", Palette.Orange, 1000);
        var prize = card.AddSpotlight(340, 500, Palette.Gold);
        prize.AddPicture(Icons.Energy, 340);
        prize.AddText("Amount", "+1", 110, Place.Center(135, -95, 170, 130));

        // Ready and Waiting both fill the card and use the same places, the clock standing where
        // the button was, so just one may be visible. The watch button is a child of Ready and
        // disappears with it, while the close button belongs to the card and stays in both states.
        var ready = card.AddGroup("Ready", Place.Fill());
        ready.AddSentence("Watch an ad for one energy.", 675);

        var waiting = card.AddGroup("Waiting", Place.Fill()).Hidden();
        var clock = waiting.AddBox("Clock", Palette.Sand, CardParts.MainButton, 44).Owner;
        clock.AddText("Time", "10h 00m", 80, Place.Fill(160, 10, 50, 10));
        clock.AddIcon("Icon", Icons.Clock, Place.Left(105, 0, 112, 112));
        waiting.AddSentence("Your next free energy is ready in", 675);

        return card.Parent!.Add(new Panel
        {
            panelContent = card,
            getFreeEnergyActiveViewObj = ready,
            getFreeEnergyTimerViewObj = waiting,
            getRewardButton = ready.AddAdButton("WatchButton", "WATCH AD", CardParts.MainButton),
            closeButton = card.AddCloseButton("CloseButton"),
        });
    }

    /// <summary>
    /// Returns the Panel for the caller to hand on, and the prize group, which sways in the
    /// spotlight and is still empty. Pictures added to that group sway with it.
    /// </summary>
    static (Panel Panel, SceneObject Prize) Offer(PanelStack stack, string name, string title, Color color, string pitch)
    {
        var card = stack.AddPanel(name, title, color, 1000);
        var prize = card.AddSpotlight(340, 500, color);
        card.AddSentence(pitch, 675);

        // Under the card, which then has no hole in it while this button is still hidden.
        var noThanks = card.AddButton("NoThanksButton", "NO THANKS", Palette.Green, Place.Bottom(0, -130, 480, 136)).Hidden();
        // The button is hidden until something switches it on, and that is when Entrance lets it
        // pop in.
        noThanks.Owner.Add<Entrance>();
        return (card.Parent!.Add(new Panel
        {
            panelContent = card,
            getRewardButton = card.AddAdButton("WatchButton", "WATCH AD", CardParts.MainButton),
            noThanksbutton = noThanks,
        }), prize);
    }
}
