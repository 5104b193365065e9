/*
 * One shared set of JSON options, so that what Storage writes it and Prefs read back by the same
 * rules.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternhold.Engine;

/// <summary>How saves and sheets are written as JSON.</summary>
public static class JsonFormat
{
    /// <summary>
    /// Enums are written by member name, so renaming a member makes older files that hold it throw
    /// JsonException, on which Storage.Load sets the file aside.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter() },
    };
}
