namespace Quenda.Core.Modules;

public enum InitializationStatus { NOT_INITIALIZED, IN_PROGRESS, COMPLETED }

/// <summary>A node of the SDK's module tree, as the other modules see it.</summary>
public interface QDModule
{
    QDModuleInfo ModuleInfo { get; }

    /// <summary>The module and all below it have succeeded.</summary>
    bool IsInitialized { get; }

    /// <summary>Every direct child has completed, with success or not.</summary>
    bool IsChildCompleted { get; }

    /// <summary>The status of the module together with its subtree.</summary>
    InitializationStatus InitializationStatus { get; }

    /// <summary>The direct children, in the order in which they woke.</summary>
    IReadOnlyList<QDModule> SubModules { get; }

    /// <summary>How many descendants there were at the start step.</summary>
    float TotalSubModules { get; }

    float TotalSubModulesCompleted { get; }

    void WakeModule();

    void StartModule();

    void Log(params string[] lines);

    void LogError(params string[] lines);

    void LogWarning(params string[] lines);

    bool MustBeInitialized();

    /// <summary>Reports the outcome if the module and its children are done. A child calls it on its parent.</summary>
    void CheckModuleInitialization();

    void Initialize();

    void AddChild(QDModule child);

    void InitWithoutTimer();

    void SetMaxInitTime(float time);

    /// <summary>Locks the module and its subtree: they neither wake, start nor initialise.</summary>
    void SetManualInit();

    /// <summary>Unlocks this module. The caller runs the steps that were skipped.</summary>
    void UnlockManualInit();

    /// <summary>Completes the module and its subtree with success, without running them.</summary>
    void Skip();
}

public static class QDModuleTree
{
    /// <summary>All modules below this one, each once, depth first.</summary>
    public static IEnumerable<QDModule> Descendants(this QDModule module) =>
        module.SubModules.SelectMany(child => child.Descendants().Prepend(child)).Distinct();
}
