/*
 * Drives back a limited number of enemies round the hero when one of his blows lands with the
 * cooldown over. OnHitEnemy checks the conditions and starts Rout, which plays the gesture, waits,
 * and gathers the enemies in range. Each one chosen then gets a PushbackSequence routine of its
 * own, so they all run back side by side.
 */
namespace Lanternhold.Gameplay;

/// <summary>A blow of the Totemist's mask frightens the first enemies round him, who turn about and run back along their road.</summary>
public sealed class Hero9Skill1() : TimedHeroSkill<Hero9Skill1Param>(HeroId.Totemist, 1)
{
    private const float FirstCastShare = 0.4f;
    private const float Pause = 0.1f;
    private const float FrightTime = 0.77f;

    public float animDuration { get; init; } = 0.9f;

    /// <summary>From the start of the animation to the fright.</summary>
    public float delayTimeCastSkill { get; init; } = 0.45f;

    private float knocbackDuration => Seconds(Row.knock_back_duration);

    protected override void OnUnlocked() => heroModel.OnHitEnemyEvent += OnHitEnemy;

    /// <summary>
    /// A cooldown of 10 s starts at 4, so the first fright comes sooner than the later ones.
    /// </summary>
    protected override void OnSetUp() => cooldownTimeTracking = FirstCastShare * cooldownTime;

    private void OnHitEnemy()
    {
        if (IsCooldownDone() && IsEmptySpecialState() && unLock)
        {
            StartRoutine(Rout());
        }
    }

    private IEnumerator<Wait> Rout()
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_0, animDuration);
        // Restarted before the wait, so that another blow during the gesture finds the cooldown
        // running.
        RestartCooldown();
        yield return Wait.Seconds(delayTimeCastSkill);
        var inRange = GameTools.GetListEnemiesInRange(Node, new CommonAttackDamage(0, 0, WorldUnits(Row.skill_range)));
        for (var i = 0; i < inRange.Count && i < Row.enemy_affected; i++)
        {
            StartRoutine(PushbackSequence(inRange[i]));
        }
    }

    /// <summary>Turns the enemy about and runs it back along its road; a boss only turns.</summary>
    public IEnumerator<Wait> PushbackSequence(EnemyModel enemy)
    {
        yield return Wait.Seconds(Pause);
        var push = knocbackDuration;
        // Checked after the pause, in which the enemy may have died or left.
        if (GameTools.IsValidEnemy(enemy))
        {
            enemy.EnemyAnimationController.TurnBack();
            enemy.EnemyAnimationController.ToRunState(EnemyAnimationController.animRunRight);
            SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_POISON0).Init(FrightTime, enemy.EffectController.centerPosition);
        }

        while (push > 0)
        {
            push -= Time.Delta;
            // Checked afresh each frame, since the enemy can become invalid on the way; the
            // countdown runs on regardless.
            if (GameTools.IsValidEnemy(enemy) && !enemy.OriginalParameter.isBoss && enemy.monsterPathData is { } path)
            {
                enemy.EnterSpecialState(push, EnemyAnimationController.animRunRight);
                // The negative distance moves it backwards along its path: at 2 world units a
                // second, a frame of 0.02 s gives -0.04.
                LineManager.RequestMove(enemy, path, -WorldUnits(enemy.OriginalParameter.speed) * Time.Delta);
            }

            yield return Wait.Frame;
        }

        yield return Wait.Seconds(Pause);
    }
}
