namespace Lanternhold.Gameplay;

// Who stands on the field, and range queries that fill the caller's lists so that they can run every frame.
public sealed partial class GameData
{
    private const float ScreenHalfWidth = 6f;
    private const float ScreenHalfHeight = 4f;

    public event Action<TowerModel>? OnTowerAdded;

    /// <summary>Carries the tower and whether it was sold.</summary>
    public event Action<TowerModel, bool>? OnTowerRemoved;

    /// <summary>Enemy lives not yet killed or leaked, those in tunnels and those still inside another enemy included.</summary>
    public int TotalEnemy { get; set; }

    /// <summary>The enemies that can be fought, oldest first. A kill removes one at once, so strike from a copy.</summary>
    public List<EnemyModel> ListActiveEnemy { get; } = [];

    public List<EnemyModel> ListOnScreenEnemy { get; } = [];

    /// <summary>The active enemies by where they stand, for searches around a point.</summary>
    public EnemyGrid EnemyGrid { get; } = new();

    public List<TowerModel> ListActiveTower { get; } = [];

    /// <summary>Heroes, pets and allies.</summary>
    public List<CharacterModel> ListActiveAlly { get; } = [];

    public static float SqrDistance(Vector3 p1, Vector3 p2) => Vector3.DistanceSquared(p1, p2);

    public static float SqrDistance(Node source, Node target) => SqrDistance(source.Position, target.Position);

    /// <summary>Both ends of the range count.</summary>
    public static bool IsInRange(Node source, Node target, float sqrMaxRange, float sqrMinRange)
    {
        var squared = SqrDistance(source, target);
        return squared >= sqrMinRange && squared <= sqrMaxRange;
    }

    public static void GetInRangeTowers(Vector2 centerPoint, float range, List<TowerModel> towers, List<TowerModel> inRangeTowers)
    {
        inRangeTowers.Clear();
        foreach (var tower in towers)
        {
            if (Vector2.DistanceSquared(tower.Node.Position.XY(), centerPoint) <= range * range)
            {
                inRangeTowers.Add(tower);
            }
        }
    }

    /// <summary>The <paramref name="maxTowers"/> nearest, in no particular order.</summary>
    public static void GetNearestTowers(
        Vector2 centerPoint, int maxTowers, List<TowerModel> towers, List<TowerModel> nearestTowers, List<float> squaredDistances)
    {
        nearestTowers.Clear();
        squaredDistances.Clear();
        foreach (var tower in towers)
        {
            var squared = Vector2.DistanceSquared(tower.CachedPosition.XY(), centerPoint);
            if (nearestTowers.Count < maxTowers)
            {
                nearestTowers.Add(tower);
                squaredDistances.Add(squared);
            }
            else if (maxTowers > 0 && squaredDistances.Max() is var farthest && squared < farthest)
            {
                var slot = squaredDistances.IndexOf(farthest);
                nearestTowers[slot] = tower;
                squaredDistances[slot] = squared;
            }
        }
    }

    public static List<TowerModel> GetNearestTowers(Vector2 centerPoint, int maxTowers, List<TowerModel> towers)
    {
        List<TowerModel> nearest = [];
        GetNearestTowers(centerPoint, maxTowers, towers, nearest, []);
        return nearest;
    }

    public void GetInRangeTowers(Vector2 centerPoint, float range, List<TowerModel> inRangeTowers) =>
        GetInRangeTowers(centerPoint, range, ListActiveTower, inRangeTowers);

    public void AddTowerToActiveList(TowerModel tower)
    {
        ListActiveTower.Add(tower);
        OnTowerAdded?.Invoke(tower);
    }

    public void RemoveTowerFromActiveList(TowerModel tower, bool isSold)
    {
        ListActiveTower.Remove(tower);
        OnTowerRemoved?.Invoke(tower, isSold);
    }

    public void AddEnemyToListActiveEnemy(EnemyModel enemy)
    {
        if (!enemy.IsListed)
        {
            enemy.IsListed = true;
            ListActiveEnemy.Add(enemy);
            EnemyGrid.Add(enemy);
        }
    }

    public void RemoveEnemyFromListActiveEnemy(EnemyModel enemy)
    {
        if (enemy.IsListed)
        {
            enemy.IsListed = false;
            ListActiveEnemy.RemoveSame(enemy);
            EnemyGrid.Remove(enemy);
        }
    }

    public bool IsListActiveEnemyContainThis(EnemyModel enemy) => enemy.IsListed;

    public bool IsNoEnemyLeft() => ListActiveEnemy.Count == 0;

    /// <summary>Flyers count, burrowers do not.</summary>
    public void GetInRangeEnemies(Vector2 centerPoint, float range, List<EnemyModel> inRangeEnemies)
    {
        inRangeEnemies.Clear();
        var near = EnemyGrid.Near(centerPoint, range);
        var places = EnemyGrid.NearPlaces;
        for (var i = 0; i < near.Length; i++)
        {
            if (IsInRange(near[i], places[i], centerPoint, range))
            {
                inRangeEnemies.Add(near[i]);
            }
        }

        EnemyGrid.SortOldestFirst(inRangeEnemies);
    }

    /// <summary>The test of <see cref="GetInRangeEnemies"/>.</summary>
    public static bool IsInRange(EnemyModel enemy, Vector2 centerPoint, float range) =>
        IsInRange(enemy, enemy.Node.Position, centerPoint, range);

    /// <summary>As <see cref="IsInRange(EnemyModel, Vector2, float)"/>, for an enemy known to stand at <paramref name="position"/>.</summary>
    public static bool IsInRange(EnemyModel enemy, Vector3 position, Vector2 centerPoint, float range) =>
        Vector2.DistanceSquared(position.XY(), centerPoint) <= range * range && !enemy.IsUnderground;

    /// <summary>The oldest enemy on screen, unless one of the kind asked for is healthier; none if that one is out of reach.</summary>
    public EnemyModel? getEnemyWithHighestHealth(bool isFlyEnemy, bool isUndergroundEnemy)
    {
        SetListEnemyOnScreen();
        if (ListOnScreenEnemy is not [var pick, ..])
        {
            return null;
        }

        foreach (var enemy in ListOnScreenEnemy)
        {
            var isOfKind = enemy.IsAir == isFlyEnemy && enemy.IsUnderground == isUndergroundEnemy;
            if (isOfKind && pick.HealthController.CurrentHealth < enemy.HealthController.CurrentHealth)
            {
                pick = enemy;
            }
        }

        return (pick.IsAir && !isFlyEnemy) || (pick.IsUnderground && !isUndergroundEnemy) ? null : pick;
    }

    private void SetListEnemyOnScreen()
    {
        ListOnScreenEnemy.Clear();
        foreach (var enemy in ListActiveEnemy)
        {
            var position = enemy.Node.Position;
            if (MathF.Abs(position.X) < ScreenHalfWidth && MathF.Abs(position.Y) < ScreenHalfHeight)
            {
                ListOnScreenEnemy.Add(enemy);
            }
        }
    }
}
