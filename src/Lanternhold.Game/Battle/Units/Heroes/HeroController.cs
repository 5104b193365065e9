namespace Lanternhold.Gameplay;

/// <summary>The base of a hero's or pet's own parts.</summary>
public abstract class HeroController : UnitPart
{
    public HeroModel heroModel => field ??= Node.GetInParents<HeroModel>()!;
}
