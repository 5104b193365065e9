namespace Lanternhold;

/// <summary>The pet sheet: one row for each hero's pet, in hero order.</summary>
public sealed class PetConfig : Sheet<PetConfigData>
{
    /// <summary>The row of a pet, by the pet's id or its owner's.</summary>
    public PetConfigData Of(int petId) => dataArray[petId % HeroId.PetOffset];
}
