namespace Lanternhold;

/// <summary>The hero table: every hero's numbers at every level, the sums of their runes, and their pets' numbers.</summary>
public sealed class HeroParameter : Singleton<HeroParameter>
{
    private const string Missing = "_";

    private readonly NestedTable<Hero> listHero = new();
    private readonly Dictionary<int, HeroRune> listHeroRune = [];

    public void SetHeroParameter(Hero hero) => listHero.Replace(hero.id, hero.level, hero);

    /// <summary>The row, or an all-zero one for a hero or level the table lacks.</summary>
    public Hero GetHeroParameter(int id, int level) => CheckParameter(id, level) ? listHero[id, level] : new Hero { name = "" };

    public bool CheckParameter(int id, int level) => listHero.Holds(id, level);

    public int GetNumberOfHero() => listHero.Count;

    public int GetNumberOfLevel() => listHero.LevelCount;

    public List<int> GetListHeroID() => [.. Enumerable.Range(0, listHero.Count)];

    public List<int> GetListPetID() => GetListHeroID().ConvertAll(GetPetID);

    public int GetPetID(int heroID) => heroID + HeroId.PetOffset;

    public string GetHeroName(int heroId) => listHero.Find(heroId, 0)?.name ?? Missing;

    public int GetHeroHealth(int heroId, int heroLevel) => GetHeroParameter(heroId, heroLevel).health;

    public int GetHeroAttackCooldown(int heroId, int heroLevel) => GetHeroParameter(heroId, heroLevel).attack_cooldown;

    public int GetHeroAttackRange(int heroId, int heroLevel) => GetHeroParameter(heroId, heroLevel).attack_range_max;

    public int GetHeroPhysicsArmor(int heroId, int heroLevel) => GetHeroParameter(heroId, heroLevel).armor_physics;

    public bool IsPhysicsAttack(int heroId) => GetHeroParameter(heroId, 0).attack_physics_min > 0;

    public bool IsMagicAttack(int heroId) => GetHeroParameter(heroId, 0).attack_magic_min > 0;

    public bool CanAttackAir(int heroId) => GetHeroParameter(heroId, 0).canAttackAir == 1;

    public float GetHeroDamageMax(int heroId, int heroLevel) => Damage(heroId, heroLevel).Max;

    /// <summary>The basic attack's damage for display, as in "12 - 20".</summary>
    public string GetHeroDamageRange(int heroId, int heroLevel)
    {
        var (min, max) = Damage(heroId, heroLevel);
        return listHero.Holds(heroId) ? $"{min} - {max}" : Missing;
    }

    /// <summary>The total experience at which the level ends.</summary>
    public int GetEXPForCurrentLevel(int heroId, int heroLevel) => GetHeroParameter(heroId, heroLevel).exp_per_level;

    /// <summary>The experience between the start of the level and its end.</summary>
    public int GetEXPForNextLevel(int heroId, int heroLevel) =>
        GetEXPForCurrentLevel(heroId, heroLevel) - GetEXPForCurrentLevel(heroId, heroLevel - 1);

    /// <summary>The level of a skill in this game mode: as trained, except that a daily trial's heroes have mastered everything.</summary>
    public int GetSkillPoint(int heroId, int heroLevel, int skillId) => ModeManager.Instance.gameMode switch
    {
        GameMode.DailyTrialMode => ReadWriteDataHero.maxSkillLevel,
        GameMode.CampaignMode or GameMode.TournamentMode when listHero.Holds(heroId) =>
            ReadWriteDataHero.Instance.GetSkillPoint(heroId, skillId),
        _ => -1,
    };

    public int GetTotalSkillPoint(int heroID, int heroLevel) =>
        Enumerable.Range(0, heroLevel + 1).Sum(level => GetHeroParameter(heroID, level).skillPointBonus);

    /// <summary>
    /// Makes these the hero's rune bonuses. A record already stored is brought up to date in place, so that whoever holds it
    /// sees the change.
    /// </summary>
    public void SetHeroRuneParameter(HeroRune runes)
    {
        if (!listHeroRune.TryAdd(runes.id, runes))
        {
            listHeroRune[runes.id].CopyStatsFrom(runes);
        }
    }

    public HeroRune GetHeroRuneStats(int id) => listHeroRune.GetValueOrDefault(id) ?? new HeroRune();

    /// <summary>A pet as a hero's row. It returns sooner for its owner's runes and the player's VIP level.</summary>
    public Hero GetPetParameter(PetConfigData pet) => new()
    {
        id = GetPetID(pet.id),
        name = pet.petname,
        level = 1,
        respawn_time =
            pet.respawn_time - GetHeroRuneStats(pet.id).respawn_time - ReadWriteDataPlayerCurrency.Instance.GetVipReduceSpawnCooldown(),
        health = pet.health,
        health_regen = pet.health_regen,
        health_regen_cooldown = pet.health_regen_cooldown,
        armor_physics = pet.armor_physics,
        armor_magic = pet.armor_magic,
        attack_physics_min = pet.atk_physics_min,
        attack_physics_max = pet.atk_physics_max,
        attack_magic_min = pet.atk_magic_min,
        attack_magic_max = pet.atk_magic_max,
        attack_cooldown = pet.atk_cooldown,
        attack_range_min = pet.atk_range_min,
        attack_range_average = pet.atk_range_avg,
        attack_range_max = pet.atk_range_max,
        speed = pet.speed,
        canAttackAir = pet.can_attack_air,
    };

    private (float Min, float Max) Damage(int heroId, int heroLevel)
    {
        var hero = GetHeroParameter(heroId, heroLevel);
        return IsPhysicsAttack(heroId)
            ? (hero.attack_physics_min, hero.attack_physics_max)
            : (hero.attack_magic_min, hero.attack_magic_max);
    }
}
