/*
 * Checks the special skills of single enemies on the first map, each in a battle that InBattle has
 * loaded. Most tests put the enemy at a chosen spot, set health or effects by hand, let a measured
 * time pass and compare exact numbers. SpawnDummy, SpawnEnemyNear and SpawnEnemyAlong place the
 * enemies, while RaiseSquad supplies soldiers where a skill needs victims. The waits are tuned to
 * the timing of the skills, so a change to a cooldown or a duration can break them.
 */
namespace Lanternhold.Tests.Battle;

public sealed class EnemySkillTests() : InBattle(mapId: 0)
{
    private static readonly Vector2 Bend = new(-2, 0);

    [Fact]
    public void A_witch_heals_the_badly_wounded_near_her_and_then_rests()
    {
        var witch = Game.SpawnDummy(EnemyId.HedgeWitch, Bend);
        EnemyModel[] patients = [witch, Ogre(0.5f), Ogre(0.5f), Ogre(3)];
        // Pairs by position: the witch and two ogres are hurt, of which one keeps 600 health and
        // is passed over, and the last ogre is just as weak as the witch but 3 units away.
        foreach (var (patient, health) in patients.Zip([10, 10, 600, 10]))
        {
            patient.HealthController.CurrentHealth = health;
        }

        Game.Wait(5.5f);
        Assert.Equal([45, 45, 600, 10], patients.Select(Health));
        Game.Wait(1);
        // Each heal adds 35: 10 becomes 45, then 80.
        Assert.Equal(80, Health(patients[1]));

        EnemyModel Ogre(float distance) => Game.SpawnDummy(EnemyId.Ogre, Bend + new Vector2(distance, 0));
    }

    [Theory]
    [InlineData(false, 130)]
    [InlineData(true, 0)]
    public void A_stunned_troll_still_heals_itself_unless_it_dies_first(bool dies, int expected)
    {
        var troll = Game.SpawnEnemyNear(EnemyId.Troll, Bend);
        troll.ProcessEffect(BuffKey.Stun, 100, 5, DamageFXType.Stun);
        troll.HealthController.CurrentHealth = 10;
        var skill = troll.Node.Require<LogicEnemySkillHealItself>();
        if (dies)
        {
            // No frame has run since the health was lowered, so the handler is in place before the
            // heal begins. Death at that moment must leave 0, not 130.
            skill.onStartAttack.Add(() => troll.HealthController.CurrentHealth = 0);
        }

        // Well within the stun of 5 seconds, so the heal cannot be put down to the stun having
        // ended.
        Game.Wait(0.5f);
        Assert.Equal(expected, Health(troll));
    }

    [Fact]
    public void A_priest_seals_the_two_nearest_towers_for_a_time()
    {
        TowerModel[] towers = [.. new[] { 0, 1, 2, 5 }.Select(spot => Game.PlaceTower(TowerId.Archer, 0, spot))];
        Game.SpawnDummy(EnemyId.TombPriest, new Vector2(-1.7f, 0.3f));

        Game.Wait(1);
        // The answers follow the order of the spots 0, 1, 2 and 5, so the sealed towers are those
        // on 1 and 2.
        Assert.Equal([false, true, true, false], towers.Select(IsSealed));
        Game.Wait(4);
        Assert.DoesNotContain(towers, IsSealed);

        static bool IsSealed(TowerModel tower) => tower.BuffsHolder.ContainsBuffKey(BuffKey.Silent);
    }

    [Fact]
    public void An_imp_blows_itself_up_on_a_soldier()
    {
        var squad = RaiseSquad();
        var health = squad.Sum(soldier => soldier.GetCurHp());
        var imp = Game.SpawnEnemyAlong(EnemyId.PowderImp, 0.2f);

        Game.Until(() => !imp.IsAlive, timeout: 20);

        // Health left on a dead imp shows that it blew itself up and was not cut down by the
        // soldiers.
        Assert.True(Health(imp) > 0);
        // The loss is summed over the squad, so it does not matter how many soldiers the blast
        // caught.
        Assert.InRange(health - squad.Sum(soldier => soldier.GetCurHp()), 30, 100);
        Assert.Equal(0, Battle.TotalEnemy);
    }

    [Fact]
    public void A_scorpion_that_nobody_meets_surfaces_and_walks_on()
    {
        var scorpion = Game.SpawnEnemyAlong(EnemyId.Scorpion, 0);
        Game.Wait(9);
        Assert.True(scorpion.IsUnderground);
        Game.Wait(2);
        // Underground at 9 seconds, up and walking at 11.
        Assert.Equal((false, EntityStateEnum.EnemyMove), (scorpion.IsUnderground, scorpion.curState));
    }

    [Theory]
    [InlineData(EnemyId.Shellback, EnemyId.Scorpion)]
    [InlineData(EnemyId.GildedShellback, EnemyId.Mummy)]
    [InlineData(EnemyId.BroodHulk, EnemyId.Troll)]
    public void A_carrier_leaves_one_enemy_that_was_already_counted(int carrierId, int leftId)
    {
        var carrier = Game.SpawnEnemyNear(carrierId, Bend);
        var place = carrier.Node.Position;
        carrier.Slay();

        // Waits for the enemy left behind to appear, since it need not be there in the frame of
        // the death.
        Game.Until(() => !Battle.IsNoEnemyLeft());
        var left = Assert.Single(Battle.ListActiveEnemy);
        // The total stays at 1 because the newcomer takes over the carrier's count; adding to it
        // would keep the battle from ever reaching 0 below.
        Assert.Equal((leftId, 1), (left.Id, Battle.TotalEnemy));
        Assert.InRange(Vector3.Distance(place, left.Node.Position), 0, 0.1f);
        Game.Until(Battle.IsNoEnemyLeft, timeout: 60);
        Assert.Equal(0, Battle.TotalEnemy);
    }

