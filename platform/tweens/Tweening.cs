/*
 * Builds tweens from a function that reads the start value and returns the step that sets the
 * value for a progress. The Tween constructor registers each with the engine, so the call itself
 * starts it, and the caller can still chain a delay, ease or completion action. The start is read
 * only when the first step is shown, so a delayed tween sets out from the value its target has by
 * then. Tweens of a graphic belong to its owner, where KillTweens and CompleteTweens find them.
 */
namespace Cubevolley.Platform;

/// <summary>The tweens that scene objects and graphics offer.</summary>
public static class Tweening
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        target.TweenVector(() => target.Position, value => target.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this SceneObject target, Vector3 to, float seconds) =>
        target.TweenVector(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween TweenScale(this SceneObject target, Vector3 to, float seconds) =>
        target.TweenVector(() => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Tween TweenScale(this SceneObject target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    /// <summary>
    /// Each step writes one axis into the current position, so tweens of the other axes can run
    /// beside it.
    /// </summary>
    public static Tween TweenPosition(this SceneObject target, Axis axis, float to, float seconds) => target.TweenValue(
        () => target.Position[(int)axis], value => target.Position = target.Position.With(axis, value), to, seconds);

    public static Tween TweenLocalPosition(this SceneObject target, Axis axis, float to, float seconds) => target.TweenValue(
        () => target.LocalPosition[(int)axis],
        value => target.LocalPosition = target.LocalPosition.With(axis, value), to, seconds);

    /// <summary>Swells by the amount on every axis in that time, then returns in as much again.</summary>
    public static Tween TweenPulse(this SceneObject target, float amount, float seconds)
    {
        // Read at the call, before the swelling, because the second tween needs it to find the way
        // back.
        var firstScale = target.LocalScale;
        return target.TweenScale(firstScale + new Vector3(amount), seconds)
            .OnComplete(() => target.TweenScale(firstScale, seconds));
    }

    /// <summary>Turns the short way round; a half turn goes the way that the angles say.</summary>
    public static Tween TweenLocalRotation(this SceneObject target, Vector3 degrees, float seconds) => new(target, seconds, () =>
    {
        var (from, to) = (target.LocalRotation, Space.Euler(degrees));
        // The turn from start to end, in the start's own axes. A quaternion and its negative are
        // the same rotation, but the short way has W of 0 or more: a turn of 270 degrees has W =
        // -0.71 and, negated, becomes 90 degrees the other way. The small margin keeps rounding
        // from flipping a half turn, whose W is about 0.
        var turn = Quaternion.Inverse(from.W < -1e-4f ? -from : from) * to;
        if (turn.W < -1e-4f)
            turn = -turn;
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        var angle = 2 * MathF.Atan2(axis.Length(), turn.W);
        // The last step sets the end itself, so no rounding remains.
        return t => target.LocalRotation = t == 1 ? to : from * Quaternion.CreateFromAxisAngle(axis.Normalized(), angle * t);
    });

    /// <summary>Moves in one arc that peaks <paramref name="height"/> above the straight way.</summary>
    public static Tween TweenJump(this SceneObject target, Vector3 to, float height, float seconds) => new(target, seconds, () =>
    {
        var from = target.Position;
        // 4t(1 - t) is 0 at both ends, 0.75 at t = 0.25 and 1 at t = 0.5, where the arc adds the
        // full height.
        return t => target.Position = Vector3.Lerp(from, to, t) + Space.Up * (height * 4 * t * (1 - t));
    });

    /// <summary>Wobbles to and fro by up to that many degrees, fading out, and ends as it began.</summary>
    public static Tween TweenShakeRotation(this SceneObject target, float degrees, int swings, float seconds) =>
        new Tween(target, seconds, () =>
        {
            var rest = target.LocalRotation;
            var reach = Chance.Cosmetic.Vector().Normalized() * degrees;
            // The sine starts at 0 and the factor 1 - t brings the end to 0 for any number of
            // swings. With 4 swings the side changes at each quarter, evenly only because the ease
            // is linear.
            return t => target.LocalRotation = rest * Space.Euler(reach * float.SinPi(t * swings) * (1 - t));
        }).Ease(Ease.Linear);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.Owner.TweenValue(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) => new(graphic.Owner, seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, to, t);
    });

    public static Tween TweenValue(this SceneObject target, Func<float> get, Action<float> set, float to, float seconds) =>
        new(target, seconds, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

    public static void KillTweens(this SceneObject target) => Engine.Current.Tweens.Of(target).ForEach(tween => tween.Kill());

    /// <summary>
    /// Of gives a new list, so completion actions can add tweens during the loop. Those are not
    /// completed: the return of a pulse still plays.
    /// </summary>
    public static void CompleteTweens(this SceneObject target) =>
        Engine.Current.Tweens.Of(target).ForEach(tween => tween.Complete());

    static Tween TweenVector(this SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(target, seconds, () =>
        {
            var from = get();
            return t => set(Vector3.Lerp(from, to, t));
        });
}
