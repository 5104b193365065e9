/*
 * Holds one player's row, built from ready values or from a group member's cloud record; rank
 * stays 0 until it is set from outside.
 */
namespace Lanternhold.Online;

/// <summary>One row of a leaderboard.</summary>
public sealed class TourPlayerInfo(string name, List<int> heroIds, TimeSpan time, bool isYou, string country = "gb")
{
    /// <summary>The place after sorting, counted from 0.</summary>
    public int rank;

    public string name = name;
    public List<int> heroIds = heroIds;
    public TimeSpan time = time;
    public bool isYou = isYou;
    public string countryCode = country;

    /// <summary>
    /// The score is a time in milliseconds, so 90500 becomes 1 minute 30.5 seconds; the row is the
    /// player's own when the member's key equals uid.
    /// </summary>
    public TourPlayerInfo(KeyValuePair<string, TourSeasonGroup_Member> member, string uid)
        : this(
            member.Value.name ?? "",
            GameTools.DecodeHeroList(member.Value.heroes),
            TimeSpan.FromMilliseconds(member.Value.score),
            member.Key == uid,
            member.Value.country)
    {
    }
}
