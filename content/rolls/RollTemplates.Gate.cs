/*
 * Builds the arch of a roll gate from three meshes that are sculpted once and shared by all gates.
 * The root carries the collider, the stop line and the components, while all that stands up hangs
 * below the Arch child. RollGateExit can therefore sink the arch once RollGate is completed, and
 * the stop line stays on the road.
 */
namespace Cubevolley.Content;

static partial class RollTemplates
{
    const float PostX = 6.5f;
    const float BeamY = 5.2f;

    /// <summary>White, so that the level's colour can paint it.</summary>
    static readonly Mesh Frame = Sculpting.Sculpt(model => model
        .Box(Color.White, new(2 * PostX + 1.4f, 1.9f, 1), new(0, BeamY, 0), bevel: 0.3f)
        .Pair((frame, side) => frame
            .Box(Color.White, new(0.9f, BeamY, 0.9f), new(side * PostX, BeamY / 2, 0), bevel: 0.2f)
            .Box(Color.White.Darker(0.25f), new(1.4f, 0.7f, 1.4f), new(side * PostX, 0.35f, 0), bevel: 0.2f)));

    /// <summary>
    /// On each side four bulbs run inward along the beam, from x 6.5 to 3.8, and four run down the
    /// post, from y 3.8 to 1.25.
    /// </summary>
    static readonly Mesh Bulbs = Sculpting.Sculpt(model => model.Pair((half, side) => half.Times(4, (bulbs, i) => bulbs
        .Ball(Palette.Gold, 0.24f, new(side * (PostX - i * 0.9f), BeamY, -0.5f), sides: 6)
        .Ball(Palette.Gold, 0.24f, new(side * PostX, BeamY - 1.4f - i * 0.85f, -0.45f), sides: 6))));

    /// <summary>
    /// Twelve columns of two tiles: i / 2 is the column and i % 2 the row. Tiles 0 and 3 come out
    /// gold, 1 and 2 purple, which makes the chequer.
    /// </summary>
    static readonly Mesh StopLine = Sculpting.Sculpt(model => model.Times(24, (line, i) =>
        line.Box(
            (i / 2 + i) % 2 == 0 ? Palette.Gold : Palette.Purple, new(1, 0.06f, 1), new(i / 2 - 5.5f, 0.03f, i % 2 - 0.5f))));

    /// <summary>An arch over the whole road, with a slot machine's face on top.</summary>
    public static SceneObject Gate()
    {
        var gate = new SceneObject("RollGate") { Tag = RunTags.RollGate };
        // Sparks alone, since AnswersHits would also flash every mesh below the gate.
        gate.Answers(Feedbacks.Sparks).RestSeconds = Feedbacks.HitRestSeconds;
        gate.Add(new BoxCollider { Center = new(0, 2.5f, 0), Size = new(2 * PostX, 5, 0.6f) });
        gate.AddMesh("StopLine", StopLine, new Material(Color.White) { Glow = 0.7f });

        var arch = gate.AddChild("Arch");
        // Each gate has its own material, so painting one in its level's colour leaves the others
        // as they are.
        var frame = arch.AddMesh("Frame", Frame, new Material(RollTiers.Colors[0]) { Gloss = 0.7f });
        arch.AddMesh("Bulbs", Bulbs, new Material(Color.White) { Glow = 0.7f });
        arch.AddIcon("Sign", SlotPictures.Machine, Place.Center(0, BeamY + 1.85f, 2.6f, 2.6f));
        gate.Add(new RollGateExit { Arch = arch });
        gate.Add(new RollGate
        {
            gateMeshRenderer = frame.Get<MeshView>(),
            levelText = arch.AddWorldText("Level", "LEVEL 1", 1.25f, 7, new(0, BeamY, -0.6f)),
            levelColorList = [.. RollTiers.Colors],
            slotMachineList = [.. SlotMachines.All],
        });
        return gate;
    }
}
