namespace Lanternhold;

/// <summary>The saved choice of heroes for a battle, by slot.</summary>
public sealed class HeroPrepareSerializeData
{
    public required int[] listHeroIDSaved;
}
