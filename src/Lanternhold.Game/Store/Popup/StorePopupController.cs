/*
 * Init opens the store, brings its shelves up to date, refreshes the gem count and reports the
 * opening to analytics. Being enabled or started also leads, through Activate, to the same shelf
 * update and, if first_tab is set, to the gem tab. The shelves and tabs do their own work; this
 * class only sets them going in order.
 */
namespace Lanternhold.Store;

/// <summary>The store. For a tab other than the gems, open it and then choose the tab on its <see cref="TabsGroupController"/>.</summary>
public sealed class StorePopupController : GameplayPopupController
{
    /// <summary>
    /// True from the start, so a store enabled before any Init shows the gems.
    /// </summary>
    private bool first_tab = true;

    public required ItemPowerUpGroupController ItemPowerUpGroupController { get; set; }

    public required GemPackGroupController GemPackGroupController { get; set; }

    public required SaleBundleGroupController SaleBundleGroupController { get; set; }

    public required StonePackGroupController StonePackGroupController { get; set; }

    public required RunePackGroupController RunePackGroupController { get; set; }

    public required RecursosPackGroupController RecursosPackGroupController { get; set; }

    public required TabsGroupController TabsGroupController { get; set; }

    public required ReadDataShopItemAttribute ReadDataShopItemAttribute { get; set; }

    public required TotalGem gemController { get; init; }

    /// <param name="first_tab">True shows the gem packs; false leaves the tab that was shown last.</param>
    public void Init(bool first_tab)
    {
        // Stored before opening, because Activate reads it as soon as the component is enabled.
        this.first_tab = first_tab;
        OpenWithScaleAnimation();
        Node.MoveToFront();
        InitDefaultData();
        UpdateGemStatus();
        SendEventOpenPanel();
    }

    public void PlayAnimationNotEnoughGem() => gemController.PlayAnimationNotEnoughGem();

    public void UpdateGemStatus() => gemController.UpdateGemMessage();

    public override void CloseWithScaleAnimation()
    {
        base.CloseWithScaleAnimation();
        // Undone by InitDefaultData at the next opening.
        GemPackGroupController.DisableScroll();
    }

    protected override void OnEnabled() => Activate();

    protected override void OnStarted() => Activate();

    private static void SendEventOpenPanel() => PlatformSpecificServicesProvider.Services.Analytics.SendEvent_OpenStore(
        ReadWriteDataPlayerCurrency.Instance.GetCurrentGem(), ReadWriteDataMap.Instance.GetMapIDUnlocked() + 1);

    private void Activate()
    {
        InitDefaultData();
        if (first_tab)
        {
            TabsGroupController.Select(StoreTab.Gems);
        }
    }

    /// <summary>
    /// Reached from Init, OnEnabled and OnStarted, so one opening may run it more than once, and
    /// every step here must stand repeating.
    /// </summary>
    private void InitDefaultData()
    {
        ItemPowerUpGroupController.InitItemsInformation();
        GemPackGroupController.EnableScroll();
        SaleBundleGroupController.InitItemsInformation();
        // Comes after the tiles have been set up or hidden, and settles the special offers once
        // more.
        SaleBundleGroupController.RefreshItemStatus();
        StonePackGroupController.EnableScroll();
        RecursosPackGroupController.EnableScroll();
    }
}
