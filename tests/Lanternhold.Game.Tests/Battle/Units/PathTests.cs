/*
 * Tests how heroes find their way: on maps with a grid they walk round obstacles, elsewhere they
 * go straight. Some tests ask the path search or its heap directly, others send a hero through a
 * GameSession and watch it walk. The helpers at the end search the running map for an obstacle
 * with free ground on both sides, so they work only after a battle has started.
 */
using Lanternhold.Content;

namespace Lanternhold.Tests.Battle.Units;

/// <summary>Heroes finding their way on the maps that have a grid.</summary>
public sealed class PathTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(11)]
    public void EveryRallyPointCanBeReachedFromTheHeroesStart(int map)
    {
        var start = game.StartWithHero(HeroId.Shieldbearer, map).Node.Position.XY();

        // Rally points within 0.6 of the start are left out. For the rest the path must end within
        // 0.4 of the goal, and an empty path fails too, because Last throws on it.
        Assert.All(MapFiles.Campaign(map)!.Spots.Where(spot => Vector2.Distance(spot.Rally, start) > 0.6f), spot =>
            Assert.InRange(Vector2.Distance(Pathfinding.RequestPath(start, spot.Rally).Last(), spot.Rally), 0, 0.4f));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void AHeroWalksRoundObstaclesOnlyWhereThereIsAGrid(int map, bool crossesObstacle)
    {
        var hero = game.StartWithHero(HeroId.Duskblade, map);
        var (from, to) = EitherSideOfAnObstacle();
        hero.Place(from.ToVector3());
        var hasCrossed = false;

        game.SendHero(hero, to.ToVector3());
        game.Until(timeout: 30, condition: () =>
        {
            // Checked all along the walk and kept once true, since the hero has left the obstacle
            // again by the time it arrives.
            hasCrossed |= IsDeepInObstacle(hero.Node.Position.XY());
            return !hero.HeroMovementController.isMoving;
        });

        Assert.Equal(crossesObstacle, hasCrossed);
        Assert.InRange(Vector2.Distance(hero.Node.Position.XY(), to), 0, 0.4f);
    }

    [Fact]
    public void AnOrderIsPlannedAnewEvenToTheSamePointAndEndsWhenThereIsNoWay()
    {
        var hero = game.StartWithHero(HeroId.Shieldbearer, mapId: 1);
        var goal = game.RoadPoint(0.5f);
        game.SendHero(hero, goal);
        // The special state breaks off the walk, so the repeated order to the same goal must plan
        // a new path from where the hero stands.
        hero.EnterSpecialState(UnitAnimationController.animActiveSkill, 0.5f);
        game.Wait(1);

        game.SendHero(hero, goal);
        game.Until(() => !hero.HeroMovementController.isMoving);
        Assert.InRange(Vector3.Distance(hero.Node.Position, goal), 0, 0.4f);

        game.SendHero(hero, game.RoadPoint(0.3f));
        // A walk to the hero's own position has no way to go, so it must end the movement in
        // progress.
        hero.Unit.WalkTo(hero.Node.Position.XY());
        game.Step(2);
        Assert.False(hero.HeroMovementController.isMoving);
    }

    [Fact]
    public void TheHeapGivesTheCheapestNodeFirstAlsoAfterACostHasFallen()
    {
        var heap = new Heap<PathNode>(6);
        PathNode[] nodes = [.. new[] { 50, 20, 90, 30, 70, 60 }.Select(cost => new PathNode(true, default, 0, 0) { gCost = cost })];
        Array.ForEach(nodes, heap.Add);

        nodes[2].gCost = 25;
        // The heap can't notice a changed cost by itself, so it must be told. The node that fell
        // from 90 to 25 then comes out second, right after 20.
        heap.UpdateItem(nodes[2]);

        Assert.Equal([20, 25, 30, 50, 60, 70], nodes.Select(_ => heap.RemoveFirst().gCost).ToArray());
        Assert.DoesNotContain(nodes, heap.Contains);
    }

    /// <summary>
    /// Where nothing is hit the tag is null, which counts as not blocked.
    /// </summary>
    private static bool IsBlocked(Vector2 point) => ClickInputData.At(point).mapHit?.Node.Tag == GeneralVariable.UN_MOVEABLE_TAG;

    /// <summary>
    /// All four points 0.15 away from the centre must be blocked, so brushing an obstacle's edge
    /// doesn't count as crossing it.
    /// </summary>
    private static bool IsDeepInObstacle(Vector2 point) =>
        Enumerable.Range(0, 4).All(side => IsBlocked(point + 0.15f * Maths.Direction(90 * side)));

    /// <summary>Two points in plain view, open to an order, with an obstacle halfway between them.</summary>
    private static (Vector2 From, Vector2 To) EitherSideOfAnObstacle() =>
    (
        from x in Enumerable.Range(-20, 41)
        from y in Enumerable.Range(-8, 17)
        let middle = new Vector2(x, y) / 4
        where IsDeepInObstacle(middle)
        let way = (From: middle - Vector2.UnitX, To: middle + Vector2.UnitX)
        where ClickInputData.At(way.From).mapHit == null && ClickInputData.At(way.To).mapHit == null
        select way
    ).First();
}
