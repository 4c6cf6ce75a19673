namespace Cubevolley.Platform;

/// <summary>Lines its active children up in a row from the left or a column from the top, centred across the line.</summary>
public sealed class StackLayout : Component
{
    public bool IsColumn;
    public float Spacing;

    /// <summary>Left free before the first child and after the last.</summary>
    public float Padding;

    /// <summary>The line sits in the middle of the rectangle instead of at its start.</summary>
    public bool IsCentered;

    /// <summary>The rectangle takes the length of the line.</summary>
    public bool FitsContent;

    /// <summary>Arranges now; it also happens in every frame.</summary>
    public void Rebuild()
    {
        var axis = IsColumn ? 1 : 0;
        var length = 2 * Padding - Spacing;
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true, Rect: { } item } child)
            {
                child.Find<StackLayout>()?.Rebuild();
                length += item.Size[axis] + Spacing;
            }
        }

        var own = Owner.Get<UiRect>();
        if (FitsContent)
            own.Size = own.Size.WithElement(axis, MathF.Max(length, 0));
        Arrange(own.Area, Padding + (IsCentered ? (own.Size[axis] - length) / 2 : 0));
    }

    protected override void OnEnabled() => Rebuild();

    protected override void Update() => Rebuild();

    void Arrange(Rect area, float along)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is not { IsActive: true, Rect: { } item } child)
                continue;

            var extent = IsColumn ? item.Height : item.Width;
            var center = IsColumn
                ? area.Center with { Y = area.Max.Y - along - extent / 2 }
                : area.Center with { X = area.Min.X + along + extent / 2 };
            child.LocalPosition = new(center - item.Area.Center, 0);
            along += extent + Spacing;
        }
    }
}
