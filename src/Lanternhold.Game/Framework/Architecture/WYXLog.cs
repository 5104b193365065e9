namespace Lanternhold.WYX.Core.Architecture;

/// <summary>The framework's log facade, which keeps the framework's chatter out of the game's log: it writes nothing.</summary>
public static class WYXLog
{
    public static void Log(object message, object? context = null)
    {
    }

    public static void LogWarning(object message)
    {
    }

    public static void LogError(object message)
    {
    }
}
