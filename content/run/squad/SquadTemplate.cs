namespace Cubevolley.Content;

/// <summary>The squad, still without its warriors, and the camera points that travel with it.</summary>
static class SquadTemplate
{
    const float Reach = 5.2f;

    /// <summary>At this size the collider of two warriors is as wide as they look, and fits a gap in the final rows.</summary>
    const float Scale = 0.85f;

    /// <summary>Where the roll bar appears to be, as seen from the camera point.</summary>
    static readonly Vector3 RollBarPoint = new(0, 4.3f, 12);

    public static RunSection AddTo(SceneObject surface, SceneObject run)
    {
        var squad = surface.AddChild("Squad");
        squad.LocalScale = new(Scale);
        squad.Add(new BoxCollider { IsMover = true, Center = new(0, 1.5f, 0), Size = new(1.8f, 3, 1.4f) });
        squad.Add<ElbowRoom>();

        var pair = squad.AddChild("DoublePoints");
        pair.AddChild("Left", new(-0.9f, 0, 0));
        pair.AddChild("Right", new(0.9f, 0, 0));

        var rig = squad.AddChild("CameraRig");
        rig.LocalScale = new(1 / Scale);
        rig.Add<CameraRig>();
        var running = rig.AddPoint("RunCameraPoint", new(0, 14, -17.8f), turn: new(22.3f, 0, 0));
        running.AddChild("RollBarPoint", RollBarPoint);

        return run.Add(new RunSection
        {
            cameraPoint3 = running,
            cameraPoint4 = rig.AddPoint("FinalCameraPoint", new(0, 18, -19.5f), turn: new(26.5f, 0, 0)),
            runObject = squad.Add(new RunObject
            {
                limitPoint1 = surface.AddChild("RightLimit", new(Reach, 0, 0)),
                limitPoint2 = surface.AddChild("LeftLimit", new(-Reach, 0, 0)),
                doublePointsTr = pair,
                knockBackFeedback = squad.Answers(
                    Feedbacks.Burst(() => Effects.MergeBurst(Palette.Red), new(0, 2, 0.5f)),
                    Feedbacks.Play(Sounds.Bomb, pitch: 1.3f, volume: 0.6f),
                    (_, _) => RunObject.Instance.warriorList.ForEach(warrior => warrior.Owner.TweenShakeRotation(25, 3, 0.38f))),
            }),
        });
    }
}
