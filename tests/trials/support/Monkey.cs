/*
 * Drives a running game with random input, one frame for each call of Step. When a rest runs out,
 * Step draws a new one and either hands that whole stretch to the scripted player or makes a
 * single Move and lets the game run on. Input is posted before the frame runs, and the draws made
 * here come from one seeded generator.
 */
using Cubevolley.Tools;

namespace Cubevolley.Tests.Trials;

/// <summary>
/// Presses, drags and lets go at random, with a liking for buttons and cubes. Now and then it lets the scripted player carry
/// the game on, so that it gets its hands on every section and panel.
/// </summary>
sealed class Monkey(Launch game, int seed, bool usesDebugKeys)
{
    static readonly Key[] DebugKeys = [Key.X, Key.I, Key.Z, Key.U, Key.U, Key.R, Key.N];

    readonly Chance chance = new(seed);
    readonly ScriptedPlayer player = new(game.Engine);
    int restFrames;
    bool isHelped;

    Vector2 Anywhere => new Vector2(chance.Between(-0.1f, 1.1f), chance.Between(-0.1f, 1.1f)) * Screen.Size;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        if (--restFrames <= 0)
        {
            isHelped = chance.Integer(0, 100) == 0;
            // The upper limit is itself drawn, which mixes quick bursts with long pauses. The
            // count includes the present frame: a rest of 3 brings the next draw on the third call
            // after this one.
            restFrames = chance.Integer(1, isHelped ? 600 : chance.Pick([3, 15, 50]));
            if (!isHelped)
                Move();
        }

        if (isHelped)
            player.Act();
        game.Step();
    }

    void Move()
    {
        // A case whose condition fails passes its roll down: a 20 with no pointer target, cube or
        // field in the scene ends as a press anywhere.
        switch (chance.Integer(0, 100))
        {
            case < 1 when usesDebugKeys:
                var key = chance.Pick(DebugKeys);
                Post(new InputEvent.KeyChange(key, Down: true), new InputEvent.KeyChange(key, Down: false));
                break;
            case 1:
                GoAwayAndComeBack();
                break;
            case < 30 when Scene.FindAll<IPointerTarget>() is [_, ..] targets:
                var middle = ((Component)chance.Pick(targets)).Owner.Get<UiRect>().ScreenCenter;
                // The first release ends any drag under way, so that the press and release after
                // it make a clean click.
                Post(Up(Input.Pointer), Down(middle), Up(middle));
                break;
            case < 40 when GeneralControl.InstanceOrNull is { coinListInMergeField: [_, ..] cubes }:
                // The cube stays held until a later move lets go, perhaps over an upgrade field.
                Post(Up(Input.Pointer), Down(game.ScreenPointOf(chance.Pick(cubes).Position + Space.Up)));
                break;
            case < 50 when Scene.FindAll<UpgradeField>() is [_, ..] fields:
                Post(Up(game.ScreenPointOf(chance.Pick(fields).Position)));
                break;
            case < 65:
                Post(Down(Anywhere));
                break;
            case < 85:
                Post(new InputEvent.PointerMove(Anywhere));
                break;
            default:
                Post(Up(Input.Pointer));
                break;
        }
    }

    void GoAwayAndComeBack()
    {
        game.Engine.SetFocused(false);
        game.Engine.SetPaused(true);
        // The clock moves while the game is paused, so no frame sees the time pass.
        game.Clock.Advance(TimeSpan.FromMinutes(chance.Pick([0, 1, 700])));
        game.Engine.SetPaused(false);
        game.Engine.SetFocused(true);
    }

    static InputEvent Down(Vector2 point) => new InputEvent.PointerButton(point, Down: true);

    static InputEvent Up(Vector2 point) => new InputEvent.PointerButton(point, Down: false);

    void Post(params InputEvent[] inputs) => Array.ForEach(inputs, game.Engine.Input.Post);
}
