namespace Cubevolley.Tests.Trials;

/// <summary>The trials try to break the whole game. They run small with the other tests, and at full size on request.</summary>
static class Trial
{
    /// <summary>Longer than any level takes, unless play is stuck.</summary>
    const float PatienceSeconds = 600;

    public static bool IsFull => Environment.GetEnvironmentVariable("CUBEVOLLEY_TRIALS") == "full";

    public static T Size<T>(T quick, T full) => IsFull ? full : quick;

    public static TheoryData<int> Seeds(int quick, int full) => [.. Enumerable.Range(1, Size(quick, full))];

    /// <summary>Runs the boot scene until a level has woken. That level's first frame is still to come.</summary>
    public static Launch UntilLevel(this Launch game) => game.PlayUntil(() => GeneralControl.InstanceOrNull is not null);

    /// <summary>The scripted player takes over, wins the level in progress and goes on to the next.</summary>
    public static Launch FinishLevel(this Launch game)
    {
        game.UntilLevel().PlayUntil(() => GameManager.Instance.levelSuccess);
        var control = game.Control;
        return game.PlayUntil(() => control.IsGone);
    }

    public static Launch PlayUntil(this Launch game, Func<bool> done)
    {
        var player = new Tools.ScriptedPlayer(game.Engine);
        for (var left = GameTime.FramesIn(PatienceSeconds); !done(); left--)
        {
            if (left == 0)
                Assert.Fail($"Play is stuck {Tools.ScriptedPlayer.Whereabouts}.");
            player.Act();
            game.Step();
        }

        return game;
    }

    /// <summary>Watches a rewarded ad if there is one to be had, which gives the SDK something to count.</summary>
    public static Launch WatchAd(this Launch game)
    {
        game.Seconds(2);
        Quenda.Mediation.QDMediation.ShowRewarded(_ => { }, "Trial");
        game.Seconds(StandIns.FullScreenAd.Seconds + 1);
        return Scene.Find<StandIns.FullScreenAd>() is { } ad ? game.Push(ad.EndButton).Seconds(1) : game;
    }
}
