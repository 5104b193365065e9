/*
 * Answers a hit on the hero: when the skill is ready, his health is low and he has a live target,
 * a routine plays the move and slides him one unit straight away from that enemy. The slide and
 * the wait for the traps then run side by side, the slide ending in LetGo and the wait in LayTrap.
 * OnUnlocked registers the trap template that LayTrap later asks for by name.
 */
namespace Lanternhold.Gameplay;

/// <summary>Hard pressed, the Duskblade springs back from his enemy and scatters slowing traps about it.</summary>
public sealed class Hero7Skill1() : DuskbladeSkill<Hero7Skill1Param>(1)
{
    private const float ExplosionTime = 1;

    /// <summary>The trap, a <see cref="HeroSkillAOECommon"/> that a ground enemy sets off.</summary>
    public required Template skillObject { get; init; }

    public EffectAttack effectAttackSender { get; private set; }

    public bool IsInThreatenState()
    {
        var health = heroModel.HeroHealthController;
        // Meeting the limit exactly is enough: at 30 percent of an OriginHealth of 200, 60 passes
        // and 61 does not.
        return health.CurrentHealth <= health.OriginHealth * Row.percent_health_activate / 100f;
    }

    protected override void OnUnlocked()
    {
        heroModel.OnBeHitEvent += HeroModel_OnBeHitEvent;
        SpawnBullet.Instance.InitExtendBullet(skillObject);
        SpawnFX.Instance.InitFX(SpawnFX.EFFECT_SLOW);
        SpawnFX.Instance.InitFX(SpawnFX.TIMER_BOMB_EXPLOSION);
    }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        effectAttackSender = new EffectAttack(BuffKey.Slow, 100, Row.slow_percent, Seconds(Row.slow_duration), DamageFXType.Slow);
    }

    private void HeroModel_OnBeHitEvent()
    {
        if (IsReadyToCast && IsInThreatenState() && heroModel.LiveTarget is { } target)
        {
            StartRoutine(SpringBack(target));
        }
    }

    private IEnumerator<Wait> SpringBack(EnemyModel target)
    {
        // The move and cooldown start at this call; the wait is yielded only after the tween is
        // set, so the slide isn't delayed by it.
        var traps = BeginCast(HeroAnimationController.animPassiveSkill_0);
        var hero = heroModel.Node;
        var away = hero.Position - target.Node.Position;
        // Normalizing a zero vector would give NaN, so a hero exactly on his enemy stays where he
        // is.
        var back = away == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(away);
        hero.TweenMove(hero.Position + back, animDuration).WithEase(Ease.Linear).OnComplete(LetGo);
        yield return traps;
        for (var i = 0; i < Row.amount_of_trap; i++)
        {
            LayTrap(target.Node.Position);
        }
    }

    /// <summary>Neither the hero nor his enemy is held by the other any more.</summary>
    private void LetGo()
    {
        heroModel.SetAssignedPosition(heroModel.Node.Position);
        if (heroModel.GetCurrentTarget() is { } enemy)
        {
            enemy.EnemyFindTargetController.Target = null;
            heroModel.AddTarget(null);
        }
    }

    private void LayTrap(Vector3 around)
    {
        var range = WorldUnits(Row.skill_range);
        var trap = SpawnBullet.Instance.GetHeroSkillAOECommon(skillObject.Name);
        // The offset is at most one range long, so an enemy who stands still is within reach of
        // each trap.
        trap.Node.Position = around + (range * Rng.Game.InsideUnitCircle()).ToVector3();
        trap.Init_DamageOnTrap(
            new CommonAttackDamage(Row.physics_damage, Row.magic_damage, range),
            effectAttackSender,
            Seconds(Row.trap_life_time),
            SpawnFX.TIMER_BOMB_EXPLOSION,
            ExplosionTime);
    }
}
