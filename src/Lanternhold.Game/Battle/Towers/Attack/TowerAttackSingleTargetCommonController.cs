/*
 * Turns one attack order into a timed volley. The base's StartAttack stores Target and calls
 * OnStartAttack, which starts FireTurns; each turn then starts one Fire routine per entry of
 * bulletParametersInOneTurn. Every Fire waits out its own delay and ends in CreateBullet, where
 * the damage is drawn and the bullet is set up and announced.
 */
namespace Lanternhold.Gameplay;

/// <summary>Fires turns of the tower's own bullets, each with a fresh damage record and the tower's debuff.</summary>
public sealed class TowerAttackSingleTargetCommonController : TowerAttackSingleTargetController
{
    public event Action<BulletModel, EnemyModel>? OnFireBullet;

    public int turnCount { get; init; } = 1;

    /// <summary>Seconds before each turn.</summary>
    public float turnInterval { get; init; }

    public TowerSkillScaleDamageByRange? towerSkillScaleDamageByRange { get; init; }

    /// <summary>What an enemy shows under the table's debuff.</summary>
    public DamageFXType damageFXType { get; init; }

    /// <summary>The last one launched.</summary>
    public BulletModel? Bullet { get; private set; }

    public override void Initialize()
    {
        // The base call hooks the buff changes; without it the damage factor would stay as
        // OnBuildFinished left it.
        base.Initialize();
        SpawnBullet.Instance.InitBulletsFromTower(TowerModel.Id, TowerModel.Level);
    }

    public override void OnAppear() => SpawnBullet.Instance.InitBulletsFromTower(TowerModel.Id, TowerModel.Level);

    /// <summary>
    /// StopAttack is not overridden, so losing the target does not cut a volley short, and a new
    /// attack starts its routine beside one still running.
    /// </summary>
    protected override void OnStartAttack() => StartRoutine(FireTurns());

    private IEnumerator<Wait> FireTurns()
    {
        for (var turn = 0; turn < turnCount; turn++)
        {
            // The first turn waits too: an interval of 0.2 and three turns start at about 0.2, 0.4
            // and 0.6 seconds. Fire is not awaited, so slow bullets of one turn can overlap the
            // next.
            yield return Wait.Seconds(turnInterval);
            foreach (var parameter in bulletParametersInOneTurn)
            {
                StartRoutine(Fire(parameter));
            }
        }
    }

    private IEnumerator<Wait> Fire(BulletParameter parameter)
    {
        // OnCreateBullet has to be heard WindUp seconds ahead of the bullet, so only the excess is
        // waited here. The bullet leaves after delayTime or WindUp, whichever is longer.
        if (parameter.delayTime > BulletParameter.WindUp)
        {
            yield return Wait.Seconds(parameter.delayTime - BulletParameter.WindUp);
        }

        parameter.OnCreateBullet.Dispatch();
        yield return Wait.Seconds(BulletParameter.WindUp);
        // Target is read only now, so a StartAttack during the waits redirects this bullet to the
        // new enemy.
        CreateBullet(parameter, Target!);
    }

    private void CreateBullet(BulletParameter parameter, EnemyModel target)
    {
        ref readonly var row = ref TowerModel.OriginalParameter;
        var debuffSeconds = row.debuffEffectDuration / 1000f;
        var debuff = new EffectAttack(row.debuffKey, row.debuffChance, row.debuffEffectValue, debuffSeconds, damageFXType);
        var bullet = Bullet = SpawnBullet.Instance.GetForTower(row.id, row.level)!;
        bullet.Node.Position = parameter.gunBarrel.Position;
        bullet.Node.Rotation = TowerModel.gun.Rotation;
        bullet.InitFromTower(TowerModel, NewDamage(bullet.FreshShot(), parameter, target), debuff, target);
        // Raised last, so that listeners get a bullet already given its damage, debuff and target.
        OnFireBullet?.Invoke(bullet, target);
    }

    private CommonAttackDamage NewDamage(CommonAttackDamage shot, BulletParameter parameter, EnemyModel target)
    {
        ref readonly var row = ref TowerModel.OriginalParameter;
        var maxRange = row.attackRangeMax / GameData.PIXEL_PER_UNIT;
        shot.physicsDamage = ScaledByRange(BuffedDamagePhysics, maxRange, target);
        shot.magicDamage = ScaledByRange(BuffedDamageMagic, maxRange, target);
        shot.criticalStrikeChance = row.criticalStrikeChance;
        shot.ignoreArmorChance = row.ignoreArmorChance;
        shot.instantKillChance = buffedInstantKillChance;
        shot.bulletDirection = parameter.bulletDirection;
        shot.aoeRange = row.bulletAoe / GameData.PIXEL_PER_UNIT;
        shot.maxRange = maxRange;
        return shot;
    }

    /// <summary>
    /// Without the skill the damage passes unchanged. The distance is taken at launch, against the
    /// unbuffed range.
    /// </summary>
    private int ScaledByRange(int damage, float maxRange, EnemyModel target) =>
        towerSkillScaleDamageByRange?.GetScaledDamage(damage, maxRange, target) ?? damage;
}
