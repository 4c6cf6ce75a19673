/*
 * Fills the page it is given with a shield, two titled boxes and a version line. AddSection builds
 * each box and returns its object, on which AddTo then places the control: a toggle tied to the
 * analytics component, or a button that opens the consent form. Nothing is kept between calls, so
 * a second call on the same page would add everything again.
 */
using Quenda.Analytics;
using Quenda.Core.Popups;
using Quenda.UserConsent;

namespace Cubevolley.Content;

/// <summary>Where the player can change what they agreed to.</summary>
static class PrivacyPage
{
    public static void AddTo(SceneObject page)
    {
        page.AddIcon("Shield", Icons.Privacy, Place.Top(0, -400, 320, 320));

        var analytics = AddSection(
            page, "ANALYTICS", "Share how the game is played, to help us make it better.", down: 790, height: 320);
        var toggle = analytics.AddToggle("AnalyticsToggle", isOn: true, Place.At(1, 1, -140, -84, 180, 96));
        analytics.Add(new QDAnalyticsTrackingButton { enableAnalyticsToggle = toggle });

        var consent = AddSection(page, "CONSENT", "Answer the questions about ads and your data again.", down: 1240, height: 500);
        var review = consent.AddButton("ReviewButton", "REVIEW CHOICES", Palette.Green, Place.Bottom(0, 120, 680, 150));
        review.AddSceneAction(review, _ => QDUserConsent.ShowGDPR());

        // Two texts side by side: the caption spans x -160 to 40 and the number 45 to 155, so a
        // longer caption would run into it.
        page.AddText("VersionCaption", "VERSION", 40, Place.Top(-60, -1600, 200, 60));
        page.AddText("Version", "", 40, Place.Top(100, -1600, 110, 60), Palette.Gold).Owner.Add<QDVersionText>();
    }

    static SceneObject AddSection(SceneObject page, string title, string text, float down, float height)
    {
        // Down is positive and negated here. It gives the box's middle: 790 with a height of 320
        // covers 630 to 950, and the next box starts at 990.
        var section = page.AddBox(title, Palette.Cream, Place.Top(0, -down, 960, height), 48, Widgets.InkWidth).Owner;
        var heading = section.AddParagraph("Title", title, 62, Place.Top(-130, -84, 600, 80));
        (heading.Weight, heading.Align) = (FontWeight.Heavy, TextAlign.Left);
        section.AddParagraph("Text", text, 44, Place.Top(0, -215, 860, 130)).Align = TextAlign.Left;
        return section;
    }
}
