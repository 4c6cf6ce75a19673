namespace Cubevolley.Tools;

/// <summary>Goes on visits, and has a picture taken of each subject as it comes into view.</summary>
/// <param name="take">Draws the engine's present frame under a name.</param>
/// <param name="equip">Adds the renderer's share to each launch.</param>
public sealed class Gallery(Action<Engine, string> take, Action<LaunchSetup>? equip = null)
{
    const int Seed = 1;

    /// <summary>Subjects search the scene, which is too slow for every frame.</summary>
    const int FramesPerLook = 4;

    /// <summary>How long a visit without play waits for its subjects.</summary>
    const float IdleSeconds = 60;

    /// <summary>The scripted player would tap a level's opening view away before it had faded in.</summary>
    const float OpeningSeconds = 1.2f;

    /// <returns>The subjects of which no picture was taken.</returns>
    public List<Miss> Make(IEnumerable<Visit> visits) => [.. visits.Where(visit => visit.Subjects.Length > 0).SelectMany(Make)];

    IEnumerable<Miss> Make(Visit visit)
    {
        var framesInView = visit.Subjects.ToDictionary(subject => subject, _ => 0);
        var reason = "It never came into view.";
        try
        {
            using var game = new Playthrough(Seed, arrange: visit.Arrange + equip, save: visit.Save);
            var frames = 0;
            game.Stepped += () =>
            {
                if (frames++ % FramesPerLook == 0)
                    Look(game, framesInView);
            };

            visit.Errand?.Invoke(game);
            var giveUpFrame = frames + GameTime.FramesIn(IdleSeconds);
            if (visit.Levels == 0)
                game.WaitUntil(() => framesInView.Count == 0 || frames > giveUpFrame);
            for (var level = 0; level < visit.Levels; level++)
            {
                var control = GeneralControl.InstanceOrNull;
                game.Wait(OpeningSeconds).PlayUntil(() => framesInView.Count == 0 || GeneralControl.InstanceOrNull != control);
            }
        }
        catch (TimeoutException stuck)
        {
            reason = stuck.Message;
        }

        return visit.Subjects.Where(framesInView.ContainsKey).Select(subject => new Miss(subject.Name, reason));
    }

    void Look(Playthrough game, Dictionary<Subject, int> framesInView)
    {
        foreach (var (subject, frames) in framesInView.ToArray())
        {
            framesInView[subject] = subject.IsInView() ? frames + FramesPerLook : 0;
            if (framesInView[subject] > GameTime.FramesIn(subject.SettleSeconds))
            {
                take(game.Engine, subject.Name);
                framesInView.Remove(subject);
            }
        }

        game.IsPlayerHeld = framesInView.Any(entry => entry.Key.HoldsPlayer && entry.Value > 0);
    }
}

public sealed record Miss(string Subject, string Reason);
