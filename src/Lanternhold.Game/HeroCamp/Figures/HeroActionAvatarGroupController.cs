/*
 * Makes the figures for the whole hero list at creation, so a selection only hides them all and
 * shows the one whose id matches, or none if no id does.
 */
namespace Lanternhold.HeroCamp;

/// <summary>The spot where the chosen hero stands.</summary>
public sealed class HeroActionAvatarGroupController : ActionAvatarGroup
{
    public void InitListHeroActionAvatars() => CreateOnce(HeroParameter.Instance.GetListHeroID());

    public void DisplayHeroActionAvatar(int heroID) => Display(heroID);

    public void ShowSelectedHeroActionAvatar(int heroID)
    {
        HideAll();
        DisplayHeroActionAvatar(heroID);
    }

    protected override void OnCreated() => InitListHeroActionAvatars();
}
