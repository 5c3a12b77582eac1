namespace Breakwater.Desktop;

/// <summary>The game cannot start or go on. The message is the one line they are shown.</summary>
public sealed class LaunchException(string message) : Exception(message);
