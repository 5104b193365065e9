namespace Lanternhold.Gameplay;

/// <summary>The kind of a hit. Only melee can be dodged.</summary>
public enum DamageType
{
    Melee,
    Range,
    Magic,
}
