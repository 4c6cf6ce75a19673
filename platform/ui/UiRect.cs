namespace Cubevolley.Platform;

/// <summary>
/// An object's rectangle. Its anchors are shares of the parent's rectangle: where they coincide the size is fixed, and
/// where they differ the rectangle stretches with the parent. The object's position is that of the pivot.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    [Copied] Vector2 anchorMin = Middle;
    [Copied] Vector2 anchorMax = Middle;
    [Copied] Vector2 pivot = Middle;
    [Copied] Vector2 extraSize;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size beyond what the anchors span; with coinciding anchors, simply the size.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => (anchorMax - anchorMin) * ParentArea.Size + extraSize;
        set => ExtraSize = value - (anchorMax - anchorMin) * ParentArea.Size;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The pivot's place as measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.Offset.XY();
        set => Owner.Offset = new(value, Owner.Offset.Z);
    }

    /// <summary>The rectangle in its object's own space.</summary>
    public Rect Area => Size is var size ? new(-pivot * size, (Vector2.One - pivot) * size) : default;

    public Vector2 ScreenCenter => Owner.ToWorld(new(Area.Center, 0)).XY();

    Rect ParentArea => Owner?.Parent?.Rect?.Area ?? default;

    public bool Contains(Vector2 screenPoint) => Owner.ToLocal(new(screenPoint, 0)) is { } local && Area.Contains(local.XY());

    /// <summary>Follows a change of this rectangle or of its parent's, and passes it on.</summary>
    internal void Reflow()
    {
        if (Owner is null)
            return;

        var parent = ParentArea;
        Owner.AnchorPoint = parent.Min + Vector2.Lerp(anchorMin, anchorMax, pivot) * parent.Size;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Rect?.Reflow();
    }

    void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        Reflow();
    }
}
