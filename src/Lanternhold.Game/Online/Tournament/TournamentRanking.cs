using System.Globalization;

namespace Lanternhold.Tournament;

/// <summary>The order of a leaderboard, the player's place in it, and how its times read.</summary>
public static class TournamentRanking
{
    /// <summary>Best time first. The exchange order is kept as it is: equal times stay in the order it leaves them.</summary>
    public static void SortList(List<TourPlayerInfo> players)
    {
        for (int i = 0; i < players.Count - 1; i++)
        {
            for (int j = i + 1; j < players.Count; j++)
            {
                if (players[i].time.TotalMilliseconds < players[j].time.TotalMilliseconds)
                {
                    (players[i], players[j]) = (players[j], players[i]);
                }
            }
        }

        for (int i = 0; i < players.Count; i++)
        {
            players[i].rank = i;
        }
    }

    /// <summary>The last row that is the player's; with none, the last row.</summary>
    public static int GetYourIndex(List<TourPlayerInfo> players)
    {
        for (int i = players.Count - 1; i >= 0; i--)
        {
            if (players[i].isYou)
            {
                return i;
            }
        }

        return players.Count - 1;
    }

    public static List<TourPlayerInfo> GetTourGroupList(Dictionary<string, TourSeasonGroup_Member> members)
    {
        string uid = ReadWriteDataUserProfile.Instance.GetUserID();
        var players = new List<TourPlayerInfo>(members.Count);
        foreach (var member in members)
        {
            players.Add(new TourPlayerInfo(member, uid));
        }

        SortList(players);
        return players;
    }

    /// <summary>The player's own row, for a group that does not hold them yet.</summary>
    public static TourPlayerInfo OwnRow(TimeSpan time) => new(
        ReadWriteDataUserProfile.Instance.GetUserName(),
        [.. ReadWriteDataHero.Instance.GetListHeroIDOwned()],
        time,
        isYou: true,
        ReadWriteDataUserProfile.Instance.GetUserRegionCode());

    /// <summary>Minutes, seconds and thousandths: 2:05.432.</summary>
    public static string TimeText(TimeSpan time) => string.Format(
        CultureInfo.InvariantCulture, "{0}:{1:00}.{2:000}", (int)time.TotalMinutes, time.Seconds, time.Milliseconds);
}
