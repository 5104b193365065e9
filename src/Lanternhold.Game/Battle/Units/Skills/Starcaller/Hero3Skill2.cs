namespace Lanternhold.Gameplay;

/// <summary>The Starcaller freezes the ground under his target: whoever steps on it is slowed and burnt with cold.</summary>
public sealed class Hero3Skill2() : StarcallerSpell<Hero3Skill2Param>(2, HeroAnimationController.animPassiveSkill_1)
{
    private const string buffKey = BuffKey.Slow;

    /// <summary>Pooled under <see cref="Hero3Skill2IceTrap.PoolName"/>.</summary>
    public required Template iceTrap { get; init; }

    /// <summary>Only while his target lives.</summary>
    public void CastIceTrap()
    {
        if (heroModel.LiveTarget is { } target)
        {
            var trap = SpawnBullet.Instance.GetHero3Skill2IceTrap();
            trap.Node.Position = target.Node.Position;
            trap.Init(Row.damage_burn, buffKey, Row.slow_percent, Seconds(Row.duration));
        }
    }

    protected override void OnUnlocked() => SpawnBullet.Instance.InitExtendBullet(iceTrap);

    protected override void Land() => CastIceTrap();
}
