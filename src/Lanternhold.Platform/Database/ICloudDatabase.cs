using System.Text.Json.Nodes;

namespace Lanternhold.Platform;

/// <summary>
/// A tree of JSON values addressed by paths such as "Tournament/Users/abc". Every operation answers on the main
/// thread in a later frame, as the signed-in user; writes are applied in the order they are issued.
/// </summary>
public interface ICloudDatabase
{
    void Get(string path, Action<CloudResult> answered);

    /// <summary>Replaces the node at the path; a null value removes it.</summary>
    void Set(string path, JsonNode? value, Action<CloudResult>? answered = null);

    /// <summary>Sets every entry, each a path below the base path, all together or not at all.</summary>
    void Update(string basePath, IReadOnlyDictionary<string, JsonNode?> values, Action<CloudResult>? answered = null);

    /// <summary>Reads the node, changes it and writes it back, with no other writer in between.</summary>
    void Transact(string path, Func<JsonNode?, JsonNode?> change, Action<CloudResult>? answered = null);
}
