namespace Cubevolley.Content;

/// <summary>
/// What a billboard shows while no provider fills it. It is made on this computer and says so, with the tag that every
/// other ad format's placeholder carries, and each placement has a colour of its own so that a turn to the next one is seen.
/// </summary>
static class InGameAdPlaceholders
{
    /// <summary>One for each of the five placements, in their order.</summary>
    public static readonly Color[] Colors = [Palette.Purple, Palette.Pink, Palette.Gold, Palette.Orange, Palette.Green];

    const float Ink = 0.07f;

    /// <summary>Each layer lies this much nearer the viewer than the one under it, so that none flickers through.</summary>
    const float Layer = 0.04f;

    static readonly Color[] CubeColors = [Palette.Blue, Palette.Red, Palette.Green];

    /// <summary>A face of this size around its object's origin, shown to one who looks along +z.</summary>
    public static SceneObject Face(int placement, Vector2 size)
    {
        var face = new SceneObject("Placeholder");
        Box(face, "Paper", Colors[placement - 1], default, size, radius: 0.3f, layer: 0);
        AddMark(face, new(0, size.Y * 0.32f), size.X - 1);

        var card = new Vector2(size.X - 1, size.Y * 0.56f);
        var cards = Box(face, "Card", Palette.Cream, new(0, -size.Y * 0.13f), card, radius: 0.25f, layer: 1);
        var side = card.Y * 0.72f;
        foreach (var (index, color) in CubeColors.Index())
            AddCube(cards, $"{index + 1}", color, new((index - 1) * side * 1.25f, 0), side);
        return face;
    }

    /// <summary>An ink pill with a gold chip: the tag that tells a placeholder from a real ad.</summary>
    static void AddMark(SceneObject face, Vector2 center, float width)
    {
        var height = width * 0.15f;
        var mark = Box(face, "Mark", Palette.Ink, center, new(width, height), radius: height / 2, layer: 1);
        var chip = Box(mark, "Chip", Palette.Gold, new(-width * 0.38f, 0), new(width * 0.2f, height * 0.74f), height / 2, 1);
        chip.AddWorldText("Ad", "AD", height * 0.5f, width * 0.18f, -Space.Forward * Layer);
        mark.AddWorldText("Words", "LOCAL PLACEHOLDER", height * 0.44f, width * 0.7f, new(width * 0.1f, 0, -Layer));
    }

    /// <summary>A numbered cube seen from the front, as the other placeholders show them: all they have to advertise.</summary>
    static void AddCube(SceneObject card, string number, Color color, Vector2 center, float side)
    {
        var depth = side * 0.14f;
        var cube = Box(card, "Cube", color.Darker(0.35f), center - new Vector2(0, depth / 2), new(side, side), side * 0.2f, 1);
        var top = Box(cube, "Face", color.Lighter(0.1f), new(0, depth), new(side, side - depth), side * 0.2f, 1);
        top.AddWorldText("Number", number, side * 0.6f, side * 0.9f, -Space.Forward * Layer);
    }

    /// <param name="layer">How many layers above its parent it lies.</param>
    static SceneObject Box(SceneObject parent, string name, Color color, Vector2 center, Vector2 size, float radius, int layer)
    {
        var box = parent.AddBox(name, color, Place.Center(center.X, center.Y, size.X, size.Y), radius, Ink).Owner;
        box.LocalPosition -= Space.Forward * (layer * Layer);
        return box;
    }
}
