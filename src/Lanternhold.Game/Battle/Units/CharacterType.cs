namespace Lanternhold.Gameplay;

/// <summary>Who dealt a hit, or whose health bar it is.</summary>
public enum CharacterType
{
    Ally,
    Enemy,
    Hero,
    Boss,
    Tower,
}
