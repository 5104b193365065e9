/*
 * Drops blades for show around the place where the target stood at the cast, then hits each enemy
 * found there once, with damage and an armour debuff. The base class decides when to cast; Rain
 * does the rest over time.
 */
namespace Lanternhold.Gameplay;

/// <summary>Ironwing brings down a rain of steel on its target's spot, which lowers the armour of the enemies there.</summary>
public sealed class Hero10Skill1() : IronwingPassiveSkill<Hero10Skill1Param>(1, firstReadyShare: 0.7f)
{
    private const float FirstFall = 0.3f;
    private const float BetweenFalls = 0.12f;
    private const float SteelTime = 0.8f;
    private const float AnimationShare = 2.5f;

    /// <summary>The effect of one falling blade.</summary>
    public required string steelEffect { get; init; }

    public float delayDealdam { get; init; } = 0.3f;

    public int numOfSteelProj { get; init; } = 5;

    /// <summary>In world units.</summary>
    public float skillRange => WorldUnits(Row.skill_range);

    protected override void CastSkill(EnemyModel target) => StartRoutine(Rain(target.Node.Position));

    private IEnumerator<Wait> Rain(Vector3 spot)
    {
        // delayDealdam sets only the animation's length here, 0.3 * 2.5 = 0.75 seconds by default;
        // the damage waits for the falls below.
        Perform(HeroAnimationController.animPassiveSkill_0, delayDealdam * AnimationShare, delayDealdam * AnimationShare);
        yield return Wait.Seconds(FirstFall);
        ShowAt(steelEffect, SteelTime, spot);
        // Starts at 1 because the first blade has already fallen on the spot itself. With 5 blades
        // the damage comes after 0.3 + 4 * 0.12 = 0.78 seconds.
        for (var i = 1; i < numOfSteelProj; i++)
        {
            ShowAt(steelEffect, SteelTime, spot + (Rng.Game.InsideUnitCircle() * skillRange).ToVector3());
            yield return Wait.Seconds(BetweenFalls);
            CameraController.Instance.ShakeNormal();
        }

        var weaken = new EffectAttack(BuffKey.DefDown, debuffChance: 100, Row.def_down_percent, Seconds(Row.def_down_duration), DamageFXType.DefDown);
        foreach (var enemy in GroundEnemiesAround(spot, skillRange))
        {
            enemy.ProcessDamage(DamageType.Magic, new CommonAttackDamage(0, Row.magic_damage, skillRange), weaken);
        }
    }
}
