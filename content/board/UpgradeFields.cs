/*
 * Builds the upgrade half of the section and hands it over as section.upgradeManager. AddTo makes
 * two hidden groups, the labels and the fields, which have to be shown separately. Its local
 * AddField makes a label and calls BuildField for the pad, drop point and FieldAnswer. The three
 * fields share one power-up emitter at the warrior's place, so a drop on any of them plays the
 * same glow.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>
/// The three labelled pads that take the launcher's place on the deck, and the warrior's place beyond the board.
/// </summary>
static class UpgradeFields
{
    /// <summary>
    /// Also the width of each field's collider, so the three meet at x = −2 and x = 2 without
    /// overlapping.
    /// </summary>
    const float Spacing = 4;
    /// <summary>
    /// Leaves room to swell: FieldAnswer scales the pad to 1.14, and 3.5 × 1.14 = 3.99 still fits
    /// the spacing of 4.
    /// </summary>
    const float PadSize = 3.5f;
    const float PadHeight = 0.25f;
    const float FieldZ = Board.DeckZ - 0.3f;

    static readonly Vector3 Flat = new(90, 0, 0);

    static readonly Mesh Pad = Sculpt(model => model
        .Rounded(Color.White, new(PadSize, 0.4f, PadSize), Space.Up * (PadHeight - 0.02f), radius: 0.8f, bevel: 0.16f)
        .Rounded(Color.White.Darker(0.55f), new(2.6f, 0.05f, 2.6f), Space.Up * PadHeight, radius: 0.5f, bevel: 0.01f));

    public static void AddTo(MergeUpgradeSection section)
    {
        var texts = section.Owner.AddChild("WorldTexts");
        var labels = texts.AddChild("StatFieldTexts").Hidden();
        texts.Add(new CanvasWorldManager { statFieldTextsObj = labels });

        var root = section.Owner.AddChild("UpgradeFields").Hidden();
        var gunPoint = root.AddChild("GunPoint", MergeScenery.CharacterPlace);
        (gunPoint.LocalRotation, gunPoint.LocalScale) = (Space.Euler(0, 180, 0), new(MergeScenery.CharacterScale));
        var powerUp = gunPoint.AddChild(Effects.PowerUp().Owner).Get<ParticleEmitter>();

        section.upgradeManager = root.Add(new UpgradeManager
        {
            gunPoint = gunPoint,
            fireRateUpgradeField = AddField(-Spacing, "FIRE RATE", Icons.FireRate, Palette.Gold),
            damageUpgradeField = AddField(0, "DAMAGE", Icons.Damage, Palette.Red),
            fireRangeUpgradeField = AddField(Spacing, "RANGE", Icons.Range, Palette.Blue),
        });

        // The label hangs under the labels group, not under the field, so it needs the field's x
        // and z again. It stands 2.7 in front of the field, inside the collider, which reaches 0.8
        // + 3 = 3.8 that way.
        UpgradeField AddField(float x, string name, Picture icon, Color color)
        {
            labels.AddWorldText(name, name, 0.72f, 3.7f, new(x, 0.4f, FieldZ - 2.7f)).Owner.Add<Billboard>();
            var field = root.AddChild(BuildField(name, icon, color, powerUp));
            field.LocalPosition = new(x, 0, FieldZ);
            return field.Get<UpgradeField>();
        }
    }

    static SceneObject BuildField(string name, Picture icon, Color color, ParticleEmitter powerUp)
    {
        var field = new SceneObject(name) { Tag = UpgradeField.Tag, Layer = UpgradeField.Layer };

        // Wider than the pad, and reaching over its label, so that a near miss still counts.
        field.Add(new BoxCollider { Center = new(0, 0, -0.8f), Size = new(Spacing, 2 * PadHeight, 6) });
        // A child of the field and not of the pad, so a cube placed here keeps its size while the
        // pad swells. The icon is the pad's child and swells along.
        var cubePoint = field.AddChild("CubePoint", Space.Up * PadHeight);
        field.Add(new UpgradeField { cubePoint = cubePoint });

        var pad = field.AddMesh("Pad", Pad, color);
        var sign = pad.AddIcon("Icon", icon, Place.Center(0, 0, 2.1f, 2.1f)).Owner;
        (sign.LocalPosition, sign.LocalRotation) = (Space.Up * (PadHeight + 0.03f), Space.Euler(Flat));
        // FieldAnswer looks up the UpgradeField and the collider on its own object, so both must
        // be on this field.
        field.Add(new FieldAnswer
        {
            pad = pad.Get<MeshView>(),
            icon = sign,
            burst = cubePoint.AddChild(Effects.MergeBurst(color).Owner).Get<ParticleEmitter>(),
            warriorGlow = powerUp,
            chime = field.Add(new SoundPlayer { Clip = Sounds.Star }),
        });
        return field;
    }
}
