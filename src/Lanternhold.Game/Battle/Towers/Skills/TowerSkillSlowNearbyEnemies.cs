/*
 * Casts a slow on the enemies in reach whenever its countdown is at zero. OnAppear turns the
 * tower's skill parameters into one reach and three ready-made effects; OnUpdate then calls
 * CastSlow, which strikes each enemy found with the effect SlowFor picks. The countdown is
 * refilled whether or not anybody was found.
 */
namespace Lanternhold.Gameplay;

/// <summary>Slows the ground enemies around a tower at intervals: frost hounds far more, bosses far less.</summary>
public sealed class TowerSkillSlowNearbyEnemies : TowerController
{
    private const float HoundShareOfRest = 0.65f;
    private const float BossShare = 0.25f;

    private CommonAttackDamage reach = new();
    private readonly List<EnemyModel> enemies = [];
    private EffectAttack effectAttack;
    private EffectAttack effectAttackSuper;
    private EffectAttack effectAttackOnBoss;
    private float cooldownTime;
    /// <summary>
    /// Starts at zero, so a newly made tower casts on its first update after the game has started.
    /// </summary>
    private float timeTracking;
    private bool skillReady;

    /// <summary>Shown while the last cast found somebody.</summary>
    public required Node slowEffect { get; init; }

    public override void OnAppear()
    {
        var param = TowerDefaultSkillParameter.Instance.GetTowerParameter(TowerModel.Id, TowerModel.Level);
        var slowPercent = param.skillParam2;
        reach = new CommonAttackDamage(0, 0, param.skillParam1 / GameData.PIXEL_PER_UNIT);
        cooldownTime = param.skillParam4 / 1000f;
        effectAttack = new EffectAttack(BuffKey.Slow, param.skillParam0, slowPercent, param.skillParam3 / 1000f, DamageFXType.Electric);
        // The hound's extra is a share of what is missing to 100, so a slow below 100 stays below
        // it. With 50 percent, hounds get 50 + 32 = 82 and bosses 12, as the casts drop the
        // fractions.
        effectAttackSuper = effectAttack with { debuffEffectValue = slowPercent + (int)((100 - slowPercent) * HoundShareOfRest) };
        effectAttackOnBoss = effectAttack with { debuffEffectValue = (int)(slowPercent * BossShare) };
        slowEffect.SetActive(false);
        skillReady = true;
    }

    /// <summary>
    /// Only stops the casting; slowEffect is switched off at the next OnAppear.
    /// </summary>
    public override void OnReturnPool() => skillReady = false;

    public bool IsCooldownDone() => timeTracking == 0;

    public void CastSlow()
    {
        // Striking never casts this tower's slow again, so the list is not walked twice at once.
        GameTools.GetListEnemiesInRange(Node.Position, reach, enemies);
        for (var i = enemies.Count - 1; i >= 0; i--)
        {
            enemies[i].ProcessDamage(DamageType.Range, reach, SlowFor(enemies[i]));
        }

        timeTracking = cooldownTime;
        // An empty cast hides the effect left showing by the one before.
        slowEffect.SetActive(enemies.Count > 0);
    }

    protected override void OnUpdate()
    {
        if (!skillReady || !GameData.Instance.IsGameStart)
        {
            return;
        }

        if (IsCooldownDone())
        {
            CastSlow();
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
    }

    /// <summary>
    /// The boss test comes first, so a frost hound marked as a boss would get the weaker slow.
    /// </summary>
    private EffectAttack SlowFor(EnemyModel enemy) =>
        enemy.OriginalParameter.isBoss ? effectAttackOnBoss : enemy.Id == EnemyId.FrostHound ? effectAttackSuper : effectAttack;
}
