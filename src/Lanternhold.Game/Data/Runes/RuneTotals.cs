namespace Lanternhold;

/// <summary>Adds up what a hero's runes give, and shortens the hero's skill cooldowns by it.</summary>
public static class RuneTotals
{
    /// <summary>Each rune of a set brings half of the set's bonus.</summary>
    private const float SetShare = 0.5f;

    private const int MillisecondsPerSecond = 1000;

    public static bool IsMagicHero(int heroID) => heroID is HeroId.Starcaller or HeroId.Ironwing or HeroId.Firebird;

    /// <param name="row">The hero's own numbers, of which set bonuses are a share.</param>
    public static HeroRune Sum(int heroID, Hero row, IEnumerable<ItemData> worn)
    {
        var totals = new HeroRune { id = heroID };
        foreach (var rune in worn)
        {
            var main = rune.currentStat[0];
            Add(totals, main.type, main.value, main.value);
            if (rune is { setActived: true, currentStat: [_, var setStat, ..] })
            {
                AddConjunto(totals, row, setStat);
            }
        }

        return totals;
    }

    /// <summary>Always starts from the table's own values, so doing it twice changes nothing.</summary>
    public static void SetSkillCooldown(int heroID, float percent)
    {
        for (int skill = 0; skill < HeroSkillParameter.SkillsPerHero; skill++)
        {
            foreach (var row in HeroSkillParameter.Instance.GetHeroSkillsParameter(heroID, skill).Rows.OfType<CooldownSkillParam>())
            {
                row.cooldown_time = GetPercent(row.cooldown_time_base, percent);
            }
        }
    }

    /// <summary>The cooldown, shortened by a percentage.</summary>
    public static float GetPercent(float cooldown, float percent) => cooldown + (cooldown * percent / -100);

    private static void AddConjunto(HeroRune totals, Hero row, Stat stat)
    {
        float share = stat.value * SetShare;
        float amount = stat.type switch
        {
            // The base is the physical attack even for heroes that have none.
            StatType.Attack => row.attack_physics_min * share / 100,
            StatType.AttackSpeed => share * (row.attack_cooldown / MillisecondsPerSecond) / 100,
            StatType.Defense => share * row.armor_physics / 100,
            StatType.DefenseMagic => share * row.armor_magic / 100,
            StatType.Health => share * row.health / 100,
            StatType.HealthRegen => share * row.health_regen / 100,
            _ => share,
        };
        Add(totals, stat.type, amount, row.attack_physics_max * share / 100);
    }

    /// <param name="highestAttack">What an attack stat adds to the upper end of the damage.</param>
    private static void Add(HeroRune totals, StatType type, float amount, float highestAttack)
    {
        if (type is >= StatType.Attack and <= StatType.SkillCooldown)
        {
            FieldOf(totals, type) += amount;
        }

        if (type == StatType.Attack)
        {
            (IsMagicHero(totals.id) ? ref totals.attack_magic_max : ref totals.attack_physics_max) += highestAttack;
        }
    }

    private static ref float FieldOf(HeroRune totals, StatType type)
    {
        switch (type)
        {
            case StatType.AttackSpeed: return ref totals.attack_cooldown;
            case StatType.Defense: return ref totals.armor_physics;
            case StatType.DefenseMagic: return ref totals.armor_magic;
            case StatType.Health: return ref totals.health;
            case StatType.HealthRegen: return ref totals.health_regen;
            case StatType.Critical: return ref totals.critical;
            case StatType.CriticalRate: return ref totals.critical_rate;
            case StatType.RespawnTime: return ref totals.respawn_time;
            case StatType.SkillCooldown: return ref totals.skill_cooldown;
            default: return ref IsMagicHero(totals.id) ? ref totals.attack_magic_min : ref totals.attack_physics_min;
        }
    }
}
