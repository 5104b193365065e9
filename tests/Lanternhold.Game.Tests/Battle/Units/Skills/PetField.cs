namespace Lanternhold.Tests.Battle.Units;

/// <summary>A real battle with one hero on the road and, if the player owns it, the hero's pet beside it.</summary>
internal sealed class PetField
{
    private const int Map = 1;
    private const int DummyHealth = 100_000;

    public PetField(GameSession game, int ownerId, bool ownsPet)
    {
        Game = game;
        if (ownsPet)
        {
            ReadWriteDataHero.Instance.UnlockPet(ownerId);
        }

        Owner = game.StartWithHero(ownerId, Map);
        Owner.Place(game.RoadPoint(0.5f));
        game.Step(2);
        Pet = Owner.GetPet;
        Pet?.Place(Owner.Node.Position + new Vector3(0.4f, -0.3f, 0));
    }

    public GameSession Game { get; }

    public HeroModel Owner { get; }

    /// <summary>None unless the player owns it.</summary>
    public HeroModel? Pet { get; }

    /// <summary>The dummies, in the order in which they were put down.</summary>
    public List<EnemyModel> Foes { get; } = [];

    /// <summary>A number that a row notes while it sets the scene.</summary>
    public float Mark { get; set; }

    /// <summary>Puts down an enemy that stands still, strikes nobody and outlasts the trial.</summary>
    public EnemyModel Dummy(Vector3 point, int enemyId = EnemyId.Goblin)
    {
        var dummy = Game.SpawnDummy(enemyId, point.XY());
        dummy.HealthController.CurrentHealth = DummyHealth;
        Foes.Add(dummy);
        return dummy;
    }

    /// <summary>Beside the place where the pet, or the pet that the player does not own, keeps watch.</summary>
    public EnemyModel DummyNearPet(float x = 0.3f, float y = 0) => Dummy(Owner.Node.Position + new Vector3(0.4f + x, -0.3f + y, 0));

    /// <summary>The health that a dummy has lost.</summary>
    public float Harm(int foe = 0) => DummyHealth - Foes[foe].HealthController.CurrentHealth;

    /// <summary>Leaves the owner's blows, and the pet's, harmless, so that only a skill does harm.</summary>
    public void Disarm()
    {
        foreach (var unit in new[] { Owner, Pet })
        {
            if (unit != null)
            {
                var attack = unit.HeroAttackController;
                (attack.atkPhysicsMin, attack.atkPhysicsMax, attack.atkMagicMin, attack.atkMagicMax) = (0, 0, 0, 0);
            }
        }
    }
}
