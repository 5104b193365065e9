namespace Lanternhold.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is the one line they are shown.</summary>
internal sealed class LaunchException(string message) : Exception(message);
