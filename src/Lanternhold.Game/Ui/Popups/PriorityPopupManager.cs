namespace Lanternhold;

/// <summary>Shows the popups that must not pile up one at a time. The queue carries on from one scene into the next.</summary>
public sealed class PriorityPopupManager : LastingSingleton<PriorityPopupManager>
{
    private readonly List<GameplayPriorityPopupController> popupQueue = [];

    /// <summary>A canvas that outlives the scenes too.</summary>
    public required Node popupParent { get; init; }

    /// <summary>Makes a <see cref="RewardPriorityPopupController"/>.</summary>
    public required Template rewardPopupPrefab { get; init; }

    public required Template ratePopupPrefab { get; init; }

    public required Template offerStarterPopup { get; init; }

    public required Template offerTrioPopup { get; init; }

    public required Template offerLandskyPopup { get; init; }

    public required Template offerTwoGodPopup { get; init; }

    public required Template dailyBoosterPopup { get; init; }

    public required Template panelNewHero { get; init; }

    /// <summary>Makes a <see cref="DailyReward.DailyRewardPopupController"/>.</summary>
    public required Template dailyRewardPopupPrefab { get; init; }

    public GameplayPriorityPopupController? currentPopup { get; private set; }

    /// <summary>Whether one of the queue's popups is up; the others wait behind it.</summary>
    public bool IsShowing => currentPopup.IsAlive() && currentPopup.Node.ActiveInHierarchy;

    public void Initialization() { }

    /// <summary>Queues a copy of a template, and returns it for the caller to fill.</summary>
    public GameplayPriorityPopupController CreatePopup(Template template, PopupPriorityEnum priority) =>
        CreatePopup<GameplayPriorityPopupController>(template, priority);

    /// <inheritdoc cref="CreatePopup(Template, PopupPriorityEnum)"/>
    public T CreatePopup<T>(Template template, PopupPriorityEnum priority) where T : GameplayPriorityPopupController
    {
        var popup = Pools.Take(template, popupParent).Require<T>();
        popup.InitPriority(priority);
        return popup;
    }

    public void AddPopup(GameplayPriorityPopupController popup)
    {
        popupQueue.Insert(popup.priority == PopupPriorityEnum.Highest ? 0 : popupQueue.Count, popup);
        popup.Node.SetActive(false);
        TryShowNextPopupInQueue();
    }

    public void TryShowNextPopupInQueue()
    {
        // A popup that belonged to a scene may have gone with it, and must not hold up the rest.
        popupQueue.RemoveAll(popup => popup.IsDestroyed);
        if (currentPopup.IsAlive() || popupQueue.Count == 0)
        {
            return;
        }

        currentPopup = popupQueue[0];
        popupQueue.RemoveAt(0);
        currentPopup.OpenWithScaleAnimation();
    }

    /// <summary>Takes every popup of a kind out of the queue, and closes the one that shows.</summary>
    public void Withdraw<T>() where T : GameplayPriorityPopupController
    {
        popupQueue.RemoveAll(popup => popup is T);
        if (currentPopup is T { isOpen: true } shown)
        {
            shown.CloseWithScaleAnimation();
        }
    }

    public void RemoveCurrentPopup(GameplayPriorityPopupController popup)
    {
        if (popup == currentPopup)
        {
            currentPopup = null;
            TryShowNextPopupInQueue();
        }
    }
}
