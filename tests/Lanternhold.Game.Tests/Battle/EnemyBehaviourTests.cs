/*
 * Checks how enemies move, fight, suffer effects, die and return from the pool on a real map.
 * Enemies are put at a share of the road's length, and TestFighter units hold them and record the
 * hits they take. The driver then steps the game, and the tests compare state, position, animation
 * and speed. Several tests put a strong short effect over a weak long one, to see that each keeps
 * its own time.
 */
namespace Lanternhold.Tests.Battle;

public sealed class EnemyBehaviourTests : InBattle
{
    [Fact]
    public void Every_common_kind_walks_to_the_exit_and_costs_its_lives()
    {
        var reachedGate = 0;
        MapController.Instance.OnEnemyReachGate += _ => reachedGate++;
        // The health is set to 1000 and remembered in one go, so that the summed cost of the
        // leaking enemies cannot end the battle.
        var (money, lives) = (Battle.Money, Battle.CurrentHealth = 1000);
        var kinds = Enumerable.Range(0, EnemyId.Count).Where(id => !EnemyParameterManager.Instance.IsBoss(id)).ToList();
        // The sum also does the spawning: it puts one enemy of each kind on the road and adds up
        // the lives it will take.
        var cost = kinds.Sum(id => Game.SpawnEnemyAlong(id, 0.8f).OriginalParameter.lifeTaken);

        Game.Until(Battle.IsNoEnemyLeft, timeout: 60);
        Game.Step(2);

        // An enemy that gets through costs lives but pays no money, and the gate event must come
        // exactly once for each.
        Assert.Equal((lives - cost, money, 0, kinds.Count), (Battle.CurrentHealth, Battle.Money, Battle.TotalEnemy, reachedGate));
        Assert.Null(Find.First<EnemyModel>());
    }

    [Fact]
    public void Every_walker_strikes_the_unit_that_holds_it_and_walks_on_when_it_falls()
    {
        int[] fightOtherwise = [EnemyId.PowderImp, EnemyId.FenBomber, EnemyId.SpearStalker, EnemyId.RimeQueen];
        // Whether an enemy flies is known only from its model, so flyers are spawned first and
        // left out afterwards. They stay on the field without a fighter.
        var fights = Enumerable.Range(0, EnemyId.Count).Except(fightOtherwise)
            .Select(id => Game.SpawnEnemyAlong(id, 0.5f)).Where(enemy => !enemy.IsAir)
            .Select(enemy => (Enemy: enemy, Fighter: TestFighter.At(enemy.Node.Position - Vector3.UnitX / 2))).ToList();
        fights.ForEach(fight => fight.Fighter.Engage(fight.Enemy));
        Game.Wait(4);

        Assert.All(fights, fight =>
        {
            Assert.Contains(fight.Fighter.Hits, hit => hit.Type == DamageType.Melee);
            // The fighter stands half a unit to the left, so the enemy has to be mirrored to face
            // it. One that travels underground must have come up to fight.
            Assert.Equal((-1, false), (fight.Enemy.Node.LocalScale.X, fight.Enemy.IsUnderground));
        });
        fights.ForEach(fight => fight.Fighter.IsAlive = false);
        Game.Wait(3);
        Assert.All(fights, fight => Assert.Equal(EntityStateEnum.EnemyMove, fight.Enemy.curState));
    }

    [Fact]
    public void A_stun_stops_the_blows_and_a_curse_weakens_them()
    {
        var ogre = Game.SpawnEnemyAlong(EnemyId.Ogre, 0.5f);
        var fighter = TestFighter.At(ogre.Node.Position);
        fighter.Engage(ogre);
        ogre.ProcessEffect(BuffKey.Stun, 100, 5, DamageFXType.Stun);
        // The curse lasts 20 seconds and the stun 5, so the first blow after the stun still falls
        // under the curse. At 90 percent less it does at most a tenth of the full strength, but at
        // least 1.
        ogre.ProcessEffect(BuffKey.DecreaseAttackByPercentage, 90, 20, DamageFXType.None);

        Game.Wait(5);
        Assert.Empty(fighter.Hits);
        Game.Until(() => fighter.Hits.Count > 0);
        Assert.InRange(fighter.Hits[0].Physics, 1, ogre.OriginalParameter.attack_physics_max / 10);
    }

    [Fact]
    public void A_stun_overrides_a_slow_until_it_ends()
    {
        var wolf = Game.SpawnEnemyAlong(EnemyId.Wolf, 0.02f);
        wolf.ProcessEffect(BuffKey.Slow, 40, 3, DamageFXType.Slow);
        wolf.ProcessEffect(BuffKey.Stun, 100, 1, DamageFXType.Stun);
        // The parameter row gives the speed in pixels, while nodes move in world units.
        var fullSpeed = wolf.OriginalParameter.speed / GameData.PIXEL_PER_UNIT;

        // A round takes 12 + 12 + 36 = 60 steps, one second, and measures 0.2 seconds of it; times
        // 5 gives the speed per second. The stun covers the first round. The slow runs on beneath
        // it, so 0.6 shows in the next two, and the fourth is back at full speed.
        foreach (var share in new[] { 0, 0.6f, 0.6f, 1 })
        {
            Game.Step(12);
            var from = wolf.Node.Position;
            Game.Step(12);
            Assert.Equal(share * fullSpeed, Vector3.Distance(from, wolf.Node.Position) * 5, 0.08f);
            Game.Step(36);
        }
    }

