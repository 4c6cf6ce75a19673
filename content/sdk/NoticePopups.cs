/*
 * Builds the no-internet and the update popup to one plan: a canvas, a hidden backdrop, and a card
 * with an icon, a message and buttons. The SDK's popup component sits on the canvas and gets the
 * backdrop as its popUp, so what is hidden is the part below the component, not the component's
 * own object. SdkObjects builds both along with the SDK's root and hands them to QDCore.
 */
using Quenda.Core.Popups;

namespace Cubevolley.Content;

/// <summary>The two popups that the remote configuration can switch on.</summary>
static class NoticePopups
{
    public static QDNoInternetPopup NoInternet()
    {
        // Over the other popups: with no connection, nothing that they lead to would work.
        var canvas = ScreenCanvas.Build("No-internet popup", CanvasOrder.Popup + 1);
        // Hidden from the start, since the popup is built at boot, before there is any reason to
        // show it.
        var backdrop = canvas.AddBackdrop("Backdrop").Hidden();
        var card = backdrop.AddPopupCard("NO INTERNET", Palette.Red, 880);
        card.AddIcon("Signal", Icons.NoSignal, Place.Top(0, -280, 330, 330));
        card.AddMessage("THE GAME needs a connection.\nCheck your network and try again.", y: 540, height: 150);
        // Trying again is the only button; unlike the update popup, this one has no close button
        // to hand over.
        return canvas.Add(new QDNoInternetPopup
        {
            popUp = backdrop,
            TryConnectionButton = card.AddWideButton("TRY AGAIN", Palette.Green, aboveBottom: 145),
        });
    }

    public static QDUpdatePopup Update()
    {
        // One step below the no-internet popup, which therefore covers this one if both are up.
        var canvas = ScreenCanvas.Build("Update popup", CanvasOrder.Popup);
        var backdrop = canvas.AddBackdrop("Backdrop").Hidden();
        var card = backdrop.AddPopupCard("NEW VERSION", Palette.Orange, 880);
        card.AddIcon("Download", Icons.Download, Place.Top(0, -280, 310, 310));
        card.AddMessage("A newer THE GAME is waiting in the store. Your progress comes along.", y: 540, height: 150);
        return canvas.Add(new QDUpdatePopup
        {
            popUp = backdrop,
            UpdateAppButton = card.AddWideButton("UPDATE", Palette.Green, aboveBottom: 145),
            CloseButton = card.AddCloseButton("Close"),
        });
    }
}
