using System.Text.Json.Nodes;

namespace Lanternhold.Platform;

/// <summary>A service whose whole work is a file of JSON lines in the data folder, begun afresh in each run.</summary>
public abstract class ServiceLog(string fileName)
{
    private bool begun;

    private string FilePath => Path.Combine(Storage.Folder, fileName);

    public IReadOnlyList<JsonNode> ReadEntries() => begun ? [.. File.ReadLines(FilePath).Select(line => JsonNode.Parse(line)!)] : [];

    protected void Append(JsonObject entry) => Write(entry.ToJsonString() + "\n", append: begun);

    protected void Clear() => Write("", append: false);

    private void Write(string text, bool append)
    {
        try
        {
            using var file = new StreamWriter(FilePath, append);
            file.Write(text);
            begun = true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {fileName}: {error.Message}");
        }
    }
}
