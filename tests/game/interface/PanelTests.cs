/*
 * Plays short stretches of a level and checks the panels that come up: how they open and close,
 * which one follows which, and what they show. A test launches its own game, brings the panel up
 * by play or by a direct call to the manager, presses its buttons, and then reads the canvas, the
 * stack or the board. Game time moves when a test asks for it, through steps such as Seconds,
 * Frames and UntilShown, so the order of the chained calls is the order of events. Many buttons
 * are hammered rather than pressed, to show that a repeated press has a single effect.
 */
namespace Cubevolley.Tests;

public sealed class PanelTests
{
    /// <summary>
    /// Looked up again at each use, so it follows the game launched by the running test; it has to
    /// be read after the launch.
    /// </summary>
    static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Each word is one request, 0.1 seconds after the one before. In "in out in" the last opening
    /// cuts the closing short, so its callback does not run and the count stays 0. In "in out out"
    /// both closings are reported, which gives 2. In "out in" the thing is hidden from the start,
    /// so closing it has nothing to play and is reported before the opening comes: 1.
    /// </summary>
    [Theory]
    [InlineData("in out", false, 1)]
    [InlineData("in in", true, 0)]
    [InlineData("in out in", true, 0)]
    [InlineData("in out out", false, 2)]
    [InlineData("out in", true, 1)]
    public void Pops_that_interrupt_each_other_end_as_the_last_asked_and_at_full_size(
        string pops, bool endsShown, int completions)
    {
        using var game = Launch.Level();
        // A scale of 2 tells the thing's own full size from a plain 1, so a pop that resets the
        // scale to one, or keeps a half-grown scale as the full size, fails the last assertion.
        var thing = game.Canvas.Owner.AddGroup("Thing", Place.Fill()).Hidden();
        thing.LocalScale = new(2);
        var completed = 0;
        foreach (var pop in pops.Split(' '))
        {
            if (pop == "in")
                Ui.OpenUIObj(thing);
            else
                Ui.CloseUIObj(thing, () => completed++);
            game.Seconds(0.1f);
        }

        // Gives the last pop time to finish; before that the scale could still be on its way.
        game.Seconds(0.5f);
        Assert.Equal((endsShown, new Vector3(2), completions), (thing.IsActive, thing.LocalScale, completed));
    }

