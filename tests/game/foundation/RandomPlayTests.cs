/*
 * Plays a level with seeded random input and then checks that it can still be finished. The seed
 * builds a board, 400 random moves run with a few frames between them, and a scripted player then
 * takes over until the scene index changes. MakeRandomMove draws from the same Chance as the test,
 * so a seed that fails can be run again with the same draws.
 */
using Cubevolley.Tools;

namespace Cubevolley.Tests;

public sealed class RandomPlayTests
{
    static readonly Key[] DebugKeys = [Key.X, Key.I, Key.Z, Key.U, Key.R, Key.N];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_presses_keys_and_late_answers_leaves_the_level_stuck(int seed)
    {
        var chance = new Chance(seed);
        var board = string.Join(" / ", Enumerable.Range(0, chance.Integer(0, 8))
            .Select(_ => string.Join(' ', Enumerable.Range(0, 5).Select(_ => chance.Integer(1, 12)))));
        using var game = Launch.Level(6, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10], board, setup: setup => setup.Seed = seed);

        for (var move = 0; move < 400; move++)
        {
            MakeRandomMove(game, chance);
            game.Frames(chance.Integer(1, 25));
            Assert.All(game.Control.coinListInMergeField, cube => Assert.True(cube.IsOnBoard));
        }

        var player = new ScriptedPlayer(game.Engine);
        for (var (level, frames) = (Scene.Index, 0); Scene.Index == level; frames++)
        {
            // Bounds the loop at 600 seconds of game time, so a stuck level fails here instead of
            // looping forever.
            Assert.True(frames < 600 * GameTime.FramesPerSecond, "The level cannot be finished.");
            player.Act();
            game.Step();
        }

        Assert.Empty(game.Errors);
    }

    static void MakeRandomMove(Launch game, Chance chance)
    {
        Vector2 Anywhere() => new Vector2(chance.Value(), chance.Value()) * Screen.Size;

        // A failed guard passes the roll on to the later cases: a 10 with no button on screen
        // reaches the cube case, and with no cube on the field either it ends as a release.
        switch (chance.Integer(0, 100))
        {
            case < 2:
                game.Hit(chance.Pick(DebugKeys));
                break;
            case < 4:
                game.Control.SetSmallestCoin();
                break;
            case < 30 when Scene.FindAll<Button>() is [_, ..] buttons:
                game.Tap(chance.Pick(buttons));
                break;
            case < 50 when game.Control.coinListInMergeField is [_, ..] cubes:
                // Nothing releases this press here, so the moves that follow can run while the
                // cube is still held.
                game.Press(game.ScreenPointOf(chance.Pick(cubes).Position));
                game.MoveTo(Anywhere() with { Y = 450 });
                break;
            case < 60:
                game.Release();
                break;
            default:
                game.Drag(Anywhere(), Anywhere(), frames: 3);
                break;
        }
    }
}
