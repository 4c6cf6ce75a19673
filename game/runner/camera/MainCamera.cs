namespace Cubevolley.Game;

/// <summary>Glides to a camera point and then follows it, softly from side to side.</summary>
public sealed class MainCamera : SoleComponent<MainCamera>
{
    const float SidewaysSharpness = 3.5f;

    public SceneObject? followObject;

    /// <summary>The glide is over.</summary>
    public bool isFollow;

    public void SetFollowObject(SceneObject followTr, float startSetPosTime)
    {
        (isFollow, followObject) = (false, followTr);
        Owner.GlideTo(followTr, startSetPosTime).OnComplete(() =>
        {
            Owner.ResetLocalPose();
            isFollow = true;
            Owner.SetParent(null);
        });
    }

    protected override void Update()
    {
        if (!isFollow || !followObject.Exists())
            return;

        var point = followObject.Position;
        Position = point with { X = float.Lerp(Position.X, point.X, MathF.Min(GameTime.Delta * SidewaysSharpness, 1)) };
    }
}
