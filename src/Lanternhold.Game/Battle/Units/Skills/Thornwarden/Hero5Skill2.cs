/*
 * Slows enemies by 100 for a while when enough of them stand round the hero and she is not moving.
 * At the end of the cooldown OnReady calls TryToCastSkill, which takes a list of enemies, waits
 * for the hero to be free and starts the Gesture routine. After the wind-up CastRoot works through
 * that same list, so enemies who arrive later are not caught.
 */
namespace Lanternhold.Gameplay;

/// <summary>While the Thornwarden stands among enough enemies, roots hold the nearest of them fast.</summary>
public sealed class Hero5Skill2() : TimedHeroSkill<Hero5Skill2Param>(HeroId.Thornwarden, 2)
{
    // The first roots come sooner than the later ones.
    private const float FirstCooldownShare = 0.4f;

    // Too heavy to hold.
    private const int UnrootedEnemy = EnemyId.Boulderkin;

    public required float animDuration { get; init; }

    /// <summary>From the start of the gesture to the roots.</summary>
    public required float delayTime { get; init; }

    public bool isCastSkill { get; private set; }

    /// <summary>Those found when the cast began.</summary>
    public List<EnemyModel> enemiesInRange { get; private set; } = [];

    /// <summary>
    /// Movement halts both the countdown and the calls to OnReady, so no cast begins while she
    /// walks.
    /// </summary>
    protected override bool IsTicking => IsAtWork && !heroModel.HeroMovementController.isMoving;

    public void TryToCastSkill()
    {
        GetEnemiesInAoeRange();
        // With too few enemies the cooldown stays at 0, and the search is made again on the next
        // ticking frame.
        if (enemiesInRange.Count >= Row.enemy_min && !isCastSkill)
        {
            // Restarted before the gesture, or OnReady would ask for another cast on the next
            // frame.
            RestartCooldown();
            WhenFree(() => StartRoutine(Gesture()));
        }
    }

    public void GetEnemiesInAoeRange() =>
        enemiesInRange = GameTools.GetListEnemiesInRange(Node, new CommonAttackDamage(0, 0, WorldUnits(Row.skill_range)));

    public void CastRoot()
    {
        isCastSkill = true;
        var count = Math.Min(Row.enemy_affected, enemiesInRange.Count);
        for (var i = 0; i < count; i++)
        {
            var enemy = enemiesInRange[i];
            Log.Info($"troi quai ! {count}");
            // A skipped enemy still uses up its place: with 3 to affect and one Boulderkin among
            // the first 3, only 2 are rooted.
            if (!enemy.IsDestroyed && enemy.Id != UnrootedEnemy)
            {
                enemy.ProcessEffect(BuffKey.Slow, 100, Seconds(Row.duration), DamageFXType.Root);
            }
        }

        isCastSkill = false;
        RestartCooldown();
    }

    protected override void OnUnlocked() => SpawnFX.Instance.InitFX(SpawnFX.EFFECT_ROOT);

    /// <summary>
    /// A cooldown of 10 s starts at 4.
    /// </summary>
    protected override void OnSetUp() => cooldownTimeTracking = cooldownTime * FirstCooldownShare;

    protected override void OnReady() => TryToCastSkill();

    private IEnumerator<Wait> Gesture()
    {
        heroModel.EnterSpecialState(HeroAnimationController.animPassiveSkill_1, animDuration);
        yield return Wait.Seconds(delayTime);
        if (!isCastSkill)
        {
            CastRoot();
        }
    }
}
