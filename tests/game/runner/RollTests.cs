/*
 * Follows roll points from the cylinder that yields them to the gate that spends them. Hits on a
 * cylinder add points to RollGateManager, the total sets the level shown on the bar and on the
 * gates, and a gate reached by the squad opens a slot machine that pays cubes. The manager, the
 * scene and the canvas belong to the current run, so each test builds its TestRun before it
 * touches them.
 */
using static Cubevolley.Content.Pieces;

namespace Cubevolley.Tests;

public sealed class RollTests
{
    /// <summary>
    /// Looked up anew at each use, so it needs a run whose track has a cylinder.
    /// </summary>
    static RollUpgradeCylinder Cylinder => Scene.Find<RollUpgradeCylinder>()!;

    /// <summary>
    /// Goes through breakableCylinder on each read, so that after a change of drum it counts the
    /// fragments of the new one.
    /// </summary>
    static int FragmentsLeft => Cylinder.breakableCylinder.FindAllBelow<MeshView>().Count;

    [Fact]
    public void Points_raise_the_level_on_the_bar_and_on_every_gate()
    {
        using var run = new TestRun(new Track(300).At(100, RollGate()).At(200, RollGate()));
        var (manager, bar) = (RollGateManager.Instance, run.Game.Canvas.rollUpgradeBar);

        (int, int, float)[] steps = [(29, 1, 29 / 30f), (30, 2, 0), (530, 5, 0.5f), (1100, 7, 0), (50_000, 7, 1)];
        // The first level takes 30 points: 29 fill 29/30 of the bar, and the 30th empties it and
        // shows level 2. Level 7 is the last: from 1100 points on only the bar moves, until it is
        // full, though the target label still reads 8.
        foreach (var (points, level, share) in steps)
        {
            // AddRollPoint takes an increase, while the steps hold totals.
            manager.AddRollPoint(points - manager.rollPoint);

            Assert.Equal(share, bar.slider.Value, 3);
            Assert.Equal($"{level}", bar.currentLevelObj.GetBelow<Label>().Text);
            Assert.Equal($"{level + 1}", bar.targetLevelObj.GetBelow<Label>().Text);
            Assert.Equal([$"LEVEL {level}", $"LEVEL {level}"], manager.rollGateList.Select(gate => gate.levelText.Text));
            Assert.Equal(RollTiers.Colors[level - 1], manager.rollGateList[1].gateMeshRenderer.Material.Color);
        }
    }

    /// <summary>
    /// A drum has 36 fragments, and each knocked off is a point. 7.8 counts as 7, so 14 go and 22
    /// stay. 20 asks for 40: 36 clear the old drum, one is spent, and the last 3 come off the new
    /// drum, which gives 39 points and leaves 33.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0, 36)]
    [InlineData(7.8f, 14, 22)]
    [InlineData(18, 36, 0)]
    [InlineData(20, 39, 33)] // One of the forty is spent on the fresh drum.
    public void A_hit_knocks_off_two_fragments_for_each_whole_point_of_damage(float damage, int points, int left)
    {
        using var run = new TestRun(new Track(300).At(100, RollCylinder()));

        Cylinder.OnHit(damage);

        Assert.Equal((points, left), ((int)RollGateManager.Instance.rollPoint, FragmentsLeft));
    }

    [Fact]
    public void Under_the_heaviest_fire_every_point_counts_and_the_scene_stays_small()
    {
        using var run = new TestRun(new Track(300).At(100, RollCylinder()));
        var before = Scene.Roots.Count;

        // 37 hits of 50 ask for 3700 fragments. Each drum uses up 37 of them, 36 as points and one
        // for its successor, so 100 drums yield 3600 points.
        for (var hit = 0; hit < 37; hit++)
        {
            Cylinder.OnHit(50);
            run.Game.Frames(1);
        }

        Assert.Equal(3600, RollGateManager.Instance.rollPoint);
        // Some debris must be lying about, or the return to the old count two seconds later would
        // prove nothing.
        Assert.InRange(Scene.Roots.Count, before + 1, before + 50);
        run.Game.Seconds(2);
        Assert.Equal(before, Scene.Roots.Count);
    }

