namespace Lanternhold.MapLevel;

/// <summary>Tells the player that a hero has to be recruited in the camp first.</summary>
public sealed class AskToBuyHeroPopupController : GameplayPopupController
{
    public int currentHeroIDSelected { get; private set; }

    public void Init(int heroID)
    {
        currentHeroIDSelected = heroID;
        OpenWithScaleAnimation();
    }

    public void GoToHeroCamp()
    {
        var camp = WorldMap.UIRootController.Instance.heroCampPopupController;
        camp.Init();
        camp.ChooseDefaultHero(currentHeroIDSelected);
        CloseWithScaleAnimation();
    }
}
