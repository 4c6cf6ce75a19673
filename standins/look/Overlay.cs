namespace Cubevolley.StandIns;

/// <summary>The pieces of what stand-ins show. An outside service has none of the game's content, so it brings its own.</summary>
static class Overlay
{
    const int AboveEverything = 1000;
    const float InkWidth = 6;

    public static readonly Color Ink = Color.Hex(0x24204A);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Purple = Color.Hex(0x9458FF);
    public static readonly Color Green = Color.Hex(0x35CC6B);
    public static readonly Color Red = Color.Hex(0xFF4D62);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    static readonly Color Blue = Color.Hex(0x3DA9FF);

    public static SceneObject Canvas(string name) => ScreenCanvas.Build(name, AboveEverything);

    /// <summary>An empty rectangle, placed from its parent's middle.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var part = parent.AddChild(name);
        part.Add(new UiRect { ExtraSize = size }).AnchoredPosition = center;
        return part;
    }

    /// <summary>
    /// The outline colour is set in either case; without inked its width is 0.
    /// </summary>
    public static Image Box(
        this SceneObject parent, string name, Color color, Vector2 center, Vector2 size, float radius = 0, bool inked = false) =>
        parent.Part(name, center, size)
            .Add(new Image { Color = color, CornerRadius = radius, OutlineColor = Ink, OutlineWidth = inked ? InkWidth : 0 });

    /// <summary>
    /// The outline grows with the letters: a size of 72 gives a width of 7.92.
    /// </summary>
    public static Label Text(this SceneObject parent, string name, string text, float em, Vector2 center, Vector2 size) =>
        parent.Part(name, center, size).Add(new Label { Text = text, Size = em, OutlineColor = Ink, OutlineWidth = em * 0.11f });

    /// <summary>A thick piece of toy plastic. The result is its face.</summary>
    public static SceneObject Slab(this SceneObject parent, string name, Color color, Vector2 center, Vector2 size)
    {
        // Depth and radius follow the height up to a cap. A height of 100 gives 13 and 26; a
        // height of 150 gives 18, which is capped, and 39.
        var (depth, radius) = (MathF.Min(18, size.Y * 0.13f), MathF.Min(44, size.Y * 0.26f));
        var slab = parent.Part(name, center, size);
        // Side and face are each shorter than the slab by the depth and shifted half of it down
        // and up, so together they fill the size exactly. At a height of 150 both are 132 tall:
        // the side spans -75 to 57 and the face -57 to 75, which leaves 18 of the side in view
        // below.
        slab.Box("Side", color.Darker(0.35f), new(0, -depth / 2), size - new Vector2(0, depth), radius, inked: true);
        var face = slab.Box("Face", color.Lighter(0.1f), new(0, depth / 2), size - new Vector2(0, depth), radius, inked: true);
        face.Shade = 0.14f;
        return face.Owner;
    }

    /// <summary>The tag that tells a placeholder from a real ad.</summary>
    public static void Mark(this SceneObject parent, Vector2 center)
    {
        // Chip and words must fit side by side in the 600 width: the chip spans -288 to -168, the
        // words -157 to 273.
        var mark = parent.Box("Mark", Ink, center, new(600, 92), radius: 46).Owner;
        mark.Box("Chip", Gold, new(-228, 0), new(120, 68), radius: 34).Owner.Text("Ad", "AD", 44, default, new(100, 64));
        mark.Text("Words", "LOCAL PLACEHOLDER", 40, new(58, 0), new(430, 70));
    }

    public static void Notice(this SceneObject parent, Vector2 center) =>
        parent.Part("Notice", center, new(760, 150)).Add(new Label
        {
            Text = "A real ad would play here.\nThis one is made on your computer.",
            Size = 42,
            Color = Ink,
            Weight = FontWeight.Medium,
        });

    /// <summary>Three numbered cubes in a row: all that a placeholder has to advertise.</summary>
    public static List<SceneObject> Cubes(this SceneObject parent, Vector2 center, float side) =>
    [
        .. new[] { Blue, Red, Green }.Select((color, index) =>
        {
            // Subtracting 1 from the index centres the row. With a side of 100 the cubes sit at
            // -120, 0 and 120, with gaps of 20.
            var face = parent.Slab("Cube", color, center + new Vector2((index - 1) * side * 1.2f, 0), new(side, side * 1.08f));
            face.Text("Number", $"{index + 1}", side * 0.62f, default, new(side * 0.9f));
            // The face's parent is the whole cube, so a caller that moves it takes the side along.
            return face.Parent!;
        }),
    ];
}
