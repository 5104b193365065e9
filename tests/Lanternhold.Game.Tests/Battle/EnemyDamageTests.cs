/*
 * Follows a hit on an enemy through armour, bleeding, dodging, critical strikes and event
 * listeners to the lost health, and on to the pay, the gems and the health bar. Each test case
 * starts with a fresh ogre at the centre of the field, and Lost tells how much health it is
 * missing. Hits are worked on in borrowed copies, so some tests check that the caller's object
 * stays unchanged, that nested hits do not mix and that repeated hits allocate nothing.
 */
using System.Reflection;

namespace Lanternhold.Tests.Battle;

public sealed class EnemyDamageTests : InBattle
{
    private readonly EnemyModel ogre;

    public EnemyDamageTests() => ogre = Game.SpawnDummy(EnemyId.Ogre, Vector2.Zero);

    /// <summary>
    /// Measured against the full health, so it is the sum of all hits since the spawn, provided
    /// nothing healed the ogre or set its health.
    /// </summary>
    private float Lost => ogre.HealthController.OriginHealth - ogre.HealthController.CurrentHealth;

    /// <summary>
    /// Half armour turns 9 into 4.5, counted as 5, and armour of 2 still lets 1 through. Ignoring
    /// armour spares only the physical part: 10 + 10 / 2 = 15. Bleeding of 50 raises 10 + 5 to
    /// 22.5, counted as 22.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 9, 0, false, 0, 5)]
    [InlineData(2f, 10, 0, false, 0, 1)]
    [InlineData(0.5f, 10, 10, true, 0, 15)]
    [InlineData(0f, 10, 5, false, 50, 22)]
    public void Armour_and_bleeding_change_a_hit(float armor, int physics, int magic, bool ignoresArmor, int bleed, float expected)
    {
        ogre.HealthController.CurrentPhysicsArmor = ogre.HealthController.CurrentMagicArmor = armor;
        ogre.ProcessEffect(BuffKey.Bleed, bleed, 5, DamageFXType.Bleed);
        var hit = new CommonAttackDamage(physics, magic, 0, ignoresArmor, false);

        ogre.ProcessDamage(DamageType.Range, hit);

        Assert.Equal(expected, Lost);
        // The same hit object may strike again, so the sums must be done on a copy and leave its
        // numbers alone.
        Assert.Equal((physics, magic), (hit.physicsDamage, hit.magicDamage));
    }

    /// <summary>
    /// In a tournament 100 and 33 are doubled and then raised by a tenth, in line with the rune's
    /// 10: 220 and 72.6. The campaign row expects smaller, whole parts of 164 and 54.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CampaignMode, 164 + 54)]
    [InlineData(GameMode.TournamentMode, 220 + 72.6f)]
    public void The_blessed_hero_is_doubled_in_a_tournament_and_boosted_elsewhere(GameMode mode, float expected)
    {
        ModeManager.Instance.gameMode = mode;
        (GameTools.cachedHavingBooster, GameTools.cachedBoosterMultiplier, GameTools.blessedHeroId) = (true, 2, HeroId.Stormbow);
        HeroParameter.Instance.SetHeroRuneParameter(new HeroRune { id = HeroId.Stormbow, critical = 10 });

        ogre.ProcessDamage(DamageType.Range, new CommonAttackDamage(CharacterType.Hero, HeroId.Stormbow, 100, 33, 0, 0, 0));

        Assert.Equal(expected, Lost, 0.01f);
    }

    /// <summary>
    /// The hit is sure to be critical in all three rows. A certain dodge still wins over it, plain
    /// melee is doubled to 20, and a ranged hit ignores both chances and stays at 10.
    /// </summary>
    [Theory]
    [InlineData(DamageType.Melee, 100, 0)]
    [InlineData(DamageType.Melee, 0, 20)]
    [InlineData(DamageType.Range, 100, 10)]
    public void Only_melee_is_dodged_or_rolled_critical(DamageType type, int dodge, float expected)
    {
        ogre.OriginalParameter.change_avoid_melee = dodge;
        ogre.ProcessDamage(type, new CommonAttackDamage(10, 0, 0, criticalStrikeChance: 100, 0));
        Assert.Equal(expected, Lost);
        // The floating words must match the outcome: Miss only with no damage, Critical only with
        // the doubled one.
        Assert.Equal(expected == 0, Find.Named("Miss(Clone)") != null);
        Assert.Equal(expected == 20, Find.Named("Critical(Clone)") != null);
    }

