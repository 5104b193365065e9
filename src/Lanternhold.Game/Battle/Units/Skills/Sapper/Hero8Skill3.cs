namespace Lanternhold.Gameplay;

/// <summary>The Sapper's long barrel lends him a lasting bonus to range.</summary>
public sealed class Hero8Skill3() : HeroSkill<Hero8Skill3Param>(HeroId.Sapper, 3)
{
    private const float Delay = 1;
    private const float Lasting = 999_999;

    protected override void OnSetUp() => CallAfter(Delay, BuffAttackRange);

    public void BuffAttackRange() => BuffHero(BuffKey.BuffAttackRangeByPercentage, Row.attack_range_bonus_percentage, Lasting);
}
