/*
 * Picks an enemy for one of the player's units, and a unit for an enemy's skill, by scanning
 * candidates and keeping the highest score. GetEnemyWithHighestScore takes nearby enemies from the
 * grid, drops those in a tunnel or out of reach, and scores the rest on distance, current target,
 * being held by another and flying. GetAllyWithHighestScore scans the active allies through the
 * caller's filter and optional modifier, and shares the same distance term. Both return null when
 * no candidate passes.
 */
namespace Lanternhold;

/// <summary>Whether an enemy's skill may be used on this unit.</summary>
public delegate bool CustomIsValidAlly(CharacterModel unit);

/// <summary>What an enemy's skill adds to a unit's score.</summary>
public delegate float CustomScoreModifier(CharacterModel unit, EnemyModel enemy);

// Who fights whom. Both sides choose by a score, and of equals take the one that came last.
public static partial class GameTools
{
    private const float LowestScore = -1_000_000f;
    private const float PointBlankScore = 10f;
    /// <summary>
    /// Outweighs point blank and flyer together: a free current target at the edge of range scores
    /// 0 + 20 and so beats a new flyer at the unit's feet, 10 + 5.
    /// </summary>
    private const float CurrentTargetBonus = 20f;
    /// <summary>
    /// Puts a held enemy at the unit's feet at 10 - 30 = -20, below a free one at the edge of
    /// range, which scores 0.
    /// </summary>
    private const float HeldByAnotherPenalty = 30f;
    private const float FlyerBonus = 5f;

    public static bool IsUnderTargetOfASpecificHero(EnemyModel enemy, CharacterModel? characterModel) =>
        IsValidCharacter(characterModel) && characterModel.GetCurrentTarget() == enemy;

    /// <summary>Whether a melee fighter holds the enemy. One that cannot be fought counts as held.</summary>
    public static bool IsUnderTargetOfAnyHero(EnemyModel? enemy, CharacterModel? except = null)
    {
        if (!IsValidEnemy(enemy))
        {
            return true;
        }

        foreach (var unit in GameData.Instance.ListActiveAlly)
        {
            // Aiming at the enemy is not enough, the unit must also be in its melee state. A unit
            // without a state controller compares as null and holds nobody.
            if (unit != except && unit.GetCurrentTarget() == enemy
                && unit.GetFSMController()?.currentState.entityStateEnum == EntityStateEnum.HeroMeleeAtk)
            {
                return true;
            }
        }

        return false;
    }

    public static EnemyModel? GetEnemyWithHighestScore(CharacterModel hero)
    {
        var (best, bestScore) = (default(EnemyModel), LowestScore);
        var reach = new UnitReach(hero);
        var grid = GameData.Instance.EnemyGrid;
        var near = grid.Near(reach.Post, reach.Extent);
        // Pairs with near index by index, so it is read after Near has run.
        var places = grid.NearPlaces;
        for (var i = 0; i < near.Length; i++)
        {
            var enemy = near[i];
            var isCandidate = !enemy.IsInTunnel && reach.Covers(enemy, places[i]);
            // A tie goes to the newer enemy by an explicit test, so the result does not hang on
            // the order in which the grid lists them.
            if (isCandidate && GetEnemyScore(hero, enemy, places[i]) is var score
                && (score > bestScore || (score == bestScore && best != null && EnemyGrid.IsNewer(enemy, best))))
            {
                (best, bestScore) = (enemy, score);
            }
        }

        return best;
    }

    public static float GetEnemyScore(CharacterModel hero, EnemyModel enemy) => GetEnemyScore(hero, enemy, enemy.Node.Position);

    /// <summary>As <see cref="GetEnemyScore(CharacterModel, EnemyModel)"/>, for an enemy known to stand at <paramref name="position"/>.</summary>
    public static float GetEnemyScore(CharacterModel hero, EnemyModel enemy, Vector3 position) =>
        GetEnemyHeroDistanceScore(position, hero)
        + (IsEnemyUnderAttackOfSpecificAlly(enemy, hero) ? CurrentTargetBonus : 0)
        - (IsEnemyUnderAttackAndBlockingOfAnotherAlly(enemy, hero) ? HeldByAnotherPenalty : 0)
        + GetEnemyTypeBonusScore(enemy, hero);

    /// <summary>10 at the unit's feet, 0 at the edge of its ranged range, negative beyond.</summary>
    public static float GetEnemyHeroDistanceScore(EnemyModel enemy, CharacterModel hero) =>
        GetEnemyHeroDistanceScore(enemy.Node.Position, hero);

    private static float GetEnemyHeroDistanceScore(Vector3 enemyPosition, CharacterModel hero)
    {
        // A fighter with no ranged range at all would score every enemy at minus infinity and never fight.
        var range = hero.GetRangerRange() > 0 ? hero.GetRangerRange() : 1;
        // Falls with the square of the distance: with range 4, an enemy 2 away scores 10 * (1 -
        // 4/16) = 7.5, and one 8 away scores -30.
        return PointBlankScore * (1 - GameData.SqrDistance(enemyPosition, hero.Node.Position) / (range * range));
    }

    public static bool IsEnemyUnderAttackOfSpecificAlly(EnemyModel? enemy, CharacterModel hero) =>
        !IsValidEnemy(enemy) || hero.GetCurrentTarget() == enemy;

    public static bool IsEnemyUnderAttackAndBlockingOfAnotherAlly(EnemyModel? enemy, CharacterModel hero)
    {
        // The enemy's own choice of another opponent already counts as held, before any ally is
        // looked at.
        if (!IsValidEnemy(enemy) || (enemy.EnemyFindTargetController.Target is { } opponent && opponent != hero))
        {
            return true;
        }

        foreach (var unit in GameData.Instance.ListActiveAlly)
        {
            if (unit != hero && unit.GetCurrentTarget() == enemy && unit.IsMeleeAttacking())
            {
                return true;
            }
        }

        return false;
    }

    public static float GetEnemyTypeBonusScore(EnemyModel enemy, CharacterModel hero) =>
        enemy.IsAir && hero.CanAttackAirEnemy() ? FlyerBonus : 0;

    public static CharacterModel? GetAllyWithHighestScore(
        EnemyModel enemy, CustomIsValidAlly customIsValidAlly, float detectRange, CustomScoreModifier? customScoreModifier = null)
    {
        var (best, bestScore) = (default(CharacterModel), LowestScore);
        var units = GameData.Instance.ListActiveAlly;
        // Runs backwards with a strict comparison below, so the later unit in the list keeps a
        // tie.
        for (var i = units.Count - 1; i >= 0; i--)
        {
            var unit = units[i];
            // The caller's filter is asked only about units within detectRange. That range admits
            // a unit but does not enter its score.
            var isCandidate = IsAllyInRange(unit, enemy.Node.Position, detectRange) && customIsValidAlly(unit) && IsCharacterVisible(unit);
            if (isCandidate && GetCharacterScore(unit, enemy, customScoreModifier) is var score && score > bestScore)
            {
                (best, bestScore) = (unit, score);
            }
        }

        return best;
    }

    /// <summary>
    /// Distance is measured against the unit's own ranged range: at distance 2, a unit with range 4
    /// scores 7.5 and one with range 2 scores 0.
    /// </summary>
    public static float GetCharacterScore(CharacterModel unit, EnemyModel enemy, CustomScoreModifier? customScoreModifier) =>
        GetEnemyHeroDistanceScore(enemy, unit) + (customScoreModifier?.Invoke(unit, enemy) ?? 0);
}
