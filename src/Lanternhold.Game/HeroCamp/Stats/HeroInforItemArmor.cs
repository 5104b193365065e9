namespace Lanternhold.HeroCamp;

/// <summary>The hero's armour, in a word.</summary>
public sealed class HeroInforItemArmor : HeroInformationItem
{
    protected override string Describe(int heroID, int level) =>
        UnitAbilitiesRanking.Instance.GetArmorDescriptionByValue(Table.GetHeroPhysicsArmor(heroID, level));
}
