namespace Lanternhold.Tournament;

/// <summary>Which prize the reward popup pays.</summary>
public enum TournamentRewardType
{
    SeasonReward = 0,
    FriendReward = 1,
}
