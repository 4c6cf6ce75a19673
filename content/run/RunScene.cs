namespace Cubevolley.Content;

/// <summary>Puts a track together: road, scenery, squad, targets and the final section.</summary>
static class RunScene
{
    const float RoadBehindStart = 24;
    const float RoadBeyondBestReward = 140;

    /// <summary>From the finish line to the final section, enough to pick a lane before the first row.</summary>
    const float FinalRunUp = 12;

    /// <summary>The open road between the last row and the best reward.</summary>
    const float BestRewardRunUp = 22;

    /// <returns>The object that carries the <see cref="RunSection"/>, switched off until the run begins.</returns>
    public static SceneObject Build(Track track, Era era)
    {
        var run = new SceneObject("Run").Hidden();
        run.Add<RollGateManager>();

        // Everything below is built as if the road's surface were at zero.
        var surface = run.AddChild("Track", Space.Up * RunSection.RoadHeight);
        var section = SquadTemplate.AddTo(surface, run);
        foreach (var (distance, piece) in track.Pieces)
            surface.AddChild(piece.Build()).LocalPosition += new Vector3(piece.X, 0, distance);
        surface.AddChild(Road.FinishLine()).LocalPosition = Space.Forward * track.Length;

        var final = FinalSectionTemplate.Build();
        surface.AddChild(final.Owner).LocalPosition = Space.Forward * (track.Length + FinalRunUp);
        if (track.GiftLevel is { } level)
            run.Add(new GiftOnWin { gift = GiftTemplate.AddTo(section.runObject.Owner, level) });

        var scenery = EraScenery.Of(era);
        var (firstRow, bestReward) = (track.Length + FinalRunUp, track.Length + FinalRunUp + final.BestRewardDistance);
        var end = bestReward + RoadBeyondBestReward;
        surface.AddChild(Road.Build(scenery, -RoadBehindStart, end, covered: (firstRow, bestReward - BestRewardRunUp)));
        run.AddChild(scenery.BuildTrackSides(-RoadBehindStart, end));
        return run;
    }
}
