/*
 * Heals the living allies within a radius as soon as it is set up, then goes back to the bullet
 * pool after a fixed time. Init must come after the node is placed, because it searches round the
 * node's position at once. Healing refills allyInRange and then heals from that list.
 */
namespace Lanternhold.Gameplay;

/// <summary>The Thornwarden's bloom: it heals the friendly units around it once, as it opens, and fades a little later.</summary>
public sealed class Hero5Skill0HealingBomb : CustomMonoBehaviour
{
    public const string PoolName = nameof(Hero5Skill0HealingBomb);

    private const float LifeTime = 3;
    private const float HealEffectTime = 1.5f;

    public int healAmount { get; private set; }

    public float skillRange { get; private set; }

    /// <summary>Those found at the last heal, alive or not.</summary>
    public List<CharacterModel> allyInRange { get; } = [];

    public void Init(int healAmount, float skillRange)
    {
        (this.healAmount, this.skillRange) = (healAmount, skillRange);
        Healing();
        CallAfter(LifeTime, ReturnPool);
    }

    public void Healing()
    {
        GetAlliesInRange();
        foreach (var unit in allyInRange)
        {
            if (unit.IsAlive)
            {
                HealingAlly(unit);
            }
        }
    }

    public void GetAlliesInRange()
    {
        allyInRange.Clear();
        foreach (var unit in GameData.Instance.ListActiveAlly)
        {
            // Squares are compared, so no root is needed, and the edge counts as inside: a range
            // of 2 takes in a squared distance of 4.
            if (GameData.SqrDistance(unit.Node.Position, Node.Position) <= skillRange * skillRange)
            {
                allyInRange.Add(unit);
            }
        }
    }

    public void HealingAlly(CharacterModel unit)
    {
        unit.IncreaseHealth(healAmount);
        SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_HEAL_0).Init(HealEffectTime, unit);
    }

    public void ReturnPool()
    {
        // Drops the timed return, so an early call does not push the node a second time.
        CancelCalls();
        SpawnBullet.Instance.Push(Node);
    }
}
