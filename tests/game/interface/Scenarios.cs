namespace Cubevolley.Tests;

/// <summary>Short ways to reach each panel, and to read it as the player does.</summary>
static class Scenarios
{
    /// <summary>Shoots the first cube of the stack, then its equal, and waits for the announcement of the merged one.</summary>
    public static Launch ToNewCubePanel(this Launch game) =>
        game.TapToStart().Shoot(lane: 2).Shoot(lane: 2).UntilShown(game.Canvas.newCubePanel);

    /// <summary>Skips the merge section and enters the track, where the squad waits for a press.</summary>
    public static Launch ToRun(this Launch game)
    {
        game.Hit(Key.U);
        return game.UntilUpgrade().Push(game.Canvas.startRunButton).Seconds(1);
    }

    /// <summary>Starts the run, gains the boosters on the way, and wins at once.</summary>
    public static Launch Win(this Launch game, params Coin[] boosters)
    {
        game.Tap(Launch.OpenSpace);
        Array.ForEach(boosters, game.Control.StackCopyOf);
        RunObject.Instance.canMove = false;
        RunObject.Instance.GunsFireEnabled(false);
        GameManager.Instance.GameEnd(true);
        return game;
    }

    public static Launch OpenFreeEnergy(this Launch game) => game.Push(game.Canvas.energyCollectableUI.Owner.Get<Button>());

    public static Launch UntilShown(this Launch game, Panel panel) =>
        game.Until(() => panel.IsRunning, withinSeconds: 10).Seconds(0.6f);

    /// <summary>A press on a button, and more on the same spot in the frames that follow.</summary>
    public static Launch Hammer(this Launch game, Button button)
    {
        game.Push(button);
        for (var press = 0; press < 5; press++)
            game.Tap(button);
        return game;
    }

    public static string[] Texts(this SceneObject shown) => [.. shown.FindAllBelow<Label>().Select(label => label.Text)];

    public static int BoosterCount(this Launch game) => BoosterManager.Instance.boosterList.Sum(booster => booster.count);

    /// <summary>No panel, seen or unseen, stands between the player and the scene.</summary>
    public static void AssertSceneIsFree(this Launch game) => Assert.Null(ScreenCanvas.GraphicAt(Launch.OpenSpace));
}
