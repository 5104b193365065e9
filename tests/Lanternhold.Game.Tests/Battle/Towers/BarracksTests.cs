/*
 * Follows a squad of three from the moment its barracks is built until it is sold. Muster builds
 * at the spot, gives the soldiers four seconds to walk out and checks that they stand by the road;
 * each test that needs a squad starts there. Squad is read afresh from the current tower, so it
 * also shows losses and the change of tower in an upgrade.
 */
namespace Lanternhold.Tests.Battle;

/// <summary>A barracks' squad: its posts, its losses and its rally point.</summary>
public sealed class BarracksTests : ByATower
{
    [Fact]
    public void EveryLevelsSquadStopsAndKillsAnEnemy()
    {
        for (var level = 0; level < TowerTier.Count; level++)
        {
            Muster(level);
            var goblin = Game.SpawnEnemyNear(EnemyId.Goblin, Road);
            Game.Until(() => goblin.HealthController.CurrentHealth <= 0, timeout: 20);

            Tower.Sell();
            // No time passes after the sale, so the soldiers must leave the list at once.
            Assert.Empty(Battle.ListActiveAlly.OfType<AllyModel>());
        }
    }

    [Fact]
    public void TheFallenReturnTogetherOneReloadAfterTheFirstLossNotCountingSilence()
    {
        Muster(level: 0);
        var posts = Squad.ConvertAll(soldier => soldier.Node.Position);
        Kill(Squad[0]);
        Game.Wait(4);
        Kill(Squad[1]);
        Buff(BuffKey.Silent, 1, seconds: 2);
        // Since the first loss 4 + 7.8 = 11.8 seconds have passed, 2 of them silenced, so 9.8
        // count. The next 0.4 makes it 10.2, and both soldiers are back.
        Game.Wait(7.8f);
        Assert.Single(Squad);

        Game.Wait(0.4f);
        Assert.Equal(posts, Squad.ConvertAll(soldier => soldier.GetAssignedPosition()));
    }

    [Fact]
    public void TheRallyPointMovesWithinRangeAndSurvivesAnUpgrade()
    {
        Muster(level: 0);
        var point = Spot.Node.Position.XY() + new Vector2(-1.2f, 0.3f);
        AlliesManager.Instance.MoveAlliesToAssignedPosition(Tower, point);
        // This order lies 3.2 left of the spot, out of range, and must leave the first one
        // standing.
        AlliesManager.Instance.MoveAlliesToAssignedPosition(Tower, point + new Vector2(-2, 0));
        Game.Wait(5);
        AssertSquadStandsAt(point);

        Upgrade();
        Game.Wait(0.25f);
        AssertSquadStandsAt(point);
        Assert.Equal(Squad, Battle.ListActiveAlly.OfType<AllyModel>());
    }

    [Fact]
    public void ABarracksSoldAtOnceSendsNobody()
    {
        Build(TowerId.Barracks, 0);
        Tower.Sell();
        Game.Wait(2);
        Assert.Empty(Battle.ListActiveAlly.OfType<AllyModel>());
    }

    private void Muster(int level)
    {
        Build(TowerId.Barracks, level);
        Game.Wait(4);
        AssertSquadStandsAt(Road);
    }

    private void AssertSquadStandsAt(Vector2 point)
    {
        Assert.Equal(3, Squad.Count);
        // The lower bound matters too: soldiers spread around the point and none stands on it.
        Assert.All(Squad, soldier => Assert.InRange(Vector2.Distance(soldier.Node.Position.XY(), point), 0.05f, 0.35f));
    }
}
