/*
 * Each test plays a battle in a GameSession of its own and drives it through Wait, Step or Until,
 * so what an assertion sees depends on how far the game has been run by then. PetField, or
 * SkillField for the charge, puts the hero and its pet on the field. The test then provokes
 * something, such as a march, a fight, a wound or a cast, and reads the state of pet, owner or
 * foes. The moth's test also swaps a row of the shared pet table and has to put it back.
 */
namespace Lanternhold.Tests.Battle.Units;

/// <summary>An owned pet comes into the battle with its hero, keeps near it, fights, and joins in its hero's skill.</summary>
public sealed class PetTests
{
    [Fact]
    public void APetFollowsItsHeroAcrossTheField()
    {
        using var game = new GameSession();
        var field = new PetField(game, HeroId.Ironwing, ownsPet: true);
        var pet = field.Pet!;
        Assert.Equal(HeroId.Ironwing + HeroId.PetOffset, pet.HeroID);
        Assert.IsType<PetStayAroundState>(pet.GetFSMController()!.currentState);

        var start = pet.Node.Position;
        game.SendHero(field.Owner, game.RoadPoint(0.2f));
        // Shows that the march began; otherwise the wait below could be met at once by a hero who
        // never set out.
        Assert.True(field.Owner.HeroMovementController.isMoving);
        game.Until(() => !field.Owner.HeroMovementController.isMoving, timeout: 20);
        game.Wait(4);

        // A pet that never stirred would also be close to a hero that hardly moved, so the
        // distance covered is checked before the closeness.
        Assert.True(Vector3.Distance(pet.Node.Position, start) > 2, "The hero hardly went anywhere.");
        Assert.True(Vector3.Distance(pet.Node.Position, field.Owner.Node.Position) < 1.2f, "The pet stayed behind.");
    }

    [Fact]
    public void AnIdlePetMovesToANewSpotBesideItsHeroEverySevenSecondsAtMost()
    {
        using var game = new GameSession();
        var field = new PetField(game, HeroId.Firebird, ownsPet: true);
        var stay = (PetStayAroundState)field.Pet!.GetFSMController()!.currentState;
        var spot = stay.ownerToIdleSpotOffset;
        Assert.Equal(stay.disToOwner, spot.Length(), 3);

        // Just over the seven seconds allowed, so at least one new spot must have been chosen by
        // now.
        game.Wait(7.1f);
        Assert.NotEqual(spot, stay.ownerToIdleSpotOffset);
        // The offset changes before the pet has walked to it, so the distance is measured only
        // once the pet idles again.
        game.Until(() => stay.curSubState == stay.idleState, timeout: 3);

        Assert.True(Vector3.Distance(field.Pet.Node.Position, stay.Spot) <= GameTools.petDisToOwnerThreshold, "The pet did not settle at its spot.");
    }

    [Fact]
    public void APetDropsItsFightAsSoonAsItsHeroWalks()
    {
        using var game = new GameSession();
        var field = new PetField(game, HeroId.Totemist, ownsPet: true);
        var pet = field.Pet!;
        field.DummyNearPet();
        // The fight must be on before the hero walks, or the checks below would also pass for a
        // pet that never had a target.
        game.Until(() => pet.curState == EntityStateEnum.HeroMeleeAtk, timeout: 10);

        game.SendHero(field.Owner, game.RoadPoint(0.2f));
        game.Step();

        Assert.IsType<PetStayAroundState>(pet.GetFSMController()!.currentState);
        Assert.Null(pet.currentTarget);
    }

    [Fact]
    public void TheHatchlingJoinsItsHerosCharge()
    {
        using var game = new GameSession();
        // The unlock comes before the field is built, so that the hero already owns the pet when
        // it enters the battle.
        ReadWriteDataHero.Instance.UnlockPet(HeroId.Ironwing);
        var field = new SkillField(game, HeroId.Ironwing, HeroSkillController.ActiveSlot);
        var hatchling = (Pet1010Skill)field.Hero.GetPet!.HeroSkillController.GetSkill(0)!;

        field.Cast();
        game.Until(() => hatchling.projList.Count > 0, timeout: 5);

        Assert.True(Vector3.Distance(field.Hero.GetPet.Node.Position, field.Target) < 1.5f, "The hatchling did not come along.");
        Assert.True(Vector3.Distance(field.Target, hatchling.targetPos) < 0.01f, "The volley fell elsewhere.");
    }

    [Fact]
    public void APetsGiftsOutlastItsHerosDeath()
    {
        using var game = new GameSession();
        var field = new PetField(game, HeroId.Ironwing, ownsPet: true);
        var owner = field.Owner;
        // Read while the pet's gifts are in force. Tuples compare item by item, so both figures
        // must come back exactly, neither lost nor added twice.
        var gifted = (owner.GetMaxHp(), owner.HeroAttackController.atkMagicMin);

        owner.Slay();
        game.Until(() => owner.IsAlive, timeout: 60);
        game.Wait(1);

        Assert.Equal(gifted, (owner.GetMaxHp(), owner.HeroAttackController.atkMagicMin));
        // Without this, the equality above would also hold for a pet that gives nothing.
        Assert.True(owner.GetMaxHp() > owner.OriginalParameter.health, "The hatchling lent no health.");
    }

    [Fact]
    public void TheEagleLeavesAnEnemyTooStrongToCarry()
    {
        using var game = new GameSession();
        var field = new PetField(game, HeroId.Stormbow, ownsPet: true);
        var ogre = field.DummyNearPet();
        // The first dummy only lends its position and is then slain. The enemy under test is this
        // one, Foes[1], 0.2 to the right of it.
        field.Dummy(ogre.Node.Position with { X = ogre.Node.Position.X + 0.2f }, EnemyId.Ogre);
        ogre.Slay();

        game.Wait(12);

        Assert.True(field.Foes[1].IsAlive && !field.Foes[1].IsInTunnel, "The eagle carried off an ogre.");
        Assert.False(((Pet1001Skill)field.Pet!.HeroSkillController.GetSkill(0)!).isCastingSkill);
    }

    [Fact]
    public void TheMothHealsItsOwnerByTheShareOfItsHarmThatItsRowGives()
    {
        using var game = new GameSession();
        var pets = CommonData.Instance.petConfig.dataArray;
        var shipped = pets[HeroId.Starcaller];
        // The with expression makes a changed copy, so the shipped row stays intact for the
        // finally block. The new row goes in before PetField is built.
        pets[HeroId.Starcaller] = shipped with { skillvalues = [35, 55, 150, 20, 4000, 170] };
        try
        {
            var field = new PetField(game, HeroId.Starcaller, ownsPet: true);
            field.Disarm();
            field.DummyNearPet();
            // Half the health is taken away to leave room for the heal, and the reading below is
            // taken after the loss so that the difference shows the gain.
            field.Owner.ChangeHealth(field.Owner.GetMaxHp() / 2, 0, 0);
            var wounded = field.Owner.GetCurHp();

            game.Until(() => field.Harm() > 0, timeout: 10);

            // The heal is rounded to the nearest whole number.
            Assert.True(field.Owner.GetCurHp() - wounded >= 1.5f * field.Harm() - 0.5f, "Half as much again as the harm was not given back.");
        }
        finally
        {
            // Runs even when an assertion throws, so the altered row does not leak into whatever
            // reads the table next.
            pets[HeroId.Starcaller] = shipped;
        }
    }
}
