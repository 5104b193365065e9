/*
 * Fills one leaderboard row from a TourPlayerInfo. The leaderboard calls Init again on the same
 * row for other players, so each call sets both the shown and the hidden state of every icon.
 */
using System.Globalization;

namespace Lanternhold.Tournament;

/// <summary>One row of a leaderboard: place, flag, name, team and time, lit up for the player.</summary>
public sealed class TourRankEntryManager : Component
{
    public required Label rankText { get; init; }

    public required Label userNameText { get; init; }

    public required Label timeText { get; init; }

    public required IReadOnlyList<Image> heroIcons { get; init; }

    /// <summary>What each hero's icon stands in, shown and hidden with it.</summary>
    public IReadOnlyList<Node> heroFrames { get; init; } = [];

    public required Node highlightBg { get; init; }

    public Image? flagImage { get; init; }

    public void Init(TourPlayerInfo player)
    {
        highlightBg.SetActive(player.isYou);
        // Ranks are stored from 0 and shown from 1.
        rankText.Text = (player.rank + 1).ToString(CultureInfo.InvariantCulture);
        userNameText.Text = ReadWriteDataUserProfile.ShownName(player.name);
        for (int i = 0; i < heroIcons.Count; i++)
        {
            // A slot is hidden when the team is shorter than the row of icons or when its hero id
            // is negative; hero id 0 is shown.
            bool shown = i < player.heroIds.Count && player.heroIds[i] >= 0;
            heroIcons[i].Node.SetActive(shown);
            // The list of frames may be shorter than the list of icons, or empty.
            if (i < heroFrames.Count)
            {
                heroFrames[i].SetActive(shown);
            }
            if (shown)
            {
                GameTools.SetRewardSprite(new RewardItem(RewardType.SingleHero, player.heroIds[i], 1, false), heroIcons[i]);
            }
        }

        // Without a flag image, the assignment is skipped and the flag is not looked up.
        flagImage?.Sprite = UserProfile.CountryFlag.Of(player.countryCode);
        timeText.Text = TournamentRanking.TimeText(player.time);
    }
}
