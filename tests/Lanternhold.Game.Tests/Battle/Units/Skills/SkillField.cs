namespace Lanternhold.Tests.Battle.Units;

/// <summary>A real battle with one hero alone on the road, in which a skill is tried.</summary>
internal sealed class SkillField
{
    private const int Map = 1;
    private const int DummyHealth = 100_000;

    public SkillField(GameSession game, int heroId, params int[] masteredSlots)
    {
        Game = game;
        Hero = game.StartWithHero(heroId, Map, masteredSlots);
        Hero.Place(game.RoadPoint(0.5f));
        Target = game.RoadPoint(0.3f);
    }

    public GameSession Game { get; }

    public HeroModel Hero { get; }

    /// <summary>A point of the road beyond the reach of the hero's basic attack.</summary>
    public Vector3 Target { get; }

    /// <summary>The dummies, in the order in which they were put down.</summary>
    public List<EnemyModel> Foes { get; } = [];

    public List<AllyModel> Allies => [.. GameData.Instance.ListActiveAlly.OfType<AllyModel>()];

    /// <summary>Casts the hero's skill at <see cref="Target"/>, by pointer.</summary>
    public void Cast() => Game.CastSkill(Hero, Target);

    /// <summary>Puts down an enemy that stands still, strikes nobody and outlasts the trial.</summary>
    public EnemyModel Dummy(Vector3 point, int enemyId = EnemyId.Goblin)
    {
        var dummy = Game.SpawnDummy(enemyId, point.XY());
        dummy.HealthController.CurrentHealth = DummyHealth;
        Foes.Add(dummy);
        return dummy;
    }

    public EnemyModel DummyNearHero(float x, float y = 0, int enemyId = EnemyId.Goblin) =>
        Dummy(Hero.GetAssignedPosition() + new Vector3(x, y, 0), enemyId);

    /// <summary>The health that a dummy has lost.</summary>
    public float Harm(int foe = 0) => DummyHealth - Foes[foe].HealthController.CurrentHealth;
}
