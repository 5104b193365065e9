/*
 * Tests the enemy grid by brute force: each search must give what a plain walk of the active list
 * gives. The test fills the field with standing and walking enemies, then runs twelve rounds in
 * which Stir changes the field, Searches supplies circles and Compare checks the grid and the
 * helpers that take a range. HighestScoreByWalk does the same for the choice of a single target.
 * One seeded random source feeds all of them, so the order of calls decides every point and range.
 */
namespace Lanternhold.Tests.Battle;

/// <summary>The searches by the enemy grid against a walk of the whole active list, on a field that keeps changing.</summary>
public sealed class EnemyGridTests : InBattle
{
    private static readonly int[] Kinds = [EnemyId.Orc, EnemyId.Bat, EnemyId.Scorpion];

    /// <summary>
    /// The fixed seed makes a failure repeat from run to run. A draw added or removed anywhere
    /// shifts all later ones.
    /// </summary>
    private readonly Random random = new(20_261_229);

    [Fact]
    public void A_search_finds_what_a_walk_of_the_whole_list_finds_and_in_its_order()
    {
        for (var i = 0; i < 90; i++)
        {
            Game.SpawnDummy(Kinds[i % Kinds.Length], RandomPoint());
        }

        for (var i = 0; i < 30; i++)
        {
            Game.SpawnEnemyAlong(Kinds[i % Kinds.Length], random.NextSingle() * 0.6f);
        }

        // A knot on one spot, whose searches tie, and stragglers beyond the edge of the grid.
        var knot = new Vector2(1.25f, -0.5f);
        for (var i = 0; i < 6; i++)
        {
            Game.SpawnDummy(EnemyId.Orc, knot);
        }

        Game.SpawnDummy(EnemyId.Orc, new Vector2(70, 3));
        Game.SpawnDummy(EnemyId.Bat, new Vector2(-45, -80));

        var fighter = TestFighter.At(Vector3.Zero);
        (fighter.Shoots, fighter.ShootsFlyers) = (true, true);
        for (var round = 0; round < 12; round++)
        {
            Stir();
            foreach (var (centre, range) in Searches(knot))
            {
                Compare(centre, range);
                fighter.Post = centre.ToVector3();
                // Same compares references, so a tie in the knot must fall to the very enemy that
                // the walk picks, not to one with an equal score.
                Assert.Same(HighestScoreByWalk(fighter), GameTools.GetEnemyWithHighestScore(fighter));
            }
        }
    }

    /// <summary>Moves, kills and brings on enemies, some between frames and some while the field walks.</summary>
    private void Stir()
    {
        var enemies = Battle.ListActiveEnemy;
        // The odd passes give a height and the even ones none: a draw of 0.4 gives Z 0.4 when i is
        // 3 and 0 when i is 4. Searches measure on XY alone, so height must not change what they
        // find.
        for (var i = 0; i < 8; i++)
        {
            enemies[random.Next(enemies.Count)].Node.Position = RandomPoint().ToVector3() with { Z = i % 2 * random.NextSingle() };
        }

        // Hurt, healed, and filed again with the health they had.
        enemies[random.Next(enemies.Count)].HealthController.CurrentHealth *= random.NextSingle();
        enemies[random.Next(enemies.Count)].HealthController.AddHealth(random.Next(50));

        // A step too short to leave its cell, which lifts it too.
        enemies[random.Next(enemies.Count)].Node.Position += new Vector3(0.001f, 0, 0.5f);
        enemies[random.Next(enemies.Count)].Slay();
        Game.SpawnDummy(Kinds[random.Next(Kinds.Length)], RandomPoint());
        Game.Step(random.Next(1, 20));
        // No frame follows this move, so the searches meet an enemy whose place has changed since
        // the last step.
        enemies[random.Next(enemies.Count)].Node.Position = RandomPoint().ToVector3();
    }

