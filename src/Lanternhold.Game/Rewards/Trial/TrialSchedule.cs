namespace Lanternhold.Data;

/// <summary>Writes a trial week as the two CSV texts in which it is stored: its battles and its rewards.</summary>
internal static class TrialSchedule
{
    public const int Days = 7;
    public const int HeroLevel = 9;

    private const int WavesPerTier = 3;

    private const string BattleHeader =
        "day,map_id,note,title,tower_level_max_0,tower_level_max_1,tower_level_max_2,tower_level_max_3,tower_level_max_4,"
        + "input_hero_id_slot_0,input_hero_id_slot_1,input_hero_id_slot_2,input_hero_level,"
        + "input_pi_freezing,input_pi_meteor,input_pi_healing,input_pi_goldchest,days";

    private const string RewardHeader =
        "day,note,reward_level,condition,wave_require,gem_bonus,"
        + "item_freezing_bonus,item_meteor_bonus,item_healing_bonus,item_goldchest_bonus";

    /// <summary>What stays the same from week to week. The stock is of both freezing and meteor items.</summary>
    private static readonly (int Map, int SupportTowerLevel, int Stock)[] Battles =
        [(0, -1, 10), (0, -1, 0), (0, 2, 0), (1, 3, 0), (1, 3, 0), (1, 3, 0), (2, 3, 0)];

    /// <summary>The three tiers of each day that a week can be made of.</summary>
    private static readonly Prize[][] RewardTemplates =
    [
        [new(Gems: 5), new(Gems: 5), new(Gems: 15)],
        [new(Meteor: 2), new(Meteor: 3), new(Freezing: 5)],
        [new(Freezing: 2), new(Freezing: 3), new(Gems: 50)],
        [new(Gems: 20), new(Gems: 30), new(Gems: 50)],
        [new(Gems: 5), new(Gems: 5), new(Gems: 15)],
        [new(GoldChest: 2), new(GoldChest: 2), new(Gems: 30)],
        [new(Gems: 50), new(Gems: 50), new(Gems: 150)],
        [new(Gems: 20), new(Meteor: 5), new(Meteor: 5)],
        [new(Healing: 2), new(Healing: 3), new(Healing: 5)],
    ];

    public static string FirstBattles() => BattleText(soloHeroes: [2, 0, 1, 3, 4, 5], firstDayNumber: 1);

    public static string FirstRewards() => RewardText(templates: [0, 1, 2, 3, 8, 5, 6]);

    public static string RandomBattles(int firstDayNumber) =>
        BattleText(Shuffled(Enumerable.Range(0, HeroId.Count).Where(id => id != HeroId.Sapper)), firstDayNumber);

    public static string RandomRewards() => RewardText(Shuffled(Enumerable.Range(0, RewardTemplates.Length))[..Days]) + "\n";

    private static int[] Shuffled(IEnumerable<int> values) => [.. values.OrderBy(_ => Rng.Game.Range(0, int.MaxValue))];

    /// <summary>One hero fights alone on each of the first six days; the last belongs to a fixed trio.</summary>
    private static string BattleText(int[] soloHeroes, int firstDayNumber) => Text(BattleHeader, Battles.Select((battle, day) =>
    {
        string heroes = day < Days - 1 ? $"{soloHeroes[day]},-1,-1" : "3,4,5";
        return $"{day},{battle.Map},Input Param, Name Avatar,4,4,4,4,{battle.SupportTowerLevel},{heroes},{HeroLevel},"
            + $"{battle.Stock},{battle.Stock},0,0,{firstDayNumber + day}";
    }));

    private static string RewardText(int[] templates) => Text(RewardHeader, templates.SelectMany((template, day) =>
        RewardTemplates[template].Select((prize, tier) =>
            $"{day},Reward,{tier},Pass wave,{WavesPerTier * (tier + 1)},"
            + $"{prize.Gems},{prize.Freezing},{prize.Meteor},{prize.Healing},{prize.GoldChest}")));

    private static string Text(string header, IEnumerable<string> rows) => string.Join('\n', rows.Prepend(header));

    private readonly record struct Prize(int Gems = 0, int Freezing = 0, int Meteor = 0, int Healing = 0, int GoldChest = 0);
}
