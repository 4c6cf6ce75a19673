namespace Cubevolley.Platform;

/// <summary>This application's account at the social network.</summary>
public sealed record SocialAccount(string AppId, string ClientToken);

/// <summary>The social network's record of what happens in an application.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    /// <param name="done">Runs on the main thread, whether or not the service has come up.</param>
    void Initialize(SocialAccount account, Action done);

    void ActivateApp();

    void LogPurchase(decimal amount, string currency, IReadOnlyDictionary<string, string> parameters);

    void LogEvent(string name);
}
