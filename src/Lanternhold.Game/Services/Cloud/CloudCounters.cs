using System.Text.Json.Nodes;

namespace Lanternhold.Services.PlatformSpecific.Android;

/// <summary>Counts one more member in the counters of a tournament group.</summary>
public static class CloudCounters
{
    public static void CountMember(JsonObject group, bool isUserPremium)
    {
        Increase(group, "quantity");
        if (isUserPremium)
        {
            Increase(group, "premiumCount");
        }
    }

    /// <summary>For a transaction on one group: a missing group stays missing.</summary>
    public static JsonNode? JoinGroup(JsonNode? group, bool isUserPremium)
    {
        if (group is JsonObject members)
        {
            CountMember(members, isUserPremium);
        }

        return group;
    }

    /// <summary>For a transaction on the table of all groups: makes the group when it is missing, then counts.</summary>
    public static JsonNode? JoinNewGroup(JsonNode? table, int newGroupId, bool isUserPremium)
    {
        if (table is JsonObject groups)
        {
            string key = newGroupId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (!groups.ContainsKey(key))
            {
                groups[key] = new JsonObject();
            }

            if (groups[key] is JsonObject group)
            {
                CountMember(group, isUserPremium);
            }
        }

        return table;
    }

    private static void Increase(JsonObject group, string counter) =>
        group[counter] = group[counter] is JsonValue value && value.TryGetValue(out long count) ? count + 1 : 1;
}
