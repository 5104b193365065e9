/*
 * Rolls a chance on each ranged attack of the hero and, on success, sends one slowing arrow at
 * each of several enemies in her attack range. OnUnlocked hooks the attack event and readies the
 * bullets, and OnSetUp builds the slow effect that the arrows share. OnAttack filters out melee
 * blows before TryCastMultiProjectile rolls and fires.
 */
namespace Lanternhold.Gameplay;

/// <summary>Now and then the Stormbow's shot forks into slowing arrows at several enemies in her range.</summary>
public sealed class Hero1Skill3() : HeroSkill<Hero1Skill3Param>(HeroId.Stormbow, 3)
{
    /// <summary>The hero's second bullet.</summary>
    private const int SlowingArrow = 1;

    private readonly List<EnemyModel> inRangeEnemies = [];
    private EffectAttack effectAttackSender;

    /// <summary>Where the arrows leave from.</summary>
    public required Node gunPos { get; init; }

    public void TryCastMultiProjectile()
    {
        if (!Rng.Game.Chance(Row.chance_to_cast))
        {
            return;
        }

        GameData.Instance.GetInRangeEnemies(heroModel.Node.Position.XY(), heroModel.HeroAttackController.AttackRangeMax, inRangeEnemies);
        // One arrow an enemy, never two at the same one: with 3 arrows in the row and 2 enemies in
        // range, 2 are fired.
        var count = Math.Min(Row.number_of_projectile, inRangeEnemies.Count);
        Log.Info($"Cast multi arrow on {count} enemy ");
        for (var i = 0; i < count; i++)
        {
            // Without a bullet from the pool this enemy is passed over, and the loop goes on.
            if (SpawnBullet.Instance.GetForHero(heroID, SlowingArrow) is { } bullet)
            {
                bullet.Node.Rotation = 0;
                bullet.Node.Position = gunPos.Position;
                bullet.InitFromHero(heroModel, new CommonAttackDamage(Row.damage, 0, 0), inRangeEnemies[i], effectAttackSender);
            }
        }
    }

    protected override void OnUnlocked()
    {
        heroModel.OnAttackEvent += OnAttack;
        SpawnBullet.Instance.InitBulletsFromHeroes(heroModel.OriginalParameter.id, SlowingArrow);
    }

    protected override void OnSetUp() => effectAttackSender =
        new EffectAttack(BuffKey.Slow, debuffChance: 100, Row.slow_percent, Seconds(Row.slow_time), DamageFXType.Slow);

    private void OnAttack()
    {
        if (!heroModel.IsMeleeAttacking())
        {
            TryCastMultiProjectile();
        }
    }
}
