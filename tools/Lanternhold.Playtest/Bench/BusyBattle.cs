using System.Diagnostics;
using Lanternhold.Gameplay;
using Lanternhold.Middle;

namespace Lanternhold.Playtest;

/// <summary>
/// A battle at full stretch, in the real scenes: every spot built up to an ultimate with every tower skill bought, three
/// trained heroes with their pets, and a crowd from the map's own waves that is topped up as the towers thin it.
/// </summary>
internal sealed class BusyBattle
{
    /// <summary>The last map: seventeen spots, three roads and a flight path.</summary>
    public const int LastMap = 28;

    private const int SkillSlots = 4;

    /// <summary>Lives enough that nothing the crowd does between two top-ups can end the battle.</summary>
    private const int Lives = 1_000_000;

    /// <summary>How many enemies come on in one frame of a paced battle, as a wave's do.</summary>
    private const int ArrivalsPerFrame = 4;

    private readonly List<EnemyData> mix = [];
    private readonly Queue<int> bosses = [];
    private readonly bool paced;
    private readonly float spread;
    private int nextInMix;
    private int spawned;
    private int built;

    /// <param name="spread">Where the first crowd stands: up to this share of the way to the exit, as if it had been coming a while.</param>
    /// <param name="team">The heroes; by default the first of <see cref="Teams"/>.</param>
    /// <param name="paced">
    /// Whether the towers go up one a frame, and the crowd and the map's bosses come on a few a frame, in <see cref="TopUp"/>
    /// when the frames are timed; otherwise the field is full before the first frame.
    /// </param>
    public BusyBattle(GameSession game, int crowd, int mapId = LastMap, float spread = 0.7f, int[]? team = null, bool paced = false)
    {
        Crowd = crowd;
        Game = game;
        this.spread = spread;
        this.paced = paced;
        team ??= Team;
        TrainTeam(team);
        Enter(game, mapId, team);
        game.Until(() => team.All(id => HeroesManager.Instance.GetHero(id) is not null));
        Heroes = [.. team.Select(id => HeroesManager.Instance.GetHero(id)!)];
        GameData.Instance.IsGameStart = true;
        ReadMix();
        if (!paced)
        {
            TopUp();
        }
    }

    /// <summary>Four teams that between them bring every hero, each with a skill and a pet that fill the field with effects.</summary>
    public static int[][] Teams { get; } =
    [
        [HeroId.Starcaller, HeroId.Ironwing, HeroId.Firebird],
        [HeroId.Staffmaster, HeroId.Stormbow, HeroId.Shieldbearer],
        [HeroId.Bulwark, HeroId.Thornwarden, HeroId.Skyhammer],
        [HeroId.Duskblade, HeroId.Sapper, HeroId.Totemist],
    ];

    public static int[] Team => Teams[0];

    public GameSession Game { get; }

    public HeroModel[] Heroes { get; }

    /// <summary>How many enemies <see cref="TopUp"/> keeps on the field.</summary>
    public int Crowd { get; }

    /// <summary>Gives the heroes their pets and every skill at its highest level.</summary>
    public static void TrainTeam(int[] team)
    {
        var saves = ReadWriteDataHero.Instance;
        foreach (var heroId in team)
        {
            saves.UnlockPet(heroId);
            for (var slot = 0; slot < SkillSlots; slot++)
            {
                while (!saves.IsMaxSkill(heroId, slot))
                {
                    saves.IncreaseSkillLevel(heroId, slot);
                }
            }
        }
    }

    /// <summary>
    /// From the world map into a campaign battle behind the loading doors, as the level-select popup goes, until they start to
    /// open; gives the seconds from the world map's hand-over until then.
    /// </summary>
    public static double Enter(GameSession game, int mapId, int[] team)
    {
        game.GoTo(SceneName.WorldMap);
        ModeManager.Instance.gameMode = GameMode.CampaignMode;
        var delivery = MiddleDelivery.Instance;
        delivery.MapIDSelected = mapId;
        delivery.BattleLevel = BattleLevel.Normal;
        delivery.ClearListHeroID();
        delivery.ListHeroesIdsSelected.AddRange(team);
        var opened = delivery.OpenSceneCount;
        var watch = Stopwatch.StartNew();
        Scenes.Load(GameApplication.GameplaySceneName);
        game.Until(() => MiddleDelivery.Instance.OpenSceneCount > opened, timeout: 60);
        var seconds = watch.Elapsed.TotalSeconds;
        UIRootController.Instance.NewTowerInformationUIManager.CustomCancelInvoke();
        return seconds;
    }

    /// <summary>The towers still to build, new enemies for those that fell or got through, and the lives they took.</summary>
    public void TopUp()
    {
        GameData.Instance.CurrentHealth = Lives;
        var spots = BuildRegionManager.Instance.listRegions.Count;
        var last = paced ? Math.Min(built + 1, spots) : spots;
        for (var spot = built; spot < last; spot++)
        {
            BuyEverySkill(SpawnTower.Instance.Build(spot % TowerId.Count, TowerTier.FirstBranch + spot / TowerId.Count % 2, spot));
            built++;
        }

        var arrivals = 0;
        if (bosses.TryDequeue(out var boss))
        {
            SpawnEnemy.Instance.SpawnAtGate(boss, gate: 0, spread / 2);
            arrivals++;
        }

        for (var count = GameData.Instance.ListActiveEnemy.Count; count < Crowd && (!paced || arrivals < ArrivalsPerFrame); count++)
        {
            Spawn(spawned < Crowd ? spread * spawned / Crowd : 0);
            arrivals++;
        }
    }

    private static void BuyEverySkill(TowerModel tower)
    {
        var skills = tower.towerUltimateController;
        for (var purchase = 0; purchase < skills.listTowerUltimate.Count * TowerSkillParameter.SkillLevels; purchase++)
        {
            skills.UnlockNextLevel(purchase % 2);
        }
    }

    private void ReadMix()
    {
        for (var wave = 0; GameData.Instance.GetListEnemyWithWave(wave) is { } rows; wave++)
        {
            foreach (var row in rows)
            {
                if (!EnemyParameterManager.Instance.IsBoss(row.id))
                {
                    mix.Add(row);
                }
                else if (paced && !bosses.Contains(row.id))
                {
                    bosses.Enqueue(row.id);
                }
            }
        }
    }

    private void Spawn(float share)
    {
        var row = mix[nextInMix++ % mix.Count];
        SpawnEnemy.Instance.SpawnAtGate(row.id, row.gate, share);
        spawned++;
    }
}
