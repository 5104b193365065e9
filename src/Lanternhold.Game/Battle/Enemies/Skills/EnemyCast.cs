namespace Lanternhold.Gameplay;

/// <summary>The base of the skills that wait out a cooldown, look for an occasion, and then run a cast to its end.</summary>
public abstract class EnemyCast : EnemyController
{
    private float timeTracking;

    public OrderedEventDispatcher onStartAttack { get; } = [];

    public OrderedEventDispatcher onFinishAttack { get; } = [];

    /// <summary>From the end of one cast to the next.</summary>
    public required float coolDownTimeMillisecond { get; init; }

    /// <summary>The first cast need not wait for a cooldown.</summary>
    public bool activateAtStart { get; init; }

    /// <summary>Seconds for which the caster stands still.</summary>
    public float attackAnimationDuration { get; init; } = 1f;

    public bool IsCasting { get; private set; }

    public override void OnAppear() => timeTracking = activateAtStart ? 0 : coolDownTimeMillisecond / 1000;

    protected abstract bool HasOccasion();

    protected abstract IEnumerable<Wait> Cast();

    /// <summary>What comes between the decision and the cast: a held caster falters for a frame.</summary>
    protected virtual IEnumerable<Wait> Prepare()
    {
        if (!IsCurrentSpeedGreaterThanMinSpeed())
        {
            yield return Wait.Frame;
        }
    }

    protected override void OnUpdate()
    {
        if (IsCasting || !IsEnemyFighting())
        {
            return;
        }

        if (timeTracking == 0 && HasOccasion())
        {
            StartRoutine(Run());
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
    }

    protected override void OnDisabled() => IsCasting = false;

    private IEnumerator<Wait> Run()
    {
        IsCasting = true;
        onStartAttack.Dispatch();
        var alive = true;
        foreach (var wait in Prepare())
        {
            yield return wait;
            if (!(alive = IsEnemyAlive()))
            {
                break;
            }
        }

        if (alive)
        {
            foreach (var wait in Cast())
            {
                yield return wait;
                if (!IsEnemyAlive())
                {
                    break;
                }
            }
        }

        timeTracking = coolDownTimeMillisecond / 1000;
        IsCasting = false;
        onFinishAttack.Dispatch();
    }
}
