/*
 * Brings up the mobile backend at start, then fetches the remote flags and copies one of them into
 * a public field. The work is a chain of callbacks, each started when the step before has reported
 * back: dependency check, empty defaults, fetch, activation, and at last ReadFlag. A failed check,
 * fetch or activation ends the chain, and the field then keeps false, which is also what early
 * readers see.
 */
namespace Cubevolley.Game;

/// <summary>Reads the game's own A/B flag from the mobile backend, once a launch. Nothing waits for it.</summary>
public sealed class FirebaseRemoteConfig : SoleComponent<FirebaseRemoteConfig>
{
    const string DiffRewardKey = "isDiffRewardEggVersion";

    /// <summary>Chooses the new-cube panel's second reward table.</summary>
    public bool isDiffRewardEggVersion;

    BackendApp? app;

    static IBackendFlags Flags => Services.Get<IBackendFlags>();

    public void FetchRemoteConfig(Action onFetchAndActivateSuccessful)
    {
        // The app is set only once the dependency check has passed, so a call made before that is
        // logged and dropped, and its callback does not run.
        if (app is null)
        {
            Log.Error("Do not use Firebase until it is properly initialized by calling InitializeFirebaseAndStartGame.");
            return;
        }

        Log.Info("Fetching data...");
        MainThread.Current.After(Flags.Fetch(cacheExpiration: TimeSpan.Zero), fetch =>
        {
            if (!fetch.IsCompleted)
                Log.Error($"FetchAsync incomplete: Status '{fetch.Status}'");
            else if (Flags.LastFetch is { Succeeded: true } last)
                Activate(last.Time, onFetchAndActivateSuccessful);
        });
    }

    protected override void Wake() => Scene.Persist(Owner);

    protected override void Start() => InitializeFirebaseAndStartGame();

    /// <summary>
    /// Fetched values take effect only with activation, so the callback waits for it and is skipped
    /// if it fails.
    /// </summary>
    static void Activate(DateTime fetchTime, Action then) => MainThread.Current.After(Flags.Activate(), activation =>
    {
        if (!activation.IsCompletedSuccessfully)
            return;
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime}).");
        then();
    });

    void InitializeFirebaseAndStartGame()
    {
        var backend = Services.Get<IMobileBackend>();
        MainThread.Current.After(backend.CheckDependencies(), check =>
        {
            if (check.Result != BackendStatus.Available)
            {
                Log.Error($"Could not resolve all Firebase dependencies: {check.Result}\n" +
                    "Firebase Engine SDK is not safe to use here");
                return;
            }

            app = backend.DefaultApp;
            Services.Get<ICrashReporter>().SetUncaughtAsFatal(true);
            MainThread.Current.After(Flags.SetDefaults(new Dictionary<string, bool>()), _ => FetchRemoteConfig(ReadFlag));
        });
    }

    void ReadFlag()
    {
        isDiffRewardEggVersion = Flags.GetBoolean(DiffRewardKey);
        Log.Info($"{DiffRewardKey}{isDiffRewardEggVersion}");
    }
}
