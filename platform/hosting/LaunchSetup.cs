namespace Cubevolley.Platform;

/// <summary>All that a host decides before a launch. The defaults make a silent, headless engine with one empty scene.</summary>
public sealed class LaunchSetup
{
    /// <summary>The persistent data folder. It must exist.</summary>
    public required string DataFolder { get; init; }

    public DeploymentSettings Settings { get; set; } = new();

    public int Seed { get; set; }

    public bool IsEditor { get; set; }

    public Rect SafeArea { get; set; } = new(default, Screen.Size);

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Builds each scene by its index. The children of what is built become the scene's roots.</summary>
    public IReadOnlyList<Func<SceneObject>> Scenes { get; set; } = [() => new SceneObject("Empty")];

    public int FirstScene { get; set; }

    /// <summary>Builds each settings asset by its path.</summary>
    public Dictionary<string, Func<object>> Assets { get; } = [];

    public ServiceRegistry Services { get; } = new();

    public LogBook Log { get; } = new();

    public IFontMetrics Font { get; set; } = new EstimatedFontMetrics();

    public IAudioOutput? Audio { get; set; }
}
