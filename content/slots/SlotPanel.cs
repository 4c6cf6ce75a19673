namespace Cubevolley.Content;

/// <summary>
/// Holds the machine of a roll gate, between the cube counter above and the squad below, where its rewards fly.
/// </summary>
static class SlotPanel
{
    /// <summary>Light enough to leave the squad in sight, and violet, since ink would turn a pale road grey.</summary>
    static readonly Color Dusk = Color.Hex(0x2E1590).WithAlpha(0.5f);

    public static Panel AddTo(SceneObject canvas)
    {
        var panel = canvas.AddBackdrop("SlotMachinePanel").Hidden();
        panel.Get<Image>().Color = Dusk;
        var content = panel.AddGroup("Content", Place.Center(0, 140, 960, 800));
        var point = content.AddChild("MachinePoint");
        var rewards = content.AddGroup("Rewards", Place.Bottom(0, -80, 900, 160));
        rewards.Add(new StackLayout { IsCentered = true, Spacing = 20 });

        var rolls = Plate(content, "Rolls", x: 160);
        rolls.AddText("Caption", "ROLLS", 44, Place.Left(100, 0, 160, 70));
        return panel.Add(new Panel
        {
            panelContent = content,
            slotMachinePoint = point,
            slotMachineRewardContent = rewards,
            slotPanelTierText = content.AddText("Tier", "Common", 84, Place.Center(0, SlotMachines.SignY + 4, 480, 116)),
            slotPanellevelText = Plate(content, "Level", x: -160).AddText("Text", "LEVEL 1", 48, Place.Fill(16, 0, 16, 0)),
            slotPanelrollCountText = rolls.AddText("Count", "x1", 54, Place.Right(-62, 0, 90, 76), Palette.Gold),
        });
    }

    static SceneObject Plate(SceneObject content, string name, float x) =>
        content.AddBox(name, Palette.Ink.WithAlpha(0.55f), Place.Center(x, SlotMachines.LedgeY + 6, 296, 80), 40).Owner;
}
