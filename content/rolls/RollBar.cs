namespace Cubevolley.Content;

/// <summary>The run's bar from one roll level to the next, under the level's name.</summary>
public static class RollBar
{
    const float BadgeSize = 84;

    public static RollUpgradeBar AddTo(SceneObject canvas)
    {
        var bar = canvas.AddGroup("RollBar", Place.Top(0, -215, 660, BadgeSize)).Hidden();
        var slider = bar.AddBar("Progress", Palette.Pink, Place.Fill(150, 16, 60, 16));
        slider.Value = 0;
        bar.AddIcon("Machine", SlotPictures.Machine, Place.Left(36, 2, 104, 104));
        return bar.Add(new RollUpgradeBar
        {
            slider = slider,
            currentLevelObj = Badge(bar, "CurrentLevel", "1", Palette.Pink, Place.Left(140, 0, BadgeSize, BadgeSize)),
            targetLevelObj = Badge(bar, "TargetLevel", "2", Palette.Gold, Place.Right(-BadgeSize / 2, 0, BadgeSize, BadgeSize)),
        });
    }

    static SceneObject Badge(SceneObject bar, string name, string number, Color color, Place place)
    {
        var badge = bar.AddBox(name, color, place, BadgeSize, Widgets.InkWidth).Owner;
        badge.AddText("Number", number, 54, Place.Fill(4));
        return badge;
    }
}
