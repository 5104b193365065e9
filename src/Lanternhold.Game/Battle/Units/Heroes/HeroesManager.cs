namespace Lanternhold.Gameplay;

/// <summary>The battle's heroes, which of them or their skills the player has chosen, and the orders given to them.</summary>
/// <remarks>It lives exactly as long as the heroes do, so they need not remove their listeners.</remarks>
public sealed class HeroesManager : SingletonMonoBehaviour<HeroesManager>
{
    public const int NoHero = -1;

    // A hero's share of the experience varies by this many percent either way.
    private const int ExpSpread = 15;

    private readonly OrderedDictionary<int, HeroModel> listHeroes = [];

    public event Action<int>? onChooseHero;

    public event Action<int>? onUnChooseHero;

    public event Action<int, Vector2>? onHeroMoveToAssignedPosition;

    public event Action<int>? onChooseHeroSkill;

    public event Action<int>? onUnChooseHeroSkill;

    public event Action<int, Vector2>? onCastHeroSkillToAssignedPosition;

    public int HeroIDChoosing { get; private set; } = NoHero;

    /// <summary>The hero whose skill the next tap on the map casts.</summary>
    public int HeroSkillIDChoosing { get; private set; } = NoHero;

    /// <summary>The first hero registered under an id stays.</summary>
    public void AddToList(int heroID, HeroModel hero) => listHeroes.TryAdd(heroID, hero);

    public HeroModel? GetHero(int heroID) => listHeroes.GetValueOrDefault(heroID);

    public void ChooseHero(int heroID)
    {
        HeroIDChoosing = heroID;
        onChooseHero?.Invoke(heroID);
    }

    public void UnChooseHero(int heroID)
    {
        if (heroID != NoHero)
        {
            onUnChooseHero?.Invoke(heroID);
            HeroIDChoosing = NoHero;
        }
    }

    public void MoveHeroToAssignedPosition(int heroID, Vector2 point)
    {
        GetHero(heroID)?.Send(StateInputType.UserAssignPosition, point.ToVector3());
        onHeroMoveToAssignedPosition?.Invoke(heroID, point);
    }

    public void ChooseHeroSkill(int heroID)
    {
        HeroSkillIDChoosing = heroID;
        onChooseHeroSkill?.Invoke(heroID);
    }

    public void UnChooseHeroSkill(int heroID)
    {
        onUnChooseHeroSkill?.Invoke(heroID);
        HeroSkillIDChoosing = NoHero;
    }

    public void CastHeroSkillToAssignedPosition(int heroID, Vector2 point) => onCastHeroSkillToAssignedPosition?.Invoke(heroID, point);

    /// <summary>Shares the battle's experience out among the heroes.</summary>
    public void CalculateExp()
    {
        foreach (var hero in listHeroes.Values)
        {
            var share = GameData.Instance.TotalExp / listHeroes.Count;
            hero.AddExp((int)(TableUnits.Fraction(Rng.Game.Range(100 - ExpSpread, 100 + ExpSpread)) * share));
        }
    }

    protected override void OnCreated()
    {
        if (Instance != this)
        {
            Node.Destroy();
        }
    }
}
