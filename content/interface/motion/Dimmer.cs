namespace Cubevolley.Content;

/// <summary>Darkens the scene behind a panel as far as its card has grown, so that the two come and go together.</summary>
sealed class Dimmer : Component
{
    public SceneObject Card = null!;

    protected override void OnEnabled() => Dim(0);

    protected override void Update() => Dim(MathF.Min(Card.WorldScale.X, 1));

    void Dim(float share) => Owner.Get<Image>().Color = Palette.Dim.WithAlpha(Palette.Dim.A * share);
}
