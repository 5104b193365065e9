/*
 * Fires a delayed magic shot for its tower. Init must come first, as it sets the tower and damage
 * and registers the bullet; StartAttack then turns the dragon and starts the routine that fires,
 * and ReturnPool hands the node back to SpawnTower.
 */
namespace Lanternhold.Gameplay;

/// <summary>A little dragon that hovers by a mage tower. Unmirrored, its object faces left.</summary>
public sealed class MiniDragonController : CustomMonoBehaviour
{
    public const string PoolName = "MiniDragon";
    public const float Scale = 0.5f;

    private TowerModel towerModel = null!;
    private int magicDamage;

    public required Animator animator { get; init; }
    public required Node gunPos { get; init; }
    public required Template Bullet { get; init; }

    /// <summary>Seconds from the tower's attack to the dragon's.</summary>
    public float delayTime { get; init; }

    public void Init(TowerModel towerModel, int damage)
    {
        (this.towerModel, magicDamage) = (towerModel, damage);
        SpawnBullet.Instance.InitExtendBullet(Bullet);
    }

    public void StartAttack(EnemyModel target)
    {
        // A target at x 5 and a dragon at x 3 give -0.5, which mirrors it to face right; an equal
        // x leaves it facing left.
        Node.LocalScale = Node.LocalScale with { X = target.Node.Position.X > Node.Position.X ? -Scale : Scale };
        StartRoutine(Spit(target));
    }

    public void PlayAttack() => animator.Play("Attack");

    public void ReturnPool() => SpawnTower.Instance.Push(Node);

    private IEnumerator<Wait> Spit(EnemyModel target)
    {
        yield return Wait.Seconds(delayTime);
        PlayAttack();
        var flame = SpawnBullet.Instance.GetBulletByName(Bullet.Name);
        // Read after the delay, so the shot leaves from where the mouth is now.
        flame.Node.Position = gunPos.Position;
        flame.InitFromTower(towerModel, new CommonAttackDamage(0, magicDamage, 0), target);
    }
}
