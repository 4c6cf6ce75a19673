/*
 * Extends the module callbacks with events for ads being switched off or restored, which the core
 * raises after changing its state.
 */
namespace Quenda.Core;

public sealed class QDCoreCallbacks : QDModuleCallbacks
{
    public event Action? OnAdsRemoved;

    public event Action? OnAdsRestored;

    public override void Clear()
    {
        base.Clear();
        (OnAdsRemoved, OnAdsRestored) = (null, null);
    }

    internal void RaiseOnAdsRemoved() => OnAdsRemoved?.Invoke();

    internal void RaiseOnAdsRestored() => OnAdsRestored?.Invoke();
}
