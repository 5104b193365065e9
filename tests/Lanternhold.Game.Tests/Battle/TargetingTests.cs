/*
 * Checks who may be chosen as a target, by heroes, by enemy skills and by area searches.
 * TestFighter stands in for the player's units: its ranges are fixed at 2 for shooting and 0.5 as
 * the attack minimum, and its properties answer the questions the game's rules ask. Dummies supply
 * the three kinds that matter, a walker, a flyer and the scorpion, which takes a hit that reaches
 * underground.
 */
namespace Lanternhold.Tests.Battle;

public sealed class TargetingTests : InBattle
{
    [Fact]
    public void A_hero_keeps_its_target_prefers_flyers_and_leaves_held_enemies_to_others()
    {
        var hero = TestFighter.At(Vector3.Zero);
        hero.Shoots = hero.ShootsFlyers = true;
        Assert.Null(GameTools.GetEnemyWithHighestScore(hero));
        var (first, second) = (Game.SpawnDummy(EnemyId.Orc, Vector2.UnitX), Game.SpawnDummy(EnemyId.Orc, -Vector2.UnitX));
        Assert.Same(second, GameTools.GetEnemyWithHighestScore(hero));

        // Giving the second orc a target of its own marks it as held, which is enough to pass the
        // choice to the first.
        second.EnemyFindTargetController.Target = TestFighter.At(Vector3.One);
        Assert.Same(first, GameTools.GetEnemyWithHighestScore(hero));

        // The bat is farther off than either orc, 1.5 against 1, and still wins.
        var bat = Game.SpawnDummy(EnemyId.Bat, new Vector2(0, 1.5f));
        Assert.Same(bat, GameTools.GetEnemyWithHighestScore(hero));

        hero.Target = first;
        Assert.Equal(27.5f, GameTools.GetEnemyScore(hero, first));
    }

    [Theory]
    [InlineData(EnemyId.Orc, false, false, true, false)]
    [InlineData(EnemyId.Bat, true, false, false, true)]
    [InlineData(EnemyId.Scorpion, true, false, true, true)]
    [InlineData(EnemyId.Scorpion, true, true, true, false)]
    public void Ranges_are_measured_from_the_post(int id, bool shoots, bool shootsFlyers, bool inMelee, bool inRange)
    {
        // The enemy is 1 from the post but 5 from the unit's body. Melee and ranger range must use
        // the first distance; the action range uses the second, so it fails in each row.
        var unit = TestFighter.At(new Vector3(-4, 0, 0));
        (unit.Post, unit.Shoots, unit.ShootsFlyers) = (Vector3.Zero, shoots, shootsFlyers);
        var enemy = Game.SpawnDummy(id, Vector2.UnitX);
        Assert.Equal((inMelee, inRange), (unit.IsInMeleeRange(enemy), unit.IsInRangerRange(enemy)));
        Assert.False(unit.IsInMeleeActionRange(enemy));
    }

    /// <summary>
    /// A fighter level with the orc, at x = 3, goes to the left like one that comes from there. It
    /// halts at its minimum range of 0.5 plus the orc's body radius.
    /// </summary>
    [Theory]
    [InlineData(1f, -1)]
    [InlineData(3f, -1)]
    [InlineData(5f, 1)]
    public void A_fighter_walks_up_on_its_own_side_and_can_then_strike(float x, int side)
    {
        var (unit, orc, arrived) = (TestFighter.At(new Vector3(x, 1, 0)), Game.SpawnDummy(EnemyId.Orc, new Vector2(3, 0)), false);
        // The move starts while the argument is evaluated and returns its duration, so the wait
        // lasts just past the arrival.
        Game.Wait(GameTools.MoveToAttackPosition(unit, orc, speed: 160, () => arrived = true) + 0.05f);
        Assert.Equal(3 + side * (0.5f + orc.BodyRadius), unit.Node.Position.X, 0.001f);
        Assert.True(arrived && unit.IsInMeleeActionRange(orc));
    }

    [Fact]
    public void Area_searches_take_only_the_kinds_they_can_reach()
    {
        var (orc, bat, scorpion) = (Dummy(EnemyId.Orc), Dummy(EnemyId.Bat), Dummy(EnemyId.Scorpion));
        Game.SpawnDummy(EnemyId.Orc, new Vector2(1.01f, 0));
        var source = Node.Create("Source");
        // The list starts with the scorpion to show that the search empties it first. A distance
        // of exactly 1 is in range, 1.01 is not.
        List<EnemyModel> found = [scorpion];
        Battle.GetInRangeEnemies(Vector2.Zero, 1, found);

        Assert.Equal([orc, bat], found);
        Assert.Equal([orc], GameTools.GetListEnemiesInRange(source, new CommonAttackDamage(1, 0, 1f)));
        var quake = new CommonAttackDamage(new TargetType { isUnderGround = true }, 1);
        Assert.Equal([orc, scorpion], GameTools.GetListEnemiesInRange(source, quake));
        Assert.Equal([bat], GameTools.GetListFlyingEnemiesInRange(source, new CommonAttackDamage(1, 0, isTargetAir: true, 1)));

        EnemyModel Dummy(int id) => Game.SpawnDummy(id, Vector2.UnitX);
    }

    [Fact]
    public void An_enemy_skill_picks_the_best_unit_that_it_can_see()
    {
        var orc = Game.SpawnDummy(EnemyId.Orc, Vector2.Zero);
        var (hidden, near, far) = (TestFighter.At(Vector3.Zero), TestFighter.At(Vector3.UnitX), TestFighter.At(2 * Vector3.UnitX));
        hidden.IsInvisible = true;
        Assert.Same(near, GameTools.GetAllyWithHighestScore(orc, _ => true, 2));
        // The scoring function outweighs nearness: 8 for the far unit beats the near one, and a
        // distance of exactly 2 is still within reach.
        Assert.Same(far, GameTools.GetAllyWithHighestScore(orc, _ => true, 2, (unit, _) => unit == far ? 8 : 0));
        // The plain range search ignores invisibility, unlike the choice by score.
        Assert.Equal([near, hidden], GameTools.GetAllyInRange(Vector3.Zero, _ => true, 1));
    }

    [Fact]
    public void The_healthiest_enemy_must_be_on_screen_and_within_reach()
    {
        Game.SpawnDummy(EnemyId.Ogre, new Vector2(6, 0));
        var bat = Game.SpawnDummy(EnemyId.Bat, Vector2.Zero);
        // Null needs both exclusions: the ogre at x = 6 is off the screen, and the bat flies while
        // the first flag is false.
        Assert.Null(Battle.getEnemyWithHighestHealth(false, false));
        var orc = Game.SpawnDummy(EnemyId.Orc, new Vector2(5.9f, -3.9f));
        Assert.Same(orc, Battle.getEnemyWithHighestHealth(false, false));
        Assert.Same(bat, Battle.getEnemyWithHighestHealth(true, false));
    }
}
