namespace Lanternhold.Tests;

/// <summary>Lets a test run the game in a process of its own, to kill it. The test runner does not come through here.</summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        if (args is [nameof(SaveFileTests.SaveForEver), var dataFolder])
        {
            SaveFileTests.SaveForEver(dataFolder);
        }
    }
}
