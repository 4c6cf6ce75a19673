/*
 * Builds two obstacles in the same three steps: Root makes the object that takes the hits, the
 * caller adds its meshes, and Finish adds the Obstacle with its points. Each has one moving part,
 * the marker, which is a direct child of the root, and a last point below it for the end of its
 * travel. What hangs on the marker sinks with it; what hangs on the root stays.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>The two kinds of block with hit points. Part of each sinks as it is shot, so the damage shows from afar.</summary>
static class ObstacleTemplates
{
    const float JackHeight = 2.1f;
    const float ScrewHeight = 1.1f;
    const float BoxHeight = 3;

    static readonly Color Steel = Color.Hex(0x5C5A8C);

    static readonly Mesh JackBase = Sculpt(model => model
        .Box(Steel, new(3.5f, JackHeight, 2.6f), new(0, JackHeight / 2, 0), bevel: 0.22f)
        .Times(7, (band, i) =>
            band.Box(i % 2 == 0 ? Palette.Gold : Palette.Ink, new(0.53f, 0.42f, 2.8f), new((i - 3) * 0.53f, 0.21f, 0))));

    /// <summary>
    /// Its origin is the top end and the thread hangs below, so whatever is added at the origin
    /// rests on the screw.
    /// </summary>
    static readonly Mesh Screw = Sculpt(model => model
        .Rod(Palette.Grey.Lighter(0.4f), 0.5f, new(0, -ScrewHeight, 0), default)
        .Times(3, (screw, i) => screw.Hoop(Palette.Orange, 0.58f, 0.2f, new(0, -0.2f - i * 0.34f, 0), new(0, 0, 11), sides: 10)));

    static readonly Mesh Mace = Sculpt(model => model
        .Ball(Palette.Red, 0.8f, new(0, 0.6f, 0))
        .Spike(Color.White, 0.25f, new(0, 1.3f, 0), new(0, 1.9f, 0), sides: 6)
        .Around(6, Axis.Y, new(0, 0.6f, 0), spikes =>
            spikes.Spike(Color.White, 0.25f, new(0.7f, 0.1f, 0), new(1.35f, 0.3f, 0), sides: 6)));

    static readonly Mesh BoxBody = Sculpt(model => model
        .Box(Color.White, new(3.7f, BoxHeight, 2.8f), new(0, BoxHeight / 2, 0), bevel: 0.25f));

    static readonly Mesh BoxSocket = Sculpt(model =>
        model.Box(Color.White.Darker(0.35f), new(4.05f, 0.35f, 3.2f), new(0, 0.17f, 0)));

    /// <summary>A screw jack that winds down what it holds up: a cube, or else a spiked ball.</summary>
    public static Obstacle Jack(bool hasCube)
    {
        var root = Root("Obstacle", width: 3.5f);
        root.AddMesh("Base", JackBase);
        // The top starts at 2.1 + 1.1 = 3.2, and a travel of 1.1 brings it down flush with the
        // base.
        var screw = root.AddMesh("Screw", Screw, at: Space.Up * (JackHeight + ScrewHeight));
        if (!hasCube)
            screw.AddMesh("Mace", Mace);

        var obstacle = Finish(root, screw, ScrewHeight, root.AddWorldText("Value", "", 1.6f, 3.1f, new(0, 1.25f, -1.36f)));
        // Finish creates the break feedback without effects, so the jack's can only be filled in
        // afterwards.
        obstacle.breakFeedback.Effects = Feedbacks.Smash(Steel.Lighter(0.2f), height: 1.2f);
        obstacle.hasCube = hasCube;
        return obstacle;
    }

    /// <summary>A box of the final section. It sinks into the road and lays bare the cube that it may hide.</summary>
    public static Obstacle FinalBox()
    {
        var root = Root("Box", FinalSection.BoxWidth);
        root.AddMesh("Socket", BoxSocket);
        var body = root.AddMesh("Body", BoxBody);
        // Of the body's 3 units, 1.65 stay above the road at the end. Its text sinks along, from
        // 2.05 to 0.7.
        return Finish(root, body, travel: 1.35f, body.AddWorldText("Value", "", 1.6f, 3.3f, new(0, 2.05f, -1.46f)));
    }

    static SceneObject Root(string name, float width)
    {
        var root = new SceneObject(name) { Tag = RunTags.Obstacle };
        root.AddTargetBox(width, depth: 2.8f);
        root.Add(new BlobShadow { Size = new(width + 1, 4), Roundness = 0.3f });
        root.AnswersHits(Sounds.WoodHit);
        return root;
    }

    static Obstacle Finish(SceneObject root, SceneObject marker, float travel, Label value)
    {
        // Carried is lifted by half its scale, 0.625; the same height here stands its plinth right
        // on the marker.
        var standing = PedestalTemplate.Carried.LocalPosition;
        // LastPoint is measured in the root's space, as the marker's own position is. CubePoint
        // rides on the marker, while DropPoint stays with the root, 2.5 units further on.
        return root.Add(new Obstacle
        {
            valueText = value,
            spiralTr = marker,
            spiralLastPoint = root.AddChild("LastPoint", marker.LocalPosition - Space.Up * travel),
            cubeSpawnerPrefab = PedestalTemplate.Carried,
            cubePoint = marker.AddChild("CubePoint", standing),
            dropPoint = root.AddChild("DropPoint", standing + Space.Forward * 2.5f),
            breakFeedback = root.AddChild("Break").Answers(),
        });
    }
}
