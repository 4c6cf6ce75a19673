/*
 * Tests the scripted player in two ways. First it must win a level from awkward starting states,
 * each built by a function in States and looked up by name, so that a game starts only inside its
 * own test case. Then the board model it plans with is run beside the real board, shot by shot,
 * and must agree on every tile.
 */
using Cubevolley.StandIns;
using Cubevolley.Tools;

namespace Cubevolley.Tests;

public class ScriptedPlayerTests
{
    /// <summary>
    /// Seven rows of five in a checkerboard, so that no cube has an equal neighbour to merge with.
    /// </summary>
    const string FullBoard = "1 2 1 2 1 / 2 1 2 1 2 / 1 2 1 2 1 / 2 1 2 1 2 / 1 2 1 2 1 / 2 1 2 1 2 / 1 2 1 2 1";

    static readonly Dictionary<string, Func<Launch>> States = new()
    {
        ["the consent popup"] = () => Launch.Boot(setup: setup => setup.Settings.Country = "DE"),
        ["the privacy page"] = () =>
            Pushing(Booted(), game => game.Canvas.menuTabManager.menuTabButtonList[1].Owner.Get<Button>()),
        ["the free-energy panel"] = () => OnFreeEnergyPanel(Launch.Level()),
        ["an ad"] = () => Pushing(
            OnFreeEnergyPanel(Booted()),
            game => game.Canvas.noEnergyPanel.getRewardButton).Until(() => Scene.Find<FullScreenAd>() is not null),
        ["a full board"] = () => Launch.Level(stack: [3], board: FullBoard).TapToStart(),
        ["a loaded booster"] = () => Pushing(
            Launch.Level(2, stack: [3], board: "4 . . . .").TapToStart(),
            game => game.Booster(Booster.BoosterType.RainbowCoin).button),
        ["a cube in the hand after the best-cube button"] = () =>
        {
            var game = Pushing(
                Launch.Level(stack: [], board: "4 . . . .").TapToStart().UntilUpgrade(), game => game.Canvas.bestCoinButton);
            // The press has no release, so the player takes over with the pointer still down.
            game.Press(game.ScreenPointOf(game.CubeAt(0).Position + Space.Up));
            game.MoveTo(Launch.OpenSpace);
            return game;
        },
    };

    public static TheoryData<string> StateNames => [.. States.Keys];

    [Theory]
    [MemberData(nameof(StateNames))]
    public void It_wins_the_level_from(string state)
    {
        using var game = States[state]();
        var player = new ScriptedPlayer(game.Engine);

        // The condition does the playing: the player acts each time it is asked whether the level
        // is won.
        game.Until(withinSeconds: 240, done: () =>
        {
            player.Act();
            return GameManager.InstanceOrNull is { levelSuccess: true };
        });

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Its_imagined_board_settles_as_the_real_one_does()
    {
        var chance = new Chance(5);
        int[] stack = [.. Enumerable.Range(0, 60).Select(_ => chance.Integer(1, 4))];
        // An empty board text still saves a board, one without cubes, where null would save none.
        using var game = Launch.Level(stack: stack, board: "", highestCube: 50).TapToStart();
        var imagined = new ImaginedBoard(lanes: 5, rows: 7);

        foreach (var level in stack)
        {
            // The planner sees one cube at a time, and its choice of lane drives both boards.
            var shot = ShotPlanner.Place(imagined, [level], booster: null);
            imagined = imagined.After(shot, level)!;
            game.Shoot(shot.Lane).UntilSettled();

            // Rows count from opposite ends: the far row is Y 6 on the real grid and row 0 in the
            // imagined one. An empty tile counts as 0.
            Assert.All(game.Control.mergeUpgradeSection.mergeGrid.Tiles, tile =>
                Assert.Equal(tile.coin?.level ?? 0, imagined[tile.coordinate.X, 6 - tile.coordinate.Y]));
        }
    }

    static Launch Booted() => Launch.Boot().Until(() => GeneralControl.InstanceOrNull is not null).Seconds(10);

    /// <summary>
    /// The button comes as a function because it can be looked up only once the game passed in
    /// exists.
    /// </summary>
    static Launch Pushing(Launch game, Func<Launch, Button> button) => game.Push(button(game)).Seconds(0.7f);

    static Launch OnFreeEnergyPanel(Launch game) => Pushing(game, _ => game.Canvas.energyCollectableUI.Owner.GetBelow<Button>());
}
