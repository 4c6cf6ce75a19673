/*
 * Builds the card with a lock, a masked token field, a line for errors, a help link and the button
 * that submits, then hands the field, the error line and the button to a QDQAPasskeyScreen on the
 * card.
 */
using Quenda.Core.QAMode;

namespace Cubevolley.Content;

/// <summary>The card that asks for the tester's token.</summary>
static class PasskeyScreen
{
    public static QDQAPasskeyScreen AddTo(SceneObject screens)
    {
        var card = screens.AddCard("Passkey", "TESTERS ONLY", Palette.Orange, Place.Center(0, 0, 920, 1130));
        card.AddIcon("Lock", Icons.Lock, Place.Top(0, -250, 250, 250)).Owner
            .Add(new Oscillator { movementVector = Space.Up * 18, period = 2.4f, local = true });
        card.AddMessage("Type or paste your access token to start THE GAME in QA mode.", y: 450, height: 130);

        // Starts empty and is filled through errorText.
        var error = card.AddParagraph("Error", "", 38, Place.Top(0, -750, 800, 110));
        error.Color = Palette.Red.Darker(0.15f);
        AddLink(card);
        return card.Add(new QDQAPasskeyScreen
        {
            keyField = AddField(card, Place.Top(0, -615, 800, 130)),
            errorText = error,
            submitButton = card.AddWideButton("VERIFY", Palette.Green, aboveBottom: 235),
        });
    }

    static TextField AddField(SceneObject card, Place place)
    {
        var box = card.AddBox("Token", Color.White, place, 36, Widgets.InkWidth);
        // Makes the whole box answer to presses, not just the letters in it.
        box.TakesPointer = true;
        var placeholder = box.Owner.AddLine("Placeholder", "Access token", 48, Place.Fill(48, 10, 36, 10));
        placeholder.Color = Palette.Grey;
        var view = box.Owner.AddLine("Text", "", 72, Place.Fill(36, 10, 36, 10), FontWeight.Heavy);
        // The placeholder and the typed text are separate lines in the same box. The caret is a
        // child of the typed line and starts hidden.
        return box.Owner.Add(new TextField
        {
            View = view,
            Caret = view.Owner.AddBox("Caret", Palette.Blue, Place.Left(0, 0, 6, 72), radius: 3).Hidden().Owner,
            Placeholder = placeholder.Owner,
            IsMasked = true,
        });
    }

    static void AddLink(SceneObject card)
    {
        // Authority keeps the host, and a port that is not the default, and drops scheme and path.
        // The address must be absolute, or the Uri constructor throws.
        var link = $"<link={new Uri(WebAddresses.PublisherApi).Authority}><color=#1F78D1>back office</color></link>";
        var text = card.AddParagraph("Help", $"No token yet? Ask the {link}.", 38, Place.Bottom(0, 85, 800, 70));
        (text.IsRich, text.TakesPointer) = (true, true);
        // Needs both switches set above: rich text, so that the link tag is read as markup, and
        // the pointer, so that presses reach the text.
        text.Owner.Add(new HyperlinksText { textMessage = text });
    }
}
