namespace Cubevolley.Game;

// The listeners belong to the scene's controller, so every level begins with none.
public sealed partial class GeneralControl
{
    Action? firstTapped;
    Action? firstCubeLoaded;
    Action? runEntered;
    Action? runStarted;

    /// <summary>The first tap of the level has been let go.</summary>
    public static event Action onStartMerge
    {
        add => Instance.firstTapped += value;
        remove => Instance.firstTapped -= value;
    }

    /// <summary>The merge section has loaded its first cube.</summary>
    public static event Action onMergeSection
    {
        add => Instance.firstCubeLoaded += value;
        remove => Instance.firstCubeLoaded -= value;
    }

    /// <summary>The track is about to be shown.</summary>
    public static event Action onRunSection
    {
        add => Instance.runEntered += value;
        remove => Instance.runEntered -= value;
    }

    /// <summary>The first press on the track has set the squad running.</summary>
    public static event Action onStartRun
    {
        add => Instance.runStarted += value;
        remove => Instance.runStarted -= value;
    }
}
