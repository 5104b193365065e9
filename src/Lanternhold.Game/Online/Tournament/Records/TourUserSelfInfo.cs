/*
 * Carries the player's record between the tournament popups as one mutable object. The reward
 * popup changes its tier, scores and reward seasons in place and then hands the same object on.
 */
namespace Lanternhold.Online;

/// <summary>The player's own tournament record, as last read from the cloud.</summary>
public sealed class TourUserSelfInfo(
    int curgroupid, int curtier, int lastgroupid, int recFriendReward, int recSeasonReward, string name, int score, int lastscore,
    int heroesCode, string country, bool tierup)
{
    public int curgroupid = curgroupid;
    public int curtier = curtier;
    public int lastgroupid = lastgroupid;
    public int recFriendReward = recFriendReward;
    public int recSeasonReward = recSeasonReward;
    public string name = name;
    public int score = score;
    public int lastscore = lastscore;
    public int heroesCode = heroesCode;
    public string countryCode = country;
    /// <summary>
    /// While this is set, the reward popup looks up the prize one league below curtier.
    /// </summary>
    public bool tierup = tierup;
}