    [Fact]
    public void A_yeti_shakes_off_slow_and_fire_and_then_must_bear_them_for_a_while()
    {
        var yeti = Game.SpawnDummy(EnemyId.Yeti, Bend);
        // The value sums both effects: 0 when both are shaken off, 50 + 1 = 51 when both hold.
        // They last 9 seconds and are read after 1, so the first 0 cannot be mere expiry.
        foreach (var expected in new[] { 0, 51 })
        {
            yeti.ProcessEffect(BuffKey.Slow, 50, 9, DamageFXType.Slow);
            yeti.ProcessEffect(BuffKey.Burning, 1, 9, DamageFXType.None);
            Game.Wait(1);
            Assert.Equal(expected, yeti.BuffsHolder.GetBuffsValue(BuffKey.Slow, BuffKey.Burning));
        }
    }

    /// <summary>
    /// Each row gives the enemy, the kind and id of the attacker, physical and magic damage, and
    /// the health to be lost. Rows with the same enemy show that the source matters: 100 magic
    /// costs the bomber 210 from tower 43 but 100 from tower 33.
    /// </summary>
    [Theory]
    [InlineData(EnemyId.FenBomber, CharacterType.Tower, 43, 0, 100, 210)]
    [InlineData(EnemyId.FenBomber, CharacterType.Tower, 33, 0, 100, 100)]
    [InlineData(EnemyId.SpearStalker, CharacterType.Tower, 40, 100, 0, 300)]
    [InlineData(EnemyId.SpearStalker, CharacterType.Tower, 20, 100, 0, 100)]
    [InlineData(EnemyId.Boulderkin, CharacterType.Tower, 20, 100, 0, 0)]
    [InlineData(EnemyId.Boulderkin, CharacterType.Tower, 3, 0, 100, 0)]
    [InlineData(EnemyId.Boulderkin, CharacterType.Tower, 2, 100, 0, 100)]
    [InlineData(EnemyId.Boulderkin, CharacterType.Hero, 0, 100, 0, 100)]
    [InlineData(EnemyId.Boulderkin, CharacterType.Ally, 4041, 100, 0, 200)]
    public void Weaknesses_and_immunities_hold_once_on_a_reused_enemy(int id, CharacterType by, int source, int physics, int magic, int loss)
    {
        // Spawned and sent back to the pool, so that the next spawn can reuse it. A weakness
        // registered a second time on reuse would make the loss too large.
        Game.SpawnEnemyNear(id, Bend).ReturnPool(0);
        Game.Step(3);
        var enemy = Game.SpawnEnemyNear(id, Bend);
        Game.SpawnEnemyNear(id, Bend);
        Game.Step(3);
        // Without armour, the loss depends on the weakness or immunity alone.
        enemy.HealthController.CurrentPhysicsArmor = enemy.HealthController.CurrentMagicArmor = 0;

        enemy.ProcessDamage(DamageType.Range, new CommonAttackDamage(by, source, physics, magic, 0, 0, 0));

        // One point less is accepted, one point more is not.
        Assert.InRange(enemy.HealthController.OriginHealth - Health(enemy), loss - 1, loss);
    }

    [Fact]
    public void A_boulderkin_that_has_been_stopped_is_hurt_by_arrows()
    {
        var boulderkin = Game.SpawnDummy(EnemyId.Boulderkin, Bend);
        Game.Step(3);
        boulderkin.ProcessDamage(DamageType.Range, new CommonAttackDamage(CharacterType.Tower, TowerId.Archer, 100, 0, 0, 0, 0));
        Assert.True(Health(boulderkin) < boulderkin.HealthController.OriginHealth);
    }

    [Fact]
    public void A_bomb_hurts_all_near_its_mark_and_a_bomber_that_dies_first_throws_none()
    {
        Game.SpawnDummy(EnemyId.FenBomber, Vector2.Zero);
        var doomed = Game.SpawnDummy(EnemyId.FenBomber, Vector2.Zero);
        // Two bombers share one spot but one dies early, so a single hit on each of the nearer
        // units proves that only one bomb flew; the unit at 1.8 is out of its reach.
        TestFighter[] units = [.. new[] { 1f, 1.5f, 1.8f }.Select(x => TestFighter.At(new Vector3(x, 0, 0)))];
        Game.Step(3);
        doomed.Slay();

        Game.Wait(4.5f);

        Assert.Equal([1, 1, 0], units.Select(unit => unit.Hits.Count));
        Assert.Null(Find.Named("FenBomb(Clone)"));
    }

    [Fact]
    public void A_spear_kills_a_soldier_outright()
    {
        var squad = RaiseSquad();
        Game.SpawnDummy(EnemyId.SpearStalker, squad[0].Node.Position.XY() + new Vector2(0, 1.7f));
        Game.Wait(0.7f);
        Assert.Single(squad, soldier => !soldier.IsAlive);
    }

    private static float Health(EnemyModel enemy) => enemy.HealthController.CurrentHealth;

    /// <summary>
    /// Gives the barracks 5 seconds to send its men out, then returns a list of its own, so that
    /// soldiers who fall and leave the active list can still be counted.
    /// </summary>
    private List<AllyModel> RaiseSquad()
    {
        Game.PlaceTower(TowerId.Barracks, 1, spot: 1);
        Game.Wait(5);
        return [.. Battle.ListActiveAlly.OfType<AllyModel>()];
    }
}
