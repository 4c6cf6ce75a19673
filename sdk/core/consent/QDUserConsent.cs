using Quenda.UserConsent.ATT;
using Quenda.UserConsent.GDPR;

namespace Quenda.UserConsent;

/// <summary>The one place where the rest of the SDK reads the player's consent.</summary>
public static class QDUserConsent
{
    static readonly PerLaunch<Action?> onComplete = new();

    /// <summary>Every consent step has ended, with success or not. All that needs consent starts on this.</summary>
    public static event Action? OnComplete
    {
        add => onComplete.Value += value;
        remove => onComplete.Value -= value;
    }

    public static QDModuleCallbacks Callbacks => QDUserConsentManager.Instance.Callbacks;

    public static bool IsAttCompliant => QDATTManager.Instance.isATTCompliant;

    public static QDGDPRStatus GdprStatus => QDGDPRManager.Instance.GdprStatus;

    public static bool IsIABCompliant => QDGDPRManager.Instance.IsIABCompliant;

    /// <summary>The TCF string; empty until a consent platform has written one.</summary>
    public static string ConsentString => QDGDPRManager.Instance.TcfV2String;

    /// <summary>Targeted ads are allowed. The answer on analytics takes no part.</summary>
    public static bool HasFullConsent => IsAttCompliant && GdprStatus.IsFullyAccepted;

    /// <summary>Empty until the in-game provider has looked it up.</summary>
    public static Location Location => QDGDPRManager.Instance.location;

    public static void ShowATT() => QDATTManager.Instance.ShowATT();

    /// <summary>Asks the player again.</summary>
    public static void ShowGDPR() => QDGDPRManager.Instance.ShowGDPR();

    public static void TriggerCompleteCallback() => onComplete.Value?.Invoke();
}
