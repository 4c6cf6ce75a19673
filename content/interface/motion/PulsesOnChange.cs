namespace Cubevolley.Content;

/// <summary>Draws the eye to the text beside it whenever that changes.</summary>
sealed class PulsesOnChange : Component
{
    string? shown;

    protected override void Update()
    {
        var text = Owner.Get<Label>().Text;
        if (shown is not null && text != shown)
        {
            Owner.LocalScale = new(1.5f);
            Owner.TweenScale(1, 0.35f).Ease(Ease.OutBack);
        }

        shown = text;
    }
}
