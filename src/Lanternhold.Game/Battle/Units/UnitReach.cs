namespace Lanternhold.Gameplay;

/// <summary>
/// A unit's post and ranges as they stand, taken once to be tested against many enemies: the same answers as
/// <see cref="CharacterModel.IsInMeleeRange"/> and <see cref="CharacterModel.IsInRangerRange"/>, without asking the unit
/// for them again for every enemy. Two are equal while the unit stands and reaches as it did.
/// </summary>
public readonly record struct UnitReach(CharacterModel Unit)
{
    private readonly Vector3 post = Unit.GetAssignedPosition();
    private readonly bool isRanger = Unit.IsRanger();
    private readonly bool reachesAir = Unit.CanAttackAirEnemy();
    private readonly float meleeRange = Unit.GetMeleeRange();
    private readonly float rangerRange = Unit.GetRangerRange();

    /// <summary>Where the ranges are measured from, on the ground.</summary>
    public Vector2 Post => post.XY();

    /// <summary>The longer of the ranges that the unit has: no enemy further from the post is covered.</summary>
    public float Extent => isRanger ? float.MaxNumber(MathF.Abs(rangerRange), MathF.Abs(meleeRange)) : MathF.Abs(meleeRange);

    /// <summary>Whether the enemy is in the unit's melee range or its ranged range.</summary>
    public bool Covers(EnemyModel enemy) => Covers(enemy, enemy.Node.Position);

    /// <summary>As <see cref="Covers(EnemyModel)"/>, for an enemy known to stand at <paramref name="position"/>.</summary>
    public bool Covers(EnemyModel enemy, Vector3 position)
    {
        var distance = GameData.SqrDistance(post, position);
        return (isRanger && !(enemy.IsUnderground && reachesAir) && distance <= rangerRange * rangerRange)
            || (!enemy.IsAir && distance <= meleeRange * meleeRange);
    }
}
