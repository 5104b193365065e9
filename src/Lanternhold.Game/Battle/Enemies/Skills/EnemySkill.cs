namespace Lanternhold.Gameplay;

/// <summary>A skill that an <see cref="Gameplay.EnemySkillActivation"/> switches on for a while, and off again.</summary>
public abstract class EnemySkill : EnemyController
{
    public EnemySkillActivation? EnemySkillActivation { get; internal set; }

    /// <summary>In seconds.</summary>
    public abstract float CoolDownDuration { get; }

    /// <summary>In seconds.</summary>
    public abstract float ActiveDuration { get; }

    /// <returns>Whether the skill agrees to start; if not, it is asked again in the next frame.</returns>
    public abstract bool OnActive();

    public abstract void OnInactive();
}
