namespace Cubevolley.Platform;

/// <summary>
/// Poses a jointed figure. The game sets parameters and names states; the content's subclass holds the joints and
/// decides what they look like. Its time stands still while it is disabled.
/// </summary>
public abstract class Animator : Component
{
    readonly Dictionary<string, float> parameters = [];

    /// <summary>The state last played, or the empty text.</summary>
    public string State { get; private set; } = "";

    /// <summary>Seconds since the state was played, or since the animator began.</summary>
    protected float StateSeconds { get; private set; }

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state) => (State, StateSeconds) = (state, 0);

    protected abstract void Pose();

    protected sealed override void Update()
    {
        StateSeconds += GameTime.Delta;
        Pose();
    }
}
