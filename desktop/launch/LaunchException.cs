namespace Cubevolley.Desktop;

/// <summary>The game cannot start. The message is one line for the player: what is wrong, and what to do about it.</summary>
public sealed class LaunchException(string message) : Exception(message);
