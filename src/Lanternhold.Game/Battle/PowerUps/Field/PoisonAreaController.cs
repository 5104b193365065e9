/*
 * Init sets the damage and starts the base class's life cycle, which calls GetReady once the cloud
 * has appeared, Tick once a period, and EndOfLifeTime at the end. Ticks renew a burning effect on
 * the enemies in range, while a separate routine reveals the decorations.
 */
namespace Lanternhold.Gameplay;

/// <summary>A cloud that poisons the enemies in it, on the ground and in the air.</summary>
public sealed class PoisonAreaController : FieldObjectController
{
    private static readonly TargetType Victims = new(isGround: true, isUnderGround: false, isAir: true, isTunnel: false);

    private int burnDamage;

    /// <summary>Shown one by one as the cloud spreads.</summary>
    public required IReadOnlyList<Node> decorations { get; init; }

    public required float delayTimeCreateDecoration { get; init; }

    /// <param name="damage">For each second.</param>
    public void Init(float radius, float activationTime, int damage)
    {
        burnDamage = damage;
        Begin(radius, activationTime);
    }

    protected override void GetReady()
    {
        base.GetReady();
        StartRoutine(ShowDecorations());
    }

    protected override void Tick()
    {
        foreach (var enemy in GameTools.GetListEnemiesInRange(Node, new CommonAttackDamage(Victims, aoeRange)))
        {
            // Lasting one frame more than the period, the effect bridges the wait for the next
            // tick on an enemy that stays inside.
            enemy.ProcessEffect(BuffKey.Burning, burnDamage, trackingDuration + Time.Delta, DamageFXType.Poison1);
        }
    }

    protected override void EndOfLifeTime()
    {
        base.EndOfLifeTime();
        // The reveal may still be running, and would switch more decorations on after the loop
        // below has hidden them.
        StopRoutines();
        foreach (var decoration in decorations)
        {
            decoration.SetActive(false);
        }
    }

    private IEnumerator<Wait> ShowDecorations()
    {
        foreach (var decoration in decorations)
        {
            decoration.SetActive(true);
            yield return Wait.Seconds(delayTimeCreateDecoration);
        }
    }
}