    [Theory]
    [InlineData(4, "NICE!")]
    [InlineData(11, "WAOW!")]
    [InlineData(30, "GOD LEVEL!")]
    public void A_new_highest_cube_is_greeted_on_a_panel_through_which_nothing_is_shot(int level, string greeting)
    {
        // The two equal cubes merge into level + 1, which beats the highest cube and calls the
        // panel: two cubes of 4 announce a 5. The trailing 1 is left as ammunition for the check
        // below.
        using var game = Launch.Level(stack: [level, level, 1], highestCube: level).ToNewCubePanel();
        var panel = game.Canvas.newCubePanel;
        Assert.Equal(greeting, panel.greetingText.Text);
        Assert.Equal([$"{level + 1}"], panel.cubeObj1.Texts());
        Assert.Equal(CubeTemplates.ColorOf(level + 1), panel.cubeObj1.Get<Image>().Color);

        // A drag and a tap are the gestures that would aim and shoot. If either went through the
        // panel, the remaining 1 would leave the stack.
        game.Drag(new(20, 1000), new(300, 1000));
        game.Tap(Launch.OpenSpace);
        Assert.Equal([1], game.Stack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_new_cube_panel_leads_once_to_the_minimum_cube(bool byTheCross)
    {
        // Two 11s make a 12, which raises the minimum cube to 3. The 1 on the board is what the
        // change has to replace, and the 12 rests in lane 2, hence "3 . 12 . ." at the end.
        using var game = Launch.Level(stack: [11, 11, 1], board: "1 . . . .", highestCube: 11,
            setup: setup => setup.IsEditor = true).ToNewCubePanel();
        var (newCube, minimum) = (game.Canvas.newCubePanel, game.Canvas.minCanOpenCubePanel);
        // The cross comes later than the panel: it is not yet there when the panel counts as
        // shown.
        Assert.False(newCube.noThanksbutton.IsRunning);

        game.Hammer(byTheCross ? newCube.noThanksbutton : newCube.getRewardButton).UntilShown(minimum);
        Assert.Equal("The smallest coin in the game is now 3", minimum.infoText.Text);
        Assert.Equal(["1", "3"], [.. minimum.cubeObj1.Texts(), .. minimum.cubeObj2.Texts()]);

        game.Hammer(minimum.getRewardButton).Seconds(5).AssertSceneIsFree();
        Assert.Equal("3 . 12 . .", game.Board);
        // The end state would look the same if the change were made twice, so the log lines are
        // counted: six presses must leave one of each.
        Assert.Single(game.Lines, line => line.Text == "CurrentMinCubeLevel 3");
        Assert.Single(game.Lines, line => line.Text == "Cube to Smallest Level MergeField");
    }

    /// <summary>
    /// With a 12 the new minimum is 3.5, and whole levels are compared. From 2.9 the level goes
    /// from 2 to 3 and the panel comes; from 3.2 it stays at 3 and no panel is due.
    /// </summary>
    [Theory]
    [InlineData(2.9f, "2 3")]
    [InlineData(3.2f, null)] // A new minimum of 3.5 is still the level 3 cube.
    public void The_minimum_cube_panel_comes_only_when_the_smallest_cube_is_a_whole_level_larger(float saved, string? shown)
    {
        using var game = Launch.Level(stack: [11, 11, 1], board: "1 . . . .", highestCube: 11,
            save: () => Preferences.SetFloat(SaveKeys.MinimumCube, saved)).ToNewCubePanel();
        var minimum = game.Canvas.minCanOpenCubePanel;
        // A fixed wait, because the second case expects no panel and so has no event to wait for.
        game.Push(game.Canvas.newCubePanel.getRewardButton).Seconds(1.5f);

        Assert.Equal(shown is not null, minimum.IsRunning);
        if (shown is not null)
            Assert.Equal(shown, string.Join(' ', [.. minimum.cubeObj1.Texts(), .. minimum.cubeObj2.Texts()]));
    }

    [Fact]
    public void The_minimum_cube_panel_shows_a_merge_made_while_it_was_on_its_way()
    {
        // The 11s merge into a 12 in lane 2, and the third cube, also a 12, is there to meet it
        // and make a 13 before the second panel opens.
        using var game = Launch.Level(stack: [11, 11, 12, 1], board: "1 . . . .", highestCube: 11).ToNewCubePanel();
        var minimum = game.Canvas.minCanOpenCubePanel;
        // Open space without a graphic over it marks the gap between the two panels, the moment in
        // which the player can shoot again.
        game.Push(game.Canvas.newCubePanel.getRewardButton).Until(() => ScreenCanvas.GraphicAt(Launch.OpenSpace) is null);
        game.Shoot(lane: 2).Until(() => game.Control.highestOpenedCubeLevel == 13);
        Assert.False(minimum.IsRunning);

        game.UntilShown(minimum);
        // The 12 had brought the minimum to 3 and the 13 brings it to 4. A panel filled in when it
        // was first due would show 1 and 3 instead.
        Assert.Equal(["3", "4"], [.. minimum.cubeObj1.Texts(), .. minimum.cubeObj2.Texts()]);
    }

    [Fact]
    public void A_panel_that_opens_late_waits_for_the_end_of_the_run()
    {
        // The tap below sets the squad running, and the panel is asked for one frame later, in
        // mid-run. It must stay away for that second, come up after the win, and still let the
        // success panel follow.
        using var game = Launch.Level(stack: [1], highestCube: 5).ToRun();
        game.Tap(Launch.OpenSpace);
        game.Frames(1).Control.OpenNewCubePanel();
        game.Seconds(1).AssertSceneIsFree();

        game.Win().Push(game.Canvas.newCubePanel.getRewardButton).UntilShown(game.Canvas.successPanel);
    }

    [Fact]
    public void Hammering_the_full_board_panel_makes_space_once_and_it_comes_back_whole()
    {
        // The full board brings the fail panel up as soon as play starts.
        using var game = Launch.Level(stack: [3], board: Boards.Full, highestCube: Boards.Unbeatable).TapToStart();
        var panel = game.Canvas.noSpaceFailPanel;
        game.Hammer(panel.getRewardButton).Seconds(1.8f).AssertSceneIsFree();
        // The count shows whether space was made once: a second clearing by the extra presses
        // would take more cubes away.
        Assert.Equal(25, game.Control.coinListInMergeField.Count);

        // Opened a second time after it has been closed, the panel must not keep the shrunken
        // scale its closing left on the content.
        Ui.OnOpenNoSpaceFailPanel();
        Assert.Equal(Vector3.One, game.UntilShown(panel).Canvas.noSpaceFailPanel.content.WorldScale);
    }

    [Fact]
    public void The_success_panel_lists_the_stack_and_the_boosters_of_the_run_and_leads_on()
    {
        // The stack of two gives "x2" and the one bomb gained on the way "x1".
        using var game = Launch.Level(stack: [1, 2]).ToRun();
        var panel = game.Canvas.successPanel;
        game.Win(game.Control.bombCoinPrefab).UntilShown(panel);
        Assert.Equal(["x2", "x1"], panel.content.Texts());

        // Six presses must lead to level 2, not past it.
        game.Hammer(panel.getRewardButton).Seconds(4);
        Assert.Equal("LEVEL 2", game.Canvas.levelText.Text);
    }

    /// <summary>
    /// The boosts come in pairs, the old warrior beside the new: fire rate 0.7 and 3.8, damage 0.9
    /// and 4.8, range 4.7 and 23.9. Null stands for the era that begins a new world, where the
    /// warrior panel is left out and the success panel comes straight after the era panel.
    /// </summary>
    [Theory]
    [InlineData(2, "+0.7 +3.8 +0.9 +4.8 +4.7 +23.9")]
    [InlineData(4, null)]
    public void A_new_era_introduces_its_warrior_unless_it_begins_a_new_world(int era, string? boosts)
    {
        using var game = Launch.Level(12, stack: [1], highestCube: 19, save: () =>
        {
            Preferences.SetInt(SaveKeys.Era, era);
            Preferences.SetInt(SaveKeys.EraBaseCube, 9);
        }).ToRun().Win();
        var warrior = game.Canvas.newGunPanel;
        game.Upgrades.SwitchEra();
        game.Seconds(2).Push(game.Canvas.newWorldEraPanel.getButton).Seconds(0.6f);

        Assert.Equal(boosts is not null, warrior.IsRunning);
        if (boosts is not null)
        {
            Assert.Equal(boosts, string.Join(' ', warrior.Owner.Texts().Where(text => text.StartsWith('+'))));
            game.Push(warrior.getRewardButton);
        }

        game.UntilShown(game.Canvas.successPanel);
    }

    [Fact]
    public void A_new_era_a_gift_and_the_success_panel_are_answered_in_turn()
    {
        // Level 10 carries a gift, so three panels are due after this win. The era panel is asked
        // for by hand and has to hold the others back.
        using var game = Launch.Level(10, stack: [1]).ToRun().Win();
        var (eras, gift, success) = (game.Canvas.newWorldEraPanel, game.Canvas.giftPanel, game.Canvas.successPanel);
        Ui.OpenNewWorldEraPanel(Worlds.All[0], openedEraCount: 2);
        // The names appear one after the other: the first within half a second, the second by the
        // end of the next three.
        Assert.Equal(["FORAGER"], game.Seconds(0.5f).Canvas.newWorldEraPanel.content.Texts());
        Assert.Equal(["FORAGER", "ARCHER"], game.Seconds(3).Canvas.newWorldEraPanel.content.Texts());
        Assert.False(gift.IsRunning);

        game.Push(eras.getButton).UntilShown(gift);
        // The gift is in the stack before its panel is answered, together with the one cube of the
        // start. A gift of 4 makes a stack of 5: the gift panel shows 4, and the success panel
        // "x5".
        Assert.Equal($"{game.Stack.Length - 1}", gift.content.Texts()[0]);

        game.Hammer(gift.getRewardButton).UntilShown(success);
        Assert.Equal($"x{game.Stack.Length}", success.content.Texts()[0]);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Only_a_good_rating_opens_the_store_and_only_once_though_the_level_has_ended_twice(int stars, bool opensStore)
    {
        var store = new Store();
        // The full board ends the level once as a failure and GameEnd below ends it again as a
        // win. The rating panel is put off with LaterButton the first time and answered the
        // second.
        using var game = Launch.Level(4, stack: [3], board: Boards.Full, highestCube: Boards.Unbeatable,
            setup: setup => setup.Services.Provide<IUrlOpener>(() => store)).TapToStart();
        var canvas = game.Canvas;
        Button Named(string name) => canvas.rateUsPanelRatePanelObj.Child(name).Get<Button>();
        game.Push(Named("LaterButton")).Push(canvas.noSpaceFailPanel.getRewardButton).Seconds(3);

        GameManager.Instance.GameEnd(true);
        var row = canvas.rateUsPanelStarsObj.Children;
        // The fifth star is pressed first and then the wanted one, so the last choice must also
        // take stars away: after the third, three are lit.
        game.Push(row[4].Get<Button>()).Push(row[stars - 1].Get<Button>());
        Assert.Equal(stars, row.Count(star => star.Children[0].IsActive));

        game.Hammer(Named("RateButton"));
        // The whole list is compared, so a second opening caused by the hammering fails too. Three
        // stars open nothing and bring the thanks panel instead.
        Assert.Equal(opensStore ? [$"market://details?id={App.Identifier}"] : [], store.Opened);
        Assert.Equal(!opensStore, canvas.rateusPanelThanksPanelObj.IsActive);
        game.UntilShown(canvas.successPanel);
    }

    [Fact]
    public void The_new_warrior_panel_compares_the_two()
    {
        using var game = Launch.Level();
        var panel = game.Canvas.newGunPanel;
        // The six values differ, so a swapped pair shows up in the texts. They are read as fire
        // rate, damage and range, each with the first argument's value before the second's; the
        // level comes from the second.
        Ui.OpenNewGunPanel(
            new() { fireRateBoostValue = 1, damageBoostValue = 2, fireRangeBoostValue = 3 },
            new() { level = 7, fireRateBoostValue = 4, damageBoostValue = 5, fireRangeBoostValue = 6 });
        Assert.Equal("LEVEL 7 WARRIOR", panel.infoText.Text);
        Assert.Equal(["+1", "+4", "+2", "+5", "+3", "+6"], panel.Owner.Texts().Where(text => text.StartsWith('+')));
        game.Push(panel.getRewardButton).Seconds(0.4f).AssertSceneIsFree();
    }

    /// <summary>
    /// Stands in for the device's opener: it records the address and opens nothing, so a test can
    /// count the visits.
    /// </summary>
    sealed class Store : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        public void Open(string url) => Opened.Add(url);
    }
}
