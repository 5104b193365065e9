namespace Lanternhold.Gameplay;

/// <summary>A hero or a hero's pet.</summary>
public class HeroModel : CharacterModel
{
    public required int HeroID { get; init; }
}
