namespace Lanternhold;

/// <summary>The heroes the player owns, with each hero's level, experience, skills and pet.</summary>
public sealed class ReadWriteDataHero() : SaveStore<ReadWriteDataHero, HeroSerializeData>("/heroInfor.dat")
{
    public const int maxLevel = 9;

    /// <summary>The top level as the player reads it, counting from 1.</summary>
    public const int TopLevelAsShown = maxLevel + 1;
    public const int maxSkillLevel = 3;

    private const int SkillCount = 4;
    private const int RecordCount = 20;

    public event Action? OnSkillPointChangeEvent;

    public event Action? OnHeroLevelChangeEvent;

    public event Action? OnBuyNewHero;

    /// <summary>The trial lends its heroes fully grown, pets and all.</summary>
    private static bool InDailyTrial => ModeManager.Instance.gameMode == GameMode.DailyTrialMode;

    public int GetCurrentHeroLevel(int heroID) => InDailyTrial ? maxLevel : Hero(heroID).level;

    public int GetCurrentHeroTotalExp(int heroID) => Hero(heroID).totalExp;

    /// <summary>The experience gained inside the current level.</summary>
    public int GetCurrentExp(int heroID)
    {
        int level = GetCurrentHeroLevel(heroID);
        return GetCurrentHeroTotalExp(heroID) - (level > 0 ? Threshold(heroID, level - 1) : 0);
    }

    public int GetExpToLevelUp(int heroID) => Threshold(heroID, GetCurrentHeroLevel(heroID)) - GetCurrentHeroTotalExp(heroID);

    public bool IsReachMaxLevel(int heroID)
    {
        if (GetCurrentHeroLevel(heroID) < maxLevel)
        {
            return false;
        }

        Log.Info("Hero đã max level!");
        return true;
    }

    public void AddExp(int heroID, int amountEXP)
    {
        if (IsReachMaxLevel(heroID))
        {
            return;
        }

        var hero = Hero(heroID);
        int ceiling = Threshold(heroID, maxLevel);
        hero.totalExp = Added(hero.totalExp, amountEXP);
        if (hero.totalExp >= ceiling)
        {
            Log.Info("Hero đã đạt max level");
            hero.totalExp = ceiling;
        }

        if (amountEXP >= ceiling)
        {
            Log.Info("Hero nhận được nhiều exp quá max level luôn rồi");
        }

        hero.level = LevelAt(heroID, hero.totalExp);
        SaveAll();
    }

    public void LevelUp(int heroID)
    {
        if (IsReachMaxLevel(heroID))
        {
            return;
        }

        int missing = GetExpToLevelUp(heroID);
        Log.Info($"Current exp = {GetCurrentHeroTotalExp(heroID)}");
        Log.Info($"Exp level tiep theo = {Threshold(heroID, GetCurrentHeroLevel(heroID))}");
        Log.Info($"Exp can thiet de len level = {missing}");
        AddExp(heroID, missing);
    }

    /// <summary>Levels up <paramref name="heroLevel"/> times: it is a count, not a level to stop at.</summary>
    public void LevelUpTo(int heroID, int heroLevel)
    {
        for (int i = 0; i < heroLevel; i++)
        {
            LevelUp(heroID);
        }
    }

    public void OnLevelChange(bool isDispatchEventChange)
    {
        if (isDispatchEventChange)
        {
            OnHeroLevelChangeEvent?.Invoke();
        }
    }

    public int GetHeroOwnedAmount() => Record.listHeroOwned.Count;

    public List<int> GetListHeroIDOwned() => Record.listHeroOwned;

    /// <summary>The heroes still to be had. The Sapper is never on offer.</summary>
    public List<int> GetListHeroIDNotOwned() =>
        [.. HeroParameter.Instance.GetListHeroID().Where(id => id != HeroId.Sapper && !IsHeroOwned(id))];

    public bool IsHeroOwned(int heroID) => Record.listHeroOwned.Contains(heroID);

    /// <summary>Whether any of these heroes is owned.</summary>
    public bool IsHeroOwned(IEnumerable<int> listHeroID) => listHeroID.Any(IsHeroOwned);

    /// <summary>Adds a hero to the roster. Callers check first that the hero is not there already.</summary>
    public void UnlockHero(int heroID)
    {
        Record.listHeroOwned.Add(heroID);
        SaveAll();
        Log.Info($"Unlock Hero {heroID}");
        OnBuyNewHero?.Invoke();
    }

    public int GetSkillPoint(int heroID, int skillID) => Skills(heroID)[skillID];

    public bool IsMaxSkill(int heroID, int skillID) => GetSkillPoint(heroID, skillID) == maxSkillLevel;

    public int GetUsedSkillPoint(int heroID) => Skills(heroID).Sum();

    public int GetTotalSkillPoint(int heroID, int heroLevel) => HeroParameter.Instance.GetTotalSkillPoint(heroID, heroLevel);

    /// <summary>The points the hero has not spent yet.</summary>
    public int GetCurrentSkillPoint(int heroID) => GetTotalSkillPoint(heroID, GetCurrentHeroLevel(heroID)) - GetUsedSkillPoint(heroID);

    public void IncreaseSkillLevel(int heroID, int skillID)
    {
        Skills(heroID)[skillID]++;
        SaveAll();
    }

    public void ResetSkillPoint(int heroID)
    {
        StartingSkills().CopyTo(Skills(heroID), 0);
        SaveAll();
    }

    public void OnSkillPointChange(bool isDispatchEventChange)
    {
        if (isDispatchEventChange)
        {
            OnSkillPointChangeEvent?.Invoke();
        }
    }

