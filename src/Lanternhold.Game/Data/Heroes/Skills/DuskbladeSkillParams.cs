namespace Lanternhold;

/// <summary>Duskblade: a leap to a chosen point and a flurry there.</summary>
public sealed class Hero7Skill0Param(CsvRow row) : ActiveSkillParam(row)
{
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int skill_range { get; } = row.Int("skill_range");

    public override float[] Previews => [physics_damage];
}

/// <summary>Duskblade: a jump back that leaves traps, at low health.</summary>
public sealed class Hero7Skill1Param(CsvRow row) : CooldownSkillParam(row)
{
    public int percent_health_activate { get; } = row.Int("percent_health_activate");
    public int amount_of_trap { get; } = row.Int("amount_of_trap");
    public int trap_life_time { get; } = row.Int("trap_life_time");
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int slow_percent { get; } = row.Int("slow_percent");
    public int slow_duration { get; } = row.Int("slow_duration");
    public int skill_range { get; } = row.Int("skill_range");

    public override float[] Previews => [percent_health_activate, slow_percent];
}

/// <summary>Duskblade: a ground break. It is cast when the roll is not below the chance.</summary>
public sealed class Hero7Skill2Param(CsvRow row) : CooldownSkillParam(row)
{
    public int chance_to_cast { get; } = row.Int("chance_to_cast");
    public int skill_range { get; } = row.Int("skill_range");
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");

    public override float[] Previews => [chance_to_cast, physics_damage];
}

/// <summary>Duskblade: a timed bomb. It is cast when the roll is not below the chance.</summary>
public sealed class Hero7Skill3Param(CsvRow row) : CooldownSkillParam(row)
{
    public int chance_to_cast { get; } = row.Int("chance_to_cast");
    public int physics_damage { get; } = row.Int("physics_damage");
    public int magic_damage { get; } = row.Int("magic_damage");
    public int skill_range { get; } = row.Int("skill_range");
    public int countdown_time { get; } = row.Int("countdown_time");

    public override float[] Previews => [physics_damage, countdown_time / 1000f];
}

public sealed class HeroSkillParameter_7_0() : HeroSkillTable<Hero7Skill0Param>(row => new(row));

public sealed class HeroSkillParameter_7_1() : HeroSkillTable<Hero7Skill1Param>(row => new(row));

public sealed class HeroSkillParameter_7_2() : HeroSkillTable<Hero7Skill2Param>(row => new(row));

public sealed class HeroSkillParameter_7_3() : HeroSkillTable<Hero7Skill3Param>(row => new(row));
