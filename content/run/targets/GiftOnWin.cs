namespace Cubevolley.Content;

/// <summary>Brings out a hidden gift box when the level is won, in time for its cubes to be in the level's save.</summary>
sealed class GiftOnWin : Component
{
    public Gift gift = null!;

    protected override void Start() => GameManager.onLevelFinished += Present;

    void Present()
    {
        if (!GameManager.Instance.levelSuccess)
            return;

        gift.Owner.SetActive(true);
        gift.Owner.LocalScale = Vector3.Zero;
        gift.Owner.TweenScale(1, 0.4f).Ease(Ease.OutBack);
        gift.OpenGift();

        // The success panel was filled a moment ago, without the gift's cubes.
        UIManager.Instance.OnOpenSuccessPanel();
    }
}
