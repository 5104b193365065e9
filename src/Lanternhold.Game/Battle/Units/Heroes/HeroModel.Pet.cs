namespace Lanternhold.Gameplay;

// The bond between a hero and its pet, which is a hero model too.
public sealed partial class HeroModel
{
    private static readonly Vector3 PetStartOffset = new(0, -0.3f, 0);

    public bool IsPet => HeroID >= HeroId.PetOffset;

    public bool HavePet => !IsPet && GameTools.IsUltimateHero(HeroID);

    /// <summary>Only a pet has one.</summary>
    public PetConfigData? PetConfigData { get; private set; }

    public HeroModel? GetPet { get; private set; }

    public HeroModel? PetOwner
    {
        get;
        set
        {
            field = value;
            value?.GetPet = this;
        }
    }

    private void SummonPet()
    {
        if (Resources.Template($"Pet/pet_{HeroID + HeroId.PetOffset}") is { } template)
        {
            Pools.Take(template, position: Node.Position + PetStartOffset).Require<HeroModel>().PetOwner = this;
        }
    }
}
