namespace Cubevolley.Platform;

/// <summary>
/// Moves its content up and down by the wheel or by dragging. Its object needs a mask and a graphic that takes the pointer.
/// </summary>
public sealed class ScrollView : Component, IPointerTarget
{
    const float UnitsPerNotch = 130;
    const float GlideKeptPerFrame = 0.9f;
    const float ShortestThumb = 0.08f;

    /// <summary>Anchored to the view's top, with its pivot at its own top.</summary>
    public UiRect Content = null!;

    /// <summary>Spans that share of its parent's height which the view shows of the content.</summary>
    public UiRect? Thumb;

    /// <summary>While scrolled to the end, the view stays there as the content grows.</summary>
    public bool FollowsEnd;

    float? draggedAt;
    float glide;
    bool isAtEnd = true;

    /// <summary>How much of the content lies above the view.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
            isAtEnd = Offset >= MaxOffset;
        }
    }

    float MaxOffset => MathF.Max(0, Content.Height - Owner.Get<UiRect>().Height);

    public void ScrollToEnd() => Offset = MaxOffset;

    void IPointerTarget.OnPointerDown(Vector2 point) => (draggedAt, glide) = (point.Y, 0);

    void IPointerTarget.OnPointerDrag(Vector2 point)
    {
        glide = point.Y - (draggedAt ?? point.Y);
        Offset += glide;
        draggedAt = point.Y;
    }

    void IPointerTarget.OnPointerUp(Vector2 point) => draggedAt = null;

    protected override void OnDisabled() => (draggedAt, glide) = (null, 0);

    protected override void Update()
    {
        Offset = FollowsEnd && isAtEnd ? MaxOffset : Offset;
        if (Input.Wheel != 0 && ScreenCanvas.GraphicAt(Input.Pointer)?.Owner.FindAbove<ScrollView>() == this)
            Offset -= Input.Wheel * UnitsPerNotch;

        // A finger that rests before it lets go, or comes down on a button, ends the glide.
        glide *= !Input.PointerHeld ? GlideKeptPerFrame : draggedAt is null ? 0 : 0.5f;
        if (draggedAt is null && MathF.Abs(glide) > 1)
            Offset += glide;
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    void PlaceThumb(UiRect thumb)
    {
        thumb.Owner.SetActive(MaxOffset > 0);
        if (MaxOffset == 0)
            return;

        var length = MathF.Max(1 - MaxOffset / Content.Height, ShortestThumb);
        var top = 1 - Offset / MaxOffset * (1 - length);
        (thumb.AnchorMin, thumb.AnchorMax) = (thumb.AnchorMin with { Y = top - length }, thumb.AnchorMax with { Y = top });
    }
}
