/*
 * Listens to the BulletModel on the same node: each initialization finds the tower's Burning Pitch
 * and sets the shell's size, and each area hit may set the enemies alight.
 */
namespace Lanternhold.Gameplay;

/// <summary>Makes a shell larger, and lets it burn, when its tower has Burning Pitch.</summary>
public sealed class Tower2Ultimate1Bullet : Component
{
    private BulletModel bulletModel = null!;
    private Tower2Ultimate0Skill1? burning;

    public Vector3 scaleVector { get; init; } = new(1.3f);

    protected override void OnCreated()
    {
        bulletModel = Node.Require<BulletModel>();
        bulletModel.OnInitialized += OnInitialized;
        bulletModel.onDamageAoe += OnDamageAoe;
    }

    private void OnInitialized()
    {
        // Looked up at each initialization, as a reused shell may come from another tower; the
        // scale is reset for the same reason.
        burning = bulletModel.towerModel?.Node.GetInChildren<Tower2Ultimate0Skill1>();
        Node.LocalScale = burning is { unlock: true } ? scaleVector : Vector3.One;
    }

    private void OnDamageAoe(List<EnemyModel> enemies)
    {
        // RollBurn uses up the guaranteed first burn, so call it once per blast, not once per
        // enemy.
        if (burning == null || !burning.RollBurn())
        {
            return;
        }

        foreach (var enemy in enemies)
        {
            enemy.BuffsHolder.AddBuff(BuffKey.Burning, new Buff(isPositive: false, burning.DamageBurn, burning.Duration));
            enemy.EffectController.PlayFXBurning(burning.Duration);
        }

        SpawnFX.Instance.GetEffect(SpawnFX.METEOR_EXPLOSION).Init(burning.Duration, Node.Position.XY());
    }
}
