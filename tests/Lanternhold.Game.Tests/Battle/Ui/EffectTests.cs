namespace Lanternhold.Tests.Battle;

public sealed class EffectTests : InBattle
{
    [Fact]
    public void An_effect_keeps_to_the_enemy_it_follows_and_stays_put_once_taken_again_for_a_place()
    {
        var enemy = Game.SpawnEnemyAlong(EnemyId.Orc, 0.3f);
        var mark = SpawnFX.Instance.GetEffect(SpawnFX.LIGHTNING_PROJECTILE_RANGE);
        mark.Init(lifeTime: 60, enemy.Node);
        var start = enemy.Node.Position;
        Game.Wait(1);
        Assert.NotEqual(start, enemy.Node.Position);
        Assert.Equal(enemy.Node.Position, mark.Node.Position);

        // Back in its pool, then out again for a place of its own, as the next caller would take it.
        mark.ReturnPool();
        Assert.Same(mark, SpawnFX.Instance.GetEffect(SpawnFX.LIGHTNING_PROJECTILE_RANGE));
        mark.Init(lifeTime: 60, start.XY());
        var walked = enemy.Node.Position;
        Game.Wait(1);
        Assert.NotEqual(walked, enemy.Node.Position);
        Assert.Equal((start, (Node?)null), (mark.Node.Position, mark.Target));
    }
}
