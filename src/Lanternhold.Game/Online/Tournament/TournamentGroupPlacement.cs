/*
 * Picks a tournament group for a new player and counts the player in it through a cloud
 * transaction. PickNewGroup scores each group that has room and suits the tier, and takes the
 * best. If every group is nearly full or none suits, it takes the first free id for a new group.
 */
using System.Globalization;

namespace Lanternhold.Tournament;

/// <summary>
/// Chooses a group for a player who has none: the best-scoring group that is not full, preferring groups near three
/// quarters full and, for a premium team, groups with few premium members; a new group when all are nearly full.
/// </summary>
public static class TournamentGroupPlacement
{
    public const int LastResortGroup = 10000;

    private const float NearFullShare = 0.88f;
    private const float ThresholdShare = 0.75f;
    private const float NoScore = -9999f;
    private const float ScoreThatCounts = -9000f;
    private const int TierStep = 100;
    private static readonly int[] FreeHeroes = [1, 2];

    /// <summary>
    /// One hero other than 1 and 2 makes the team premium; an empty team is not premium.
    /// </summary>
    public static bool IsMyTeamPremium(IEnumerable<int> heroes)
    {
        foreach (int hero in heroes)
        {
            if (Array.IndexOf(FreeHeroes, hero) < 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The chosen group's id as text, after counting the player in it.</summary>
    public static string PickNewGroup(IEnumerable<int> heroes, Dictionary<string, Tour_GroupInfo> groups, bool isTierMode, int tier)
    {
        bool premium = IsMyTeamPremium(heroes);
        int m = GameTools.maxUserPerTourGroup;
        // Both limits are rounded down: a maximum of 50 gives 44 for nearly full and 37 for the
        // threshold.
        int nearFull = (int)(m * NearFullShare);
        int threshold = (int)(m * ThresholdShare);
        int full = 0;
        foreach (var group in groups.Values)
        {
            full += group.quantity >= nearFull ? 1 : 0;
        }

        // False when every group is nearly full and also when there are no groups, so both cases
        // lead to a new group.
        if (full < groups.Count)
        {
            float best = NoScore;
            string? chosen = null;
            foreach (var (id, group) in groups)
            {
                // Only a completely full group is barred here; a nearly full one can still win
                // while another has more room.
                if (group.quantity >= m || !IsGroupSuitable(id, isTierMode, tier))
                {
                    continue;
                }

                float score = GetGroupScore(group, threshold, premium);
                Log.Info($"____Group {id} has score of {score}");
                // On a tie the group met first is kept.
                if (score > best)
                {
                    (best, chosen) = (score, id);
                }
            }

            // If no group passed the filter, best is still NoScore and control falls through to a
            // new group.
            if (best > ScoreThatCounts && chosen is not null)
            {
                PlatformSpecificServicesProvider.Services.DataCloudSaver?.WriteGroupInfoTransaction("Tournament/Groupinfo/" + chosen, premium, -1);
                return chosen;
            }
        }

        int newId = GetNewGroupId(groups, isTierMode, tier);
        PlatformSpecificServicesProvider.Services.DataCloudSaver?.WriteNewGroupInfoTransaction(newId, premium, 0);
        return newId.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// In tier mode the last two digits of the id carry the tier, so group 302 suits tier 2. An id
    /// that is not a number suits none.
    /// </summary>
    public static bool IsGroupSuitable(string id, bool isTierMode, int tier) =>
        !isTierMode || (int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) && number % TierStep == tier);

    public static float GetGroupScore(Tour_GroupInfo group, int threshold, bool isPremium)
    {
        float m = GameTools.maxUserPerTourGroup;
        float q = group.quantity;
        // The penalty is 0 at the threshold, up to 10 for an empty group and near 1 for an almost
        // full one. With a threshold of 75, a group of 30 loses 45 / 75 * 10 = 6.
        float crowding = q < threshold ? (threshold - q) / threshold * 10f : (q - threshold) / (m - threshold);
        // With 20 premium members out of 100, room is 8: a premium player adds 8, another player
        // adds 2. This spreads premium members and draws the others to them.
        float room = (m - group.premiumCount) * 10f / m;
        return 10f - crowding + (isPremium ? room : 10f - room);
    }

    public static int GetNewGroupId(Dictionary<string, Tour_GroupInfo> groups, bool isTierMode, int tier)
    {
        // The loop tries one id more than there are groups, so one of them must be free. For tier
        // 2 it tries 2, 102, 202 and so on.
        for (int i = 0; i <= groups.Count; i++)
        {
            int candidate = isTierMode ? (i * TierStep) + tier : i;
            if (!groups.ContainsKey(candidate.ToString(CultureInfo.InvariantCulture)))
            {
                return candidate;
            }
        }

        return LastResortGroup;
    }
}
