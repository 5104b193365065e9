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

    private readonly List<EnemyData> mix = [];
    private int nextInMix;

    /// <param name="spread">Where the first crowd stands: up to this share of the way to the exit, as if it had been coming a while.</param>
    /// <param name="beforeBuilding">Runs once the battle has loaded, as a player looks at the field before building.</param>
    public BusyBattle(GameSession game, int crowd, int mapId = LastMap, float spread = 0.7f, Action? beforeBuilding = null)
    {
        Crowd = crowd;
        Game = game;
        TrainTeam();
        Heroes = game.StartWithHeroes(mapId, Team);
        beforeBuilding?.Invoke();
        GameData.Instance.IsGameStart = true;
        BuildEverySpot();
        ReadMix();
        for (var i = 0; i < crowd; i++)
        {
            Spawn(spread * i / crowd);
        }
    }

    /// <summary>Three heroes whose skills and pets fill the field with effects.</summary>
    public static int[] Team { get; } = [HeroId.Starcaller, HeroId.Ironwing, HeroId.Firebird];

    public GameSession Game { get; }

    public HeroModel[] Heroes { get; }

    /// <summary>How many enemies <see cref="TopUp"/> keeps on the field.</summary>
    public int Crowd { get; }

    /// <summary>Gives the team their pets and every skill at its highest level.</summary>
    public static void TrainTeam()
    {
        var saves = ReadWriteDataHero.Instance;
        foreach (var heroId in Team)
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

    /// <summary>Between frames: new enemies at the gates for those that fell or got through, and the lives they took.</summary>
    public void TopUp()
    {
        GameData.Instance.CurrentHealth = Lives;
        for (var count = GameData.Instance.ListActiveEnemy.Count; count < Crowd; count++)
        {
            Spawn(0);
        }
    }

    private static void BuildEverySpot()
    {
        var spots = BuildRegionManager.Instance.listRegions.Count;
        for (var spot = 0; spot < spots; spot++)
        {
            var tower = SpawnTower.Instance.Build(spot % TowerId.Count, TowerTier.FirstBranch + spot / TowerId.Count % 2, spot);
            BuyEverySkill(tower);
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
            }
        }
    }

    private void Spawn(float share)
    {
        var row = mix[nextInMix++ % mix.Count];
        SpawnEnemy.Instance.SpawnAtGate(row.id, row.gate, share);
    }
}
