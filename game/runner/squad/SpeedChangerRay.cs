namespace Cubevolley.Game;

/// <summary>Scrolls the stripes of a speed ray. The squad changes its own speed.</summary>
public sealed class SpeedChangerRay : Component
{
    static readonly Vector2 ScrollSpeed = new(0, -0.75f);

    public SceneObject rayObj = null!;

    MeshView View => field ??= rayObj.Get<MeshView>();

    protected override void Update() => View.Material.StripeOffset += ScrollSpeed * GameTime.Delta;
}
