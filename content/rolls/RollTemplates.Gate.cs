namespace Cubevolley.Content;

public static partial class RollTemplates
{
    const float PostX = 6.5f;
    const float BeamY = 5.2f;

    /// <summary>An arch over the whole road, with a slot machine's face on top.</summary>
    public static SceneObject Gate()
    {
        var gate = new SceneObject("RollGate") { Tag = RunTags.RollGate };
        gate.Answers(Feedbacks.Sparks).RestSeconds = Feedbacks.HitRestSeconds;
        gate.Add(new BoxCollider { Center = new(0, 2.5f, 0), Size = new(2 * PostX, 5, 0.6f) });
        var frame = gate.AddMesh("Frame", Meshes.Once(nameof(ArchFrame), ArchFrame), new Material(RollTiers.Colors[0]) { Gloss = 0.7f });
        gate.AddMesh("Lights", Meshes.Once(nameof(ArchLights), ArchLights), new Material(Color.White) { Glow = 0.7f });
        gate.AddIcon("Sign", SlotPictures.Machine, Place.Center(0, 0, 3.4f, 3.4f)).Owner.LocalPosition = new(0, BeamY + 2.35f, -0.2f);
        gate.Add(new RollGate
        {
            gateMeshRenderer = frame.Get<MeshView>(),
            levelText = gate.AddWorldText("Level", "LEVEL 1", 1.25f, 7, new(0, BeamY, -0.6f)),
            levelColorList = [.. RollTiers.Colors],
            slotMachineList = [.. SlotMachines.All],
        });
        return gate;
    }

    /// <summary>White, so that the level's colour can paint it.</summary>
    static Mesh ArchFrame()
    {
        var frame = new Model().Add(Meshes.Box(2 * PostX + 1.4f, 1.9f, 1, 0.3f), Color.White, new(0, BeamY, 0));
        foreach (var x in (float[])[-PostX, PostX])
        {
            frame.Add(Meshes.Box(0.9f, BeamY, 0.9f, 0.2f), Color.White, new(x, BeamY / 2, 0));
            frame.Add(Meshes.Box(1.4f, 0.7f, 1.4f, 0.2f), Color.White.Darker(0.25f), new(x, 0.35f, 0));
        }

        return frame.Build();
    }

    static Mesh ArchLights()
    {
        var (lights, bulb) = (new Model(), Meshes.Sphere(0.24f, sides: 6));
        foreach (var side in (float[])[-1, 1])
        {
            for (var i = 0; i < 4; i++)
            {
                lights.Add(bulb, Palette.Gold, new(side * (PostX - i * 0.9f), BeamY, -0.5f));
                lights.Add(bulb, Palette.Gold, new(side * PostX, BeamY - 1.4f - i * 0.85f, -0.45f));
            }
        }

        // A chequered strip on the road marks where the squad will stop.
        for (var i = 0; i < 24; i++)
        {
            var (column, row) = Math.DivRem(i, 2);
            var color = (column + row) % 2 == 0 ? Palette.Gold : Palette.Purple;
            lights.Add(Meshes.Box(1, 0.06f, 1, bevel: 0), color, new(column - 5.5f, 0.03f, row - 0.5f));
        }

        return lights.Build();
    }
}
