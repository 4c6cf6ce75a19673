using Quenda.Monetization;

namespace Quenda.MMP;

/// <summary>The way to news of where the install came from.</summary>
public static class QDMMP
{
    public static QDMMPCallbacks Callbacks => QDMMPManager.Instance.Callbacks;
}

public sealed class QDMMPSettings : QDModuleSettingsAbstract<QDMMPSettings>;

/// <summary>The parent of the modules that tell marketing partners about installs and revenue.</summary>
public sealed class QDMMPManager : QDConsentedManager<QDMMPManager, QDMMPCallbacks, QDMMPSettings>
{
    protected override string EventName => "MMP";

    protected override string RemoteConfigKey => "QDMMP";
}

/// <summary>Both events come on the main thread, and keep their handlers when the module is cleared.</summary>
public sealed class QDMMPCallbacks : QDModuleCallbacks
{
    public event Action<string>? OnDeferredDeepLink;

    public event Action<QDAttributionInfo>? OnAttributionChanged;

    internal void RaiseDeferredDeepLink(string link) => OnDeferredDeepLink?.Invoke(link);

    internal void RaiseAttributionChanged(QDAttributionInfo info) => OnAttributionChanged?.Invoke(info);
}
