/*
 * Runs the built program in a process of its own with arguments or surroundings it must refuse,
 * and checks the complaint it prints. Refusal starts it, collects its error output and exit code,
 * and hands the one line back to the test. Tests that need a data folder use a scratch folder,
 * deleted through Dispose.
 */
using System.Diagnostics;
using Lanternhold.Desktop;

namespace Lanternhold.Tests;

/// <summary>Starts the real program in ways that cannot work.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--seed many", "many")]
    [InlineData("--services real", "real")]
    public void ABadOptionIsNamed(string arguments, string culprit) => Assert.Contains(culprit, Refusal(arguments.Split(' ')));

    [Fact]
    public void ADataFolderThatCannotBeMadeIsRefused()
    {
        // No directory can be made beneath an ordinary file, so this fails without any change to
        // permissions.
        var file = Path.Join(folder.Path, "file");
        File.WriteAllText(file, "");

        Assert.Contains("cannot write", Refusal("--data-dir", Path.Join(file, "data")));
    }

    [Fact]
    public void ASecondCopyLeavesTheFolderAlone()
    {
        // The test itself holds the claim while the program runs. The listing is taken after
        // claiming, so it shows only what the second copy changes.
        using var firstCopy = DataFolder.Claim(folder.Path);
        var before = Directory.GetFileSystemEntries(folder.Path);

        Assert.Contains("already running", Refusal("--data-dir", folder.Path));
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void WithoutADisplayItSaysSo()
    {
        // Other systems always have one.
        if (OperatingSystem.IsLinux())
        {
            Assert.Contains("display", Refusal("--data-dir", folder.Path));
        }
    }

    /// <summary>The single line that the program printed before it gave up.</summary>
    private static string Refusal(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolder).Assembly.Location, .. arguments]) { RedirectStandardError = true };
        // Takes the display away even on a Linux desktop, so no run there can open a window.
        start.Environment.Remove("DISPLAY");
        using var process = Process.Start(start)!;
        // Reads to the end before waiting for the exit. The other way round, a full pipe would
        // block the program and the test would wait for ever.
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();

        // An unhandled exception ends with a different code and prints several lines, so a crash
        // does not pass as a refusal.
        Assert.InRange(process.ExitCode, 1, 2);
        return Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
