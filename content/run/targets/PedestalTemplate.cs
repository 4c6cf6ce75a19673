/*
 * Builds cube spawners and the boxes they can be closed in. Build sets up one spawner with its
 * plinth, text and points, and takes its boxes from a shared set, so changing one of those objects
 * affects the other spawners that refer to it. Carried is itself a spawner from Build, which
 * obstacles and men use as their prefab. Obstacles also read its position, so moving the root in
 * Build moves their cube points too.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>The cube spawner, and the crates that it may be shut in.</summary>
static class PedestalTemplate
{
    const float Scale = 1.25f;

    /// <summary>The road, in the spawner's own space: the rules stand its origin half its scale above the surface.</summary>
    const float Foot = -0.5f;
    const float PlinthHeight = 0.42f;
    const float CrateSide = 2.6f;

    static readonly Mesh Plinth = Sculpt(model => model
        .Turned(Palette.Blue, default, 18, new(1.7f, 0), new(1.7f, 0.16f), new(1.58f, 0.24f), new(0, 0.24f))
        .Turned(Color.White, default, 18, new(1.5f, 0.24f), new(1.5f, 0.36f), new(1.42f, PlinthHeight), new(0, PlinthHeight)));

    /// <summary>
    /// One side with planks, beam and posts is laid out facing negative Z and repeated four times
    /// around X; the darker core shows between the planks.
    /// </summary>
    static readonly Mesh Crate = Sculpt(model => model
        .Box(Palette.Wood.Darker(0.3f), new(CrateSide - 0.3f), default)
        .Around(4, Axis.X, default, side => side
            .Times(3, (planks, i) =>
                planks.Box(Palette.Wood.Lighter(0.2f), new(2.2f, 0.62f, 0.1f), new(0, (i - 1) * 0.7f, -1.16f)))
            .Box(Palette.Wood, new(CrateSide, 0.34f, 0.34f), new(0, 1.13f, -1.13f), bevel: 0.06f)
            .Pair((frame, x) => frame
                .Box(Palette.Wood, new(0.34f, 2, 0.34f), new(x * 1.13f, 0, -1.13f))
                .Box(Palette.Gold, new(0.48f), new(x * 1.1f, 1.1f, -1.1f)))));

    static readonly Mesh Chunk = Sculpt(model => model
        .Box(Palette.Wood.Lighter(0.2f), new(1.2f, 0.6f, 0.2f), default)
        .Box(Palette.Wood, new(0.3f, 1.2f, 0.3f), new(0.4f, 0, -0.1f)));

    /// <summary>
    /// The factory needs boxes, a field set after this one, so it must not run before both are
    /// initialised.
    /// </summary>
    static readonly PerLaunch<SceneObject> carried = new(() => Build().Owner);
    static readonly PerLaunch<(SceneObject Whole, SceneObject Glass, SceneObject Broken)> boxes =
        new(() => (WholeBox(), GlassBox(), BrokenBox()));

    /// <summary>What obstacles and men make their cube from.</summary>
    public static SceneObject Carried => carried.Value;

    public static CubeSpawner Build()
    {
        var root = new SceneObject("Pedestal") { Tag = RunTags.CubeSpawner, LocalScale = new(Scale) };
        // This comes to 0.625, which puts the plinth, at -0.5 in the root's scaled space, exactly
        // at road level.
        root.LocalPosition = Space.Up * (-Foot * Scale);
        root.AddTargetBox(2.5f, depth: 2);
        root.AddMesh("Plinth", Plinth, at: Space.Up * Foot)
            .Add(new BlobShadow { Size = new(4.3f), GroundHeight = RunSection.RoadHeight });
        root.AnswersHits();

        // BoxPoint is the centre of a crate: -0.5 + 0.21 + 1.3 = 1.01, which sinks the crate's
        // bottom halfway into the plinth.
        return root.Add(new CubeSpawner
        {
            cubePoint = root.AddChild("CubePoint", Space.Up * (Foot + PlinthHeight)),
            closedBoxPoint = root.AddChild("BoxPoint", Space.Up * (Foot + PlinthHeight / 2 + CrateSide / 2)),
            finalValueText = root.AddWorldText("FinalValue", "", 1.1f, 2.4f, new(0, 1, -1.4f)),
            closedBoxPrefab = boxes.Value.Whole,
            closedBoxFinalPrefab = boxes.Value.Glass,
            closedBoxFracturedPrefab = boxes.Value.Broken,
            closedBoxFracturedFinalPrefab = boxes.Value.Broken,
        });
    }

    static SceneObject WholeBox()
    {
        var box = new SceneObject("Crate");
        box.AddMesh("Planks", Crate, new Material(Color.White) { Gloss = 0.1f });
        box.AddWorldText("Mark", "?", 1.9f, 2, new(0, 0, -CrateSide / 2));
        return box;
    }

    /// <summary>A final box shows its cube.</summary>
    static SceneObject GlassBox()
    {
        var box = new SceneObject("GlassBox");
        box.AddMesh("Glass", Meshes.Box(CrateSide, CrateSide, CrateSide), Palette.Blue.WithAlpha(0.4f));
        return box;
    }

    static SceneObject BrokenBox()
    {
        var box = new SceneObject("BrokenCrate");
        box.Answers(Feedbacks.Smash(Palette.Wood, height: 0));
        for (var i = 0; i < 10; i++)
        {
            var turn = new Vector3(0, i * 72, i * 50);
            // Two rings of five, low then high, 72 degrees apart. Only the yaw turns the offset,
            // so the roll of 50 degrees per chunk tilts it without moving it: chunk 6 sits above
            // chunk 1 but is rolled 250 degrees further.
            var at = Space.Euler(0, turn.Y, 0).Turn(new(0, i < 5 ? -0.5f : 0.3f, -0.7f));
            box.AddMesh("Chunk", Chunk, at: at, turn: turn).Add(new LooseBody { RestHeight = RunSection.RoadHeight + 0.3f });
        }

        return box;
    }
}
