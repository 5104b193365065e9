/*
 * Tests heroes in battles that each test starts through its own GameSession: choosing, moving,
 * fighting, dying and returning, as well as skills, armour, buffs and experience. Orders go
 * through clicks or the session's helpers, time runs until a condition holds, and the result is
 * read from the hero or from the shared manager. Because the battle's managers are reached through
 * static instances, the session is disposed after each test.
 */
namespace Lanternhold.Tests.Battle.Units;

/// <summary>Heroes in real battles, ordered about by pointer.</summary>
public sealed class HeroTests : IDisposable
{
    private readonly GameSession game = new();

    /// <summary>
    /// Hero ids run from 0 to Count - 1 without gaps, so a new hero is tested as soon as the count
    /// grows.
    /// </summary>
    public static TheoryData<int> Heroes => [.. Enumerable.Range(0, HeroId.Count)];

    private static HeroesManager Manager => HeroesManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Heroes))]
    public void EveryHeroIsChosenMovesFightsDiesAndReturns(int id)
    {
        var hero = game.StartWithHero(id, mapId: 1);
        var post = game.RoadPoint(0.5f);

        // The click is raised a little above the hero's position, to land on its body.
        game.ClickWorld(hero.Node.Position + new Vector3(0, 0.3f, 0));
        Assert.True(hero.selectedImage.ActiveSelf && game.IsShown("Hero Card"));
        game.Wait(0.2f);
        game.ClickWorld(post);
        Assert.False(hero.selectedImage.ActiveSelf || game.IsShown("Hero Card"));
        game.Until(() => !hero.HeroMovementController.isMoving);
        Assert.InRange(Vector3.Distance(hero.Node.Position, post), 0, 0.4f);

        var orc = game.SpawnEnemyNear(EnemyId.Orc, game.RoadPoint(0.35f).XY());
        game.Until(() => !orc.IsAlive, timeout: 40);
        Assert.InRange(Vector3.Distance(orc.Node.Position, post), 0, 2.5f);

        hero.Slay();
        // Stops 0.2 seconds before the end of the dying time, when the hero and its buttons must
        // still be out of action. The wait of 0.4 seconds below then passes that end by 0.2.
        game.Wait(hero.GetDieDuration() - 0.2f);
        Assert.False(hero.IsAlive || hero.Portrait().button.Enabled || hero.SkillButton().button.Enabled);
        game.Wait(0.4f);
        Assert.Equal(hero.GetMaxHp(), hero.GetCurHp());
        game.SendHero(hero, game.RoadPoint(0.7f));
        Assert.True(hero.HeroMovementController.isMoving);
    }

    [Fact]
    public void ARangedHeroShootsFromItsPostAndStepsOutOnlyForWhatComesClose()
    {
        var hero = game.StartWithHero(HeroId.Stormbow);
        hero.Place(Vector3.Zero);
        // At 1.8 the bat is within shooting range, so the hero must kill it without moving. The
        // orc below, at about 0.7, comes close enough to draw it into melee.
        var bat = game.SpawnDummy(EnemyId.Bat, new Vector2(1.8f, 0));
        game.Until(() => !bat.IsAlive);
        Assert.Equal(Vector3.Zero, hero.Node.Position);

        var orc = game.SpawnDummy(EnemyId.Orc, new Vector2(-0.7f, 0.1f));
        game.Until(hero.IsMeleeAttacking);
        Assert.NotEqual(Vector3.Zero, hero.Node.Position);
        orc.Slay();
        game.Until(() => hero.curState == EntityStateEnum.HeroIdle);
        // Once the close enemy is dead, the hero must go back to its exact post.
        Assert.Equal(Vector3.Zero, hero.Node.Position);
    }

    [Fact]
    public void OnlyOneHeroOrSkillIsChosenAtATime()
    {
        var heroes = game.StartWithHeroes(1, HeroId.Shieldbearer, HeroId.Stormbow);
        (HeroButton Click, int Hero, int Skill)[] steps =
        [
            (heroes[0].Portrait(), HeroId.Shieldbearer, -1),
            (heroes[1].Portrait(), HeroId.Stormbow, -1),
            (heroes[0].SkillButton(), -1, HeroId.Shieldbearer),
            (heroes[0].SkillButton(), -1, -1),
            (heroes[0].SkillButton(), -1, HeroId.Shieldbearer),
            (heroes[1].Portrait(), HeroId.Stormbow, -1),
            (heroes[1].Portrait(), -1, -1),
        ];

        // Hero and skill share one choice, and -1 stands for none. Choosing a skill drops the hero
        // and the other way round, and a second click on the same button clears the choice, as the
        // steps show in turn.
        foreach (var (button, hero, skill) in steps)
        {
            game.Click(button.Node);
            Assert.Equal((hero, skill), (Manager.HeroIDChoosing, Manager.HeroSkillIDChoosing));
            Assert.Equal(hero != -1, game.IsShown("Hero Card"));
            Assert.All(heroes, each => Assert.Equal(each.HeroID == hero, each.Portrait().selectedImage.ActiveSelf));
            Assert.All(heroes, each => Assert.Equal(each.HeroID == hero, each.selectedImage.ActiveSelf));
            Assert.All(heroes, each => Assert.Equal(each.HeroID == skill, each.SkillButton().closeImage.ActiveSelf));
        }
    }

    [Fact]
    public void AnArmedSkillsCancelMarkKeepsOffTheNextHerosPortrait()
    {
        var heroes = game.StartWithHeroes(1, HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Bulwark);
        // Pairs each hero with the one after it, so three heroes give two pairs and the last one's
        // mark has no neighbour to cover.
        foreach (var (hero, next) in heroes.Zip(heroes.Skip(1)))
        {
            game.Click(hero.SkillButton().Node);
            var mark = hero.SkillButton().closeImage;
            Assert.True(mark.ActiveSelf);
            Assert.True(mark.Widget().ScreenRect.Intersect(next.Portrait().Node.Widget().ScreenRect).IsEmpty);
        }
    }

    [Fact]
    public void AnOrderIsRefusedOnABuildSpotOrDuringASkill()
    {
        var hero = game.StartWithHero(HeroId.Shieldbearer);
        var post = hero.GetAssignedPosition();

        // Two orders are refused for different reasons, first for the target and then for the
        // hero's state. The special state lasts 5 seconds, so it still holds when the second order
        // comes.
        game.SendHero(hero, game.SpotPosition(0));
        hero.EnterSpecialState(UnitAnimationController.animActiveSkill, 5);
        game.SendHero(hero, game.RoadPoint(0.5f));

        Assert.Equal((post, HeroesManager.NoHero), (hero.GetAssignedPosition(), Manager.HeroIDChoosing));
    }

    [Fact]
    public void CallingAWaveRaisesTheFallenAndReadiesTheSkillsWithoutCuttingTheNextWaitShort()
    {
        var hero = game.StartWithHero(HeroId.Shieldbearer);
        // Casting first puts the skill on its cooldown, so that the wave has both a fallen hero
        // and a used skill to restore.
        game.CastSkill(hero, game.RoadPoint(0.5f));
        hero.Slay();
        game.Wait(10);

        game.CallWave();
        Assert.True(hero.IsAlive && hero.Portrait().button.Enabled && hero.SkillButton().button.Enabled);

        hero.Slay();
        // The second death needs its full wait. If the first death's timer were still running, it
        // would raise the hero too early.
        game.Wait(10);
        Assert.False(hero.IsAlive || hero.Portrait().button.Enabled);
    }

    /// <summary>
    /// Armour of 0.3 leaves 70 of 100. Armour of 5 would swallow everything, and 0.3 would cut 0.5
    /// to 0.35, but at least 1 gets through in both cases. Negative armour adds nothing and leaves
    /// 0.5 as it is, and negative damage neither hurts nor heals.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 100, 70)]
    [InlineData(5f, 100, 1)]
    [InlineData(0.3f, 0.5f, 1)]
    [InlineData(-1f, 0.5f, 0.5f)]
    [InlineData(0f, -20, 0)]
    public void ArmourAbsorbsItsShareButNeverAWholeHit(float armor, float damage, float lost)
    {
        var hero = game.StartWithHero(HeroId.Shieldbearer);
        hero.HeroHealthController.CurrentPhysicsArmor = armor;

        hero.ChangeHealth(damage, 0, 0);

        Assert.Equal(lost, hero.GetMaxHp() - hero.GetCurHp());
    }

    [Fact]
    public void AHeroRecoversInStepsAndFallsOnceToAMixedBlow()
    {
        var hero = game.StartWithHero(HeroId.Shieldbearer);
        var deaths = 0;
        hero.HeroHealthController.outOfHealthEvent.Add(() => deaths++);

        hero.ChangeHealth(0, 100, 0);
        game.Wait(4.2f);
        // The hero recovers 8 points at a time, and two such steps fit into 4.2 seconds: 280 - 100
        // + 16 = 196.
        Assert.Equal(280 - 100 + 2 * 8, hero.GetCurHp());

        hero.Slay();
        // Healing a fallen hero must not make it able to die a second time, so the event is
        // counted only once.
        hero.IncreaseHealth(float.MaxValue);
        hero.Slay();
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void LastingBuffsNeitherCompoundNorEndWithADeathOrAPassingBuff()
    {
        var hero = game.StartWithHero(HeroId.Shieldbearer);
        HeroParameter.Instance.SetHeroRuneParameter(new HeroRune { id = hero.HeroID, health = 20, attack_physics_min = 3, attack_cooldown = 10 });
        string[] keys =
            [BuffKey.BuffHpByPercentage, BuffKey.BuffDeffenseByPercentage, BuffKey.BuffAttackByPercentage, BuffKey.IncreaseAttackSpeed];
        // Each buff is added twice on purpose. The second must not stack on the first.
        foreach (var key in keys.Concat(keys))
        {
            hero.BuffsHolder.AddBuff(key, new Buff(isPositive: true, 25, float.MaxValue));
        }

        AssertBuffed();
        hero.BuffsHolder.AddBuff(BuffKey.IncreaseDamagePhysics, new Buff(isPositive: true, 30, 1));
        // While it lasts, the passing buff of 30 takes the place of the lasting one's 2 and is not
        // added to it. The rune's 3 counts in both cases.
        Assert.Equal(10 + 30 + 3, hero.HeroAttackController.atkPhysicsMin);
        game.Wait(1.2f);
        AssertBuffed();
        hero.Slay();
        hero.RestoreHealth();
        AssertBuffed();

        void AssertBuffed()
        {
            // The rune's health is added before the percentage: (280 + 20) * 1.25 = 375.
            Assert.Equal(375, hero.GetMaxHp());
            Assert.Equal(0.25f, hero.HeroHealthController.CurrentPhysicsArmor, 1e-4f);
            // A quarter of the base 10 counts as 2, not 2.5, and the rune's 3 is added afterwards
            // without being raised.
            Assert.Equal(10 + 2 + 3, hero.HeroAttackController.atkPhysicsMin);
            // The rune takes 10 percent and the buff 25 percent off the base of 1.05, one after
            // the other.
            Assert.Equal(1.05f * 0.9f * 0.75f, hero.GetAtkCooldownDuration(), 1e-4f);
        }
    }

    [Fact]
    public void AHastenedHeroLandsEveryBlow()
    {
        var hero = game.StartWithHero(HeroId.Shieldbearer);
        var (swings, hits) = (0, 0);
        hero.OnAttackEvent += () => swings++;
        hero.OnHitEnemyEvent += () => hits++;
        hero.BuffsHolder.AddBuff(BuffKey.IncreaseAttackSpeed, new Buff(isPositive: true, 60, 99));
        game.SpawnDummy(EnemyId.Ogre, hero.Node.Position.XY() + new Vector2(0.5f, 0));

        game.Until(() => swings == 10);

        // The wait ends as the tenth swing begins, before its blow lands, so nine hits mean that
        // none was lost.
        Assert.Equal(9, hits);
    }

    [Fact]
    public void TheBattlesExperienceIsSharedAmongTheHeroes()
    {
        var heroes = game.StartWithHeroes(1, HeroId.Shieldbearer, HeroId.Stormbow, HeroId.Bulwark);
        GameData.Instance.TotalExp = 100;

        Manager.CalculateExp();

        // An even share of 100 among three is about 33, and the range allows for some difference
        // between the heroes.
        Assert.All(heroes, hero => Assert.InRange(ReadWriteDataHero.Instance.GetCurrentHeroTotalExp(hero.HeroID), 28, 37));
    }
}
