namespace Lanternhold.Gameplay;

/// <summary>A pet that dashes at the newest enemy near its post, holding it still on the way, and strikes it on arrival.</summary>
public abstract class DashPetSkill : CooldownPetSkill
{
    /// <summary>Table pixels a second.</summary>
    public float speed { get; private set; }

    /// <summary>In world units; shown in the editor only.</summary>
    public float skillRange { get; private set; }

    public EnemyModel? target { get; private set; }

    /// <summary>How long the strike's animation lasts.</summary>
    public float animationTime { get; init; } = 0.8f;

    public string buffKey { get; init; } = BuffKey.Slow;

    public void ClearTarget() => target = null;

    protected abstract string EffectName { get; }

    protected abstract void Strike(EnemyModel enemy);

    protected override void OnUnlocked() => SpawnFX.Instance.InitFX(EffectName);

    protected override void OnSetUp()
    {
        speed = Config.speed;
        skillRange = TableUnits.WorldUnits(Config.atk_range_max);
    }

    /// <summary>An enemy that has gone from near the post is not chased.</summary>
    protected override void TryToCast()
    {
        target = NewestInMeleeRange();
        if (GameTools.IsValidEnemy(target))
        {
            GameTools.CalculateAttackPosition(heroModel, target, speed, out _, out var dashTime);

            // The skill's hold comes first, so that leaving a walk does not stop the dash.
            PlayOnPet(UnitAnimationController.animRun, dashTime);
            GameTools.MoveToAttackPosition(heroModel, target, speed, OnDashEnd);
            Hold(target, dashTime);
        }

        timeTracking = cooldownTime;
    }

    private void OnDashEnd()
    {
        if (target is { IsAlive: true } enemy)
        {
            PlayOnPet(UnitAnimationController.animActiveSkill, animationTime);
            heroModel.AddTarget(enemy);
            heroModel.LookAtEnemy();
            Strike(enemy);
        }

        target = null;
    }
}
