using System.Diagnostics.CodeAnalysis;

namespace Lanternhold;

// Which units still count, which lie within an area, and getting a fighter to its enemy.
public static partial class GameTools
{
    /// <summary>How far a pet lets its owner go before it follows.</summary>
    public const float petDisToOwnerThreshold = 0.4f;
    public const float sqPetDisToOwnerThreshold = 0.16f;
    public const string pet1003BulletPath = "Bullets/hero_1003_bullet_0";
    public const string pet1003BulletName = "hero_1003_bullet_0(Clone)";

    // A hair lower on the screen, so that the fighter is drawn in front of its enemy.
    private const float AttackPositionDrop = 0.01f;

    public static bool IsValidCharacter([NotNullWhen(true)] CharacterModel? characterModel) =>
        characterModel is { IsDestroyed: false, IsAlive: true };

    public static bool IsCharacterVisible(CharacterModel characterModel) => !characterModel.IsInvisible;

    /// <summary>Alive and on the active list, which one in a tunnel is not.</summary>
    public static bool IsValidEnemy([NotNullWhen(true)] EnemyModel? enemyModel) =>
        enemyModel is { IsDestroyed: false, IsAlive: true, IsListed: true };

    public static bool IsPetHavingAtkState(PetConfigData pet) => pet.atk_magic_min > 0 || pet.atk_physics_min > 0;

    public static bool IsEnemyAbleToGoTunnel(EnemyModel enemyModel) => !enemyModel.IsAir && !enemyModel.IsUnderground;

    /// <summary>A new list, so its enemies can be struck while it is walked.</summary>
    public static List<EnemyModel> GetListEnemiesInRange(Vector3 sourcePos, CommonAttackDamage commonAttackDamage)
    {
        List<EnemyModel> inRange = [];
        GetListEnemiesInRange(sourcePos, commonAttackDamage, inRange);
        return inRange;
    }

    /// <summary>Fills a list of the caller's, emptied first, so that one that strikes often allocates nothing.</summary>
    public static void GetListEnemiesInRange(Vector3 sourcePos, CommonAttackDamage commonAttackDamage, List<EnemyModel> inRange)
    {
        inRange.Clear();
        var squaredRange = commonAttackDamage.aoeRange * commonAttackDamage.aoeRange;
        var grid = GameData.Instance.EnemyGrid;
        var near = grid.Near(sourcePos.XY(), commonAttackDamage.aoeRange);
        var places = grid.NearPlaces;
        for (var i = 0; i < near.Length; i++)
        {
            if (GameData.SqrDistance(sourcePos, places[i]) <= squaredRange && commonAttackDamage.targetType.Reaches(near[i]))
            {
                inRange.Add(near[i]);
            }
        }

        grid.SortOldestFirst(inRange);
    }

    public static List<EnemyModel> GetListEnemiesInRange(Node sources, CommonAttackDamage commonAttackDamage) =>
        GetListEnemiesInRange(sources.Position, commonAttackDamage);

    public static EnemyModel? GetRandomEnemyInRange(Node sources, CommonAttackDamage commonAttackDamage) =>
        GetListEnemiesInRange(sources, commonAttackDamage) is { Count: > 0 } inRange ? Rng.Game.Pick(inRange) : null;

    public static List<EnemyModel> GetListFlyingEnemiesInRange(Node sources, CommonAttackDamage commonAttackDamage)
    {
        var inRange = GetListEnemiesInRange(sources, commonAttackDamage);
        inRange.RemoveAll(static enemy => !enemy.IsAir);
        return inRange;
    }

    /// <summary>Newest first.</summary>
    public static List<CharacterModel> GetAllyInRange(Vector3 centerPos, CustomIsValidAlly customIsValidAlly, float detectRange)
    {
        List<CharacterModel> inRange = [];
        var units = GameData.Instance.ListActiveAlly;
        for (var i = units.Count - 1; i >= 0; i--)
        {
            if (IsAllyInRange(units[i], centerPos, detectRange) && customIsValidAlly(units[i]))
            {
                inRange.Add(units[i]);
            }
        }

        return inRange;
    }

    public static EnemyModel? SummonEnemy(int enemyId, int gate) => SpawnEnemy.Instance.SpawnAtGate(enemyId, gate);

    /// <summary>Beside the enemy, on the side that the unit comes from.</summary>
    /// <param name="speed">In table pixels a second.</param>
    public static void CalculateAttackPosition(
        CharacterModel heroModel, EnemyModel enemy, float speed, out Vector3 attackPosition, out float timeMovingToAtkPos)
    {
        var foe = enemy.Node.Position;
        var offset = heroModel.GetAttackRangeMin() + enemy.BodyRadius;
        attackPosition = new Vector3(foe.X >= heroModel.Node.Position.X ? foe.X - offset : foe.X + offset, foe.Y - AttackPositionDrop, 0);
        CalculatePosition(heroModel, speed, attackPosition, out timeMovingToAtkPos);
    }

    public static void CalculatePosition(CharacterModel heroModel, float speed, Vector3 targetPosition, out float timeMovingToAtkPos) =>
        timeMovingToAtkPos = Vector2.Distance(heroModel.Node.Position.XY(), targetPosition.XY()) / (speed / GameData.PIXEL_PER_UNIT);

    /// <summary>Sends the unit running to its enemy and returns how long that takes. The tween belongs to the unit's object.</summary>
    public static float MoveToAttackPosition(
        CharacterModel heroModel, EnemyModel enemy, float speed, Action? callbackWhenCompleteMove = null)
    {
        CalculateAttackPosition(heroModel, enemy, speed, out var attackPosition, out _);
        heroModel.Node.FaceTowards(attackPosition);
        return TimeMoveToPosition(heroModel, speed, attackPosition, callbackWhenCompleteMove);
    }

    /// <summary>As <see cref="MoveToAttackPosition"/>, to a point and without turning the unit.</summary>
    public static float TimeMoveToPosition(
        CharacterModel heroModel, float speed, Vector3 targetPosition, Action? callbackWhenCompleteMove = null)
    {
        CalculatePosition(heroModel, speed, targetPosition, out var time);
        var move = heroModel.Node.TweenMove(targetPosition, time).WithEase(Ease.Linear);
        if (callbackWhenCompleteMove != null)
        {
            move.OnComplete(callbackWhenCompleteMove);
        }

        heroModel.GetAnimationController()?.ToRunState();
        return time;
    }

    private static bool IsAllyInRange(CharacterModel unit, Vector3 centre, float range) =>
        IsValidCharacter(unit) && GameData.SqrDistance(unit.Node.Position, centre) <= range * range;
}
