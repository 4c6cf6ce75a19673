namespace Cubevolley.Game;

/// <summary>
/// The pop-in and pop-out of one object. It remembers the full scale and lets the newer motion replace the older, so
/// that no order of the two leaves the object shrunken, or closes what has just been opened again.
/// </summary>
sealed class PopMotion : Component
{
    const float OutSeconds = 0.35f;
    const float OutEndScale = 0.1f;

    Vector3 fullScale;
    Tween? tween;
    bool isClosing;
    Action? closed;

    public bool IsOpen => Owner.IsActive && !isClosing;

    public static PopMotion Of(SceneObject target) => target.Find<PopMotion>() ?? target.Add<PopMotion>();

    public void Open()
    {
        Interrupt();
        SetClosing(false);
        closed = null;
        Owner.LocalScale = fullScale;
        tween = Owner.PopIn();
    }

    public void Close(Action? whenClosed)
    {
        closed += whenClosed;
        if (isClosing)
            return;

        Interrupt();
        SetClosing(true);
        tween = Owner.TweenScale(OutEndScale, OutSeconds).Ease(Ease.InBack).OnComplete(FinishClosing);
        if (!Owner.IsActive)
            tween.Complete();
    }

    void Interrupt()
    {
        if (tween is { IsRunning: true })
            tween.Kill();
        else
            fullScale = Owner.LocalScale;
    }

    void FinishClosing()
    {
        Owner.SetActive(false);
        Owner.LocalScale = fullScale;
        SetClosing(false);
        (var action, closed) = (closed, null);
        action?.Invoke();
    }

    /// <summary>What is on its way out has been answered: a second press must not answer it again.</summary>
    void SetClosing(bool closing)
    {
        isClosing = closing;
        foreach (var button in Owner.FindAllBelow<Button>(includeInactive: true))
            button.Enabled = !closing;
    }
}
