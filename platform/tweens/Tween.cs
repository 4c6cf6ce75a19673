namespace Cubevolley.Platform;

/// <summary>
/// A change spread over time. It takes its start value when it begins, goes on while its target is inactive, and ends
/// silently when its target is destroyed.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    readonly Func<Action<float>> begin;
    readonly int frames;
    Action<float>? apply;
    Action? completed;
    Ease ease = Platform.Ease.OutQuad;
    int delayFrames;
    int loops = 1;
    bool isYoyo;
    long elapsed;
    bool hasEnded;

    /// <param name="begin">Reads the start value and gives the step that shows a progress from 0 to 1.</param>
    public Tween(SceneObject target, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        this.begin = begin;
        frames = Math.Max(1, GameTime.FramesIn(seconds));
        Engine.Current.Tweens.Add(this);
    }

    public bool IsRunning => !hasEnded && !Target.IsGone;

    internal SceneObject Target { get; }

    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delayFrames = GameTime.FramesIn(seconds);
        return this;
    }

    /// <summary>Plays that many times in all; as a yo-yo, every second time backwards.</summary>
    public Tween Loop(int count, bool yoyo = false)
    {
        (loops, isYoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion action.</summary>
    public void Kill() => hasEnded = true;

    /// <summary>Jumps to the end value and runs the completion action.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        hasEnded = true;
        Show(isYoyo && loops % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal void Advance()
    {
        if (delayFrames > 0)
        {
            delayFrames--;
        }
        else if (++elapsed >= (long)frames * loops)
        {
            Complete();
        }
        else
        {
            var t = (float)(elapsed % frames) / frames;
            Show(ease.At(isYoyo && elapsed / frames % 2 == 1 ? 1 - t : t));
        }
    }

    void Show(float progress) => (apply ??= begin())(progress);
}
