/*
 * Takes one area object through two uses, first as a trap sprung by contact and then as a bomb on
 * a countdown. Drop registers the template and fetches an instance by name, and an Init call then
 * arms it. The same goblin is hit both times, so its harm adds up from 10 to 20.
 */
namespace Lanternhold.Tests.Battle.Units;

/// <summary>The traps and bombs that hero skills drop.</summary>
public sealed class AreaObjectTests : InBattle
{
    private static readonly Template Area = new("Area", node =>
    {
        node.Add(new CircleCollider { Radius = 0.2f, ListensTo = LayerMask.Of(BattleLayer.Enemy) });
        node.Add(new HeroSkillAOECommon { damageToAOERange = node.Add(new DamageToAOERange()) });
    });

    private static readonly CommonAttackDamage Blast = new(10, 0, aoeRange: 1);
    private static readonly EffectAttack Slow = new(BuffKey.Slow, 100, 50, 9, DamageFXType.Slow);

    [Fact]
    public void ATrapIgnoresFlyersGoesOffUnderAWalkerAndLeavesNoTimerForItsNextUse()
    {
        var trap = Drop();
        trap.Init_DamageOnTrap(Blast, Slow, duration: 3, "", 0);
        Game.SpawnDummy(EnemyId.Bat, Vector2.Zero);
        Game.Wait(0.5f);
        Assert.True(trap.Node.ActiveSelf);

        var goblin = Game.SpawnDummy(EnemyId.Goblin, Vector2.Zero);
        Game.Wait(0.1f);
        Assert.Equal((false, 10, 50), (trap.Node.ActiveSelf, Harm(goblin), goblin.BuffsHolder.GetBuffsValue(BuffKey.Slow)));

        // At 0.8 the goblin is outside the collider's radius of 0.2 but inside the blast's range
        // of 1, so only the countdown can harm it.
        goblin.Teleport(new Vector3(0.8f, 0, 0));
        Game.Wait(0.1f);
        Assert.Same(trap, Drop());
        trap.Init_DamgeAfterTime(Blast, countdownTime: 4, "", 0);
        // A timer left from the first use, set to 3 seconds, would have gone off by now. The bomb
        // must still be waiting at 3.9 and be spent at 4.1.
        Game.Wait(3.9f);
        Assert.Equal((true, 10), (trap.Node.ActiveSelf, Harm(goblin)));
        Game.Wait(0.2f);
        Assert.Equal((false, 20), (trap.Node.ActiveSelf, Harm(goblin)));
    }

    private static float Harm(EnemyModel enemy) => enemy.HealthController.OriginHealth - enemy.HealthController.CurrentHealth;

    private static HeroSkillAOECommon Drop()
    {
        SpawnBullet.Instance.InitExtendBullet(Area);
        return SpawnBullet.Instance.GetHeroSkillAOECommon(Area.Name);
    }
}
