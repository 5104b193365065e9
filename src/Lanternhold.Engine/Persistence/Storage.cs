using System.Text;
using System.Text.Json;

namespace Lanternhold.Engine;

/// <summary>Files in the data folder. Names begin with "/"; a write leaves the old file or the new one, never less.</summary>
public static class Storage
{
    public static string Folder => Application.Current.Options.DataFolder;

    public static string PathOf(string name) => Folder + name;

    public static bool Exists(string name)
    {
        WaitForWrites();
        return File.Exists(PathOf(name));
    }

    public static void Delete(string name)
    {
        WaitForWrites();
        Application.Current.Saves.Deleted(PathOf(name));
        File.Delete(PathOf(name));
    }

    /// <summary>
    /// The saved record, or none if there is no file. An unreadable file is set aside and counts as none, and so is a record
    /// that holds none of its parts, "{}", which the game never writes and would read as a new player's.
    /// </summary>
    /// <param name="isSound">Rejects a record that parses but that the game could not use.</param>
    public static T? Load<T>(string name, Func<T, bool>? isSound = null) where T : class =>
        Load(name, text => !IsEmptyRecord(text) && JsonSerializer.Deserialize<T>(text, JsonFormat.Options) is { } record && isSound?.Invoke(record) != false
            ? record
            : null);

    /// <summary>As <see cref="Load{T}(string, Func{T, bool})"/>, for a file that is not plain JSON; none from the decoder means unreadable.</summary>
    public static T? Load<T>(string name, Func<string, T?> decode) where T : class
    {
        if (!Exists(name))
        {
            return null;
        }

        try
        {
            return decode(File.ReadAllText(PathOf(name))) ?? throw new FormatException("It holds no usable record.");
        }
        catch (Exception exception) when (exception is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    public static bool Save<T>(string name, T record) => WriteText(name, JsonSerializer.Serialize(record, JsonFormat.Options));

    /// <summary>
    /// As <see cref="Save{T}"/>, but the record is written on another thread, after what was handed over before it, while
    /// the game goes on. Anything that reads or writes a file here first waits for those writes, and so does the end of the
    /// run; a refused write is logged as <see cref="WriteText"/> logs it, a frame or so later.
    /// </summary>
    public static void SaveSoon<T>(string name, T record) =>
        Application.Current.Saves.Queue(PathOf(name), name, JsonSerializer.Serialize(record, JsonFormat.Options));

    /// <summary>Waits until what <see cref="SaveSoon{T}"/> was given is on the disk.</summary>
    public static void WaitForWrites() => Application.Current.Saves.Flush();

    /// <summary>
    /// Replaces the file; a folder in its place is set aside as an unreadable file is. If the disk refuses, the old file
    /// stays, the failure is logged and the result is false; the file is tried again as <see cref="SaveSoon{T}"/>'s are.
    /// </summary>
    public static bool WriteText(string name, string text)
    {
        WaitForWrites();
        var problems = WriteFile(PathOf(name), name, text);
        foreach (var problem in problems)
        {
            Application.Current.Log.Write(problem);
        }

        bool isWritten = problems.All(problem => problem.Level != LogLevel.Error);
        Application.Current.Saves.WroteAtOnce(PathOf(name), name, text, !isWritten);
        return isWritten;
    }

    /// <summary>The write itself, which any thread may make: what went wrong is returned for the game's thread to log.</summary>
    internal static List<LogEntry> WriteFile(string path, string name, string text)
    {
        var problems = new List<LogEntry>();
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (Directory.Exists(path))
            {
                problems.Add(SetAsideAt(path, name, "A folder stood in its place."));
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problems.Add(new LogEntry(LogLevel.Error, $"Could not save {name}: {exception.Message}"));
        }

        return problems;
    }

    /// <summary>Whether the JSON is a record that holds none of its parts.</summary>
    public static bool IsEmptyRecord(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        return reader.Read() && reader.TokenType == JsonTokenType.StartObject && reader.Read() && reader.TokenType == JsonTokenType.EndObject;
    }

    private static void SetAside(string name, string reason) => Application.Current.Log.Write(SetAsideAt(PathOf(name), name, reason));

    private static LogEntry SetAsideAt(string path, string name, string reason)
    {
        string aside = name + ".unreadable";
        string Beside(string asideName) => path[..^name.Length] + asideName;
        for (int copy = 2; File.Exists(Beside(aside)) || Directory.Exists(Beside(aside)); copy++)
        {
            aside = $"{name}.unreadable{copy}";
        }

        if (Directory.Exists(path))
        {
            Directory.Move(path, Beside(aside));
        }
        else
        {
            File.Move(path, Beside(aside));
        }

        return new LogEntry(LogLevel.Warning, $"{name} could not be read and was kept as {aside}. {reason}");
    }
}
