namespace Cubevolley.Content;

/// <summary>On a camera point: the camera zooms to this field of view while it glides here.</summary>
sealed class Lens : Component
{
    public float FieldOfView;

    bool holdsCamera;

    protected override void Update()
    {
        var camera = Camera.Main;
        var hasArrived = camera.Owner.Parent == Owner && !holdsCamera;
        holdsCamera = camera.Owner.Parent == Owner;
        if (hasArrived)
            camera.Owner.TweenValue(() => camera.FieldOfView, angle => camera.FieldOfView = angle, FieldOfView, seconds: 1);
    }
}
