namespace Cubevolley.Platform;

/// <summary>Runs its scene actions and then its code actions when tapped. Code can clear only its own.</summary>
public sealed class Button : Component, IPointerTarget
{
    public List<SceneAction> SceneActions = [];

    /// <summary>The part that sinks by <see cref="Travel"/> while the button is pressed.</summary>
    public SceneObject? Face;

    public float Travel = 10;

    /// <summary>Shown only while the button is not interactable.</summary>
    public SceneObject? LockedLook;

    [Copied] bool interactable = true;
    Action? actions;
    bool isSunk;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            LockedLook?.SetActive(!value);
        }
    }

    public void AddAction(Action action) => actions += action;

    public void ClearActions() => actions = null;

    public void ReplaceActions(params ReadOnlySpan<Action> replacements)
    {
        ClearActions();
        foreach (var action in replacements)
            AddAction(action);
    }

    public void AddSceneAction<T>(T target, Action<T> call) where T : Component => SceneActions.Add(SceneAction.On(target, call));

    void IPointerTarget.OnPointerDown(Vector2 point) => Sink(interactable);

    void IPointerTarget.OnPointerUp(Vector2 point) => Sink(false);

    void IPointerTarget.OnTap(Vector2 point)
    {
        if (!interactable)
            return;

        // A scene action may replace the code actions; this tap still runs those that the player saw.
        var codeActions = actions;
        SceneActions.ForEach(action => action.Invoke());
        codeActions?.Invoke();
    }

    protected override void OnDisabled() => Sink(false);

    void Sink(bool sunk)
    {
        if (sunk != isSunk && Face is not null)
            Face.LocalPosition += Space.Up * (sunk ? -Travel : Travel);
        isSunk = sunk;
    }
}
