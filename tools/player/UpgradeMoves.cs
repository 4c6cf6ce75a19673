namespace Cubevolley.Tools;

/// <summary>The upgrade section: put the best cubes onto the fields, then start the run.</summary>
static class UpgradeMoves
{
    /// <summary>Long enough for the camera and the cubes to arrive.</summary>
    static readonly Pause Watching = Pause.Seconds(1);

    public static IEnumerable<Pause> Next(Finger finger, GeneralControl control)
    {
        yield return Watching;
        if (!control.Exists() || ScriptedPlayer.IsSceneCovered)
            yield break;
        foreach (var pause in Choose(finger, control))
            yield return pause;
    }

    static IEnumerable<Pause> Choose(Finger finger, GeneralControl control)
    {
        var canvas = CanvasManager.Instance;
        if (Finger.CanReach(canvas.bestCoinButton))
            return finger.Tap(canvas.bestCoinButton);
        if (Finger.CanReach(canvas.startRunButton))
            return finger.Tap(canvas.startRunButton);

        // The best-cube button works once. If its cubes were taken off again, one must be dragged by hand.
        var camera = Camera.Main;
        return control.upgradeManager.IsRunning && control.coinListInMergeField.MaxBy(cube => cube.level) is { } best
            ? finger.Drag(
                camera.ScreenPointOf(best.Owner.Get<Collider>().Bounds.Center).XY(),
                camera.ScreenPointOf(control.upgradeManager.fireRateUpgradeField.Position).XY())
            : [];
    }
}