    [Fact]
    public void A_moving_cylinder_takes_its_fresh_drum_along()
    {
        using var run = new TestRun(new Track(300).At(100, RollCylinder().Moving()));

        // 40 fragments exceed the drum's 36, so this hit is sure to bring in a fresh one.
        Cylinder.OnHit(20);
        var hitAt = Cylinder.Position;
        run.Game.Seconds(0.5f);

        // Without movement the equal X below would hold by itself.
        Assert.NotEqual(hitAt, Cylinder.Position);
        Assert.Equal(Cylinder.Position.X, Cylinder.cylinderSystemObj.Position.X, 3);
    }

    [Fact]
    public void The_squad_shoots_a_cylinder_and_then_runs_it_over()
    {
        using var run = new TestRun(new Track(300).At(30, RollCylinder()));

        run.Start().RunTo(34);

        Assert.True(RollGateManager.Instance.rollPoint > 0);
        Assert.False(Cylinder.cylinderSystemObj.IsActive);
        Assert.False(Cylinder.Owner.Get<Collider>().Enabled);
    }

    [Fact]
    public void A_gate_holds_the_squad_for_all_its_rolls_and_pays_the_cubes_that_the_windows_show()
    {
        using var run = new TestRun(new Track(300).At(10, RollGate()));
        var (squad, panel) = (run.Squad, run.Game.Canvas.slotMachinePanel);
        RollGateManager.Instance.AddRollPoint(1100);
        run.Start();
        run.Game.Until(() => panel.Owner.IsActive);
        // The machine can be found only once the panel is open, and the position is noted now to
        // show that the squad stands still through both rolls.
        var (machine, heldAt, won) = (Scene.Find<SlotMachine>()!, squad.Position, new List<int>());
        Assert.Equal(("LEVEL 7", "Legendary"), (panel.slotPanellevelText.Text, panel.slotPanelTierText.Text));

        for (var left = 2; left > 0; left--)
        {
            // The counter includes the roll in progress: x2 during the first, x1 during the second
            // and x0 after it. The windows are read as soon as a roll completes, before the next
            // one turns the reels. Symbols with a coinLevel of 0 pay no cube and are left out.
            run.Game.Until(() => !machine.isCompleted);
            Assert.Equal($"x{left}", panel.slotPanelrollCountText.Text);
            run.Game.Until(() => machine.isCompleted);
            won.AddRange(machine.slots.Select(InWindow).Select(symbol => symbol.coinLevel).Where(level => level > 0));
        }

        Assert.Equal(("x0", heldAt), (panel.slotPanelrollCountText.Text, squad.Position));
        run.Game.Until(() => squad.Position != heldAt, withinSeconds: 2);
        Assert.False(panel.Owner.IsActive);
        // Two empty lists would be equal too, so at least one cube has to be won for the next
        // check to mean anything.
        Assert.NotEmpty(won);
        Assert.Equal(won, run.Gained);

        // The symbol in the window sits exactly on point2; Single fails the test if a reel stops
        // between symbols.
        static SlotElement InWindow(Slot reel) =>
            reel.Owner.FindAllBelow<SlotElement>().Single(symbol => symbol.Position == reel.point2.Position);
    }

    [Fact]
    public void The_third_gate_of_a_track_shows_only_its_own_machine()
    {
        using var run = new TestRun(new Track(300).At(10, RollGate()).At(20, RollGate()).At(30, RollGate()));
        var point = run.Game.Canvas.slotMachinePanel.slotMachinePoint;

        run.Start();
        // Machines of earlier gates stay under the point as inactive children, so the count grows
        // to three.
        run.Game.Until(() => point.Children.Count == 3);

        Assert.Equal([false, false, true], point.Children.Select(machine => machine.IsActiveInScene));
    }
}
