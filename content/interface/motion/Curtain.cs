namespace Cubevolley.Content;

/// <summary>Fades a level in, and out again during the wait for the next, in which nothing more can be pressed.</summary>
sealed class Curtain : Component
{
    const float OpenSeconds = 0.25f;
    const float CloseSeconds = 1.3f;

    protected override void Start() => Run(IEOpenAndClose(Owner.Get<Image>()));

    static IEnumerator<Wait> IEOpenAndClose(Image cloth)
    {
        cloth.TweenAlpha(0, OpenSeconds);
        yield return Wait.Until(() => LevelManager.Instance.inProgressNextLevel);
        cloth.TakesPointer = true;
        cloth.TweenAlpha(1, CloseSeconds).Ease(Ease.InOutSine);
    }
}
