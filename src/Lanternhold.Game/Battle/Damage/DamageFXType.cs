namespace Lanternhold.Gameplay;

/// <summary>What an enemy shows while a status effect lasts.</summary>
public enum DamageFXType
{
    None,
    Critical,
    Slow,
    Stun,
    Poison,
    Freezing,
    Root,
    Electric,
    Thunder,
    Bleed,
    DefDown,
    Poison1,
}
