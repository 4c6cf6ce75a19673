namespace Cubevolley.Platform;

/// <summary>Whether the device has what the mobile backend needs, or why it has not.</summary>
public enum BackendStatus { Available, SwitchedOff, Damaged, Missing, Forbidden, OutOfDate, BeingUpdated, OtherReason }

/// <summary>This application as the backend knows it.</summary>
public sealed record BackendApp(string Identifier);

/// <summary>What the mobile backend's flags, analytics and crash service all stand on.</summary>
public interface IMobileBackend
{
    /// <summary>Usable only after a check has answered <see cref="BackendStatus.Available"/>.</summary>
    BackendApp DefaultApp { get; }

    /// <summary>Checks the device and mends what it can. The task may end on any thread.</summary>
    Task<BackendStatus> CheckDependencies();
}
