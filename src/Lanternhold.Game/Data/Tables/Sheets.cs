using System.Text.Json;

namespace Lanternhold;

/// <summary>Reads the game's JSON data into typed records.</summary>
public static class Sheets
{
    /// <summary>Reads the sheet at a resource path, given without its extension.</summary>
    /// <exception cref="InvalidDataException">The sheet is missing or malformed; the message names the file and the line.</exception>
    public static T Load<T>(string path)
    {
        var text = Resources.Text(path, ".json") ?? throw new InvalidDataException($"{path}.json: there is no such sheet.");
        try
        {
            return Parse<T>(text);
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path}.json, line {fault.LineNumber + 1}: {fault.Message}", fault);
        }
    }

    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, JsonFormat.Options) ?? throw new JsonException("The text is null.");
}
