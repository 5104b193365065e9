/*
 * Uses each power-up through the item bar in a running battle and measures its effect on enemies,
 * troops, towers or gold. The constructor starts the battle, picks the middle of the road as the
 * target and parks the hero near its far end. Expected amounts come from PowerUpItemParameter
 * through Values and Seconds, so the tests follow the catalogue when its numbers change; only the
 * positions in the value array are fixed here. Effects that pulse are checked against a range,
 * since a pulse may fall on either side of a measurement.
 */
namespace Lanternhold.Tests.Battle.PowerUps;

/// <summary>Each power-up, used from the item bar with the pointer, acts with the numbers that the catalogue gives it.</summary>
public sealed class PowerUpTests : IDisposable
{
    /// <summary>
    /// Dummy sets this health and Harm subtracts from it, so Harm is only right for enemies made by
    /// Dummy.
    /// </summary>
    private const int DummyHealth = 100_000;

    private readonly GameSession game = new();
    private readonly HeroModel hero;
    private readonly Vector3 road;

    public PowerUpTests()
    {
        hero = game.StartWithHero(HeroId.Shieldbearer, mapId: 1);
        road = game.RoadPoint(0.5f);
        // Away from the target point, so that he does not fight the enemies or share in the
        // effects there.
        hero.Place(game.RoadPoint(0.95f));
    }

    private static GameData Battle => GameData.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFrostHoldsEveryEnemyForItsTimeAndThenLetsThemGo()
    {
        var near = game.SpawnEnemyAlong(EnemyId.Goblin, 0.2f);
        var far = game.SpawnEnemyAlong(EnemyId.Wolf, 0.6f);
        game.Wait(0.5f);

        game.UsePowerUp(PowerUpId.Freezing);
        game.Wait(0.5f);
        Vector3[] held = [near.Node.Position, far.Node.Position];
        // Together with the half second above this ends one second before the frost does: for 5
        // seconds it would check at 4, and the wait below would end at 5.5.
        game.Wait(Seconds(PowerUpId.Freezing) - 1.5f);
        Assert.Equal((held[0], held[1]), (near.Node.Position, far.Node.Position));
        Assert.Equal(100, near.BuffsHolder.GetBuffsValue(BuffKey.Slow));

        game.Wait(1.5f);
        Assert.NotEqual(held[0], near.Node.Position);
    }

    [Fact]
    public void MeteorsFallOneAfterAnotherAroundThePoint()
    {
        int[] values = Values(PowerUpId.MeteorStrike);
        var dummy = Dummy(road);

        game.UsePowerUp(PowerUpId.MeteorStrike, road);
        game.Wait(1f);
        float first = Harm(dummy);
        // Long enough for the whole series, count times interval, plus 2 seconds for the last one
        // to land.
        game.Wait((values[2] * TableUnits.Seconds(values[3])) + 2f);

        // The point need not be hit by each meteor: with 8 of 50 damage the harm may lie anywhere
        // from 50 to 400, but may not shrink after the first second.
        Assert.InRange(Harm(dummy), first, values[1] * values[2]);
        Assert.True(Harm(dummy) >= values[1], $"The meteors did {Harm(dummy)} of {values[1]} each.");
    }

    [Fact]
    public void TheWandHealsTheTroopsAroundItOnceASecond()
    {
        int perSecond = Values(PowerUpId.HealingWand)[1];
        hero.Place(road);
        // Nearly dead, so that full health does not cut the healing short.
        hero.HeroHealthController.CurrentHealth = 10;
        game.Wait(0.2f);

        game.UsePowerUp(PowerUpId.HealingWand, road);
        game.Wait(0.2f);
        float before = hero.GetCurHp();
        game.Wait(4f);

        // Four seconds hold about four pulses; one more or less is allowed.
        Assert.InRange(hero.GetCurHp() - before, 3 * perSecond, 5 * perSecond);
    }

    [Fact]
    public void TheChestPaysItsGoldOnce()
    {
        int gold = Values(PowerUpId.GoldChest)[0];
        int before = Battle.Money;

        game.UsePowerUp(PowerUpId.GoldChest);
        game.Wait(5f);

        // Exact equality after 5 seconds rules out a second payment as well as a missing one.
        Assert.Equal(before + gold, Battle.Money);
    }

    [Fact]
    public void TheDrumQuickensTheTowersInEarshotOnly()
    {
        int[] values = Values(PowerUpId.SpeedUp);
        var near = game.PlaceTower(TowerId.Archer, level: 0, spot: 0);
        var far = FarthestSpotFrom(near.Node.Position);

        game.UsePowerUp(PowerUpId.SpeedUp, near.Node.Position);
        game.Wait(2f);

        Assert.Equal(values[0], near.BuffsHolder.GetBuffsValue(BuffKey.IncreaseAttackSpeedByPercentage));
        Assert.Equal(0, far.BuffsHolder.GetBuffsValue(BuffKey.IncreaseAttackSpeedByPercentage));
    }

