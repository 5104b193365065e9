namespace Lanternhold.Gameplay;

/// <summary>The Starcaller calls a beam of the sun down on the strongest flyer on screen, or else on the oldest enemy there.</summary>
public sealed class Hero3Skill3() : StarcallerSpell<Hero3Skill3Param>(3, HeroAnimationController.animPassiveSkill_2)
{
    // The height that the beam comes from.
    private const float offsetHigh = 6;

    /// <summary>Pooled under <see cref="Hero3Skill3SunStrike.PoolName"/>.</summary>
    public required Template sunStrike { get; init; }

    /// <summary>Wherever the pick is, near the hero or not.</summary>
    public void CastSunStrike()
    {
        if (GameData.Instance.getEnemyWithHighestHealth(isFlyEnemy: true, isUndergroundEnemy: false) is { } enemy)
        {
            var strike = SpawnBullet.Instance.GetHero3Skill3SunStrike();
            var point = enemy.Node.Position;
            strike.Node.Position = point;
            strike.Init(Row.physics_damage, Row.magic_damage, WorldUnits(Row.skill_range), Seconds(Row.time_step), offsetHigh - point.Y);
        }
    }

    protected override void OnUnlocked() => SpawnBullet.Instance.InitExtendBullet(sunStrike);

    protected override void Land() => CastSunStrike();
}
