/*
 * Stands single towers by the road and checks what they hit, whom they pick, what buffs and
 * upgrades do to them and what the support towers give. Build places a tower at the shared spot
 * and Dummy puts enemies at offsets from it, so distances in the tests are close to distances from
 * the tower. Upgrade replaces the Tower property, and values read after it belong to the new
 * tower.
 */
namespace Lanternhold.Tests.Battle;

/// <summary>Shooting, targeting, buffs, upgrades and the skills that towers have from the start.</summary>
public sealed class TowerTests : ByATower
{
    [Theory]
    [InlineData(TowerId.Archer, true)]
    [InlineData(TowerId.Cannon, false)]
    [InlineData(TowerId.Mage, true)]
    public void EveryLevelKillsWalkersAndReachesFlyersAsItsRowSays(int id, bool reachesAir)
    {
        for (var level = 0; level < TowerTier.Count; level++)
        {
            Build(id, level);
            // The goblin changes sides with each level, so towers are seen to shoot both ways.
            var goblin = Dummy(EnemyId.Goblin, x: level % 2 == 0 ? 1.2f : -1.2f);
            Game.Until(() => !goblin.IsAlive, timeout: 15);

            var drake = Dummy(EnemyId.IceDrake);
            Game.Wait(5);
            Assert.Equal(reachesAir, Wounds(drake) > 0);

            drake.Slay();
            Tower.Sell();
            // Shots still in flight get two seconds to end. None may remain under SpawnBullet, or
            // they would reach into the next level's round.
            Game.Wait(2);
            Assert.Empty(SpawnBullet.Instance.Node.Children);
        }
    }

    [Fact]
    public void HoldsItsFirstTargetUntilItLeavesAndNoneWhileSilenced()
    {
        Build(TowerId.Archer, 0);
        var finder = Tower.towerFindEnemyController!;
        // The ogre placed first is the farther one, and both are there before the tower looks:
        // order decides, not distance.
        var far = Dummy(EnemyId.Ogre, x: 1.9f);
        var near = Dummy(EnemyId.Ogre, x: 0.5f);
        Game.Step(2);
        Assert.Same(far, finder.FirstTarget);

        far.Teleport(Tower.Node.Position + new Vector3(2.1f, 0, 0));
        Game.Step(2);
        Assert.Same(near, finder.FirstTarget);

        Buff(BuffKey.Silent, 1, seconds: 3);
        // The range buff brings the ogre at 2.1 back within reach during the silence. Silence
        // makes the tower drop its near target, so when it ends after 3 seconds the choice is made
        // anew and falls on the far one.
        Buff(BuffKey.AttackRangeIncrementCommon, 50);
        Game.Wait(2.9f);
        Assert.Equal(0, Wounds(near) + Wounds(far));
        Game.Wait(0.3f);
        Assert.Same(far, finder.FirstTarget);
    }

    [Fact]
    public void BuffsGoWithAnUpgradeButNotIntoThePool()
    {
        Build(TowerId.Mage, 1);
        Buff(BuffKey.IncreaseAttackSpeedByPercentage, 150);
        Buff(BuffKey.AttackRangeIncrementCommon, 100);
        // A cut of 150 percent must stop at no damage and not turn into healing, hence the zero
        // wounds below.
        Buff(BuffKey.DamageDecrementCommon, 150);
        var money = Battle.Money;
        Upgrade();
        // At x = 3 the ogre is reached only with the range buff. It stays there after the sale, so
        // the missing target at the end shows that the buff is gone.
        var ogre = Dummy(EnemyId.Ogre, x: 3);
        Game.Wait(4);
        Assert.Equal(money - Tower.OriginalParameter.price, Battle.Money);
        Assert.Equal(1f, Tower.towerAttackController!.currentReloadTime);
        Assert.Same(ogre, Tower.towerFindEnemyController!.FirstTarget);
        Assert.Equal(0, Wounds(ogre));

        var sold = Tower;
        Tower.Sell();
        Build(TowerId.Mage, 2);
        Game.Step(2);
        // The pool hands back the very same tower. Its reload of 1.5, against 1 with the buff,
        // shows that it was cleared; the buffs last 999 seconds and would not have run out.
        Assert.Same(sold, Tower);
        Assert.Equal(1.5f, Tower.towerAttackController!.currentReloadTime);
        Assert.Null(Tower.towerFindEnemyController!.FirstTarget);
    }

