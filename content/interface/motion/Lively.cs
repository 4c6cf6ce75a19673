namespace Cubevolley.Content;

/// <summary>Keeps an ornament in gentle motion for as long as it is shown.</summary>
sealed class Lively : Component
{
    const float BeatSeconds = 1.4f;

    /// <summary>In degrees either way.</summary>
    public float Rock;

    /// <summary>As a share of the full size.</summary>
    public float Swell;

    protected override void Update()
    {
        var beat = GameTime.Now / BeatSeconds;
        Owner.LocalRotation = Space.Euler(0, 0, Rock * float.SinPi(beat));
        Owner.LocalScale = new(1 + Swell * float.SinPi(beat * 2));
    }
}
