namespace Cubevolley.Platform;

/// <summary>The sky, haze and light of a place.</summary>
public sealed record Ambience
{
    public Color SkyTop { get; init; } = Color.Hex(0x5AB4FF);

    /// <summary>The sky at the horizon and below it, and so also the colour of the fog.</summary>
    public Color Haze { get; init; } = Color.Hex(0xD6EEFF);

    public float FogStart { get; init; } = 60;

    /// <summary>Whatever lies wholly beyond this distance is not drawn.</summary>
    public float FogEnd { get; init; } = 170;

    /// <summary>The way in which the light travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new(0.45f, -0.8f, 0.4f));

    /// <summary>A surface shows its colour times the sum of the ambient light and of the sun as it falls on it.</summary>
    public Color Sun { get; init; } = new(0.42f, 0.39f, 0.33f);

    public Color AmbientFromSky { get; init; } = new(0.68f, 0.70f, 0.76f);

    public Color AmbientFromGround { get; init; } = new(0.52f, 0.48f, 0.58f);
}

/// <summary>Gives the scene its ambience while it is active. Of several, the one enabled last holds.</summary>
public sealed class Atmosphere : Component
{
    static readonly PerLaunch<List<Atmosphere>> running = new(() => []);
    static readonly Ambience Plain = new();

    public Ambience Ambience = Plain;

    internal static Ambience Current => running.Value is [.., var last] ? last.Ambience : Plain;

    protected override void OnEnabled() => running.Value.Add(this);

    protected override void OnDisabled() => running.Value.Remove(this);
}