    [Fact]
    public void AShellStraightUpLandsOnThoseAroundItsDeadTarget()
    {
        Build(TowerId.Cannon, 0);
        // The target is lined up with the barrel and not with the tower's centre, so that the
        // shell's path has no sideways part.
        var above = Tower.gunBarrel.Position.X - Tower.Node.Position.X;
        var target = Dummy(EnemyId.Goblin, above, y: 1.2f);
        var beside = Dummy(EnemyId.Ogre, above + 0.5f, y: 1.2f);
        var clear = Dummy(EnemyId.Ogre, above + 0.8f, y: 1.2f);
        Game.Until(() => SpawnBullet.Instance.Node.Children.Count > 0);
        // The target dies once the shell is in the air. The shell must still land there, hurting
        // the ogre 0.5 away and sparing the one at 0.8.
        target.Slay();
        Game.Wait(1.1f);

        Assert.InRange(Wounds(beside), 10, 18);
        Assert.Equal(0, Wounds(clear));
    }

    [Fact]
    public void TheBeamBurnsEachEnemyOnItsLineOnce()
    {
        Build(TowerId.Mage, TowerTier.SecondBranch);
        EnemyModel[] inLine = [Dummy(EnemyId.Ogre, x: 1), Dummy(EnemyId.Ogre, x: 2.6f)];
        var aside = Dummy(EnemyId.Ogre, x: 1, y: 1);
        Game.Wait(3.5f);

        var row = Tower.OriginalParameter;
        // The wounds must fit within a single roll of the row's magic damage, for the ogre aimed
        // at as for the one behind it.
        Assert.All(inLine, ogre => Assert.InRange(Wounds(ogre), row.damage_Magic_min, row.damage_Magic_max));
        Assert.Equal(0, Wounds(aside));
    }

    [Fact]
    public void GoldIsCollectedByATapOrByWaiting()
    {
        Build(TowerId.Support, 1);
        var row = Tower.OriginalParameter;
        var pile = Tower.Node.GetInChildren<ProducedGoldController>(includeInactive: true)!;
        var money = Battle.Money;
        // The row gives its times in milliseconds. After one reload the pile is ready but pays
        // nothing until it is tapped.
        Game.Wait(row.reload / 1000f + 0.2f);
        Assert.Equal(money, Battle.Money);

        Game.ClickWorld(pile.Node.Position);
        Assert.Equal(money + row.goldProduce, Battle.Money);

        // Untapped, the next pile needs its reload and then the collecting time before it pays by
        // itself.
        Game.Wait((row.reload + row.autoCollectTime) / 1000f + 0.2f);
        Assert.Equal(money + 2 * row.goldProduce, Battle.Money);
    }

    [Theory]
    [InlineData(EnemyId.Goblin, 45)]
    [InlineData(EnemyId.FrostHound, 80)]
    [InlineData(EnemyId.BoarKing, 11)]
    [InlineData(EnemyId.Bat, 0)]
    public void TheBeaconSlowsEachKindByItsOwnShare(int enemyId, int percent)
    {
        var enemy = Dummy(enemyId);
        Build(TowerId.Support, TowerTier.SecondBranch);
        Game.Step(3);
        Assert.Equal(percent, enemy.BuffsHolder.GetBuffsValue(BuffKey.Slow));
    }

    [Fact]
    public void ANearerTowerReplacesTheFarthestOfTheNearest()
    {
        var towers = Enumerable.Range(0, 3).Select(spot => Game.PlaceTower(TowerId.Archer, 0, spot)).ToList();
        towers[0].Node.Position = new Vector3(2, 0, 0);
        towers[1].Node.Position = new Vector3(3, 0, 0);
        towers[2].Node.Position = new Vector3(1, 0, 0);
        // With room for two, the towers at 2 and 3 fill the list first; the one at 1 then takes
        // the place of the one at 3. The result is in order of replacement, not of distance.
        Assert.Equal([towers[0], towers[2]], GameData.GetNearestTowers(Vector2.Zero, maxTowers: 2, towers));
    }

    [Fact]
    public void APrebuiltLoneArcherShootsForFreeAndCannotBeTapped()
    {
        var money = Battle.Money;
        // The list is set before the component is added, so it is there when the component starts.
        // Tower is never assigned here, which is why the checks go through the spot.
        Node.Create("Map").Add(new TowerPrebuilder { listTowersPrebuild = [new(TowerId.Archer, 2, Spot.regionID, onlyArcher: true)] });
        var ogre = Dummy(EnemyId.Ogre);
        Game.Until(() => Wounds(ogre) > 0);
        Game.ClickWorld(Spot.Node.Position);

        Assert.Null(Battle.CurrentTowerSelected);
        Assert.False(Spot.boxCollider.Enabled);
        Assert.Equal(money, Battle.Money);
    }
}
