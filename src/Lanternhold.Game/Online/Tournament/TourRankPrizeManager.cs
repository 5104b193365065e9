/*
 * Shows a range of ranks and its rewards in a fixed set of reward slots.
 */
using System.Globalization;

namespace Lanternhold.Tournament;

/// <summary>The prize of one range of ranks.</summary>
public sealed class TourRankPrizeManager : Component
{
    public required Label rangeOfRankText { get; init; }

    public required IReadOnlyList<GeneralItem> rewardEntries { get; init; }

    public void Init(int upperRank, int lowerRank, List<RewardItem> rewards)
    {
        // The upper rank is the smaller number. Ranks 1 and 1 use the single-rank text with 1,
        // while 4 and 10 use the range text with both.
        rangeOfRankText.Text = upperRank == lowerRank
            ? string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("RANK_NUMBER"), upperRank)
            : string.Format(CultureInfo.InvariantCulture, GameTools.GetLocalization("RANK_RANGE"), upperRank, lowerRank);
        for (int i = 0; i < rewardEntries.Count; i++)
        {
            // Slots beyond the rewards are hidden, and rewards beyond the slots are not shown.
            rewardEntries[i].Node.SetActive(i < rewards.Count);
            if (i < rewards.Count)
            {
                rewardEntries[i].Init(rewards[i]);
            }
        }
    }
}
