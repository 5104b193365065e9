namespace Lanternhold.Gameplay;

/// <summary>Calls allies to hold a point for a while.</summary>
public sealed class ItemReinforcement : ItemEffectController
{
    // In table pixels; an ally who reaches further shoots.
    private const int LongestMeleeRange = 100;

    /// <summary>One of <see cref="AllyId"/>.</summary>
    public required int allyID { get; init; }

    public float parameterScale { get; init; } = 1f;

    /// <summary>How far to either side of the point they stand, when there are several.</summary>
    public Vector2 vectorXUnit { get; init; } = new(0.3f, 0f);

    private int reinforcementAmount => Value(9);

    private Hero heroParameter => new()
    {
        attack_physics_min = Value(0),
        attack_physics_max = Value(1),
        attack_range_min = Value(2),
        attack_range_average = Value(3),
        attack_range_max = Value(4),
        health = Value(5),
        armor_physics = Value(6),
        speed = Value(7),
        attack_cooldown = Value(8),
    };

    public override void CastSkill() => NextFrameAtTarget(Summon);

    protected override void OnCreated() => SpawnAlly.Instance.InitSummon(allyID);

    private void Summon(Vector2 target)
    {
        ReportToQuests();
        var aside = reinforcementAmount > 1 ? vectorXUnit : Vector2.Zero;
        for (int i = 0; i < reinforcementAmount; i++)
        {
            var point = i == 0 ? target - aside : target + aside;
            var ally = SpawnAlly.Instance.Summon(allyID, point.ToVector3(), heroParameter, parameterScale, activationTime);
            ally.AllyAttackController.rangeAttack = heroParameter.attack_range_max > LongestMeleeRange;
        }
    }
}
