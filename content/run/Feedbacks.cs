namespace Cubevolley.Content;

/// <summary>The flashes, bursts and sounds that the things on the track answer with.</summary>
static class Feedbacks
{
    /// <summary>Longer than a flash, so that a target under rapid fire blinks instead of staying white.</summary>
    public const float HitRestSeconds = 0.2f;

    /// <summary>In front of the hit, since a target swells as it is struck and would swallow them.</summary>
    public static readonly FeedbackEffect Sparks = Burst(() => Effects.HitSpark(Palette.Orange), Space.Forward * -0.9f);

    static readonly FeedbackEffect Flash = (owner, _) => owner.FindAllBelow<MeshView>().ForEach(view => view.Flash());

    public static FeedbackPlayer Answers(this SceneObject owner, params FeedbackEffect[] effects) =>
        owner.Add(new FeedbackPlayer { Effects = effects });

    /// <summary>Makes the object with the collider flash and spark at every bullet.</summary>
    /// <param name="sound">Left out for a target whose rules play a sound of their own.</param>
    public static void AnswersHits(this SceneObject target, Sound? sound = null, params FeedbackEffect[] more)
    {
        FeedbackEffect[] effects = [Flash, Sparks, .. more];
        target.Answers(sound is null ? effects : [.. effects, Play(sound)]).RestSeconds = HitRestSeconds;
    }

    /// <summary>The particles stand alone in the scene, so they outlive what they came from.</summary>
    public static FeedbackEffect Burst(Func<ParticleEmitter> effect, Vector3 offset = default, float scale = 1) => (_, point) =>
    {
        var burst = effect().OnSpawn().Owner;
        (burst.LocalPosition, burst.LocalScale) = (point + offset, new(scale));
        Scene.Add(burst);
    };

    public static FeedbackEffect Play(Sound sound, float pitch = 1, float volume = 1) => (_, _) =>
        new SoundPlayer { Clip = sound, Pitch = pitch * Chance.Cosmetic.Between(0.96f, 1.04f), Volume = volume }.Play();

    public static FeedbackEffect[] Smash(Color color, float height) =>
        [Burst(() => Effects.Debris(color), Space.Up * height, scale: 1.3f), Play(Sounds.Bomb, pitch: 1.9f, volume: 0.5f)];

    /// <summary>Confetti from both sides of the point.</summary>
    public static FeedbackEffect Confetti(float halfWidth, float height = 1) =>
        Burst(Effects.Confetti, new(-halfWidth, height, 0)) + Burst(Effects.Confetti, new(halfWidth, height, 0));
}
