/*
 * Builds a chest as a root that takes the hits and holds the texts, with the visible parts nested
 * below it. Chest sits on the root and gets references to these parts, while its animator sits on
 * the body, which carries the lid. So swelling the body takes the lid along, but shadow, texts and
 * camera point keep their size.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>A treasure chest with a hinged lid.</summary>
static class ChestTemplate
{
    const float Width = 3.7f;
    const float Height = 1.7f;
    const float Depth = 2.5f;

    static readonly Color Timber = Color.Hex(0xA9532E);

    static readonly Mesh Body = Sculpt(model => model
        .Box(Timber, new(Width, Height, Depth), new(0, Height / 2, 0), bevel: 0.12f)
        .Box(Palette.Gold, new(Width + 0.16f, 0.28f, Depth + 0.16f), new(0, Height - 0.14f, 0), bevel: 0.06f)
        .Patch(Palette.Gold.Lighter(0.6f), new(Width - 0.4f, Depth - 0.4f), new(0, Height + 0.01f, 0))
        .Pair((chest, side) =>
            chest.Box(Palette.Gold, new(0.42f, Height, Depth + 0.14f), new(side * 1.25f, Height / 2 - 0.05f, 0)))
        .Box(Palette.Gold.Lighter(0.3f), new(0.85f, 1, 0.25f), new(0, Height - 0.4f, -Depth / 2 - 0.08f), bevel: 0.1f)
        .Ball(Palette.Ink, 0.17f, new(0, Height - 0.4f, -Depth / 2 - 0.15f), sides: 6));

    /// <summary>Its origin is the hinge.</summary>
    static readonly Mesh Lid = Sculpt(model => model
        .Slab(Timber.Lighter(0.1f), Width, new(0, 0, -Depth / 2), new(0, 90, 0), Arch(Depth / 2))
        .Pair((lid, side) =>
            lid.Slab(Palette.Gold, 0.42f, new(side * 1.25f, -0.03f, -Depth / 2), new(0, 90, 0), Arch(Depth / 2 + 0.1f))));

    /// <param name="x">Where the chest will stand. Its gifts line up on the middle of the road, and so does its camera.</param>
    public static Chest Build(float x)
    {
        var root = new SceneObject("Chest") { Tag = RunTags.Chest };
        root.AddTargetBox(Width, Depth);
        // A hit looks the SHOOT! text up by its child name, so the two strings must agree.
        root.AnswersHits(Sounds.WoodHit, (chest, _) => chest.Child("Invitation").SetActive(false));
        root.AddWorldText("Invitation", "SHOOT!", 1.3f, 5, new(0, 4.1f, 0)).Color = Palette.Gold;

        var chest = root.AddChild("Chest");
        chest.Add(new BlobShadow { Size = new(Width + 1, Depth + 1.2f), Roundness = 0.3f });
        chest.AddChild(Effects.Sparkle(1.8f).Owner).LocalPosition = Space.Up * 2;
        var body = chest.AddMesh("Body", Body);
        // The lid hangs at the top back edge, since its mesh reaches from the hinge toward
        // negative Z; turning it about X then opens it.
        var lid = body.AddMesh("Lid", Lid, at: new(0, Height, Depth / 2));
        // ChestAnimator plays the FeedbackPlayer of its own owner, so these answers belong on the
        // body.
        body.Answers(Feedbacks.Confetti(halfWidth: 0.8f, Height), Feedbacks.Play(Sounds.Star));

        // No track gives its chests a value, and a "0" would only puzzle.
        var value = root.AddWorldText("Value", "", 1.3f, Width, new(0, 0.8f, -Depth / 2 - 0.3f));
        value.Owner.SetActive(false);

        // The camera point cancels x: a chest at 4 has it at -4, which comes to 0 across the road.
        return root.Add(new Chest
        {
            chestObj = chest,
            valueText = value,
            cameraPoint = root.AddPoint("CameraPoint", new(-x, 16, -29.5f), turn: new(27, 0, 0)),
            chestAnimator = body.Add(new ChestAnimator { Enabled = false, Lid = lid }),
        });
    }

    /// <summary>
    /// Seven points trace half an ellipse from (radius, 0) over (0, 0.85 × radius) to (-radius, 0).
    /// </summary>
    static Vector2[] Arch(float radius) =>
        [.. Enumerable.Range(0, 7).Select(i => new Vector2(float.CosPi(i / 6f), 0.85f * float.SinPi(i / 6f)) * radius)];
}
