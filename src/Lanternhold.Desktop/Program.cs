namespace Lanternhold.Desktop;

/// <summary>Reads the command line and runs the game.</summary>
internal static class Program
{
    private static int Main() => 0;
}
