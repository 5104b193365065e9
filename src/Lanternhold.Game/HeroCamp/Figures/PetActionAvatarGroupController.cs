/*
 * Makes the pet figures at the first selection instead of at creation; later selections find them
 * present and only switch which one is shown.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The spot where the chosen hero's pet stands.</summary>
public sealed class PetActionAvatarGroupController : ActionAvatarGroup
{
    public void InitListPetActionAvatars() => CreateOnce(HeroParameter.Instance.GetListPetID());

    public void DisplayPetActionAvatar(int petID) => Display(petID);

    public void ShowSelectedPetActionAvatar(int petID)
    {
        InitListPetActionAvatars();
        HideAll();
        DisplayPetActionAvatar(petID);
    }
}
