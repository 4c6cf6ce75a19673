/*
 * Builds a card with two groups in the same space: the rating with its stars and buttons, and the
 * thanks, hidden at first. It makes no Panel component; the objects go into the CanvasManager's
 * fields instead, and no button or star gets an action here.
 */
namespace Cubevolley.Content;

/// <summary>Five stars to choose from, and the word of thanks that takes their place.</summary>
static class RateUsPanel
{
    const int StarCount = 5;

    public static void AddTo(PanelStack stack, CanvasManager registry)
    {
        var card = stack.AddPanel("RateUsPanel", "HAVING FUN?", Palette.Orange, 720);
        var rating = card.AddGroup("Rating", Place.Fill());
        rating.AddSentence($"Tap a star to rate {App.Name}.", 175);
        rating.AddButton("LaterButton", "LATER", Palette.Blue, CardParts.LeftButton);
        // Starts disabled, as no star has been chosen yet.
        rating.AddButton("RateButton", "RATE", Palette.Green, CardParts.RightButton).Interactable = false;

        var stars = rating.AddRow("Stars", 4, Place.Top(0, -345, 840, 170));
        for (var i = 0; i < StarCount; i++)
        {
            var star = stars.AddPicture(Icons.StarSlot, 160);
            star.TakesPointer = true;
            star.Owner.Add<Button>();
            // Each slot carries its own hidden filled star, so a choice can be shown by switching
            // children on without replacing pictures.
            star.Owner.AddIcon("Filled", Icons.Star, Place.Fill()).Hidden().Owner.Add(new Lively { Rock = 7, Swell = 0.04f });
        }

        var thanks = card.AddGroup("Thanks", Place.Fill()).Hidden();
        thanks.AddSpotlight(320, 440, Palette.Gold).AddPicture(Icons.Star, 270);
        thanks.AddHeadline("THANK YOU!", 615);

        // This is the whole panel with its backdrop, not just the card.
        registry.rateUsPanelObj = card.Parent!;
        registry.rateUsPanelRatePanelObj = rating;
        registry.rateUsPanelStarsObj = stars;
        registry.rateusPanelThanksPanelObj = thanks;
    }
}