    [Fact]
    public void A_stomp_in_a_slowing_aura_wears_off_on_time()
    {
        var wolf = Game.SpawnEnemyAlong(EnemyId.Wolf, 0.02f);
        wolf.ProcessEffect(BuffKey.Slow, 100, 1, DamageFXType.Stun);
        for (var second = 0; second < 3; second++)
        {
            // Renewed once a second for 1.2 seconds, the aura never lapses, and its last renewal
            // still holds at the check. A renewal that kept the stomp's 100 alive would give a
            // multiplier of 0 instead of 1 - 0.3.
            wolf.ProcessEffect(BuffKey.Slow, 30, 1.2f, DamageFXType.Electric);
            Game.Wait(1);
        }

        Assert.Equal(0.7f, wolf.MovementController.SpeedMultiplier, 0.01f);
    }

    [Theory]
    [InlineData(EnemyId.Goblin)]
    [InlineData(EnemyId.Bat)]
    public void An_enemy_killed_frozen_still_falls_and_comes_back_as_new(int id)
    {
        var enemy = Game.SpawnEnemyAlong(id, 0.3f);
        var animator = enemy.EnemyAnimationController.animator;
        // The freeze of 9 seconds outlasts the whole test, so the death itself has to lift it, or
        // the animation of the fall would stand still.
        enemy.ProcessEffect(BuffKey.Stun, 100, 9, DamageFXType.Freezing);
        Game.Step(5);
        enemy.Slay();
        Game.Wait(0.9f);
        Assert.Equal(("Die", 1f, true), (animator.State, animator.Speed, animator.Enabled));
        Assert.InRange(enemy.EffectController.spriteRenderer.Alpha, 0, 0.5f);
        // After 0.9 seconds the body is still fading; by 1.1 seconds it must have moved to the
        // pool.
        Game.Wait(0.2f);
        Assert.Equal(SpawnEnemy.PoolPosition, enemy.Node.Position);

        // The pool hands back the same object, so anything left from its former life, such as
        // tint, slowness, lost health or the ice, would show in the checks below.
        Assert.Same(enemy, SpawnEnemy.Instance.SpawnAtGate(id, 0));
        Game.Wait(1);
        Assert.Equal((Color.White, 1f), (enemy.EffectController.spriteRenderer.Color, enemy.MovementController.SpeedMultiplier));
        Assert.Equal(("Run-Right", enemy.HealthController.OriginHealth), (animator.State, enemy.HealthController.CurrentHealth));
        Assert.Null(Find.Named("Item-Freeze(Clone)"));
    }

    [Fact]
    public void A_raider_stops_to_shoot_at_what_it_can_see()
    {
        var raider = Game.SpawnEnemyAlong(EnemyId.DuneRaider, 0.4f);
        // One unit away the fighter is not engaged, so the hits must come as shots.
        var fighter = TestFighter.At(raider.Node.Position + Vector3.UnitX);
        Game.Until(() => fighter.Hits.Count == 2);
        Assert.Equal((DamageType.Range, EntityStateEnum.EnemyRangerAtk), (fighter.Hits[0].Type, raider.curState));

        // An unseen target is given up, and the raider walks on although the fighter is still
        // there.
        fighter.IsInvisible = true;
        Game.Until(() => raider.curState == EntityStateEnum.EnemyMove, timeout: 3);
    }

    [Fact]
    public void A_drake_hovers_and_flies_on()
    {
        var drake = Game.SpawnEnemyAlong(EnemyId.IceDrake, 0.1f);
        Game.Until(() => drake.curState == EntityStateEnum.EnemyRest);
        var place = drake.Node.Position;
        Game.Wait(0.5f);
        Assert.Equal(place, drake.Node.Position);
        // The rest has to end by itself; a drake that hovered for good would run into the time
        // limit.
        Game.Until(() => drake.Node.Position != place, timeout: 2);
    }

    [Fact]
    public void An_enemy_is_seen_from_the_side_the_back_and_the_front_along_a_winding_road()
    {
        var wolf = SpawnEnemy.Instance.SpawnAtGate(EnemyId.Wolf, 0)!;
        HashSet<string?> seen = [];
        // Add is true only for a state not seen before, so the count is checked just then. The
        // loop ends at three states or at the wolf's death. An unexpected state would take one of
        // the three places and fail the comparison.
        Game.Until(() => !wolf.IsAlive || (seen.Add(wolf.EnemyAnimationController.animator.State) && seen.Count == 3), timeout: 30);
        // Sorting by name makes the order in which the road turns irrelevant.
        Assert.Equal(["Run-Down", "Run-Right", "Run-Up"], seen.Order());
    }
}
