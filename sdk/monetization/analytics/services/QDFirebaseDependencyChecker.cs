/*
 * Runs the backend's dependency check on the first StartChecking, stores the result and raises
 * OnDependencyResolved. The event is not repeated for late subscribers, so read StatusChecked
 * first and subscribe only if it is false.
 */
namespace Quenda.Analytics.FirebaseA;

/// <summary>Has the mobile backend check the device at most once a launch, and shares the result.</summary>
public sealed class QDFirebaseDependencyChecker : Singleton<QDFirebaseDependencyChecker>
{
    bool isRequested;

    public event Action<BackendStatus>? OnDependencyResolved;

    /// <summary>
    /// Before the check ends this is not Available, so an early reader takes the backend as
    /// unusable.
    /// </summary>
    public BackendStatus Status { get; private set; } = BackendStatus.OtherReason;

    public bool StatusChecked { get; private set; }

    public void StartChecking()
    {
        if (isRequested)
            return;
        isRequested = true;
        MainThread.Current.After(Services.Get<IMobileBackend>().CheckDependencies(), check => Resolve(check.Result));
    }

    void Resolve(BackendStatus result)
    {
        if (result == BackendStatus.Available)
            Log.Info("Firebase dependencies resolved properly !");
        else
            Log.Warning($"Could not resolve all Firebase dependencies: {result}");
        (StatusChecked, Status) = (true, result);
        // Raised after both properties are set, so a handler that reads them sees the new result.
        OnDependencyResolved?.Invoke(result);
    }
}
