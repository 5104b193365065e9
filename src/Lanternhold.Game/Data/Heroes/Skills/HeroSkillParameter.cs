namespace Lanternhold;

/// <summary>The tables of all hero skills, by hero and skill; skill 0 is the one the player casts.</summary>
public sealed class HeroSkillParameter : Singleton<HeroSkillParameter>
{
    public const int SkillsPerHero = 4;

    private readonly Dictionary<(int Hero, int Skill), HeroSkillParameterBasic> parameterDictionary = [];

    public void SetHeroSkillParameter(int heroID, int skillID, HeroSkillParameterBasic table) =>
        parameterDictionary[(heroID, skillID)] = table;

    public HeroSkillParameterBasic GetHeroSkillsParameter(int heroID, int skillID) => parameterDictionary[(heroID, skillID)];

    /// <summary>A skill's row at a trained level of 1 to 3.</summary>
    public TRow GetRow<TRow>(int heroID, int skillID, int trainedLevel)
        where TRow : HeroSkillParam => (TRow)GetHeroSkillsParameter(heroID, skillID).Rows[trainedLevel - 1];

    /// <summary>How many numbers the skill's description shows.</summary>
    public int GetNumberOfMainParam(int heroID, int skillID) =>
        Math.Sign(GetMainParams0(heroID, skillID).Count) + Math.Sign(GetMainParams1(heroID, skillID).Count);

    public List<float> GetMainParams0(int heroID, int skillID) => GetHeroSkillsParameter(heroID, skillID).mainParam0;

    public List<float> GetMainParams1(int heroID, int skillID) => GetHeroSkillsParameter(heroID, skillID).mainParam1;
}
