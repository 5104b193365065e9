/*
 * Shows health as a plain number, and compares the numbers of two neighbouring levels to find a
 * gain.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The hero's health.</summary>
public sealed class HeroInforItemHealth : HeroInformationItem
{
    protected override string Describe(int heroID, int level) => Table.GetHeroHealth(heroID, level).ToString();

    protected override bool RisesAt(int heroID, int level) => Table.GetHeroHealth(heroID, level) > Table.GetHeroHealth(heroID, level - 1);
}