    [Fact]
    public void A_listener_can_change_a_hit_after_armour()
    {
        // The factor of 0 for any other target makes a wrong id visible, as the ogre would then
        // lose nothing instead of 30.
        GameEventCenter.Instance.Subscribe(GameEventType.OnAfterCalculatePhysicsDamage, new DamageInfoSubscriberData(0, hit =>
            hit.physicsDamage *= hit.targetInstanceId == ogre.InstanceId ? 3 : 0));
        ogre.ProcessDamage(DamageType.Range, new CommonAttackDamage(10, 0, 0));
        Assert.Equal(30, Lost);
    }

    [Fact]
    public void A_hit_struck_while_another_is_worked_on_has_a_copy_of_its_own()
    {
        var orc = Game.SpawnDummy(EnemyId.Orc, Vector2.One);
        var (orcHealth, struck) = (orc.HealthController.CurrentHealth, false);
        GameEventCenter.Instance.Subscribe(GameEventType.OnAfterCalculatePhysicsDamage, new DamageInfoSubscriberData(0, hit =>
        {
            if (!struck && hit.targetEnemyModel == ogre)
            {
                // Set before the inner hit, so that the orc is struck only once in a round.
                struck = true;
                orc.ProcessDamage(DamageType.Range, new CommonAttackDamage(3, 0, 0));
            }
        }));

        // The second round works with copies that the first may have given back. The totals must
        // be 2 * 10 for the ogre and 2 * 3 for the orc; a copy shared between the outer and inner
        // hit would mix these numbers.
        for (var round = 0; round < 2; round++)
        {
            struck = false;
            ogre.ProcessDamage(DamageType.Range, new CommonAttackDamage(10, 0, 0));
        }

        Assert.Equal(20, Lost);
        Assert.Equal(orcHealth - 6, orc.HealthController.CurrentHealth);
    }

    [Fact]
    public void Hits_and_their_sparks_make_no_garbage_once_the_pools_are_warm()
    {
        // Keeps the ogre alive through all 360 blows.
        ogre.HealthController.CurrentHealth = float.MaxValue;
        // Made once and used for all blows, so the test adds no garbage of its own to the
        // measurement.
        var (hit, sparks) = (new CommonAttackDamage(1, 1, 0), new EffectAttack(BuffKey.Slow, 100, 10, 0.05f, DamageFXType.Electric));
        void Strike(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                ogre.ProcessDamage(DamageType.Range, hit, sparks);
                Game.Step();
            }
        }

