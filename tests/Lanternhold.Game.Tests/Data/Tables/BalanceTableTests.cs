/*
 * Checks how the balance tables are read and what the game computes from them: tower upgrades, map
 * rules, hero skills and runes, chest rates, prices, stars, ranks and trial rewards. Most expected
 * values are worked out by hand or from a reading taken before the change, so a rule applied twice
 * or not at all shows up as a difference. Tests that go through the shared Instance objects rely
 * on the GameSession made for each test, and some build a table of their own to choose its
 * numbers.
 */
using Lanternhold.Parameter;

namespace Lanternhold.Tests.Data;

public sealed class BalanceTableTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Upgrades_bought_on_the_world_map_reach_the_towers_of_the_next_battle_once()
    {
        var (upgrades, towers) = (ReadWriteDataGlobalUpgrade.Instance, TowerParameter.Instance);
        game.GoTo(SceneName.WorldMap);
        // These readings must be taken before any upgrade is saved, since they are the base to
        // which the expected values add.
        var plain = Enumerable.Range(0, TowerId.Count).Select(kind => towers.GetTowerParameter(kind, 1)).ToArray();
        upgrades.Save(TowerId.Archer, 1);
        upgrades.Save(TowerId.Barracks, 4);
        upgrades.Save(TowerId.Cannon, 4);
        upgrades.Save(TowerId.Mage, 4);

        game.StartBattle();

        // Builds the tower expected for one kind: v(n) is the value of upgrade row n for that
        // tower at its saved level. Row 0 is a price cut in percent, so a value of 10 leaves 90 of
        // a price of 100, and it is applied here for each upgraded tower.
        Tower Expected(int kind, Func<Tower, Func<int, int>, Tower> change) =>
            change(plain[kind], row => upgrades.GetUpgradeValue(row, kind)) with
            {
                price = plain[kind].price * (100 - upgrades.GetUpgradeValue(0, kind)) / 100,
            };
        // The order follows the tower ids, as the comparison below goes from 0 to Count - 1.
        // Support has no upgrade saved and must stay exactly as it was. Adding an upgrade twice
        // would break the equality.
        Tower[] expected =
        [
            Expected(TowerId.Archer, (t, v) => t with { attackRangeMax = t.attackRangeMax + v(1) }),
            Expected(TowerId.Barracks, (t, v) => t with
            {
                unit_armor_physics = t.unit_armor_physics + v(12),
                attackRangeMax = t.attackRangeMax + v(1),
                reload = t.reload - v(3),
                unit_health = t.unit_health + v(13),
                ignoreReloadChance = t.ignoreReloadChance + v(5),
            }),
            Expected(TowerId.Cannon, (t, v) => t with
            {
                reload = t.reload - v(3) - v(4),
                damage_Physics_min = t.damage_Physics_min + v(8),
                damage_Physics_max = t.damage_Physics_max + v(8),
                attackRangeMax = t.attackRangeMax + v(1),
            }),
            Expected(TowerId.Mage, (t, v) => t with
            {
                attackRangeMax = t.attackRangeMax + v(1),
                damage_Magic_min = t.damage_Magic_min + v(8),
                damage_Magic_max = t.damage_Magic_max + v(8),
                criticalStrikeChance = t.criticalStrikeChance + v(6),
                debuffKey = "Slow",
                debuffChance = v(9),
                debuffEffectValue = v(10),
                debuffEffectDuration = v(11),
            }),
            plain[TowerId.Support],
        ];
        Assert.Equal(expected, Enumerable.Range(0, TowerId.Count).Select(kind => towers.GetTowerParameter(kind, 1)));
        // A level past the last one has no price and gives -1 rather than an exception.
        Assert.Equal(-1, towers.GetPrice(TowerId.Archer, TowerTier.Count));
    }

    [Fact]
    public void Past_the_last_map_the_frontier_keeps_that_maps_rules()
    {
        game.GoTo(SceneName.WorldMap);
        var rules = MapRuleParameter.Instance;

        // Map 29 has the same tower limits as map 28, the last one with rules of its own.
        Assert.Equal(rules.GetMaxTowerLevelByMapID(28), rules.GetMaxTowerLevelByMapID(29));
        Assert.False(rules.IsTowerAllowed_Campaign(0, TowerId.Support));
        Assert.False(rules.HaveTutorialTowerInMap(0));
        Assert.Equal([new TowerTutorial(TowerId.Archer, TowerTier.FirstBranch)], rules.getListTowerTutorialInMap(3));
    }

    /// <summary>
    /// Two days are read one after the other, and the whole list is compared with day 6 read
    /// straight from its file. Any row left over from day 0 would make the lists differ.
    /// </summary>
    [Fact]
    public void A_new_days_trial_rules_replace_those_read_earlier_in_the_run()
    {
        ReadDataMapRule.ReadDailyTrialMapRule(0);
        ReadDataMapRule.ReadDailyTrialMapRule(6);

        var daySix = CSVReader.Read(ReadDataMapRule.DailyTrialPrefix + 6).Select(DailyTrialMap.From);
        Assert.Equal(daySix, MapRuleParameter.Instance.listMapRuleDaily.Rows);
    }

    [Fact]
    public void Skills_are_as_trained_except_in_a_daily_trial()
    {
        var heroes = HeroParameter.Instance;
        // The third reading uses HeroId.Count, one past the last hero, and gets -1 for an unknown
        // hero, as distinct from 0 for an untrained skill.
        Assert.Equal([1, 0, -1], [heroes.GetSkillPoint(2, 0, 0), heroes.GetSkillPoint(2, 0, 1), heroes.GetSkillPoint(HeroId.Count, 0, 0)]);

        ModeManager.Instance.gameMode = GameMode.DailyTrialMode;

        // The same skill that read 0 above now reads 3, because the mode is looked at on each call
        // and a trial ignores training.
        Assert.Equal(3, heroes.GetSkillPoint(2, 0, 1));
    }

    [Fact]
    public void A_rune_update_reaches_earlier_holders_and_the_heros_pet()
    {
        var heroes = HeroParameter.Instance;
        heroes.SetHeroRuneParameter(new HeroRune { id = HeroId.Bulwark });
        // Held before the second update on purpose: armor_magic must read 5 here too, so an update
        // has to reach the object already handed out and not just replace it in the table.
        var held = heroes.GetHeroRuneStats(HeroId.Bulwark);

        heroes.SetHeroRuneParameter(new HeroRune { id = HeroId.Bulwark, respawn_time = 2, armor_magic = 5 });

        // The pet shares the hero's id on input, and the rune's respawn_time is taken off its own:
        // 20 - 2 = 18.
        var pet = heroes.GetPetParameter(new PetConfigData { id = HeroId.Bulwark, respawn_time = 20 });
        Assert.Equal((5f, 1004, 18f), (held.armor_magic, pet.id, pet.respawn_time));
    }

    [Fact]
    public void A_skill_table_computes_its_previews_and_keeps_the_base_cooldown()
    {
        // The preview is projectiles times physics damage, 3 * 25 = 75. Changing cooldown_time to
        // 1000 afterwards must leave cooldown_time_base at the 1500 read from the row.
        var table = new HeroSkillParameter_8_0();
        table.AddRow(CSVReader.ReadPrefs("""
            skill_level,number_of_projectile,physics_damage,magic_damage,skill_range,cooldown_time,description,use_type
            9,3,25,0,70,1500,x,TapToUse
            """)[0]);

        table.getParam(0).cooldown_time = 1000;

        Assert.Equal([75f], table.mainParam0);
        Assert.Empty(table.mainParam1);
        Assert.Equal(1500, table.getParam(0).cooldown_time_base);
    }

    [Fact]
    public void The_chest_holds_the_latest_maps_rewards_and_the_first_map_gives_the_second_hero()
    {
        const int StormbowReward = 13;
        var chest = LuckyChestParameter.Instance;
        // Rates for map 20 are loaded first so that starting map 0 has something to replace.
        ReadDataLuckyChest.ReadParameter(20);

        game.StartBattle(mapId: 0);
        game.Step();

        // Reward 13 has the whole 100 and its neighbour 12 has 0, so the first map's chest can
        // give nothing but the hero.
        Assert.Equal((0, 100), (chest.GetChestRate(StormbowReward - 1, 0), chest.GetChestRate(StormbowReward, 0)));
        Assert.Contains(StormbowReward, chest.GetListItemsPreview());
    }

    [Fact]
    public void High_vip_levels_pay_less_for_power_ups()
    {
        var (items, wallet) = (PowerUpItemParameter.Instance, ReadWriteDataPlayerCurrency.Instance);
        // The id is one past the last real item, so the test price of 15 does not overwrite a
        // shipped one.
        items.SetWeaponParameter(new Parameter.PowerUpItem(PowerUpId.Count, "test", 15, 0, 0, []));
        // Read before the VIP points are added, since GetPrice takes the current level into
        // account: 15 becomes 12 at level 5, a fifth less.
        var fullPrice = items.GetPrice(PowerUpId.Count);

        wallet.ChangeVipPoints(wallet.GetVipPointsByLevel(5), false);

        Assert.Equal((15, 12), (fullPrice, items.GetPrice(PowerUpId.Count)));
    }

    [Fact]
    public void Three_stars_start_at_their_threshold_but_two_only_above_theirs()
    {
        (Config.Instance.LifePercent2Star, Config.Instance.LifePercent3Star) = (50, 80);

        // With thresholds 50 and 80, a life of 80 already earns three stars, but 50 earns one and
        // 51 is needed for two. Any life above 0 earns at least one star.
        Assert.Equal([3, 2, 2, 1, 1, 0], new[] { 80, 79, 51, 50, 1, 0 }.Select(StarParameter.Instance.GetStar));
    }

    [Fact]
    public void Ranks_include_their_upper_threshold_and_reloads_rank_downwards()
    {
        var shipped = UnitAbilitiesRanking.Instance.abilitiesRank;
        // Fixed thresholds keep the test independent of the shipped balance, and a ranking of its
        // own leaves the shared instance untouched.
        var ranks = shipped with { ArmorValue = [10, 30, 60], AttackSpeedValue = [2000, 1200, 800] };
        var ranking = new UnitAbilitiesRanking { abilitiesRank = ranks };

        // The thresholds 30 and 60 still belong to the lower rank, so 31 and 61 begin the next.
        // The first one differs: 10 is already Medium, and None is kept for 0.
        Assert.Equal(
            ["None", "Low", "Medium", "Medium", "High", "High", "Great"],
            new[] { 0, 9, 10, 30, 31, 60, 61 }.Select(ranking.GetArmorDescriptionByValue));
        // Smaller reload values are faster, so the ranks run downwards: 2000 to 1200 is Average,
        // 1199 to 800 is Fast, and both ends count.
        Assert.Equal(
            ["Slow", "Average", "Average", "Fast", "Fast", "Very fast"],
            new[] { 2001, 2000, 1200, 1199, 800, 799 }.Select(ranking.GetAttackSpeedDescriptionByValue));
    }

    [Fact]
    public void A_trial_days_rewards_add_up_over_its_levels()
    {
        var trial = new DailyTrialParameter();
        trial.SetRewardParameter(new(0, 0, "", 3, gem_bonus: 5, 1, 0, 0, 0));
        trial.SetRewardParameter(new(0, 1, "", 6, gem_bonus: 5, 0, 2, 0, 0));
        trial.SetRewardParameter(new(0, 2, "", 9, gem_bonus: 15, 0, 0, 3, 4));

        // The four item amounts come first, each summed over the three tiers, and the gems last: 5
        // + 5 + 15 = 25.
        Assert.Equal([1, 2, 3, 4, 25], trial.getListRewardValue(0));
        Assert.Equal([3, 6, 9], trial.GetListWaveRank(0));
    }
}
