namespace Quenda.Core.QAMode;

/// <summary>A view that folds out downwards. What does not fit its height is cut off by a mask.</summary>
public abstract class QDQAFoldoutView(bool isExpanded) : Component
{
    public Button foldoutButton = null!;

    /// <summary>Points right, and is turned to point down while the view is expanded.</summary>
    public SceneObject foldoutArrow = null!;

    protected bool _isExpanded = isExpanded;

    public event Action? HeightChanged;

    protected abstract float FoldoutHeight { get; }

    /// <summary>What folds out.</summary>
    protected abstract StackLayout Items { get; }

    protected override void Wake() => foldoutButton.AddAction(ToggleFoldout);

    protected void UpdateHeight()
    {
        Owner.Get<UiRect>().Height = FoldoutHeight;
        OnHeightChanged();
    }

    void ToggleFoldout()
    {
        _isExpanded = !_isExpanded;
        ViewAnimation.AnimateRectHeight(this, FoldoutHeight, ViewAnimation.UsualSeconds, OnHeightChanged);
    }

    void OnHeightChanged()
    {
        foldoutArrow.LocalRotation = Space.Euler(0, 0, _isExpanded ? -90 : 0);
        Items.Rebuild();
        HeightChanged?.Invoke();
    }
}
