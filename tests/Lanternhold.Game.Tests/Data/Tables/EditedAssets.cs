using System.Text.RegularExpressions;

namespace Lanternhold.Tests.Data;

/// <summary>A scratch copy of the shipped assets that a test may alter.</summary>
internal sealed class EditedAssets : IDisposable
{
    private readonly ScratchFolder folder;

    /// <param name="wanted">Which files to copy, by their path in the assets; all by default.</param>
    public EditedAssets(Func<string, bool>? wanted = null) => folder = ScratchFolder.CopyOf(AssetFiles.ShippedFolder, wanted);

    public string Folder => folder.Path;

    public void Write(string file, string text) => File.WriteAllText(Prepare(file), text);

    public void Replace(string file, string pattern, string replacement)
    {
        var text = File.ReadAllText(Prepare(file));
        Write(file, new Regex(pattern, RegexOptions.Multiline).Replace(text, replacement, count: 1));
    }

    public void Dispose() => folder.Dispose();

    private string Prepare(string file)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
