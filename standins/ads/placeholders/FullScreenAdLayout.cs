/*
 * Builds the scene for one full-screen ad and fills in the parts that FullScreenAd animates and
 * listens to. Open draws the backdrop and buttons, then the card and the countdown, and adds the
 * component last. The script supplies the texts and decides whether a reward warning appears.
 */
using static Cubevolley.StandIns.Overlay;

namespace Cubevolley.StandIns;

/// <summary>What sets one full-screen format apart from the others.</summary>
sealed record FullScreenScript(string Title, string CountdownCaption, string EndCaption, bool Rewards = false);

static class FullScreenAdLayout
{
    /// <summary>
    /// Two crossing diagonals joined into one shape.
    /// </summary>
    static readonly Picture Cross = new(new PictureLayer(
        Shape.Line(0.2f, new(-0.26f, -0.26f), new(0.26f, 0.26f)) + Shape.Line(0.2f, new(-0.26f, 0.26f), new(0.26f, -0.26f)),
        Color.White, Ink, 0.07f));

    /// <summary>
    /// Twelve thin triangles with their tips at the centre, turned 30 degrees apart to fill the
    /// full 360.
    /// </summary>
    static readonly Picture Sunburst = new(new PictureLayer(
        Enumerable.Range(0, 12)
            .Select(ray => Shape.Polygon(default, new(-0.07f, 0.48f), new(0.07f, 0.48f)).Turned(ray * 30))
            .Aggregate((all, ray) => all + ray),
        Gold.Lighter(0.55f)));

    public static FullScreenAd Open(FullScreenScript script)
    {
        var canvas = Canvas("FullScreenAd");
        // The ad holds the game while it is open, and its own countdown and tweens must go on
        // regardless.
        canvas.RunsWhileHeld = true;
        // Covers the screen and takes the pointer, so taps beside the card do not reach the game.
        var backdrop = canvas.Box("Backdrop", Purple.Darker(0.25f), default, Screen.Size);
        (backdrop.Shade, backdrop.TakesPointer) = (0.55f, true);
        canvas.Mark(new(-190, 850));

        var ad = new FullScreenAd
        {
            CloseButton = ThickButton(canvas, "Close", Red, new(440, 850), new(124, 132)),
            EndButton = ThickButton(canvas, "End", Green, new(0, -660), new(660, 190)),
        };
        ad.CloseButton.Face!.Part("Cross", default, new(76)).Add(new Image { Picture = Cross });
        ad.EndButton.Face!.Text("Caption", script.EndCaption, 84, default, new(580, 140));
        // It shares the countdown's place at the bottom. FullScreenAd swaps the two when the count
        // is over.
        ad.EndButton.Owner.SetActive(false);
        AddCreative(canvas, ad, script.Title);
        AddCountdown(canvas, ad, script);

        // Added only after the parts are assigned, because Wake uses the buttons, rays and cubes
        // straight away.
        canvas.Add(ad);
        Scene.Persist(Scene.Add(canvas));
        return ad;
    }

    static void AddCreative(SceneObject canvas, FullScreenAd ad, string title)
    {
        var card = canvas.Part("Creative", new(0, 110), new(900, 1020));
        // Shows as a rim under the card: its lower edge is at -532, while the paper's is at -510.
        card.Box("Edge", Ink, new(0, -452), new(900, 160), radius: 64);
        card.Box("Paper", Cream, default, new(900, 1020), radius: 64, inked: true).TakesPointer = true;
        ad.Rays = card.Part("Rays", new(0, 60), new(720)).Add(new Image { Picture = Sunburst }).Owner;
        ad.Cubes = card.Cubes(new(0, 20), side: 190);
        card.Notice(new(0, -390));
        // Centred 5 below the card's top edge at 510, so about half of it sticks out above.
        card.Slab("Banner", Purple, new(0, 505), new(770, 150)).Text("Title", title, 78, default, new(700, 120));
        // Sits on the card itself, so a tap anywhere on the paper counts as an ad click.
        ad.Creative = card.Add<Button>();
    }

    static void AddCountdown(SceneObject canvas, FullScreenAd ad, FullScreenScript script)
    {
        var countdown = ad.Countdown = canvas.Part("Countdown", new(0, -660), new(900, 300));
        countdown.Text("Caption", script.CountdownCaption, 76, new(-140, 80), new(560, 110)).Align = TextAlign.Right;
        ad.SecondsLeft = countdown.Text("SecondsLeft", "", 130, new(225, 84), new(130, 180));
        ad.SecondsLeft.Color = Gold;

        var track = countdown.Box("Track", Ink, new(0, -40), new(800, 64), radius: 32).Owner;
        // Leaves 10 of the track visible on each side. The fill starts at 0, and the countdown
        // tweens it to 1.
        ad.Progress = track.Box("Progress", Gold, default, new(780, 44), radius: 22);
        (ad.Progress.Fill, ad.Progress.Shade) = (0, 0.18f);
        // Closing stops the countdown before Ended is raised, and Ended is what earns the reward.
        if (script.Rewards)
            countdown.Text("Warning", "CLOSE EARLY AND THERE IS NO REWARD", 40, new(0, -130), new(900, 70));
    }

    /// <summary>
    /// Slab returns the face, whose parent holds the whole button. The Button goes on that parent
    /// and each image below it takes the pointer, so the rim responds as well as the face.
    /// </summary>
    static Button ThickButton(SceneObject canvas, string name, Color color, Vector2 center, Vector2 size)
    {
        var face = canvas.Slab(name, color, center, size);
        foreach (var part in face.Parent!.FindAllBelow<Image>())
            part.TakesPointer = true;
        return face.Parent.Add(new Button { Face = face });
    }
}
