/// <summary>On a device, fits its rectangle to the part of the screen that nothing hides.</summary>
public sealed class SafeArea : Component
{
    protected override void Wake()
    {
        if (App.IsEditor)
            return;
        var rect = Owner.Get<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
    }
}
