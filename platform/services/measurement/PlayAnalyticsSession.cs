namespace Cubevolley.Platform;

/// <summary>The service's foothold in the scene, through which it learns that the player has left.</summary>
public sealed class PlayAnalyticsSession : Component
{
    protected override void Wake() => Scene.Persist(Owner);

    protected override void OnQuit() => Services.Get<IPlayAnalytics>().EndSession();
}
