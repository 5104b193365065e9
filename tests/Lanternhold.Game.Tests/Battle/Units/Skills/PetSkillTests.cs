namespace Lanternhold.Tests.Battle.Units;

/// <summary>Every pet, owned, has its effect in a real battle, and none without it.</summary>
public sealed class PetSkillTests
{
    private const float Stunned = 100;

    public static TheoryData<int> Owners => [.. Rows.Select(row => row.Owner)];

    private static PetRow[] Rows =>
    [
        // A quarter more on the Staffmaster's blows.
        new(HeroId.Staffmaster, Provoke: _ => { }, HasEffect: at => StrongerThanRow(at.Owner)),

        // The eagle carries a goblin off, which counts as one kill.
        new(HeroId.Stormbow, Provoke: CountAndDummy, HasEffect: at => !at.Foes[0].IsAlive && GameData.Instance.TotalEnemy == at.Mark - 1),

        // The hound leaps on a goblin and stuns it.
        new(HeroId.Shieldbearer, Provoke: at => at.DummyNearPet(), HasEffect: at => IsStunned(at.Foes[0])),

        // The moth's fireball harms a goblin that nothing else can.
        new(HeroId.Starcaller, Provoke: DisarmedBeside, HasEffect: at => at.Harm() >= 35),

        // Three tenths more on the Bulwark's blows.
        new(HeroId.Bulwark, Provoke: _ => { }, HasEffect: at => StrongerThanRow(at.Owner)),

        // The badger's bite stuns now and then, and the Thornwarden wears 15 points more armour.
        new(HeroId.Thornwarden, Provoke: at => at.DummyNearPet(), HasEffect: at =>
            IsStunned(at.Foes[0]) && at.Owner.HeroHealthController.CurrentPhysicsArmor >= at.Owner.HeroHealthController.OriginPhysicsArmor + 0.149f),

        // The ram's charge slows a goblin by 60 %.
        new(HeroId.Skyhammer, Provoke: at => at.DummyNearPet(), HasEffect: at => at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Slow) == 60),

        // The enemy that strikes the Duskblade turns on the fox.
        new(HeroId.Duskblade, Provoke: StruckByItsTarget, HasEffect: at => at.Pet != null && at.Foes[0].EnemyFindTargetController.Target == at.Pet),

        // The mole stuns the goblin that it fights.
        new(HeroId.Sapper, Provoke: at => at.DummyNearPet(), HasEffect: at => at.Foes[0].BuffsHolder.GetBuffsValue(BuffKey.Stun) == Stunned),

        // The toad's blob bursts on both goblins.
        new(HeroId.Totemist, Provoke: TwoDisarmedBeside, HasEffect: at => at.Harm(0) > 0 && at.Harm(1) > 0),

        // Once its first cooldown is over, the hatchling rains fire where an enemy gets through.
        new(HeroId.Ironwing, Provoke: EnemyThroughTheExit, HasEffect: at => at.Harm() > 0) { Seconds = 12 },

        // The wisp gives the wounded Firebird three tenths of his health back, far more than he heals himself.
        new(HeroId.Firebird, Provoke: Wound, HasEffect: at => at.Owner.GetCurHp() >= at.Mark + 0.3f * at.Owner.GetMaxHp() - 1) { Seconds = 8 },
    ];

    [Theory]
    [MemberData(nameof(Owners))]
    public void APetHasItsEffect(int owner)
    {
        var row = Rows.Single(row => row.Owner == owner);

        Assert.True(ComesAbout(row, ownsPet: true), "The pet had no effect.");
        Assert.False(ComesAbout(row, ownsPet: false), "The effect came about without the pet.");
    }

    private static bool ComesAbout(PetRow row, bool ownsPet)
    {
        using var game = new GameSession();
        var field = new PetField(game, row.Owner, ownsPet);
        Assert.Equal(ownsPet, field.Pet != null);
        row.Provoke(field);
        for (var time = 0f; time < row.Seconds; time += Driver.FrameSeconds)
        {
            if (row.HasEffect(field))
            {
                return true;
            }

            game.Step();
        }

        return false;
    }

    private static bool StrongerThanRow(HeroModel hero)
    {
        var attack = hero.HeroAttackController;
        return attack.atkPhysicsMin > hero.OriginalParameter.attack_physics_min || attack.atkMagicMin > hero.OriginalParameter.attack_magic_min;
    }

    private static bool IsStunned(EnemyModel enemy) => enemy.BuffsHolder.GetBuffsValue(BuffKey.Slow) == Stunned;

    private static void CountAndDummy(PetField at)
    {
        at.DummyNearPet();
        at.Mark = GameData.Instance.TotalEnemy;
    }

    private static void DisarmedBeside(PetField at)
    {
        at.Disarm();
        at.DummyNearPet();
    }

    private static void TwoDisarmedBeside(PetField at)
    {
        DisarmedBeside(at);
        at.DummyNearPet(0.5f, 0.1f);
    }

    private static void StruckByItsTarget(PetField at)
    {
        var goblin = at.Dummy(at.Owner.Node.Position + new Vector3(3, 0, 0));
        at.Owner.AddTarget(goblin);
        at.Owner.ChangeHealth(10, 0, 0);
    }

    private static void EnemyThroughTheExit(PetField at)
    {
        at.Game.Wait(21);
        at.Dummy(MapController.Instance.listMapDestination[0].Node.Position);
        at.Game.SpawnEnemyAlong(EnemyId.Goblin, 0.97f);
    }

    private static void Wound(PetField at)
    {
        at.Owner.ChangeHealth(at.Owner.GetMaxHp() * 0.6f, 0, 0);
        at.Mark = at.Owner.GetCurHp();
    }
}
