/*
 * Builds a gate with both a positive and a negative look, of which the negative starts hidden, and
 * hands Gate the texts, icons, looks and wall it works with. Build is the way in; AddLook, AddIcon
 * and AddBricks hang children below the root. A look's feedback ends in CallOutGain, which climbs
 * from the look to its parent to find the Gate, so looks must stay direct children of the root.
 * The amount it announces comes from the squad's PowerUps, not from the gate's own number.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>A gate: its stat on the lintel, its value and icon on a tinted pane, and perhaps a brick wall before it.</summary>
static class GateTemplate
{
    /// <summary>How far each gate of a pair stands from the middle of the road.</summary>
    public const float PairOffset = 3;

    const float Width = 5.9f;
    const float PaneHeight = 4.3f;
    const float LintelHeight = 1.4f;
    const int Courses = 3;
    const int BricksPerCourse = 4;

    static readonly Color Brick = Color.Hex(0xE0663F);
    static readonly Vector3 BrickSize = new(1.36f, 0.72f, 0.8f);

    /// <summary>
    /// Kept in whites and greys because both looks share this one mesh and AddLook passes the
    /// colour separately.
    /// </summary>
    static readonly Mesh Frame = Sculpt(model => model
        .Box(Color.White, new(Width, LintelHeight, 0.7f), new(0, PaneHeight + LintelHeight / 2, 0), bevel: 0.2f)
        .Pair((frame, side) => frame
            .Box(Color.White.Darker(0.08f), new(0.42f, PaneHeight, 0.45f), new(side * 2.66f, PaneHeight / 2, 0))
            .Box(Color.White.Darker(0.25f), new(0.6f, 0.5f, 0.9f), new(side * 2.65f, 0.25f, 0), bevel: 0.1f)));

    public static Gate Build(Gate.GateType type, float? wallStrength)
    {
        var root = new SceneObject("Gate") { Tag = RunTags.Gate };
        // Six wide, so the boxes of a pair at -3 and 3 meet in the middle and leave no gap.
        root.AddTargetBox(2 * PairOffset, depth: 0.6f);
        var shadow = root.Add(new BlobShadow { Size = new(Width + 0.6f, 1.8f), Roundness = 0.3f, Opacity = 0.2f });
        root.Add(new FoldsWhenPassed { Shadow = shadow });
        root.AnswersHits();

        // The order of GateType decides the colour: DoubleShootChance and whatever follows it are
        // blue, so a new member's place in the enum matters.
        var color = type >= Gate.GateType.DoubleShootChance ? Palette.Blue : Palette.Green;
        var gate = root.Add(new Gate
        {
            gateType = type,
            gateObjPositive = AddLook(root, "Positive", color, Sounds.Star),
            gateObjNegative = AddLook(root, "Negative", Palette.Red, Sounds.Fail).Hidden(),
            gateTypeText = root.AddWorldText("Stat", "", 0.98f, Width - 0.4f, new(0, PaneHeight + LintelHeight / 2, -0.4f)),
            valueText = root.AddWorldText("Value", "", 2.1f, 3.9f, new(0, 3.15f, -0.3f)),
            fireRateIcon = AddIcon(root, Icons.FireRate),
            damageIcon = AddIcon(root, Icons.Damage),
            fireRangeIcon = AddIcon(root, Icons.Range),
            doubleShootIcon = AddIcon(root, Icons.Double),
            tripleShootIcon = AddIcon(root, Icons.Triple),
            quadraShootIcon = AddIcon(root, Icons.Quadra),
            wallObj = root.AddChild("Wall", new(0, 0, -0.8f)).Hidden(),
            wallBarPoint = root.AddChild("WallBarPoint", new(0, 1.1f, -1.8f)),
        });
        // Null means no wall; a strength of 0 still builds one.
        if (wallStrength is { } strength)
            AddBricks(gate, strength);
        return gate;
    }

    static SceneObject AddLook(SceneObject root, string name, Color color, Sound passSound)
    {
        var look = root.AddChild(name);
        look.AddMesh("Frame", Frame, color);
        look.AddBox("Pane", color.Lighter(0.25f).WithAlpha(0.6f), Place.Center(0, PaneHeight / 2, Width - 1, PaneHeight));
        look.Answers(
            Feedbacks.Burst(() => Effects.MergeBurst(color), new(0, 3, 2)), Feedbacks.Play(passSound, pitch: 1.25f), CallOutGain);
        return look;
    }

    /// <summary>The gate's number is in damage; this says what it came to.</summary>
    static void CallOutGain(SceneObject look, Vector3 point)
    {
        // LastGranted must already hold this gate's result when the look's feedback plays.
        var (gate, granted) = (look.Parent!.Get<Gate>(), RunObject.Instance.PowerUps.LastGranted);
        // A grant of 0.25 reads +25% and one of -0.1 reads -10%. Zero from a gate with a positive
        // percentage says MAX POWER instead of +0%.
        var text = granted == 0 && gate.Percent > 0 ? "MAX\nPOWER" : $"{granted:+0%;-0%}\n{gate.gateTypeText.Text}";
        RunObject.Instance.ShowCallout(RunTemplates.Callout(text, granted < 0 ? Palette.Red : Palette.Green.Lighter(0.35f)));
    }

    static SceneObject AddIcon(SceneObject root, Picture picture)
    {
        var icon = root.AddIcon("Icon", picture, Place.Center(0, 1.2f, 1.9f, 1.9f)).Owner;
        icon.LocalPosition -= Space.Forward * 0.2f;
        return icon.Hidden();
    }

    /// <summary>All but the lowest course come off one by one, from the top.</summary>
    static void AddBricks(Gate gate, float strength)
    {
        (gate.hasWall, gate.wallStartRatio) = (true, strength);
        gate.wallObj.Answers(Feedbacks.Smash(Brick, height: 1));
        var mesh = Meshes.Box(BrickSize.X - 0.04f, BrickSize.Y - 0.03f, BrickSize.Z, bevel: 0.09f);
        // Top course first, because fallBricks keeps the order of adding: four bricks of course 2,
        // then four of course 1.
        for (var course = Courses - 1; course >= 0; course--)
        {
            for (var i = 0; i < BricksPerCourse; i++)
            {
                // Steps of 3 modulo 4 visit each column once but out of order, so neighbours are
                // not always listed in a row. Course 0 gives -1.65, 1.35, 0.35 and -0.65; the last
                // term shifts alternate courses by 0.15 either way, to stagger the joints.
                var column = (i * 3 + course) % BricksPerCourse - (BricksPerCourse - 1) / 2f + (course % 2 - 0.5f) * 0.3f;
                var material = new Material(Brick.Darker((i + course) % 3 * 0.09f)) { Gloss = 0.1f };
                var brick = gate.wallObj.AddMesh("Brick", mesh, material, new Vector3(column, course + 0.5f, 0) * BrickSize);
                brick.Add(new LooseBody { RestHeight = RunSection.RoadHeight + BrickSize.Y / 2 });
                if (course > 0)
                    gate.fallBricks.Add(brick);
            }
        }
    }
}
