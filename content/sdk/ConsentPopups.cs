/*
 * Builds four in-game consent popups: one page or two, each with flexible or forced acceptance.
 * Backdrop puts a popup component on a canvas of its own, and AddChoices then adds the card with
 * the three switches and stores them in that component. The two-page kind places a welcome card on
 * the same backdrop first and reuses AddChoices for its second page. SdkObjects passes the
 * finished list to the QDCustomGDPR module.
 */
using Quenda.UserConsent.GDPR.CustomGDPR;

namespace Cubevolley.Content;

/// <summary>The in-game consent popups, by the value of "GdprDisplay" that chooses each.</summary>
static class ConsentPopups
{
    /// <summary>
    /// Even numbers have two pages and odd ones a single page; from 2 upwards acceptance is forced.
    /// Each call builds four new canvases, so the list is not something to fetch repeatedly.
    /// </summary>
    public static List<QDGDPRDisplayAbstract> All() =>
    [
        TwoPages(0, GdprFlexibility.Flexible),
        OnePage(1, GdprFlexibility.Flexible),
        TwoPages(2, GdprFlexibility.ForceAccepting),
        OnePage(3, GdprFlexibility.ForceAccepting),
    ];

    static QDGdprDisplaySimple OnePage(int number, GdprFlexibility flexibility)
    {
        // Flexibility has to be set before AddChoices runs, because the card's message is chosen
        // by it.
        var popup = new QDGdprDisplaySimple { RemoteConfigValue = number, Flexibility = flexibility };
        AddChoices(Backdrop(popup), popup);
        return popup;
    }

    static QDGdprDisplaySimpleWithSettings TwoPages(int number, GdprFlexibility flexibility)
    {
        var popup = new QDGdprDisplaySimpleWithSettings { RemoteConfigValue = number, Flexibility = flexibility };
        var backdrop = Backdrop(popup);

        // Both pages hang on one backdrop, and the popup keeps each as a frame of its own, which
        // lets it swap them without touching the backdrop.
        var welcome = popup.firstFrame = backdrop.AddPopupCard("YOUR PRIVACY", Palette.Blue, 1180);
        welcome.AddIcon("Shield", Icons.Privacy, Place.Top(0, -270, 290, 290));
        welcome.AddMessage(
            "Ads keep THE GAME free. If you are 16 or older, may we show ads that suit you and learn how you play? " +
            "You can change your answer in the PRIVACY tab.",
            y: 590, height: 290);
        popup.AgreeButton = welcome.AddWideButton("I AGREE", Palette.Green, aboveBottom: 300);
        popup.SettingsButton = welcome.AddWideButton("LET ME CHOOSE", Palette.Blue, aboveBottom: 125, height: 136);

        // AddChoices also sets confirmChoicesButton, which the next statement reads, so the two
        // cannot change places.
        popup.secondFrame = AddChoices(backdrop, popup);
        // The lock lies on the button's face and moves with it. The button must have a face: the
        // "!" only quiets the compiler and checks nothing.
        popup.confirmButtonOverlay =
            popup.confirmChoicesButton.Face!.AddIcon("Lock", Icons.Lock, Place.Left(84, 0, 92, 92)).Owner;
        return popup;
    }

    /// <summary>
    /// Add returns the component, and Owner leads back to the canvas, so the backdrop becomes a
    /// child of the canvas that carries the popup. The backdrop is returned, since the cards go on
    /// it.
    /// </summary>
    static SceneObject Backdrop(QDGDPRDisplayAbstract popup) =>
        ScreenCanvas.Build("Consent popup", CanvasOrder.Popup).Add(popup).Owner.AddBackdrop("Backdrop");

    /// <summary>
    /// Returns the card for the two-page popup, which needs it as its second frame; the one-page
    /// popup ignores it.
    /// </summary>
    static SceneObject AddChoices(SceneObject backdrop, QDGdprDisplaySimple popup)
    {
        var card = backdrop.AddPopupCard("YOUR CHOICES", Palette.Blue, 1120);
        card.AddMessage(
            popup.Flexibility == GdprFlexibility.Flexible
                ? "Ads keep THE GAME free. It plays the same whatever you choose."
                : "Ads keep THE GAME free. Switch on all three to play.",
            y: 195, height: 150);
        popup.acceptTargetedAdvertising = card.AddChoice("PERSONAL ADS", "Ads picked for your interests", y: 380);
        popup.acceptAnalytics = card.AddChoice("ANALYTICS", "Share how you play the game", y: 565);
        popup.isAboveAgeLimit = card.AddChoice("I AM 16 OR OLDER", "Needed for personal ads", y: 750);
        popup.confirmChoicesButton = card.AddWideButton("CONFIRM", Palette.Green, aboveBottom: 145);
        return card;
    }
}
