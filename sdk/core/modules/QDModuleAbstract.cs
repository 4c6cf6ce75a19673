namespace Quenda.Core.Modules;

/// <summary>
/// The base of every SDK module: its place in the tree and its life cycle of wake, start, initialise and report.
/// </summary>
/// <typeparam name="M">The module itself.</typeparam>
/// <typeparam name="C">Its events.</typeparam>
/// <typeparam name="S">Its settings asset.</typeparam>
public abstract partial class QDModuleAbstract<M, C, S> : QDSingleton<M>, QDModule
    where M : Component, new()
    where C : QDModuleCallbacks, new()
    where S : QDModuleSettingsAbstract<S>
{
    readonly C _callbacks = new();
    readonly List<QDModule> _children = [];
    List<QDModule> _recursiveChildrenInitializationStatus = [];
    bool _initLock;

    public C Callbacks => _callbacks;

    public S Settings => SettingsOrNull ?? throw new InvalidOperationException($"There is no {typeof(S).Name} asset.");

    public QDModuleInfo ModuleInfo => Settings.ModuleInfo;

    public IReadOnlyList<QDModule> SubModules => _children;

    public float TotalSubModules => _recursiveChildrenInitializationStatus.Count;

    public float TotalSubModulesCompleted => _recursiveChildrenInitializationStatus.Count(HasCompleted);

    /// <summary>Null for the root.</summary>
    protected abstract QDModule? Parent { get; }

    /// <summary>The module's short name in the log.</summary>
    protected abstract string EventName { get; }

    /// <summary>The remote key that switches the module on or off.</summary>
    protected abstract string RemoteConfigKey { get; }

    static S? SettingsOrNull => QDModuleSettingsAbstract<S>.settings;

    public void AddChild(QDModule child) => _children.Add(child);

    public void WakeModule()
    {
        if (_initLock)
            return;
        if (SettingsOrNull is null)
        {
            LogError(EventName + "Settings is null !");
            return;
        }

        Guarded("An exception was raised during Awake :", () =>
        {
            Parent?.AddChild(this);
            InitializeCallbacks();
            QDRemoteConfig.AddDefaultValue(RemoteConfigKey, 1);
            OnAwake();
            Log("Version : " + ModuleInfo.Version);
        });
    }

    public void StartModule()
    {
        if (_initLock)
            return;

        Guarded("An exception was raised during Start :", () =>
        {
            _recursiveChildrenInitializationStatus = [.. this.Descendants()];
            OnStart();
        });
    }

    public void SetManualInit()
    {
        Log("Manual initialization is enabled !");
        Parent?.InitWithoutTimer();
        _children.ForEach(child => child.SetManualInit());
        _initLock = true;
    }

    public void UnlockManualInit()
    {
        Log("Manual initialization unlocked !");
        _initLock = false;
    }

    /// <summary>Undoes the module's subscriptions and drops its subscribers.</summary>
    public void Clear()
    {
        ClearInitialization();
        Callbacks.Clear();
        _isSelfInitialized = false;
    }

    /// <summary>Makes the module's subscriptions. By convention it starts on its parent's Initialization event.</summary>
    protected abstract void InitializeCallbacks();

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    /// <summary>Must end, now or later, in one call of <see cref="InitializationComplete"/>.</summary>
    protected abstract void InitializeModule();

    /// <summary>Undoes <see cref="InitializeCallbacks"/>.</summary>
    protected virtual void ClearInitialization() { }

    protected sealed override void Wake() => WakeModule();

    protected sealed override void Start() => StartModule();

    protected override void OnDestroyed() => Clear();

    static bool HasCompleted(QDModule module) => module.InitializationStatus == InitializationStatus.COMPLETED;
}
