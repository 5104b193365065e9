namespace Lanternhold.Store;

/// <summary>Announces the newest hero, and leads to them in the camp.</summary>
public sealed class PanelNewHero : GameplayPriorityPopupController
{
    public const int AnnouncedHero = HeroId.Totemist;

    public void Show()
    {
        Node.MoveToFront();
        Node.SetActive(true);
    }

    /// <summary>Goes at once, but still makes way for the next popup in the queue.</summary>
    public override void Close()
    {
        base.Close();
        Node.SetActive(false);
        OnCloseAnimationComplete();
    }

    public void GoToStore()
    {
        var camp = WorldMap.UIRootController.Instance.heroCampPopupController;
        camp.Init();
        camp.ChooseDefaultHero(AnnouncedHero);
        CloseWithScaleAnimation();
    }
}
