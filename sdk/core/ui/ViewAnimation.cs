namespace Quenda.Tools.Utils;

public static class ViewAnimation
{
    public const float UsualSeconds = 0.2f;

    static readonly PerLaunch<Dictionary<int, Sequence>> _heightAnimations = new(() => []);

    /// <summary>
    /// Moves the height of the component's rectangle evenly to the target, in place of any such animation under way.
    /// </summary>
    /// <param name="perFrameAction">Runs in the frame after each step.</param>
    public static void AnimateRectHeight(Component component, float targetHeight, float duration, Action? perFrameAction = null)
    {
        if (component.Owner.Rect is not { } rect)
        {
            Log.Error($"{component.Owner.Name} has no rectangle transform.");
            return;
        }

        _heightAnimations.Value.GetValueOrDefault(rect.Owner.Id)?.Stop();
        _heightAnimations.Value[rect.Owner.Id] = component.Run(IEAnimateHeight(rect, targetHeight, duration, perFrameAction));
    }

    static IEnumerator<Wait> IEAnimateHeight(UiRect rect, float targetHeight, float duration, Action? perFrameAction)
    {
        var start = rect.Height;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += GameTime.Delta;
            rect.Height = float.Lerp(start, targetHeight, MathF.Min(elapsed / duration, 1));
            yield return Wait.NextFrame;
            perFrameAction?.Invoke();
        }

        rect.Height = targetHeight;
    }
}
