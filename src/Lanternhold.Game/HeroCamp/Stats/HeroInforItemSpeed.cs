namespace Lanternhold.HeroCamp;

/// <summary>How quickly the hero strikes, in a word.</summary>
public sealed class HeroInforItemSpeed : HeroInformationItem
{
    protected override string Describe(int heroID, int level) =>
        UnitAbilitiesRanking.Instance.GetAttackSpeedDescriptionByValue(Table.GetHeroAttackCooldown(heroID, level));
}
