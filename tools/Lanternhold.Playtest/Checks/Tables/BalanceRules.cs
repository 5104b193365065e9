/*
 * Tests the values in the balance tables against what the game assumes of them, and returns one
 * line of text for each breach. FindProblems joins the results of the private methods, running
 * some once and others for each hero, trial day or campaign map. All but SheetProblems read their
 * tables through TableUnderCheck, asking for a row count or a rule that each row must keep;
 * SheetProblems looks at sheets already held by CommonData. The rules convert rows with the game's
 * own types, such as Enemy and Hero, so TableCheck runs them only once the tables have loaded
 * without an error.
 */
using Lanternhold.Data;
using Lanternhold.Middle;
using Lanternhold.Parameter;

namespace Lanternhold.Playtest;

/// <summary>What the game takes for granted about its balance tables, beyond their being readable.</summary>
internal static class BalanceRules
{
    /// <summary>
    /// Map ids run from 0 to 28. The wave, text and table checks loop or compare against this
    /// number too, so a change here widens or narrows them as well.
    /// </summary>
    public const int CampaignMaps = 29;
    public const int TrialDays = 7;

    private const int HeroLevels = 10;
    private const int UltimateSkills = 16;
    private const int ChestRewards = 15;
    private const int ChestTurns = 3;
    private const int HighestChestRoll = 99;

    private const string NeedsRange = "the greatest range must be above 0, since target scores divide by it.";

    /// <summary>
    /// The spreads run their queries at once, so the rules are evaluated while the caller's game
    /// session is still open.
    /// </summary>
    public static IEnumerable<string> FindProblems() =>
    [
        .. Enemies(), .. Towers(), .. Heroes(), .. MapRules(), .. SheetProblems(),
        .. Enumerable.Range(0, HeroId.Count).SelectMany(HeroSkills),
        .. Enumerable.Range(0, TrialDays).SelectMany(TrialRules),
        .. Enumerable.Range(0, CampaignMaps).SelectMany(Chest),
    ];

    /// <summary>
    /// The table holds one row per enemy and battle level. The life_count rule compares two truths
    /// and so fails both ways: a plain kind with a count of 2 is reported, and so is a kind that
    /// leaves others behind but has a count of 1.
    /// </summary>
    private static IEnumerable<string> Enemies()
    {
        var table = new TableUnderCheck(ReadDataEnemy.TablePath);
        return
        [
            .. table.HasRows(EnemyId.Count * Enum.GetValues<BattleLevel>().Length),
            .. table.EveryRow(NeedsRange, row => row.Int("attack_range_max") > 0),
            .. table.EveryRow("health and speed must be above 0.", row => Enemy.From(row) is { health: > 0, speed: > 0 }),
            .. table.EveryRow(
                "only a kind that leaves another behind counts for more than one, or the battle never ends.",
                row => (row.Int("life_count") > 1) == EnemyParameterManager.Instance.IsEnemyHasMoreThanOneLife(row.Int("id"))),
        ];
    }

    /// <summary>
    /// The second range rule is an implication: a row passes if it is not the Barracks, and only
    /// Barracks rows must also give their units a range above 0.
    /// </summary>
    private static IEnumerable<string> Towers()
    {
        var towers = new TableUnderCheck(ReadDataTower.TowerPath);
        var ultimates = new TableUnderCheck(ReadDataTower.UltimateSkillPath);
        return
        [
            .. towers.HasRows(TowerId.Count * TowerTier.Count),
            .. towers.EveryRow(NeedsRange, row => row.Int("attack_range") > 0),
            .. towers.EveryRow(NeedsRange, row => row.Int("id") != TowerId.Barracks || row.Int("unit_attack_range_max") > 0),
            .. ultimates.HasRows(UltimateSkills * TowerSkillParameter.SkillLevels),
            .. new TableUnderCheck("Parameters/global_upgrade_parameter").HasRows(GlobalUpgradeId.Count),
            .. new TableUnderCheck("Parameters/global_upgrade_star_require").HasRows(ReadWriteDataGlobalUpgrade.TowerTypes),
        ];
    }

    /// <summary>
    /// Levels count from 0, so the skill point rule lets any row above level 0 through and tests
    /// the bonus on level 0 alone. The magic damage rule is an equality: Starcaller, Ironwing and
    /// Firebird need some, and any other hero must have none.
    /// </summary>
    private static IEnumerable<string> Heroes()
    {
        var table = new TableUnderCheck(ReadDataHero.TablePath);
        return
        [
            .. table.HasRows(HeroId.Count * HeroLevels),
            .. table.EveryRow(NeedsRange, row => row.Int("attack_range_max") > 0),
            .. table.EveryRow(
                "level 0 must grant the first skill's point.",
                row => Hero.From(row) is { level: > 0 } or { skillPointBonus: > 0 }),
            .. table.EveryRow(
                "each level must end at more experience than the last.",
                row => HeroParameter.Instance.GetEXPForNextLevel(row.Int("id"), row.Int("level")) > 0),
            .. table.EveryRow(
                "runes add magic damage to Starcaller, Ironwing and Firebird and physical damage to the rest; the attack must match.",
                row => (row.Int("attack_magic_min") > 0) == (row.Int("id") is HeroId.Starcaller or HeroId.Ironwing or HeroId.Firebird)),
            .. new TableUnderCheck(ReadDataUnlockHero.TablePath).CountsUpTo(HeroId.Count, "id"),
        ];
    }

