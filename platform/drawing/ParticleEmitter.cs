namespace Cubevolley.Platform;

/// <summary>
/// A burst or a stream of small pieces around its object: meshes in the world, boxes under a screen canvas. Where each
/// piece is follows from the time since <see cref="Play"/>, so particles cost nothing unless a frame is drawn.
/// </summary>
public sealed class ParticleEmitter : Component, IDrawable
{
    public Mesh? Mesh;
    public int Count = 16;

    /// <summary>Tints every piece.</summary>
    public Color StartColor = Color.White;

    /// <summary>The pieces take these in turn.</summary>
    public Color[] Colors = [Color.White];

    public float Glow = 0.6f;
    public float Lifetime = 0.6f;
    public float Size = 0.3f;
    public float Speed = 8;
    public Vector3 Direction = Space.Up;

    /// <summary>From 0 (all along <see cref="Direction"/>) to 1 (every way alike).</summary>
    public float Spread = 1;

    /// <summary>Half the size of the box in which pieces are born.</summary>
    public Vector3 Area;

    public float Gravity = 15;
    public bool Loops;
    public bool PlaysWhenEnabled;

    /// <summary>The object is destroyed when the burst is over.</summary>
    public bool DestroysItself;

    float? began;
    int seed;

    public bool IsPlaying => began is not null && (Loops || GameTime.Now - began < Lifetime);

    /// <summary>The seconds since <see cref="Play"/>, for as long as it plays.</summary>
    public float? Age => IsPlaying ? GameTime.Now - began : null;

    /// <summary>Plays from the start, with every emitter below this one.</summary>
    public void Play()
    {
        foreach (var emitter in Owner.FindAllBelow<ParticleEmitter>())
            (emitter.began, emitter.seed) = (GameTime.Now, Chance.Cosmetic.Integer(0, 1 << 20));
        if (DestroysItself)
            Owner.Destroy(Lifetime);
    }

    public void Draw(Painter painter)
    {
        if (!IsPlaying)
            return;

        var elapsed = (painter.Now - began!.Value) / Lifetime;
        for (var i = 0; i < Count; i++)
        {
            var lives = Loops ? elapsed + (float)i / Count : elapsed / float.Lerp(0.6f, 1, Noise(seed + i, 0));
            if (Loops || lives < 1)
                DrawPiece(painter, seed + i + (int)lives * Count, lives % 1, Colors[i % Colors.Length] * StartColor);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    void DrawPiece(Painter painter, int piece, float life, Color color)
    {
        var age = life * Lifetime;
        var heading = Vector3.Lerp(Direction, NoiseVector(piece, 1).Normalized(), Spread).Normalized();
        var travel = Speed * float.Lerp(0.4f, 1, Noise(piece, 4)) * age * (1 - life / 2);
        var place = NoiseVector(piece, 5) * Area + heading * travel - Space.Up * (Gravity * age * age / 2);
        var size = Size * float.Lerp(0.6f, 1.2f, Noise(piece, 8)) * MathF.Min(life * 10 + 0.2f, 1 - life * life * life);
        var tumble = NoiseVector(piece, 9) * (180 + 500 * age);

        if (Mesh is not null)
        {
            var pose = Pose(size, Space.Euler(tumble), place) * Owner.WorldMatrix;
            painter.DrawMesh(Mesh, pose, new Material(color) { Glow = Glow });
        }
        else if (painter.BeginQuad(Owner, Rect.Around(place.XY(), new(size))) is { } quad)
        {
            var pose = Pose(1, Space.Euler(0, 0, tumble.Z), place with { Z = 0 }) * quad.World;
            var flake = Rect.Around(default, new(size, size * 0.6f));
            painter.DrawQuad(new() { World = pose, Rect = flake, Fill = color, CornerRadius = size * 0.15f });
        }
    }

    static Matrix4x4 Pose(float size, Quaternion turn, Vector3 place) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place);

    static Vector3 NoiseVector(int piece, int trait) =>
        new Vector3(Noise(piece, trait), Noise(piece, trait + 1), Noise(piece, trait + 2)) * 2 - Vector3.One;

    /// <summary>A fixed draw from 0 to 1 for each trait of each piece.</summary>
    static float Noise(int piece, int trait)
    {
        var bits = (uint)(piece * 16 + trait) * 0x9E3779B1;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }
}
