namespace Cubevolley.Content;

/// <summary>What the panels' cards have in common. Heights are measured down from a card's top.</summary>
static class CardParts
{
    public static readonly Place MainButton = Place.Bottom(0, 135, 620, 160);
    public static readonly Place LeftButton = Place.Bottom(-214, 130, 408, 156);
    public static readonly Place RightButton = Place.Bottom(214, 130, 408, 156);

    /// <summary>Places and sides, in shares of a spotlight's size.</summary>
    static readonly (float X, float Y, float Side)[] Sparkles =
        [(-0.56f, 0.26f, 0.13f), (0.58f, 0.14f, 0.1f), (0.52f, -0.32f, 0.07f), (-0.54f, -0.24f, 0.08f)];

    /// <summary>A turning sunburst with sparkles. What is added to the result sways in its middle.</summary>
    public static SceneObject AddSpotlight(this SceneObject card, float down, float size, Color color)
    {
        var light = card.AddGroup("Spotlight", Place.Top(0, -down, size, size));
        var rays = light.AddIcon("Rays", Icons.Rays, Place.Fill());
        rays.Color = Color.Lerp(Palette.Cream, color, 0.4f);
        rays.Owner.Add(new TransformRotation { RotationSpeed = -14, z = true });
        light.AddBox("Halo", color.Lighter(0.5f).WithAlpha(0.3f), Place.Fill(size * 0.1f), radius: size);
        foreach (var (x, y, share) in Sparkles)
        {
            light.AddIcon("Sparkle", Icons.Sparkle, Place.Center(x * size, y * size, share * size, share * size))
                .Owner.Add(new Lively { Swell = x > 0 ? 0.22f : -0.22f });
        }

        return light.AddGroup("Prize", Place.Fill()).Add(new Lively { Rock = 3, Swell = 0.025f }).Owner;
    }

    public static Image AddPicture(this SceneObject parent, Picture picture, float side, float x = 0, float y = 0) =>
        parent.AddIcon("Picture", picture, Place.Center(x, y, side, side));

    /// <summary>The warrior of the era being played.</summary>
    public static SceneObject AddPortrait(this SceneObject parent, float side, float x = 0, float y = 0) =>
        parent.AddPicture(Icons.Warrior, side, x, y).Owner.Add<EraPortrait>().Owner;

    /// <summary>A cube whose image takes the level's colour and whose text is the level.</summary>
    public static SceneObject AddNumberedCube(this SceneObject parent, string name, float side)
    {
        var cube = parent.AddIcon(name, Icons.Cube, Place.Center(0, 0, side, side)).Owner;
        cube.AddText("Number", "1", side * 0.5f, Place.Center(0, side * 0.07f, side * 0.7f, side * 0.6f));
        return cube;
    }

    public static Label AddHeadline(this SceneObject card, string text, float down) =>
        card.AddText("Headline", text, 76, Place.Top(0, -down, 820, 100), Palette.Gold);

    public static Label AddSentence(this SceneObject card, string text, float down) =>
        card.AddParagraph("Sentence", text, 46, Place.Top(0, -down, 780, 130));

    /// <summary>A captioned well for reward rows.</summary>
    /// <returns>The parent of the rows.</returns>
    public static SceneObject AddTray(this SceneObject card, string caption, float down)
    {
        var tray = card.AddBox("Tray", Palette.Sand, Place.Top(0, -down, 836, 260), 44).Owner;
        tray.AddParagraph("Caption", caption, 38, Place.Top(0, -40, 760, 52)).Weight = FontWeight.Heavy;
        return tray.AddRow("Rows", 16, Place.Fill(10, 10, 10, 66));
    }
}
