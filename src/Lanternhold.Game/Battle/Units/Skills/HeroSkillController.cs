namespace Lanternhold.Gameplay;

/// <summary>Holds the skills of a hero or pet and sets them up at each of its appearances.</summary>
public sealed class HeroSkillController : HeroController
{
    public const int ActiveSlot = 0;

    /// <summary>In slot order: the skill that the player casts, then the passive ones.</summary>
    public List<HeroSkillCommon> listHeroSkill { get; } = [];

    /// <summary>A skill without points is never set up.</summary>
    public void InitHeroSkills()
    {
        var level = ReadWriteDataHero.Instance.GetCurrentHeroLevel(heroModel.HeroID);
        foreach (var (slot, skill) in listHeroSkill.Index())
        {
            if (HeroParameter.Instance.GetSkillPoint(heroModel.HeroID, level, slot) > 0)
            {
                skill.Init(heroModel);
            }
        }
    }

    public void InitPetSkills() => listHeroSkill.ForEach(skill => skill.Init(heroModel));

    public HeroSkillCommon? GetSkill(int index) => listHeroSkill.ElementAtOrDefault(index);

    public float GetActiveSkillCooldownTime() => GetSkill(ActiveSlot)?.GetCooldownTime() ?? 0;

    public string GetActiveSkillUseType() => GetSkill(ActiveSlot)?.GetUseType() ?? "";

    public override void OnReturnPool() => listHeroSkill.ForEach(static skill => skill.OnHeroReturnPool());
}