    /// <summary>
    /// Each skill has a table of its own with one row per skill level. Only skill 0 must also be
    /// cast by picking a point.
    /// </summary>
    private static IEnumerable<string> HeroSkills(int hero) =>
    [
        .. Enumerable.Range(0, HeroSkillParameter.SkillsPerHero)
            .SelectMany(skill => new TableUnderCheck(ReadDataHero.SkillTablePath(hero, skill)).HasRows(ReadWriteDataHero.maxSkillLevel)),
        .. new TableUnderCheck(ReadDataHero.SkillTablePath(hero, 0))
            .EveryRow("a skill is cast only by picking a point.", row => row.Text("use_type") == ActiveSkillParam.TapNClickToUse),
    ];

    private static IEnumerable<string> MapRules()
    {
        var table = new TableUnderCheck(ReadDataMapRule.CampaignPath);
        return
        [
            .. table.CountsUpTo(CampaignMaps, "map_id"),
            .. table.EveryRow("there is no such tip.", row => row.Int("tip_infor_id") < GameplayTipId.Count),
            .. table.EveryRow("the map introduces a tower that it does not allow.", row =>
            {
                var rule = CampaignMap.From(row);
                // A level equal to the cap passes, and so does a map that introduces no tower,
                // since All is true of an empty list.
                return rule.IntroducedTowers().All(tower => tower.level <= ITowerLevelCaps.Of(rule, tower.id));
            }),
        ];
    }

    /// <summary>
    /// Compares each tower's cap on the day's map with the level that the day's schedule prepares.
    /// A lower or equal cap passes; a single tower above it reports the row.
    /// </summary>
    private static IEnumerable<string> TrialRules(int day) => new TableUnderCheck(ReadDataMapRule.DailyTrialPrefix + day).EveryRow(
        "a tower is allowed beyond the level that the day's schedule prepares.",
        row => Enumerable.Range(0, TowerId.Count).All(tower =>
            ITowerLevelCaps.Of(DailyTrialMap.From(row), tower) <= DailyTrialParameter.Instance.GetMaxLevelTowerCanUpgrade(day, tower)));

    private static IEnumerable<string> Chest(int map)
    {
        var table = new TableUnderCheck(ReadDataLuckyChest.TablePrefix + map);
        // The whole table is converted once up front, because the rule for one row has to look up
        // another.
        var rewards = table.Rows.ConvertAll(LuckyChest.From);
        return
        [
            .. table.HasRows(ChestRewards * ChestTurns),
            .. table.EveryRow($"\"rate_scale\" must rise with the id and end at {HighestChestRoll} or more.", row =>
            {
                var reward = LuckyChest.From(row);
                // The successor is the reward with the next id in the same turn, wherever it
                // stands in the file; -1 means that this reward is the last of its turn.
                var next = rewards.FindIndex(other => other.id == reward.id + 1 && other.turn == reward.turn);
                // Rates are running totals that a roll is held against, so they may not fall. In
                // one turn 40, 70, 99 passes; 40, 30, 99 fails at the row with 40, and 40, 70, 90
                // fails at the last row, which stops short of 99.
                return next < 0 ? reward.rate >= HighestChestRoll : reward.rate <= rewards[next].rate;
            }),
        ];
    }

    private static IEnumerable<string> SheetProblems()
    {
        var data = CommonData.Instance;
        // Unpriced items are filtered out before the comparison, so a missing price shows up as a
        // gap: with ids 0, 1, 2 and no price on 1, the sequence is 0, 2 and fails. Wrong order
        // fails in the same way.
        if (!data.itemConfig.dataArray.Where(item => item.price_to_buy > 0).Select(item => item.id).SequenceEqual(Ids(PowerUpId.Count)))
        {
            yield return $"Sheets/items.json: the {PowerUpId.Count} items must stand in id order, each with a price.";
        }

        // A pet's id must equal its hero's id, so the pets with a range must read 0, 1, 2 and so
        // on up to the number of heroes.
        if (!data.petConfig.dataArray.Where(pet => pet.atk_range_max > 0).Select(pet => pet.id).SequenceEqual(Ids(HeroId.Count)))
        {
            yield return $"Sheets/pets.json: the {HeroId.Count} pets must stand in hero order, each with a range.";
        }

        // On Hard a wave uses the formation after the one it names.
        if (!data.formationData.Keys.Order().SequenceEqual(Enumerable.Range(1, data.formationData.Count)))
        {
            yield return $"{CommonData.FormationPath}.csv: formation ids must count up from 1 without a gap.";
        }
    }

    private static IEnumerable<int> Ids(int count) => Enumerable.Range(0, count);
}
