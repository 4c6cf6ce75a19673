/*
 * Builds the stats panel and the button row of the upgrade section and stores in the registry what
 * changes later: the value labels, the panel and the buttons. The panel and both buttons start
 * hidden.
 */
namespace Cubevolley.Content;

/// <summary>The warrior's stats and the two buttons of the upgrade section.</summary>
static class UpgradeHud
{
    public static void AddTo(SceneObject canvas, CanvasManager registry)
    {
        var stats = canvas.AddGroup("HeroStats", Place.Top(0, -160, Screen.Width, 320)).Hidden();
        registry.warriorStatsPanelObj = stats;
        registry.warriorWorldEraStatsUpgradeObj = TopBar.AddEraLabels(stats);
        registry.fireRateStatValueText = AddStat(stats, "FIRE RATE", Icons.FireRate, x: -348);
        registry.damageStatValueText = AddStat(stats, "DAMAGE", Icons.Damage, x: 0);
        registry.fireRangeStatValueText = AddStat(stats, "RANGE", Icons.Range, x: 348);

        // The row itself stays visible; each button is hidden on its own and can be shown without
        // the other.
        var buttons = canvas.AddRow("UpgradeButtons", 40, Place.Bottom(0, 120, Screen.Width, 160));
        registry.bestCoinButton =
            buttons.AddIconButton("BestCubesButton", Icons.Crown, "BEST CUBES", Palette.Blue, Place.Center(0, 0, 560, 160))
                .Hidden();
        registry.startRunButton =
            buttons.AddIconButton("StartRunButton", Icons.Flag, "RUN!", Palette.Green, Place.Center(0, 0, 390, 160)).Hidden();
        registry.startRunButton.Owner.Add(new Lively { Swell = 0.03f });
    }

    /// <summary>
    /// Returns just the value label, through which the number is updated. Chips are 332 wide and
    /// placed 348 apart, which leaves a gap of 16.
    /// </summary>
    static Label AddStat(SceneObject stats, string name, Picture icon, float x)
    {
        var chip = stats.AddBox(name, Palette.Cream, Place.Top(x, -244, 332, 136), 40, Widgets.InkWidth).Owner;
        chip.AddIcon("Icon", icon, Place.Left(66, 0, 94, 94));
        chip.AddParagraph("Name", name, 34, Place.Top(48, -38, 200, 42)).Weight = FontWeight.Heavy;
        var value = chip.AddText("Value", "0.0", 56, Place.Bottom(48, 48, 196, 68), Palette.Gold);
        value.Owner.Add<PulsesOnChange>();
        return value;
    }
}