        // The first 120 frames fill the pools and are not measured. In the 240 after them a single
        // allocated byte on this thread fails the test.
        Strike(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Strike(240);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_borrowed_copy_carries_every_field()
    {
        var hit = new CommonAttackDamage();
        // Reflection finds private fields too, so a field added to the class but forgotten in
        // Borrow is caught without a change here.
        var fields = typeof(CommonAttackDamage).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        for (var i = 0; i < fields.Length; i++)
        {
            // The value must differ from the field's default, or a field that was not copied would
            // look equal.
            fields[i].SetValue(hit, Unlike(fields[i].FieldType, i));
        }

        var copy = hit.Borrow();

        Assert.NotSame(hit, copy);
        Assert.All(fields, field => Assert.Equal(field.GetValue(hit), field.GetValue(copy)));
    }

    /// <summary>
    /// Numbers are built from the field's index, so two int fields with swapped values are noticed
    /// as well; the added 1 keeps index 0 away from the default. An unknown type throws, so a new
    /// kind of field cannot slip by unchecked.
    /// </summary>
    private object Unlike(Type type, int i) => type switch
    {
        _ when type == typeof(float) => i + 0.5f,
        _ when type == typeof(int) => i + 1,
        _ when type == typeof(bool) => true,
        _ when type == typeof(CharacterType) => CharacterType.Hero,
        _ when type == typeof(TargetType) => new TargetType(true, false, true, false),
        _ when type == typeof(EnemyModel) => ogre,
        _ => throw new InvalidOperationException($"A hit holds a {type.Name}: teach this test a value for it."),
    };

    [Theory]
    [InlineData(EnemyId.Ogre, false)]
    [InlineData(EnemyId.BoarKing, true)]
    public void An_instant_kill_spares_bosses(int id, bool survives)
    {
        var enemy = Game.SpawnDummy(id, Vector2.One);
        enemy.ProcessDamage(DamageType.Range, new CommonAttackDamage(1, 0, 0) { isInstantKill = true });
        Assert.Equal(survives, enemy.IsAlive);
    }

    [Fact]
    public void Burning_bites_once_a_second_while_it_lasts()
    {
        // The effect starts half a second off the full second, so the count of bites must not
        // depend on when it began.
        Game.Wait(0.5f);
        ogre.ProcessEffect(BuffKey.Burning, 4, 3, DamageFXType.None);
        // Waiting twice the effect's length would reveal extra bites: 3 seconds at 4 each make 12.
        Game.Wait(6);
        Assert.Equal(12, Lost);
    }

    [Fact]
    public void Armour_comes_back_when_its_debuff_ends()
    {
        var orc = Game.SpawnDummy(EnemyId.Orc, Vector2.One);
        var armor = orc.HealthController.CurrentPhysicsArmor;
        orc.ProcessEffect(BuffKey.DefDown, 20, 1, DamageFXType.DefDown);
        // A debuff of 20 takes 0.2 off the armour value itself, not a fifth of it.
        Assert.Equal(armor - 0.2f, orc.HealthController.CurrentPhysicsArmor, 0.001f);
        Game.Wait(1.1f);
        // Compared without tolerance: the armour has to return to its exact former value, with no
        // rounding left over.
        Assert.Equal(armor, orc.HealthController.CurrentPhysicsArmor);
        Assert.Null(Find.Named("DefDown(Clone)"));
    }

    [Fact]
    public void A_kill_pays_once_and_leaves_no_health_bar_behind()
    {
        var (money, kills) = (Battle.Money, 0);
        GameEventCenter.Instance.Subscribe(GameEventType.EventKillMonster, new EventTriggerSubscriberData(0, _ => kills++));
        // No bar exists until the first hit; it appears only for an enemy that has been hurt.
        Assert.Null(Find.First<UnitHealthView>());
        ogre.ProcessDamage(DamageType.Range, new CommonAttackDamage(10, 0, 0));
        Assert.NotNull(Find.First<UnitHealthView>());

        ogre.Slay();
        // A second kill of a dead enemy must change nothing: one event, one payment, and an enemy
        // count of 0 rather than -1.
        ogre.Slay();

        var row = ogre.OriginalParameter;
        // The experience comes from the same column as the lives an enemy takes, the money from
        // its value.
        Assert.Equal((1, money + row.value, row.lifeTaken, 0), (kills, Battle.Money, Battle.TotalExp, Battle.TotalEnemy));
        Assert.Null(Find.First<UnitHealthView>());
    }

    [Fact]
    public void A_health_bar_keeps_over_its_enemy_while_it_moves_and_after_it_was_hidden()
    {
        // This is the live point on the enemy, not a saved position, so later comparisons follow
        // the ogre as it moves.
        var head = ogre.HealthController.healthBarPosition;
        ogre.ProcessDamage(DamageType.Range, new CommonAttackDamage(10, 0, 0));
        var bar = Find.First<UnitHealthView>()!;
        Game.Wait(0.05f);
        Assert.Equal(head.Position, bar.Node.Position);

        ogre.Node.Position += new Vector3(1.5f, -0.5f, 0);
        Game.Wait(0.05f);
        Assert.Equal(head.Position, bar.Node.Position);

        // Healed whole, the bar hides; it moves on with the enemy it shows over once it is hurt again.
        ogre.HealthController.AddHealth(1000);
        Game.Wait(0.05f);
        Assert.False(bar.Node.ActiveSelf);
        // The ogre moves while its bar is hidden, so a bar that came back at its last shown place
        // would be caught below.
        ogre.Node.Position += new Vector3(-3, 1, 0);
        Game.Wait(0.05f);
        ogre.ProcessDamage(DamageType.Range, new CommonAttackDamage(10, 0, 0));
        Game.Wait(0.05f);
        Assert.True(bar.Node.ActiveSelf);
        Assert.Equal(head.Position, bar.Node.Position);
    }

    [Theory]
    [InlineData(GameMode.CampaignMode, true, true)]
    [InlineData(GameMode.DailyTrialMode, false, false)]
    [InlineData(GameMode.TournamentMode, true, false)]
    public void What_a_kill_brings_depends_on_the_mode(GameMode mode, bool gold, bool gems)
    {
        var boss = Game.SpawnDummy(EnemyId.BoarKing, Vector2.One);
        var money = Battle.Money;
        // The mode is changed after the spawn, so the kill itself has to look it up.
        ModeManager.Instance.gameMode = mode;
        boss.Slay();
        // Gems are checked twice, in the battle's counter and as an object in the scene, and the
        // two must agree. The daily trial brings neither gold nor gems, the tournament only gold.
        Assert.Equal((gold, gems, gems), (Battle.Money > money, Battle.GameplayGem > 0, Find.First<GemController>() != null));
    }
}
