/*
 * Poses a figure's parts from four weights between 0 and 1: running, aiming, carrying and fallen.
 * Pose measures the ground speed from the last place, moves each weight towards its goal with
 * Approach, and derives the stride, the recoil and the share left for idling. PoseBody and
 * PoseArms then set every part afresh from those numbers, so no pose builds on the one before. The
 * body parts must be assigned before the first Pose; only Weapon may be null.
 */
namespace Cubevolley.Content;

/// <summary>
/// Poses a figure. It idles, runs for as long as something moves it, and follows the game's "Shoot", "ShootSpeed",
/// "HoldCube" and "Die". Each of these fades in and out, so they mix and never snap.
/// </summary>
public sealed class FigureAnimator : Animator
{
    const float BlendSeconds = 0.15f;
    const float FallSeconds = 0.55f;
    const float RecoilSeconds = 0.16f;
    /// <summary>
    /// At this speed or above the run is at full swing; at a speed of 2 the limbs swing half as
    /// far.
    /// </summary>
    const float FullRunSpeed = 4;
    const float StridesPerSecond = 2.4f;
    const float SecondsBetweenWaves = 6;

    /// <summary>Arms as short as these must grow to reach over the head.</summary>
    const float CarryStretch = 2;

    /// <summary>From behind, a weapon must reach past the head to be seen at all.</summary>
    const float AimedWeaponScale = 1.35f;

    public SceneObject Body = null!;
    public SceneObject Trunk = null!;
    public SceneObject Head = null!;
    public SceneObject LeftArm = null!;
    public SceneObject RightArm = null!;
    public SceneObject LeftLeg = null!;
    public SceneObject RightLeg = null!;
    public SceneObject? Weapon;
    public Vector3 WeaponAtEase;

    /// <summary>
    /// Null until the first pose, which then measures no movement instead of a leap from the
    /// origin.
    /// </summary>
    Vector3? lastPlace;
    float clock;
    float running;
    float aiming;
    float carrying;
    float fallen;

    /// <summary>
    /// A random start keeps figures that appear together from breathing and waving in step.
    /// </summary>
    protected override void Start() => clock = Chance.Cosmetic.Value();

    protected override void Pose()
    {
        var (place, isDead) = (Position with { Y = 0 }, GetBool("Die"));
        var velocity = (place - (lastPlace ?? place)) / GameTime.Delta;
        lastPlace = place;
        clock += GameTime.Delta;

        Approach(ref running, isDead ? 0 : MathF.Min(1, velocity.Length() / FullRunSpeed), BlendSeconds);
        Approach(ref aiming, GetBool("Shoot") ? 1 : 0, BlendSeconds);
        Approach(ref carrying, GetBool("HoldCube") && !isDead ? 1 : 0, BlendSeconds);
        Approach(ref fallen, isDead ? 1 : 0, FallSeconds);

        var (stride, recoil) = (float.SinPi(clock * StridesPerSecond * 2) * running, Recoil());
        // Any weight at 1 silences the idle motion, and partial ones multiply: half running and
        // half aiming leave 0.25.
        var rest = (1 - running) * (1 - aiming) * (1 - carrying) * (1 - fallen);
        PoseBody(stride, recoil, rest);
        PoseArms(stride, recoil, rest);
    }

    /// <summary>
    /// Moves at a steady rate and never overshoots: with a delta of 0.03 and 0.15 seconds, a step
    /// is at most 0.2. It lands exactly on 0, which Recoil tests for.
    /// </summary>
    static void Approach(ref float weight, float goal, float seconds) =>
        weight += Math.Clamp(goal - weight, -GameTime.Delta / seconds, GameTime.Delta / seconds);

    /// <summary>From 1 as the bullets leave, half way through a shot, to 0. A fast weapon only trembles.</summary>
    float Recoil()
    {
        if (aiming == 0 || GetFloat("ShootSpeed") is not (> 0 and var shotsPerSecond))
            return 0;

        // At 2 shots per second the period is 0.5, so the kick peaks 0.25 seconds into the state
        // and is halved 0.08 later. At 10 shots the period of 0.1 also limits the fade, and the
        // kick is scaled to 0.5.
        var period = 1 / shotsPerSecond;
        var sinceShot = (StateSeconds + period / 2) % period;
        return aiming * MathF.Max(0, 1 - sinceShot / MathF.Min(period, RecoilSeconds)) * Math.Clamp(period * 5, 0.3f, 1);
    }

    void PoseBody(float stride, float recoil, float rest)
    {
        var breath = float.SinPi(clock * 1.1f) * rest;
        // Falls fast and settles slowly: half way through, the body is already 0.75 over. The hop
        // in the next line is back to 0 by the end, leaving the figure on its back at height 0.45.
        var toppled = 1 - (1 - fallen) * (1 - fallen);
        Body.LocalPosition = new(0, MathF.Abs(stride) * 0.2f + float.SinPi(fallen) * 0.9f + toppled * 0.45f, -toppled * 0.8f);
        Body.LocalRotation = Space.Euler(-88 * toppled, 0, stride * 3);
        Trunk.LocalPosition = new(0, Figures.HipHeight + breath * 0.025f, 0);
        Trunk.LocalRotation = Space.Euler(running * 8 - recoil * 7, stride * 9 * (1 - aiming * 0.7f) + recoil * 6, 0);
        Head.LocalRotation = Space.Euler(-running * 6 - rest * 5, float.SinPi(clock * 0.37f) * 14 * rest, breath * 3);
        LeftLeg.LocalRotation = Space.Euler(stride * 55 - fallen * 18, 0, -3 - fallen * 12);
        RightLeg.LocalRotation = Space.Euler(-stride * 55, 0, 3 + fallen * 12);
    }

    void PoseArms(float stride, float recoil, float rest)
    {
        var spread = 14 + fallen * 60 + carrying * 152;
        // Only an unarmed figure at rest waves. The sine passes 0.5 between 0.5 and 2.5 seconds of
        // every 6, and the clamp turns that stretch into a raised arm with soft ends.
        var wave = Weapon is null ? 0 : Math.Clamp(float.SinPi(clock * 2 / SecondsBetweenWaves) * 4 - 2, 0, 1) * rest;
        var swing = stride * 55 * (1 - carrying);
        LeftArm.LocalRotation = Space.Euler(-swing, 0, -spread - wave * (105 + float.SinPi(clock * 5) * 20));
        LeftArm.LocalScale = new(1, float.Lerp(1, CarryStretch, carrying), 1);
        if (Weapon is null)
        {
            RightArm.LocalRotation = Space.Euler(swing, 0, spread);
            RightArm.LocalScale = LeftArm.LocalScale;
            return;
        }

        // An armed right arm blends only between holding and aiming; carrying and falling do not
        // spread it.
        RightArm.LocalRotation = Space.Euler(Vector3.Lerp(new(-45 + swing * 0.3f, 0, 35), new(-80 + recoil * 40, 0, 42), aiming));
        var pointing = Space.Euler(Vector3.Lerp(WeaponAtEase, new(-running * 8 - recoil * 12, -5, 0), aiming));
        // The weapon turns with the arm, so the arm's rotation is undone first. That way pointing
        // holds relative to the arm's parent, and the barrel stays steady while the arm swings.
        Weapon.LocalRotation = Quaternion.Inverse(RightArm.LocalRotation) * pointing;
        Weapon.LocalScale = new(float.Lerp(1, AimedWeaponScale, aiming));
    }
}
