/*
 * Builds the popup on which a player grants or refuses purposes one group at a time, or all at
 * once. The controls are laid out on a card first, then handed to a ConsentFormView on the canvas,
 * which Build returns. SdkAssets registers Build as the factory for that view.
 */
namespace Cubevolley.Content;

/// <summary>The form that the consent platform shows, dressed like the rest of the game.</summary>
static class ConsentPlatformForm
{
    public static ConsentFormView Build()
    {
        var canvas = ScreenCanvas.Build("Consent form", CanvasOrder.Popup);
        var card = canvas.AddBackdrop("Backdrop").AddPopupCard("AD CONSENT", Palette.Blue, 1460);
        card.AddMessage("THE GAME and its ad partners ask to use your data for these purposes.", y: 195, height: 150);
        // Each switch answers for the purpose numbers beside it. The four rows cover 1 to 11
        // without a gap or a repeat, so a number that moves to another row has to leave its old
        // one.
        return canvas.Add(new ConsentFormView
        {
            Choices =
            [
                new(card.AddChoice("DEVICE STORAGE", "Keep and read an ad id", y: 380), [1]),
                new(card.AddChoice("PERSONAL ADS", "Build a profile to pick ads", y: 565), [2, 3, 4]),
                new(card.AddChoice("PERSONAL CONTENT", "Fit what you see to you", y: 750), [5, 6, 11]),
                new(card.AddChoice("MEASUREMENT", "Learn what works, and improve", y: 935), [7, 8, 9, 10]),
            ],
            SaveChoices = card.AddButton("Save", "SAVE MY CHOICES", Palette.Blue, Place.Bottom(0, 325, 800, 140)),
            RefuseAll = card.AddButton("Refuse", "REFUSE ALL", Palette.Orange, Place.Bottom(-208, 145, 384, 160)),
            AcceptAll = card.AddButton("Accept", "ACCEPT ALL", Palette.Green, Place.Bottom(208, 145, 384, 160)),
        });
    }
}
