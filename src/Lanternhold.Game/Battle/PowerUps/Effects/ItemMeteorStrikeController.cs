namespace Lanternhold.Gameplay;

/// <summary>Drops meteors, one after another, around a point.</summary>
public sealed class ItemMeteorStrikeController : ItemEffectController
{
    private const float MarkerSeconds = 0.75f;

    public required Template Meteor { get; init; }

    /// <summary>The radius that one meteor damages, in world units.</summary>
    public required float singleAoeRange { get; init; }

    /// <summary>The world height from which they fall.</summary>
    public required float offsetHigh { get; init; }

    /// <summary>Seconds of fall for each world unit.</summary>
    public required float timeStep { get; init; }

    private float aoeRange => Distance(0);

    private int damage => Value(1);

    private int amount => Value(2);

    private float delayTime => TableUnits.Seconds(Value(3));

    public override void CastSkill() => StartRoutine(CastMeteorStrike(getTargetVector()));

    protected override void OnStarted()
    {
        base.OnStarted();
        SpawnBullet.Instance.InitExtendBullet(Meteor);
    }

    private IEnumerator<Wait> CastMeteorStrike(Vector2 target)
    {
        SpawnFX.Instance.GetEffect(SpawnFX.LIGHTNING_PROJECTILE_RANGE).Init(MarkerSeconds, target);
        ReportToQuests();
        float distance = offsetHigh - target.Y;
        for (int i = 0; i < amount; i++)
        {
            yield return Wait.Seconds(delayTime);
            var meteor = SpawnBullet.Instance.GetMeteorController();
            meteor.Node.Position = (new Vector2(target.X, offsetHigh) + (Rng.Game.InsideUnitCircle() * aoeRange)).ToVector3();
            meteor.Init(damage, singleAoeRange, timeStep * distance, distance);
        }
    }
}
