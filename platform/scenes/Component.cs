namespace Cubevolley.Platform;

/// <summary>
/// A behaviour or a piece of data on a scene object. Public fields are what a template sets and a copy carries over;
/// one whose type is not nullable must be set by the template or the scene.
/// </summary>
public abstract partial class Component
{
    bool enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>
    /// A disabled component still wakes and runs its sequences, but neither starts, updates, draws nor collides.
    /// </summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>The owner's place in the world.</summary>
    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Starts a timed sequence; its first step runs at once. On an inactive object nothing runs.</summary>
    public Sequence Run(IEnumerator<Wait> steps) => Engine.Current.Sequences.Start(this, steps);

    /// <summary>The one-step sequence: wait, then act.</summary>
    public Sequence After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopSequences() => Engine.Current.Sequences.StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame. The object stays.</summary>
    public void Remove() => Engine.Current.Lifecycle.Remove(this);

    /// <summary>
    /// Runs once, when the object is first active in a scene. In a loading scene the whole tree exists by then.
    /// </summary>
    protected virtual void Wake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first frame, in scene order.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>A collider of this object has begun to touch another.</summary>
    protected virtual void OnContact(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    /// <summary>The launch is ending; the scene is still whole and storage is written afterwards.</summary>
    protected virtual void OnQuit() { }
}
