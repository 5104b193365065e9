using System.Text.Json.Nodes;

namespace Lanternhold.Platform;

/// <summary>
/// Who may read and write what: a backup is its owner's alone; a signed-in player reads the whole tournament and
/// writes only their own entries, the group counters and their own premium record.
/// </summary>
public static class CloudRules
{
    public const string Tournament = "Tournament";
    public const string PremiumUser = "PremiumUser";

    private static readonly string[] Counters = ["quantity", "premiumCount"];

    public static bool CanRead(string? uid, string[] path) => uid is not null && path.Length > 0 &&
        (path[0] == uid || path[0] == Tournament || (path[0] == PremiumUser && path.Length > 1 && path[1] == uid));

    public static bool CanWrite(string? uid, string[] path, JsonNode? value)
    {
        if (uid is null || path.Length == 0)
        {
            return false;
        }

        return path[0] == uid
            || (path[0] == PremiumUser && path.Length > 1 && path[1] == uid)
            || (path[0] == Tournament && CanWriteTournament(uid, path, value));
    }

    /// <summary>A transaction may also take the whole table of group counters, as joining a new group does.</summary>
    public static bool CanTransact(string? uid, string[] path) =>
        uid is not null && ((path is [Tournament, "Groupinfo", ..] && path.Length <= 3) || CanWrite(uid, path, null));

    private static bool CanWriteTournament(string uid, string[] path, JsonNode? value) => path switch
    {
        [_, "Users", var owner, ..] => owner == uid,
        [_, "Curseasongroups", _, var owner, ..] => owner == uid,
        [_, "FBToUid", _] => value is JsonValue text && text.TryGetValue(out string? claimed) && claimed == uid,
        [_, "Groupinfo", _, var counter] => Array.IndexOf(Counters, counter) >= 0,
        _ => false,
    };
}
