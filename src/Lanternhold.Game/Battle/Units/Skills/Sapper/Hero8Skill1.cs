/*
 * A blow by the hero sets off a blast, provided the cooldown is over, the skill is unlocked and no
 * special state holds him. OnHitEnemy then starts the Blast routine, which picks its enemies as
 * the animation begins, waits for the blast, strikes them once and pushes them back frame by
 * frame. The chosen enemies stay in fields across the waits, so each step tests again whether an
 * enemy can still be pushed.
 */
namespace Lanternhold.Gameplay;

/// <summary>A blast from the Sapper's gun hurts and weakens the enemies round his target and knocks them back along their road.</summary>
public sealed class Hero8Skill1() : TimedHeroSkill<Hero8Skill1Param>(HeroId.Sapper, 1)
{
    /// <summary>Shown on the target as the blast goes off.</summary>
    public const string BlastEffect = "SapperBlast";

    private const float BlastEffectTime = 0.6f;

    private EffectAttack effectAttack;
    private List<EnemyModel> listNearbyEnemies = [];

    public float animDuration { get; init; } = 0.7f;

    /// <summary>From the start of the animation to the blast.</summary>
    public float delayTimeCastSkill { get; init; } = 0.35f;

    /// <summary>The length of the push; above 0.</summary>
    public float knockBackDuration { get; init; } = 0.5f;

    /// <summary>The enemy struck by the last blast.</summary>
    public EnemyModel? currentEnemy { get; private set; }

    protected override void OnUnlocked() => heroModel.OnHitEnemyEvent += OnHitEnemy;

    protected override void OnSetUp()
    {
        // Half a cooldown is set at the start: with a cooldownTime of 10 the tracking begins at 5.
        cooldownTimeTracking = cooldownTime / 2;
        effectAttack = new EffectAttack(
            BuffKey.DecreaseAttackByPercentage, debuffChance: 100, Row.attack_damage_decrease_percentage, Seconds(Row.duration),
            DamageFXType.None);
    }

    private void OnHitEnemy()
    {
        if (IsCooldownDone() && IsEmptySpecialState() && unLock)
        {
            StartRoutine(Blast());
        }
    }

    private IEnumerator<Wait> Blast()
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_0, animDuration);
        // Restarted before the first wait, so that blows landing during the wind-up do not start a
        // second blast.
        RestartCooldown();
        currentEnemy = heroModel.GetCurrentTarget();
        if (currentEnemy != null)
        {
            listNearbyEnemies = GameTools.GetListEnemiesInRange(currentEnemy.Node, Reach(WorldUnits(Row.skill_range)));
        }

        yield return Wait.Seconds(delayTimeCastSkill);
        if (listNearbyEnemies.Count == 0)
        {
            yield break;
        }

        var blastAt = currentEnemy?.Node.Position ?? listNearbyEnemies[0].Node.Position;
        ShowAt(BlastEffect, BlastEffectTime, blastAt);
        foreach (var enemy in listNearbyEnemies)
        {
            // Bosses, fliers and enemies underground or in a tunnel take no damage either, since
            // this test comes before the strike.
            if (CanBePushed(enemy))
            {
                Strike(enemy);
            }
        }

        // A distance of 1 world unit over 0.5 seconds gives a speed of 2, so a frame of 0.02
        // seconds pushes by 0.04.
        var speed = WorldUnits(Row.knock_back_distance) / knockBackDuration;
        for (var countdown = knockBackDuration; countdown > 0; countdown -= Time.Delta)
        {
            for (var i = listNearbyEnemies.Count - 1; i >= 0; i--)
            {
                PushbackSequence(listNearbyEnemies[i], speed);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>One frame of the push of one enemy.</summary>
    public static void PushbackSequence(EnemyModel enemy, float speed)
    {
        // Tested on each frame, because an enemy can die or go underground in the middle of the
        // push.
        if (CanBePushed(enemy) && enemy.monsterPathData is { } path)
        {
            // The negative distance moves the enemy backwards along its own path.
            LineManager.RequestMove(enemy, path, -Time.Delta * speed);
        }
    }

    private static bool CanBePushed(EnemyModel enemy) =>
        GameTools.IsValidEnemy(enemy) && enemy is { OriginalParameter.isBoss: false, IsAir: false, IsUnderground: false, IsInTunnel: false };

    private CommonAttackDamage Reach(float range) => new(Row.physics_damage, Row.magic_damage, range);

    private void Strike(EnemyModel enemy)
    {
        // The range is 0 here because the enemies were already chosen by range in Blast.
        enemy.ProcessDamage(DamageType.Range, Reach(0), effectAttack);
        // The damage may have killed the enemy, and only a survivor is put into the special state,
        // for as long as the push lasts.
        if (GameTools.IsValidEnemy(enemy))
        {
            enemy.SpecialStateDuration = knockBackDuration;
            enemy.GetFSMController()?.currentState.OnInput(StateInputType.SpecialState);
        }
    }
}