    public bool IsPetAvailable(int petID) => true;

    public bool IsPetUnlocked(int heroID) => InDailyTrial || Hero(heroID).havePet;

    public List<int> GetListHeroIDOwnPet() => Record.listHeroOwned.FindAll(IsPetUnlocked);

    public int GetHeroOwnPetAmount() => GetListHeroIDOwnPet().Count;

    public void UnlockPet(int heroID)
    {
        Hero(heroID).havePet = true;
        SaveAll();
    }

    /// <summary>Takes over the heroes that the backup lists; the others keep their progress and stay owned.</summary>
    public void RestoreDataFromCloud(UserData_Hero restoredData)
    {
        foreach (var hero in restoredData.listHeroData ?? [])
        {
            int[] skills = [.. (hero.skillUpgraded ?? []).Take(SkillCount)];
            Record.listHeroesData[hero.id] = new HeroData
            {
                level = hero.level,
                totalExp = hero.exp,
                havePet = hero.ownedPet,
                skillPoints = [.. skills, .. StartingSkills()[skills.Length..]],
            };

            if (hero.isOwned && !IsHeroOwned(hero.id))
            {
                Record.listHeroOwned.Add(hero.id);
            }
        }

        SaveRestored();
    }

    protected override HeroSerializeData NewRecord() => new()
    {
        listHeroesData = Enumerable.Range(0, RecordCount).ToDictionary(id => id, _ => new HeroData { skillPoints = StartingSkills() }),
        listHeroOwned = [HeroId.Shieldbearer],
    };

    /// <summary>Every hero's record must be there, with four skills or none; which skill a shorter list lacks is not plain.</summary>
    protected override bool Mend(HeroSerializeData record, Mends mends)
    {
        bool isWhole = Enumerable.Range(0, RecordCount)
            .All(id => record.listHeroesData.GetValueOrDefault(id) is { skillPoints: null or { Length: SkillCount } });
        if (!isWhole)
        {
            return false;
        }

        for (int id = 0; id < RecordCount; id++)
        {
            var hero = record.listHeroesData[id];
            string of = $"hero {id}";
            int savedLevel = hero.level;
            mends.Clamp(ref hero.level, 0, maxLevel, of);
            mends.Amount(ref hero.totalExp, of);
            KeepWithinLevel(id, hero, mends);
            for (int skill = 0; skill < (hero.skillPoints?.Length ?? 0); skill++)
            {
                mends.Clamp(ref hero.skillPoints![skill], 0, maxSkillLevel, of, name: $"skill {skill}");
            }

            // A level brought into range takes back the points spent beyond what it gives, as the free reset in the camp would.
            bool isLevelMended = hero.level != savedLevel;
            if (isLevelMended && hero.skillPoints?.Sum() > HeroParameter.Instance.GetTotalSkillPoint(id, hero.level))
            {
                mends.Note($"the skills of hero {id} held more points than level {hero.level} gives, and were reset");
                hero.skillPoints = StartingSkills();
            }
        }

        mends.KeepKnown(record.listHeroOwned, 0, HeroId.Count - 1);
        var repeated = record.listHeroOwned.Where((heroID, i) => record.listHeroOwned.IndexOf(heroID) < i).ToList();
        if (repeated.Count > 0)
        {
            mends.Note($"listHeroOwned named {string.Join(", ", repeated)} more than once");
            record.listHeroOwned = [.. record.listHeroOwned.Distinct()];
        }

        return true;
    }

    private static int[] StartingSkills() => [1, 0, 0, 0];

    /// <summary>
    /// Experience that the hero's level cannot hold, as after a level was brought into range, starts that level over, or at the
    /// top level stops at its end: otherwise the bar would show it wrongly and the next battle would raise the level at once.
    /// </summary>
    private static void KeepWithinLevel(int heroID, HeroData hero, Mends mends)
    {
        var table = HeroParameter.Instance;
        if (table.GetNumberOfHero() == 0)
        {
            // The stores are read before the tables, and the spans of the levels are in the hero table.
            ReadDataHero.ReadHeroParameter();
        }

        if (!table.CheckParameter(heroID, maxLevel))
        {
            return;
        }

        int start = hero.level > 0 ? Threshold(heroID, hero.level - 1) : 0;
        int end = hero.level < maxLevel ? Threshold(heroID, hero.level) - 1 : Threshold(heroID, maxLevel);
        if (hero.totalExp < start || hero.totalExp > end)
        {
            int mended = hero.level == maxLevel ? Math.Clamp(hero.totalExp, start, end) : start;
            mends.Note($"totalExp of hero {heroID} was {hero.totalExp}, outside level {hero.level}, and is now {mended}");
            hero.totalExp = mended;
        }
    }

    /// <summary>The total experience at which a level is left behind.</summary>
    private static int Threshold(int heroID, int level) => HeroParameter.Instance.GetEXPForCurrentLevel(heroID, level);

    private static int LevelAt(int heroID, int totalExp)
    {
        int level = 0;
        while (level < maxLevel && totalExp >= Threshold(heroID, level))
        {
            level++;
        }

        return level;
    }

    private HeroData Hero(int heroID) => Record.listHeroesData[heroID];

    private int[] Skills(int heroID)
    {
        if (Hero(heroID).skillPoints is null)
        {
            // A save from before skills could be trained has none for any hero.
            foreach (var hero in Record.listHeroesData.Values)
            {
                hero.skillPoints = StartingSkills();
            }

            SaveAll();
        }

        return Hero(heroID).skillPoints!;
    }
}
