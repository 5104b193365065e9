namespace Lanternhold.Gameplay;

/// <summary>Keeps the pools of heroes and allies.</summary>
public sealed class SpawnAlly : Spawner<SpawnAlly>
{
    /// <summary>The battle's heroes by id.</summary>
    public Dictionary<int, HeroModel> ListActiveHero { get; } = [];

    /// <summary>The player's choice, except in the daily trial, which lends its own heroes.</summary>
    public static List<int> BattleHeroIds => ModeManager.Instance.gameMode == GameMode.DailyTrialMode
        ? DailyTrialParameter.Instance.getListInputHeroesID(ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex())
        : GameData.Instance.ListHeroesIdsSelected;

    public void InitPoolHeroes()
    {
        foreach (var id in BattleHeroIds)
        {
            Register($"Heroes/hero_{id}");
        }
    }

    public void InitHeroesStartPosition()
    {
        foreach (var (slot, id) in BattleHeroIds.Index())
        {
            if (Get(id) is { } hero)
            {
                var start = HeroStartPositionManager.Instance.listStartPosition[slot];
                hero.Node.Position = start;
                hero.SetAssignedPosition(start);
                ListActiveHero.TryAdd(id, hero);
            }
        }
    }

    public HeroModel? Get(int heroId)
    {
        if (heroId < 0)
        {
            Log.Error("Input Id <0");
            return null;
        }

        return Pools.Take($"hero_{heroId}", Node, Vector3.Zero)?.Require<HeroModel>();
    }

    public void PushAlliesToPool(int towerID, int towerLevel, int allocateNumber) =>
        Register($"Allies/ally_{towerID}_{towerLevel}", allocateNumber);

    /// <summary>The ally is inactive: set it up, then activate it.</summary>
    public AllyModel Get(int id, int level) => TakeInactive($"ally_{id}_{level}").Require<AllyModel>();

    /// <summary>Opens the pool of an ally that a skill or a power-up summons, when it is set up rather than when it is used.</summary>
    /// <param name="allyId">One of <see cref="AllyId"/>.</param>
    public void InitSummon(int allyId) => PushAlliesToPool(allyId, allyId, 0);

    /// <summary>Puts a clone or a reinforcement on the field for a while.</summary>
    /// <param name="allyId">One of <see cref="AllyId"/>.</param>
    public AllyModel Summon(int allyId, Vector3 position, Hero hero, float parameterScale, float lifeTime)
    {
        InitSummon(allyId);
        var ally = Get(allyId, allyId);
        ally.Node.Position = position;
        ally.InitFromHero(hero, parameterScale, lifeTime);
        ally.Node.SetActive(true);
        return ally;
    }

    public float GetHeroSkillCooldownTime(int heroId) => ListActiveHero[heroId].HeroSkillController.GetActiveSkillCooldownTime();

    public string GetHeroSkillUseType(int heroId) => ListActiveHero[heroId].HeroSkillController.GetActiveSkillUseType();

    public void Push(AllyModel ally, float delayTime)
    {
        ally.Node.KillTweens();
        StartRoutine(PushAfter(ally.Node, delayTime));
    }

    public void Push(HeroModel hero)
    {
        hero.Node.KillTweens();
        Push(hero.Node);
    }

    public void RestoreHealthForAllAllies()
    {
        foreach (var unit in GameData.Instance.ListActiveAlly)
        {
            unit.RestoreHealth();
        }
    }
}
