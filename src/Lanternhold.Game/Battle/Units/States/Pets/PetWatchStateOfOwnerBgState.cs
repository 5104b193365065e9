namespace Lanternhold.Gameplay;

/// <summary>Background state of a fighting pet: it pulls the pet out of whatever it is doing as soon as its owner walks.</summary>
public sealed class PetWatchStateOfOwnerBgState(HeroModel petModel, INewFSMController fsmController) : NewEntityState(fsmController)
{
    public HeroModel petModel { get; } = petModel;

    public HeroModel? ownerModel { get; } = petModel.PetOwner;

    public override void Update(float dt)
    {
        var current = fsmController.GetCurrentState();
        if (current is not PetStayAroundState && PetStayAroundState.IsOwnerMoving(petModel))
        {
            current.OnInput(StateInputType.ThePetOwnerIsMoving);
        }
    }
}
