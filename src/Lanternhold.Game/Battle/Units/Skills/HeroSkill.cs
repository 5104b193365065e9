namespace Lanternhold.Gameplay;

/// <summary>A hero's skill, with the row of its table for the points spent on it.</summary>
public abstract class HeroSkill<TRow>(int heroID, int skillID) : HeroSkillCommon
    where TRow : HeroSkillParam
{
    public int heroID { get; } = heroID;

    public int skillID { get; } = skillID;

    /// <summary>The hero's level.</summary>
    public int currentLevel { get; private set; }

    public int currentSkillLevel { get; private set; }

    /// <summary>Read afresh at each set-up, before the skill's own hooks run.</summary>
    public TRow Row { get; private set; } = null!;

    /// <summary>In seconds, shortened by runes; 0 where the table has none.</summary>
    protected virtual float cooldownTime => Row is CooldownSkillParam row ? Seconds(row.cooldown_time) : 0;

    public sealed override void Init(HeroModel heroModel)
    {
        currentLevel = ReadWriteDataHero.Instance.GetCurrentHeroLevel(heroID);
        currentSkillLevel = HeroParameter.Instance.GetSkillPoint(heroID, currentLevel, skillID);
        Row = HeroSkillParameter.Instance.GetRow<TRow>(heroID, skillID, currentSkillLevel);
        base.Init(heroModel);
    }
}
