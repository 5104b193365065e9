namespace Lanternhold.Gameplay;

/// <summary>What is drawn between an attacker and its victim, and for how many seconds.</summary>
public readonly record struct AttackWithSpecialEffect(AttackFXType attackFXType, float duration);

/// <summary>The kinds of <see cref="AttackWithSpecialEffect"/>.</summary>
public enum AttackFXType
{
    Electric,
}
