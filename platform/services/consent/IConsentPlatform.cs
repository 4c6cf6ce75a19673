namespace Cubevolley.Platform;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

public sealed record ConsentError(int Code, string Message);

public sealed record ConsentRequest(bool IsUnderAgeOfConsent, IReadOnlyList<string> TestDeviceIds);

/// <summary>An advertising consent platform. It leaves the player's answers as TCF keys in the shared preferences.</summary>
public interface IConsentPlatform
{
    ConsentStatus Status { get; }

    bool IsFormAvailable { get; }

    void UpdateInformation(ConsentRequest request, Action<ConsentError?> done);

    /// <param name="done">Gets the form or an error, never both.</param>
    void LoadForm(Action<IConsentForm?, ConsentError?> done);
}

public interface IConsentForm
{
    /// <summary>A loaded form can be shown once.</summary>
    void Show(Action<ConsentError?> dismissed);
}
