namespace Cubevolley.Content;

/// <summary>Keeps the whole road in an upright picture: a longer lens, and only half the squad's sideways motion.</summary>
sealed class CameraRig : Component
{
    const float FieldOfView = 50;
    const float SidewaysShare = 0.45f;

    protected override void Start() => Camera.Main.FieldOfView = FieldOfView;

    protected override void Update() => Position = Position with { X = RunObject.Instance.Position.X * SidewaysShare };
}