    /// <summary>
    /// Runs lazily: each random circle is drawn only after Compare has finished with the one before
    /// and drawn its own share.
    /// </summary>
    private IEnumerable<(Vector2 Centre, float Range)> Searches(Vector2 knot)
    {
        for (var i = 0; i < 20; i++)
        {
            yield return (RandomPoint(), random.NextSingle() * 4);
        }

        // With no range, an enemy exactly on the centre still counts, since 0 <= 0.
        yield return (knot, 0);
        yield return (knot, 0.5f);
        // A negative range is squared by the walk and so acts as 1.5; the grid has to agree.
        yield return (new Vector2(2, 1), -1.5f);
        yield return (Vector2.Zero, 500);
        yield return (new Vector2(69.5f, 3), 1);
        // Comparisons with NaN are false, so the walk finds nobody, and the grid must return
        // nobody either.
        yield return (new Vector2(float.NaN, 0), 2);
    }

    private void Compare(Vector2 centre, float range)
    {
        bool Within(EnemyModel enemy) => Vector2.DistanceSquared(enemy.Node.Position.XY(), centre) <= range * range;

        var walked = Battle.ListActiveEnemy.Where(Within).ToList();
        var searched = Battle.EnemyGrid.Near(centre, range).ToArray().ToList();
        // NearPlaces belongs to the latest Near, place for enemy in the same order, so it is read
        // before another search runs.
        Assert.Equal(searched.Select(enemy => enemy.Node.Position), Battle.EnemyGrid.NearPlaces.ToArray());
        // Near may overshoot by up to 0.01. The next line drops such extras before the exact
        // comparison.
        Assert.All(searched, enemy => Assert.True(Vector2.Distance(enemy.Node.Position.XY(), centre) <= MathF.Abs(range) + 0.01f));
        searched.RemoveAll(enemy => !Within(enemy));
        // The grid's own order is not that of the list, and Equal checks order as well, so the
        // result is sorted first.
        Battle.EnemyGrid.SortOldestFirst(searched);
        Assert.Equal(walked, searched);

        // The share is inclusive: at 0.5, an enemy with 50 of 100 health counts as wounded.
        var share = random.NextSingle();
        bool IsWounded(EnemyModel enemy) => enemy.HealthController.CurrentHealth <= share * enemy.HealthController.OriginHealth;
        var wounded = Battle.EnemyGrid.WoundedNear(centre, range, share).ToArray().Where(Within).ToList();
        Battle.EnemyGrid.SortOldestFirst(wounded);
        Assert.Equal(walked.Where(IsWounded), wounded);

        List<EnemyModel> inRange = [];
        // Not sorted here: the method itself must deliver list order, and leave out those
        // underground.
        Battle.GetInRangeEnemies(centre, range, inRange);
        Assert.Equal(walked.Where(enemy => !enemy.IsUnderground), inRange);

        var blast = new CommonAttackDamage(1, 0, range);
        var struck = Battle.ListActiveEnemy.Where(enemy =>
            blast.targetType.Reaches(enemy) && GameData.SqrDistance(centre.ToVector3(), enemy.Node.Position) <= range * range);
        Assert.Equal(struck, GameTools.GetListEnemiesInRange(centre.ToVector3(), blast));
    }

    /// <summary>The best by score, and of equals the one that came last.</summary>
    private static EnemyModel? HighestScoreByWalk(CharacterModel unit)
    {
        var (best, bestScore) = (default(EnemyModel), -1_000_000f);
        var reach = new UnitReach(unit);
        // Walking from the end with a strict comparison lets the later of two equals win: with
        // scores 5, 7, 7 the third is taken first and the second cannot replace it. Null comes
        // back when nobody is covered.
        foreach (var enemy in Enumerable.Reverse(Battle.ListActiveEnemy))
        {
            if (!enemy.IsInTunnel && reach.Covers(enemy) && GameTools.GetEnemyScore(unit, enemy) is var score && score > bestScore)
            {
                (best, bestScore) = (enemy, score);
            }
        }

        return best;
    }

    private Vector2 RandomPoint() => new((random.NextSingle() * 16) - 8, (random.NextSingle() * 10) - 5);
}
