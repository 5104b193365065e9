namespace Lanternhold.Gameplay;

/// <summary>One of Ironwing's passive skills. Its timer runs from each set-up, even while the dragon lies dead, and it strikes the target that the dragon is fighting once that is close.</summary>
/// <param name="firstReadyShare">The share of the cooldown after which the skill is first ready.</param>
/// <param name="reach">How close the target must be, in world units, unless the template says otherwise.</param>
public abstract class IronwingPassiveSkill<TRow>(int skillID, float firstReadyShare, float reach = 1) : HeroSkill<TRow>(HeroId.Ironwing, skillID)
    where TRow : CooldownSkillParam
{
    /// <summary>In world units.</summary>
    public float disTriggerAttack { get; init; } = reach;

    public float sqDisTriggerAttack => disTriggerAttack * disTriggerAttack;

    /// <summary>In seconds.</summary>
    public float cooldownDuration { get; private set; }

    /// <summary>May end a little below 0, and stays there until the skill fires.</summary>
    public float cooldownCountdown { get; private set; }

    protected abstract void CastSkill(EnemyModel target);

    protected virtual bool CanStrike(EnemyModel target) => true;

    protected override void OnSetUp()
    {
        cooldownDuration = cooldownTime;
        cooldownCountdown = firstReadyShare * cooldownDuration;
    }

    protected override void OnUpdate()
    {
        if (!unLock)
        {
            return;
        }

        if (cooldownCountdown > 0)
        {
            cooldownCountdown -= Time.Delta;
        }
        else if (IsEmptySpecialState() && heroModel.LiveTarget is { } target
            && GameData.SqrDistance(heroModel.Node, target.Node) < sqDisTriggerAttack && CanStrike(target))
        {
            cooldownCountdown = cooldownDuration;
            CastSkill(target);
        }
    }

    /// <summary>Plays the skill's animation on the dragon; the second length is for the animation's own use.</summary>
    protected void Perform(string animationName, float duration, float length)
    {
        heroModel.SetSpecialStateDuration(duration);
        heroModel.SetSpecialStateAnimationName(animationName);
        heroModel.Send(StateInputType.SpecialState, animationName, length);
    }

    /// <summary>The walking enemies round the point, newest first.</summary>
    protected static List<EnemyModel> GroundEnemiesAround(Vector3 centre, float range)
    {
        var enemies = GameTools.GetListEnemiesInRange(centre, new CommonAttackDamage(0, 0, range));
        enemies.Reverse();
        enemies.RemoveAll(static enemy => !GameTools.IsValidEnemy(enemy));
        return enemies;
    }
}
