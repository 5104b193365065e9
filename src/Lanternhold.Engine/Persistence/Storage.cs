using System.Text;
using System.Text.Json;

namespace Lanternhold.Engine;

/// <summary>Files in the data folder. Names begin with "/"; a write leaves the old file or the new one, never less.</summary>
public static class Storage
{
    public static string Folder => Application.Current.Options.DataFolder;

    public static string PathOf(string name) => Folder + name;

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static void Delete(string name) => File.Delete(PathOf(name));

    /// <summary>The saved record, or none if there is no file. An unreadable file is set aside and counts as none.</summary>
    /// <param name="isSound">Rejects a record that parses but that the game could not use.</param>
    public static T? Load<T>(string name, Func<T, bool>? isSound = null) where T : class =>
        Load(name, text => JsonSerializer.Deserialize<T>(text, JsonFormat.Options) is { } record && isSound?.Invoke(record) != false ? record : null);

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
    /// Replaces the file; a folder in its place is set aside as an unreadable file is. If the disk refuses, the old file
    /// stays, the failure is logged and the result is false.
    /// </summary>
    public static bool WriteText(string name, string text)
    {
        string path = PathOf(name);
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
                SetAside(name, "A folder stood in its place.");
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {name}: {exception.Message}");
            return false;
        }
    }

    private static void SetAside(string name, string reason)
    {
        string aside = name + ".unreadable";
        for (int copy = 2; Exists(aside) || Directory.Exists(PathOf(aside)); copy++)
        {
            aside = $"{name}.unreadable{copy}";
        }

        if (Directory.Exists(PathOf(name)))
        {
            Directory.Move(PathOf(name), PathOf(aside));
        }
        else
        {
            File.Move(PathOf(name), PathOf(aside));
        }

        Log.Warning($"{name} could not be read and was kept as {aside}. {reason}");
    }
}
