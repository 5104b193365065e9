namespace Lanternhold.Gameplay;

/// <summary>The base of an ally's own parts.</summary>
public abstract class AllyController : UnitPart
{
    public AllyModel allyModel => field ??= Node.GetInParents<AllyModel>()!;
}
