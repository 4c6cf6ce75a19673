namespace Cubevolley.Platform;

/// <summary>A component of which a scene has one, known by <see cref="Instance"/> from just before it wakes.</summary>
public abstract class SoleComponent<T> : Component where T : SoleComponent<T>
{
    static readonly PerLaunch<T?> instance = new();

    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"No {typeof(T).Name} is awake in this scene.");

    /// <summary>Null before it wakes, and when it is left from an earlier scene.</summary>
    public static T? InstanceOrNull => instance.Value is { IsGone: false } alive ? alive : null;

    private protected sealed override void BeforeWake() => instance.Value = (T)this;
}
