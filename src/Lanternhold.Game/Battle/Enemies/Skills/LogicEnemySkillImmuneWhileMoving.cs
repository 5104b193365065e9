/*
 * Alters hits on this enemy through three damage events that OnAppear subscribes to for the run.
 * Crack strengthens some soldiers' hits before the physical calculation, and Deflect wipes out
 * archer and mage tower hits after it while the enemy moves. OnLateUpdate runs both countdowns and
 * keeps the shown effect on the enemy.
 */
namespace Lanternhold.Gameplay;

/// <summary>Arrows and spells bounce off the enemy while it moves; the last barracks' soldiers know where it cracks.</summary>
public sealed class LogicEnemySkillImmuneWhileMoving : EnemyDamageListener
{
    private const int WeaknessSource = 4040 + TowerId.Barracks;
    private const int SourcesPerLevel = 10;
    private const float IgnoreArmorChance = 0.75f;
    private const float Interval = 1f;

    private static readonly Vector3 EffectOffset = new(0, 0.25f, 0);

    private float countdownShowEffect;
    private float countdownIncreaseIgnore;
    private EffectController? effect;

    public required string immuneEffectName { get; init; }

    private bool isMoving => EnemyModel.curState == EntityStateEnum.EnemyMove;

    public override void OnAppear()
    {
        // At zero, the first hit of a run can crack or show the effect at once.
        countdownShowEffect = countdownIncreaseIgnore = 0;
        ListenTo(GameEventType.OnBeforeCalculatePhysicsDamage, Crack);
        ListenTo(GameEventType.OnAfterCalculatePhysicsDamage, Deflect);
        ListenTo(GameEventType.OnAfterCalculateMagicDamage, Deflect);
    }

    protected override void OnLateUpdate()
    {
        countdownShowEffect -= Time.Delta;
        countdownIncreaseIgnore -= Time.Delta;
        if (countdownShowEffect > 0)
        {
            effect?.Node.Position = EnemyModel.Node.Position + EffectOffset;
        }
    }

    private void Crack(CommonAttackDamage hit)
    {
        // One countdown serves all the soldiers, so only one hit per Interval is strengthened,
        // moving or not.
        if (hit.sourceId == WeaknessSource && countdownIncreaseIgnore <= 0)
        {
            countdownIncreaseIgnore = Interval;
            hit.physicsDamage = (int)(hit.physicsDamage * 2);
            // A hit that already ignores armour makes no roll; others have a 75% chance.
            hit.isIgnoreArmor = hit.isIgnoreArmor || Rng.Game.Range(0f, 1f) < IgnoreArmorChance;
        }
    }

    private void Deflect(CommonAttackDamage hit)
    {
        // The remainder drops the level: TowerId.Mage + 40 leaves TowerId.Mage.
        if (!isMoving || hit.damageSource != CharacterType.Tower || hit.sourceId % SourcesPerLevel is not (TowerId.Archer or TowerId.Mage))
        {
            return;
        }

        hit.physicsDamage = hit.magicDamage = 0;
        // Every such hit loses its damage, but the effect appears at most once per Interval.
        if (countdownShowEffect <= 0)
        {
            countdownShowEffect = Interval;
            effect = ShowEffect(immuneEffectName, EnemyModel.Node.Position + EffectOffset, Interval);
        }
    }
}
