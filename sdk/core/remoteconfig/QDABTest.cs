namespace Quenda.RemoteConfig;

/// <summary>The A/B test that this player is in.</summary>
/// <param name="Id">The cohort's id, as analytics and attribution report it.</param>
/// <param name="StartTs">When this player joined.</param>
public sealed record QDABTest(
    string Id, string Name, string StartTs, string EndTs, string MaturationTime, string Cohort, string AppId, string Type,
    string Platform, string Build, string Status, string Quality, string LastUpdateUserId, string UpdateTime);
