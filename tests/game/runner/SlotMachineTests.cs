/*
 * Examines which symbols a slot machine puts on its reels, how a won power up travels to the
 * warrior, and how the winnings are summed up. Open gives a machine the reward rows of the test
 * and shows it in the panel; the tests on chances open forty of them and compare shares, with a
 * tolerance because the symbols are drawn at random.
 */
using static Cubevolley.Game.SlotElement;

namespace Cubevolley.Tests;

public sealed class SlotMachineTests
{
    /// <summary>
    /// The rows are replaced before the panel opens, and one frame then passes before the reels are
    /// read, so the symbols come from the test's rows and not from those of the spawned machine.
    /// </summary>
    static SlotMachine Open(TestRun run, params RewardPossiblity[] rows)
    {
        var machine = Scene.Spawn(SlotMachines.All[0], run.Game.Canvas.Owner);
        machine.rewardPossiblityList = [.. rows];
        UIManager.Instance.OpenSlotMachinePanel(machine);
        run.Game.Frames(1);
        return machine;
    }

    static List<SlotElement> SymbolsOfManyMachines(TestRun run, params RewardPossiblity[] rows) =>
        [.. Enumerable.Range(0, 40).SelectMany(_ => Open(run, rows).slots).SelectMany(reel => reel.slotElements)];

    /// <summary>
    /// The shares are indexed by PowerUpType and add up to about 1. All shot types together hold
    /// about 0.327, split among those that are open. In the second row the chance for four has no
    /// effect, because the chance for three is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, new[] { 0.34f, 0.442f, 0.218f, 0, 0, 0 })]
    [InlineData(0.1f, 0, 0.1f, new[] { 0.15f, 0.255f, 0.268f, 0.327f, 0, 0 })]
    [InlineData(0.1f, 0.1f, 0, new[] { 0.15f, 0.255f, 0.268f, 0.164f, 0.164f, 0 })]
    [InlineData(0.1f, 0.1f, 0.1f, new[] { 0.15f, 0.255f, 0.268f, 0.111f, 0.145f, 0.071f })]
    public void The_first_rows_shot_chances_decide_which_power_ups_come_up(float two, float three, float four, float[] shares)
    {
        using var run = new TestRun(bestCube: 7);

        var powerUps = SymbolsOfManyMachines(run, new RewardPossiblity(1, 1, 0, 0.05f, two, three, four))
            .FindAll(symbol => symbol.elementType == ElementType.PowerUp);

        foreach (var type in Enum.GetValues<PowerUpType>())
        {
            var (expected, seen) =
                (shares[(int)type], powerUps.Count(symbol => symbol.powerUpType == type) / (float)powerUps.Count);
            // A type with no share must not turn up even once, so it gets no tolerance.
            Assert.Equal(expected, seen, tolerance: expected == 0 ? 0 : 0.045f);
        }
    }

    [Fact]
    public void A_higher_row_comes_up_by_its_weight_and_pays_more()
    {
        using var run = new TestRun(bestCube: 7);

        // The weights are 2 and 1, so level 4 should make up a third of the symbols. Its row asks
        // for 0.9 on every shot type, yet only the double chance appears, as only that is open in
        // the first row, and it reads 20 and not 90.
        var symbols = SymbolsOfManyMachines(run, new(2, 2, 1, 0.05f, 0.1f, 0, 0), new(4, 1, 0, 0.3f, 0.9f, 0.9f, 0.9f));

        Assert.Equal(1 / 3f, symbols.Count(symbol => symbol.elementLevel == 4) / (float)symbols.Count, tolerance: 0.04f);
        Assert.Equal(
            [
                "2 COIN 5", "2 POWER UP % 10 DoubleShootChance",
                "2 POWER UP % 5 Damage", "2 POWER UP % 5 FireRange", "2 POWER UP % 5 FireRate",
                "4 COIN 7", "4 POWER UP % 20 DoubleShootChance",
                "4 POWER UP % 30 Damage", "4 POWER UP % 30 FireRange", "4 POWER UP % 30 FireRate",
            ],
            symbols.Select(Reading).Distinct().Order(StringComparer.Ordinal));

        static string Reading(SlotElement symbol) =>
            $"{symbol.elementLevelText.Text} {symbol.elementTypeText.Text} {symbol.spawnedIcon!.GetBelow<Label>().Text}";
    }

    [Fact]
    public void A_won_power_up_reaches_the_warrior_when_its_icon_does()
    {
        using var run = new TestRun(bestCube: 7);
        var machine = Open(run, new RewardPossiblity(1, 1, 0, 0.5f, 0, 0, 0));
        // The reward of 0.5 in the row above is what later turns the damage into 1.5 times itself.
        var symbol = machine.slots.SelectMany(reel => reel.slotElements).First(each => each.powerUpType == PowerUpType.Damage);
        var warrior = run.Warrior;
        var damage = warrior.damage;

        UIManager.Instance.CreateAnimCollectableUI(symbol, machine);
        // The icon has just been added, so it is the last child of the canvas; it must be picked
        // up before time moves on.
        var icon = run.Game.Canvas.Owner.Children[^1];
        // The flight ends between 0.45 and 0.55 seconds: at first the icon is within 30 screen
        // units of the warrior and the damage is unchanged, a moment later the icon is gone and
        // the damage has risen.
        run.Game.Seconds(0.45f);
        Assert.Equal(damage, warrior.damage);
        Assert.True(Vector2.Distance(icon.Position.XY(), run.Game.ScreenPointOf(warrior.Position)) < 30);

        run.Game.Seconds(0.1f);
        Assert.Equal(damage * 1.5f, warrior.damage, 3);
        Assert.True(icon.IsGone);
    }

    [Fact]
    public void The_summary_groups_the_noted_levels_with_the_highest_first()
    {
        using var run = new TestRun(bestCube: 7);
        var machine = Open(run, new RewardPossiblity(1, 1, 0, 0.05f, 0, 0, 0));
        // Level 3 is noted twice with a 5 in between, so the rows can match only if equal levels
        // are grouped and then sorted.
        machine.rewardCoinLevelList = [3, 5, 3];

        machine.ShowRewardSummary();

        var rows = run.Game.Canvas.slotMachinePanel.slotMachineRewardContent.FindAllBelow<CollectableUI>();
        Assert.Equal([(5, 1), (3, 2)], rows.Select(row => (row.level, row.count)));
    }
}
