namespace Lanternhold.Rewards;

/// <summary>The login calendar, one row for each day in order.</summary>
public sealed class DailyRewardConfig : Sheet<DailyRewardConfigData>;

/// <summary>One calendar day: its reward, and the bonus for watching a video. The ids name a power-up item or a rune kind.</summary>
public sealed record DailyRewardConfigData(
    int Id, RewardType REWARDTYPE, int Rewardid, int Rewardquantity, BonusType BONUSTYPE, int Bonusid, int Bonusquantity);
