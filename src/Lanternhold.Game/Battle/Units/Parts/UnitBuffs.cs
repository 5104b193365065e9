/*
 * Applies percentage buffs to attack cooldowns and movement speed.
 */
namespace Lanternhold.Gameplay;

/// <summary>What the buffs that heroes and allies share come to.</summary>
internal static class UnitBuffs
{
    private const float MinCooldown = 0.1f;
    private const float MaxCooldown = 999;

    /// <summary>
    /// A 25 percent buff turns 2 seconds into 1.5; the limits keep the result above 0.
    /// </summary>
    public static float HastenedCooldown(this BuffsHolder buffs, float seconds) =>
        Math.Clamp(seconds - buffs.GetBuffsValue(BuffKey.IncreaseAttackSpeed) * seconds / 100, MinCooldown, MaxCooldown);

    /// <summary>
    /// The gain is cut to whole units: 90 with 15 percent gains 13, not 13.5.
    /// </summary>
    public static float HastenedSpeed(this BuffsHolder buffs, float speed) =>
        speed + (int)(buffs.GetBuffsValue(BuffKey.IncreaseMovementSpeed) * speed / 100);
}
