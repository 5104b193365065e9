namespace Lanternhold.Gameplay;

/// <summary>A pet's skill that tries once a cooldown, whether or not it finds anything to act on.</summary>
public abstract class CooldownPetSkill : PetSkill
{
    /// <summary>In seconds.</summary>
    public float cooldownTime { get; protected set; }

    /// <summary>The seconds left until the next try.</summary>
    public float timeTracking { get; protected set; }

    public bool IsCooldownDone() => timeTracking == 0;

    protected abstract void TryToCast();

    protected override void OnUpdate()
    {
        if (!unLock)
        {
            return;
        }

        if (IsCooldownDone())
        {
            TryToCast();
        }

        timeTracking = Maths.MoveTowards(timeTracking, 0, Time.Delta);
    }
}
