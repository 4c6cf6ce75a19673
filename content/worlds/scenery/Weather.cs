namespace Cubevolley.Content;

/// <summary>Small things that drift in an era's air: petals, snow, bubbles.</summary>
/// <param name="Wind">Their speed and direction.</param>
sealed record Weather(Mesh Mesh, float Size, Vector3 Wind, params Color[] Colors)
{
    /// <summary>Fills a box, given by its centre and half its size.</summary>
    public void AddTo(SceneObject parent, Vector3 center, Vector3 reach, int count) => parent.AddChild("Weather", center).Add(
        new ParticleEmitter
        {
            Mesh = Mesh,
            Colors = Colors,
            Size = Size,
            Count = count,
            Area = reach,
            Glow = 0.8f,
            Gravity = 0,
            Lifetime = 5,
            Direction = Vector3.Normalize(Wind),
            Speed = Wind.Length(),
            Spread = 0.3f,
            Loops = true,
            PlaysWhenEnabled = true,
        });
}
