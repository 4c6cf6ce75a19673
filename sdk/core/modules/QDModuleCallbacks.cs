namespace Quenda.Core.Modules;

/// <summary>The events that every module has. Handlers run in the order in which they subscribed.</summary>
public class QDModuleCallbacks
{
    /// <summary>Part of every module's surface, though no module raises it.</summary>
    public event Action? OnStart;

    /// <summary>The module has begun its own part; its children start on this.</summary>
    public event Action? Initialization;

    /// <summary>The module and its subtree have completed, with success or not. Raised at most once for each outcome.</summary>
    public event Action<bool>? OnInitialized;

    public virtual void Clear() => (OnStart, Initialization, OnInitialized) = (null, null, null);

    internal void RaiseInitialization() => Initialization?.Invoke();

    internal void RaiseOnInitialized(bool success) => OnInitialized?.Invoke(success);
}
