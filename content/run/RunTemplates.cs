namespace Cubevolley.Content;

/// <summary>The small templates that every target of a level shares.</summary>
static class RunTemplates
{
    const float StarSize = 1.25f;

    /// <summary>Stars and bars hang at a fixed height, which our tall cubes and crates would reach.</summary>
    const float Lift = 0.65f;

    public static void Fill(GameManager manager)
    {
        manager.canvasWorld = manager.Owner.AddChild("WorldCanvas");
        manager.cubeUp3StarObjPrefab = StarPanel(3);
        manager.cubeUp4StarObjPrefab = StarPanel(4);
        manager.closedBoxBarPrefab = Bar(Palette.Gold, width: 3.2f, lift: 1.1f);
        manager.wallBarObjPrefab = Bar(Palette.Orange, width: 4.2f, lift: 0);
        manager.hitObstaclePunishmentTextObjPrefab = Callout("-10%\nFIRE RATE", Palette.Red);

        var pop = Effects.StackBurst().Owner;
        pop.Add(new SoundOnSpawn { Clip = Sounds.Merges[3] });
        manager.stackEffect = pop;
    }

    /// <summary>Two short lines for <see cref="RunObject.ShowCallout"/>. They hang low, clear of the squad.</summary>
    internal static SceneObject Callout(string text, Color color)
    {
        var root = Place.Center(0, 0, 0, 0).Build("Callout");
        root.AddText("Text", text, 70, Place.Center(0, -150, 460, 170), color);
        return root;
    }

    static SceneObject StarPanel(int stars)
    {
        var panel = new SceneObject("Stars").Add<CubeUpPanel>();
        panel.Owner.Add<Billboard>();
        for (var i = 0; i < stars; i++)
        {
            var place = Place.Center((i - (stars - 1) / 2f) * StarSize * 0.9f, Lift, StarSize, StarSize);
            var slot = panel.Owner.AddIcon("Slot", Icons.StarSlot, place);
            panel.starFillImageList.Add(slot.Owner.AddIcon("Fill", Icons.Star, Place.Fill()));
        }

        return panel.Owner;
    }

    static SceneObject Bar(Color color, float width, float lift)
    {
        var root = new SceneObject("HealthBar");
        root.Add<Billboard>();
        root.Add(new Slider { FillImage = root.AddBar("Bar", color, Place.Center(0, lift, width, 0.6f)).FillImage });
        return root;
    }
}

/// <summary>Gives an effect its sound.</summary>
sealed class SoundOnSpawn : Component
{
    public Sound Clip = null!;

    protected override void Start() => new SoundPlayer { Clip = Clip, Volume = 0.6f, Pitch = 1.4f }.Play();
}
