namespace Lanternhold.Gameplay;

/// <summary>The status effect that may come with a hit.</summary>
public struct EffectAttack(string buffKey, int debuffChance, int debuffEffectValue, float debuffEffectDuration, DamageFXType damageFXType)
{
    public string buffKey = buffKey;

    /// <summary>In percent.</summary>
    public int debuffChance = debuffChance;

    /// <summary>Its meaning is set by the key; 0 applies nothing.</summary>
    public int debuffEffectValue = debuffEffectValue;

    /// <summary>In seconds.</summary>
    public float debuffEffectDuration = debuffEffectDuration;
    public DamageFXType damageFXType = damageFXType;
}
