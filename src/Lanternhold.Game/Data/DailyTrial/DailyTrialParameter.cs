namespace Lanternhold.Parameter;

/// <summary>This week's daily trials: what each day gives the player and what it pays.</summary>
public sealed class DailyTrialParameter : Singleton<DailyTrialParameter>
{
    public const string DAILY_TRIAL_PREFIX = "TITLE_DAILY_TRIAL_{0}";

    private const int RewardLevels = 3;

    private readonly FlatTable<DailyTrialParam> listInputData = new();
    private readonly NestedTable<DailyTrialRewardParam> listRewardData = new();

    public void SetParameter(DailyTrialParam input) => listInputData.Append(input.day, input);

    public void ClearParameter() => listInputData.Clear();

    public int GetNumberOfParam() => listInputData.Count;

    public bool CheckParameter(int day) => day < listInputData.Count;

    /// <summary>The day's row, or an all-zero one beyond the last day.</summary>
    public DailyTrialParam GetParameter(int day) => listInputData.Find(day) ?? default;

    public string GetTitle(int day) => Localization.Get(string.Format(DAILY_TRIAL_PREFIX, day));

    public List<int> getListInputHeroesID(int day)
    {
        var input = listInputData[day];
        int[] slots = [input.input_hero_id_slot_0, input.input_hero_id_slot_1, input.input_hero_id_slot_2];
        return [.. slots.Where(heroID => heroID >= 0)];
    }

    /// <summary>How many of each power-up item the day provides, by item id.</summary>
    public int[] getListInputItem(int day)
    {
        var input = listInputData[day];
        var counts = new int[PowerUpId.Count];
        counts[PowerUpId.Freezing] = input.input_pi_freezing;
        counts[PowerUpId.MeteorStrike] = input.input_pi_meteor;
        counts[PowerUpId.HealingWand] = input.input_pi_healing;
        counts[PowerUpId.GoldChest] = input.input_pi_goldchest;
        return counts;
    }

    public int GetMaxLevelTowerCanUpgrade(int day, int towerID) => towerID switch
    {
        TowerId.Archer => listInputData[day].tower_level_max_0,
        TowerId.Barracks => listInputData[day].tower_level_max_1,
        TowerId.Cannon => listInputData[day].tower_level_max_2,
        TowerId.Mage => listInputData[day].tower_level_max_3,
        TowerId.Support => listInputData[day].tower_level_max_4,
        _ => -1,
    };

    public void SetRewardParameter(DailyTrialRewardParam reward) => listRewardData.Insert(reward.day, reward.reward_level, reward);

    public void ClearRewardParameter() => listRewardData.Clear();

    public int GetNumberOfRewardParam() => listRewardData.Count;

    public int GetNumberOfLevelReward() => listRewardData.LevelCount;

    /// <summary>The row, or an all-zero one for a day or level the table lacks.</summary>
    public DailyTrialRewardParam GetRewardParameter(int day, int rewardLevel) =>
        listRewardData.Holds(day, rewardLevel) ? listRewardData[day, rewardLevel] : default;

    /// <summary>The waves to pass for each of the day's rewards.</summary>
    public int[] GetListWaveRank(int day) => [.. Rewards(day, RewardLevels).Select(reward => reward.wave_require)];

    /// <summary>All that the day pays: freezing, meteor, healing and gold-chest items, then gems.</summary>
    public int[] getListRewardValue(int day)
    {
        var rewards = Rewards(day, GetNumberOfLevelReward());
        return
        [
            rewards.Sum(reward => reward.item_freezing_bonus),
            rewards.Sum(reward => reward.item_meteor_bonus),
            rewards.Sum(reward => reward.item_healing_bonus),
            rewards.Sum(reward => reward.item_goldchest_bonus),
            rewards.Sum(reward => reward.gem_bonus),
        ];
    }

    private List<DailyTrialRewardParam> Rewards(int day, int levels) =>
        [.. Enumerable.Range(0, levels).Select(level => GetRewardParameter(day, level))];
}
