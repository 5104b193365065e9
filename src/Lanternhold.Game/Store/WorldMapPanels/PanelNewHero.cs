namespace Lanternhold.Store;

/// <summary>Announces the newest hero, and leads to them in the camp.</summary>
public sealed class PanelNewHero : GameplayPriorityPopupController
{
    public const int AnnouncedHero = HeroId.Totemist;

    /// <summary>Set once the announcement has been queued; it is made once a game, never again after.</summary>
    public const string ShownKey = "NewHeroAnnounced";

    /// <summary>Queues the announcement among the world map's arrival popups, once, while the hero is still to be bought.</summary>
    public static void AnnounceOnce()
    {
        if (Prefs.GetInt(ShownKey) != 0 || ReadWriteDataHero.Instance.IsHeroOwned(AnnouncedHero))
        {
            return;
        }

        Prefs.SetInt(ShownKey, 1);
        var queue = PriorityPopupManager.Instance;
        queue.CreatePopup(queue.panelNewHero, PopupPriorityEnum.Normal);
    }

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
