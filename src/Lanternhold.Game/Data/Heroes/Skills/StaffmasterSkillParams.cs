/*
 * Defines the level rows of hero 0's four skills and a table for each. Skills 1 to 3 derive
 * directly from HeroSkillParam, so they have no cooldown and their tables need no "cooldown_time"
 * column. The numbers shown in the hero camp are gathered from Previews as rows are added, not
 * when they are asked for.
 */
namespace Lanternhold;

/// <summary>Staffmaster: clones at a chosen point.</summary>
public sealed class Hero0Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int number_clone { get; } = row.Int("number_clone");
    public int parameter_Scale { get; } = row.Int("parameter_scale");
    public int duration { get; } = row.Int("duration");

    /// <summary>
    /// Two entries make GetNumberOfMainParam return 2 for this skill: the clone count comes from
    /// mainParam0 and the scale from mainParam1.
    /// </summary>
    public override float[] Previews => [number_clone, parameter_Scale];
}

/// <summary>Staffmaster: a chance at each attack to slam the enemies around him.</summary>
public sealed class Hero0Skill1Param(CsvRow row) : HeroSkillParam(row)
{
    public int damage { get; } = row.Int("damage");
    public int duration { get; } = row.Int("duration");
    public int change_percent { get; } = row.Int("change_percent");
    public int aoeRange { get; } = row.Int("aoe_range");

    public override float[] Previews => [damage];
}

/// <summary>Staffmaster: armour of both kinds.</summary>
public sealed class Hero0Skill2Param(CsvRow row) : HeroSkillParam(row)
{
    public int armor { get; } = row.Int("armor");

    public override float[] Previews => [armor];
}

/// <summary>Staffmaster: armour for each enemy near him.</summary>
public sealed class Hero0Skill3Param(CsvRow row) : HeroSkillParam(row)
{
    public int skill_range { get; } = row.Int("skill_range");
    public int armor_per_unit { get; } = row.Int("armor_per_unit");
    public int armor_max { get; } = row.Int("armor_max");

    /// <summary>
    /// The figure shown is the armour for one enemy; armor_max is not part of the preview.
    /// </summary>
    public override float[] Previews => [armor_per_unit];
}

public sealed class HeroSkillParameter_0_0() : HeroSkillTable<Hero0Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_0_1() : HeroSkillTable<Hero0Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_0_2() : HeroSkillTable<Hero0Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_0_3() : HeroSkillTable<Hero0Skill3Param>(row => new(row));
