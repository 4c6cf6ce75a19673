namespace Cubevolley.Content;

/// <summary>A level ring that races outwards and fades as a burst begins.</summary>
sealed class ShockWave : Component, IDrawable
{
    const float Seconds = 0.38f;
    const float InnerShare = 0.72f;
    const int Sides = 28;

    static readonly Mesh Ring = Sculpting.Sculpt(model => model.Times(Sides, (ring, i) =>
        ring.Face(Corner(i, InnerShare), Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, InnerShare))));

    public ParticleEmitter Burst = null!;
    public Color Color;
    public float Radius;
    public float Height;

    public void Draw(Painter painter)
    {
        if (Burst.Age / Seconds is not ({ } progress and < 1))
            return;

        var pose = Matrix4x4.CreateScale(Radius * float.Lerp(0.3f, 1, Ease.OutQuad.At(progress))) with { M42 = Height };
        painter.DrawMesh(Ring, pose * Owner.WorldMatrix, new(Color.WithAlpha(0.95f * (1 - progress * progress))) { Glow = 1 });
    }

    /// <summary>Clear on the inside, so that the ring trails off behind its front.</summary>
    static Vertex Corner(int side, float radius)
    {
        var (sin, cos) = float.SinCosPi(2f * side / Sides);
        return new(new(sin * radius, 0, cos * radius), Space.Up, Color.White.WithAlpha(radius < 1 ? 0.15f : 1));
    }
}
