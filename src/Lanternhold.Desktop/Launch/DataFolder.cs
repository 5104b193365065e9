namespace Lanternhold.Desktop;

/// <summary>The folder of the saves, which one running copy of the game has to itself.</summary>
internal static class DataFolder
{
    private const string LockName = "running.lock";

    public static string Default { get; } = Path.Join(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Lanternhold");

    /// <summary>Makes the folder if need be, and keeps other copies out until the result is disposed of or the process ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Join(folder, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return Lock(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Lanternhold cannot write to its data folder {folder}. Choose another with --data-dir.");
        }
    }

    private static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(Path.Join(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Lanternhold is already running with the data folder {folder}.");
        }
    }
}