    [Fact]
    public void ThePoisonHurtsWhatStandsInItEachSecond()
    {
        int perSecond = Values(PowerUpId.Poison)[0];
        var inside = Dummy(road);
        var outside = Dummy(game.RoadPoint(0.1f));

        game.UsePowerUp(PowerUpId.Poison, road);
        game.Wait(4.5f);

        Assert.InRange(Harm(inside), 2 * perSecond, 5 * perSecond);
        // A tenth of the way along the road lies outside the cloud, so not even one pulse may
        // reach it.
        Assert.Equal(0, Harm(outside));
    }

    [Theory]
    [InlineData(PowerUpId.GroundReinforcement, false)]
    [InlineData(PowerUpId.SkyReinforcement, true)]
    public void ReinforcementsHoldThePointForTheirTime(int itemID, bool shoots)
    {
        int[] values = Values(itemID);
        // Counts everyone already on the player's side, so the last check asks only that those
        // called have left again.
        int before = Battle.ListActiveAlly.Count;

        game.UsePowerUp(itemID, road);
        game.Wait(1f);
        var called = Battle.ListActiveAlly.OfType<AllyModel>().ToList();

        Assert.Equal(values[9], called.Count);
        Assert.All(called, ally => Assert.Equal((values[5], shoots), (ally.Health, ally.AllyAttackController.rangeAttack)));
        Assert.All(called, ally => Assert.True(Vector3.Distance(ally.GetAssignedPosition(), road) < 0.5f));

        // One second has already passed, so this ends 3 seconds after their time is up.
        game.Wait(Seconds(itemID) + 2f);
        Assert.Equal(before, Battle.ListActiveAlly.Count);
    }

    [Fact]
    public void TheStormCarriesTheEnemiesItMeetsBackAlongTheRoad()
    {
        var caught = game.SpawnEnemyNear(EnemyId.Goblin, road.XY());
        var spared = game.SpawnEnemyAlong(EnemyId.Goblin, 0.05f);
        game.Wait(0.2f);
        // Progress along the lane is compared rather than position, because only it tells backward
        // from forward on a winding road.
        float[] before = [Progress(caught), Progress(spared)];

        game.UsePowerUp(PowerUpId.Storm, road);
        game.Wait(Seconds(PowerUpId.Storm));

        Assert.True(Progress(caught) < before[0] - 1f, $"The storm took it from {before[0]} to {Progress(caught)}.");
        Assert.True(Progress(spared) > before[1], "An enemy out of the storm's way was carried off too.");
    }

    [Fact]
    public void AnItemCoolsDownUnderACoverThatTakesItsTaps()
    {
        string use = $"Item{PowerUpId.GoldChest}/Use";
        game.UsePowerUp(PowerUpId.GoldChest);
        // Puts one back in stock, so that an empty stock cannot be what blocks the button; the
        // cooldown alone must do it.
        ReadWriteDataPowerUpItem.Instance.ChangeItemQuantity(PowerUpId.GoldChest, 1);
        game.Wait(1f);
        game.OpenSatchel();
        Assert.False(game.CanClick(use));

        game.Wait(TableUnits.Seconds(PowerUpItemParameter.Instance.GetCooldownTime(PowerUpId.GoldChest)));
        Assert.True(game.CanClick(use));
    }

    private static int[] Values(int itemID) => PowerUpItemParameter.Instance.GetCustomValue(itemID)!;

    private static float Seconds(int itemID) => TableUnits.Seconds(PowerUpItemParameter.Instance.GetWeaponActivationTime(itemID));

    private static float Harm(EnemyModel enemy) => DummyHealth - enemy.HealthController.CurrentHealth;

    /// <summary>How far along its lane an enemy has come.</summary>
    private static float Progress(EnemyModel enemy)
    {
        // Adds the lengths of the segments already passed to the distance within the current one:
        // with lengths 2, 3 and 4, segment 2 and 1.5 into it, the result is 2 + 3 + 1.5 = 6.5.
        var anchor = enemy.monsterPathData!.secondAnchor;
        float travelled = anchor.lenProgress;
        for (int i = 0; i < anchor.pathSegmentId; i++)
        {
            travelled += anchor.lineData.segmentLengths[i];
        }

        return travelled;
    }

    private EnemyModel Dummy(Vector3 point)
    {
        var dummy = game.SpawnDummy(EnemyId.Goblin, point.XY());
        dummy.HealthController.CurrentHealth = DummyHealth;
        return dummy;
    }

    /// <summary>
    /// Also builds an archer tower on the spot it finds. Spot 0 is left out because the caller has
    /// built there, and the map needs at least two spots, since MaxBy throws on an empty range.
    /// </summary>
    private TowerModel FarthestSpotFrom(Vector3 point)
    {
        var spots = Enumerable.Range(1, BuildRegionManager.Instance.listRegions.Count - 1);
        int farthest = spots.MaxBy(spot => Vector3.Distance(game.SpotPosition(spot), point));
        return game.PlaceTower(TowerId.Archer, level: 0, spot: farthest);
    }
}
