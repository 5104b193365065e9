namespace Lanternhold.Gameplay;

/// <summary>
/// A unit's post and ranges as they stand, taken once to be tested against many enemies: the same answers as
/// <see cref="CharacterModel.IsInMeleeRange"/> and <see cref="CharacterModel.IsInRangerRange"/>, without asking the unit
/// for them again for every enemy.
/// </summary>
public readonly struct UnitReach(CharacterModel unit)
{
    private readonly Vector3 post = unit.GetAssignedPosition();
    private readonly bool isRanger = unit.IsRanger();
    private readonly bool reachesAir = unit.CanAttackAirEnemy();
    private readonly float meleeRange = unit.GetMeleeRange();
    private readonly float rangerRange = unit.GetRangerRange();

    /// <summary>Where the ranges are measured from, on the ground.</summary>
    public Vector2 Post => post.XY();

    /// <summary>The longer of the ranges that the unit has: no enemy further from the post is covered.</summary>
    public float Extent => isRanger ? float.MaxNumber(MathF.Abs(rangerRange), MathF.Abs(meleeRange)) : MathF.Abs(meleeRange);

    /// <summary>Whether the enemy is in the unit's melee range or its ranged range.</summary>
    public bool Covers(EnemyModel enemy)
    {
        var distance = GameData.SqrDistance(post, enemy.Node.Position);
        return (isRanger && !(enemy.IsUnderground && reachesAir) && distance <= rangerRange * rangerRange)
            || (!enemy.IsAir && distance <= meleeRange * meleeRange);
    }
}
