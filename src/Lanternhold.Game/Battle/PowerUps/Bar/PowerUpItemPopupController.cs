/*
 * Runs the panel from two flags and a selection: toggle says whether it should be out,
 * isOnAnimation that it is sliding, and selectingItemID which item waits for a place. OnClick
 * moves nothing itself. It triggers OnClickButton, and HandleBtnClicked, subscribed at the start,
 * decides whether to cancel the selection, close or open. Opening and closing both end in Slide,
 * which switches the item buttons off; a finished opening refreshes them from their counts.
 */
namespace Lanternhold.Gameplay;

/// <summary>The item bar: a button that brings out the panel of power-ups, and holds the one that waits for its place.</summary>
public sealed class PowerUpItemPopupController : SingletonMonoBehaviour<PowerUpItemPopupController>
{
    /// <summary>
    /// Ids index listPowerUpItem from 0, so -1 cannot be an item. Check for it before indexing.
    /// </summary>
    public const int NoItem = -1;

    /// <summary>
    /// Stays at zeros outside the daily trial, where RefreshQuantity reads the player's stock
    /// instead.
    /// </summary>
    private int[] listItemQuantityDailyTrial = new int[PowerUpId.Count];
    private bool toggle;
    private bool isOnAnimation;

    /// <summary>
    /// A local position, reached together with a scale of 0; the open panel is at zero with a scale
    /// of 1.
    /// </summary>
    public static Vector3 ClosedPosition => new(220f, -450f, 0f);

    public required Node popup { get; init; }

    /// <summary>The length of both the opening and the closing.</summary>
    public required float timeToOpen { get; init; }

    /// <summary>The delay before a closing begins.</summary>
    public required float timeToClose { get; init; }

    /// <summary>Shown on the bar's button while an item is selected.</summary>
    public required Node imageCancel { get; init; }

    public required Image currentItemIcon { get; init; }

    public required Sprite? originIcon { get; init; }

    /// <summary>By item id.</summary>
    public required IReadOnlyList<PowerUpItem> listPowerUpItem { get; init; }

    public int selectingItemID { get; set; } = NoItem;

    public void OnClick()
    {
        UISoundManager.Instance.PlayClick();
        GameEventCenter.Instance.Trigger(GameEventType.OnClickButton, new ClickedObjectData(ClickedObjectType.ItemSkillBtn));
    }

    public void OpenPopup()
    {
        // A call during a slide is dropped, not queued.
        if (!isOnAnimation)
        {
            toggle = true;
            UISoundManager.Instance.PlayOpenPopup();
            Slide(Vector3.Zero, scale: 1f, OnOpenComplete);
        }
    }

    public void ClosePopup()
    {
        if (!isOnAnimation)
        {
            // The slide begins in DoClose, so isOnAnimation stays false during this wait.
            CustomInvoke(DoClose, timeToClose);
        }
    }

    /// <summary>Uses the selected item where the pointer is.</summary>
    public void CastItemSkill()
    {
        if (selectingItemID != NoItem)
        {
            // The id serves as the index, so the list must be in id order. The item resets
            // selectingItemID itself shortly afterwards; the next line only restores the button's
            // look.
            listPowerUpItem[selectingItemID].CastItemSkill();
            DisplayItemIsNotSelecting();
        }
    }

    public void RefreshQuantityAllItems()
    {
        foreach (var item in listPowerUpItem)
        {
            item.RefreshQuantity();
        }
    }

    public int GetDailyItemQuantity(int itemID) => listItemQuantityDailyTrial[itemID];

    /// <summary>Changes what the daily trial has lent.</summary>
    public void ChangeItemQuantity(int itemID, int amount)
    {
        // The amount is signed: a use passes -1.
        listItemQuantityDailyTrial[itemID] += amount;
        RefreshQuantityAllItems();
    }

    public void DisplayItemIsSelecting()
    {
        imageCancel.SetActive(true);
        currentItemIcon.Sprite = listPowerUpItem[selectingItemID].imageIcon.Sprite;
    }

    protected override void OnCreated() => ReadWriteDataPowerUpItem.Instance.OnItemQuantityChangeEvent += RefreshQuantityAllItems;

    protected override void OnStarted()
    {
        // The lent counts must be loaded before the refresh below, or the items would show zeros.
        if (ModeManager.Instance.gameMode == GameMode.DailyTrialMode)
        {
            InitDataDailyTrial();
        }

        RefreshQuantityAllItems();
        GameEventCenter.Instance.Subscribe(
            GameEventType.OnClickButton, new ClickButtonSubscriberData(GameTools.GetUniqueId(), HandleBtnClicked));
    }

    // The open panel is too tall to leave with the rest of the interface.
    protected override void OnUpdate()
    {
        // Closes without the usual delay. DoClose clears toggle and Slide sets isOnAnimation, so
        // the next update does not start it again.
        if (toggle && !isOnAnimation && GameData.Instance.IsGameOver)
        {
            DoClose();
        }
    }

    /// <summary>
    /// Undoes the subscription made in OnCreated; otherwise the event would go on calling a
    /// destroyed bar.
    /// </summary>
    protected override void OnDestroyed() => ReadWriteDataPowerUpItem.Instance.OnItemQuantityChangeEvent -= RefreshQuantityAllItems;

    private void InitDataDailyTrial() =>
        listItemQuantityDailyTrial = DailyTrialParameter.Instance.getListInputItem(ReadWriteDataDailyTrial.Instance.GetCurrentDayIndex());

    /// <summary>
    /// The order of the tests matters: a selection is cancelled before the panel is considered, and
    /// the kind of button counts only for opening. With item 2 selected and the panel shut, a first
    /// click on the bar's button resets the id to -1 and restores the icon, and a second one opens
    /// the panel.
    /// </summary>
    private void HandleBtnClicked(ClickedObjectData clicked)
    {
        if (selectingItemID != NoItem)
        {
            selectingItemID = NoItem;
            DisplayItemIsNotSelecting();
        }
        else if (toggle)
        {
            toggle = false;
            ClosePopup();
        }
        else if (clicked.clickedObjType == ClickedObjectType.ItemSkillBtn)
        {
            toggle = true;
            OpenPopup();
        }
    }

    private void DisplayItemIsNotSelecting()
    {
        imageCancel.SetActive(false);
        currentItemIcon.Sprite = originIcon;
    }

    private void DoClose()
    {
        toggle = false;
        UISoundManager.Instance.PlayClosePopup();
        Slide(ClosedPosition, scale: 0f, OnCloseComplete);
    }

    private void Slide(Vector3 position, float scale, Action onComplete)
    {
        isOnAnimation = true;
        TurnOffItemInteract();
        // Tweens left on the panel would pull against the new ones.
        popup.KillTweens();
        popup.TweenScale(scale, timeToOpen).Unscaled();
        // Unscaled time lets the panel slide while the game's time is stopped. Both tweens last
        // timeToOpen, so the callback of this one marks the end of the whole slide.
        popup.TweenLocalMove(position, timeToOpen).Unscaled().OnComplete(onComplete);
    }

    private void OnOpenComplete()
    {
        isOnAnimation = false;
        // Switches back on the buttons that Slide turned off, but only those with something left
        // to use.
        RefreshQuantityAllItems();
    }

    /// <summary>
    /// No refresh here: the panel has shrunk to nothing, and the next opening refreshes the buttons
    /// when it ends.
    /// </summary>
    private void OnCloseComplete() => isOnAnimation = false;

    private void TurnOffItemInteract()
    {
        foreach (var item in listPowerUpItem)
        {
            item.button.Enabled = false;
        }
    }
}
