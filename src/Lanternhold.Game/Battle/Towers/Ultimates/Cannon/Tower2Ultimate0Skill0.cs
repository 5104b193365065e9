/*
 * Fires a ball from gunPos at the enemy with the most health that neither flies nor is
 * underground. The unlock registers the ball and casts at once; later casts can also come through
 * TryToCastSkill.
 */
namespace Lanternhold.Gameplay;

/// <summary>Giant Slayer: a huge ball at the healthiest ground enemy on the field, however far.</summary>
public sealed class Tower2Ultimate0Skill0() : TimedTowerUltimate(TowerId.Cannon, ultimateBranch: 0, skillID: 0)
{
    private int damage;
    private float skillRange;

    public required Template Cannonball { get; init; }
    public required Node gunPos { get; init; }

    public void TryToCastSkill()
    {
        if (unlock)
        {
            Cast();
        }
    }

    /// <summary>
    /// skillRange travels with the ball's damage and does not limit the search for a target.
    /// </summary>
    protected override void ReadParameter() => (damage, skillRange, cooldownTime) = (Param(0), Distance(1), Param(2));

    protected override void OnUnlocked()
    {
        SpawnBullet.Instance.InitExtendBullet(Cannonball);
        // Cast restarts the cooldown only when it finds a target, so this starts one even if the
        // field is empty.
        StartCooldown();
        Cast();
    }

    protected override void Cast()
    {
        if (GameData.Instance.getEnemyWithHighestHealth(isFlyEnemy: false, isUndergroundEnemy: false) is { } target)
        {
            Log.Info("Cast skill Cannonball of Death!");
            var ball = SpawnBullet.Instance.GetBulletByName(Cannonball.Name);
            ball.Node.Position = gunPos.Position;
            ball.InitFromTower(towerModel, new CommonAttackDamage(damage, 0, skillRange), target);
            StartCooldown();
            PlayCastSound();
        }
    }
}
