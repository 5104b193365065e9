/*
 * Heals and speeds up the allies in range at each Cast, which the base class drives. The unlock
 * only shows the circle and starts the cooldown, so the first pulse comes later; the return to the
 * pool hides the circle.
 */
namespace Lanternhold.Gameplay;

/// <summary>Hearth Circle: heals and hastens the player's units around the tower, pulse by pulse.</summary>
public sealed class Tower3Ultimate0Skill1() : TimedTowerUltimate(TowerId.Mage, ultimateBranch: 0, skillID: 1)
{
    private const float EffectOverlap = 0.5f;

    private int hpGenerate;
    private int reloadDecrease;
    private float skillRange;

    public required Node magicCircle { get; init; }

    public override void OnReturnPool()
    {
        base.OnReturnPool();
        magicCircle.SetActive(false);
    }

    protected override void ReadParameter() =>
        (hpGenerate, reloadDecrease, skillRange, cooldownTime) = (Param(0), Param(1), Distance(2), Param(3));

    protected override void OnUnlocked()
    {
        magicCircle.SetActive(true);
        StartCooldown();
    }

    protected override void Cast()
    {
        StartCooldown();
        foreach (var unit in GameData.Instance.ListActiveAlly)
        {
            // Compares squares to spare a root: with a range of 3, a unit passes up to a squared
            // distance of 9.
            if (GameData.SqrDistance(Node, unit.Node) <= skillRange * skillRange)
            {
                Warm(unit);
            }
        }
    }

    private void Warm(CharacterModel unit)
    {
        if (unit.IsAlive)
        {
            unit.IncreaseHealth(hpGenerate);
            // Outlasts the cooldown by half a second, so the glow does not break between pulses.
            SpawnFX.Instance.GetEffect(SpawnFX.EFFECT_HEAL_1).Init(cooldownTime + EffectOverlap, unit);
        }

        // Lasts one cooldown, so a unit that leaves the circle loses its haste unless another
        // pulse reaches it.
        unit.BuffsHolder.AddBuff(BuffKey.IncreaseAttackSpeed, new Buff(isPositive: true, reloadDecrease, cooldownTime));
    }
}
