/*
 * Builds up to three hints, each a speech bubble and a hand, and gives each a function that
 * decides when it shows and where the hand drags. Hint.Update calls that function once a frame: a
 * pair of screen points shows the view and moves the hand between them, null hides it. Aiming and
 * Steering keep their progress in captured variables, so it starts afresh with each interface
 * built.
 */
namespace Cubevolley.Content;

/// <summary>One line for each section in the first levels, shown until the player has done what it says.</summary>
static class Hints
{
    /// <summary>
    /// Inclusive: level 2 still gets the hints, level 3 gets none.
    /// </summary>
    const int LastHintedLevel = 2;
    const float HandSide = 190;
    const float SteeringHintSeconds = 3;

    static GeneralControl Control => GeneralControl.Instance;

    public static void AddTo(SceneObject canvas, int level)
    {
        if (level > LastHintedLevel)
            return;
        // Aiming and Steering are called here to create functions with a memory of their own,
        // while Upgrading keeps none and is passed as it is.
        Add(canvas, "Drag to aim, let go to shoot", Place.Center(0, -300, 860, 110), Aiming());
        Add(canvas, "Drag cubes onto the fields", Place.Center(0, -240, 820, 110), Upgrading);
        Add(canvas, "Drag to steer", Place.Bottom(0, 140, 520, 110), Steering());
    }

    static void Add(SceneObject canvas, string line, Place place, Func<(Vector2, Vector2)?> gesture)
    {
        // The Hint component sits on this outer group and not on the view it hides, so that hiding
        // the view leaves the check that shows it again running.
        var hint = canvas.AddGroup("Hint", Place.Fill());
        var view = hint.AddGroup("View", Place.Fill()).Hidden();
        var bubble = view.AddBox("Bubble", Palette.Cream, place, float.MaxValue, Widgets.InkWidth).Owner;
        bubble.AddParagraph("Line", line, 52, Place.Fill(36, 8, 36, 8)).Weight = FontWeight.Heavy;
        bubble.Add<Entrance>();

        var hand = view.AddGroup("Hand", Place.Center(0, 0, 0, 0));
        var touch = hand.AddBox("Touch", Color.White.WithAlpha(0.55f), Place.Center(0, 0, 104, 104), 52).Owner;
        // Shifts the picture so that the fingertip lands on the group's origin, the point that
        // Hint moves. A fingertip offset of 0.1 shifts it by 19 points the other way.
        hand.AddPicture(Icons.Hand, HandSide, -Icons.Fingertip.X * HandSide, -Icons.Fingertip.Y * HandSide);
        hint.Add(new Hint { View = view, Hand = hand, Touch = touch, Gesture = gesture });
    }

    static Func<(Vector2, Vector2)?> Aiming()
    {
        int? cubesAtFirst = null;
        return () =>
        {
            if (Control.sectionType != GeneralControl.SectionType.MergeSection || !Control.currentCoinObj.Exists())
                return null;
            // The count is taken once, on the first call in the merge section with a cube ready.
            // If it was 5, the hint shows while the count is 5 and goes as soon as it is 6.
            cubesAtFirst ??= Control.cubeListStacked.Count;
            var launcher = OnScreen(Control.coinSpawnPoint.Position) with { X = Screen.Center.X };
            return Control.cubeListStacked.Count == cubesAtFirst ? (launcher, launcher + new Vector2(200, 0)) : null;
        };
    }

    /// <summary>From the best cube still on the board to the first empty field.</summary>
    static (Vector2, Vector2)? Upgrading()
    {
        if (Control.sectionType != GeneralControl.SectionType.UpgradeSection || !CanvasManager.Instance.bestCoinButton.IsRunning)
            return null;

        var upgrades = UpgradeManager.Instance;
        UpgradeField[] fields = [upgrades.fireRateUpgradeField, upgrades.damageUpgradeField, upgrades.fireRangeUpgradeField];
        // Fields are tried in the order fire rate, damage, range. With only fire rate filled, the
        // hand points at damage; with all three filled the result is null and the hint hides.
        var field = Array.Find(fields, field => field.currentCube is null);
        var cube = Control.coinListInMergeField.Where(cube => cube.usedUpgradeField is null).MaxBy(cube => cube.level);
        return field is null || cube is null ? null : (OnScreen(cube.Position), OnScreen(field.Position));
    }

    static Func<(Vector2, Vector2)?> Steering()
    {
        // Grows only once the run has started, so the hint also shows during the wait before it.
        // The function adds a frame's time on each call and must therefore be called just once a
        // frame.
        var secondsRun = 0f;
        return () =>
        {
            if (Control.startRun)
                secondsRun += GameTime.Delta;
            var isDue = Control.sectionType == GeneralControl.SectionType.RunSection && secondsRun < SteeringHintSeconds;
            return isDue ? (new(300, 600), new(780, 600)) : null;
        };
    }

    static Vector2 OnScreen(Vector3 place) => Camera.Main.ScreenPointOf(place).XY();
}
