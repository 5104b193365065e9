namespace Lanternhold;

/// <summary>The names of the heroes and the texts of their skills.</summary>
public sealed class HeroDescription : Singleton<HeroDescription>
{
    private const string Missing = "_";

    private readonly NestedTable<HeroDes> listHeroDes = new();

    public void ClearData() => listHeroDes.Clear();

    public void SetHeroParameter(HeroDes hero) => listHeroDes.Insert(hero.id, hero.skillID, hero);

    public string GetHeroName(int heroId) => listHeroDes.Find(heroId, 0)?.name ?? Missing;

    public string GetHeroSkillName(int heroId, int skillID) => listHeroDes.Find(heroId, skillID)?.skillName ?? Missing;

    public string GetHeroSkillType(int heroId, int skillID) => listHeroDes.Find(heroId, skillID)?.skillType ?? Missing;

    /// <summary>A format whose {0} and {1} are the skill's preview numbers.</summary>
    public string GetHeroSkillDescription(int heroId, int skillID) => listHeroDes.Find(heroId, skillID)?.skillDescription ?? Missing;
}

/// <summary>The texts of one skill of a hero, with those of the hero.</summary>
public readonly record struct HeroDes(
    int id, string name, int skillID, string shortDescription, string fullDescription,
    string skillName, string skillType, string skillDescription, string skillUnlock);
