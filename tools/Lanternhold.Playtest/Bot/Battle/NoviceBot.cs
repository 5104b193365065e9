using Lanternhold.Gameplay;

namespace Lanternhold.Playtest;

/// <summary>
/// Plays the battle that is running as a newcomer does: four towers of the first kinds on the menu at the spots nearest
/// the entrance, then upgrades for the lowest of them and more towers on the next spots, never a branch or a skill; the heroes
/// sent to the front and their skills cast at the foremost enemy now and then. It calls the first wave and waits for the others.
/// </summary>
/// <param name="mostTowers">Builds no more towers than these; short of the first four, it upgrades none and saves its gold.</param>
/// <param name="castsSkills">Whether it casts the heroes' skills of its own accord, and not only when a lesson asks.</param>
public sealed class NoviceBot
{
    private const float ThinkingSeconds = 0.5f;
    private const float SecondsBetweenSkills = 15f;

    // Finding the spot, reading the menu and making up one's mind take a newcomer a while.
    private const float SecondsBetweenPurchases = 15f;

    private const int FirstTowers = 4;

    // A newcomer starts at the top of the menu and tries one of each of the next two.
    private static readonly int[] Kinds = [TowerId.Archer, TowerId.Barracks, TowerId.Archer, TowerId.Mage];

    private readonly GameSession game;
    private readonly int mostTowers;
    private readonly bool castsSkills;
    private readonly Hands hands;
    private readonly LessonRoad lessons;
    private readonly List<int> spots;
    private double nextSkill;
    private double nextPurchase;

    public NoviceBot(GameSession game, int mostTowers = int.MaxValue, bool castsSkills = true)
    {
        game.App.MakeCurrent();
        game.Until(() => !Loading.Instance.IsLoading && Battle.TotalWave > 0);
        this.game = game;
        this.mostTowers = mostTowers;
        this.castsSkills = castsSkills;
        hands = new Hands(game);
        lessons = new LessonRoad(game);
        spots = NearestToEntrance();
    }

    private static GameData Battle => GameData.Instance;

    private static IEnumerable<HeroModel> Heroes =>
        Battle.ListHeroesIdsSelected.Select(HeroesManager.Instance.GetHero).OfType<HeroModel>().Where(hero => hero.IsAlive);

    /// <summary>Plays until the battle is won or the last life is gone, doing as it is told while a lesson shows.</summary>
    /// <remarks>After the first battle's lessons, the hero stays where they sent it.</remarks>
    /// <exception cref="DriverException">The battle has stalled.</exception>
    public void Play()
    {
        if (!Battle.IsGameStart)
        {
            // Nothing comes before the first call, so the starting gold is all spent first.
            for (int purchase = 0; purchase < FirstTowers; purchase++)
            {
                SpendAll();
                game.Wait(SecondsBetweenPurchases);
            }

            SendHeroesForward();
            game.CallWave();
        }

        for (int turn = 0; !Battle.IsGameOver && Battle.CurrentHealth > 0; turn++)
        {
            if (turn * ThinkingSeconds > BattleBot.LongestBattle)
            {
                throw new DriverException($"Stalled in wave {Battle.CurrentWave}, {Battle.TotalEnemy} to go");
            }

            if (UIRootController.Instance.NewTowerInformationUIManager.NewTowerInforPanel is { isOpen: true } card)
            {
                hands.Click(card.Node.Descendants().FirstOrDefault(node => node.Name == "Continue"));
            }

            if (lessons.IsCoaching)
            {
                lessons.CastTheSkillWhenAsked();
            }

            SpendAll();
            if (castsSkills)
            {
                CastSkills();
            }
            game.Wait(ThinkingSeconds);
        }
    }

    /// <summary>Saves for the next of: the first towers, then an upgrade for the lowest tower, then a tower on the next spot.</summary>
    private void SpendAll()
    {
        var towers = Battle.ListActiveTower;
        if (towers.Count >= FirstTowers && towers.Where(CanRise).MinBy(tower => tower.Level) is { } lowest)
        {
            Buy(lowest.RegionID, "Upgrade", lowest.Id, lowest.Level + 1);
        }
        else if (towers.Count < mostTowers && spots.FirstOrDefault(spot => game.TowerOn(spot) is null, -1) is >= 0 and var free)
        {
            int kind = Kinds[towers.Count % Kinds.Length];
            Buy(free, TowerClicks.KindButtons[kind], kind, TowerTier.Built);
        }
    }

    private static bool CanRise(TowerModel tower) => tower.Level < Math.Min(TowerLevelCap.Of(tower.Id), TowerTier.LastNormal);

    private void Buy(int spot, string button, int kind, int level)
    {
        if (Time.Elapsed >= nextPurchase && level <= TowerLevelCap.Of(kind)
            && TowerParameter.Instance.GetTowerParameter(kind, level).price <= Battle.Money && hands.Order(spot, button))
        {
            nextPurchase = Time.Elapsed + SecondsBetweenPurchases;
        }
    }

    private void SendHeroesForward()
    {
        var first = spots.Take(FirstTowers).Select(spot => game.SpotPosition(spot).XY()).ToList();
        var front = first.Aggregate(Vector2.Zero, (sum, point) => sum + point) / first.Count;
        var post = new Road(gate: 0).Points.MinBy(point => Vector2.Distance(point, front));
        foreach (var hero in Heroes)
        {
            hands.Order(hero.Portrait(), post);
        }
    }

    private void CastSkills()
    {
        if (Time.Elapsed < nextSkill || Scout.Enemies.Where(enemy => enemy is { IsAir: false, IsUnderground: false })
            .Where(enemy => Road.IsInView(enemy.Node.Position.XY())).MaxBy(Road.Behind) is not { } foremost)
        {
            return;
        }

        if (Heroes.FirstOrDefault(hero => hero.SkillButton().button.Enabled) is { } caster
            && hands.Order(caster.SkillButton(), foremost.Node.Position.XY()))
        {
            nextSkill = Time.Elapsed + SecondsBetweenSkills;
        }
    }

    /// <summary>The spots by their distance from where the first road comes into view.</summary>
    private static List<int> NearestToEntrance()
    {
        var entrance = new Road(gate: 0).Points[0];
        return [.. BuildRegionManager.Instance.listRegions
            .OrderBy(spot => Vector2.Distance(spot.Node.Position.XY(), entrance))
            .Select(spot => spot.regionID)];
    }
}
