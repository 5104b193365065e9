namespace Lanternhold.Gameplay;

/// <summary>The base of the skills that stop now and then to throw something at one of the player's units, soldiers first.</summary>
public abstract class EnemyThrow : EnemyDamageListener
{
    private const float SearchInterval = 0.4f;
    private const float WindUp = 0.4f;
    private const float ExplosionTime = 1f;

    private CustomScoreModifier favourAllies = null!;
    private Node? missile;
    private float countdown;

    public OrderedEventDispatcher onImpact { get; } = [];

    /// <summary>Seconds from one throw to the next search.</summary>
    public required float delayAttack { get; init; }

    /// <summary>In world units.</summary>
    public required float detectRange { get; init; }

    public required Template Projectile { get; init; }

    public required string explosionEffectName { get; init; }

    /// <summary>What an ally scores over a hero.</summary>
    protected abstract float AllyBonus { get; }

    /// <summary>Seconds for which the thrower stands still.</summary>
    protected abstract float ThrowTime { get; }

    protected abstract float FlightTime { get; }

    public override void Initialize()
    {
        base.Initialize();
        favourAllies = (unit, _) => unit is AllyModel ? AllyBonus : 0;
    }

    public override void OnAppear() => countdown = 0;

    protected abstract void Launch(Node projectile, Vector3 point);

    protected abstract void Strike(CharacterModel target, Vector3 point);

    protected override void OnUpdate()
    {
        countdown -= Time.Delta;
        if (countdown > 0 || !IsEnemyAlive())
        {
            return;
        }

        var target = GameTools.GetAllyWithHighestScore(EnemyModel, static _ => true, detectRange, favourAllies);
        countdown = target == null ? SearchInterval : delayAttack;
        if (target != null)
        {
            StartRoutine(Throw(target));
        }
    }

    // The routine ends with the thrower, and must not leave its missile lying on the field.
    protected override void OnDisabled() => RecycleMissile();

    private IEnumerator<Wait> Throw(CharacterModel target)
    {
        PlaySpecialAttack(ThrowTime);
        EnemyModel.Node.Face(right: target.Node.Position.X > EnemyModel.Node.Position.X);
        var point = target.Node.Position;
        yield return Wait.Seconds(WindUp);
        if (!IsEnemyAlive())
        {
            yield break;
        }

        missile = Pools.Take(Projectile, position: EnemyModel.Node.Position);
        missile.Rotation = (point - missile.Position).Angle();
        yield return Wait.Frame;

        // A unit that has fallen meanwhile may be parked far off the field.
        point = GameTools.IsValidCharacter(target) ? target.Node.Position : point;
        Launch(missile, point);
        yield return Wait.Seconds(FlightTime);

        RecycleMissile();
        ShowEffect(explosionEffectName, point, ExplosionTime);
        onImpact.Dispatch();
        Strike(target, point);
    }

    private void RecycleMissile()
    {
        if (missile.IsAlive())
        {
            missile.KillTweens();
            Pools.GiveBack(missile);
        }

        missile = null;
    }
}
