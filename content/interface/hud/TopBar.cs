namespace Cubevolley.Content;

/// <summary>The energy counter, the level and the cube counter along the top of the screen.</summary>
static class TopBar
{
    const float Y = -88;

    public static void AddTo(SceneObject canvas, CanvasManager registry, UIManager ui)
    {
        registry.levelText = canvas.AddText("Level", "LEVEL 1", 78, Place.Top(0, Y, 420, 110));
        registry.totalCoinCollectableUI = AddCounter(canvas, "CubeCounter", Icons.Cubes, x: 398);
        registry.energyCollectableUI = AddEnergyCounter(canvas, ui);
    }

    /// <summary>The warrior's world over the name of its era.</summary>
    public static SceneObject AddEraLabels(SceneObject parent)
    {
        var plate = parent.AddPlate("WorldAndEra", Place.Top(0, Y, 440, 136), radius: 44);
        plate.AddText("WorldText", "LIFE 1", 38, Place.Top(0, -34, 380, 46), Palette.Gold);
        plate.AddText("EraText", "", 62, Place.Bottom(0, 48, 390, 76));
        return plate;
    }

    /// <summary>The same in one slim line under the level, which leaves the era's landmark in sight.</summary>
    public static SceneObject AddEraLine(SceneObject parent)
    {
        var plate = parent.AddPlate("WorldAndEra", Place.Top(0, Y - 96, 500, 76));
        plate.AddText("WorldText", "LIFE 1", 38, Place.Left(98, 0, 140, 60), Palette.Gold);
        plate.AddText("EraText", "", 48, Place.Fill(176, 4, 26, 4));
        return plate;
    }

    static CollectableUI AddCounter(SceneObject canvas, string name, Picture icon, float x)
    {
        var plate = canvas.AddPlate(name, Place.Top(x, Y, 220, 88));
        return plate.Add(new CollectableUI
        {
            iconImage = plate.AddIcon("Icon", icon, Place.Left(28, 2, 112, 112)),
            countText = plate.AddText("Count", "0", 58, Place.Fill(88, 4, 24, 4)),
        });
    }

    static CollectableUI AddEnergyCounter(SceneObject canvas, UIManager ui)
    {
        var counter = AddCounter(canvas, "EnergyCounter", Icons.Energy, x: -392);
        var plate = counter.Owner;
        counter.countText.Rect.AnchoredPosition -= new Vector2(24, 0);
        plate.AddBox("More", Palette.Green, Place.Right(-14, 0, 64, 64), 32, 5).Owner.AddText("Plus", "+", 54, Place.Fill());

        // A finger needs more room than the pill itself gives.
        plate.AddBox("Reach", Color.Clear, Place.Fill(-20)).TakesPointer = true;
        plate.Add<Button>().AddSceneAction(ui, target => target.OpenNoEnergyPanel());

        counter.timerUIObj = plate.AddPlate("Timer", Place.Bottom(8, -16, 130, 44)).Hidden();
        counter.timerText = counter.timerUIObj.AddText("Time", "00:00", 32, Place.Fill(12, 2, 12, 2));
        return counter;
    }
}
