namespace Lanternhold.Online;

/// <summary>A player's tournament record as the cloud holds it; scores are survival times in milliseconds.</summary>
public sealed class TourUsers_UserData
{
    /// <summary>-1 until the player has a group; below that the record is not ready to be read.</summary>
    public int curgroupid = -1;

    public int curtier;

    /// <summary>The team of the best run, packed into one number; 3 is the first hero alone.</summary>
    public int heroes = 3;

    public int lastgroupid = -1;
    public string? name;
    public int recFriendReward;
    public int recSeasonReward;
    public int score;
    public int lastscore = -1;
    public string country = "ch";
    public bool tierup;
}
