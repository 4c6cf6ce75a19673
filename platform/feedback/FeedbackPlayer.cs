namespace Cubevolley.Platform;

/// <summary>One flash, burst, shake or sound. Copies share it, so it must reach the scene only through its arguments.</summary>
public delegate void FeedbackEffect(SceneObject owner, Vector3 point);

/// <summary>The effects with which an object answers an event. The rules say when; the template says what they are.</summary>
public sealed class FeedbackPlayer : Component
{
    public FeedbackEffect[] Effects = [];

    /// <summary>Requests within this time of the last play are dropped, so rapid fire does not blur into one glare.</summary>
    public float RestSeconds;

    Cooldown rest;

    public void Play() => Play(Position);

    public void Play(Vector3 point)
    {
        if (!rest.TryBegin(RestSeconds))
            return;
        foreach (var effect in Effects)
            effect(Owner, point);
    }
}
