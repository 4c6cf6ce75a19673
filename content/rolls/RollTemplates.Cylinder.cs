/*
 * Builds the drum that the squad shoots at: a collider that answers hits, round a core clad in
 * four tiers of chips. Cylinder makes the target and hands its parts to RollUpgradeCylinder, which
 * also gets a list of one drum per colour. Both the first drum and those in the list come from
 * Drum, so they share one layout.
 */
namespace Cubevolley.Content;

/// <summary>The roll system's things on the track. Each stands on its origin.</summary>
static partial class RollTemplates
{
    const int DrumTiers = 4;
    const int ChipsPerTier = 9;
    const float DrumRadius = 1.15f;
    const float TierHeight = 0.68f;
    const float FootHeight = 0.3f;
    /// <summary>
    /// This comes to 0.3 + 4 * 0.68 = 3.02, so the lowest tier ends exactly on top of the foot.
    /// </summary>
    const float DrumHeight = FootHeight + DrumTiers * TierHeight;

    static readonly Mesh Core = Sculpting.Sculpt(model => model
        .Add(Meshes.Cylinder(1.65f, FootHeight, 0.1f), Palette.Ink.Lighter(0.2f), new(0, FootHeight / 2, 0))
        .Add(Meshes.Cylinder(0.85f, DrumHeight, 0.12f), Palette.Gold, new(0, DrumHeight / 2 + 0.1f, 0)));

    static readonly Color[] DrumColors = [Palette.Pink, Palette.Blue, Palette.Purple];
    /// <summary>
    /// The drums in here are shared by all cylinders: each gets a list of its own below, but with
    /// the same objects in it.
    /// </summary>
    static readonly PerLaunch<SceneObject[]> Drums = new(() => [.. DrumColors.Select(Drum)]);

    public static SceneObject Cylinder(bool moving)
    {
        var cylinder = new SceneObject("RollCylinder") { Tag = RunTags.RollUpgradeCylinder };
        cylinder.AnswersHits(Sounds.WoodHit);
        cylinder.Add(new BoxCollider { Center = new(0, 2, 0), Size = new(3, 4, 2.6f) });
        var drum = cylinder.AddChild(Drum(DrumColors[^1]));
        cylinder.Add(new RollUpgradeCylinder
        {
            isMoving = moving,
            cylinderSystemObj = drum,
            breakableCylinder = drum.Children[0],
            insideCylinderObj = drum.Children[1],
            cylinderSystemObjPrefabList = [.. Drums.Value],
        });
        return cylinder;
    }

    static SceneObject Drum(Color color)
    {
        var drum = new SceneObject("Drum");
        var chips = drum.AddChild("Chips");

        // Listed from the top down, which is the order in which they are shot off.
        for (var i = 0; i < DrumTiers * ChipsPerTier; i++)
        {
            // Chip 13, for example, is tier 1, place 4. Its turn is (4 + 0.5) * 40 = 180 degrees
            // and its height 3.02 - 1.5 * 0.68 = 2. The half place per tier staggers the joints
            // like brickwork.
            var (tier, place) = Math.DivRem(i, ChipsPerTier);
            var turn = new Vector3(0, (place + tier / 2f) * 360 / ChipsPerTier, 0);
            var at = Space.Euler(turn).Turn(new(0, DrumHeight - (tier + 0.5f) * TierHeight, DrumRadius));
            var paint = new Material(place % 3 == 0 ? Palette.Cream : color) { Gloss = 0.7f, Glow = 0.15f };
            chips.AddMesh("Chip", Meshes.Box(0.9f, TierHeight - 0.04f, 0.5f, bevel: 0.1f), paint, at, turn);
        }

        drum.AddMesh("Core", Core, new Material(Color.White) { Gloss = 0.8f, Glow = 0.15f });
        var sign = drum.AddIcon("Sign", SlotPictures.Machine, Place.Center(0, DrumHeight + 1.15f, 1.9f, 1.9f));
        sign.Owner.Add<Billboard>();
        drum.Add(new BlobShadow { Size = new(4) });
        return drum;
    }
}
