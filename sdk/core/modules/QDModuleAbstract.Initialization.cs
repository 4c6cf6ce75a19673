/*
 * Runs a module's initialisation and passes its outcome up the tree. Initialize checks the lock
 * and the remote switch, starts the time-out, runs InitializeModule and raises the event on which
 * children start by convention. The module's own part ends in InitializationComplete, which calls
 * CheckModuleInitialization; that reports once this module and its direct children have completed,
 * then has the parent check itself.
 */
namespace Quenda.Core.Modules;

public abstract partial class QDModuleAbstract<M, C, S>
{
    const float TimeOutPollSeconds = 0.2f;

    /// <summary>
    /// Becomes COMPLETED only when the outcome is reported, children included;
    /// _selfInitializationStatus covers just the module's own part.
    /// </summary>
    InitializationStatus _initializationStatus;
    InitializationStatus _selfInitializationStatus;
    bool _isSelfInitialized;
    bool _initAlreadySucceeded;
    bool _initAlreadyFailed;
    float _timer;
    float _totalInitTime;
    bool _useCheckInit = true;
    float _maxInitTime = 5;
    Sequence? _timeOut;

    public InitializationStatus InitializationStatus => _initializationStatus;

    /// <summary>
    /// Without children this rests on the module's own flag, since TrueForAll holds for an empty
    /// list.
    /// </summary>
    public bool IsInitialized => _isSelfInitialized && _children.TrueForAll(static child => child.IsInitialized);

    public bool IsChildCompleted => _children.TrueForAll(HasCompleted);

    public virtual bool MustBeInitialized() => QDRemoteConfig.GetBooleanValue(RemoteConfigKey);

    public void InitWithoutTimer() => _useCheckInit = false;

    public void SetMaxInitTime(float time) => _maxInitTime = time;

    public void Initialize()
    {
        // An exception completes the module's own part as a failure instead of leaving it pending.
        if (!_initLock && !Guarded("An exception was raised during init flow :", BeginInitialization))
            InitializationComplete(false);
    }

    public void Skip()
    {
        ClearInitialization();
        // Children go first, so they have completed by the time this module checks them for its
        // own report.
        _children.ForEach(child => child.Skip());
        InitializationComplete(true);
    }

    /// <summary>Each outcome is reported once. A time-out does not stop the work, so a success may follow a failure.</summary>
    public void CheckModuleInitialization()
    {
        var succeeded = IsInitialized;
        var alreadyReported = succeeded ? _initAlreadySucceeded : _initAlreadyFailed;
        if (!IsChildCompleted || _selfInitializationStatus != InitializationStatus.COMPLETED || alreadyReported)
            return;

        _totalInitTime = GameTime.Now - _timer;
        _timeOut?.Stop();
        _initAlreadySucceeded |= succeeded;
        _initAlreadyFailed |= !succeeded;
        LogOutcome(succeeded);
        // Must be set before the parent is called, because the parent reads it to see whether its
        // children are done.
        _initializationStatus = InitializationStatus.COMPLETED;
        Callbacks.RaiseOnInitialized(succeeded);
        Parent?.CheckModuleInitialization();
    }

    /// <summary>Reports the module's own part. The module completes once its children have too.</summary>
    protected void InitializationComplete(bool success)
    {
        if (IsInitialized)
        {
            LogWarning("End of initialization has already been triggered !");
            return;
        }

        _isSelfInitialized = success;
        _selfInitializationStatus = InitializationStatus.COMPLETED;
        CheckModuleInitialization();
    }

    /// <summary>What a module does in place of initialising. Its children never start, so with any it never completes.</summary>
    protected virtual void SwitchOff()
    {
        // Clear resets _isSelfInitialized, so it has to run before success is reported, not after.
        Clear();
        InitializationComplete(true);
    }

    void BeginInitialization()
    {
        if (IsInitialized)
        {
            LogWarning("Module already initialized !");
            return;
        }

        Log($"[{ModuleInfo.Version}] Initialization started...");
        if (!MustBeInitialized())
        {
            LogWarning($"Module disabled ! (Remote ={QDRemoteConfig.GetBooleanValue(RemoteConfigKey)})");
            SwitchOff();
            return;
        }

        _initializationStatus = InitializationStatus.IN_PROGRESS;
        _timer = GameTime.Now;
        // Started before InitializeModule, which may complete at once and must then find the
        // time-out to stop it.
        if (_useCheckInit)
            _timeOut = Run(IETimeOut(_maxInitTime));
        InitializeModule();
        Callbacks.RaiseInitialization();
    }

    IEnumerator<Wait> IETimeOut(float limit)
    {
        // With a limit of 5, polls runs from 0 to 25, so the time-out falls after 26 waits, about
        // 5.2 seconds.
        for (var polls = 0; polls * TimeOutPollSeconds <= limit && !IsInitialized; polls++)
            yield return Wait.Seconds(TimeOutPollSeconds);
        InitializationComplete(IsInitialized);
    }

    void LogOutcome(bool succeeded)
    {
        if (succeeded)
        {
            Log($"...initialization succeeded after {_totalInitTime} secs !");
            return;
        }

        LogError($"...initialization failed after {_totalInitTime} secs !");
        _children.ForEach(child => LogError($"{child.ModuleInfo.Name} is init : {child.IsInitialized}"));
        LogError($"Is self init : {_isSelfInitialized}");
    }
}
