namespace Lanternhold.Playtest;

/// <summary>A temporary folder that is deleted with all it holds.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lanternhold-").FullName;

    /// <summary>A scratch folder that starts with a copy of the files below <paramref name="source"/> that pass <paramref name="wanted"/>.</summary>
    public static ScratchFolder CopyOf(string source, Func<string, bool>? wanted = null)
    {
        var folder = new ScratchFolder();
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var relative = System.IO.Path.GetRelativePath(source, file);
            if (wanted?.Invoke(relative) ?? true)
            {
                var copy = System.IO.Path.Join(folder.Path, relative);
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        return folder;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
